using System.Numerics;
using Raylib_cs;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Emits every shape and glyph as textured quads into raylib's vertex batch. Shapes sample a white texel of
/// the glyph atlas, so sprites, labels and texts on one atlas page share a single draw call. Quads of one
/// texture go into one open primitive; <see cref="Flush"/> closes it before anything else draws.
/// </summary>
internal sealed class QuadBatch
{
    private uint whiteTexture;
    private Vector2 whiteUv;
    private bool open;
    private uint openTexture;
    private Color lastColor;

    /// <summary>Number of quads emitted since the last <see cref="ResetCount"/>.</summary>
    public int QuadCount { get; private set; }

    /// <summary>Makes shapes sample the centre of <paramref name="texel"/> on <paramref name="texture"/>.</summary>
    public void UseWhiteTexel(Texture2D texture, Rectangle texel)
    {
        whiteTexture = texture.Id;
        whiteUv = new Vector2((texel.X + texel.Width / 2f) / texture.Width, (texel.Y + texel.Height / 2f) / texture.Height);
        Raylib.SetShapesTexture(texture, texel);
    }

    /// <summary>Starts counting quads again (once a frame).</summary>
    public void ResetCount() => QuadCount = 0;

    /// <summary>Closes the open primitive; call before other raylib drawing and before the surface ends.</summary>
    public void Flush()
    {
        if (open)
            Rlgl.End();
        open = false;
    }

    /// <summary>A solid triangle.</summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Quad(whiteTexture, a, b, c, c, whiteUv, whiteUv, whiteUv, whiteUv, color);

    /// <summary>A solid quadrilateral with corners in perimeter order.</summary>
    public void SolidQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color) => Quad(whiteTexture, a, b, c, d, whiteUv, whiteUv, whiteUv, whiteUv, color);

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
        if (!open || texture != openTexture)
        {
            Flush();
            Rlgl.SetTexture(texture);
            Rlgl.Begin(DrawMode.Quads);
            (open, openTexture) = (true, texture);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            lastColor = color;
        }
        Rlgl.CheckRenderBatchLimit(4);
        if (!SameColor(color, lastColor))
        {
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            lastColor = color;
        }
        Rlgl.TexCoord2f(ta.X, ta.Y);
        Rlgl.Vertex2f(a.X, a.Y);
        Rlgl.TexCoord2f(tb.X, tb.Y);
        Rlgl.Vertex2f(b.X, b.Y);
        Rlgl.TexCoord2f(tc.X, tc.Y);
        Rlgl.Vertex2f(c.X, c.Y);
        Rlgl.TexCoord2f(td.X, td.Y);
        Rlgl.Vertex2f(d.X, d.Y);
        QuadCount++;
    }

    private static bool SameColor(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;
}
