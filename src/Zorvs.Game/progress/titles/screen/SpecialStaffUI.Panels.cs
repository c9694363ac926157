namespace Zorvs;

public partial class SpecialStaffUI
{
    /// <summary>Opens or closes the panel of staffs 0–5; a selection of the second group opens its own panel instead.</summary>
    public void SpecialStaffButton(bool on)
    {
        if (!on)
        {
            CloseMainPanel(FirstPanel, AndroidBackButton.Status.SpecialStaff);
            return;
        }

        FirstFill();
        if (HighSelected)
        {
            SpecialStaffButton(false);
            SpecialStaffButton2(true);
            return;
        }

        PlayTouch();
        if (AndroidBackButton.SetPanel(Find(FirstPanel), true, AndroidBackButton.Status.SpecialStaff))
        {
            SetStaffMainEffect(true);
        }
    }

    /// <summary>Opens or closes the panel of staffs 6–10.</summary>
    public void SpecialStaffButton2(bool on)
    {
        if (!on)
        {
            CloseMainPanel(SecondPanel, AndroidBackButton.Status.SpecialStaff2);
            return;
        }

        PlayTouch();
        if (AndroidBackButton.SetPanel(Find(SecondPanel), true, AndroidBackButton.Status.SpecialStaff2))
        {
            SetEffectShown(SecondPanel, true);
        }
    }

    /// <summary>The first fill: the list images, the selection and the equipped staff once a special staff is next or in use.</summary>
    public void SetStartImgs()
    {
        int index = pInfo?.GetNowEquipStaff() ?? 0;
        if (index < StaffPowerTable.LastNormalStaff || staffs is not { } m)
        {
            return;
        }

        SetStaffListImg();
        if (index < StaffPowerTable.SpecialStaff)
        {
            SetStaffInfo(0);
            return;
        }

        nowSelectStaffUI = m.GetNowSpecialStaffNum();
        SetStaffInfo(nowSelectStaffUI);
        SetNowEquipStaffImg();
        SetNowEquipStaffText();
    }

    private void CloseMainPanel(string name, AndroidBackButton.Status status)
    {
        if (!AndroidBackButton.SetPanel(Find(name), false, status))
        {
            return;
        }

        PlayTouch();
        if (useItems)
        {
            GetComponent<UpgradePossibleInHomeUI>()?.NeedResetAfterUpgrade();
            useItems = false;
        }
    }

    private void FirstFill()
    {
        if (firstSetOk)
        {
            return;
        }

        firstSetOk = true;
        SetStartImgs();
        ZorvStoneInfoSetter();
    }

    // Closes the panel that no longer fits the newly equipped staff; returns the panel to open afterwards.
    private string? SwitchFrom(int equipped, int chosen)
    {
        bool toHigh = chosen >= SpecialStaffManager.FirstHighStaff;
        if (toHigh == (equipped >= SpecialStaffManager.FirstHighStaff))
        {
            return null;
        }

        if (toHigh)
        {
            SpecialStaffButton(false);
            return SecondPanel;
        }

        SpecialStaffButton2(false);
        return FirstPanel;
    }

    private void OpenPanel(string? name)
    {
        if (name == FirstPanel)
        {
            SpecialStaffButton(true);
        }
        else if (name == SecondPanel)
        {
            SpecialStaffButton2(true);
        }
    }
}
