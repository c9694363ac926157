using System.Collections;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The in-battle upgrade panel on "GameManager": staff (0), clothes (1), spell (2) and artifact (3) tabs, each with
/// a picture, what the next level adds, its costs against what is held, and one upgrade button.
/// </summary>
public partial class PlayAndUpInGameUI : Component
{
    /// <summary>The panel's path in the battle scene.</summary>
    public const string PanelPath = "Canvas2/NormalPanel/Popups/PlayAndUpPanel";

    /// <summary>The burst at the clothes picture after a staff or clothes upgrade.</summary>
    public const string StaffClothesEffectPath = "Prefabs/Systems/StaffClothesEffectInGame";

    /// <summary>The burst at the spell picture after a spell step, without its tier suffix.</summary>
    public const string SkillUpEffectPath = "Prefabs/Systems/SkillUpEffectInGame";

    /// <summary>The burst at the artifact picture after a normal artifact's upgrade.</summary>
    public const string ArtifactEffectPath = "Prefabs/Systems/ArtifactEffectInGame";

    /// <summary>The burst at the artifact picture after a boss artifact's upgrade.</summary>
    public const string BossArtifactEffectPath = "Prefabs/Systems/BossArtifactEffectInGame";

    /// <summary>The burst at the artifact picture after an epic artifact's crafting or upgrade.</summary>
    public const string EpicArtifactEffectPath = "Prefabs/Systems/EpicArtifactEffectInGame";

    /// <summary>Information rows.</summary>
    public int optionListNum = 12;

    /// <summary>Cost rows.</summary>
    public int costListNum = 16;

    /// <summary>The open tab; −1 while the panel is closed.</summary>
    public int nowSelectType = -1;

    /// <summary>The tab open when the panel was last closed; −1 at first.</summary>
    public int pastSelectType = -1;

    /// <summary>The panel object.</summary>
    public GameObject? playAndUpPanel;

    /// <summary>The cover shown when the tab's upgrade cannot be done in battle.</summary>
    public GameObject? impossiblePanelObj;

    /// <summary>The tab pictures.</summary>
    public GameObject? staffImgObj, clothesImgObj, skillImgObj, artifactImgObj;

    /// <summary>The panel's title.</summary>
    public Text? titleTx;

    /// <summary>The information list's title.</summary>
    public Text? infoTitle;

    /// <summary>The upgrade button's image: it carries the highlight while every cost is held.</summary>
    public Image? upgradeBtImg;

    private Image? titleImg, leftEdgeImg, rightEdgeImg;
    private Text? impossibleTx;

    /// <summary>The battle inventory, rebuilt after upgrades that change what it lists.</summary>
    public InventoryUI? inventoryUI;

    /// <summary>The player record.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The managers the tabs read and pay through.</summary>
    public ClothesManager? clothesManager;

    /// <summary>The special staffs.</summary>
    public SpecialStaffManager? specialStaffManager;

    /// <summary>The normal artifacts.</summary>
    public ArtifactManager? artifactManager;

    /// <summary>The boss artifacts.</summary>
    public BossArtifactManager? bossArtifactManager;

    /// <summary>The epic artifacts.</summary>
    public EpicArtifactManager? epicArtifactManager;

    /// <summary>Recipes, held counts and all-or-nothing payment of ingredients.</summary>
    public CreateItemManager? createItemManager;

    /// <summary>Boss points.</summary>
    public BossRaidManager? bossRaidManager;

    /// <summary>Dark souls, runes, miracle pieces and boss passes.</summary>
    public ItemManager? itemManager;

    /// <summary>Altar materials.</summary>
    public AltarManager? altarManager;

    /// <summary>Whether the panel is shown.</summary>
    public bool IsOpen => playAndUpPanel?.ActiveSelf == true;

    /// <summary>The tab buttons: 0 to 3 open or switch to the tab, the open tab or a negative number closes the panel.</summary>
    public void TouchIconType(int n)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (n > 3)
        {
            return;
        }

        if (n >= 0 && n != nowSelectType)
        {
            nowSelectType = n;
            SetActivePanel(true);
            return;
        }

        int open = nowSelectType;
        SetActivePanel(false);
        pastSelectType = open;
        nowSelectType = -1;
    }

    /// <summary>Shows the panel on the open tab (pushing its back-key status only when it was hidden) or hides it.</summary>
    public void SetActivePanel(bool on)
    {
        if (!on)
        {
            if (AndroidBackButton.SetPanel(playAndUpPanel, false, AndroidBackButton.Status.SetDetailPanel) && nowSelectType >= 0)
            {
                // Closed by the back key: remember the tab as a tab button would.
                pastSelectType = nowSelectType;
                nowSelectType = -1;
            }

            return;
        }

        AndroidBackButton.SetPanel(playAndUpPanel, true, AndroidBackButton.Status.SetDetailPanel);
        SetNowSelectTypePanel();
    }

    /// <summary>Fills the open tab.</summary>
    public void SetNowSelectTypePanel()
    {
        ShowPicture(nowSelectType);
        switch (nowSelectType)
        {
            case 0: OpenStaffTab(); break;
            case 1: OpenClothesTab(); break;
            case 2: OpenSkillTab(); break;
            case 3: OpenArtifactTab(); break;
        }

        SetUpgradePossibleImageMaterial();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        clothesManager = ddgm?.GetComponent<ClothesManager>();
        specialStaffManager = ddgm?.GetComponent<SpecialStaffManager>();
        artifactManager = ddgm?.GetComponent<ArtifactManager>();
        bossArtifactManager = ddgm?.GetComponent<BossArtifactManager>();
        epicArtifactManager = ddgm?.GetComponent<EpicArtifactManager>();
        createItemManager = ddgm?.GetComponent<CreateItemManager>();
        bossRaidManager = ddgm?.GetComponent<BossRaidManager>();
        itemManager = ddgm?.GetComponent<ItemManager>();
        altarManager = ddgm?.GetComponent<AltarManager>();
        inventoryUI = GetComponent<InventoryUI>();
        BindPanel();
        BindMarkers();
        StartRoutine(ThreeFrameLaterSetter());
    }

    private IEnumerator ThreeFrameLaterSetter()
    {
        yield return null;
        yield return null;
        yield return null;
        SetUpgradeStaffCost();
        SetUpgradeClothesCost();
        TakeCastingSpell();
        SetUpgradeSkillCost();
        SetUpgradeArtifactCost();
    }

    private void BindPanel()
    {
        playAndUpPanel = World.Find(PanelPath);
        if (playAndUpPanel is null)
        {
            return;
        }

        var t = playAndUpPanel.Transform;
        titleTx = t.Find("TitleTx")?.GameObject.GetComponent<Text>();
        titleImg = t.Find("TitleImg")?.GameObject.GetComponent<Image>();
        leftEdgeImg = t.Find("TitleL")?.GameObject.GetComponent<Image>();
        rightEdgeImg = t.Find("TitleR")?.GameObject.GetComponent<Image>();
        impossiblePanelObj = t.Find("ImpossiblePanel")?.GameObject;
        impossibleTx = t.Find("ImpossiblePanel/Text")?.GameObject.GetComponent<Text>();
        staffImgObj = t.Find("UpgradePanel/ImgBox/StaffImg")?.GameObject;
        clothesImgObj = t.Find("UpgradePanel/ImgBox/ClothesImg")?.GameObject;
        skillImgObj = t.Find("UpgradePanel/ImgBox/SkillImg")?.GameObject;
        artifactImgObj = t.Find("UpgradePanel/ImgBox/ArtifactImg")?.GameObject;
        upgradeBtImg = t.Find("UpgradePanel/UpgradeBt")?.GameObject.GetComponent<Image>();
        infoTitle = t.Find("UpgradePanel/InfoBox/TitleTx")?.GameObject.GetComponent<Text>();
        BindRows(t.Find("UpgradePanel/InfoBox/List/Panel"), t.Find("UpgradePanel/CostBox/List/Panel"));
    }

    private void ShowPicture(int tab)
    {
        staffImgObj?.SetActive(tab == 0);
        clothesImgObj?.SetActive(tab == 1);
        skillImgObj?.SetActive(tab == 2);
        artifactImgObj?.SetActive(tab == 3);
    }

    // The title, its picture and both edges.
    private void SetTitle(string? title, string titlePicture, string edgePicture)
    {
        titleTx?.Value = title.OrEmpty();
        titleImg?.SpritePath = titlePicture;
        leftEdgeImg?.SpritePath = edgePicture;
        rightEdgeImg?.SpritePath = edgePicture;
    }

    // The cover with <term> when the tab's next step cannot be bought here; hidden otherwise.
    private void SetCover(bool on, string? term = null)
    {
        impossiblePanelObj?.SetActive(on);
        if (on)
        {
            impossibleTx?.Value = term.OrEmpty();
        }
    }

    /// <summary>The upgrade button: the open tab's step, paid whole or not at all.</summary>
    public void UpgradeButton()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        switch (nowSelectType)
        {
            case 0: UpgradeStaff(); break;
            case 1: UpgradeClothes(); break;
            case 2: UpgradeSkill(); break;
            case 3: UpgradeArtifact(); break;
        }
    }

    /// <summary>The side-menu button: opens or closes the side menu, with its back-key entry; opening takes its marker off.</summary>
    public void ClickMenuButton()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        var menu = World.Find(InGameQuickButtonSet.MenuListPath);
        if (menu is null)
        {
            return;
        }

        bool open = !menu.ActiveSelf;
        AndroidBackButton.SetPanel(menu, open, AndroidBackButton.Status.RightMenuList);
        if (open)
        {
            menuBtImg?.Material = null;
        }
        else
        {
            SetUpgradePossibleImageMaterial();
        }
    }
}
