namespace Zorvs;

public partial class ZorvStoneManager
{
    /// <summary>Magic-power bonus of the stones in the current staff, as a fraction.</summary>
    public double amountPowerPlusPer;

    /// <summary>Mana bonus of the stones in the current staff, as a fraction.</summary>
    public double amountManaPlusPer;

    /// <summary>Critical-chance bonus of the stones in the current staff, as a fraction.</summary>
    public double amountCriPerPlusPer;

    /// <summary>Critical-damage bonus of the stones in the current staff, as a fraction.</summary>
    public double amountCriDiaPlusPer;

    /// <summary>Gold bonus of the stones in the current staff, as a fraction.</summary>
    public double amountGoldPlusPer;

    /// <summary>Magic-power bonus of the stones in the current staff.</summary>
    public double GetAmountPowerPlusPer() => amountPowerPlusPer;

    /// <summary>Mana bonus of the stones in the current staff.</summary>
    public double GetAmountManaPlusPer() => amountManaPlusPer;

    /// <summary>Critical-chance bonus of the stones in the current staff.</summary>
    public double GetAmountCriPerPlusPer() => amountCriPerPlusPer;

    /// <summary>Critical-damage bonus of the stones in the current staff.</summary>
    public double GetAmountCriDiaPlusPer() => amountCriDiaPlusPer;

    /// <summary>Gold bonus of the stones in the current staff.</summary>
    public double GetAmountGoldPlusPer() => amountGoldPlusPer;

    /// <summary>Bonus spell levels of the stones in slot set <paramref name="sNum"/>: one for the top grade, one for an all-spell-levels main line.</summary>
    public virtual int GetNowStaffSkillUpNum(int sNum)
    {
        if (sNum is < 0 or >= StaffSetCount)
        {
            return 0;
        }

        int levels = 0;
        foreach (var stone in staffSlots[sNum].zorvStones)
        {
            if (stone.grade >= LegendGrade)
            {
                levels += (stone.grade >= FireGodGrade ? 1 : 0) + (stone.MainType == AllSkillType ? 1 : 0);
            }
        }

        return levels;
    }

    /// <summary>Recomputes the five totals from the open slots of the current staff and has the player record recompute every stat they feed.</summary>
    public void SetAmountAbilitys()
    {
        amountPowerPlusPer = amountManaPlusPer = amountCriPerPlusPer = amountCriDiaPlusPer = amountGoldPlusPer = 0;
        var set = staffSlots[CurrentSet()];
        for (int k = 0; k < set.slotNum; k++)
        {
            if (set.zorvStones[k].HasStone)
            {
                AddLines(set.zorvStones[k]);
            }
        }

        PushTotals();
    }

    private void AddLines(in ZorvStone stone)
    {
        for (int i = 0; i < zorvStoneAbilNum; i++)
        {
            double part = stone.abilityValue[i] * 0.001;
            switch (stone.abilityType[i])
            {
                case 0: amountPowerPlusPer += part; break;
                case 1: amountManaPlusPer += part; break;
                case 2: amountCriPerPlusPer += part; break;
                case 3: amountCriDiaPlusPer += part; break;
                case 4: amountGoldPlusPer += part; break;
                case AllSkillType: break;
                default: Log.Error($"???? (a stone option of type {stone.abilityType[i]} counts for nothing)"); break;
            }
        }
    }

    private void PushTotals()
    {
        var player = Player;
        if (player is not null)
        {
            player.SetBasePower();
            player.SetAmountPower();
            player.SetBaseMana();
            player.SetAmountMana();
            player.SetAmountCriticalDiameter();
            player.SetAmountCriticalPer();
            player.SetGoldDiameter();
            player.VirtualSkillUpOffAllZorvUp();
        }

        var screen = HomeCharacterScreen();
        screen?.SetPowerStr();
        screen?.SetManaStr();
        screen?.SetGoldStr();
    }
}
