/*
 * Lays out the dungeon selection panel as a tree of named objects and wires its buttons to
 * SelectDungeonUI. Build is the entry: it creates the panel, then passes it with the same
 * SelectDungeonUI to one method per section, and those share the small helpers at the end for
 * arrows, held buttons and pictures. No state is kept here; the handlers hold on to the
 * SelectDungeonUI they were given, and stage or kind logic stays there. Several texts and pictures
 * are created empty, so only their place and size are settled here.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Builds the dungeon selection panel, hidden: the start-stage picker with the daily and event buttons, the daily
/// popup beside it, and the information and event popups over it.
/// </summary>
internal static class SelectDungeonPanelBuilder
{
    /// <summary>
    /// Stages moved per step by the double arrows; the left one passes it negated.
    /// </summary>
    private const int DoubleStep = 10;
    private static readonly Vector2 boxSize = new(660f, 900f);
    private static readonly Vector2 wideSize = new(280f, 96f);
    /// <summary>
    /// Each step is signed and serves twice, as the button's label and as the amount passed on
    /// while it is held.
    /// </summary>
    private static readonly (string Name, float X, int Step)[] advanced =
        [("FLeftBt2", -265f, -1000), ("FLeftBt", -150f, -100), ("FRightBt", 150f, 100), ("FRightBt2", 265f, 1000)];

    /// <summary>Builds "Panel/SelectDungeon" under <paramref name="canvas"/>; the buttons call the <see cref="SelectDungeonUI"/> on <paramref name="managers"/>.</summary>
    public static void Build(GameObject canvas, GameObject managers)
    {
        // The SelectDungeonUI must already sit on the managers object, because the handlers below
        // bind to this instance.
        var ui = managers.GetComponent<SelectDungeonUI>()!;
        var panel = UiParts.Popup(canvas.Transform.Find("Panel")!.GameObject, "SelectDungeon", boxSize);
        panel.AddComponent<Animator>();
        // The stage controls go into the inner "Popup" box, while the other three sections hang on
        // the panel itself, beside that box.
        BuildStages(panel.Transform.Find("Popup")!.GameObject, ui);
        BuildDayPopup(panel, ui);
        BuildDayInfo(panel, ui);
        BuildEventPopup(panel, ui);
    }

    private static void BuildStages(GameObject box, SelectDungeonUI ui)
    {
        UiParts.Title(box, "TitleTx", new Vector2(0f, 380f), new Vector2(600f, 70f), ScriptLocalization.Dungeon_Home, 44);
        UiParts.Label(box, "StageTx", new Vector2(0f, 300f), new Vector2(300f, 50f), ScriptLocalization.Stage, 30);
        UiParts.Label(box, "LevelTx", new Vector2(0f, 230f), new Vector2(200f, 80f), "1", 52);
        // The single arrows move one stage per click; the double arrows beside them act on press
        // and release instead.
        Arrow(box, "LeftBt", -170f, SymbolSprites.ArrowLeft, () => ui.NextStageBtInDun(-1));
        Arrow(box, "RightBt", 170f, SymbolSprites.ArrowRight, () => ui.NextStageBtInDun(1));
        DoubleArrow(box, "DLeftBt", -270f, "<<", ui, -DoubleStep);
        DoubleArrow(box, "DRightBt", 270f, ">>", ui, DoubleStep);
        var range = UiParts.Button(box, "StageRangeUpBt", new Vector2(0f, 110f), new Vector2(90f, 80f), "±", 40, ui.SetAdvancedDungeonSelectBt).GameObject;
        range.AddComponent<Animator>();
        // The four buttons are children of the range button, so their x offsets count from it, and
        // they disappear whenever it is inactive. They start inactive themselves.
        foreach (var (name, x, step) in advanced)
        {
            // No click handler is passed, since Held attaches the press and release handlers.
            var button = UiParts.Button(range, name, new Vector2(x, 0f), new Vector2(100f, 80f), Signed(step), 26);
            Held(button, ui, step);
            button.GameObject.SetActive(false);
        }

        UiParts.Button(box, "StartBt", new Vector2(0f, -20f), new Vector2(360f, 100f), ScriptLocalization.Start, 40, ui.StartBtInDun);
        DungeonButton(box, "OtherDayBt", -155f, ScriptLocalization.DayDungeon, () => ui.ChangeDayDungeon(false));
        DungeonButton(box, "OtherEventBt", 155f, ScriptLocalization.EventDungeon, () => ui.InEventDungeonButton(true));
        UiParts.Button(box, "CloseBt", new Vector2(0f, -370f), new Vector2(220f, 80f), ScriptLocalization.Exit, 32, () => ui.InDungeonButton(false));
    }

    private static void BuildDayPopup(GameObject panel, SelectDungeonUI ui)
    {
        // Made with Box rather than Popup, so its parts are direct children with no inner "Popup"
        // object to look up.
        var day = UiParts.Framed(UiParts.Box(panel, "DayPopup", Vector2.Zero, boxSize, UiParts.BoxColor)).GameObject;
        Picture(day, "BackPanel2", new Vector2(0f, 160f), new Vector2(600f, 420f));
        Picture(day, "HeadImg", new Vector2(-230f, 300f), new Vector2(120f, 120f));
        Picture(day, "LockImg", new Vector2(220f, 10f), new Vector2(70f, 70f));
        UiParts.Label(day, "TitleTx", new Vector2(45f, 300f), new Vector2(420f, 70f), string.Empty, 34);
        UiParts.Button(day, "InfoBt", new Vector2(270f, 395f), new Vector2(70f, 70f), "?", 36, ui.SetDayDungeonInfoBt);
        UiParts.Label(day, "ContentsTx", new Vector2(0f, 140f), new Vector2(580f, 180f), string.Empty, 28);
        UiParts.Label(day, "EnterTx", new Vector2(0f, 10f), new Vector2(300f, 50f), string.Empty, 30);
        // Starts at 1 because one of the five kinds fills the popup itself, which leaves four
        // buttons; DayDungeonKinds.Order likewise puts the chosen kind at 0 and the others at 1 to
        // 4.
        for (int i = 1; i < DayDungeonKinds.Count; i++)
        {
            // A for loop has one variable for all its passes, so without this copy each click
            // would send the final value, 5.
            int n = i;
            // The x positions come out as -171, -57, 57 and 171, a row centred on 0 with gaps of
            // 14 between buttons 100 wide.
            var kind = UiParts.Button(day, "OtherDayBt" + n.ToString(CultureInfo.InvariantCulture), new Vector2(-285f + (114f * n), -130f), new Vector2(100f, 100f), null, 20, () => ui.TouchOtherDayBt(n));
            Picture(kind.GameObject, "Img", Vector2.Zero, new Vector2(80f, 80f));
        }

        var normal = UiParts.Button(day, "NormalDunBt", new Vector2(-160f, -340f), wideSize, ScriptLocalization.Dungeon_Home, 30, ui.ChangeNormalDungeon);
        normal.GameObject.SetActive(false);
        UiParts.Button(day, "InDunBt", new Vector2(160f, -340f), wideSize, ScriptLocalization.Enter, 32, ui.StartBtInDayDun);
        day.SetActive(false);
    }

    private static void BuildDayInfo(GameObject panel, SelectDungeonUI ui)
    {
        var box = UiParts.Popup(panel, "DayInfoPopup", new Vector2(600f, 620f)).Transform.Find("Popup")!.GameObject;
        UiParts.Title(box, "TitleTx", new Vector2(0f, 250f), new Vector2(540f, 70f), ScriptLocalization.DayDungeon, 38);
        UiParts.Label(box, "ContentsTx", new Vector2(0f, 20f), new Vector2(540f, 360f), ScriptLocalization.DayDungeonInfoMent, 28);
        // Shares its handler with InfoBt and passes no argument, so the call itself does not say
        // whether to open or close.
        UiParts.Button(box, "CloseBt", new Vector2(0f, -240f), new Vector2(220f, 80f), ScriptLocalization.Exit, 32, ui.SetDayDungeonInfoBt);
    }

    private static void BuildEventPopup(GameObject panel, SelectDungeonUI ui)
    {
        var box = UiParts.Popup(panel, "EventPopup", new Vector2(620f, 860f)).Transform.Find("Popup")!.GameObject;
        UiParts.Title(box, "TitleTx", new Vector2(0f, 370f), new Vector2(560f, 70f), string.Empty, 40);
        Picture(box, "Image", new Vector2(0f, 190f), new Vector2(300f, 260f));
        UiParts.Label(box, "DateTx", new Vector2(0f, 25f), new Vector2(560f, 50f), string.Empty, 28);
        UiParts.Label(box, "ContentsTx", new Vector2(0f, -90f), new Vector2(560f, 170f), string.Empty, 28);
        UiParts.Label(box, "EnterTx", new Vector2(0f, -215f), new Vector2(300f, 50f), string.Empty, 30);
        var ok = UiParts.Button(box, "OkBt", new Vector2(-150f, -340f), wideSize, ScriptLocalization.Enter, 32, ui.StartBtInEventDun);
        // Renames the button's label, so a lookup under this button must use "Tx"; "Text" no
        // longer finds it.
        ok.GameObject.Transform.Find("Text")!.GameObject.Name = "Tx";
        UiParts.Button(box, "CloseBt", new Vector2(150f, -340f), wideSize, ScriptLocalization.Exit, 32, () => ui.InEventDungeonButton(false));
    }

    private static void Arrow(GameObject box, string name, float x, string sprite, Action click)
    {
        var arrow = UiParts.Button(box, name, new Vector2(x, 230f), new Vector2(90f, 90f), null, 20, click).GameObject;
        // Clears the button's own background so that just the arrow picture shows.
        arrow.GetComponent<Image>()!.Color = Rgba.Clear;
        Picture(arrow, "Img", Vector2.Zero, new Vector2(80f, 80f)).SpritePath = sprite;
    }

    // The double arrows show whether they can move by the colour of their label alone.
    private static void DoubleArrow(GameObject box, string name, float x, string label, SelectDungeonUI ui, int step)
    {
        var button = UiParts.Button(box, name, new Vector2(x, 230f), new Vector2(90f, 90f), label, 52);
        button.GetComponent<Image>()!.Color = Rgba.Clear;
        Held(button, ui, step);
    }

    // A held button steps at once and keeps stepping until it is let go.
    private static void Held(Button button, SelectDungeonUI ui, int step)
    {
        // The step is fixed when the button is wired, whereas the release handler takes no step
        // and is the same for all held buttons.
        button.Pressed += () => ui.NextStageBtInDunUpgrade(step);
        button.Released += ui.StageBtOff;
    }

    private static void DungeonButton(GameObject box, string name, float x, string? caption, Action click)
    {
        var button = UiParts.Button(box, name, new Vector2(x, -190f), new Vector2(290f, 140f), null, 26, click).GameObject;
        Picture(button, "Img", new Vector2(0f, 22f), new Vector2(76f, 76f));
        UiParts.Label(button, "Caption", new Vector2(0f, -45f), new Vector2(270f, 40f), caption, 26);
        // Starts hidden, so the daily and event buttons appear only once something activates them.
        button.SetActive(false);
    }

    private static Image Picture(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var image = UiParts.Box(parent, name, position, size, Rgba.White);
        // Pictures ignore the pointer, so one lying on a button does not take the press meant for
        // it.
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Adds only the plus, as negative numbers already print their minus: 100 gives "+100" and
    /// -1000 gives "-1000".
    /// </summary>
    private static string Signed(int step) => (step > 0 ? "+" : "") + step.ToString(CultureInfo.InvariantCulture);
}
