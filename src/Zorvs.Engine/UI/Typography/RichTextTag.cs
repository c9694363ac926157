using System.Globalization;
using Zorvs.Engine.Rendering;

namespace Zorvs.Engine.UI.Typography;

/// <summary>One recognised tag: its kind, whether it closes, its value, and where it lies in the source.</summary>
internal sealed record RichTextTag(RichTextTagKind Kind, bool IsClosing, Rgba Color, int Size, int Start, int Length)
{
    /// <summary>Reads the tag whose text (without the angle brackets) is <paramref name="body"/>; null when it is not a known, well-formed tag.</summary>
    public static RichTextTag? TryRead(string body, int start, int length)
    {
        switch (body)
        {
            case "b":
                return new RichTextTag(RichTextTagKind.Bold, false, default, 0, start, length);
            case "/b":
                return new RichTextTag(RichTextTagKind.Bold, true, default, 0, start, length);
            case "/color":
                return new RichTextTag(RichTextTagKind.Color, true, default, 0, start, length);
            case "/size":
                return new RichTextTag(RichTextTagKind.Size, true, default, 0, start, length);
        }
        if (body.StartsWith("color=", StringComparison.Ordinal) && TryColor(Unquote(body[6..]), out var color))
            return new RichTextTag(RichTextTagKind.Color, false, color, 0, start, length);
        if (body.StartsWith("size=", StringComparison.Ordinal)
            && int.TryParse(Unquote(body[5..]), NumberStyles.None, CultureInfo.InvariantCulture, out int size) && size > 0)
            return new RichTextTag(RichTextTagKind.Size, false, default, size, start, length);
        return null;
    }

    private static bool TryColor(string? value, out Rgba color)
    {
        color = default;
        if (value is null)
            return false;
        return value.StartsWith('#') ? Rgba.TryParseHex(value, out color) : NamedColors.TryGet(value, out color);
    }

    /// <summary>The value without a matching pair of quotes around it; null when a quote is unmatched.</summary>
    private static string? Unquote(string value)
    {
        if (value.Length > 0 && value[0] is '\'' or '"')
            return value.Length >= 2 && value[^1] == value[0] ? value[1..^1] : null;
        return value.Contains('\'') || value.Contains('"') ? null : value;
    }
}
