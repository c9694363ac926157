/*
 * Resolves a colour word to a fixed RGB value through one table, built once on first use and only
 * read afterwards.
 */
using Zorvs.Engine.Rendering;

namespace Zorvs.Engine.UI.Typography;

/// <summary>The colour names the rich-text colour tag accepts.</summary>
internal static class NamedColors
{
    /// <summary>
    /// Keys ignore case, so "Red" finds "red"; a repeated key would silently replace the earlier
    /// entry. "green" is half-strength (0x80), while full 0xFF green is "lime".
    /// </summary>
    private static readonly Dictionary<string, Rgba> table = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Rgba.FromBytes(0xFF, 0x00, 0x00),
        ["green"] = Rgba.FromBytes(0x00, 0x80, 0x00),
        ["blue"] = Rgba.FromBytes(0x00, 0x00, 0xFF),
        ["yellow"] = Rgba.FromBytes(0xFF, 0xFF, 0x00),
        ["white"] = Rgba.FromBytes(0xFF, 0xFF, 0xFF),
        ["black"] = Rgba.FromBytes(0x00, 0x00, 0x00),
        ["orange"] = Rgba.FromBytes(0xFF, 0xA5, 0x00),
        ["grey"] = Rgba.FromBytes(0x80, 0x80, 0x80),
        ["gray"] = Rgba.FromBytes(0x80, 0x80, 0x80),
        ["cyan"] = Rgba.FromBytes(0x00, 0xFF, 0xFF),
        ["magenta"] = Rgba.FromBytes(0xFF, 0x00, 0xFF),
        ["purple"] = Rgba.FromBytes(0x80, 0x00, 0x80),
        ["lime"] = Rgba.FromBytes(0x00, 0xFF, 0x00),
        ["brown"] = Rgba.FromBytes(0xA5, 0x2A, 0x2A),
    };

    /// <summary>
    /// An unlisted name returns false with the default colour, so check the result first; null
    /// throws.
    /// </summary>
    public static bool TryGet(string name, out Rgba color) => table.TryGetValue(name, out color);
}
