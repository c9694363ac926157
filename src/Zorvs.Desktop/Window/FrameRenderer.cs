using System.Diagnostics;
using Raylib_cs;
using Zorvs.Desktop.Art;
using Zorvs.Desktop.Rendering;
using Zorvs.Desktop.Text;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Window;

/// <summary>
/// Draws one frame of the world onto the surface and the surface into the window between black bars. A frame
/// is recorded first and sent to the GPU only when it differs from the one the surface holds: a still screen
/// then costs its recording and one copy into the window, not a full redraw under a software renderer.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color background = new(30, 36, 48, 255);
    private static readonly Color bars = Color.Black;

    private readonly QuadBatch batch = new();
    private readonly WorldRenderer worldRenderer;
    private readonly UiRenderer uiRenderer;
    private readonly Stopwatch watch = new();
    private readonly GlyphAtlas atlas;
    private readonly SpriteImageCache pictures;
    private DrawList recording = new();
    private DrawList shown = new();
    private int shownAtlasUploads = -1;
    private int shownPicturesVersion = -1;
    private int shownSurfaceVersion = -1;

    /// <summary>
    /// Creates the renderer over the window's fonts, drawing the pictures <paramref name="icons"/> parses (null: shapes
    /// only); <paramref name="keepPictures"/> false draws every sprite from its parts each frame.
    /// </summary>
    public FrameRenderer(FontSet fonts, Task<IconRasterizer?>? icons, bool keepPictures = true)
    {
        atlas = fonts.Atlas;
        Icons = icons is null ? null : new IconAtlas(fonts.Atlas, icons);
        pictures = new SpriteImageCache(fonts, Icons);
        var sprites = new SpritePainter(batch, fonts, Icons is null ? null : new ArtPainter(batch, Icons), keepPictures ? pictures : null);
        var particles = new ParticlePainter(batch);
        worldRenderer = new WorldRenderer(sprites, particles);
        uiRenderer = new UiRenderer(batch, fonts, sprites, particles);
        batch.UseWhiteTexel(fonts.Atlas.FirstPage, fonts.Atlas.WhiteTexel);
    }

    /// <summary>The icons drawn so far, or null when the renderer draws shapes only.</summary>
    public IconAtlas? Icons { get; }

    /// <summary>The off-screen surface.</summary>
    public SurfaceTarget Surface { get; } = new();

    /// <summary>Frames drawn so far.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Seconds spent issuing the surface's draw calls, over all frames.</summary>
    public double DrawSeconds { get; private set; }

    /// <summary>Frames that had to be drawn again because something on the surface changed.</summary>
    public int SurfaceRedraws { get; private set; }

    /// <summary>Quads recorded in the last frame.</summary>
    public int LastQuadCount => batch.QuadCount;

    /// <summary>Draws the world on the surface unless the surface already shows it; returns whether it drew.</summary>
    public bool DrawSurface(World world)
    {
        watch.Restart();
        pictures.BeginFrame();
        batch.Begin(recording);
        worldRenderer.Draw(world, Surface.Size);
        uiRenderer.Draw(world);
        pictures.Flush();
        bool redraw = !ShowsRecording();
        if (redraw)
            Redraw();
        DrawSeconds += watch.Elapsed.TotalSeconds;
        FramesDrawn++;
        return redraw;
    }

    /// <summary>Shows the surface in the window between the bars.</summary>
    public void Present(Letterbox box)
    {
        Raylib.BeginDrawing();
        // Under a software renderer every full-window pass counts: the bars are cleared only where they show,
        // and the surface is copied as it is, not blended over them.
        if (box.X > 0 || box.Y > 0 || box.Width < Raylib.GetScreenWidth() || box.Height < Raylib.GetScreenHeight())
            Raylib.ClearBackground(bars);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Surface.Present(box);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndDrawing();
    }

    // Glyphs and icons are uploaded while a frame records, so the atlas is compared after the recording.
    private bool ShowsRecording() =>
        shownSurfaceVersion == Surface.Version && shownAtlasUploads == atlas.Uploads
        && shownPicturesVersion == pictures.Version && recording.SameAs(shown);

    private void Redraw()
    {
        Surface.Begin(background);
        DrawListPlayer.Play(recording, pictures.Texture);
        Surface.End();
        (shown, recording) = (recording, shown);
        shownSurfaceVersion = Surface.Version;
        shownAtlasUploads = atlas.Uploads;
        shownPicturesVersion = pictures.Version;
        SurfaceRedraws++;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Surface.Dispose();
        pictures.Dispose();
        Icons?.Dispose();
    }
}
