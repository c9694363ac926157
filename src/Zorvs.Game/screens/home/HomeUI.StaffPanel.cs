using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class HomeUI
{
    private const string StaffPopup = "Canvas/Panel/ItemPanel/Popup/";

    /// <summary>The gem stones on "DDGM".</summary>
    public ZorvStoneManager? zorvStoneManager;

    /// <summary>The staff panel.</summary>
    public GameObject? itemPanelObj;

    /// <summary>The button to the gem-stone screen, shown while the staff holds no stone.</summary>
    public GameObject? zorvStoneMoveBtObj;

    /// <summary>The line of the stone in the staff's first slot.</summary>
    public GameObject? zorvStoneAbilObj;

    /// <summary>The text of that line.</summary>
    public Text? zorvStoneAbilTx;

    /// <summary>The animator of the slot image.</summary>
    public Animator? zorvStoneSlotAnim;

    private Image? zorvStoneSlotImg;

    /// <summary>Opens or closes the staff panel; the home staff button and the back key call it.</summary>
    public void ItemButton(bool on)
    {
        PlayTouch();
        if (on && pInfo?.GetNowEquipStaff() >= StaffPowerTable.SpecialStaff && SpecialStaffs is { } special)
        {
            special.SpecialStaffButton(true);
            return;
        }

        if (!AndroidBackButton.SetPanel(itemPanelObj, on, AndroidBackButton.Status.Staff))
        {
            return;
        }

        if (on)
        {
            SetItemPanel();
        }
        else if (useItems)
        {
            Markers?.NeedResetAfterUpgrade();
            useItems = false;
        }
    }

    private SpecialStaffUI? SpecialStaffs => GetComponent<SpecialStaffUI>();

    /// <summary>Opens the gem-stone screen; the staff panel's button to it and the home menu call it.</summary>
    public void OpenZorvStoneScreen() => GetComponent<ZorvStoneUI>()?.ZorvStoneMainButton(true);

    /// <summary>Shows the stone in the staff's first slot, or the way to the gem-stone screen when there is none, then recomputes the stones' bonuses.</summary>
    public void ZorvStoneInfoSetter()
    {
        if (zorvStoneManager is null)
        {
            return;
        }

        bool none = zorvStoneManager.GetNowStaffEquipSlotNum() < 1;
        zorvStoneMoveBtObj?.SetActive(none);
        zorvStoneAbilObj?.SetActive(!none);
        zorvStoneSlotImg?.GameObject.SetActive(!none);
        StoneSlotParts.ShowEmpty(World.Find(StaffPopup + "NowStaff/Slot0"), none);
        if (!none)
        {
            ShowSlotStone(zorvStoneManager);
        }

        zorvStoneManager.SetAmountAbilitys();
    }

    private void ShowSlotStone(ZorvStoneManager stones)
    {
        if (zorvStoneAbilTx is not null)
        {
            zorvStoneAbilTx.Value = "<b>" + stones.GetTitleStaffEquipZorvStoneMainType(0) + "</b>" + stones.ViewStaffEquipZorvStoneAbility(0);
        }

        int grade = stones.GetStaffEquipZorvStoneGrade(0);
        if (grade > ZorvStoneManager.FireGodGrade)
        {
            Log.Error($"???? (the staff's stone grade {grade} does not exist)");
            return;
        }

        if (grade >= 0)
        {
            zorvStoneSlotAnim!.RuntimeControllerName = ZorvStoneLooks.Controller(grade, stones.GetStaffEquipZorvStoneMainType(0));
            zorvStoneSlotImg!.SpritePath = ZorvStoneLooks.Picture(grade);
        }
    }

    private void BindStaffPanel()
    {
        zorvStoneManager = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<ZorvStoneManager>();
        itemPanelObj = World.Find("Canvas/Panel/ItemPanel");
        zorvStoneMoveBtObj = World.Find(StaffPopup + "ZorvStoneMove");
        zorvStoneAbilObj = World.Find(StaffPopup + "ZorvStone0");
        zorvStoneAbilTx = World.Find(StaffPopup + "ZorvStone0/Text")?.GetComponent<Text>();
        var slot = World.Find(StaffPopup + "NowStaff/Slot0/ZorvStoneImg");
        zorvStoneSlotAnim = slot?.GetComponent<Animator>();
        zorvStoneSlotImg = slot?.GetComponent<Image>();
        BindStaffImages();
    }
}
