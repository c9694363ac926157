/*
 * Creates the home spell panel as a hidden popup and wires its touches to HomeUI, which does the
 * actual work. Build is the only entry: it makes the popup, passes its inner "Popup" box to the
 * private builders, and each adds one group of children at offsets from the centre of its parent.
 * Nothing is returned and no object is kept here, so the names given to the children are what
 * later code has to find them by. The status edge is the exception to this nesting: it goes under
 * the panels' shared status layer, outside the popup.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Builds the home spell panel under "Canvas/Panel" and the spell menu's status edge.</summary>
internal static class SkillPanelBuilder
{
    /// <summary>
    /// Shows as a rim of 8 units around each spell picture, since the frame is 100 wide and the
    /// picture 84.
    /// </summary>
    private static readonly Rgba frameColor = Rgba.FromBytes(30, 24, 40);
    /// <summary>
    /// Colours the menu badge only; the buy button's edge takes its colour from UiParts.Edge.
    /// </summary>
    private static readonly Rgba edgeColor = Rgba.FromBytes(255, 210, 80);

    // How long a released spell's lock stays up while its end plays.
    private const float LockHideSeconds = 0.6f;

    /// <summary>Builds the panel; its buttons call <paramref name="home"/>.</summary>
    public static void Build(GameObject panels, HomeUI home)
    {
        home.skillUpgrdaeEffect = UpgradeEffectTemplates.SkillUpgradePaths();
        var panel = UiParts.Popup(panels, "SkillPanel", new Vector2(680f, 1080f));
        // UiParts.Popup returns the full-screen dim root. The visible box is its child, and parts
        // added to the root instead would be placed outside the frame.
        var box = panel.Transform.Find("Popup")!.GameObject;
        BuildIcons(box, home);
        BuildLargeIcon(box);
        KeptClear(UiParts.Label(box, "TitleTx", new Vector2(90f, 250f), new Vector2(460f, 70f), "", 36));
        UiParts.Button(box, "DetailBt", new Vector2(10f, 170f), new Vector2(170f, 56f), "?", 30, () => home.SetDetailBtOn(true)).GameObject.SetActive(false);
        UiParts.Button(box, "SealBt", new Vector2(200f, 170f), new Vector2(170f, 56f), ScriptLocalization.Seal, 26, () => home.SkillSealButton(true)).GameObject.SetActive(false);
        KeptClear(UiParts.Label(box, "MentTx", new Vector2(0f, 10f), new Vector2(620f, 200f), "", 26));
        BuildBooks(box, home);
        KeptClear(UiParts.Label(box, "ReinforceTx", new Vector2(0f, -245f), new Vector2(620f, 130f), "", 28));
        // The null caption becomes empty text, leaving the sprite as the button's only sign. The
        // step passed on click is -1 here and 1 on "PlusBt".
        SymbolSprites.AddTo(UiParts.Button(box, "MinusBt", new Vector2(-235f, -380f), new Vector2(96f, 96f), null, 48, () => home.PlusSkillLevel(-1)).GameObject, SymbolSprites.Minus);
        BuildBuyButton(box, home);
        SymbolSprites.AddTo(UiParts.Button(box, "PlusBt", new Vector2(235f, -380f), new Vector2(96f, 96f), null, 48, () => home.PlusSkillLevel(1)).GameObject, SymbolSprites.Plus);
        // The three grade labels share one position and size and all start hidden. Show one at a
        // time, or their texts overprint.
        UiParts.Label(box, "HiddenSkillTx", new Vector2(0f, 100f), new Vector2(620f, 50f), ScriptLocalization.HiddenGrade, 30).GameObject.SetActive(false);
        UiParts.Label(box, "Hidden2SkillTx", new Vector2(0f, 100f), new Vector2(620f, 50f), ScriptLocalization.OverGrade, 30).GameObject.SetActive(false);
        UiParts.Label(box, "Hidden3SkillTx", new Vector2(0f, 100f), new Vector2(620f, 50f), ScriptLocalization.MythicGrade, 30).GameObject.SetActive(false);
        UiParts.Button(box, "CloseBt", new Vector2(0f, -480f), new Vector2(200f, 70f), ScriptLocalization.Exit, 30, () => home.SkillButton(false));
        // The HiddenInfoPopup component must already be on home's object before Build runs. The
        // "!" only quiets the compiler: a null would pass through here and fail when a button is
        // touched.
        BuildHiddenInfo(box, home.GetComponent<HiddenInfoPopup>()!);
        SpellToolsBuilder.Build(box, home);
        // Takes panels rather than box, because a badge inside the popup would be hidden whenever
        // the spell panel is closed.
        BuildStatusEdge(panels);
    }

    // A reinforcement rewrites the name, description, level and costs as its toast comes up: the toast keeps off them.
    private static void KeptClear(Text text) => text.GameObject.AddComponent<KeepClearOfMessages>();

    // Two rows of five icons; a touch selects the spell.
    private static void BuildIcons(GameObject box, HomeUI home)
    {
        var top = UiParts.Rect(box, "TopIcons", UiParts.Center, new Vector2(0f, 430f), new Vector2(640f, 220f));
        var inPanel = UiParts.Fill(UiParts.Fill(top, "Panel"), "InPanel");
        for (int i = 0; i < SpellTable.Count; i++)
        {
            // A for loop has one shared variable, so a handler capturing i would see its final
            // value, SpellTable.Count. The copy gives each button its own index.
            int n = i;
            // Spell 7 is column 2, row 1: x = -240 + 240 = 0 and y = 52 - 108 = -56. The area
            // reaches 110 above and below its centre, so a third row at y = -164 would fall
            // outside it.
            var position = new Vector2(-240f + (120f * (i % 5)), 52f - (108f * (i / 5)));
            var frame = UiParts.Box(inPanel, "Skill" + i.ToString(CultureInfo.InvariantCulture), position, new Vector2(100f, 100f), frameColor);
            frame.GameObject.AddComponent<Button>().Click += () => home.SetSkillPanel(n);
            // Picture and lock ignore touches so that these reach the frame's button beneath; a
            // spell showing its lock can therefore still be selected.
            UiParts.Box(frame.GameObject, "Img", Vector2.Zero, new Vector2(84f, 84f), Rgba.White).RaycastTarget = false;
            var lockImage = UiParts.Box(frame.GameObject, "Lock", Vector2.Zero, new Vector2(84f, 84f), new Rgba(0f, 0f, 0f, 0.55f));
            lockImage.RaycastTarget = false;
            UiParts.AddText(lockImage.GameObject, ScriptLocalization.Seal, 22);
            lockImage.GameObject.AddComponent<Animator>();
            lockImage.GameObject.AddComponent<AutoDisableWithTime>().playTime = LockHideSeconds;
            lockImage.GameObject.SetActive(false);
        }
    }

    private static void BuildLargeIcon(GameObject box)
    {
        var icon = UiParts.Box(box, "SkillIconImg", new Vector2(-215f, 215f), new Vector2(150f, 150f), Rgba.White);
        for (int i = 0; i < 3; i++)
        {
            // Offsets count from the icon's centre, giving x = -40, 0 and 40. At y = -95 a marker
            // spans -78 to -112, just below the icon's edge at -75 and just above the
            // "Reinforce2Tx" label, which starts at -113.
            var marker = UiParts.Box(icon.GameObject, "hidden" + i.ToString(CultureInfo.InvariantCulture), new Vector2(-40f + (40f * i), -95f), new Vector2(34f, 34f), Rgba.White, SkillSprites.HiddenMark);
            marker.RaycastTarget = false;
            marker.GameObject.SetActive(false);
        }

        KeptClear(UiParts.Label(icon.GameObject, "Reinforce2Tx", new Vector2(0f, -135f), new Vector2(180f, 44f), "", 32));
    }

    // The information button beside the large icon, and its popup of the three hidden-tier conditions over the panel.
    private static void BuildHiddenInfo(GameObject box, HiddenInfoPopup info)
    {
        UiParts.Button(box, "HiddenInfoBt", new Vector2(-105f, 160f), new Vector2(60f, 56f), "!", 34, () => info.SetHiddenInfoPopup(true));
        // Parented to the box, so its dim layer covers the spell panel and not the whole screen.
        // It is a second popup with its own inner "Popup" child, which is what holds the text.
        var popup = UiParts.Popup(box, "HiddenInfoPopup", new Vector2(620f, 640f));
        popup.AddComponent<Animator>();
        var inner = popup.Transform.Find("Popup")!.GameObject;
        UiParts.Title(inner, "Title", new Vector2(0f, 260f), new Vector2(560f, 64f), ScriptLocalization.HiddenGrade, 38);
        for (int i = 1; i <= 3; i++)
        {
            // Numbered from 1, unlike the icons and markers. The rows land at y = 120, -20 and
            // -160; being 130 high, they stay 10 apart.
            UiParts.Label(inner, "ContentsTx" + i.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 260f - (140f * i)), new Vector2(580f, 130f), "", 28);
        }

        UiParts.Button(inner, "CloseBt", new Vector2(0f, -270f), new Vector2(200f, 70f), ScriptLocalization.Exit, 30, () => info.SetHiddenInfoPopup(false));
    }

    // The two book counters open their book's panel.
    private static void BuildBooks(GameObject box, HomeUI home)
    {
        var books = UiParts.Rect(box, "SkillBook", UiParts.Center, new Vector2(0f, -135f), new Vector2(620f, 70f));
        // The button sits directly on the picture, so it has no "Text" child as UiParts.Button
        // would give it. Names count from 1 but the book index passed on counts from 0.
        UiParts.Box(books, "Img1", new Vector2(-150f, 0f), new Vector2(60f, 60f), Rgba.White).GameObject.AddComponent<Button>().Click += () => home.TouchSkillBook(0);
        UiParts.Label(books, "Tx1", new Vector2(-80f, 0f), new Vector2(80f, 60f), "0", 30);
        UiParts.Box(books, "Img2", new Vector2(80f, 0f), new Vector2(60f, 60f), Rgba.White).GameObject.AddComponent<Button>().Click += () => home.TouchSkillBook(1);
        UiParts.Label(books, "Tx2", new Vector2(150f, 0f), new Vector2(80f, 60f), "0", 30);
    }

    /// <summary>
    /// Fills the gap between minus and plus: it spans -150 to 150, and their inner edges are at
    /// -187 and 187.
    /// </summary>
    private static void BuildBuyButton(GameObject box, HomeUI home) =>
        UiParts.Edge(UiParts.Button(box, "BuyReinforceBt", new Vector2(0f, -380f), new Vector2(300f, 96f), "", 36, home.TouchBuyAndReinforceBt));

    // A badge on the spell menu button, shown while some spell can be bought or reinforced.
    private static void BuildStatusEdge(GameObject panels) => UiParts.StatusBadge(panels, "SkillEdge", new Vector2(-195f, -373f), edgeColor);
}
