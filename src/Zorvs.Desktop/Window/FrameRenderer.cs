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
/// then costs its recording and one copy into the window, not a full redraw under a software renderer. When
/// only parts of it differ, only those parts of the kept surface are drawn again, and, where the window takes
/// parts, only those parts are copied into it.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int MaxUnshownParts = 4 * DamageRegion.MaxRects;
    private static readonly Color background = new(30, 36, 48, 255);
    private static readonly Color bars = Color.Black;

    private readonly QuadBatch batch = new();
    private readonly WorldRenderer worldRenderer;
    private readonly UiRenderer uiRenderer;
    private readonly Stopwatch watch = new();
    private readonly GlyphAtlas atlas;
    private readonly SpriteImageCache pictures;
    private readonly ParticlePainter particles;
    private DrawList recording = new();
    private DrawList shown = new();
    private FrameQuads recordingQuads = new();
    private FrameQuads shownQuads = new();
    private readonly DamageRegion damage = new();
    private readonly DrawListPlayer player = new();
    private readonly bool partialRedraws;
    private readonly List<PixelRect> unshown = [];
    private bool unshownWhole = true;
    private int shownAtlasUploads = -1;
    private int shownPicturesVersion = -1;
    private int shownSurfaceVersion = -1;

    /// <summary>
    /// Creates the renderer over the window's fonts, drawing the pictures <paramref name="icons"/> parses (null: shapes
    /// only); <paramref name="keepPictures"/> false draws every sprite from its parts each frame, <paramref name="partialRedraws"/>
    /// false draws every changed frame whole.
    /// </summary>
    public FrameRenderer(FontSet fonts, Task<IconRasterizer?>? icons, bool keepPictures = true, bool partialRedraws = true)
    {
        this.partialRedraws = partialRedraws;
        atlas = fonts.Atlas;
        Icons = icons is null ? null : new IconAtlas(fonts.Atlas, icons);
        pictures = new SpriteImageCache(fonts, Icons);
        var sprites = new SpritePainter(batch, fonts, Icons is null ? null : new ArtPainter(batch, Icons), keepPictures ? pictures : null);
        particles = new ParticlePainter(batch);
        worldRenderer = new WorldRenderer(sprites, particles);
        uiRenderer = new UiRenderer(batch, fonts, sprites, particles);
        batch.UseWhiteTexel(fonts.Atlas.FirstPage, fonts.Atlas.WhiteTexel);
        player.UseSolidTexel(batch.SolidTexture, batch.SolidUv);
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

    /// <summary>Of <see cref="SurfaceRedraws"/>, the frames drawn again only where they changed.</summary>
    public int PartialRedraws { get; private set; }

    /// <summary>Surface pixels drawn again over all frames, whole redraws and parts.</summary>
    public long RedrawnPixels { get; private set; }

    /// <summary>Quads recorded in the last frame.</summary>
    public int LastQuadCount => batch.QuadCount;

    /// <summary>Whether the surface holds a drawn frame (not when it was just made anew), so it can be shown.</summary>
    public bool SurfaceHoldsFrame => shownSurfaceVersion == Surface.Version;

    /// <summary>Draws the world on the surface unless the surface already shows it; returns whether it drew.</summary>
    public bool DrawSurface(World world)
    {
        Record(world);
        return DrawRecording();
    }

    /// <summary>Records the world's frame; the surface is left as it is until <see cref="DrawRecording"/>.</summary>
    public void Record(World world)
    {
        watch.Restart();
        pictures.BeginFrame();
        batch.Begin(recording);
        worldRenderer.Draw(world, Surface.Size);
        uiRenderer.Draw(world);
        pictures.Flush();
        DrawSeconds += watch.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Draws the recorded frame on the surface unless the surface already shows it, and flushes it so the GPU
    /// starts on it at once; returns whether it drew.
    /// </summary>
    public bool DrawRecording()
    {
        watch.Restart();
        bool redraw = !ShowsRecording() && Redraw();
        if (redraw)
            GpuFlush.Now();
        DrawSeconds += watch.Elapsed.TotalSeconds;
        FramesDrawn++;
        return redraw;
    }

    /// <summary>
    /// Shows in the window at <paramref name="box"/> only what was drawn on the surface since it was last shown, when that
    /// was drawn in part and the window can take parts; returns false (nothing shown) when the surface must be shown whole.
    /// </summary>
    public bool PresentChanges(Letterbox box)
    {
        if (unshownWhole || !SubBufferCopy.Available)
            return false;
        foreach (var part in unshown)
            Surface.PresentPart(box, part);
        unshown.Clear();
        return true;
    }

    /// <summary>Shows the surface in the window between the bars.</summary>
    public void Present(Letterbox box)
    {
        unshown.Clear();
        unshownWhole = false;
        Raylib.BeginDrawing();
        // Under a software renderer every full-window pass counts: the bars are cleared only where they show.
        if (box.X > 0 || box.Y > 0 || box.Width < Raylib.GetScreenWidth() || box.Height < Raylib.GetScreenHeight())
            Raylib.ClearBackground(bars);
        Surface.Present(box);
        Raylib.EndDrawing();
    }

    // Glyphs and icons are uploaded while a frame records, so the atlas is compared after the recording.
    private bool ShowsRecording() =>
        shownSurfaceVersion == Surface.Version && shownAtlasUploads == atlas.Uploads
        && shownPicturesVersion == pictures.Version && recording.SameAs(shown);

    // Returns false when the frames differ only in what no pixel shows.
    private bool Redraw()
    {
        var whole = PixelRect.At(0, 0, (int)Surface.Size.X, (int)Surface.Size.Y);
        bool drawn = partialRedraws ? RedrawChanges(whole) : RedrawWhole(whole);
        (shown, recording) = (recording, shown);
        (shownQuads, recordingQuads) = (recordingQuads, shownQuads);
        shownSurfaceVersion = Surface.Version;
        shownAtlasUploads = atlas.Uploads;
        shownPicturesVersion = pictures.Version;
        if (drawn)
            SurfaceRedraws++;
        return drawn;
    }

    private bool RedrawChanges(PixelRect whole)
    {
        recordingQuads.Index(recording, whole);
        // A new surface or changed textures may alter any pixel.
        if (shownSurfaceVersion != Surface.Version || shownAtlasUploads != atlas.Uploads || shownPicturesVersion != pictures.Version)
            return RedrawWhole(whole);
        damage.Clear();
        FrameDamage.Find(shownQuads, shown, recordingQuads, recording, damage);
        // Past half the surface, passes over the frame per rectangle cost more than the pixels they spare.
        if (damage.Area * 2 > whole.Area)
            return RedrawWhole(whole);
        if (damage.Count == 0)
            return false;
        Surface.BeginKept();
        foreach (var rect in damage.Rects)
        {
            var part = rect.Intersect(whole);
            player.PlayRegion(recording, recordingQuads, part, background, pictures.Texture, particles.LightTexture);
            NoteUnshown(part);
        }
        Surface.End();
        PartialRedraws++;
        RedrawnPixels += damage.Area;
        return true;
    }

    // Parts drawn while the window is shown every frame stay few; past a few frames' worth the window is shown whole.
    private void NoteUnshown(PixelRect part)
    {
        if (unshown.Count >= MaxUnshownParts)
            unshownWhole = true;
        else
            unshown.Add(part);
    }

    private bool RedrawWhole(PixelRect whole)
    {
        unshownWhole = true;
        RedrawnPixels += whole.Area;
        Surface.Begin(background);
        player.Play(recording, pictures.Texture, particles.LightTexture);
        Surface.End();
        return true;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        player.Dispose();
        particles.Dispose();
        Surface.Dispose();
        pictures.Dispose();
        Icons?.Dispose();
    }
}
