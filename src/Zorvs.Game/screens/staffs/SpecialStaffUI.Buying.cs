namespace Zorvs;

public partial class SpecialStaffUI
{
    /// <summary>The base-store ledger of boss points spent on special staffs.</summary>
    public const string StaffLedgerKey = "BPUStaff";

    /// <summary>Buys or upgrades the selected staff of 0–5; the buy popup's OK. True on success.</summary>
    public bool UpgradeStaff()
    {
        if (nowSelectStaffUI > 5 || staffs is not { } m || pInfo is not { } p || raid is null)
        {
            return false;
        }

        int sn = Math.Max(0, nowSelectStaffUI);
        bool first = p.GetNowEquipStaff() < StaffPowerTable.SpecialStaff;
        FirstFill();
        nowSelectStaffUI = sn;
        SetUpgradePopup(false);
        int level = m.GetStaffLevel(sn);
        if (level >= SpecialStaffManager.staffMaxLv)
        {
            return Refuse("HighLevelStaffMent_Staff");
        }

        if (!TakeStep(sn, level))
        {
            return false;
        }

        if (first)
        {
            GetComponent<HomeUI>()?.ItemButton(false);
            SpecialStaffButton(true);
            stones?.ChangeStaffLevelHelper(sn);
        }

        return true;
    }

    /// <summary>Creates the next staff of 6–10 or upgrades the selected one; the second buy popup's OK. True on success.</summary>
    public bool UpgradeStaff2()
    {
        if (staffs is not { } m || nowSelectStaffUI < 0)
        {
            return false;
        }

        SetUpgradePopup2(false);
        int s = nowSelectStaffUI, t = s, level = m.GetStaffLevel(s);
        if (level >= SpecialStaffManager.staffMaxLv)
        {
            t = s <= 5 ? SpecialStaffManager.FirstHighStaff : s + 1;
            if (!m.GetPossibleHighSpecialStaff(t))
            {
                return Refuse("HighLevelStaffMent_Staff");
            }

            level = m.GetStaffLevel(t);
        }
        else if (s <= 5)
        {
            return Refuse("UpgradeError");
        }

        if (t > SpecialStaffManager.LastStaff || level >= SpecialStaffManager.staffMaxLv)
        {
            return Refuse("HighLevelStaffMent_Staff");
        }

        if (!TakeStep(t, level))
        {
            return false;
        }

        pInfo?.VirtualSkillUp();
        SpecialStaffButton(false);
        SpecialStaffButton2(true);
        return true;
    }

    // Pays the step, raises the staff (a purchase marks its special first) and equips it.
    private bool TakeStep(int sn, int level)
    {
        if (!PayStep(sn, level))
        {
            return false;
        }

        if (level == 0)
        {
            staffs!.ResetSpecial(sn, 100);
        }

        staffs!.UpgradeSpecialStaff(sn);
        AfterStep(sn);
        return true;
    }

    // Tests every holding, then takes the whole price or nothing, and books the boss points.
    private bool PayStep(int sn, int level)
    {
        var price = StaffStepPrice.Of(sn, level);
        if (price.Shortage(pInfo!, raid!, items) is { } shortage)
        {
            return Refuse(shortage);
        }

        if (!price.Pay(pInfo!, raid!, items))
        {
            return Refuse("AccessErrorMent");
        }

        var store = World.Stores.Base;
        store.SetInt(StaffLedgerKey, (int)Math.Min(int.MaxValue, (long)store.GetInt(StaffLedgerKey) + price.BossPoint));
        return true;
    }

    private void AfterStep(int sn)
    {
        SetStaffInfo(sn);
        staffs!.EquipStaff(sn);
        pInfo?.ChangeSpecialStaff();
        SetNowEquipStaffText();
        SpecialStaffChangeButton(false);
        GetComponent<HomeUI>()?.ZorvStoneInfoSetter();
        GetComponent<UpgradePossibleInHomeUI>()?.NeedResetAfterUpgrade();
        useItems = false;
    }

    private bool Refuse(string term)
    {
        PlayError();
        Message(LocalizationService.GetTranslation(term));
        return false;
    }
}
