namespace Zorvs;

public partial class ZorvStoneManager
{
    /// <summary>One gem stone: its grade (-1 empty, 0 to 6) and three ability lines of a type and a value in tenths of a percent.</summary>
    public struct ZorvStone
    {
        /// <summary>-1 empty, 0 "LOW" to 6 "FIREGOD".</summary>
        public int grade;

        /// <summary>Type of line 0, 1, 2; line 0's type is the stone's main type.</summary>
        public int[] abilityType;

        /// <summary>Value of line 0, 1, 2 in tenths of a percent.</summary>
        public int[] abilityValue;

        /// <summary>An empty stone with zero lines.</summary>
        public static ZorvStone Empty() => new() { grade = -1, abilityType = new int[zorvStoneAbilNum], abilityValue = new int[zorvStoneAbilNum] };

        /// <summary>Whether this holds a stone.</summary>
        public readonly bool HasStone => grade >= 0;

        /// <summary>The type of line 0.</summary>
        public readonly int MainType => abilityType[0];

        /// <summary>A copy with its own line arrays, so the two never share lines.</summary>
        public readonly ZorvStone Copy() => new() { grade = grade, abilityType = (int[])abilityType.Clone(), abilityValue = (int[])abilityValue.Clone() };

        /// <summary>Whether the grade and every line type are ones the game knows; a tampered record is not.</summary>
        public readonly bool IsValid()
        {
            if (grade is < 0 or > FireGodGrade)
            {
                return false;
            }

            for (int i = 0; i < zorvStoneAbilNum; i++)
            {
                if (abilityType[i] is < 0 or > AllSkillType || (abilityType[i] == AllSkillType && (i > 0 || grade < LegendGrade)))
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>The slots of one staff: how many are open (1 to 4) and the stone in each.</summary>
    public struct StaffSlot
    {
        /// <summary>Open slots, 1 to 4; slots at or beyond it are closed and empty.</summary>
        public int slotNum;

        /// <summary>Slot 0 to 3.</summary>
        public ZorvStone[] zorvStones;

        /// <summary>One open slot, all four empty.</summary>
        public static StaffSlot Empty()
        {
            var slot = new StaffSlot { slotNum = 1, zorvStones = new ZorvStone[maxSlotNum] };
            for (int k = 0; k < maxSlotNum; k++)
            {
                slot.zorvStones[k] = ZorvStone.Empty();
            }

            return slot;
        }
    }
}
