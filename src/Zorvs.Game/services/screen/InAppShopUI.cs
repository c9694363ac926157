using System.Globalization;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home cash shop: five packs with their fixed prices and contents, and whether the level pack can still be
/// bought today. Its state is worked out on every refresh; a sold-out level pack's button is switched off until the
/// home scene is loaded again.
/// </summary>
public class InAppShopUI : Component
{
    /// <summary>The panel's path.</summary>
    public const string PanelPath = "Canvas/Panel/ShopPanel";

    /// <summary>The item list's path under the panel.</summary>
    public const string ListPath = "Popup/CashShopList/InPanel";

    /// <summary>The level pack's item.</summary>
    public const string LevelItem = "Item6";

    // The fixed items: name, pack and content.
    private static readonly (string Item, StorePack Pack, Func<string> Contents)[] fixedItems =
    [
        ("Item1", StoreCatalogue.Zorvs200, () => ScriptLocalization.ShopBuyZorv.Fill("{num}", "200")),
        ("Item2", StoreCatalogue.Zorvs1200, () => ScriptLocalization.ShopBuyZorv.Fill("{num}", "1200")),
        ("Item8", StoreCatalogue.BossPass220, () => ScriptLocalization.ShopBossPass.Fill("{num}", "220")),
        ("Item9", StoreCatalogue.BossPass1150, () => ScriptLocalization.ShopBossPass.Fill("{num}", "1150")),
    ];

    /// <summary>The panel.</summary>
    public GameObject? shopPanelObj;

    /// <summary>The parent of the items.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The shop screen's own name for it.")]
    public Transform? InappListParent;

    /// <summary>The day of the recorded level packs; the minimum date when there is none.</summary>
    public DateTime lastBuy1Date = DateTime.MinValue;

    /// <summary>Level packs bought on that day.</summary>
    public int lastBuy1GetNum;

    /// <summary>The level pack's state: 0 not bought today, 1 bought and still available, 2 sold out or no server time.</summary>
    public int possibleBuy1;

    /// <summary>Opens (<paramref name="on"/>) or closes the shop; opening checks the network, readies the store and writes the items.</summary>
    public void ClickShopButton(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (shopPanelObj is null || shopPanelObj.ActiveSelf == on)
        {
            return;
        }

        if (on)
        {
            StartRoutine(NetworkChecker.BeforeCheckStatus(World.Device));
            if (InAppPurchaseManager.Instance.IsAlive())
            {
                InAppPurchaseManager.Instance.InitializePurchasing();
            }
            else
            {
                GetComponent<HomeUI>()?.SetCountPopup(ScriptLocalization.ShopErrorMent);
            }

            SetUI();
        }

        AndroidBackButton.SetPanel(shopPanelObj, on, AndroidBackButton.Status.Shop);
    }

    /// <summary>Writes every item's price and contents, then the level pack's.</summary>
    public void SetUI()
    {
        foreach (var (item, pack, contents) in fixedItems)
        {
            WriteItem(item, pack.Price(), contents());
        }

        SetDetailUI();
    }

    /// <summary>Works out the level pack's state from its daily record and the server time, and writes its item.</summary>
    public void SetDetailUI()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        var now = ddgm?.GetComponent<TimeCounter>()?.GetServerTime() ?? DateTime.MinValue;
        (lastBuy1Date, lastBuy1GetNum) = LevelPackDay.Read(World.Stores.Base);
        possibleBuy1 = LevelPackDay.State(now, lastBuy1Date, lastBuy1GetNum);
        // The amount comes from the table, so it is right even when the store bridge is missing.
        string zorvs = LevelZorvPack.Of(ddgm).ToString("N0", CultureInfo.InvariantCulture);
        string? text = possibleBuy1 switch
        {
            LevelPackDay.NotBought => ScriptLocalization.ShopLevelZorv.Fill("{zorv}", zorvs),
            LevelPackDay.BoughtToday => ScriptLocalization.ShopLevelZorv2.Fill("{zorv}", zorvs)
                .Fill("{num}", (LevelPackDay.PerDay - lastBuy1GetNum).ToString(CultureInfo.InvariantCulture)),
            _ => ScriptLocalization.ShopLevelZorv3.Fill("{zorv}", zorvs),
        };
        WriteItem(LevelItem, StoreCatalogue.LevelZorvs.Price(), text);
        // Once sold out the button stays off for the rest of this home visit, even when a new day frees the pack.
        if (possibleBuy1 == LevelPackDay.SoldOut && ItemButton(LevelItem) is { } button)
        {
            button.Interactable = false;
        }
    }

    /// <summary>The level pack's state.</summary>
    public int IsPossibleBuy1Type() => possibleBuy1;

    /// <inheritdoc />
    protected override void Start()
    {
        shopPanelObj = World.Find(PanelPath);
        InappListParent = shopPanelObj?.Transform.Find(ListPath);
    }

    private void WriteItem(string item, string? price, string? contents)
    {
        SetText(item + "/BuyBt/PriceTx", price);
        SetText(item + "/Text", contents);
    }

    private void SetText(string path, string? value)
    {
        if (InappListParent?.Find(path)?.GameObject.GetComponent<Text>() is { } text)
        {
            text.Value = value ?? "";
        }
    }

    private Button? ItemButton(string item) => InappListParent?.Find(item + "/BuyBt")?.GameObject.GetComponent<Button>();
}
