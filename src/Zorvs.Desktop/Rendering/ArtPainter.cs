using System.Numerics;
using Raylib_cs;
using Zorvs.Desktop.Art;
using Zorvs.Engine.Rendering;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Draws a sprite's icon: a square of the sprite's larger side (its smaller one for an icon inside its frame, so a
/// wide plate or a tall rod keeps it within; times the art's scale) about its centre, following
/// the sprite's matrix, as a shadow, a rim and the tinted silhouette, three quads from one atlas page.
/// </summary>
internal sealed class ArtPainter(QuadBatch batch, IconAtlas icons)
{
    private const float ShadowShare = 0.045f;
    private static readonly Rgba shadow = new(0f, 0f, 0f, 0.42f);

    /// <summary>
    /// Draws <paramref name="art"/> over a box of <paramref name="size"/> local units mapped by
    /// <paramref name="toSurface"/>; false when the icon set has no such icon, so the caller draws the shape instead.
    /// </summary>
    public bool Draw(SpriteArt art, Vector2 size, Matrix3x2 toSurface, Rgba tint)
    {
        float side = art.Side(size);
        float pixels = MathF.Max(
            Vector2.TransformNormal(new Vector2(side, 0), toSurface).Length(),
            Vector2.TransformNormal(new Vector2(0, side), toSurface).Length());
        if (pixels < 1f)
            return true;
        if (icons.Find(art.Icon, pixels) is not { } image)
            return false;
        float half = side * image.Spread / 2f;
        Span<Vector2> corners =
        [
            Vector2.Transform(new Vector2(-half, half), toSurface),
            Vector2.Transform(new Vector2(-half, -half), toSurface),
            Vector2.Transform(new Vector2(half, -half), toSurface),
            Vector2.Transform(new Vector2(half, half), toSurface),
        ];
        if (art.Shadow)
            Quad(image, image.Rim, corners, new Vector2(pixels * ShadowShare), (shadow * tint.WithAlpha(tint.A * art.Tint.A)).ToRaylib());
        if (art.Rim is { } rim)
            Quad(image, image.Rim, corners, Vector2.Zero, (rim * tint).ToRaylib());
        Quad(image, image.Fill, corners, Vector2.Zero, (art.Tint * tint).ToRaylib());
        return true;
    }

    private void Quad(IconImage image, Rectangle source, ReadOnlySpan<Vector2> corners, Vector2 offset, Color color) =>
        batch.Textured(image.Page.Id, new Vector2(image.Page.Width, image.Page.Height), source,
            corners[0] + offset, corners[1] + offset, corners[2] + offset, corners[3] + offset, color);
}
