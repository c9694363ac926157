using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The battle screen's quick buttons on "GameManager": up to four shortcuts in the bottom bar, the other
/// kinds in the side menu, and the setting panel that moves kinds between the two.
/// </summary>
public partial class InGameQuickButtonSet : Component
{
    /// <summary>The quick bar: its child "List" holds "QuickBt0" to "QuickBt3".</summary>
    public const string QuickButtonsPath = "Canvas/NormalPanel/BottomPanel/QuickButtons";

    /// <summary>The side menu: "MenuBt0" to "MenuBt9" and the last entry "MenuBt10".</summary>
    public const string MenuListPath = "Canvas/NormalPanel/MenuList";

    /// <summary>The setting panel, with "Popup/QuickList" and "Popup/MenuList".</summary>
    public const string QuickPanelPath = "Canvas2/QuickPanel";

    /// <summary>The number of shortcut kinds.</summary>
    public int iconTypeNum = 10;

    /// <summary>The kind in each quick slot; empty slots hold <see cref="IconType.etc"/> after the filled ones.</summary>
    public IconType[] quickTypes = [];

    /// <summary>Filled quick slots.</summary>
    public int quickNum;

    /// <summary>Kinds shown in the setting panel's menu grid.</summary>
    public int menuNum;

    /// <summary>Over-level is possible; until then the kind <see cref="IconType.over"/> is left out.</summary>
    public bool overQuest;

    /// <summary>The quick bar.</summary>
    public Transform? quickButtonParent;

    /// <summary>The side menu.</summary>
    public Transform? menuListParent;

    /// <summary>The setting panel.</summary>
    public GameObject? quickSettingPanel;

    /// <summary>The setting panel's four quick slots.</summary>
    public Transform? optionQuickButtonParent;

    /// <summary>The setting panel's menu grid.</summary>
    public Transform? optionMenuListParent;

    /// <summary>The screens the shortcuts open, on the same object.</summary>
    public InventoryUI? inventoryUI;

    /// <inheritdoc cref="inventoryUI"/>
    public AltarUI? altarUI;

    /// <inheritdoc cref="inventoryUI"/>
    public PlayAndUpInGameUI? playAndUpInGameUI;

    /// <summary>The arena and boss-raid quick start; only the main stage has it, elsewhere their shortcuts show disabled.</summary>
    public OtherDungeonInform? otherDungeonInform;

    /// <inheritdoc cref="inventoryUI"/>
    public InGameOverLevelUI? inGameOverLevelUI;

    /// <inheritdoc cref="inventoryUI"/>
    public ArchivementUI? achieveUI;

    /// <inheritdoc />
    protected override void Awake()
    {
        FetchReferences();
        ResetQuickList();
    }

    /// <inheritdoc />
    protected override void Start() => SetQuickButtonList();

    /// <summary>Opens the screen of the kind in quick slot <paramref name="n"/>; nothing for an empty slot.</summary>
    public void QuickButton(int n)
    {
        if (n < 0 || n >= quickNum)
        {
            return;
        }

        OpenScreen(quickTypes[n]);
    }

    /// <summary>Opens the screen of <paramref name="kind"/>: the side menu's entries call it for the kinds not on the bar.</summary>
    public void OpenScreen(IconType kind)
    {
        switch (kind)
        {
            case IconType.inven: inventoryUI?.TouchInventory(); break;
            case IconType.altar: altarUI?.TouchAltar(); break;
            case IconType.staff: playAndUpInGameUI?.TouchIconType(0); break;
            case IconType.clothes: playAndUpInGameUI?.TouchIconType(1); break;
            case IconType.skill: playAndUpInGameUI?.TouchIconType(2); break;
            case IconType.artifact: playAndUpInGameUI?.TouchIconType(3); break;
            case IconType.arena: otherDungeonInform?.TouchEventQuickStart(OtherDungeonInform.ArenaMode); break;
            case IconType.boss: otherDungeonInform?.TouchEventQuickStart(OtherDungeonInform.BossMode); break;
            case IconType.over: inGameOverLevelUI?.OverLevelButton(); break;
            case IconType.achieve: achieveUI?.ClickArchivement(); break;
        }
    }

    /// <summary>Shows or hides the setting panel; closing it (Escape too) rebuilds the bar and the side menu.</summary>
    public void SetQuickButtonPanel(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (on)
        {
            SetAllIconsInSettingPanel();
        }
        else
        {
            SetQuickButtonList();
        }

        quickSettingPanel?.SetActive(on);
        if (on && quickSettingPanel is not null)
        {
            AndroidBackButton.Instance?.AddUnlistedPanel(quickSettingPanel, () => SetQuickButtonPanel(false));
        }
    }

    /// <summary>Puts <paramref name="iconType"/>'s quick picture on <paramref name="tempImg"/>, with its caption when the button has one.</summary>
    public static void ImageSetting(Image? tempImg, IconType iconType, int type)
    {
        if (tempImg is null || type != 1)
        {
            return;
        }

        tempImg.SpritePath = QuickIcons.PicturePath(iconType);
        if (tempImg.Transform.Find("Caption")?.GameObject.GetComponent<Text>() is { } caption)
        {
            caption.Value = QuickIcons.Caption(iconType);
        }
    }

    private void FetchReferences()
    {
        inventoryUI = GetComponent<InventoryUI>();
        altarUI = GetComponent<AltarUI>();
        playAndUpInGameUI = GetComponent<PlayAndUpInGameUI>();
        otherDungeonInform = GetComponent<OtherDungeonInform>();
        inGameOverLevelUI = GetComponent<InGameOverLevelUI>();
        achieveUI = GetComponent<ArchivementUI>();
        quickButtonParent = World.Find(QuickButtonsPath)?.Transform;
        menuListParent = World.Find(MenuListPath)?.Transform;
        quickSettingPanel = World.Find(QuickPanelPath);
        optionQuickButtonParent = quickSettingPanel?.Transform.Find("Popup/QuickList");
        optionMenuListParent = quickSettingPanel?.Transform.Find("Popup/MenuList");
    }

    private bool ReadOverQuest() =>
        World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<OverLevelManager>()?.overPossible ?? false;
}
