using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home screen of the special staffs on "GameManager": the panels of staffs 0–5 and 6–10 with the equipped
/// staff, the change list that selects and equips, and the buy, upgrade and rating popups. It keeps no model.
/// </summary>
public partial class SpecialStaffUI : Component
{
    private const string Panel = "Canvas/Panel/";

    /// <summary>The staff selected in the change list; −1 none.</summary>
    public int nowSelectStaffUI = -1;

    /// <summary>Something was spent while a panel was open; closing refreshes the home markers.</summary>
    public bool useItems;

    private bool firstSetOk;

    private SpecialStaffManager? staffs;
    private PlayerInfo? pInfo;
    private BossRaidManager? raid;
    private ItemManager? items;
    private ZorvStoneManager? stones;

    /// <summary>Whether the change list's selection is of the second group.</summary>
    private bool HighSelected => nowSelectStaffUI >= SpecialStaffManager.FirstHighStaff;

    /// <inheritdoc />
    protected override void Start()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        staffs = ddgm?.GetComponent<SpecialStaffManager>();
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        raid = ddgm?.GetComponent<BossRaidManager>();
        items = ddgm?.GetComponent<ItemManager>();
        stones = ddgm?.GetComponent<ZorvStoneManager>();
    }

    /// <summary>The selected staff in the change list.</summary>
    public int GetNowSelectStaffUI() => nowSelectStaffUI;

    /// <summary>Opens or closes the panel of staffs 0–5; the home staff button opens it while a special staff is in use.</summary>
    public void SpecialStaffButton(bool on) => SetMainPanel("SpecialItemPanel", AndroidBackButton.Status.SpecialStaff, on);

    /// <summary>Opens or closes the panel of staffs 6–10.</summary>
    public void SpecialStaffButton2(bool on) => SetMainPanel("SpecialItemPanel2", AndroidBackButton.Status.SpecialStaff2, on);

    /// <summary>Opens or closes the change list; closing equips the selected staff when it is owned and differs.</summary>
    public void SpecialStaffChangeButton(bool on)
    {
        PlayTouch();
        FirstFill();
        if (!AndroidBackButton.SetPanel(Find("SpecialItemChangePanel"), on, AndroidBackButton.Status.SpecialStaffChange))
        {
            return;
        }

        if (on)
        {
            SetStaffInfo(nowSelectStaffUI < 0 ? Math.Max(0, staffs?.GetNowSpecialStaffNum() ?? 0) : nowSelectStaffUI);
        }
        else if (staffs is { } m && nowSelectStaffUI != m.nowEquipedSpecialStaff && m.EquipStaff(nowSelectStaffUI))
        {
            pInfo?.ChangeSpecialStaff();
            SetNowEquipStaffText();
        }
    }

    /// <summary>Selects staff <paramref name="sn"/> and fills the change list's texts.</summary>
    public void SetStaffInfo(int sn)
    {
        if (staffs is not { } m || sn is < 0 or > SpecialStaffManager.LastStaff)
        {
            return;
        }

        nowSelectStaffUI = sn;
        const string info = Panel + "SpecialItemChangePanel/Popup/";
        SetText(info + "NameTx", m.GetStaffNameMent(sn) + (m.GetStaffLevel(sn) >= 2 ? " +" + m.GetStaffLevel(sn) : ""));
        SetText(info + "ContentsTx", m.GetStaffContentsMent(sn));
        SetText(info + "PowerTx", ScriptLocalization.MagicPower + " " + m.GetPower(sn));
        SetText(info + "ManaTx", ScriptLocalization.Mana + " " + m.GetMana(sn));
        SetText(info + "RatingBt/Text", m.GetRatingMent(sn));
        SetText(info + "BuyReinforceBt/Text", m.GetStaffLevel(sn) < 1 ? ScriptLocalization.Buy : ScriptLocalization.Enhance);
    }

    /// <summary>Redraws the equipped staff's name, level, rating and stats on both main panels.</summary>
    public void SetNowEquipStaffText()
    {
        if (staffs is not { } m || m.nowEquipedSpecialStaff < 0)
        {
            return;
        }

        int sn = m.nowEquipedSpecialStaff;
        foreach (string panel in new[] { "SpecialItemPanel", "SpecialItemPanel2" })
        {
            string p = Panel + panel + "/Popup/";
            SetText(p + "TitleBox/TitleTx", m.GetStaffNameMent(sn));
            SetText(p + "TitleBox/PlusImg/Text", "+" + m.GetStaffLevel(sn));
            SetText(p + "StatTx", ScriptLocalization.MagicPower + " " + m.GetPower(sn) + "\n" + ScriptLocalization.Mana + " " + m.GetMana(sn));
            SetText(p + "RatingBt/Text", m.GetRatingMent(sn));
        }
    }

    private void SetMainPanel(string name, AndroidBackButton.Status status, bool on)
    {
        PlayTouch();
        if (on)
        {
            FirstFill();
        }

        if (!AndroidBackButton.SetPanel(Find(name), on, status))
        {
            return;
        }

        if (on)
        {
            SetNowEquipStaffText();
        }
        else if (useItems)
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
        if ((pInfo?.GetNowEquipStaff() ?? 0) >= StaffPowerTable.SpecialStaff && staffs is { } m)
        {
            nowSelectStaffUI = m.GetNowSpecialStaffNum();
        }
    }

    private GameObject? Find(string name) => World.Find(Panel + name);

    private void SetText(string path, string? value)
    {
        if (World.Find(path)?.GetComponent<Text>() is { } text)
        {
            text.Value = value ?? "";
        }
    }

    private void Message(string? ment) => GetComponent<PopupMentManager>()?.SetPopup(ment);

    private static void PlayTouch() => SoundEffectManager.Instance?.UseTouchButtonSound();

    private static void PlayError() => SoundEffectManager.Instance?.UseErrorSound();
}
