using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zorvs.Desktop.Rendering;

namespace Zorvs.Desktop.Window;

/// <summary>
/// The off-screen surface a frame is drawn on at the letterboxed size, then copied into the window between
/// the bars. Screenshots are read from here, so they hold exactly the surface, at an exact path.
/// </summary>
internal sealed class SurfaceTarget : IDisposable
{
    private RenderTexture2D target;

    /// <summary>The surface size in pixels.</summary>
    public Vector2 Size => new(target.Texture.Width, target.Texture.Height);

    /// <summary>The surface as a texture, to read its picture back.</summary>
    public Texture2D Texture => target.Texture;

    /// <summary>Changes whenever the surface is made anew, its picture lost.</summary>
    public int Version { get; private set; }

    /// <summary>Makes the surface <paramref name="width"/> × <paramref name="height"/>, recreating it when the size changed.</summary>
    public void Resize(int width, int height)
    {
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height)
            return;
        if (target.Id != 0)
            Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(width, height);
        Version++;
    }

    /// <summary>Starts drawing on the surface, cleared to <paramref name="background"/>.</summary>
    public void Begin(Color background)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(background);
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Starts drawing over the picture the surface holds.</summary>
    public void BeginKept()
    {
        Raylib.BeginTextureMode(target);
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Ends drawing on the surface.</summary>
    public void End() => Raylib.EndTextureMode();

    /// <summary>
    /// Copies the surface into the window at <paramref name="box"/> (inside BeginDrawing), pixel for pixel: the box is
    /// the surface's size, and a framebuffer copy costs a software renderer far less than a textured quad over the window.
    /// </summary>
    public void Present(Letterbox box) => CopyIntoWindow(box, PixelRect.At(0, 0, target.Texture.Width, target.Texture.Height));

    /// <summary>
    /// Copies only <paramref name="part"/> of the surface (surface pixels) into the window's back buffer at <paramref name="box"/>,
    /// then that part of the back buffer into the window: no BeginDrawing, no swap (see <see cref="SubBufferCopy"/>).
    /// </summary>
    public void PresentPart(Letterbox box, PixelRect part)
    {
        var (x, y) = CopyIntoWindow(box, part);
        SubBufferCopy.Copy(x, y, part.Width, part.Height);
    }

    // Surface pixels count from the top; the framebuffers' from the bottom. Returns where the part landed in the window.
    private (int X, int Y) CopyIntoWindow(Letterbox box, PixelRect part)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        int height = target.Texture.Height;
        int windowBottom = Raylib.GetRenderHeight() - (box.Y + box.Height);
        int sourceY = height - part.Bottom;
        int x = box.X + part.Left, y = windowBottom + sourceY;
        NativeBlit(part.Left, sourceY, part.Right, sourceY + part.Height, x, y, x + part.Width, y + part.Height, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);
        return (x, y);
    }

    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint Framebuffer = 0x8D40;
    private const int ColorBufferBit = 0x4000;

    // Raylib-cs declares this one without its source width; the native function takes all nine.
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void NativeBlit(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);

    /// <summary>
    /// Writes the surface as a PNG file at <paramref name="path"/>, opaque as the window shows it (what covers by its alpha
    /// leaves the surface's own alpha below one); false when it could not be written.
    /// </summary>
    public bool SavePng(string path)
    {
        string fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            return Raylib.ExportImage(image, fullPath);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (target.Id != 0)
            Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
