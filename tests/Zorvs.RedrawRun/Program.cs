using System.Globalization;
using Raylib_cs;

namespace Zorvs.RedrawRun;

/// <summary>
/// The redraw run: plays scenes headless on a manual clock and draws every frame twice in a hidden window, once
/// drawing only what changed over the kept surface and once whole, and compares the two surfaces pixel by pixel.
/// Prints one line a scene and exits non-zero when any frame differs. Needs a display (run under xvfb-run).
/// </summary>
internal static class Program
{
    private const int Width = 450;
    private const int Height = 800;

    private static int Main()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, Height, "Zorvs redraw run");
        try
        {
            bool same = true;
            foreach (var run in RedrawScenes.All)
            {
                var result = new RedrawComparison(Width, Height).Run(run);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{run.Name}: {result.Frames} frames, {result.PartialRedraws} drawn in part, {result.RedrawnShare:P0} of the pixels drawn, {result.DifferingFrames} differing{result.FirstDifference}"));
                same &= result.DifferingFrames == 0;
            }
            return same ? 0 : 1;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
