using System.Numerics;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class SpecialStaffUI
{
    /// <summary>Distance between two list entries.</summary>
    public const float EntryStep = 261f;

    private const string Info = Panel + ChangePanel + "/Popup/";
    private const string List = Info + "TopIcons/InPanel";
    private const float ListViewWidth = 690f;
    private const float ListHeight = 300f;

    // The list's width once entry 6, 7, 8, 9 or 10 is the last one shown.
    private static readonly float[] listWidths = [1801f, 2062f, 2323f, 2584f, 2845f];

    /// <summary>Opens or closes the change list; closing equips the selected staff when it is owned and differs.</summary>
    public void SpecialStaffChangeButton(bool on)
    {
        FirstFill();
        if (on)
        {
            OpenChangeList();
            return;
        }

        if (!Find(ChangePanel)!.ActiveSelf)
        {
            return;
        }

        Find(ChangePanel)!.SetActive(false);
        string? open = SpecialInUse ? EquipSelection() : null;
        AndroidBackButton.Instance?.CancelStatus();
        OpenPanel(open);
    }

    /// <summary>Selects staff <paramref name="sn"/> and fills the change list's texts; the list entries call it.</summary>
    public void SetStaffInfo(int sn)
    {
        if (staffs is not { } m || sn is < 0 or > SpecialStaffManager.LastStaff)
        {
            return;
        }

        PlayTouch();
        TintEntry(nowSelectStaffUI, normalColor);
        TintEntry(sn, selectedColor);
        nowSelectStaffUI = sn;
        int level = m.GetStaffLevel(sn);
        SetText(Info + "NameTx", m.GetStaffNameMent(sn) + (level > 1 ? " +" + Num(level) : ""));
        SetText(Info + "ContentsTx", m.GetStaffContentsMent(sn));
        SetText(Info + "SpecialTx", m.GetStaffSpecialMent(sn));
        SetText(Info + "PassiveTx", m.GetStaffPassiveMent(sn));
        SetText(Info + "PowerTx", "<size=48>" + ScriptLocalization.MagicPower + "</size>\n" + m.GetPower(sn));
        SetText(Info + "ManaTx", "<size=48>" + ScriptLocalization.Mana + "</size>\n" + m.GetMana(sn));
        SetText(Info + "RatingBt/Text", m.GetRatingMent(sn));
        SetText(Info + "BuyReinforceBt/Text", ButtonTerm(sn));
        GetComponent<CharacterInfoUI>()?.SetSkillUpStr();
    }

    /// <summary>The quick-change icon: re-equips the staff that was equipped before the last change.</summary>
    public void ChangeQuickLatestStaff()
    {
        if (latestSelectStaffNum < 0 || staffs is not { } m)
        {
            return;
        }

        if (!m.GetHaveSpecialStaff(latestSelectStaffNum))
        {
            StoreLatest(-1);
            return;
        }

        int equipped = m.GetNowSpecialStaffNum();
        nowSelectStaffUI = latestSelectStaffNum;
        StoreLatest(equipped);
        string? open = SwitchFrom(equipped, nowSelectStaffUI);
        EquipAndRedraw(nowSelectStaffUI);
        OpenPanel(open);
    }

    /// <summary>Where the list scrolls for selection <paramref name="sn"/>: the entry near the left, kept inside the list.</summary>
    public static float ScrollFor(int sn, float listWidth)
    {
        float x = (-EntryStep * sn) + 221f;
        return x > 0f ? 0f : Math.Max(x, ListViewWidth - listWidth);
    }

    private void OpenChangeList()
    {
        if (!AndroidBackButton.SetPanel(Find(ChangePanel), true, AndroidBackButton.Status.SpecialStaffChange))
        {
            return;
        }

        PlayTouch();
        SetStaffMainEffect(false);
        if (World.Find(List)?.GetComponent<RectTransform>() is { } list)
        {
            list.AnchoredPosition = new Vector2(ScrollFor(nowSelectStaffUI, list.SizeDelta.X), 0f);
        }
    }

    // Closing the list: a selection not owned goes back to the equipped staff; another owned one is equipped.
    private string? EquipSelection()
    {
        var m = staffs!;
        int e = m.GetNowSpecialStaffNum(), s = nowSelectStaffUI;
        string? open = null;
        if (s != e && m.GetStaffLevel(s) < 1)
        {
            SetStaffInfo(e);
        }
        else if (s != e)
        {
            open = SwitchFrom(e, s);
            StoreLatest(e);
            EquipAndRedraw(s);
        }

        SetStaffMainEffect(true);
        return open;
    }

    private void EquipAndRedraw(int sn)
    {
        staffs!.EquipStaff(sn);
        pInfo?.ChangeSpecialStaff();
        SetNowEquipStaffImg();
        SetNowEquipStaffText();
        pInfo?.VirtualSkillUp();
        ZorvStoneInfoSetter();
    }

    private void StoreLatest(int sn)
    {
        latestSelectStaffNum = sn;
        World.Stores.Base.SetInt(LatestKey, sn);
    }

    private void TintEntry(int sn, Engine.Rendering.Rgba color)
    {
        if (sn >= 0 && World.Find(List + "/Staff" + sn)?.GetComponent<Image>() is { } image)
        {
            image.Color = color;
        }
    }

    // A second-group entry appears once its staff exists; the list grows to hold it.
    private void ShowListEntry(int sn)
    {
        if (World.Find(List + "/Staff" + sn) is not { ActiveSelf: false } entry)
        {
            return;
        }

        entry.SetActive(true);
        World.Find(List)?.GetComponent<RectTransform>()?.SizeDelta = new Vector2(listWidths[sn - SpecialStaffManager.FirstHighStaff], ListHeight);
    }
}
