/*
 * Looks up the panel's scene objects by path and keeps them in fields that the rest of the class
 * uses to show, hide and fill the screen. BindMain covers the stone view and the inventory row;
 * BindPopups covers the confirm popup and the purchase panels, then hands on to
 * BindInventoryPopups, which in turn calls BindEquip. A field is null until its bind method has
 * run, and stays null where the path finds nothing, so code that uses these fields has to allow
 * for null.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The named objects of the main panel, found once when the screen starts.
public partial class ZorvStoneUI
{
    /// <summary>
    /// Ends with a slash, so names are appended directly. The purchase panels hang from
    /// MainPanelPath beside the popup and don't use this prefix.
    /// </summary>
    private const string Box = MainPanelPath + "/Popup/";

    /// <summary>
    /// Runs in step with invenAnims: entry i of both comes from the same numbered object under
    /// TopIcons.
    /// </summary>
    private readonly Image?[] invenFrames = new Image?[ZorvStoneManager.inventoryNum];
    private readonly Animator?[] invenAnims = new Animator?[ZorvStoneManager.inventoryNum];

    private GameObject? mainPanel;
    private Text? titleTx;
    private Text? haveNumTx;
    private Animator? bigAnim;
    private Image? bigImg;
    private Image? bigEffectImg;
    private GameObject? infoPanel;
    private Text? infoTx;
    private GameObject? normalBts;
    private GameObject? normalDumpBt;
    private GameObject? identifiedBts;
    private Text? keepBtTx;
    private GameObject? inventoryBts;
    private GameObject? collectBt;
    private GameObject? dumpInvenBt;
    private GameObject? twoInfoPanel;
    private Text? oneTx;
    private Text? twoTx;
    private GameObject? fullInvenMent;
    private GameObject? popupObj;
    private Text? popupMentTx;
    private Text? popupOkTx;
    private GameObject? maxBt;
    private GameObject? buyOnePanel;
    private GameObject? buyTwoPanel;
    private Text? buyTitleTx;
    private Text? buyCostTx;
    private Text? buyContentsTx;
    private GameObject? retryTx;
    private GameObject? buyEffect;
    private GameObject? rareEffect;
    private Animator? buyAnim;
    /// <summary>
    /// RandomZorvStoneRoutine switches it on when the roll starts and off once the result has been
    /// shown.
    /// </summary>
    private GameObject? dontTouch;

    private void BindMain()
    {
        mainPanel = World.Find(MainPanelPath);
        titleTx = Find<Text>(Box + "ZorvStoneTitle");
        haveNumTx = Find<Text>(Box + "HaveZorvsStoneNum");
        bigAnim = Find<Animator>(Box + "ZorvStoneImg");
        bigImg = Find<Image>(Box + "ZorvStoneImg");
        bigEffectImg = Find<Image>(Box + "ZorvStoneImg/Image");
        infoPanel = World.Find(Box + "InfoPanel");
        infoTx = Find<Text>(Box + "InfoPanel/ContentsTx");
        normalBts = World.Find(Box + "NormalBts");
        normalDumpBt = World.Find(Box + "NormalBts/DumpBt");
        identifiedBts = World.Find(Box + "IdentifiedBts");
        keepBtTx = Find<Text>(Box + "IdentifiedBts/KeepBt/Text");
        inventoryBts = World.Find(Box + "InventoryBts");
        collectBt = World.Find(Box + "InventoryBts/CollectBt");
        dumpInvenBt = World.Find(Box + "InventoryBts/DumpInvenBt");
        twoInfoPanel = World.Find(Box + "TwoInfoPanel");
        oneTx = Find<Text>(Box + "TwoInfoPanel/OneTx");
        twoTx = Find<Text>(Box + "TwoInfoPanel/TwoTx");
        fullInvenMent = World.Find(Box + "TwoInfoPanel/FullInvenMent");
        for (int i = 0; i < ZorvStoneManager.inventoryNum; i++)
        {
            // The loop index is also the object's name, so renaming or reordering the icons in the
            // scene changes which inventory place each entry stands for. The frame sits on the
            // icon itself, the animator on its child.
            string place = Box + "TopIcons/" + SpriteKit.Num(i);
            invenFrames[i] = Find<Image>(place);
            invenAnims[i] = Find<Animator>(place + "/ZorvStoneImg");
        }

        dontTouch = World.Find("Canvas/DontTouch");
    }

    private void BindPopups()
    {
        popupObj = World.Find(Box + "PopupInZorvStone");
        popupMentTx = Find<Text>(Box + "PopupInZorvStone/Popup/Ment");
        popupOkTx = Find<Text>(Box + "PopupInZorvStone/Popup/OkBt/Text");
        maxBt = World.Find(Box + "PopupInZorvStone/Popup/MaxBt");
        buyOnePanel = World.Find(MainPanelPath + "/BuyZorvStoneOne");
        // Prefix for the texts and effects inside the panel; buyTwoPanel is bound two levels
        // higher, because the whole panel is switched on and off.
        const string two = MainPanelPath + "/BuyZorvStoneTwo/Popup/";
        buyTwoPanel = World.Find(MainPanelPath + "/BuyZorvStoneTwo");
        buyTitleTx = Find<Text>(two + "TitleTx");
        buyCostTx = Find<Text>(two + "CostTx");
        buyContentsTx = Find<Text>(two + "ContentsTx");
        retryTx = World.Find(two + "BuyBt/RetryTx");
        buyEffect = World.Find(two + "BuyBt/BuyEffect");
        rareEffect = World.Find(two + "BuyBt/RareEffect");
        buyAnim = Find<Animator>(two + "BuyBt/BuyZorvStone");
        // Without this call the bulk-discard popup and the slot chooser would stay unbound, and
        // their null-checked updates would do nothing without an error.
        BindInventoryPopups();
    }

    /// <summary>
    /// A missing object gives null instead of an exception, so a mistyped path shows up only as a
    /// part of the screen that never changes.
    /// </summary>
    private T? Find<T>(string path) where T : Component => World.Find(path)?.GetComponent<T>();
}
