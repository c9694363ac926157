using System.Numerics;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Builds the hidden arena selector "ArenaSelectPanel": type and level pickers, the countdown, start and leave.</summary>
internal static class ArenaSelectorBuilder
{
    /// <summary>Builds the selector under <paramref name="overlay"/>; <paramref name="dungeonType"/> marks the arena scene's own.</summary>
    public static SelectArenaInArenaSceneUI Build(GameObject overlay, bool dungeonType)
    {
        var panel = UiParts.Popup(overlay, "ArenaSelectPanel", new Vector2(620f, 760f));
        panel.SetActive(false);
        var ui = panel.AddComponent<SelectArenaInArenaSceneUI>();
        ui.dungeonType = dungeonType;
        var box = panel.Transform.Find("Popup")!.GameObject;
        ArenaPickerParts.Build(box, ui.NextArenaTypeBt, ui.NextArenaLevelBt, 200f);
        UiParts.Label(box, "CountTx", new Vector2(0f, -130f), new Vector2(560f, 60f), string.Empty, 28);
        UiParts.Button(panel, "StartBt", new Vector2(-140f, -290f), new Vector2(240f, 90f), ScriptLocalization.Enter, 32, ui.StartBtArena);
        UiParts.Button(panel, "HomeBt", new Vector2(140f, -290f), new Vector2(240f, 90f), ScriptLocalization.GoHome, 32, ui.TouchHomeBt);
        return ui;
    }
}
