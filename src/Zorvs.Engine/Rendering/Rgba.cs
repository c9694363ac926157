using System.Globalization;

namespace Zorvs.Engine.Rendering;

/// <summary>A colour with channels from 0 to 1; alpha fades are computed on these floats.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static Rgba White { get; } = new(1, 1, 1);
    public static Rgba Black { get; } = new(0, 0, 0);
    public static Rgba Clear { get; } = new(0, 0, 0, 0);
    public static Rgba Gray { get; } = new(0.5f, 0.5f, 0.5f);
    public static Rgba Red { get; } = new(1, 0, 0);
    public static Rgba Green { get; } = new(0, 1, 0);
    public static Rgba Blue { get; } = new(0, 0, 1);
    public static Rgba Yellow { get; } = new(1, 0.92f, 0.016f);

    /// <summary>The same colour with another alpha.</summary>
    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Channel-wise product (a tint applied over a colour).</summary>
    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA"; false for anything else.</summary>
    public static bool TryParseHex(string text, out Rgba color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v))
            return false;
        if (text.Length == 7)
            v = (v << 8) | 0xFF;
        color = new Rgba(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    /// <summary>Builds a colour from 0–255 channels.</summary>
    public static Rgba FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
