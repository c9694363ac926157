using Raylib_cs;
using Zorvs.Desktop.Text;
using Zorvs.Engine.Diagnostics;

namespace Zorvs.Desktop.Art;

/// <summary>
/// The icons as the renderer draws them: each rasterised the first time it is drawn, at the size step just above
/// its size on the surface, into the glyph atlas, so icons, shapes and text share pages and batches.
/// </summary>
internal sealed class IconAtlas : IDisposable
{
    private static readonly int[] steps = [16, 24, 32, 48, 64, 96, 128, 192, 256];

    // The steps the screens mostly show (spell bars, menus, monsters), drawn ahead in this order.
    private static readonly int[] commonSteps = [32, 64];

    private readonly GlyphAtlas atlas;
    private readonly Task<IconRasterizer?> loading;
    private readonly Dictionary<(string Icon, int Step), IconImage?> cache = new();

    /// <summary>Draws icons parsed by <paramref name="loading"/> into <paramref name="atlas"/>.</summary>
    public IconAtlas(GlyphAtlas atlas, Task<IconRasterizer?> loading)
    {
        this.atlas = atlas;
        this.loading = loading;
    }

    /// <summary>Icons rasterised so far.</summary>
    public int Count => cache.Count;

    /// <summary>Starts parsing the game's icon subset on a worker thread; a failure logs and leaves the shapes.</summary>
    public static Task<IconRasterizer?> StartLoading(EngineLog log) => Task.Run(() =>
    {
        try
        {
            using var json = GameArt.OpenIconSet();
            var rasterizer = new IconRasterizer(IconSet.Read(json));
            rasterizer.DrawAhead(commonSteps);
            return rasterizer;
        }
        catch (Exception e) when (e is DllNotFoundException or TypeInitializationException or IOException or System.Text.Json.JsonException)
        {
            log.Warning($"The pictures could not be loaded, so shapes stand in for them: {e.Message}");
            return (IconRasterizer?)null;
        }
    });

    /// <summary>The size step an icon <paramref name="pixels"/> wide is rasterised at.</summary>
    public static int StepFor(float pixels)
    {
        foreach (int step in steps)
        {
            if (step >= pixels)
                return step;
        }
        return steps[^1];
    }

    /// <summary>The icon at about <paramref name="pixels"/> wide, or null when the set has no such icon.</summary>
    public IconImage? Find(string icon, float pixels)
    {
        var key = (icon, StepFor(pixels));
        if (cache.TryGetValue(key, out var image))
            return image;
        image = Rasterise(icon, key.Item2);
        cache[key] = image;
        return image;
    }

    /// <summary>Frees the parsed icons (waiting for the parse when it still runs); the atlas pages belong to the fonts.</summary>
    public void Dispose() => loading.Result?.Dispose();

    private IconImage? Rasterise(string icon, int step)
    {
        if (loading.Result?.Render(icon, step) is not { } masks)
            return null;
        var (page, fill) = atlas.Add(masks.Fill, masks.Side, masks.Side, masks.Side + (2 * GlyphAtlas.Padding));
        var (rimPage, rim) = atlas.Add(masks.Rim, masks.Side, masks.Side, masks.Side + (2 * GlyphAtlas.Padding));
        if (rimPage.Id != page.Id)
            (page, fill) = atlas.Add(masks.Fill, masks.Side, masks.Side, masks.Side + (2 * GlyphAtlas.Padding));
        return new IconImage(page, Inner(fill), Inner(rim), masks.Side / (float)masks.IconSide);
    }

    private static Rectangle Inner(Rectangle padded) =>
        new(padded.X + GlyphAtlas.Padding, padded.Y + GlyphAtlas.Padding, padded.Width - (2 * GlyphAtlas.Padding), padded.Height - (2 * GlyphAtlas.Padding));
}
