/*
 * Plays a scene on one host and draws each stepped frame through two renderers, then reads both
 * textures back and looks for the first unequal byte. Both renderers see the same world state, so
 * a mismatch comes from how they draw and not from the simulation. Start must bring the scene up
 * before the renderers are made, and both surfaces must keep one size throughout. The counts and
 * the first mismatch go back to the caller as a RedrawResult.
 */
using Raylib_cs;
using Zorvs.Desktop.Art;
using Zorvs.Desktop.Text;
using Zorvs.Desktop.Window;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Storage;

namespace Zorvs.RedrawRun;

/// <summary>What one scene's comparison found.</summary>
internal sealed record RedrawResult(int Frames, int PartialRedraws, double RedrawnShare, int DifferingFrames, string FirstDifference);

/// <summary>Two renderers over one world: one draws only the changes over its kept surface, the other every changed frame whole.</summary>
internal sealed class RedrawComparison(int width, int height)
{
    /// <summary>Runs <paramref name="scene"/> and compares the two surfaces after every frame.</summary>
    public RedrawResult Run(RedrawScene scene)
    {
        var host = Start(scene);
        using var partFonts = new FontSet(host.World.Log);
        using var wholeFonts = new FontSet(host.World.Log);
        using var part = new FrameRenderer(partFonts, IconAtlas.StartLoading(host.World.Log));
        using var whole = new FrameRenderer(wholeFonts, IconAtlas.StartLoading(host.World.Log), partialRedraws: false);
        // Screen and surfaces change size together; Difference measures both images by the first
        // one's dimensions, so they must match. Scene actions receive this function to resize
        // mid-run.
        void Resize(int w, int h)
        {
            host.World.Screen.Width = w;
            host.World.Screen.Height = h;
            part.Surface.Resize(w, h);
            whole.Surface.Resize(w, h);
        }
        Resize(width, height);
        int differing = 0;
        string first = "";
        for (int frame = 0; frame < scene.Frames; frame++)
        {
            // The action comes before the step, so its effect is already in the frame that both
            // renderers draw.
            scene.Act?.Invoke(new RedrawStep(host.World, frame, Resize));
            host.StepFrame();
            part.DrawSurface(host.World);
            whole.DrawSurface(host.World);
            if (Difference(part.Surface.Texture, whole.Surface.Texture) is { } at)
            {
                differing++;
                // Only the earliest mismatch is kept, with its own leading separator because the
                // caller appends it directly to a printed line.
                if (first.Length == 0)
                    first = $"; first at frame {frame}, {at}";
            }
        }
        host.World.Stores.Dispose();
        // Pixels drawn in part over pixels drawn whole: 25 against 100 gives 0.25. The cast keeps
        // the fraction.
        double share = (double)part.RedrawnPixels / whole.RedrawnPixels;
        return new RedrawResult(scene.Frames, part.PartialRedraws, share, differing, first);
    }

    private static EngineHost Start(RedrawScene scene)
    {
        // A fixed seed makes the scene's random draws repeat from run to run.
        var host = new EngineHost(new SeededRandom(7));
        host.World.Stores = ProfileStores.OpenInMemory();
        GameSetup.Configure(host.World);
        host.World.Screen.Width = 450;
        host.World.Screen.Height = 800;
        host.StartScene(scene.SceneName);
        // Readiness is tested before each step, so a scene already up takes none; after 3600 steps
        // the wait ends and the check below throws if it is still not up.
        for (int i = 0; i < 3600 && !scene.Up(host.World); i++)
            host.StepFrame();
        return scene.Up(host.World) ? host : throw new InvalidOperationException($"{scene.SceneName} never came up.");
    }

    // The first pixel where the two surfaces differ, or null when they are the same.
    private static unsafe string? Difference(Texture2D a, Texture2D b)
    {
        var imageA = Raylib.LoadImageFromTexture(a);
        var imageB = Raylib.LoadImageFromTexture(b);
        try
        {
            int bytes = imageA.Width * imageA.Height * 4;
            var pixelsA = new ReadOnlySpan<byte>(imageA.Data, bytes);
            var pixelsB = new ReadOnlySpan<byte>(imageB.Data, bytes);
            // The shared prefix spans the whole buffer only when the images are equal; otherwise
            // its length is the index of the first differing byte.
            int at = pixelsA.CommonPrefixLength(pixelsB);
            if (at == bytes)
                return null;
            // Four bytes make a pixel: at width 450 and height 800, byte 1802 is pixel 450,
            // reported as 0,798.
            int pixel = at / 4;
            // The texture reads bottom row first.
            return $"pixel {pixel % imageA.Width},{imageA.Height - 1 - (pixel / imageA.Width)}";
        }
        finally
        {
            Raylib.UnloadImage(imageA);
            Raylib.UnloadImage(imageB);
        }
    }
}
