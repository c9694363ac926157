/*
 * Lays out the boss-point shop as a tree of named objects and wires its buttons to the shop
 * behaviour. Build makes the panel, its texts and the cell grid through Cell, then BuildTrade adds
 * the quantity popup, whose plus and minus buttons come from Hold. The shop later finds the
 * popup's objects by path, so the names and nesting here must match the strings it looks up.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Builds the boss-point shop "Canvas/Panel/BossPointShopPanel": 42 cells, the selection texts, and the trade popup.</summary>
internal static class BossPointShopPanelBuilder
{
    private static readonly Vector2 cellSize = new(78f, 78f);

    /// <summary>Builds the panel hidden; its buttons call <paramref name="shop"/>.</summary>
    public static void Build(GameObject canvas, BossPointShopUI shop)
    {
        // The canvas must already have a child called "Panel"; without it this line throws.
        var panel = UiParts.Popup(canvas.Transform.Find("Panel")!.GameObject, "BossPointShopPanel", new Vector2(660f, 1080f));
        var box = panel.Transform.Find("Popup")!.GameObject;
        var title = UiParts.Rect(box, "TitleBox", UiParts.Center, new Vector2(0f, 480f), new Vector2(600f, 70f));
        UiParts.AddText(UiParts.Fill(title, "TitleTx"), ScriptLocalization.BPShop, 40);
        UiParts.Label(box, "BossPointTx", new Vector2(0f, 415f), new Vector2(600f, 50f), "0 BP", 30);
        var list = UiParts.Rect(box, "CreateList", UiParts.Center, new Vector2(0f, 110f), new Vector2(600f, 520f));
        var inPanel = UiParts.Rect(list, "InPanel", UiParts.Center, Vector2.Zero, new Vector2(600f, 520f));
        for (int i = 0; i < 42; i++)
        {
            // The cells form one run: boss parts first, then items counted from zero again. The
            // item kinds must therefore cover every cell from bossArtPartNum up to 42.
            bool part = i < BossPointShopUI.bossArtPartNum;
            // Declared inside the loop so that each click handler captures its own number;
            // capturing i would leave every cell selecting the loop's final value.
            int num = part ? i : i - BossPointShopUI.bossArtPartNum;
            Cell(inPanel, (part ? "ItemBPI" : "ItemOBI") + num.ToString(CultureInfo.InvariantCulture), i, shop.unselectColor, part ? () => shop.SelectBossPart(num) : () => shop.SelectItem(num),
                part ? null : InventoryUI.GetItemImage(BossPointShopUI.itemKinds[num]));
        }

        UiParts.Label(box, "ContentsTx", new Vector2(0f, -250f), new Vector2(600f, 120f), ScriptLocalization.BPShopMent, 26);
        // Both trade buttons start switched off and cannot be clicked until other code shows them.
        UiParts.Button(box, "BuyBt", new Vector2(-130f, -360f), new Vector2(220f, 76f), ScriptLocalization.Buy, 30, shop.ClickBuyButton).GameObject.SetActive(false);
        UiParts.Button(box, "SellBt", new Vector2(130f, -360f), new Vector2(220f, 76f), ScriptLocalization.Sell, 30, shop.ClickSellButton).GameObject.SetActive(false);
        UiParts.Button(box, "CloseBt", new Vector2(0f, -470f), new Vector2(200f, 76f), ScriptLocalization.Exit, 30, () => shop.SetBossPointShopPanel(false));
        BuildTrade(panel, shop);
    }

    private static void Cell(GameObject list, string name, int i, Rgba frame, Action click, string? sprite)
    {
        // Seven columns at a pitch of 85, which leaves a gap of 7 between cells of 78. Cell 8
        // falls in column 1, row 1, at (-170, 127); the last, 41, in column 6, row 5, at (255,
        // -213).
        var position = new Vector2(-255f + (85f * (i % 7)), 212f - (85f * (i / 7)));
        var cell = UiParts.Box(list, name, position, cellSize, frame);
        cell.GameObject.AddComponent<Button>().Click += click;
        // The picture lies over the button, so it is taken out of raycasts to let clicks reach the
        // cell.
        UiParts.Box(cell.GameObject, "Image", Vector2.Zero, new Vector2(66f, 66f), Rgba.White, sprite).RaycastTarget = false;
        UiParts.Label(cell.GameObject, "HPTx", new Vector2(0f, -28f), new Vector2(78f, 24f), "", 18);
    }

    private static void BuildTrade(GameObject panel, BossPointShopUI shop)
    {
        var trade = UiParts.Popup(panel, "TradePopup", new Vector2(600f, 640f));
        var box = trade.Transform.Find("Popup")!.GameObject;
        UiParts.Label(box, "Ment", new Vector2(0f, 180f), new Vector2(560f, 220f), "", 26);
        UiParts.Label(box, "TradeNumTx", new Vector2(0f, 20f), new Vector2(200f, 70f), "1", 44);
        UiParts.Label(box, "BPTx", new Vector2(0f, -50f), new Vector2(400f, 50f), "", 30);
        Hold(box, "MinusBt", new Vector2(-180f, 20f), "-", -1, shop);
        Hold(box, "PlusBt", new Vector2(180f, 20f), "+", 1, shop);
        int[] steps = [1, 10, 100];
        for (int i = 0; i < steps.Length; i++)
        {
            // A copy per turn for the handler. The names become S1Bt, S10Bt and S100Bt, which the
            // shop's stepButtons list repeats.
            int step = steps[i];
            UiParts.Button(box, "S" + step.ToString(CultureInfo.InvariantCulture) + "Bt", new Vector2(-150f + (150f * i), -130f), new Vector2(130f, 60f), "x" + step.ToString(CultureInfo.InvariantCulture), 28, () => shop.SettingSetPlusNumButton(step));
        }

        UiParts.Button(box, "OkBt", new Vector2(-130f, -250f), new Vector2(220f, 76f), ScriptLocalization.Buy, 30, shop.TradeOkButton);
        UiParts.Button(box, "CancelBt", new Vector2(130f, -250f), new Vector2(220f, 76f), ScriptLocalization.Exit, 30, shop.TradeCancelButton);
    }

    private static void Hold(GameObject box, string name, Vector2 position, string caption, int sign, BossPointShopUI shop)
    {
        var button = UiParts.Button(box, name, position, new Vector2(100f, 90f), caption, 44);
        // Wired to press and release instead of click, because the quantity keeps running between
        // the two.
        button.Pressed += () => shop.TradePlusNum(sign);
        button.Released += shop.TradePBtOff;
    }
}
