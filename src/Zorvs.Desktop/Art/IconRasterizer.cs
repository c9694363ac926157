using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zorvs.Desktop.Art;

/// <summary>
/// Turns the set's single-colour SVG icons into coverage masks with SkiaSharp. Each icon is one or more filled
/// path elements; their path data is parsed once (on a worker thread, while the window opens) and the paths are
/// then drawn at whatever size is asked. The common sizes are drawn ahead on a worker too, so the first frames of
/// a scene mostly just copy masks into the atlas.
/// </summary>
internal sealed partial class IconRasterizer : IDisposable
{
    /// <summary>The rim's width as a share of the icon's side.</summary>
    public const float RimShare = 0.035f;

    private readonly Dictionary<string, SKPath[]> paths = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<(string Name, int Side), IconMasks> ahead = new();
    private readonly CancellationTokenSource stop = new();
    private readonly float canvasSize;
    private Task drawingAhead = Task.CompletedTask;

    /// <summary>Parses every icon of <paramref name="set"/>; an icon whose body holds no readable path is left out.</summary>
    public IconRasterizer(IconSet set)
    {
        canvasSize = set.CanvasSize;
        foreach (string name in set.Names)
        {
            var parts = Parse(set.Body(name)!);
            if (parts.Length > 0)
                paths[name] = parts;
        }
    }

    /// <summary>Whether the icon parsed.</summary>
    public bool Has(string name) => paths.ContainsKey(name);

    /// <summary>Starts drawing every icon at each of <paramref name="sides"/>, in that order, on a worker.</summary>
    public void DrawAhead(IReadOnlyList<int> sides)
    {
        var token = stop.Token;
        drawingAhead = Task.Run(() =>
        {
            foreach (int side in sides)
            {
                foreach (string name in paths.Keys)
                {
                    if (token.IsCancellationRequested)
                        return;
                    if (Draw(name, side) is { } masks)
                        ahead.TryAdd((name, side), masks);
                }
            }
        }, token);
    }

    /// <summary>The icon's masks with the icon <paramref name="iconSide"/> pixels wide, or null for an unknown icon.</summary>
    public IconMasks? Render(string name, int iconSide) =>
        ahead.TryRemove((name, iconSide), out var masks) ? masks : Draw(name, iconSide);

    private IconMasks? Draw(string name, int iconSide)
    {
        if (!paths.TryGetValue(name, out var parts))
            return null;
        int margin = Math.Max(1, (int)MathF.Ceiling(iconSide * RimShare));
        int side = iconSide + (2 * margin);
        var info = new SKImageInfo(side, side, SKColorType.Alpha8, SKAlphaType.Premul);
        float scale = iconSide / canvasSize;
        using var fill = Draw(info, parts, margin, scale, new SKPaint { IsAntialias = true, Color = SKColors.White });
        // The rim is the silhouette grown by the margin: the paths stroked round with twice its width.
        using var rim = Draw(info, parts, margin, scale, new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2f * margin / scale,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        });
        var fillBytes = Bytes(fill);
        var rimBytes = Bytes(rim);
        // Where strokes of crossing parts thin out, the rim still covers the silhouette.
        for (int i = 0; i < rimBytes.Length; i++)
            rimBytes[i] = Math.Max(rimBytes[i], fillBytes[i]);
        return new IconMasks(side, iconSide, fillBytes, rimBytes);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        stop.Cancel();
        drawingAhead.Wait();
        stop.Dispose();
        foreach (var part in paths.Values.SelectMany(p => p))
            part.Dispose();
        paths.Clear();
    }

    private static SKBitmap Draw(SKImageInfo info, SKPath[] parts, int margin, float scale, SKPaint paint)
    {
        var bitmap = new SKBitmap(info);
        using (paint)
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(margin, margin);
            canvas.Scale(scale);
            foreach (var part in parts)
                canvas.DrawPath(part, paint);
        }
        return bitmap;
    }

    // The body's path elements ("d", with an even-odd fill rule honoured) that parse.
    private static SKPath[] Parse(string body)
    {
        var parts = new List<SKPath>();
        foreach (Match element in PathElement().Matches(body))
        {
            if (SKPath.ParseSvgPathData(element.Groups["d"].Value) is not { } part)
                continue;
            if (element.Value.Contains("evenodd", StringComparison.Ordinal))
                part.FillType = SKPathFillType.EvenOdd;
            parts.Add(part);
        }
        return [.. parts];
    }

    private static byte[] Bytes(SKBitmap bitmap)
    {
        int width = bitmap.Width, height = bitmap.Height, stride = bitmap.RowBytes;
        var pixels = bitmap.GetPixelSpan();
        var bytes = new byte[width * height];
        for (int y = 0; y < height; y++)
            pixels.Slice(y * stride, width).CopyTo(bytes.AsSpan(y * width, width));
        return bytes;
    }

    [GeneratedRegex("<path\\b[^>]*?\\bd=\"(?<d>[^\"]*)\"[^>]*>")]
    private static partial Regex PathElement();
}
