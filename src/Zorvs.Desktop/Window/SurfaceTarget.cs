using System.Numerics;
using Raylib_cs;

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
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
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

    /// <summary>Copies the surface into the window at <paramref name="box"/> (inside BeginDrawing).</summary>
    public void Present(Letterbox box)
    {
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        var destination = new Rectangle(box.X, box.Y, box.Width, box.Height);
        Raylib.DrawTexturePro(target.Texture, source, destination, Vector2.Zero, 0f, Color.White);
    }

    /// <summary>Writes the surface as a PNG file at <paramref name="path"/>; false when it could not be written.</summary>
    public bool SavePng(string path)
    {
        string fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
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
