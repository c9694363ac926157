namespace Zorvs;

public partial class SpecialStaffManager
{
    /// <summary>Sets and stores the staff's special marker; a negative value changes nothing.</summary>
    public void ResetSpecial(int sn, int spSet)
    {
        if (spSet < 0 || sn is < 0 or > LastStaff)
        {
            return;
        }

        staffs[sn].special = spSet;
        Layered.SetInt(staffs[sn].name + "Special", spSet);
    }

    /// <summary>Raises the staff one level (it charges nothing), equips it and recomputes the player.</summary>
    public void UpgradeSpecialStaff(int stfNum)
    {
        if (stfNum is < 0 or > LastStaff || staffs[stfNum].level >= staffMaxLv)
        {
            return;
        }

        Staff s = staffs[stfNum];
        if (s.level == 0)
        {
            Layered.SetInt(s.name + "RatingLv", s.ratingLv);
        }

        s.level++;
        SetStaffStat(stfNum);
        Layered.SetInt(s.name + "Lv", s.level);
        Layered.SetInt(s.name + "Special", s.special);
        if (stfNum != nowEquipedSpecialStaff)
        {
            nowEquipedSpecialStaff = stfNum;
            Layered.SetInt(EquipedKey, stfNum);
        }

        if (pInfo is { } p)
        {
            p.SetBasePower();
            p.SetAmountPower();
            p.SetBaseMana();
            p.SetAmountMana();
        }

        Layered.Save();
        ResetStaffSkillUp();
    }

    /// <summary>Re-applies the equipped staff's bonus spell levels when it carries them.</summary>
    public void ResetStaffSkillUp()
    {
        if (!Layered.HasKey(EquipedKey))
        {
            return;
        }

        int stored = Layered.GetInt(EquipedKey);
        if (stored is < 0 or > LastStaff)
        {
            return;
        }

        nowEquipedSpecialStaff = stored;
        if (stored is >= 3 and <= 5)
        {
            return;
        }

        if (GetStaffLevel(nowEquipedSpecialStaff) >= 1 && staffs[nowEquipedSpecialStaff].special >= 100)
        {
            pInfo?.VirtualSkillUp();
        }
    }

    /// <summary>Whether the player can afford the next staff step, normal or special.</summary>
    public bool PossibleUpgradeStaff()
    {
        int n = pInfo?.GetNowEquipStaff() ?? 0;
        if (n <= 8)
        {
            return pInfo is { } p && p.CheckHaveGold(staffUpCostGold[Math.Max(0, n)]) && p.CheckHaveZorv(staffUpCostZorv[Math.Max(0, n)]);
        }

        return PossibleUpgradeSpStaff();
    }

    /// <summary>Whether the player can afford the next level of the special staff in use (staff 0 before the first).</summary>
    public bool PossibleUpgradeSpStaff()
    {
        int s = (pInfo?.GetNowEquipStaff() ?? 0) == 9 ? 0 : GetNowSpecialStaffNum();
        int level = GetStaffLevel(s);
        return level < staffMaxLv && pInfo is { } && StaffStepPrice.Of(s, level).Affordable(this);
    }
}
