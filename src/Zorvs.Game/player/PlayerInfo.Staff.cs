namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>Staff <paramref name="sn"/>'s power; the special staff's with 5 % of every owned special staff's.</summary>
    public BigLong GetStaffPower(int sn)
    {
        if (sn == StaffPowerTable.SpecialStaff)
        {
            return staffManager.GetNowStaffPower() + staffManager.GetAllHaveStaffPowerFirePer();
        }

        if (sn is < 0 or > StaffPowerTable.LastNormalStaff)
        {
            Log.Warning($"? (staff {sn} does not exist; its power reads as 0)");
            sn = 0;
        }

        return StaffPowerTable.Of(sn);
    }

    /// <summary>The equipped staff's power.</summary>
    public BigLong GetNowStaffPower() => GetStaffPower(equipedStaff);

    /// <summary>The power the next normal staff adds, as text; "??" past the last but one.</summary>
    public string GetNextStaffPowerGap(int sn) =>
        sn > StaffPowerTable.LastNormalStaff - 1 ? "??" : (GetStaffPower(sn + 1) - GetStaffPower(sn)).ToString();

    /// <summary>Staff <paramref name="sn"/>'s mana: only the special staff gives mana.</summary>
    public BigLong GetStaffMana(int sn) => sn > StaffPowerTable.LastNormalStaff
        ? staffManager.GetNowStaffMana() + staffManager.GetAllHaveStaffManaFirePer()
        : BigLong.zero;
}
