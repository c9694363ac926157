/*
 * Creates the nodes of the over-level screen in code and wires each button to a handler on the
 * OverLevelUI passed in. Build is the entry point: it puts the shrine on a canvas of its own, then
 * makes the panel and hands its inner box, or the panel itself, to one helper per section. Texts
 * that depend on game state are created empty, and OverLevelUI fills them when the panel or popup
 * opens. OverLevelUI.Start looks these nodes up by path, so Build has to run before it, and a
 * renamed or re-nested node must be changed there too.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Builds the home over-level screen: the shrine "CanvasSp"/"OverObj" that opens it (with the glow's place
/// "OverFire"/"Glow"), and the hidden panel "OverQuestPanel" with its box "Popup", the reset popup "PopupInOver"
/// and the mission popup "InfoPopup", named as the screen binds them.
/// </summary>
internal static class OverLevelPanelBuilder
{
    private static readonly Vector2 buttonSize = new(190f, 72f);

    // The +10 and +100 buttons sit 68 right of a row's plus button (half their width and half its own apart, so the
    // three never overlap), and end inside the panel's 330 half width.
    private static readonly Vector2 multiPlusSize = new(64f, 52f);
    /// <summary>
    /// With the 68 shift and a half width of 32, a multi-plus button ends at 210 + 68 + 32 = 310,
    /// so this value can grow by at most 20 before it crosses the 330 edge.
    /// </summary>
    private const float PlusX = 210f;

    /// <summary>Builds the shrine and, under the home panels' holder <paramref name="panels"/>, the panel.</summary>
    public static void Build(GameObject panels, OverLevelUI ui)
    {
        // The shrine takes the world rather than the panels' holder because its canvas is a
        // separate root with its own sort order.
        BuildShrine(panels.World, ui);
        var panel = UiParts.Popup(panels, "OverQuestPanel", new Vector2(660f, 1080f));
        // The sections go inside this inner box, while the two popups hang from the panel itself,
        // beside the box and after it, which is also where OverLevelUI looks for them.
        var box = panel.Transform.Find("Popup")!.GameObject;
        box.AddComponent<Button>().Click += ui.TouchPanel;
        BuildHead(box, ui);
        BuildStats(box, ui);
        BuildButtons(box, ui);
        BuildInfoPopup(panel, ui);
        BuildResetPopup(panel, ui);
    }

    // The shrine on the scenery canvas, drawn under the home screen, with its name on a plate under the picture and
    // above the spell icons.
    private static void BuildShrine(World world, OverLevelUI ui)
    {
        var canvasSp = new GameObject(world, "CanvasSp");
        canvasSp.AddComponent<Canvas>().SortOrder = -1;
        var shrine = UiParts.Rect(canvasSp, "OverObj", UiParts.Center, new Vector2(-250f, -61f), new Vector2(112f, 112f));
        UiParts.AddImage(shrine, Rgba.White);
        // The shrine can be pressed even while the over-level is closed, because OverLevelButton
        // makes that check and answers with a message.
        shrine.AddComponent<Button>().Click += () => ui.OverLevelButton(true);
        var fire = UiParts.Rect(shrine, "OverFire", UiParts.Center, new Vector2(0f, 24f), new Vector2(60f, 60f));
        UiParts.Rect(fire, "Glow", UiParts.Center, Vector2.Zero, new Vector2(40f, 40f));
        // The picture is 112 high, so its lower edge is at -56; a plate 28 high centred at -70 has
        // its top exactly there.
        var plate = UiParts.Rect(shrine, "CaptionPlate", UiParts.Center, new Vector2(0f, -70f), new Vector2(150f, 28f));
        UiParts.AddImage(plate, new Rgba(0.06f, 0.04f, 0.08f, 0.72f)).RaycastTarget = false;
        UiParts.OverPicture(UiParts.Label(shrine, "Caption", new Vector2(0f, -70f), new Vector2(150f, 28f), ScriptLocalization.CharInfoOver, 24));
    }

    /// <summary>
    /// The level and experience texts stay empty until OverLevelUI.WriteAll writes them on opening.
    /// </summary>
    private static void BuildHead(GameObject box, OverLevelUI ui)
    {
        UiParts.Title(box, "Title", new Vector2(0f, 480f), new Vector2(600f, 64f), ScriptLocalization.CharInfoOver, 40);
        UiParts.Label(box, "LvTx", new Vector2(0f, 415f), new Vector2(600f, 56f), "", 38);
        var exp = UiParts.Label(box, "ExpTx", new Vector2(0f, 360f), new Vector2(600f, 48f), "", 30);
        // The text must accept touches for the button added to it to receive the click that
        // switches between figures and percent.
        exp.RaycastTarget = true;
        exp.GameObject.AddComponent<Button>().Click += ui.ChangeExpExpressionType;
        UiParts.Gauge(box, "Gauge", new Vector2(0f, 315f), new Vector2(560f, 24f), new Rgba(0.1f, 0.1f, 0.14f, 0.9f), Rgba.FromBytes(198, 68, 255));
    }

    /// <summary>
    /// The nesting List/Box/OverStat is the path OverLevelUI.Row searches. PlaceAt adds up the
    /// anchored positions along it, which gives the right spot because each level is anchored at
    /// its parent's centre.
    /// </summary>
    private static void BuildStats(GameObject box, OverLevelUI ui)
    {
        var list = UiParts.Rect(box, "List", UiParts.Center, new Vector2(0f, -10f), new Vector2(620f, 560f));
        var inner = UiParts.Rect(list, "Box", UiParts.Center, Vector2.Zero, new Vector2(620f, 560f));
        var stats = UiParts.Rect(inner, "OverStat", UiParts.Center, Vector2.Zero, new Vector2(620f, 560f));
        UiParts.Label(stats, "PointTx", new Vector2(0f, 235f), new Vector2(600f, 50f), "", 32);
        for (int t = 0; t < OverLevelManager.StatCount; t++)
        {
            // A for loop shares one variable between its lambdas, so without this copy every plus
            // button would pass the final StatCount, which PlusAmount rejects.
            int type = t;
            // Rows 84 high at a pitch of 95 leave gaps of 11. Row 4 is centred at 150 - 380 = -230
            // and ends at -272, just inside the list's half height of 280.
            var row = UiParts.Rect(stats, OverLevelUI.rowNames[t], UiParts.Center, new Vector2(0f, 150f - (95f * t)), new Vector2(600f, 84f));
            UiParts.AddImage(row, new Rgba(0f, 0f, 0f, 0.25f));
            UiParts.Label(row, "LvTx", new Vector2(-215f, 0f), new Vector2(140f, 70f), "", 28);
            UiParts.Label(row, "PerTx", new Vector2(10f, 0f), new Vector2(310f, 70f), "", 26);
            // Far enough in that the +10 and +100 buttons placed beside it stay inside the panel's frame.
            UiParts.Button(row, "PlusBt", new Vector2(PlusX, 0f), new Vector2(70f, 70f), "+", 44, () => ui.PlusOverStat(type));
        }
    }

    private static void BuildButtons(GameObject box, OverLevelUI ui)
    {
        // The position is zero because PlaceAt moves the button beside a row before it is shown.
        // The 10 and 100 passed here are amounts, told apart from row numbers only by value, so no
        // row may ever be numbered 10 or 100.
        Hidden(UiParts.Button(box, "10PlusBt", Vector2.Zero, multiPlusSize, "+10", 26, () => ui.PlusOverStat(10)));
        Hidden(UiParts.Button(box, "100PlusBt", Vector2.Zero, multiPlusSize, "+100", 24, () => ui.PlusOverStat(100)));
        // Confirm and cancel stay hidden until a single plus has put a point in the plan.
        Hidden(UiParts.Button(box, "OverStatOk", new Vector2(-150f, -330f), buttonSize, ScriptLocalization.HomeOk, 32, ui.PointSetOkButton));
        Hidden(UiParts.Button(box, "OverStatCancel", new Vector2(150f, -330f), buttonSize, ScriptLocalization.Cancel2, 32, ui.CancelButton));
        UiParts.Button(box, "ResetBt", new Vector2(-210f, -440f), buttonSize, ScriptLocalization.OptionReset, 30, () => ui.PopupInOverOn(true));
        UiParts.Button(box, "InfoBt", new Vector2(0f, -440f), buttonSize, ScriptLocalization.OverExp, 28, () => ui.OverLevelInfoButton(true));
        UiParts.Button(box, "CloseBt", new Vector2(210f, -440f), buttonSize, ScriptLocalization.Exit, 32, () => ui.OverLevelButton(false));
    }

    // Each mission description's button shows the experience its mission pays per unit.
    private static void BuildInfoPopup(GameObject panel, OverLevelUI ui)
    {
        // Starts inactive and is switched by OverLevelInfoButton; closing the main panel hides it
        // as well, so it is not still showing at the next opening.
        var info = UiParts.Rect(panel, "InfoPopup", UiParts.Center, Vector2.Zero, new Vector2(620f, 760f), active: false);
        UiParts.AddImage(info, UiParts.BoxColor);
        UiParts.Title(info, "Title", new Vector2(0f, 330f), new Vector2(560f, 60f), ScriptLocalization.OverExp, 36);
        // The manager is read once, while building. If it is not in the world yet, the buttons
        // keep "?" as their figure.
        var manager = panel.World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<OverLevelManager>();
        for (int i = 0; i < OverLevelUI.questTerms.Length; i++)
        {
            int mn = i;
            // questMission runs parallel to questTerms, so both need the same length and order;
            // button 3, for example, shows the experience of mission 8.
            string exp = manager?.GetOverQuestExpStr(OverLevelUI.questMission[i]) ?? "?";
            // Even indices go left and odd ones right, two to a row: i = 5 gives x = 150 and y =
            // 230 - 210 = 20.
            var position = new Vector2(-150f + (300f * (i % 2)), 230f - (105f * (i / 2)));
            UiParts.Button(info, "Quest" + i.ToString(CultureInfo.InvariantCulture), position, new Vector2(280f, 90f), ScriptLocalization.OverExp + " +" + exp, 26, () => ui.QuestInfoPopup(mn));
        }

        UiParts.Button(info, "CloseBt", new Vector2(0f, -320f), buttonSize, ScriptLocalization.Exit, 32, () => ui.OverLevelInfoButton(false));
    }

    /// <summary>
    /// The type name and message start empty; WriteResetTexts fills them on opening and after each
    /// arrow press.
    /// </summary>
    private static void BuildResetPopup(GameObject panel, OverLevelUI ui)
    {
        var popup = UiParts.Popup(panel, "PopupInOver", new Vector2(580f, 480f));
        var box = popup.Transform.Find("Popup")!.GameObject;
        UiParts.Label(box, "NowTypeTx", new Vector2(0f, 170f), new Vector2(320f, 90f), "", 32);
        // The arrows pass a step rather than a type, and ChangeOverResetType wraps it at both
        // ends. Their inner edges at 180 clear the label, which ends at 160.
        UiParts.Button(box, "PrevBt", new Vector2(-220f, 170f), new Vector2(80f, 80f), "<", 40, () => ui.ChangeOverResetType(-1));
        UiParts.Button(box, "NextBt", new Vector2(220f, 170f), new Vector2(80f, 80f), ">", 40, () => ui.ChangeOverResetType(1));
        UiParts.Label(box, "Ment", new Vector2(0f, 10f), new Vector2(540f, 200f), "", 28);
        UiParts.Button(box, "OkBt", new Vector2(-130f, -170f), buttonSize, ScriptLocalization.HomeOk, 32, ui.OverResetOk);
        UiParts.Button(box, "CloseBt", new Vector2(130f, -170f), buttonSize, ScriptLocalization.Cancel2, 32, () => ui.PopupInOverOn(false));
    }

    /// <summary>
    /// Deactivates the whole node, so picture, caption and click area disappear together until
    /// OverLevelUI activates it.
    /// </summary>
    private static void Hidden(Button button) => button.GameObject.SetActive(false);
}
