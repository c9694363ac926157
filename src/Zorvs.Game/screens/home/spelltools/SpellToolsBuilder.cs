/*
 * Creates the spell panel's popups as scene objects and wires their buttons to the home screen's
 * handlers. Build is the entry point: it adds the sort button itself, then calls one helper per
 * popup, and each helper places its controls inside the popup's inner window. Labels created with
 * empty text show nothing until other code writes them. The object names are therefore a contract
 * with any code that looks the controls up by path, so a rename or a change of nesting must be
 * made on both sides.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Builds the spell panel's own popups: the tier offers, the sort list, the seal, the tier details, the traits and the books.</summary>
internal static class SpellToolsBuilder
{
    private static readonly Rgba slotColor = Rgba.FromBytes(30, 24, 40);
    /// <summary>
    /// Black at 45% opacity, so the trait icon under it still shows through.
    /// </summary>
    private static readonly Rgba dimColor = new(0f, 0f, 0f, 0.45f);
    private static readonly Rgba gaugeBack = Rgba.FromBytes(20, 16, 28);
    private static readonly Vector2 buttonSize = new(220f, 76f);

    /// <summary>Builds them in the spell panel's box <paramref name="box"/>; their buttons call <paramref name="home"/>.</summary>
    public static void Build(GameObject box, HomeUI home)
    {
        // The popup component must already sit on the same object as home, because its methods are
        // bound to buttons just below. The ! makes no check at run time, so a missing component
        // fails during the build and not at the first click.
        var info = home.GetComponent<HiddenInfoPopup>()!;
        UiParts.Button(box, "SortBt", new Vector2(225f, -480f), new Vector2(190f, 70f), ScriptLocalization.InventorySort, 30, () => home.SortSkillListOn(true));
        Confirmation(box, "Hidden2UpPopup", info.HiddenUp2Ok, info.HiddenUp2Cancel);
        Confirmation(box, "Hidden3UpPopup", info.HiddenUp3Ok, info.HiddenUp3Cancel);
        Confirmation(box, "SealPopup", home.SkillSeallOkBt, () => home.SkillSealButton(false));
        BuildSortList(box, home);
        BuildDetail(box, home);
        BuildTraits(box, home);
        BuildBook(box, home);
        BuildBookReset(box, home);
    }

    /// <summary>
    /// One layout serves three questions, which differ only in name and handlers. The message
    /// starts empty and must be written before the popup is shown. The button centres are 260 apart
    /// and each button is 220 wide, which leaves a gap of 40.
    /// </summary>
    private static void Confirmation(GameObject box, string name, Action ok, Action cancel)
    {
        var inner = Inner(UiParts.Popup(box, name, new Vector2(620f, 560f)));
        Rich(UiParts.Label(inner, "Ment", new Vector2(0f, 70f), new Vector2(580f, 380f), "", 30));
        UiParts.Button(inner, "OkBt", new Vector2(-130f, -210f), buttonSize, ScriptLocalization.HomeOk, 30, ok);
        UiParts.Button(inner, "CancelBt", new Vector2(130f, -210f), buttonSize, ScriptLocalization.Cancel2, 30, cancel);
    }

    private static void BuildSortList(GameObject box, HomeUI home)
    {
        var inner = Inner(UiParts.Popup(box, "SortIcons", new Vector2(640f, 560f)));
        var slots = UiParts.Fill(UiParts.Rect(inner, "Panel", UiParts.Center, new Vector2(0f, 40f), new Vector2(620f, 240f)), "InPanel");
        for (int i = 0; i < SpellTable.Count; i++)
        {
            // A for loop has one shared i, so a handler capturing it would pass the final value,
            // SpellTable.Count, whichever slot was clicked. The copy gives each handler its own
            // index.
            int n = i;
            // Five slots to a row, filled left to right and then downwards. Slot 7 is column 2,
            // row 1: x = -240 + 240 = 0 and y = 56 - 112 = -56. Slot 10 would start a third row at
            // y = -168, too low for the 240-high panel.
            var position = new Vector2(-240f + (120f * (i % 5)), 56f - (112f * (i / 5)));
            var frame = UiParts.Box(slots, "Slot" + Num(i), position, new Vector2(100f, 100f), slotColor);
            frame.GameObject.AddComponent<Button>().Click += () => home.SelectSortSkill(n);
            // The picture covers most of the frame, so it must not take touches; they have to
            // reach the frame, which holds the Button.
            UiParts.Box(frame.GameObject, "Img", Vector2.Zero, new Vector2(84f, 84f), Rgba.White).RaycastTarget = false;
        }

        UiParts.Label(inner, "SortMent", new Vector2(0f, 220f), new Vector2(600f, 70f), "", 28);
        UiParts.Button(inner, "CloseBt", new Vector2(0f, -215f), buttonSize, ScriptLocalization.Exit, 30, () => home.SortSkillListOn(false));
    }

    private static void BuildDetail(GameObject box, HomeUI home)
    {
        var inner = Inner(UiParts.Popup(box, "DetailSkillPopup", new Vector2(600f, 440f)));
        UiParts.Title(inner, "TitleTx", new Vector2(0f, 150f), new Vector2(560f, 70f), "", 36);
        Rich(UiParts.Label(inner, "MentTx", new Vector2(0f, 10f), new Vector2(560f, 200f), "", 30));
        // The trait popup's CloseBt calls the same method with the same argument, so
        // SetDetailBtOn(false) has to serve both popups.
        UiParts.Button(inner, "CloseBt", new Vector2(0f, -160f), buttonSize, ScriptLocalization.Exit, 30, () => home.SetDetailBtOn(false));
    }

    // Five trait icons on a circle, the explanation below, plus and minus beside the chosen icon.
    private static void BuildTraits(GameObject box, HomeUI home)
    {
        var inner = Inner(UiParts.Popup(box, "SkillCharPopup", new Vector2(660f, 1000f)));
        UiParts.Title(inner, "TitleTx", new Vector2(0f, 440f), new Vector2(600f, 70f), "", 38);
        UiParts.Label(inner, "HavePointTx", new Vector2(0f, 375f), new Vector2(600f, 50f), "", 28);
        // The icons are children of this circle, while plus and minus belong to the inner window.
        // A position taken from an icon must therefore add the circle's offset of (0, 130) before
        // it is used for those buttons.
        var circle = UiParts.Rect(inner, "MagicCircle", UiParts.Center, new Vector2(0f, 130f), new Vector2(460f, 420f));
        circle.AddComponent<Animator>();
        for (int i = 0; i < SpellTraitTables.TraitCount; i++)
        {
            int n = i;
            // Starts at the top (90 degrees) and goes clockwise in equal steps. With five traits
            // the step is 72 degrees, so icon 1 lies at 18 degrees, about (152, 49) on the radius
            // of 160.
            double angle = (Math.PI / 2) - (2 * Math.PI * i / SpellTraitTables.TraitCount);
            var position = new Vector2((float)(160 * Math.Cos(angle)), (float)(160 * Math.Sin(angle)));
            var icon = UiParts.Box(circle, "Char" + Num(i), position, new Vector2(96f, 96f), Rgba.White);
            icon.GameObject.AddComponent<Button>().Click += () => home.TouchSkillCharIcon(n);
            // Every trait but the chosen one is dimmed.
            UiParts.Box(icon.GameObject, "Edge", Vector2.Zero, new Vector2(96f, 96f), dimColor).RaycastTarget = false;
            var level = UiParts.Box(icon.GameObject, "Box", new Vector2(0f, -58f), new Vector2(60f, 32f), slotColor);
            level.RaycastTarget = false;
            UiParts.AddText(UiParts.Fill(level.GameObject, "Text"), "0", 24);
        }

        // Plus and minus wait hidden until a trait is chosen; then they stand beside it.
        foreach (var (name, step, symbol) in new[] { ("CharPlusBt", 1, SymbolSprites.Plus), ("CharMinusBt", -1, SymbolSprites.Minus) })
        {
            // Both buttons share one handler that takes the signed step, +1 or -1. A foreach
            // variable is new in each pass, so step needs no copy. The label is null because the
            // symbol added next is the button's face.
            var button = UiParts.Button(inner, name, Vector2.Zero, new Vector2(64f, 64f), null, 40, () => home.TouchSkillCharPlusMinusBt(step)).GameObject;
            SymbolSprites.AddTo(button, symbol);
            button.SetActive(false);
        }
        Rich(UiParts.Label(inner, "ContentsTx", new Vector2(0f, -210f), new Vector2(600f, 220f), "", 28));
        UiParts.Button(inner, "ResetBt", new Vector2(-130f, -420f), buttonSize, ScriptLocalization.CoinResetStats, 30, home.TouchResetCharBt);
        UiParts.Button(inner, "CloseBt", new Vector2(130f, -420f), buttonSize, ScriptLocalization.Exit, 30, () => home.SetDetailBtOn(false));
    }

    private static void BuildBook(GameObject box, HomeUI home)
    {
        var inner = Inner(UiParts.Popup(box, "SkillBookPanel", new Vector2(640f, 900f)));
        var panel = UiParts.Rect(inner, "Panel", UiParts.Center, new Vector2(0f, 230f), new Vector2(600f, 380f));
        UiParts.Box(panel, "Img", new Vector2(-200f, 80f), new Vector2(140f, 140f), Rgba.White).RaycastTarget = false;
        Rich(UiParts.Label(panel, "LvTx", new Vector2(-200f, -60f), new Vector2(200f, 110f), "", 30));
        UiParts.Label(panel, "TitleTx", new Vector2(90f, 130f), new Vector2(400f, 70f), "", 32);
        Rich(UiParts.Label(panel, "ContentsTx", new Vector2(90f, -30f), new Vector2(400f, 240f), "", 26));
        // The label is nested in Panel2, so its path is Panel2/NextTx and its height comes from
        // the panel's offset, not its own.
        UiParts.Label(UiParts.Rect(inner, "Panel2", UiParts.Center, new Vector2(0f, -20f), new Vector2(600f, 80f)), "NextTx", Vector2.Zero, new Vector2(600f, 80f), "", 28);
        UiParts.Label(inner, "ExpLvTx", new Vector2(0f, -110f), new Vector2(600f, 50f), "", 28);
        UiParts.Label(inner, "FireNumTx", new Vector2(0f, -160f), new Vector2(600f, 50f), "", 28);
        UiParts.Gauge(inner, "Gauge", new Vector2(0f, -210f), new Vector2(520f, 24f), gaugeBack, Rgba.White);
        // The upgrade button's caption needs rich text, so its Text is fetched from the button's
        // "Text" child. This relies on UiParts.Button making that child even for an empty caption.
        Rich(UiParts.Button(inner, "OkBt", new Vector2(-150f, -330f), new Vector2(260f, 110f), "", 30, home.TryUpgradeSkillBookBt).GameObject.Transform.Find("Text")!.GameObject.GetComponent<Text>()!);
        UiParts.Button(inner, "ResetBt", new Vector2(150f, -310f), new Vector2(220f, 70f), ScriptLocalization.CoinResetStats, 30, () => home.TouchResetSkillBookUpBt(true));
        // Closing goes through TouchSkillBook with -1, so that method must keep treating -1 as
        // close.
        UiParts.Button(inner, "CloseBt", new Vector2(150f, -390f), new Vector2(220f, 70f), ScriptLocalization.Exit, 30, () => home.TouchSkillBook(-1));
    }

    /// <summary>
    /// The book popup's ResetBt opens this popup with TouchResetSkillBookUpBt(true) and CancelBt
    /// closes it with false; only OkBt attempts the reset.
    /// </summary>
    private static void BuildBookReset(GameObject box, HomeUI home)
    {
        var inner = Inner(UiParts.Popup(box, "SkillBookResetPanel", new Vector2(600f, 500f)));
        UiParts.Label(inner, "TitleTx", new Vector2(0f, 170f), new Vector2(560f, 70f), "", 34);
        UiParts.Label(UiParts.Rect(inner, "Panel", UiParts.Center, new Vector2(0f, 60f), new Vector2(560f, 70f)), "FireOrbTx", Vector2.Zero, new Vector2(560f, 70f), "", 30);
        Rich(UiParts.Label(UiParts.Rect(inner, "Panel2", UiParts.Center, new Vector2(0f, -30f), new Vector2(560f, 70f)), "CostTx", Vector2.Zero, new Vector2(560f, 70f), "", 30));
        UiParts.Button(inner, "OkBt", new Vector2(-130f, -180f), buttonSize, ScriptLocalization.CoinResetStats, 30, home.TryResetSkillBookUp);
        UiParts.Button(inner, "CancelBt", new Vector2(130f, -180f), buttonSize, ScriptLocalization.Cancel2, 30, () => home.TouchResetSkillBookUpBt(false));
    }

    /// <summary>
    /// The object returned by UiParts.Popup is the outer one; controls go in its "Popup" child,
    /// which gives paths such as SealPopup/Popup/OkBt.
    /// </summary>
    private static GameObject Inner(GameObject popup) => popup.Transform.Find("Popup")!.GameObject;

    /// <summary>
    /// Lets markup in the label's text be rendered as styling instead of appearing as typed.
    /// </summary>
    private static void Rich(Text text) => text.RichText = true;

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
