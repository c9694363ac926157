/*
 * Lays out the cash shop popup once: frame and title first, then a list of item rows, then the
 * close button. Build looks up the two components that handle clicks and pairs each item name with
 * an icon and a purchase method; Item turns each entry into a row. Text and PriceTx are created
 * empty, so the rows carry no description or price when Build returns.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs;

/// <summary>Builds the home cash shop, hidden: five items, each with its icon, contents and a price button.</summary>
internal static class ShopPanelBuilder
{
    private const string GemIcon = "Images/DropItems/ZorvIcon";
    private static readonly Vector2 itemSize = new(640f, 150f);

    /// <summary>Builds "ShopPanel" under <paramref name="panel"/>; its buttons call the components on <paramref name="managers"/>.</summary>
    public static void Build(GameObject panel, GameObject managers)
    {
        var shop = managers.GetComponent<InAppShopUI>()!;
        // Must already be on managers: its methods are bound while the items array is built, so a
        // missing component fails here and not at the first click.
        var purchase = managers.GetComponent<PurchaseInHomeUI>()!;
        var box = UiParts.Popup(panel, "ShopPanel", new Vector2(680f, 1080f)).Transform.Find("Popup")!.GameObject;
        UiParts.Title(box, "TitleTx", new Vector2(0f, 480f), new Vector2(600f, 70f), ScriptLocalization.HomeShopMenu, 44);
        var list = UiParts.Rect(box, "CashShopList", UiParts.Center, new Vector2(0f, 20f), new Vector2(660f, 820f));
        var inPanel = UiParts.Fill(list, "InPanel");
        string passIcon = InventoryUI.GetItemImage((int)InventoryUI.invenType.bossPasss);
        (string Name, string Icon, Action Buy)[] items =
        [
            ("Item1", GemIcon, purchase.Purchase100Zorvs),
            ("Item2", GemIcon, purchase.Purchase550Zorvs),
            (InAppShopUI.LevelItem, GemIcon, purchase.PurchaseLevelZorvs),
            ("Item8", passIcon, purchase.PurchaseBossPassSet),
            ("Item9", passIcon, purchase.PurchaseBossPassSetAndSet),
        ];
        // Rows are 162 apart and 150 high, leaving a gap of 12. The five centres fall at 325, 163,
        // 1, -161 and -323, so the outer edges, 400 and -398, stay inside the 820-high list. A
        // sixth row would not fit.
        for (int i = 0; i < items.Length; i++)
        {
            Item(inPanel, items[i].Name, 325f - (162f * i), items[i].Icon, items[i].Buy);
        }

        UiParts.Button(box, "CloseBt", new Vector2(0f, -470f), new Vector2(220f, 76f), ScriptLocalization.Exit, 30, () => shop.ClickShopButton(false));
    }

    private static void Item(GameObject list, string name, float y, string icon, Action buy)
    {
        var row = UiParts.Rect(list, name, UiParts.Center, new Vector2(0f, y), itemSize);
        UiParts.AddImage(row, UiParts.BoxColor);
        UiParts.Box(row, "Icon", new Vector2(-250f, 0f), new Vector2(100f, 100f), Rgba.White, icon).RaycastTarget = false;
        UiParts.Label(row, "Text", new Vector2(-20f, 0f), new Vector2(340f, 140f), "", 26, TextAnchor.MiddleLeft);
        var button = UiParts.Box(row, "BuyBt", new Vector2(235f, 0f), new Vector2(150f, 90f), UiParts.ButtonColor).GameObject;
        button.AddComponent<Button>().Click += buy;
        UiParts.AddText(UiParts.Fill(button, "PriceTx"), "", 28);
    }
}
