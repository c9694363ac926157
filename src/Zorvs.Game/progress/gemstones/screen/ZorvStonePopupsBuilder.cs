/*
 * Creates the layers that open over the gem-stone panel and ties their buttons to ZorvStoneUI.
 * Build runs one helper per layer: four layers go into the panel's inner box, while the two
 * purchase panels and the collection go on the panel itself. Where one handler both opens and
 * closes a layer, its argument decides: true or a buy type opens, false or -1 closes. Controls
 * made in a loop send their index, so their order has to match the slots, the purchase tables and
 * the collection counts.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Builds the gem-stone screen's layers: slot chooser, confirmation, bulk discard, how-to-change, the two purchase panels and the collection.</summary>
internal static class ZorvStonePopupsBuilder
{
    /// <summary>
    /// Same values as frameColor and placeColor in ZorvStonePanelBuilder but held separately, so a
    /// change of colour has to be made in both classes to keep slots, places and entries alike.
    /// </summary>
    private static readonly Rgba frameColor = Rgba.FromBytes(232, 186, 91);
    private static readonly Rgba entryColor = Rgba.FromBytes(30, 24, 40);
    private static readonly Vector2 buttonSize = new(180f, 80f);

    /// <summary>Builds the layers: those of the box inside <paramref name="box"/>, the purchase panels and collection over the whole <paramref name="panel"/>.</summary>
    public static void Build(GameObject panel, GameObject box, ZorvStoneUI ui)
    {
        BuildSlotChooser(box, ui);
        BuildHowToChange(box, ui);
        BuildBulkDump(box, ui);
        BuildConfirm(box, ui);
        BuildBuyOne(panel, ui);
        BuildBuyTwo(panel, ui);
        BuildCollection(panel, ui);
    }

    private static GameObject Inner(GameObject popup) => popup.Transform.Find("Popup")!.GameObject;

    // Over the inventory row: the open slots of the staff, the change button and the close button.
    private static void BuildSlotChooser(GameObject box, ZorvStoneUI ui)
    {
        // Centred on the inventory row's own spot and slightly larger (660 by 280 against 640 by
        // 260), so the dimmed plate covers all ten places while the chooser is shown.
        var chooser = UiParts.Rect(box, "EquipChangeZorvStone", UiParts.Center, new Vector2(0f, -230f), new Vector2(660f, 280f), active: false);
        UiParts.AddImage(chooser, UiParts.DimColor);
        var inner = UiParts.Framed(UiParts.Box(chooser, "Popup", Vector2.Zero, new Vector2(640f, 260f), UiParts.BoxColor)).GameObject;
        // Makes a frame for each of the four possible slots, whatever the staff has open; slotNum
        // can be as low as 1 and differs by staff, so closed slots have to be dealt with when the
        // chooser is shown.
        for (int j = 0; j < ZorvStoneManager.maxSlotNum; j++)
        {
            // A copy per pass; handlers sharing j would all send 4, which is past the last slot.
            int n = j;
            // The centres are x -225, -75, 75 and 225, symmetric about the middle, with 30 between
            // the 120 wide frames. Another slot count would need a new start and step.
            var frame = UiParts.Box(inner, "Equip" + SpriteKit.Num(j), new Vector2(-225f + (150f * j), 40f), new Vector2(120f, 120f), frameColor);
            frame.GameObject.AddComponent<Button>().Click += () => ui.TouchChangeEquipZorvStoneTarget(n);
            var stone = UiParts.Box(frame.GameObject, "ZorvStoneImg", Vector2.Zero, new Vector2(96f, 96f), Rgba.White);
            stone.RaycastTarget = false;
            stone.GameObject.AddComponent<Animator>();
        }

        UiParts.Button(inner, "ChangeBt", new Vector2(-110f, -85f), buttonSize, ScriptLocalization.Change, 28, () => ui.SelectHowToChangeZorvStone(true));
        // Calls the same handler as CancelBt of the confirmation popup, so a change to
        // TouchCancelButtonInPopup affects both layers.
        UiParts.Button(inner, "CloseBt", new Vector2(110f, -85f), buttonSize, ScriptLocalization.Cancel2, 28, ui.TouchCancelButtonInPopup);
    }

    private static void BuildHowToChange(GameObject box, ZorvStoneUI ui)
    {
        var inner = Inner(UiParts.Popup(box, "PopupChangedZorvStone", new Vector2(600f, 520f)));
        ZorvStonePanelBuilder.Rich(UiParts.Label(inner, "Ment", new Vector2(0f, 80f), new Vector2(560f, 300f), "", 30));
        UiParts.Button(inner, "TradeBt", new Vector2(-150f, -130f), new Vector2(260f, 80f), ScriptLocalization.ZorvStoneSave, 28, ui.ChangeZorvStoneTradeBt);
        UiParts.Button(inner, "DeleteBt", new Vector2(150f, -130f), new Vector2(260f, 80f), ScriptLocalization.ZorvStoneChange, 28, ui.ChangeZorvStoneDeleteBt);
        UiParts.Button(inner, "CloseBt", new Vector2(0f, -220f), buttonSize, ScriptLocalization.Exit, 28, () => ui.SelectHowToChangeZorvStone(false));
    }

    // The counter buttons step while held: press starts, release stops.
    private static void BuildBulkDump(GameObject box, ZorvStoneUI ui)
    {
        var inner = Inner(UiParts.Popup(box, "PopupDumpZorvStone", new Vector2(600f, 560f)));
        ZorvStonePanelBuilder.Rich(UiParts.Label(inner, "Ment", new Vector2(0f, 130f), new Vector2(560f, 260f), "", 30));
        UiParts.Label(inner, "DumpNumTx", new Vector2(0f, -50f), new Vector2(200f, 80f), "1", 44);
        // The last argument is a direction code, 0 for minus and 1 for plus, unlike the rank
        // arrows of the main panel, which send -1 and 1.
        HoldButton(UiParts.Button(inner, "MinusBt", new Vector2(-180f, -50f), new Vector2(90f, 90f), "-", 48), ui, 0);
        HoldButton(UiParts.Button(inner, "PlusBt", new Vector2(180f, -50f), new Vector2(90f, 90f), "+", 48), ui, 1);
        UiParts.Button(inner, "OkBt", new Vector2(-110f, -200f), buttonSize, ScriptLocalization.Dump, 28, ui.DumpZorvStonesOkBt);
        UiParts.Button(inner, "CloseBt", new Vector2(110f, -200f), buttonSize, ScriptLocalization.Exit, 28, () => ui.TouchDumpZorvStones(false));
    }

    private static void HoldButton(Button button, ZorvStoneUI ui, int direction)
    {
        // Only press and release are wired, not Click, so even a short tap goes through both
        // handlers. The release handler gets no direction and therefore has to end the stepping of
        // either button.
        button.Pressed += () => ui.DumpZorvStonePlusNum(direction);
        button.Released += ui.DumpPBtOff;
    }

    private static void BuildConfirm(GameObject box, ZorvStoneUI ui)
    {
        var inner = Inner(UiParts.Popup(box, "PopupInZorvStone", new Vector2(620f, 620f)));
        ZorvStonePanelBuilder.Rich(UiParts.Label(inner, "Ment", new Vector2(0f, 90f), new Vector2(580f, 400f), "", 30));
        UiParts.Button(inner, "OkBt", new Vector2(-110f, -230f), buttonSize, ScriptLocalization.HomeOk, 28, ui.TouchOkButtonInPopup);
        UiParts.Button(inner, "CancelBt", new Vector2(110f, -230f), buttonSize, ScriptLocalization.Cancel2, 28, ui.TouchCancelButtonInPopup);
        // Hidden at first; its row lies above the OK and cancel buttons (y -140 against -230), so
        // showing it moves nothing.
        UiParts.Button(inner, "MaxBt", new Vector2(0f, -140f), new Vector2(160f, 64f), ScriptLocalization.ZorvStoneFusionMax, 26, ui.TouchMaxButton).GameObject.SetActive(false);
    }

    private static void BuildBuyOne(GameObject panel, ZorvStoneUI ui)
    {
        var inner = Inner(UiParts.Popup(panel, "BuyZorvStoneOne", new Vector2(600f, 640f)));
        UiParts.Title(inner, "TitleTx", new Vector2(0f, 250f), new Vector2(560f, 64f), ScriptLocalization.Buy, 38);
        // The position in this array is the buy type: it is sent to ZorvStoneBuyTwoButton and also
        // picks the cost text. The order must follow the StonePurchases tables, and a fourth
        // caption without a fourth cost text would throw in CostText.
        string?[] captions = [ScriptLocalization.ZorvStoneCreateNormal, ScriptLocalization.ZorvStoneCreateHigh, ScriptLocalization.ZorvStoneCreateVeryHigh];
        for (int bn = 0; bn < captions.Length; bn++)
        {
            int type = bn;
            var button = UiParts.Button(inner, "Type" + SpriteKit.Num(bn), new Vector2(0f, 130f - (120f * bn)), new Vector2(440f, 96f), captions[bn], 30, () => ui.ZorvStoneBuyTwoButton(type));
            // Adds a second line to the caption the button already has. For type 0 that line is
            // the word for cost followed by " : 2,000 Z".
            button.GameObject.Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Value += "\n" + ScriptLocalization.Cost + StonePurchases.CostText(bn);
        }

        UiParts.Button(inner, "CloseBt", new Vector2(0f, -260f), buttonSize, ScriptLocalization.Exit, 28, () => ui.ZorvStoneBuyOneButton(false));
    }

    // The buy button carries the turning stone, its effects and, after a roll, the retry caption.
    private static void BuildBuyTwo(GameObject panel, ZorvStoneUI ui)
    {
        // One panel serves all three buy types, so title, cost and contents are created blank and
        // have to be filled for the chosen type before it is shown.
        var inner = Inner(UiParts.Popup(panel, "BuyZorvStoneTwo", new Vector2(600f, 780f)));
        UiParts.Title(inner, "TitleTx", new Vector2(0f, 330f), new Vector2(560f, 64f), "", 38);
        UiParts.Label(inner, "CostTx", new Vector2(0f, 270f), new Vector2(560f, 44f), "", 28).Color = Rgba.FromBytes(213, 0, 249);
        ZorvStonePanelBuilder.Rich(UiParts.Label(inner, "ContentsTx", new Vector2(0f, 170f), new Vector2(560f, 140f), "", 26));
        var buy = UiParts.Button(inner, "BuyBt", new Vector2(0f, -90f), new Vector2(320f, 340f), "", 30, ui.BuyRandomZorvStone).GameObject;
        // Moves the caption from the button's middle to near its bottom edge at -170. The stone
        // spans y -80 to 120, so the caption stays clear of it.
        buy.Transform.Find("Text")!.GameObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, -140f);
        buy.Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Value = ScriptLocalization.Buy.OrEmpty();
        // Both glows are 290 square around the 200 stone, share its centre at y 20 and start
        // hidden.
        Glow(buy, "BuyEffect", new Rgba(1f, 0.85f, 0.3f, 0.35f));
        Glow(buy, "RareEffect", new Rgba(1f, 0.2f, 0.9f, 0.45f));
        var stone = UiParts.Box(buy, "BuyZorvStone", new Vector2(0f, 20f), new Vector2(200f, 200f), Rgba.White, ZorvStoneLooks.Picture(0));
        stone.RaycastTarget = false;
        stone.GameObject.AddComponent<Animator>();
        // Sits exactly where the caption is and has a filled background, so once shown it covers
        // the word for buying instead of standing beside it.
        var retry = UiParts.Box(buy, "RetryTx", new Vector2(0f, -140f), new Vector2(300f, 50f), UiParts.ButtonColor);
        retry.RaycastTarget = false;
        UiParts.AddText(UiParts.Fill(retry.GameObject, "Text"), ScriptLocalization.Retry_Enter, 30);
        retry.GameObject.SetActive(false);
        // -1 is no buy type (StonePurchases.IsType rejects it), which lets the handler that opens
        // this panel for types 0 to 2 also close it.
        UiParts.Button(inner, "CloseBt", new Vector2(0f, -330f), buttonSize, ScriptLocalization.Exit, 28, () => ui.ZorvStoneBuyTwoButton(-1));
    }

    private static void Glow(GameObject parent, string name, Rgba color)
    {
        var glow = UiParts.Box(parent, name, new Vector2(0f, 20f), new Vector2(290f, 290f), color);
        glow.RaycastTarget = false;
        glow.GameObject.AddComponent<Animator>();
        glow.GameObject.SetActive(false);
    }

    // Three rows of six entries, one row per grade from LEGEND; an empty entry shows a dim stone and "0".
    private static void BuildCollection(GameObject panel, ZorvStoneUI ui)
    {
        var inner = Inner(UiParts.Popup(panel, "ZorvStoneCollection", new Vector2(680f, 900f)));
        UiParts.Title(inner, "TitleTx", new Vector2(0f, 400f), new Vector2(600f, 60f), ScriptLocalization.ZorvStoneCollection, 38);
        ZorvStonePanelBuilder.Rich(UiParts.Label(inner, "ContentsTx", new Vector2(0f, 290f), new Vector2(620f, 140f), "", 26));
        // The list just holds the grid: six entries of 100 with gaps of 10 take 650 of its 660
        // width, and three rows of 140 with gaps of 20 take 460 of its 480 height.
        var list = UiParts.Rect(inner, "CollectionList", UiParts.Center, new Vector2(0f, -40f), new Vector2(660f, 480f));
        var inPanel = UiParts.Fill(list, "InPanel");
        for (int n = 0; n < ZorvStoneManager.zorvStoneStyleNum; n++)
        {
            int e = n;
            // Row n / 6 is the grade above LEGEND and column n % 6 the main type, the same
            // numbering as collectedZorvStones. Entry 8 is row 1, column 2: x = -275 + 220 = -55,
            // y = 160 - 160 = 0, grade 5, type 2. A different row length would break this match.
            var entry = UiParts.Box(inPanel, "ZorvStone" + SpriteKit.Num(n), new Vector2(-275f + (110f * (n % 6)), 160f - (160f * (n / 6))), new Vector2(100f, 140f), entryColor);
            entry.GameObject.AddComponent<Button>().Click += () => ui.SetCollectZorvStoneMents(e);
            // The picture is chosen by grade alone, so all six entries of a row start with the
            // same one, at a quarter of full opacity.
            var stone = UiParts.Box(entry.GameObject, "BuyZorvStone", new Vector2(0f, 20f), new Vector2(80f, 80f), new Rgba(1f, 1f, 1f, 0.25f), ZorvStoneLooks.Picture(ZorvStoneManager.LegendGrade + (n / 6)));
            stone.RaycastTarget = false;
            stone.GameObject.AddComponent<Animator>();
            UiParts.Label(entry.GameObject, "NumTx", new Vector2(0f, -50f), new Vector2(100f, 34f), "0", 22);
        }

        UiParts.Button(inner, "CloseBt", new Vector2(0f, -400f), buttonSize, ScriptLocalization.Exit, 28, () => ui.ZorvStoneCollectionPopupOn(false));
    }
}
