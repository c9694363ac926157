using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home screen's epic artifact panel, beside <see cref="HomeUI"/> on "GameManager": the list of 37, the selected
/// artifact's texts and the reinforce popup. The manager's upgrade pays for itself; this panel only checks first so
/// it can say what is missing.
/// </summary>
public partial class EpicArtifactUI : Component
{
    private const string PanelPath = "Canvas/Panel/EpicArtifactPanel";
    private const string BoxPath = PanelPath + "/Popup/";

    /// <summary>The tint of a consumed artifact's icon.</summary>
    public static readonly Rgba consumedIconColor = new(0.2549f, 0.2549f, 0.2549f, 1f);

    /// <summary>The panel.</summary>
    public GameObject? artifactPanel;

    /// <summary>The selected artifact's title and description.</summary>
    public Text? titleTx, contentsTx;

    /// <summary>The level badge beside the title.</summary>
    public GameObject? plusImgObj;

    /// <summary>The badge's text.</summary>
    public Text? plusTx;

    /// <summary>The 37 list items in artifact order, each with an icon "Image" and a level label "Text".</summary>
    public Transform? artifactListParent;

    /// <summary>The frame of each list item, by artifact number.</summary>
    public Image?[] selectArtifactImg = [];

    /// <summary>The button that opens the reinforce popup.</summary>
    public GameObject? upgradeBt;

    /// <summary>The reinforce popup.</summary>
    public GameObject? upgradeDetailPanel;

    /// <summary>The inventory panel, hidden when this panel opens.</summary>
    public GameObject? invenPanelOnArtifactSelect;

    /// <summary>The epic artifacts on "DDGM".</summary>
    public EpicArtifactManager? epicArtifactM;

    /// <summary>The item stock on "DDGM".</summary>
    public ItemManager? itemManager;

    /// <summary>The player record on "DDGM".</summary>
    public PlayerInfo? pInfo;

    /// <summary>The home screen beside this panel, for its toasts.</summary>
    public HomeUI? homeUI;

    /// <summary>The burst played over an icon after a reinforcement.</summary>
    public string? artifactEffect = UpgradeEffectTemplates.ArtifactUpgradePath;

    /// <summary>The frame of the selected artifact.</summary>
    public Rgba selectColor = Rgba.White;

    /// <summary>The frame of a made artifact.</summary>
    public Rgba unselectColor = new(0.909804f, 0.7294118f, 0.3568628f, 1f);

    /// <summary>The frame of an artifact not made.</summary>
    public Rgba emptyColor = new(0.4f, 0.4f, 0.4f, 1f);

    /// <summary>Something was reinforced since the panel opened.</summary>
    public bool isArtifactUpgrade;

    /// <summary>The selected artifact, or −1.</summary>
    public int selectedArtifact = -1;

    /// <inheritdoc />
    protected override void Awake()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        epicArtifactM = ddgm?.GetComponent<EpicArtifactManager>();
        itemManager = ddgm?.GetComponent<ItemManager>();
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        homeUI = GetComponent<HomeUI>();
        artifactPanel = World.Find(PanelPath);
        titleTx = TextAt("TitleBox/TitleTx");
        contentsTx = TextAt("ContentsTx");
        plusImgObj = World.Find(BoxPath + "TitleBox/PlusImg");
        plusTx = TextAt("TitleBox/PlusImg/Text");
        artifactListParent = World.Find(BoxPath + "ArtifactList/InPanel")?.Transform;
        upgradeBt = World.Find(BoxPath + "UpgradeBt");
        upgradeDetailPanel = World.Find(BoxPath + "UpgradeDetail");
        invenPanelOnArtifactSelect = World.Find("Canvas/Panel/InventoryPanel");
    }

    /// <inheritdoc />
    protected override void Start() => SetArtifactList();

    /// <summary>Opens the panel (or resets it when already open) or closes it.</summary>
    public void ClickArtifactWithSelectArtifactPanel(bool on)
    {
        PlayTouch();
        if (!on)
        {
            if (isArtifactUpgrade)
            {
                Markers?.SelectArtifactButtonsSet();
                isArtifactUpgrade = false;
            }

            AndroidBackButton.SetPanel(artifactPanel, false, AndroidBackButton.Status.EpicArtifact);
            return;
        }

        selectedArtifact = -1;
        ShowNoSelection();
        for (int n = 0; n < selectArtifactImg.Length; n++)
        {
            ColorFrame(n);
        }

        if (artifactPanel is not { ActiveSelf: false })
        {
            return;
        }

        invenPanelOnArtifactSelect?.SetActive(false);
        if (upgradeDetailPanel is { ActiveSelf: true })
        {
            UpgradeEpicArtifact(false);
        }

        Markers?.EpicArtifactAllReset();
        AndroidBackButton.SetPanel(artifactPanel, true, AndroidBackButton.Status.EpicArtifact);
    }

    /// <summary>Selects artifact <paramref name="n"/>, or clears the selection for the selected one or an unknown number.</summary>
    public void SelectArtifact(int n)
    {
        PlayTouch();
        if (n < 0 || n >= EpicArtifactManager.artifactCount || n == selectedArtifact)
        {
            ColorFrame(selectedArtifact);
            selectedArtifact = -1;
            ShowNoSelection();
            return;
        }

        ColorFrame(selectedArtifact);
        selectedArtifact = n;
        HomeUI.SetColor(FrameOf(n), selectColor);
        ChangeArtifactTexts();
        upgradeBt?.SetActive(Level(n) is >= 1 and <= 4);
    }

    /// <summary>Writes the selected artifact's title, badge and description.</summary>
    public void ChangeArtifactTexts()
    {
        if (epicArtifactM is null || selectedArtifact < 0)
        {
            return;
        }

        int n = selectedArtifact;
        int lv = Level(n);
        HomeUI.SetText(titleTx, epicArtifactM.ArtifactTitle(n));
        plusImgObj?.SetActive(lv > 1);
        HomeUI.SetText(plusTx, lv > 1 ? "+" + Num(lv) : string.Empty);
        HomeUI.SetText(contentsTx, epicArtifactM.ArtifactMent(n));
    }

    private UpgradePossibleInHomeUI? Markers => GetComponent<UpgradePossibleInHomeUI>();

    private int Level(int n) => epicArtifactM?.GetArtifactLevel(n) ?? 0;

    private void ShowNoSelection()
    {
        HomeUI.SetText(titleTx, ScriptLocalization.EpicArtifact.OrEmpty());
        HomeUI.SetText(contentsTx, ScriptLocalization.EpicArtifactMent.OrEmpty());
        plusImgObj?.SetActive(false);
        upgradeBt?.SetActive(false);
    }

    private Text? TextAt(string path) => World.Find(BoxPath + path)?.GetComponent<Text>();

    private static void PlayTouch() => SoundEffectManager.Instance?.UseTouchButtonSound();

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
