using System.Numerics;
using Raylib_cs;
using Zorvs.Desktop.Text;
using Zorvs.Engine.Rendering;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Draws one sprite stand-in: its shape filled, outlined and labelled, tinted by its renderer, placed by its
/// transform. Labels turn with the sprite but are never mirrored, so a flipped sprite stays readable.
/// </summary>
internal sealed class SpritePainter(QuadBatch batch, FontSet fonts)
{
    private const float LabelHeightShare = 0.45f;
    private const float LabelWidthShare = 0.9f;

    /// <summary>Outline width in surface pixels.</summary>
    public float OutlineWidth { get; set; } = 2f;

    /// <summary>Draws <paramref name="renderer"/>'s sprite with <paramref name="worldToSurface"/>.</summary>
    public void Draw(SpriteRenderer renderer, Matrix3x2 worldToSurface)
    {
        var sprite = renderer.Sprite!;
        var toSurface = WorldView.To2D(renderer.Transform.LocalToWorld) * worldToSurface;
        float screenRadius = MathF.Max(
            Vector2.TransformNormal(new Vector2(sprite.Size.X, 0), toSurface).Length(),
            Vector2.TransformNormal(new Vector2(0, sprite.Size.Y), toSurface).Length()) / 2f;
        Span<Vector2> points = stackalloc Vector2[ShapeGeometry.MaxPoints];
        points = points[..ShapeGeometry.Outline(sprite.Shape, sprite.Size, screenRadius, points)];
        for (int i = 0; i < points.Length; i++)
            points[i] = Vector2.Transform(points[i], toSurface);
        var centre = Vector2.Transform(Vector2.Zero, toSurface);
        var tint = renderer.Color;
        ShapePainter.Fill(batch, points, centre, (sprite.Fill * tint).ToRaylib());
        if (sprite.Outline is { } outline)
            ShapePainter.Outline(batch, points, centre, OutlineWidth, (outline * tint).ToRaylib());
        if (!string.IsNullOrEmpty(sprite.Label))
            DrawLabel(sprite, toSurface, centre, renderer.Transform.Rotation, (sprite.LabelColor * tint).ToRaylib());
    }

    private void DrawLabel(Sprite sprite, Matrix3x2 toSurface, Vector2 centre, float rotationDegrees, Color color)
    {
        float height = Vector2.TransformNormal(new Vector2(0, sprite.Size.Y), toSurface).Length();
        float width = Vector2.TransformNormal(new Vector2(sprite.Size.X, 0), toSurface).Length();
        float size = height * LabelHeightShare;
        if (size < 1f)
            return;
        var measured = fonts.Measure(sprite.Label, size);
        if (measured.X > width * LabelWidthShare)
        {
            size *= width * LabelWidthShare / measured.X;
            measured = fonts.Measure(sprite.Label, size);
        }
        var place = Matrix3x2.CreateTranslation(-measured / 2f)
            * Matrix3x2.CreateRotation(-rotationDegrees * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(centre);
        fonts.Draw(batch, sprite.Label, size, color, place);
    }
}
