using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home scene's pet screen on "GameManager": the list of four pets, the equip slots of the status panel, the
/// egg, identify, level-up and reincarnation panels and the confirmation popup. Every rule is the pet manager's.
/// </summary>
public partial class PetUI : Component
{
    /// <summary>The pet panel's path.</summary>
    public const string PanelPath = "Canvas/Panel/PetPanel";

    /// <summary>The path of the status panel's slot buttons.</summary>
    public const string StatusPath = "Canvas/Panel/StatusPanelPos/";

    private const int OpenPlayerLevel = 2000;
    private const int OpenOverLevel = 100;

    /// <summary>The number of pets.</summary>
    public int petNum = 4;

    /// <summary>The pets on "DDGM".</summary>
    public PetManager? petManager;

    /// <summary>The player record on "DDGM".</summary>
    public PlayerInfo? pInfo;

    /// <summary>The over-level on "DDGM".</summary>
    public OverLevelManager? overManager;

    /// <summary>The home screen, for its toasts.</summary>
    public HomeUI? homeUI;

    /// <summary>The home message panel.</summary>
    public PopupMentManager? popup;

    /// <summary>The pet screen.</summary>
    public GameObject? petPanelObj;

    /// <summary>The list entries.</summary>
    public Image?[] petSelectImgs = new Image?[4];

    /// <summary>The list entries' marks.</summary>
    public Image?[] petMarkImgs = new Image?[4];

    /// <summary>The highlight of the selected entry.</summary>
    public Rgba selectColor = new(0.9255f, 0.8235f, 0.8235f, 1f);

    /// <summary>The entries' normal colour, read from entry 0.</summary>
    public Rgba unSelectColor = Rgba.White;

    /// <summary>The panel shown while no pet is selected.</summary>
    public GameObject? idlePanelObj;

    /// <summary>The panel shown while a pet is selected.</summary>
    public GameObject? selectPanelObj;

    /// <summary>The reincarnation button.</summary>
    public GameObject? tryExBtObj;

    /// <summary>The equip or release button.</summary>
    public GameObject? selectBtObj;

    /// <summary>The level-up panel button.</summary>
    public GameObject? goldUpBt;

    /// <summary>The selected pet's name.</summary>
    public Text? nameTx;

    /// <summary>The selected pet's description.</summary>
    public Text? mentTx;

    /// <summary>The selected pet's picture.</summary>
    public Image? illustImg;

    /// <summary>The selected pet, -1 none.</summary>
    public int nowSelectedPet = -1;

    /// <summary>The equip slot the screen was opened for, -1 before the first opening.</summary>
    public int nowSelectedSlot = -1;

    /// <summary>The egg panel.</summary>
    public GameObject? eggPanelObj;

    /// <summary>The egg panel's unidentified count.</summary>
    public Text? eggNumTxInEggPanel;

    /// <summary>The egg panel's identified counts by pet.</summary>
    public Text?[] eggsNumTxInEggPanel = new Text?[4];

    /// <summary>The identify panel.</summary>
    public GameObject? eggGachaPanelObj;

    /// <summary>The egg being identified.</summary>
    public Animator? eggGachaAni;

    /// <summary>The effect shown with a result.</summary>
    public ParticleEffect? eggGachaAffterEff;

    /// <summary>The effect of each identify start.</summary>
    public ParticleEffect? eggGachaCreateEff;

    /// <summary>The identify panel's message.</summary>
    public Text? eggGachaMentTx;

    /// <summary>The identify panel's unidentified count.</summary>
    public Text? eggGachaHaveEggNumTx;

    /// <summary>The confirmation popup.</summary>
    public GameObject? popupPet;

    /// <summary>The popup's text.</summary>
    public Text? popupMentTx;

    /// <summary>The popup's OK caption.</summary>
    public Text? popupBtTx;

    /// <summary>The popup's several-eggs button.</summary>
    public GameObject? popupMaxOkBtObj;

    /// <summary>The several-eggs button's caption.</summary>
    public Text? popupMaxOkBtTx;

    /// <summary>The level-up panel.</summary>
    public GameObject? petLevelUpPanelObj;

    /// <summary>The level-up panel's experience line.</summary>
    public Text? petLevelUpAbilTx;

    /// <summary>The level-up panel's egg line.</summary>
    public Text? petLevelUpEggTx;

    /// <summary>The level-up panel's gold line.</summary>
    public Text? petLevelUpGoldTx;

    /// <summary>The reincarnation panel.</summary>
    public GameObject? petReinPanelObj;

    /// <summary>The reincarnation preview.</summary>
    public Text? petReinMentTx;

    /// <summary>The reincarnation panel's picture.</summary>
    public Image? petReinImg;

    /// <summary>The template of the effect made at a list entry after an upgrade; unset or unknown plays nothing.</summary>
    public string? petUpgrdaeEffect;

    /// <summary>An identify sequence runs.</summary>
    public bool gachaIng;

    /// <summary>The identify panel shows a result.</summary>
    public bool isGacha;

    /// <summary>Automatic identify is on.</summary>
    public bool autoGacha;

    /// <summary>The pet whose identified egg is being used, -1 none.</summary>
    public int selectEggNum = -1;

    /// <summary>What the popup confirms: 0 nothing, 1 egg level-up, 2 hatching, 3 gold level-up.</summary>
    public int selectTypeNum;

    private UpgradePossibleInHomeUI? Markers => GetComponent<UpgradePossibleInHomeUI>();

    /// <summary>The selected pet.</summary>
    public int NowSelectPet() => nowSelectedPet;

    /// <summary>The picture of pet <paramref name="pn"/> at its growth stage.</summary>
    public static string PetImagePath(int pn, int level) =>
        "Images/Pets/PetImg" + SpriteKit.Num(pn) + SpriteKit.Num(level < 20 ? 0 : level < 40 ? 1 : 2);

    /// <summary>The mark of pet <paramref name="pn"/>, greyed while not owned.</summary>
    public static string MarkPath(int pn, bool owned) => (owned ? "Images/Pets/PetMark" : "Images/Pets/PetNoMark") + SpriteKit.Num(pn);

    /// <summary>The egg picture of pet <paramref name="pn"/>.</summary>
    public static string EggPath(int pn) => PetEggSprites.EggPath(pn);

    /// <inheritdoc />
    protected override void Awake()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        petManager = ddgm?.GetComponent<PetManager>();
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        overManager = ddgm?.GetComponent<OverLevelManager>();
        homeUI = GetComponent<HomeUI>();
        popup = GetComponent<PopupMentManager>();
        BindPanel();
        BindEggPanels();
        BindPopups();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        SetMarks();
        ResetRandomEggNum();
        ResetEggCounts();
        SetSlotButtons();
    }

    private int PlayerLevel() => pInfo?.GetPlayerLevel() ?? 0;

    private int OverLevel() => overManager?.GetOverLevel() ?? 0;

    private bool TwoSlotsOpen() => OverLevel() >= OpenOverLevel;

    private static void PlayTouch() => SoundEffectManager.Instance?.UseTouchButtonSound();

    private static void PlayError() => SoundEffectManager.Instance?.UseErrorSound();

    private void Toast(string? ment) => homeUI?.SetCountPopup(ment);

    private void Message(string? ment) => popup?.SetPopup(ment);

    private GameObject? FindIn(GameObject? root, string path) => root?.Transform.Find(path)?.GameObject;

    private T? FindIn<T>(GameObject? root, string path) where T : Component => FindIn(root, path)?.GetComponent<T>();
}
