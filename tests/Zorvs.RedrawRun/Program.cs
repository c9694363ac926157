using System.Globalization;
using Raylib_cs;

namespace Zorvs.RedrawRun;

/// <summary>
/// The redraw run: plays scenes headless on a manual clock and draws every frame twice in a hidden window, once
/// drawing only what changed over the kept surface and once whole, and compares the two surfaces pixel by pixel.
/// First it checks that a long run of quads, drawn before anything else, reaches the surface whole. Prints one
/// line a check and exits non-zero when any frame differs or any quad is missing. Needs a display (run under xvfb-run).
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
            const int squares = 4000;
            int missing = LongRunCheck.MissingSquares(Width, Height, squares);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"long run: {squares} squares, {missing} missing"));
            bool same = missing == 0;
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
