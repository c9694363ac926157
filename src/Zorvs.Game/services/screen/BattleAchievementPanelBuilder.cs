using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Builds the battle layout of the achievement panel, "Canvas2/NormalPanel/Popups/ArchivePanel", hidden.</summary>
internal static class BattleAchievementPanelBuilder
{
    /// <summary>Builds it among the battle's <paramref name="popups"/>; its buttons call the panel on <paramref name="managers"/>.</summary>
    public static void Build(GameObject popups, GameObject managers)
    {
        var ui = managers.GetComponent<ArchivementUI>()!;
        var panel = UiParts.Framed(UiParts.Box(popups, "ArchivePanel", new Vector2(0f, 40f), new Vector2(680f, 1120f), UiParts.BoxColor)).GameObject;
        UiParts.Title(panel, "Title", new Vector2(0f, 510f), new Vector2(600f, 70f), ScriptLocalization.HomeAchievementMenu, 42);
        var list = UiParts.Rect(panel, "ArchivementList", UiParts.Center, new Vector2(0f, 0f), new Vector2(660f, 920f));
        AchievementLineBuilder.Lines(UiParts.Fill(list, "InPanel"), ui, 92f);
        UiParts.Button(panel, "CloseBt", new Vector2(0f, -510f), new Vector2(220f, 70f), ScriptLocalization.Exit, 30, ui.ClickArchivement);
        panel.SetActive(false);
    }
}
