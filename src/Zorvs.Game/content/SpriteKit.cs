using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>Small builders shared by the stand-in families: icon sprites, colour ramps and sheet member paths.</summary>
internal static class SpriteKit
{
    /// <summary>The size of an icon; UI images take their size from their rect, so only the square shape matters there.</summary>
    public static Vector2 IconSize { get; } = new(1f, 1f);

    /// <summary>A square icon with a darker outline of its own colour and a short label that reads on its fill.</summary>
    public static Sprite Icon(string path, SpriteShape shape, Rgba fill, string? label) =>
        new(path, shape, IconSize, fill) { Outline = Shade(fill, 0.55f), Label = label, LabelColor = LabelOn(fill) };

    /// <summary>
    /// A family picture: the icon of <paramref name="key"/> in <paramref name="tint"/> over the shape as its frame,
    /// the shape darkened and rimmed in the tint so the icon reads on it.
    /// </summary>
    public static Sprite Framed(string path, SpriteShape shape, Rgba tint, string key, float scale = 0.74f) =>
        new Sprite(path, shape, IconSize, Shade(tint, 0.3f)) { Outline = tint, Art = GameArt.Framed(key, Mix(tint, Rgba.White, 0.2f), scale) };

    /// <summary>A ball of magic: its icon lit on a ball of its colour with a pale edge.</summary>
    public static Sprite Orb(string path, Rgba fill, string label, Vector2 size, string key) =>
        new(path, SpriteShape.Circle, size, fill)
        {
            Outline = Mix(fill, Rgba.White, 0.6f),
            Label = label,
            LabelColor = LabelOn(fill),
            Art = GameArt.Framed(key, Mix(fill, Rgba.White, 0.65f), 0.7f) with { Rim = Shade(fill, 0.4f) },
        };

    /// <summary>Dark text on a light fill, white on a dark one.</summary>
    public static Rgba LabelOn(Rgba fill) =>
        (0.3f * fill.R) + (0.59f * fill.G) + (0.11f * fill.B) > 0.62f ? Rgba.FromBytes(30, 30, 40) : Rgba.White;

    /// <summary>The colour scaled towards black (factor below 1) or towards white (factor above 1).</summary>
    public static Rgba Shade(Rgba color, float factor) => factor <= 1f
        ? new Rgba(color.R * factor, color.G * factor, color.B * factor, color.A)
        : Mix(color, Rgba.White with { A = color.A }, factor - 1f);

    /// <summary>The colour a share <paramref name="t"/> of the way from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static Rgba Mix(Rgba a, Rgba b, float t) =>
        new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));

    /// <summary>A colour from hue (turns, 0 to 1), saturation and value: spreads a numbered family round the colour wheel.</summary>
    public static Rgba Hsv(float hue, float saturation, float value)
    {
        float h = (hue - MathF.Floor(hue)) * 6f;
        float c = value * saturation;
        float x = c * (1f - MathF.Abs((h % 2f) - 1f));
        float m = value - c;
        var (r, g, b) = (int)h switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Rgba(r + m, g + m, b + m);
    }

    /// <summary>Decimal text of an index, as the resource paths append it.</summary>
    public static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Numbers from <paramref name="first"/> to <paramref name="last"/>, both included.</summary>
    public static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, last - first + 1);
}
