/*
 * Lays out one row per achievement type inside a panel and wires its taps to the ArchivementUI
 * passed in. Texts start empty and the gauge at full width; ArchivementUI fills and scales them
 * when it refreshes a line.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>The ten achievement lines of a panel: title, count, gauge and claim button, named after their line.</summary>
internal static class AchievementLineBuilder
{
    private static readonly Rgba gaugeColor = Rgba.FromBytes(255, 190, 60);

    /// <summary>Builds the lines from the top of <paramref name="inPanel"/>, each <paramref name="step"/> below the last.</summary>
    public static void Lines(GameObject inPanel, ArchivementUI ui, float step)
    {
        for (int i = 0; i < (int)AchievementManager.ArchiveType.max; i++)
        {
            // The click handlers need their own copy: a for loop has a single i, so every handler
            // would otherwise see its final value, max.
            int n = i;
            // With a step of 100 the rows sit at -50, -150, -250 and are 92 high, leaving a gap of
            // 8.
            var line = UiParts.Rect(inPanel, ((AchievementManager.ArchiveType)i).ToString(), UiParts.Top, new Vector2(0f, -(step / 2f) - (step * i)), new Vector2(640f, step - 8f));
            UiParts.AddImage(line, new Rgba(0f, 0f, 0f, 0.3f));
            line.AddComponent<Button>().Click += () => ui.ClickAchievementLine(n);
            UiParts.Label(line, "MainMentTx", new Vector2(-90f, 16f), new Vector2(440f, 44f), "", 22, Engine.UI.Typography.TextAnchor.MiddleLeft);
            UiParts.Label(line, "CountTx", new Vector2(-90f, -24f), new Vector2(440f, 30f), "", 20, Engine.UI.Typography.TextAnchor.MiddleLeft);
            var back = UiParts.Box(line, "GaugeBack", new Vector2(-90f, -40f), new Vector2(440f, 8f), new Rgba(0f, 0f, 0f, 0.5f));
            back.RaycastTarget = false;
            // The pivot is on the left edge so that scaling X empties the gauge from the right;
            // -310 is the left edge of the back, -90 - 440 / 2.
            var gauge = UiParts.Rect(line, "Gauge", new Vector2(0.5f, 0.5f), new Vector2(-310f, -40f), new Vector2(440f, 8f));
            gauge.GetComponent<RectTransform>()!.Pivot = new Vector2(0f, 0.5f);
            UiParts.AddImage(gauge, gaugeColor).RaycastTarget = false;
            UiParts.Button(line, "GetBt", new Vector2(230f, 0f), new Vector2(160f, 66f), "", 24, () => ui.ClickGetReward(n));
        }
    }
}
