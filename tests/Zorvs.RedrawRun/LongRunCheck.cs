using Raylib_cs;
using Zorvs.Desktop.Rendering;
using Zorvs.Desktop.Text;
using Zorvs.Desktop.Window;
using Zorvs.Engine.Diagnostics;

namespace Zorvs.RedrawRun;

/// <summary>
/// The first drawing of the run, before raylib has drawn anything itself: one texture run of thousands of small
/// squares, long enough to be sent in several flushed parts, each of which must reach the surface.
/// </summary>
internal static class LongRunCheck
{
    private const int Side = 4;

    /// <summary>Draws <paramref name="count"/> red squares on a black surface and returns how many are not there.</summary>
    public static unsafe int MissingSquares(int width, int height, int count)
    {
        using var fonts = new FontSet(new EngineLog());
        using var surface = new SurfaceTarget();
        using var player = new DrawListPlayer();
        surface.Resize(width, height);
        var batch = new QuadBatch();
        batch.UseWhiteTexel(fonts.Atlas.FirstPage, fonts.Atlas.WhiteTexel);
        var list = new DrawList();
        batch.Begin(list);
        int columns = width / Side;
        for (int i = 0; i < count; i++)
            batch.FillRect(new Rectangle(i % columns * Side, i / columns * Side, Side, Side), new Color(255, 0, 0, 255));
        surface.Begin(Color.Black);
        player.Play(list);
        surface.End();

        var image = Raylib.LoadImageFromTexture(surface.Texture);
        try
        {
            var pixels = new ReadOnlySpan<byte>(image.Data, width * height * 4);
            int missing = 0;
            for (int i = 0; i < count; i++)
            {
                int x = i % columns * Side + Side / 2, y = i / columns * Side + Side / 2;
                // The texture reads bottom row first.
                int at = ((height - 1 - y) * width + x) * 4;
                if (pixels[at] < 250 || pixels[at + 1] > 5)
                    missing++;
            }
            return missing;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
