using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Zorvs.Desktop.Art;

/// <summary>
/// Reads an icon's SVG body into the layers it draws. The set's icons are bare paths, one layer; a picture made of two
/// icons adds groups placed by a "matrix(…)" transform and a group masked by a mask of the body, whose dark shapes
/// (grown by their stroke) are cut out of it. That is all of SVG the subset uses.
/// </summary>
internal static class IconBody
{
    /// <summary>The layers of <paramref name="body"/> in drawing order; none when it is not well-formed.</summary>
    public static IconLayer[] Parse(string body)
    {
        XElement svg;
        try
        {
            svg = XElement.Parse("<svg>" + body + "</svg>");
        }
        catch (XmlException)
        {
            return [];
        }

        var masks = svg.Descendants("mask").Where(m => m.Attribute("id") is not null).ToDictionary(m => (string)m.Attribute("id")!, StringComparer.Ordinal);
        var layers = new List<IconLayer>();
        var loose = new List<SKPath>();
        foreach (var element in svg.Elements().Where(e => e.Name.LocalName is "path" or "g"))
        {
            if (MaskOf(element) is { } id && masks.TryGetValue(id, out var mask))
            {
                Flush(loose, layers);
                layers.Add(new IconLayer([.. Paths(element, SKMatrix.Identity)], [.. Cuts(mask, SKMatrix.Identity, 0f)]));
            }
            else
            {
                loose.AddRange(Paths(element, SKMatrix.Identity));
            }
        }

        Flush(loose, layers);
        return [.. layers.Where(l => l.Paths.Length > 0)];
    }

    private static void Flush(List<SKPath> loose, List<IconLayer> layers)
    {
        if (loose.Count > 0)
            layers.Add(new IconLayer([.. loose], []));
        loose.Clear();
    }

    // Every path of the element and its groups, placed by their transforms.
    private static IEnumerable<SKPath> Paths(XElement element, SKMatrix outer)
    {
        var matrix = SKMatrix.Concat(outer, Transform(element));
        if (element.Name.LocalName == "path")
        {
            if (Path(element, matrix) is { } path)
                yield return path;
            yield break;
        }

        foreach (var child in element.Elements().Where(e => e.Name.LocalName is "path" or "g"))
            foreach (var path in Paths(child, matrix))
                yield return path;
    }

    // The dark shapes of a mask, each with the stroke width it carries or inherits; the white backdrop keeps.
    private static IEnumerable<(SKPath, float)> Cuts(XElement element, SKMatrix outer, float width)
    {
        var matrix = SKMatrix.Concat(outer, Transform(element));
        if ((string?)element.Attribute("stroke-width") is { } stroke && float.TryParse(stroke, NumberStyles.Float, CultureInfo.InvariantCulture, out float own))
            width = own;
        if (element.Name.LocalName == "path" && !IsWhite((string?)element.Attribute("fill")) && Path(element, matrix) is { } path)
            yield return (path, width);
        foreach (var child in element.Elements())
            foreach (var cut in Cuts(child, matrix, width))
                yield return cut;
    }

    private static SKPath? Path(XElement element, SKMatrix matrix)
    {
        if (SKPath.ParseSvgPathData((string?)element.Attribute("d") ?? "") is not { } path)
            return null;
        if ((string?)element.Attribute("fill-rule") == "evenodd")
            path.FillType = SKPathFillType.EvenOdd;
        path.Transform(matrix);
        return path;
    }

    // "matrix(a b c d e f)", the one form the subset writes; anything else places nothing.
    private static SKMatrix Transform(XElement element)
    {
        string? text = (string?)element.Attribute("transform");
        if (text is null || !text.StartsWith("matrix(", StringComparison.Ordinal) || !text.EndsWith(')'))
            return SKMatrix.Identity;
        var n = text["matrix(".Length..^1].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(v => float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f : float.NaN).ToArray();
        return n.Length == 6 && !n.Any(float.IsNaN) ? new SKMatrix(n[0], n[2], n[4], n[1], n[3], n[5], 0f, 0f, 1f) : SKMatrix.Identity;
    }

    private static string? MaskOf(XElement element) =>
        (string?)element.Attribute("mask") is { } mask && mask.StartsWith("url(#", StringComparison.Ordinal) && mask.EndsWith(')') ? mask[5..^1] : null;

    private static bool IsWhite(string? fill) => fill is "#fff" or "#ffffff" or "white";
}
