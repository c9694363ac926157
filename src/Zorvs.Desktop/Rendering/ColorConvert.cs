using Raylib_cs;
using Zorvs.Engine.Rendering;

namespace Zorvs.Desktop.Rendering;

/// <summary>Engine colours (0–1 floats) as raylib's bytes.</summary>
internal static class ColorConvert
{
    /// <summary>The colour with each channel clamped and rounded to a byte.</summary>
    public static Color ToRaylib(this Rgba color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
