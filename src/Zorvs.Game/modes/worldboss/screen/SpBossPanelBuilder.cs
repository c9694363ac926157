/*
 * Lays out the panel, its help popup and the newcomer's team popup in code, and hands all three
 * objects to the SpBossPanel that drives them. The object names are a contract: SpBossPanel finds
 * its texts and images by path, and a path that no longer matches is skipped silently, leaving the
 * old content. Most texts therefore start empty or with a placeholder until the opening fills
 * them. Build makes the root first, then its children, and assigns the panel's fields along the
 * way, which works because the click handlers read those fields only when pressed.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs;

/// <summary>
/// Builds the world-boss panel "LeviathanPanel" and its team popup "SetTeamPopup" under the raid page, and puts the
/// panel's <see cref="SpBossPanel"/> on the home scene's managers; the raid page's world-boss button then calls
/// <see cref="SpBossPanel.LeviathanBossButton"/> with true.
/// </summary>
public static class SpBossPanelBuilder
{
    // What a fight can pay, by the term naming it and its picture.
    // The short names stand between the long ones, so no two long ones (in Japanese) meet in the row.
    private static readonly (string Term, string Picture)[] runRewards =
    [
        ("MiraclePiece", SpBossRewardRoll.MiraclePiecePicture),
        ("Gold", "Images/DropItems/GoldIcon"),
        ("DarkSoul", SpBossRewardRoll.Picture(SpBossRewardRoll.DarkSouls, 0)),
        ("SpiritEgg", SpBossRewardRoll.Picture(SpBossRewardRoll.Eggs, 0)),
        ("ZorvStone", SpBossRewardRoll.Picture(SpBossRewardRoll.Stones, 1)),
    ];

    /// <summary>Builds the panel under <paramref name="parent"/> (the raid page "BossRaidPanel"); returns its component.</summary>
    public static SpBossPanel Build(GameObject parent)
    {
        var world = parent.World;
        // The managers object has to exist before this runs; it is used without a null check.
        var managers = world.Find(PlayerInfo.SceneManagerObjectName)!;
        // A component already on the managers is reused, so building again points the same one at
        // the new objects.
        var panel = managers.GetComponent<SpBossPanel>() ?? managers.AddComponent<SpBossPanel>();
        var root = UiParts.Popup(parent, "LeviathanPanel", new Vector2(672f, 980f));
        var popup = root.Transform.Find("Popup")!.GameObject;
        // Sits under "Popup", unlike the parts below that hang on the root, so its text is reached
        // as "Popup/LeviathanImg/DateTx".
        var image = UiParts.Rect(popup, "LeviathanImg", UiParts.Top, new Vector2(0f, -91f), new Vector2(480f, 140f));
        UiParts.AddImage(image, UiParts.DimColor);
        UiParts.Label(image, "DateTx", Vector2.Zero, new Vector2(470f, 56f), string.Empty, 27);
        var status = UiParts.Rect(root, "StatusPanel", UiParts.Center, new Vector2(0f, 175f), new Vector2(630f, 322f));
        UiParts.Label(status, "RedTeam", new Vector2(-154f, 112f), new Vector2(280f, 63f), "RED", 38);
        UiParts.Label(status, "BlueTeam", new Vector2(154f, 112f), new Vector2(280f, 63f), "BLUE", 38);
        UiParts.Label(status, "RedScore", new Vector2(-154f, 42f), new Vector2(280f, 63f), "0", 38);
        UiParts.Label(status, "BlueScore", new Vector2(154f, 42f), new Vector2(280f, 63f), "0", 38);
        UiParts.Label(status, "MyTotal", new Vector2(0f, -84f), new Vector2(602f, 112f), string.Empty, 30);
        UiParts.Label(root, "CountTx", new Vector2(0f, -84f), new Vector2(280f, 42f), "(0/3)", 27);
        UiParts.Button(root, "EnterBt", new Vector2(0f, -161f), new Vector2(252f, 77f), ScriptLocalization.Enter, click: panel.BossEnterButton);
        // The button's own caption stays empty; SetResetLeviathanTimeBt writes the label and price
        // into the child "Tx" added next.
        var reset = UiParts.Button(root, "ResetBt", new Vector2(210f, -161f), new Vector2(140f, 91f), string.Empty, 20, panel.ResetLeviathanTimerBt);
        UiParts.AddText(UiParts.Fill(reset.GameObject, "Tx"), string.Empty, 20);
        // The step passed here is added to the start level as it is, so the sign decides the
        // direction and which limit is checked.
        LevelButton(root, "MinusLv", -182f, "-", () => panel.ChangeSpBossLevel(-1));
        LevelButton(root, "PlusLv", 182f, "+", () => panel.ChangeSpBossLevel(1));
        UiParts.Label(root, "StartLevelTx", new Vector2(0f, -294f), new Vector2(252f, 84f), string.Empty, 30);
        UiParts.Button(root, "CloseBt", new Vector2(280f, 448f), new Vector2(70f, 70f), "X", click: () => panel.LeviathanBossButton(false));
        UiParts.Button(root, "InfoBt", new Vector2(-280f, 448f), new Vector2(70f, 70f), "?", click: () => panel.LeviathanInfoButton(true));
        panel.leviathanInfoObj = BuildInfo(root, panel);
        // Placed under the raid page and not under the panel, because ShowJoined raises it while
        // the opening is still running and the panel is not yet shown.
        var team = UiParts.Popup(parent, "SetTeamPopup", new Vector2(560f, 350f));
        var teamBox = team.Transform.Find("Popup")!.GameObject;
        UiParts.Label(teamBox, "Title", new Vector2(0f, 105f), new Vector2(532f, 70f), string.Empty, 33);
        UiParts.Label(teamBox, "MainMent", new Vector2(0f, -14f), new Vector2(532f, 168f), string.Empty, 26);
        UiParts.Button(teamBox, "OkBt", new Vector2(0f, -133f), new Vector2(168f, 63f), "OK", click: () => team.SetActive(false));
        // Until this is set, the panel's path lookups find nothing and its texts are not written.
        panel.leviathanBossPanelObj = root;
        panel.setTeamPopupObj = team;
        return panel;
    }

    // The help: the week's rules and the pictures of what a fight pays.
    private static GameObject BuildInfo(GameObject root, SpBossPanel panel)
    {
        var info = UiParts.Popup(root, "InfoPopup", new Vector2(680f, 930f));
        var box = info.Transform.Find("Popup")!.GameObject;
        UiParts.Title(box, "Title", new Vector2(0f, 410f), new Vector2(600f, 60f), ScriptLocalization.JormungandInfoTitle, 36);
        UiParts.Label(box, "Ment", new Vector2(0f, 90f), new Vector2(600f, 560f), ScriptLocalization.JormungandInfoMent, 24, TextAnchor.MiddleLeft);
        UiParts.Label(box, "RewardMent", new Vector2(0f, -230f), new Vector2(600f, 40f), ScriptLocalization.JormungandInfoRewardMent, 26);
        var row = UiParts.Rect(box, "Rewards", UiParts.Center, new Vector2(0f, -310f), new Vector2(680f, 110f));
        // Five slots 136 wide fill the row of 680 exactly, with centres at -272, -136, 0, 136 and
        // 272. A sixth would be centred at 408, outside the row, so a longer list needs narrower
        // slots or a wider row.
        for (int i = 0; i < runRewards.Length; i++)
        {
            // The term serves twice, as the slot's object name and as the key of the translated
            // caption.
            var (name, picture) = runRewards[i];
            // Wide enough for the longest reward name on one line at a readable size.
            var slot = UiParts.Rect(row, name, UiParts.Center, new Vector2(-272f + (136f * i), 0f), new Vector2(136f, 110f));
            UiParts.Box(slot, "Img", new Vector2(0f, 24f), new Vector2(70f, 70f), Rgba.White, picture).RaycastTarget = false;
            UiParts.Label(slot, "Tx", new Vector2(0f, -38f), new Vector2(136f, 50f), LocalizationService.GetTranslation(name), 20);
        }

        UiParts.Button(box, "CloseBt", new Vector2(0f, -410f), new Vector2(200f, 70f), ScriptLocalization.Exit, 30, () => panel.LeviathanInfoButton(false));
        return info;
    }

    /// <summary>
    /// Builds one start-level button with a separate "Image" child, which Paint recolours through
    /// "PlusLv/Image" or "MinusLv/Image" to show whether a step is possible.
    /// </summary>
    private static void LevelButton(GameObject root, string name, float x, string caption, Action click)
    {
        var button = UiParts.Button(root, name, new Vector2(x, -294f), new Vector2(84f, 84f), caption, click: click);
        var image = UiParts.Fill(button.GameObject, "Image");
        // The image fills the whole button, so it must not take the press meant for the button
        // beneath it.
        UiParts.AddImage(image, UiParts.ButtonColor).RaycastTarget = false;
        // Moved to the front of the child order so that it is drawn before the caption and does
        // not cover the "-" or "+".
        image.Transform.SetAsFirstSibling();
    }
}
