namespace Zorvs;

public partial class SpecialStaffUI
{
    /// <summary>The base-store ledger of boss points spent on special staffs.</summary>
    public const string StaffLedgerKey = "BPUStaff";

    /// <summary>The buy popup's OK, as <see cref="UpgradeStaff"/>.</summary>
    public bool BuyStaff() => UpgradeStaff();

    /// <summary>The second buy popup's OK, as <see cref="UpgradeStaff2"/>.</summary>
    public bool BuyStaff2() => UpgradeStaff2();

    /// <summary>Buys or upgrades the selected staff of 0–5; the buy popup's OK. True on success.</summary>
    public bool UpgradeStaff()
    {
        if (nowSelectStaffUI > 5 || staffs is not { } m || pInfo is not { } p || raid is null)
        {
            return false;
        }

        bool first = p.GetNowEquipStaff() < StaffPowerTable.SpecialStaff;
        int chosen = nowSelectStaffUI;
        if (first)
        {
            FirstFill();
            nowSelectStaffUI = chosen < 0 ? nowSelectStaffUI : chosen;
        }

        int sn = Math.Max(0, nowSelectStaffUI);
        SetUpgradePopup(false);
        int level = m.GetStaffLevel(sn);
        if (level >= SpecialStaffManager.staffMaxLv)
        {
            return Refuse("HighLevelStaffMent_Staff");
        }

        if (!PayStep(sn, level, "AccessErrorMent"))
        {
            return false;
        }

        RaiseAndEquip(sn, level, FirstPanel);
        if (first)
        {
            GetComponent<HomeUI>()?.ItemButton(false);
            SpecialStaffButton(true);
            stones?.ChangeStaffLevelHelper(sn);
        }

        FinishStep();
        return true;
    }

    /// <summary>Creates the next staff of 6–10 or upgrades the selected one; the second buy popup's OK. True on success.</summary>
    public bool UpgradeStaff2()
    {
        if (staffs is not { } m || pInfo is null || raid is null || nowSelectStaffUI < 0)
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

        if (!PayStep(t, level, null))
        {
            return false;
        }

        if (level == 0)
        {
            ShowListEntry(t);
        }

        RaiseAndEquip(t, level, SecondPanel);
        pInfo?.VirtualSkillUp();
        SpecialStaffChangeButton(false);
        SpecialStaffButton(false);
        SpecialStaffButton2(true);
        FinishStep();
        return true;
    }

    // Raises the staff (a purchase marks its special first), redraws and equips it.
    private void RaiseAndEquip(int sn, int level, string panel)
    {
        if (level == 0)
        {
            staffs!.ResetSpecial(sn, 100);
        }

        staffs!.UpgradeSpecialStaff(sn);
        SetStaffInfo(sn);
        SetStaffListImg();
        PlayOverStaff(specialStaffUpgrdaeEffect, panel);
        staffs.EquipStaff(sn);
        pInfo?.ChangeSpecialStaff();
        SetNowEquipStaffImg();
        SetNowEquipStaffText();
        SpecialStaffChangeButton(false);
    }

    private void FinishStep()
    {
        ZorvStoneInfoSetter();
        GetComponent<UpgradePossibleInHomeUI>()?.NeedResetAfterUpgrade();
        useItems = false;
    }

    // Tests every holding, then takes the whole price or nothing, and books the boss points.
    private bool PayStep(int sn, int level, string? failed)
    {
        var price = StaffStepPrice.Of(sn, level);
        if (price.Shortage(pInfo!, raid!, items) is { } shortage)
        {
            return Refuse(shortage);
        }

        if (!price.Pay(pInfo!, raid!, items))
        {
            if (failed is not null)
            {
                Refuse(failed);
            }

            return false;
        }

        var store = World.Stores.Base;
        store.SetInt(StaffLedgerKey, (int)Math.Min(int.MaxValue, (long)store.GetInt(StaffLedgerKey) + price.BossPoint));
        return true;
    }

    private bool Refuse(string term)
    {
        PlayError();
        Message(LocalizationService.GetTranslation(term));
        return false;
    }
}
