using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home screen's boss-point shop on "GameManager": the 36 boss parts to buy or sell back at half price and
/// six items to buy, each traded in a popup whose quantity is held up or down in steps of 1, 10 or 100.
/// </summary>
public partial class BossPointShopUI : Component
{
    /// <summary>The panel's path.</summary>
    public const string PanelPath = "Canvas/Panel/BossPointShopPanel";

    /// <summary>Boss parts on sale.</summary>
    public static readonly int bossArtPartNum = 36;

    /// <summary>Items on sale.</summary>
    public static readonly int itemNum = 6;

    /// <summary>Buy prices of the boss parts; a part sells for half.</summary>
    public static readonly int[] buyBossPartBP =
    [
        2, 5, 9, 3, 7, 10, 12, 14, 17, 18, 22, 28, 22, 26, 29, 31, 33, 36,
        54, 58, 64, 57, 62, 67, 68, 70, 72, 74, 77, 80, 75, 78, 81, 82, 84, 88,
    ];

    /// <summary>Buy prices of the items: dark soul, three runes, pet egg, miracle piece.</summary>
    public static readonly int[] buyItemBP = [80, 12, 12, 12, 6500, 20000];

    /// <summary>The item kinds of the item slots.</summary>
    public static readonly int[] itemKinds = [0, 1, 2, 3, 38, 30];

    private const int PartKind = 39;

    /// <summary>The frame of the selected cell and of every other.</summary>
    public Rgba selectColor = Rgba.White, unselectColor = new(0.909804f, 0.7294118f, 0.3568628f, 1f);

    /// <summary>The shop rewrites its counts and balance when next opened.</summary>
    public bool allReset = true;

    /// <summary>A trade happened since the panel opened.</summary>
    public bool upCheck;

    /// <summary>−1 nothing, 0 a boss part, 1 an item.</summary>
    public int selectType = -1;

    /// <summary>The selected part or item slot, −1 none.</summary>
    public int selectNum = -1;

    /// <summary>−1 none, 0 buy, 1 sell.</summary>
    public int tradeType = -1;

    /// <summary>The quantity in the trade popup, and its largest.</summary>
    public int tradeItemNumbers = 1, nowTradeMaxNum;

    /// <summary>The chosen step, and the signed step of a held change.</summary>
    public int setPlusNum = 1, selectPlus;

    /// <summary>The quantity routine runs.</summary>
    public bool changing;

    private GameObject? ddgm;

    private BossRaidManager? Raid => ddgm?.GetComponent<BossRaidManager>();

    private BossArtifactManager? Parts => ddgm?.GetComponent<BossArtifactManager>();

    private ItemManager? Items => ddgm?.GetComponent<ItemManager>();

    private PetManager? Pets => ddgm?.GetComponent<PetManager>();

    private int Balance => Raid?.bossPoints ?? 0;

    /// <inheritdoc />
    protected override void Awake() => ddgm = World.Find(LoadingSceneBuilder.DataManagersName);

    /// <summary>Opens the shop with fresh counts, or closes it clearing the selection.</summary>
    public void SetBossPointShopPanel(bool on)
    {
        Touch();
        var panel = World.Find(PanelPath);
        if (on)
        {
            for (int i = 0; i < bossArtPartNum; i++)
            {
                SetSprite(Find("Popup/CreateList/InPanel/ItemBPI" + Num(i) + "/Image"), "Images/DropItems/BossArtifactPart" + Num(i));
                WriteCount("ItemBPI", i, PartsHeld(i));
            }

            for (int i = 0; i < itemNum; i++)
            {
                WriteCount("ItemOBI", i, ItemHeld(i));
            }

            WriteBalance();
            AndroidBackButton.SetPanel(panel, true, AndroidBackButton.Status.BossPointShop);
            return;
        }

        Frame(selectType, selectNum, unselectColor);
        ResetPanel();
        if (upCheck && GetComponent<UpgradePossibleInHomeUI>() is { } hints)
        {
            hints.NeedResetAfterUpgrade();
            hints.callSelectArtifactSet = 0;
            hints.SelectArtifactButtonsSet();
            upCheck = false;
        }

        AndroidBackButton.SetPanel(panel, false, AndroidBackButton.Status.BossPointShop);
    }

    /// <summary>Selects boss part <paramref name="num"/>, or unselects it when selected.</summary>
    public void SelectBossPart(int num) => Select(0, num);

    /// <summary>Selects item slot <paramref name="num"/>, or unselects it when selected.</summary>
    public void SelectItem(int num) => Select(1, num);

    private void Select(int type, int num)
    {
        Touch();
        if (selectType == type && selectNum == num)
        {
            Frame(type, num, unselectColor);
            ResetPanel();
            return;
        }

        Frame(selectType, selectNum, unselectColor);
        selectType = type;
        selectNum = num;
        Frame(type, num, selectColor);
        ShowSelection();
    }

    private void ShowSelection()
    {
        int price = Price(selectType, selectNum, sell: false);
        SetText(Find("Popup/TitleBox/TitleTx"), ItemName());
        SetText(Find("Popup/ContentsTx"), selectType == 0
            ? ScriptLocalization.NowHavePartNum + " : " + Num(PartsHeld(selectNum)) + "\n( " + ScriptLocalization.Buy + " : " + N0(price) + "BP / " + ScriptLocalization.Sell + " : " + N0(price / 2) + "BP )"
            : ScriptLocalization.HaveItem + " : " + Num(ItemHeld(selectNum)) + "\n( " + ScriptLocalization.Buy + " : " + N0(price) + "BP )");
        Find("Popup/BuyBt")?.SetActive(price >= 0 && price <= Balance);
        Find("Popup/SellBt")?.SetActive(selectType == 0 && PartsHeld(selectNum) >= 1);
    }

    private void ResetPanel()
    {
        SetText(Find("Popup/TitleBox/TitleTx"), ScriptLocalization.BPShop);
        SetText(Find("Popup/ContentsTx"), ScriptLocalization.BPShopMent);
        selectType = -1;
        selectNum = -1;
        Find("Popup/BuyBt")?.SetActive(false);
        Find("Popup/SellBt")?.SetActive(false);
    }

    private int PartsHeld(int i) => Parts?.GetBossArtifactPartNum(i) ?? 0;

    private int ItemHeld(int slot) => slot switch
    {
        0 => Items?.GetHaveDarkSouls() ?? 0,
        1 or 2 or 3 => Items?.GetHaveRunes(slot - 1) ?? 0,
        4 => Pets?.GetHavePetEgg() ?? 0,
        _ => Items?.GetHaveMiraclePieces() ?? 0,
    };

    private static int Price(int type, int num, bool sell)
    {
        int buy = type == 0 ? buyBossPartBP[num] : buyItemBP[num];
        return sell ? buy / 2 : buy;
    }

    private string ItemName() => InventoryUI.GetItemName(selectType == 0 ? PartKind + selectNum : itemKinds[selectNum]);

    private void WriteCount(string cell, int i, int count) =>
        SetText(Find("Popup/CreateList/InPanel/" + cell + Num(i) + "/HPTx"), count < 1 ? string.Empty : N0(count));

    private void WriteBalance() => SetText(Find("Popup/BossPointTx"), N0(Balance) + " BP");

    private void Frame(int type, int num, Rgba colour)
    {
        if (type >= 0 && num >= 0 && Find("Popup/CreateList/InPanel/" + (type == 0 ? "ItemBPI" : "ItemOBI") + Num(num))?.GetComponent<Image>() is { } image)
        {
            image.Color = colour;
        }
    }

    private GameObject? Find(string path) => World.Find(PanelPath + "/" + path);

    private void Toast(string? ment) => GetComponent<HomeUI>()?.SetCountPopup(ment);

    private static void SetText(GameObject? obj, string? value) => RaidScreenParts.SetText(obj, value);

    private static void SetSprite(GameObject? obj, string path) => RaidScreenParts.SetSprite(obj, path);

    private static void Touch() => SoundEffectManager.Instance?.UseTouchButtonSound();

    private static void Error() => SoundEffectManager.Instance?.UseErrorSound();

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string N0(int n) => n.ToString("N0", CultureInfo.InvariantCulture);
}
