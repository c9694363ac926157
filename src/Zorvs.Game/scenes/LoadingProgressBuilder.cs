using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>The loading scene's canvas: a progress bar under the logo, with a tick at each wave of the cascade.</summary>
internal static class LoadingProgressBuilder
{
    private static readonly Vector2 barSize = new(480f, 28f);

    /// <summary>The canvas's name; not "Canvas", which the managers look for in the scenes that follow.</summary>
    public const string CanvasName = "LoadingCanvas";

    /// <summary>Builds the canvas with the bar "ProgressBar" and the share "PercentTx".</summary>
    public static void Build(World world)
    {
        var canvas = new GameObject(world, CanvasName);
        canvas.AddComponent<Canvas>();
        var bar = UiParts.Box(canvas, "ProgressBar", new Vector2(0f, -300f), barSize, new Rgba(0f, 0f, 0f, 0.55f));
        bar.RaycastTarget = false;
        var fill = UiParts.AddImage(UiParts.Fill(bar.GameObject, "Fill"), Rgba.FromBytes(236, 140, 40));
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        foreach (float wave in LoadingProgressUI.Waves.Take(LoadingProgressUI.Waves.Count - 1))
        {
            float x = (wave / TempSaveData.loadingTime3 - 0.5f) * barSize.X;
            UiParts.Box(bar.GameObject, "Tick", new Vector2(x, 0f), new Vector2(3f, barSize.Y), new Rgba(1f, 1f, 1f, 0.7f)).RaycastTarget = false;
        }

        var percent = UiParts.Label(canvas, "PercentTx", new Vector2(0f, -350f), new Vector2(200f, 44f), "", 30);
        var progress = canvas.AddComponent<LoadingProgressUI>();
        progress.fill = fill;
        progress.percentTx = percent;
    }
}
