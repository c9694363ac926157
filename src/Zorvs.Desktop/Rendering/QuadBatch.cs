using System.Numerics;
using Raylib_cs;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Records every shape and glyph as textured quads into a <see cref="DrawList"/>. Shapes sample a white texel of
/// the glyph atlas, so sprites, labels and texts on one atlas page share a single draw call when played.
/// </summary>
internal sealed class QuadBatch
{
    private uint whiteTexture;
    private Vector2 whiteUv;

    /// <summary>What has been recorded since the last <see cref="Begin"/>.</summary>
    public DrawList List { get; private set; } = new();

    /// <summary>Number of quads recorded since the last <see cref="Begin"/>.</summary>
    public int QuadCount => List.QuadCount;

    /// <summary>The texture solid shapes sample, or 0 before <see cref="UseWhiteTexel"/>.</summary>
    public uint SolidTexture => whiteTexture;

    /// <summary>The texture coordinates every corner of a solid shape samples.</summary>
    public Vector2 SolidUv => whiteUv;

    /// <summary>Makes shapes sample the centre of <paramref name="texel"/> on <paramref name="texture"/>.</summary>
    public void UseWhiteTexel(Texture2D texture, Rectangle texel)
    {
        whiteTexture = texture.Id;
        whiteUv = new Vector2((texel.X + texel.Width / 2f) / texture.Width, (texel.Y + texel.Height / 2f) / texture.Height);
        Raylib.SetShapesTexture(texture, texel);
    }

    /// <summary>Starts recording a frame into <paramref name="list"/>, which is cleared.</summary>
    public void Begin(DrawList list)
    {
        list.Clear();
        List = list;
    }

    /// <summary>Clips what follows to the rectangle (surface pixels).</summary>
    public void Scissor(int x, int y, int width, int height) => List.Scissor(x, y, width, height);

    /// <summary>Ends the clipping.</summary>
    public void EndScissor() => List.EndScissor();

    /// <summary>A solid triangle.</summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Quad(whiteTexture, a, b, c, c, whiteUv, whiteUv, whiteUv, whiteUv, color);

    /// <summary>A solid quadrilateral with corners in perimeter order.</summary>
    public void SolidQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color) => Quad(whiteTexture, a, b, c, d, whiteUv, whiteUv, whiteUv, whiteUv, color);

    /// <summary>A solid quadrilateral whose colour runs from its first edge (a, d) to its second (b, c).</summary>
    public void GradientQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color first, Color second)
    {
        if (first.A == 0 && second.A == 0)
            return;
        uint one = Pack(first), two = Pack(second);
        List.AddQuad(whiteTexture, new(a.X, a.Y, whiteUv.X, whiteUv.Y, one), new(b.X, b.Y, whiteUv.X, whiteUv.Y, two),
            new(c.X, c.Y, whiteUv.X, whiteUv.Y, two), new(d.X, d.Y, whiteUv.X, whiteUv.Y, one));
    }

    /// <summary>A solid axis-aligned rectangle.</summary>
    public void FillRect(Rectangle r, Color color) =>
        SolidQuad(new(r.X, r.Y), new(r.X, r.Y + r.Height), new(r.X + r.Width, r.Y + r.Height), new(r.X + r.Width, r.Y), color);

    /// <summary>
    /// A textured quad: corners in perimeter order starting at the top left of the source, with texture
    /// coordinates from <paramref name="source"/> (pixels of a <paramref name="textureSize"/> texture).
    /// </summary>
    public void Textured(uint texture, Vector2 textureSize, Rectangle source, Vector2 topLeft, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Color color)
    {
        float u0 = source.X / textureSize.X, v0 = source.Y / textureSize.Y;
        float u1 = (source.X + source.Width) / textureSize.X, v1 = (source.Y + source.Height) / textureSize.Y;
        Quad(texture, topLeft, bottomLeft, bottomRight, topRight, new(u0, v0), new(u0, v1), new(u1, v1), new(u1, v0), color);
    }

    private void Quad(uint texture, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Vector2 ta, Vector2 tb, Vector2 tc, Vector2 td, Color color)
    {
        if (color.A == 0)
            return;
        uint rgba = Pack(color);
        List.AddQuad(texture, new(a.X, a.Y, ta.X, ta.Y, rgba), new(b.X, b.Y, tb.X, tb.Y, rgba), new(c.X, c.Y, tc.X, tc.Y, rgba), new(d.X, d.Y, td.X, td.Y, rgba));
    }

    private static uint Pack(Color color) => color.R | ((uint)color.G << 8) | ((uint)color.B << 16) | ((uint)color.A << 24);
}
