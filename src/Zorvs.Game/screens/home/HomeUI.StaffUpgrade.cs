using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The staff panel's two staffs, the upgrade price and the upgrade of the equipped normal staff.
public partial class HomeUI
{
    /// <summary>The effect played over both staff images after an upgrade.</summary>
    public string? staffUpgrdaeEffect;

    /// <summary>The equipped staff image's animator.</summary>
    public Animator? nowStaffAni;

    /// <summary>The next staff image's animator.</summary>
    public Animator? upgradeStaffAni;

    /// <summary>Fills the panel for the equipped staff: both staffs' power, the "+s" badge and the next upgrade's price.</summary>
    public void SetItemPanel()
    {
        if (pInfo is null || World.Find(StaffPopup.TrimEnd('/')) is not { } box)
        {
            return;
        }

        int s = pInfo.GetNowEquipStaff();
        var popup = box.Transform;
        ShowStaff(popup, "NowStaff/Image", s);
        SetChildText(popup, "NowStaff/mPowerTx", ScriptLocalization.MagicPower + " +" + pInfo.GetStaffPower(s));
        var plus = popup.Find("TitleBox/PlusImg");
        plus?.GameObject.SetActive(s != 0);
        if (plus is not null)
        {
            SetChildText(plus, "Text", "+" + s.ToString(CultureInfo.InvariantCulture));
        }

        bool next = s < StaffPowerTable.LastNormalStaff;
        popup.Find("UpgradeStaff/Image")?.GameObject.SetActive(next);
        popup.Find("UpgradeStaff/NextSpecial")?.GameObject.SetActive(!next);
        if (next)
        {
            ShowStaff(popup, "UpgradeStaff/Image", s + 1);
        }

        SetChildText(popup, "UpgradeStaff/mPowerTx", next ? ScriptLocalization.MagicPower + " +" + pInfo.GetStaffPower(s + 1) : "-");
        SetChildText(popup, "CostTx", next ? StaffCostText(s) : "- " + ScriptLocalization.HighLevel + " -");
    }

    /// <summary>The cost line of the upgrade from staff <paramref name="s"/>: gems (when any), then gold.</summary>
    public static string StaffCostText(int s)
    {
        var price = StaffUpPrice(s);
        string gems = price.Zorv >= 1 ? "<color='#D500F9FF'>" + N0(price.Zorv) + " Z</color>, " : "";
        return ScriptLocalization.Cost + " : " + gems + "<color='#FFB300'>" + price.Gold + " G</color>";
    }

    /// <summary>The upgrade button: the next normal staff for gold and gems, both or neither; past staff 8 the special staffs' change list.</summary>
    public void TouchUpgradeStaffBt()
    {
        PlayTouch();
        if (pInfo is null)
        {
            return;
        }

        int s = pInfo.GetNowEquipStaff();
        if (s > StaffPowerTable.LastNormalStaff - 1)
        {
            ItemButton(false);
            SpecialStaffs?.SpecialStaffChangeButton(true);
            return;
        }

        if (PayStaffUp(s) is { } refusal)
        {
            PlayError();
            popup?.SetPopup(refusal);
            return;
        }

        pInfo.UpgradeStaff(s);
        GetComponent<StaffSpriteSetter>()?.SetStaff();
        SpecialStaffs?.SetStartImgs();

        PlayStaffEffect("NowStaff/Image");
        PlayStaffEffect("UpgradeStaff/Image");
        SetCountPopup(ScriptLocalization.SuccessStaffUpgradeMent);
        GetComponent<CharacterInfoUI>()?.SetPowerStr();
        SetItemPanel();
        Markers?.NeedResetAfterUpgrade();
        useItems = false;
    }

    /// <summary>Spins the next staff's image.</summary>
    public void PlayUpgradeStaffMotionAni() => upgradeStaffAni?.SetTrigger("Whirl");

    /// <summary>Spins the equipped staff's image.</summary>
    public void PlayNowStaffMotionAni() => nowStaffAni?.SetTrigger("Whirl");

    private static StaffStepPrice StaffUpPrice(int s) =>
        new(SpecialStaffManager.staffUpCostGold[s], SpecialStaffManager.staffUpCostZorv[s], 0, 0);

    // The message of the first shortage, or null once the whole price is paid.
    private string? PayStaffUp(int s)
    {
        var price = StaffUpPrice(s);
        if (!pInfo!.CheckHaveGold(price.Gold))
        {
            return ScriptLocalization.GoldErrorMent;
        }

        if (!pInfo.CheckHaveZorv(price.Zorv))
        {
            return ScriptLocalization.ZorvErrorMent;
        }

        return pInfo.GetComponent<BossRaidManager>() is { } raid && price.Pay(pInfo, raid, null) ? null : ScriptLocalization.AccessErrorMent;
    }

    private void PlayStaffEffect(string path)
    {
        if (staffUpgrdaeEffect is not null && World.Templates.Has(staffUpgrdaeEffect) && World.Find(StaffPopup + path) is { } image)
        {
            Instantiate(staffUpgrdaeEffect, image.Transform);
        }
    }

    private static void ShowStaff(Transform popup, string path, int s) =>
        popup.Find(path)?.GameObject.GetComponent<StaffImageSetter>()?.SetResize(s);

    private void BindStaffImages()
    {
        nowStaffAni = World.Find(StaffPopup + "NowStaff/Image")?.GetComponent<Animator>();
        upgradeStaffAni = World.Find(StaffPopup + "UpgradeStaff/Image")?.GetComponent<Animator>();
    }
}
