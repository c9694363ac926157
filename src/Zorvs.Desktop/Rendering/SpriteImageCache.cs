using System.Numerics;
using Raylib_cs;
using Zorvs.Desktop.Art;
using Zorvs.Desktop.Text;
using Zorvs.Engine.Rendering;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Keeps small sprites as finished pictures on one off-screen page, so a sprite seen again is one textured quad
/// instead of its fan, outline band, icon layers and label glyphs: under a software renderer the cost of a
/// crowd is per triangle. Pictures are drawn untinted and premultiplied, so an opaque tint is the quad's colour. A
/// sprite is kept from its second sighting at one size, so a shape that grows frame by frame is never kept;
/// a full page is emptied at the next frame.
/// </summary>
internal sealed class SpriteImageCache : IDisposable
{
    private const int PageSide = 1024;
    private const int Gap = 2;
    private const int MaxSide = 160;
    private const int Margin = 2;
    private const float ArtReach = 0.7f;
    private const float ShadowReach = 0.06f;
    private const int MaxSightings = 4096;

    private readonly QuadBatch staging = new();
    private readonly DrawList stagingList = new();
    private readonly DrawListPlayer player = new();
    private readonly SpritePainter painter;
    private readonly Dictionary<SpriteImageKey, SpriteImageCell> cells = [];
    private readonly HashSet<SpriteImageKey> sighted = [];
    private readonly ShelfPacker packer = new(PageSide, PageSide, Gap);
    private RenderTexture2D page;
    private bool full;
    private bool clearPage = true;

    /// <summary>Creates the page; pictures are drawn with <paramref name="fonts"/> and the icons of <paramref name="icons"/>.</summary>
    public SpriteImageCache(FontSet fonts, IconAtlas? icons)
    {
        staging.UseWhiteTexel(fonts.Atlas.FirstPage, fonts.Atlas.WhiteTexel);
        painter = new SpritePainter(staging, fonts, icons is null ? null : new ArtPainter(staging, icons));
        page = Raylib.LoadRenderTexture(PageSide, PageSide);
        Raylib.SetTextureFilter(page.Texture, TextureFilter.Bilinear);
        staging.Begin(stagingList);
    }

    /// <summary>The page's texture, drawn with premultiplied blending.</summary>
    public uint Texture => page.Texture.Id;

    /// <summary>Changes whenever pictures already drawn may have been replaced.</summary>
    public int Version { get; private set; }

    /// <summary>Empties a page that filled up in the last frame; call before recording a frame.</summary>
    public void BeginFrame()
    {
        if (!full)
            return;
        full = false;
        cells.Clear();
        sighted.Clear();
        packer.Clear();
        clearPage = true;
        Version++;
    }

    /// <summary>
    /// Records <paramref name="sprite"/> (see <see cref="SpritePainter.Draw(Sprite, Vector2, Matrix3x2, Rgba, float, float)"/>)
    /// into <paramref name="target"/> as one quad of its kept picture; false when it is not kept, so the caller draws it.
    /// </summary>
    public bool TryDraw(QuadBatch target, Sprite sprite, Vector2 size, Matrix3x2 toSurface, Rgba tint, float rotationDegrees, float outline)
    {
        // A see-through sprite shows its layers through each other, which one flat picture cannot; a label turns by
        // the sprite's own rotation, not its matrix's, so only an unturned one is kept.
        if (tint.A < 1f || (!string.IsNullOrEmpty(sprite.Label) && (rotationDegrees != 0f || toSurface.M12 != 0f || toSurface.M21 != 0f)))
            return false;
        int width = (int)MathF.Round(Vector2.TransformNormal(new Vector2(size.X, 0), toSurface).Length());
        int height = (int)MathF.Round(Vector2.TransformNormal(new Vector2(0, size.Y), toSurface).Length());
        if (width < 2 || height < 2 || width > MaxSide || height > MaxSide || size.X <= 0f || size.Y <= 0f)
            return false;
        // The surface's y runs down, so an unmirrored sprite's matrix turns the plane over.
        bool mirrored = toSurface.M11 * toSurface.M22 - toSurface.M12 * toSurface.M21 > 0f;
        var key = new SpriteImageKey(sprite, width, height, mirrored, outline);
        if (!cells.TryGetValue(key, out var cell) && !TryAdd(key, size, out cell))
            return false;
        Emit(target, cell, toSurface, tint);
        return true;
    }

    /// <summary>Draws the pictures added while the frame recorded onto the page; call before the frame is played.</summary>
    public void Flush()
    {
        if (stagingList.QuadCount == 0 && !clearPage)
            return;
        Raylib.BeginTextureMode(page);
        if (clearPage)
            Raylib.ClearBackground(new Color(0, 0, 0, 0));
        clearPage = false;
        Rlgl.DisableBackfaceCulling();
        // Colour blends as usual, coverage adds up: the page ends premultiplied.
        Rlgl.SetBlendFactorsSeparate(0x0302, 0x0303, 1, 0x0303, 0x8006, 0x8006);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        player.Play(stagingList);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        staging.Begin(stagingList);
    }

    private bool TryAdd(SpriteImageKey key, Vector2 size, out SpriteImageCell cell)
    {
        cell = default;
        if (full)
            return false;
        if (sighted.Add(key))
        {
            if (sighted.Count > MaxSightings)
                sighted.Clear();
            return false;
        }
        var scale = new Vector2(key.Width / size.X, key.Height / size.Y);
        float reach = key.Sprite.Art is { } art ? MathF.Max(size.X, size.Y) * art.Scale * ArtReach : 0f;
        float margin = Margin + (key.Sprite.Art is { Shadow: true } shadowed ? MathF.Max(key.Width, key.Height) * shadowed.Scale * ShadowReach : 0f);
        var half = Vector2.Max(size / 2f, new Vector2(reach)) + new Vector2(margin) / scale;
        int w = (int)MathF.Ceiling(half.X * scale.X * 2f), h = (int)MathF.Ceiling(half.Y * scale.Y * 2f);
        if (!packer.TryPlace(w, h, out int x, out int y))
        {
            full = true;
            return false;
        }
        float turn = key.Mirrored ? -1f : 1f;
        var toCell = Matrix3x2.CreateScale(turn * w / (half.X * 2f), -h / (half.Y * 2f)) * Matrix3x2.CreateTranslation(x + w / 2f, y + h / 2f);
        int firstVertex = stagingList.VertexCount;
        painter.OutlineWidth = key.Outline;
        painter.Draw(key.Sprite, size, toCell, Rgba.White, 0f, 0f);
        cell = Trimmed(PixelRect.At(x, y, w, h), stagingList.Vertices[firstVertex..], toCell);
        cells.Add(key, cell);
        return true;
    }

    // The cell leaves room for whatever a sprite may draw; the quad that shows it covers only what it did draw,
    // with a pixel to spare for filtering, so a crowd fills no empty corners.
    private static SpriteImageCell Trimmed(PixelRect room, ReadOnlySpan<DrawVertex> drawn, Matrix3x2 toCell)
    {
        var used = PixelRect.Empty;
        foreach (var v in drawn)
            used = used.Union(PixelRect.Around(v.X, v.Y, v.X, v.Y));
        if (!used.IsEmpty)
            used = new PixelRect(used.Left - 1, used.Top - 1, used.Right + 1, used.Bottom + 1).Intersect(room);
        Matrix3x2.Invert(toCell, out var toLocal);
        return new SpriteImageCell(used.Left, used.Top, used.Width, used.Height,
            Vector2.Transform(new Vector2(used.Left, used.Top), toLocal), Vector2.Transform(new Vector2(used.Right, used.Bottom), toLocal));
    }

    private void Emit(QuadBatch target, SpriteImageCell cell, Matrix3x2 toSurface, Rgba tint)
    {
        if (cell.Width == 0)
            return;
        // Mirrored pictures are drawn mirrored on the page; the cell's corners stand for local points, which turns them back.
        var topLeft = Vector2.Transform(cell.TopLeft, toSurface);
        var bottomLeft = Vector2.Transform(new Vector2(cell.TopLeft.X, cell.BottomRight.Y), toSurface);
        var bottomRight = Vector2.Transform(cell.BottomRight, toSurface);
        var topRight = Vector2.Transform(new Vector2(cell.BottomRight.X, cell.TopLeft.Y), toSurface);
        // The page's rows run bottom up.
        var source = new Rectangle(cell.X, PageSide - cell.Y, cell.Width, -cell.Height);
        var color = tint.ToRaylib();
        target.Textured(page.Texture.Id, new Vector2(PageSide), source, topLeft, bottomLeft, bottomRight, topRight, color);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        player.Dispose();
        if (page.Id != 0)
            Raylib.UnloadRenderTexture(page);
        page = default;
    }
}
