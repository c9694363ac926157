using System.Numerics;
using Raylib_cs;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;
using Image = Zorvs.Engine.UI.Image;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Draws UI images: the sprite stretched over the rect (a plain rectangle without one), horizontal and vertical
/// fills cut by the clip, radial fills as a pie, the highlight material as a pulsing glow around the rect, and an
/// animator's cue; an image on a held control draws moved down by the control's press.
/// </summary>
internal sealed class ImagePainter(QuadBatch batch, SpritePainter sprites, ClipState clip)
{
    /// <summary>The material that marks something the player can do now.</summary>
    public const string HighlightMaterial = "Materials/UpPossibleMat";

    private const float PieStepDegrees = 7.5f;

    // The glow's pulse moves in steps, ten a second, as the home's drift does: a lit button then redraws ten
    // times a second, not at every frame, and a still screen with one costs little.
    private const float GlowStepsPerSecond = 10f;
    private static readonly Rgba glowColor = Rgba.FromBytes(255, 225, 90);

    /// <summary>Draws one image; <paramref name="realTime"/> drives the glow's pulse.</summary>
    public void Draw(Image image, float realTime)
    {
        var rect = image.ScreenRect;
        if (rect.IsEmpty)
            return;
        var offset = image.DrawOffset;
        if (offset != Vector2.Zero)
            rect = rect with { X = rect.X + offset.X, Y = rect.Y + offset.Y };
        var color = image.DrawColor;
        clip.Set(image.ClipRect);
        if (image.Material == HighlightMaterial)
            DrawGlow(rect, realTime, color.A);
        if (image.FillMethod == FillMethod.Radial360 && image.FillAmount < 1f)
        {
            DrawPie(image, rect, color);
            return;
        }
        if (image.FillMethod is FillMethod.Horizontal or FillMethod.Vertical && image.FillAmount < 1f)
        {
            var filled = image.FilledScreenRect;
            clip.Set(ClipState.Intersect(image.ClipRect, filled with { X = filled.X + offset.X, Y = filled.Y + offset.Y }));
        }
        float cue = image.GameObject.GetComponent<Animator>() is { Enabled: true } animator ? animator.CueStrength : 0f;
        if (image.Sprite is { } sprite)
            sprites.Draw(sprite, rect.Size, Placement(image, rect), color, 0f, cue);
        else
            batch.FillRect(new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), color.ToRaylib());
    }

    /// <summary>Local units are screen pixels with y up about the rect's centre; a mirrored element flips.</summary>
    private static Matrix3x2 Placement(Image image, ScreenRect rect)
    {
        var scale = UiLayout.ScreenScaleOf(image.GameObject);
        return Matrix3x2.CreateScale(scale.X < 0f ? -1f : 1f, scale.Y < 0f ? 1f : -1f) * Matrix3x2.CreateTranslation(rect.Center);
    }

    private void DrawGlow(ScreenRect rect, float realTime, float alpha)
    {
        float pulse = GlowPulse(realTime);
        float band = MathF.Max(2f, rect.Height / 24f);
        ReadOnlySpan<float> strengths = [0.55f, 0.32f, 0.15f];
        for (int i = 0; i < strengths.Length; i++)
        {
            float inner = band * i, outer = band * (i + 1);
            var color = glowColor.WithAlpha(strengths[i] * pulse * alpha).ToRaylib();
            batch.FillRect(new Rectangle(rect.X - outer, rect.Y - outer, rect.Width + 2 * outer, band), color);
            batch.FillRect(new Rectangle(rect.X - outer, rect.Bottom + inner, rect.Width + 2 * outer, band), color);
            batch.FillRect(new Rectangle(rect.X - outer, rect.Y - inner, band, rect.Height + 2 * inner), color);
            batch.FillRect(new Rectangle(rect.Right + inner, rect.Y - inner, band, rect.Height + 2 * inner), color);
        }
    }

    /// <summary>The glow's strength, 0.3 to 1, at <paramref name="realTime"/>: a 1.2 Hz pulse taken in tenths of a second.</summary>
    internal static float GlowPulse(float realTime)
    {
        float step = MathF.Floor(realTime * GlowStepsPerSecond) / GlowStepsPerSecond;
        return 0.65f + 0.35f * MathF.Sin(step * MathF.Tau * 1.2f);
    }

    /// <summary>The filled share of a radial fill: a pie from the origin side, clockwise or not, out to the rect (or ellipse).</summary>
    private void DrawPie(Image image, ScreenRect rect, Rgba color)
    {
        if (image.FillAmount <= 0f)
            return;
        var fill = ((image.Sprite?.Fill ?? Rgba.White) * color).ToRaylib();
        bool round = image.Sprite?.Shape == SpriteShape.Circle;
        float start = image.FillOrigin switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => 270f };
        float sweep = 360f * image.FillAmount * (image.FillClockwise ? -1f : 1f);
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / PieStepDegrees));
        var centre = rect.Center;
        var previous = Edge(rect, start, round);
        for (int i = 1; i <= steps; i++)
        {
            var next = Edge(rect, start + sweep * i / steps, round);
            batch.Triangle(centre, previous, next, fill);
            previous = next;
        }
    }

    /// <summary>Where a ray from the centre at <paramref name="degrees"/> (anticlockwise from +x, y up) leaves the rect or its ellipse.</summary>
    private static Vector2 Edge(ScreenRect rect, float degrees, bool round)
    {
        float angle = degrees * MathF.PI / 180f;
        var direction = new Vector2(MathF.Cos(angle), -MathF.Sin(angle));
        var half = rect.Size / 2f;
        if (round)
            return rect.Center + direction * half;
        float reach = MathF.Min(
            MathF.Abs(direction.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(direction.X),
            MathF.Abs(direction.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(direction.Y));
        return rect.Center + direction * reach;
    }
}
