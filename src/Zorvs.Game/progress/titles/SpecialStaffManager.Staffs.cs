namespace Zorvs;

/// <summary>What the player record reads of the special staffs; no staff is owned until they are built.</summary>
public partial class SpecialStaffManager
{
    /// <summary>The highest special staff number.</summary>
    public const int LastStaff = 10;

    /// <summary>The equipped special staff, −1 for none.</summary>
    public int nowEquipedSpecialStaff = -1;

    /// <summary>The special staff in use, or −1 when none is owned.</summary>
    public int GetNowSpecialStaffNum() =>
        nowEquipedSpecialStaff is >= 0 and <= LastStaff && GetStaffLevel(nowEquipedSpecialStaff) >= 1 ? nowEquipedSpecialStaff : -1;

    /// <summary>Special staff <paramref name="sn"/>'s level; 0 when not owned or out of range.</summary>
    public virtual int GetStaffLevel(int sn) => 0;

    /// <summary>Magic power of the special staff in use.</summary>
    public BigLong GetNowStaffPower() => BigLong.zero;

    /// <summary>Mana of the special staff in use.</summary>
    public BigLong GetNowStaffMana() => BigLong.zero;

    /// <summary>5 % of the summed magic power of every owned special staff.</summary>
    public BigLong GetAllHaveStaffPowerFirePer() => BigLong.zero;

    /// <summary>5 % of the summed mana of every owned special staff.</summary>
    public BigLong GetAllHaveStaffManaFirePer() => BigLong.zero;

    /// <summary>Re-applies the equipped staff's bonus spell levels to the player record; no staff grants any yet.</summary>
    public void ResetStaffSkillUp()
    {
    }
}
