using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home scene's clothes screen on "GameManager": the three types, wearing one and picking its design, the price
/// popup that buys or raises a type, and the magician preview. Every rule is the clothes manager's.
/// </summary>
public partial class ClothesUI : Component
{
    /// <summary>The clothes panel's path.</summary>
    public const string PanelPath = "Canvas/Panel/ClothesPanel";

    /// <summary>The design panel's path.</summary>
    public const string DesignPanelPath = "Canvas/Panel/SelectClothesPanel";

    /// <summary>The price popup's path.</summary>
    public const string BuyPopupPath = "Canvas/Panel/ClothesBuyPopup";

    /// <summary>The type whose buttons the panel shows; -1 until the panel first opens.</summary>
    public int selectedClothesType = -1;

    /// <summary>The type whose design icons were last built; -1 forces a rebuild.</summary>
    public int latestSelectClothesTypeNum = -1;

    /// <summary>The design highlighted in the design panel.</summary>
    public int latestSelectClothesDegisnNum;

    /// <summary>How many designs the selected type has unlocked.</summary>
    public int latestSelectClothesHighestDesignNum;

    /// <summary>A purchase was made since the panel opened.</summary>
    public bool isUpgrade;

    /// <summary>The info popup is open.</summary>
    public bool infoOn;

    /// <summary>The tint of the selected icons.</summary>
    public Rgba selectedColor = Rgba.White;

    /// <summary>The tint of the other icons.</summary>
    public Rgba unselectedColor = new(0.4339623f, 0.4339623f, 0.4339623f, 1f);

    /// <summary>The burst shown over a type's icon after a purchase.</summary>
    public string upgradeEffect = UpgradeEffectTemplates.ArtifactUpgradePath;

    /// <summary>The magician preview shown now.</summary>
    public GameObject? nowClothesMagicianObj;

    private ClothesManager? clothes;
    private PlayerInfo? pInfo;
    private ItemManager? items;
    private PopupMentManager? popup;
    private GameObject? panelObj;
    private GameObject? designPanelObj;
    private GameObject? buyPopupObj;
    private GameObject? infoPopupObj;
    private Transform? previewParent;
    private readonly Image?[] typeIcons = new Image?[ClothesManager.typeNum];
    private readonly Image?[] designIcons = new Image?[ClothesManager.clothesDesignNum];

    /// <summary>The icon of <paramref name="type"/> in <paramref name="design"/>, or its locked form for design 0.</summary>
    public static string IconPath(int type, int design) =>
        "Images/UIs/Clothes/ClothesIcon" + SpriteKit.Num(type) + "_" + (design > 0 ? SpriteKit.Num(design) : "B");

    /// <summary>The magician preview of <paramref name="type"/> in <paramref name="design"/>.</summary>
    public static string MagicianPath(int type, int design) =>
        "Prefabs/ClothesSets/Magician" + SpriteKit.Num(type) + "_" + SpriteKit.Num(design);

    /// <summary>Whether <paramref name="type"/> can be raised now: below 109 with every part of its price held.</summary>
    public bool CheckPossibleUpgrade(int type)
    {
        if (type is < 0 or > 2 || clothes is null || pInfo is null || items is null)
        {
            return false;
        }

        return ClothesPrice.Of(clothes.GetNowHighestClothesLevel(type)) is { } price && price.Affordable(pInfo, items, type);
    }

    /// <summary>For the home markers: type <paramref name="n"/> can be raised; below 0, any type can; above 2, false.</summary>
    public bool PossibleUpgradeClothes(int n) => n < 0 ? Enumerable.Range(0, ClothesManager.typeNum).Any(CheckPossibleUpgrade) : CheckPossibleUpgrade(n);

    /// <summary>Rebuilds the magician preview in the worn type and design.</summary>
    public void SetMagicianClothesCharacter()
    {
        if (clothes is null || previewParent is null)
        {
            return;
        }

        Destroy(nowClothesMagicianObj);
        int worn = clothes.GetNowSelectType();
        nowClothesMagicianObj = Instantiate(MagicianPath(worn, clothes.GetSelectClothesDesignLevel(worn)), previewParent);
    }

    /// <summary>Shows or hides the info popup.</summary>
    public void InfoPopup(bool on)
    {
        PlayTouch();
        infoOn = on;
        infoPopupObj?.SetActive(on);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        clothes = ddgm?.GetComponent<ClothesManager>();
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        items = ddgm?.GetComponent<ItemManager>();
        popup = GetComponent<PopupMentManager>();
        panelObj = World.Find(PanelPath);
        designPanelObj = World.Find(DesignPanelPath);
        buyPopupObj = World.Find(BuyPopupPath);
        infoPopupObj = Find(panelObj, "InfoPopup");
        previewParent = Find(panelObj, "Popup/MagicianPos")?.Transform;
        for (int t = 0; t < typeIcons.Length; t++)
        {
            typeIcons[t] = Find<Image>(panelObj, "Popup/ClothesList/ClothesT" + SpriteKit.Num(t));
        }

        for (int n = 0; n < designIcons.Length; n++)
        {
            designIcons[n] = Find<Image>(designPanelObj, "Popup/ClothesList/InPanel/ClothesL" + SpriteKit.Num(n + 1));
        }

        SetMagicianClothesCharacter();
    }

    private static void PlayTouch() => SoundEffectManager.Instance?.UseTouchButtonSound();

    private static void PlayError() => SoundEffectManager.Instance?.UseErrorSound();

    private static void PlayInform() => SoundEffectManager.Instance?.UseInformSound();

    private UpgradePossibleInHomeUI? Markers => GetComponent<UpgradePossibleInHomeUI>();

    private static GameObject? Find(GameObject? root, string path) => root?.Transform.Find(path)?.GameObject;

    private static T? Find<T>(GameObject? root, string path) where T : Component => Find(root, path)?.GetComponent<T>();

    private Text? PanelText(string path) => Find<Text>(panelObj, "Popup/" + path);
}
