/*
 * Creates the two popups in code and wires their buttons to a component that lives elsewhere, on
 * the scene's managers object. Build gets hold of that component first, because the click handlers
 * bind to it, then lays out the boss panel and the team popup as siblings under the same parent.
 * The component receives both popup roots last, so a click method that uses them must not run
 * before Build is done.
 */
using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Builds the world-boss panel "LeviathanPanel" and its team popup "SetTeamPopup" under the raid page, and puts the
/// panel's <see cref="SpBossPanel"/> on the home scene's managers; the raid page's world-boss button then calls
/// <see cref="SpBossPanel.LeviathanBossButton"/> with true.
/// </summary>
public static class SpBossPanelBuilder
{
    /// <summary>Builds the panel under <paramref name="parent"/> (the raid page "BossRaidPanel"); returns its component.</summary>
    public static SpBossPanel Build(GameObject parent)
    {
        var world = parent.World;
        // The managers object must already be in the world: the ! only quiets the compiler, and a
        // missing object throws on the next line.
        var managers = world.Find(PlayerInfo.SceneManagerObjectName)!;
        // A component already on the managers is reused, so a second Build adds no second one; its
        // two object fields then point at the newer popups.
        var panel = managers.GetComponent<SpBossPanel>() ?? managers.AddComponent<SpBossPanel>();
        var root = UiParts.Popup(parent, "LeviathanPanel", new Vector2(960f, 1400f));
        var popup = root.Transform.Find("Popup")!.GameObject;
        var image = UiParts.Rect(popup, "LeviathanImg", UiParts.Top, new Vector2(0f, -130f), new Vector2(900f, 200f));
        UiParts.AddImage(image, UiParts.DimColor);
        UiParts.Label(image, "DateTx", Vector2.Zero, new Vector2(900f, 80f), string.Empty, 36);
        var status = UiParts.Rect(root, "StatusPanel", UiParts.Center, new Vector2(0f, 250f), new Vector2(900f, 460f));
        UiParts.Label(status, "RedTeam", new Vector2(-220f, 160f), new Vector2(400f, 90f), "RED", 50);
        UiParts.Label(status, "BlueTeam", new Vector2(220f, 160f), new Vector2(400f, 90f), "BLUE", 50);
        UiParts.Label(status, "RedScore", new Vector2(-220f, 60f), new Vector2(400f, 90f), "0", 50);
        UiParts.Label(status, "BlueScore", new Vector2(220f, 60f), new Vector2(400f, 90f), "0", 50);
        UiParts.Label(status, "MyTotal", new Vector2(0f, -120f), new Vector2(860f, 160f), string.Empty, 40);
        UiParts.Label(root, "CountTx", new Vector2(0f, -120f), new Vector2(400f, 60f), "(0/3)", 36);
        UiParts.Button(root, "EnterBt", new Vector2(0f, -230f), new Vector2(360f, 110f), ScriptLocalization.Enter, click: panel.BossEnterButton);
        var reset = UiParts.Button(root, "ResetBt", new Vector2(300f, -230f), new Vector2(200f, 130f), string.Empty, 26, panel.ResetLeviathanTimerBt);
        UiParts.AddText(UiParts.Fill(reset.GameObject, "Tx"), string.Empty, 26);
        // The steppers mirror each other around StartLevelTx in the same row: measured from
        // centres, the label reaches 180 and a button begins at 260 - 60 = 200, which leaves a gap
        // of 20.
        LevelButton(root, "MinusLv", -260f, "-", () => panel.ChangeSpBossLevel(-1));
        LevelButton(root, "PlusLv", 260f, "+", () => panel.ChangeSpBossLevel(1));
        UiParts.Label(root, "StartLevelTx", new Vector2(0f, -420f), new Vector2(360f, 120f), string.Empty, 40);
        UiParts.Button(root, "CloseBt", new Vector2(400f, 640f), new Vector2(100f, 100f), "X", click: () => panel.LeviathanBossButton(false));
        var team = UiParts.Popup(parent, "SetTeamPopup", new Vector2(800f, 500f));
        var teamBox = team.Transform.Find("Popup")!.GameObject;
        UiParts.Label(teamBox, "Title", new Vector2(0f, 150f), new Vector2(760f, 100f), string.Empty, 44);
        UiParts.Label(teamBox, "MainMent", new Vector2(0f, -20f), new Vector2(760f, 240f), string.Empty, 34);
        // The team popup closes itself through the captured root, while the boss panel's X goes
        // through the component.
        UiParts.Button(teamBox, "OkBt", new Vector2(0f, -190f), new Vector2(240f, 90f), "OK", click: () => team.SetActive(false));
        panel.leviathanBossPanelObj = root;
        panel.setTeamPopupObj = team;
        return panel;
    }

    private static void LevelButton(GameObject root, string name, float x, string caption, Action click)
    {
        var button = UiParts.Button(root, name, new Vector2(x, -420f), new Vector2(120f, 120f), caption, click: click);
        UiParts.AddImage(UiParts.Fill(button.GameObject, "Image"), UiParts.ButtonColor);
    }
}
