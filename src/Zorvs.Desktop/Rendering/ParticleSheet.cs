using System.Numerics;
using Raylib_cs;
using Zorvs.Engine.Rendering;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// The particle pictures on the GPU: one strip of cells, loaded twice, so the texture a quad samples also names its
/// blending (light adds, smoke covers) and one texture's quads stay one draw. Loaded at the first draw with a window.
/// </summary>
internal sealed class ParticleSheet : IDisposable
{
    /// <summary>Pixels of a cell's side.</summary>
    public const int CellSize = 64;

    private Texture2D light;
    private Texture2D smoke;

    /// <summary>The texture drawn with additive blending, or 0 before it loads.</summary>
    public uint LightTexture => light.Id;

    /// <summary>Size of either texture in pixels.</summary>
    public Vector2 Size => new(CellSize * ParticleTextures.All.Count, CellSize);

    /// <summary>Whether the textures are on the GPU, loading them when a window is open.</summary>
    public bool Ready()
    {
        if (light.Id != 0)
            return true;
        if (!Raylib.IsWindowReady())
            return false;
        light = Load();
        smoke = Load();
        return true;
    }

    /// <summary>The texture that draws a picture with <paramref name="blend"/>.</summary>
    public uint TextureOf(ParticleBlend blend) => blend == ParticleBlend.Additive ? light.Id : smoke.Id;

    /// <summary>The cell of <paramref name="texture"/>, a half texel inside its edge so filtering never reads a neighbour.</summary>
    public static Rectangle CellOf(ParticleTexture texture) => new((int)texture * CellSize + 0.5f, 0.5f, CellSize - 1f, CellSize - 1f);

    /// <inheritdoc />
    public void Dispose()
    {
        if (light.Id == 0)
            return;
        Raylib.UnloadTexture(light);
        Raylib.UnloadTexture(smoke);
        light = default;
    }

    private static unsafe Texture2D Load()
    {
        int width = CellSize * ParticleTextures.All.Count;
        var pixels = new byte[width * CellSize * 2];
        foreach (var texture in ParticleTextures.All)
        {
            var cell = ParticlePictures.Coverage(texture, CellSize);
            var shade = ParticlePictures.Shade(texture, CellSize);
            for (int y = 0; y < CellSize; y++)
            {
                for (int x = 0; x < CellSize; x++)
                {
                    int at = (y * width + (int)texture * CellSize + x) * 2;
                    pixels[at] = shade[y * CellSize + x];
                    pixels[at + 1] = cell[y * CellSize + x];
                }
            }
        }
        Texture2D loaded;
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = width, Height = CellSize, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            loaded = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(loaded, TextureFilter.Bilinear);
        return loaded;
    }
}
