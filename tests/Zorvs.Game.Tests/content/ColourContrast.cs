using Zorvs.Engine.Rendering;

namespace Zorvs.Game.Tests.Content;

/// <summary>The contrast ratio of two colours' relative luminance, as readability guidelines measure it (1 to 21).</summary>
internal static class ColourContrast
{
    public static float Ratio(Rgba a, Rgba b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Rgba c) => (0.2126f * Linear(c.R)) + (0.7152f * Linear(c.G)) + (0.0722f * Linear(c.B));

    private static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
}
