using System.Numerics;
using Raylib_cs;
using Zorvs.Desktop.Text;
using Zorvs.Engine.Rendering;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Draws sprites: the picture from the icon set where the sprite has one (over its shape when the art asks for a
/// backing), otherwise the shape filled, outlined and labelled; tinted, placed by a matrix, and ringed by an
/// animator's cue while it fades; a sprite with a backdrop draws that instead, rimmed by its outline. Labels turn
/// with the sprite but are never mirrored, so a flipped sprite stays readable. Small sprites come from the
/// <paramref name="cache"/>'s finished pictures where it keeps them.
/// </summary>
internal sealed class SpritePainter(QuadBatch batch, FontSet fonts, ArtPainter? art = null, SpriteImageCache? cache = null)
{
    private const float LabelHeightShare = 0.45f;
    private const float LabelWidthShare = 0.9f;
    private const float CueGrowth = 0.3f;
    private const float CueIconShare = 0.75f;
    private const int CaptionRingSteps = 8;
    private static readonly Rgba captionRing = new(0.05f, 0.03f, 0.08f, 0.85f);
    private readonly BackdropPainter backdrops = new(batch, art);

    /// <summary>Outline width in surface pixels.</summary>
    public float OutlineWidth { get; set; } = 2f;

    /// <summary>Draws a world sprite at its transform.</summary>
    public void Draw(SpriteRenderer renderer, Matrix3x2 worldToSurface)
    {
        var toSurface = WorldView.To2D(renderer.Transform.LocalToWorld) * worldToSurface;
        float cue = renderer.GameObject.GetComponent<Animator>() is { Enabled: true } animator ? animator.CueStrength : 0f;
        Draw(renderer.Sprite!, renderer.Sprite!.Size, toSurface, renderer.Color, renderer.Transform.Rotation, cue);
    }

    /// <summary>
    /// Draws <paramref name="sprite"/> spanning <paramref name="size"/> local units (y up) mapped by
    /// <paramref name="toSurface"/>, tinted; the label turns by <paramref name="rotationDegrees"/>.
    /// </summary>
    public void Draw(Sprite sprite, Vector2 size, Matrix3x2 toSurface, Rgba tint, float rotationDegrees, float cue)
    {
        if (sprite.Backdrop is { } backdrop)
        {
            backdrops.Draw(backdrop, size, toSurface, tint);
            if (sprite.Outline is { } rim)
            {
                Span<Vector2> edge = stackalloc Vector2[ShapeGeometry.MaxPoints];
                ShapePainter.Outline(batch, Place(SpriteShape.Rectangle, size, toSurface, edge), Vector2.Transform(Vector2.Zero, toSurface), OutlineWidth, (rim * tint).ToRaylib());
            }
            return;
        }
        if (cue <= 0f && cache is not null && cache.TryDraw(batch, sprite, size, toSurface, tint, rotationDegrees, OutlineWidth))
            return;
        var width = Vector2.TransformNormal(new Vector2(size.X, 0), toSurface).Length();
        var height = Vector2.TransformNormal(new Vector2(0, size.Y), toSurface).Length();
        Span<Vector2> buffer = stackalloc Vector2[ShapeGeometry.MaxPoints];
        var points = Place(sprite.Shape, size, toSurface, buffer);
        var centre = Vector2.Transform(Vector2.Zero, toSurface);
        bool drawn = sprite.Art is { } picture && art is not null && DrawArt(sprite, picture, size, toSurface, tint, points, centre);
        if (!drawn)
            DrawShape(sprite, width, height, points, centre, tint, rotationDegrees);
        else if (sprite.Art is { Caption: true } && !string.IsNullOrEmpty(sprite.Label))
            DrawCaption(sprite, width, height, centre, tint, rotationDegrees, captionRing);
        if (cue <= 0f)
            return;
        // A bare icon has no shape of its own, so its cue is a ring round the icon.
        if (drawn && sprite.Art is { Backing: false } bare)
            points = Place(SpriteShape.Circle, new Vector2(MathF.Max(size.X, size.Y) * bare.Scale * CueIconShare), toSurface, buffer);
        DrawCue(points, centre, cue, tint.A);
    }

    private static Span<Vector2> Place(SpriteShape shape, Vector2 size, Matrix3x2 toSurface, Span<Vector2> buffer)
    {
        var width = Vector2.TransformNormal(new Vector2(size.X, 0), toSurface).Length();
        var height = Vector2.TransformNormal(new Vector2(0, size.Y), toSurface).Length();
        var points = buffer[..ShapeGeometry.Outline(shape, size, MathF.Max(width, height) / 2f, buffer)];
        for (int i = 0; i < points.Length; i++)
            points[i] = Vector2.Transform(points[i], toSurface);
        return points;
    }

    private bool DrawArt(Sprite sprite, SpriteArt picture, Vector2 size, Matrix3x2 toSurface, Rgba tint, Span<Vector2> points, Vector2 centre)
    {
        if (!picture.Backing)
            return art!.Draw(picture, size, toSurface, tint);
        FillShape(sprite, points, centre, tint);
        return art!.Draw(picture, size, toSurface, tint) || DrawLabelOnly(sprite, size, toSurface, centre, tint);
    }

    // The backing is drawn already; without the icon the label completes the fallback.
    private bool DrawLabelOnly(Sprite sprite, Vector2 size, Matrix3x2 toSurface, Vector2 centre, Rgba tint)
    {
        if (!string.IsNullOrEmpty(sprite.Label))
        {
            var width = Vector2.TransformNormal(new Vector2(size.X, 0), toSurface).Length();
            var height = Vector2.TransformNormal(new Vector2(0, size.Y), toSurface).Length();
            DrawLabel(sprite, width, height, centre, 0f, (sprite.LabelColor * tint).ToRaylib());
        }
        return true;
    }

    private void DrawShape(Sprite sprite, float width, float height, Span<Vector2> points, Vector2 centre, Rgba tint, float rotationDegrees)
    {
        FillShape(sprite, points, centre, tint);
        if (string.IsNullOrEmpty(sprite.Label))
            return;
        if (sprite.LabelOutline is { } ring)
            DrawCaption(sprite, width, height, centre, tint, rotationDegrees, ring);
        else
            DrawLabel(sprite, width, height, centre, rotationDegrees, (sprite.LabelColor * tint).ToRaylib());
    }

    private void FillShape(Sprite sprite, Span<Vector2> points, Vector2 centre, Rgba tint)
    {
        ShapePainter.Fill(batch, points, centre, (sprite.Fill * tint).ToRaylib());
        if (sprite.Outline is { } outline)
            ShapePainter.Outline(batch, points, centre, OutlineWidth, (outline * tint).ToRaylib());
    }

    /// <summary>A white ring around the shape that grows away from it and fades with the cue; the shape itself stays as it is.</summary>
    private void DrawCue(Span<Vector2> points, Vector2 centre, float cue, float alpha)
    {
        float growth = 1.25f + CueGrowth * (1f - cue);
        for (int i = 0; i < points.Length; i++)
            points[i] = centre + (points[i] - centre) * growth;
        ShapePainter.Outline(batch, points, centre, OutlineWidth * 2f, new Rgba(1, 1, 1, 0.9f * cue * alpha).ToRaylib());
    }

    // The caption over its picture: a dark ring of copies under the label, so it reads on any colour.
    private void DrawCaption(Sprite sprite, float width, float height, Vector2 centre, Rgba tint, float rotationDegrees, Rgba ringColor)
    {
        float ring = MathF.Max(1f, height * (sprite.LabelShare ?? LabelHeightShare) / 14f);
        var dark = (ringColor * tint).ToRaylib();
        for (int i = 0; i < CaptionRingSteps; i++)
        {
            float turn = i * MathF.Tau / CaptionRingSteps;
            DrawLabel(sprite, width, height, centre + (new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * ring), rotationDegrees, dark);
        }
        DrawLabel(sprite, width, height, centre, rotationDegrees, (sprite.LabelColor * tint).ToRaylib());
    }

    private void DrawLabel(Sprite sprite, float width, float height, Vector2 centre, float rotationDegrees, Color color)
    {
        string label = sprite.Label!;
        float size = height * (sprite.LabelShare ?? LabelHeightShare);
        if (size < 1f)
            return;
        var measured = fonts.Measure(label, size);
        if (measured.X > width * LabelWidthShare)
        {
            size *= width * LabelWidthShare / measured.X;
            measured = fonts.Measure(label, size);
        }
        var place = Matrix3x2.CreateTranslation(-measured / 2f)
            * Matrix3x2.CreateRotation(-rotationDegrees * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(centre);
        fonts.Draw(batch, label, size, color, place);
    }
}
