using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home screen's crafting panel on "GameManager": the recipe list in four groups, the selected entry's texts,
/// the detail popup with its ingredient lines and multiplier, and the where-to-find popup. The crafting rules
/// are <see cref="CreateItemManager"/>'s; this panel says why a craft is refused before asking for one.
/// </summary>
public partial class CreateItemUI : Component
{
    /// <summary>The panel's path.</summary>
    public const string PanelPath = "Canvas/Panel/CreateItemPanel";

    private const string BoxPath = PanelPath + "/Popup/";
    private const string DetailPath = PanelPath + "/CreateDetail";
    private const string HowToPath = PanelPath + "/HowToGetItem";

    /// <summary>The four sub-lists by group, each entry named after its list and its number.</summary>
    public static readonly string[] subListNames = ["ItemEAI", "ItemUI", "ItemBPI", "ItemRI"];

    /// <summary>The list's anchored y at the start of each group.</summary>
    public static readonly float[] groupListY = [0f, 2050f, 2300f, 4000f];

    /// <summary>Entries in a row of the list.</summary>
    public static readonly int listTypeNum = 5;

    /// <summary>The frame of the selected entry.</summary>
    public Rgba selectColor = Rgba.White;

    /// <summary>The frame of every other entry.</summary>
    public Rgba unselectColor = new(0.60784f, 0.71372f, 0.78039f, 1f);

    /// <summary>The home screen beside this panel, for its toasts.</summary>
    public HomeUI? homeUI;

    /// <summary>The crafting rule book on "DDGM"; every holding is read through it.</summary>
    public CreateItemManager? createItemManager;

    /// <summary>The pets on "DDGM", for the egg recipe.</summary>
    public PetManager? petManager;

    /// <summary>The epic artifacts on "DDGM", for their texts and ownership.</summary>
    public EpicArtifactManager? epicArtifactManager;

    /// <summary>The panel, the home inventory it hides, and its two popups.</summary>
    public GameObject? createItemPanel, inventoryPanel, createDetailPanel, howToGetItemPanel;

    /// <summary>The list parent holding the four sub-lists.</summary>
    public RectTransform? listParent;

    /// <summary>The panel's title and text box, the detail's title and lines, the where-to-find title and text.</summary>
    public Text? titleTx, contentsTx, detailTitleTx, detailListTx, howToTitleTx, howToListTx;

    /// <summary>The detail's item picture.</summary>
    public Image? detailItemImg;

    /// <summary>The highest stage reached, read when the panel is created.</summary>
    public int highLv;

    /// <summary>The selected group (0 to 3) and recipe, or −1.</summary>
    public int selectedCreateItemType = -1, selectedCreateItemNum = -1;

    /// <summary>The entries are dressed on the first opening only.</summary>
    public bool firstLoad = true;

    /// <summary>The craft multiplier: 1, 10 or 100.</summary>
    public int nowMulNum = 1;

    /// <summary>Opens (clearing the selection) or closes the crafting panel.</summary>
    public void ClickCreateItemBt(bool on)
    {
        PlayTouch();
        if (!on)
        {
            AndroidBackButton.SetPanel(createItemPanel, false, AndroidBackButton.Status.CreateItem);
            return;
        }

        if (firstLoad)
        {
            DressEntries();
            firstLoad = false;
        }

        ClearSelection();
        inventoryPanel?.SetActive(false);
        AndroidBackButton.SetPanel(createItemPanel, true, AndroidBackButton.Status.CreateItem);
    }

    /// <summary>Jumps the list to the start of group <paramref name="n"/> and stops its scrolling.</summary>
    public void SetListPanelPosition(int n)
    {
        if (n < 0 || n >= groupListY.Length || listParent is null)
        {
            Log.Error($"?? (crafting group {n} does not exist; the list stays where it is)");
            return;
        }

        listParent.AnchoredPosition = new Vector2(0f, groupListY[n]);
        listParent.Transform.Parent?.GameObject.GetComponent<ScrollRect>()?.StopMovement();
    }

    /// <summary>Selects epic artifact recipe <paramref name="n"/>, or deselects it when selected.</summary>
    public void SelectEPIBt(int n) => Select(0, n);

    /// <summary>Selects useful-item recipe <paramref name="n"/>, or deselects it when selected.</summary>
    public void SelectUIBt(int n) => Select(1, n);

    /// <summary>Selects boss-part recipe <paramref name="n"/>, or deselects it when selected.</summary>
    public void SelectBPIBt(int n) => Select(2, n);

    /// <summary>Selects rune recipe <paramref name="n"/>, or deselects it when selected.</summary>
    public void SelectRIBt(int n) => Select(3, n);

    /// <summary>Gives the selected entry the unselect colour.</summary>
    public void UnSelectedSetting() => HomeUI.SetColor(EntryFrame(selectedCreateItemType, selectedCreateItemNum), unselectColor);

    /// <inheritdoc />
    protected override void Awake()
    {
        highLv = Math.Max(0, World.Stores.Base.GetInt(RunKeys.HighLevel, 0));
        homeUI = GetComponent<HomeUI>();
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        createItemManager = ddgm?.GetComponent<CreateItemManager>();
        petManager = ddgm?.GetComponent<PetManager>();
        epicArtifactManager = ddgm?.GetComponent<EpicArtifactManager>();
        inventoryPanel = World.Find("Canvas/Panel/InventoryPanel");
        createItemPanel = World.Find(PanelPath);
        listParent = World.Find(BoxPath + "CreateList/InPanel")?.GetComponent<RectTransform>();
        titleTx = TextAt(BoxPath + "TitleBox/TitleTx");
        contentsTx = TextAt(BoxPath + "ContentsBox/ContentsTx");
        createDetailPanel = World.Find(DetailPath);
        detailTitleTx = TextAt(DetailPath + "/Popup/TitleTx");
        detailListTx = TextAt(DetailPath + "/Popup/ListPanel/ListTx");
        detailItemImg = World.Find(DetailPath + "/Popup/ItemImg/Img")?.GetComponent<Image>();
        howToGetItemPanel = World.Find(HowToPath);
        howToTitleTx = TextAt(HowToPath + "/Popup/TitleTx");
        howToListTx = TextAt(HowToPath + "/Popup/ListTx");
    }

    private void Select(int g, int n)
    {
        PlayTouch();
        if (g == selectedCreateItemType && n == selectedCreateItemNum)
        {
            ClearSelection();
            return;
        }

        UnSelectedSetting();
        selectedCreateItemType = g;
        selectedCreateItemNum = n;
        HomeUI.SetColor(EntryFrame(g, n), selectColor);
        HomeUI.SetText(titleTx, createItemManager?.GetMainTx(g, n));
        HomeUI.SetText(contentsTx, EntryText(g, n));
    }

    private string EntryText(int g, int n) => g switch
    {
        0 => epicArtifactManager?.GetArtifectDetailInfos(n, 1) ?? string.Empty,
        1 => n switch
        {
            0 => ScriptLocalization.SpiritEggMent2.OrEmpty(),
            1 => ScriptLocalization.DarkSoulMent2.OrEmpty(),
            _ => "?",
        },
        2 => InventoryUI.GetItemContents((int)InventoryUI.invenType.bossPart0 + n),
        _ => InventoryUI.GetItemContents((int)InventoryUI.invenType.rune0 + n),
    };

    private void ClearSelection()
    {
        UnSelectedSetting();
        selectedCreateItemType = -1;
        selectedCreateItemNum = -1;
        HomeUI.SetText(titleTx, ScriptLocalization.Create);
        HomeUI.SetText(contentsTx, ScriptLocalization.CreateMent);
    }

    // Every entry takes the unselect colour; the epic and boss-part entries take their icons.
    private void DressEntries()
    {
        for (int g = 0; g < subListNames.Length; g++)
        {
            for (int n = 0; n < GroupSize(g); n++)
            {
                HomeUI.SetColor(EntryFrame(g, n), unselectColor);
                string? icon = g switch
                {
                    0 => "Images/Artifacts/EpicArtifact" + Num(n),
                    2 => "Images/DropItems/BossArtifactPart" + Num(n),
                    _ => null,
                };
                if (icon is not null && EntryIcon(g, n) is { } image)
                {
                    image.SpritePath = icon;
                }
            }
        }
    }

    /// <summary>Recipes in group <paramref name="g"/>.</summary>
    public static int GroupSize(int g) => g switch
    {
        0 => CreateItemManager.createEPINum,
        1 => CreateItemManager.createUINum,
        2 => CreateItemManager.createBPINum,
        _ => CreateItemManager.createRINum,
    };

    private Transform? Entry(int g, int n) =>
        g >= 0 && g < subListNames.Length && n >= 0 ? listParent?.Transform.Find(subListNames[g] + "/" + subListNames[g] + Num(n)) : null;

    private Image? EntryFrame(int g, int n) => Entry(g, n)?.GameObject.GetComponent<Image>();

    private Image? EntryIcon(int g, int n) => Entry(g, n)?.Find("Image")?.GameObject.GetComponent<Image>();

    private Text? TextAt(string path) => World.Find(path)?.GetComponent<Text>();

    private static void PlayTouch() => SoundEffectManager.Instance?.UseTouchButtonSound();

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
