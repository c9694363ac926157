using System.Collections.Concurrent;
using SkiaSharp;

namespace Zorvs.Desktop.Art;

/// <summary>
/// Turns the set's single-colour SVG icons into coverage masks with SkiaSharp. Each icon is one or more layers of
/// filled paths (<see cref="IconBody"/>), some with shapes cut out of them; they are parsed once (on a worker thread,
/// while the window opens) and then drawn at whatever size is asked. The common sizes are drawn ahead on a worker too, so the first frames of
/// a scene mostly just copy masks into the atlas.
/// </summary>
internal sealed class IconRasterizer : IDisposable
{
    /// <summary>The rim's width as a share of the icon's side.</summary>
    public const float RimShare = 0.035f;

    private readonly Dictionary<string, IconLayer[]> paths = new(StringComparer.Ordinal);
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
            var layers = IconBody.Parse(set.Body(name)!);
            if (layers.Length > 0)
                paths[name] = layers;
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
        if (!paths.TryGetValue(name, out var layers))
            return null;
        int margin = Math.Max(1, (int)MathF.Ceiling(iconSide * RimShare));
        int side = iconSide + (2 * margin);
        var info = new SKImageInfo(side, side, SKColorType.Alpha8, SKAlphaType.Premul);
        float scale = iconSide / canvasSize;
        using var fill = Draw(info, layers, margin, scale, new SKPaint { IsAntialias = true, Color = SKColors.White }, cut: true);
        // The rim is the silhouette grown by the margin: the paths stroked round with twice its width. It keeps what
        // the layers cut, so an engraved mark and the gap round a laid-on one show in the rim's colour.
        using var rim = Draw(info, layers, margin, scale, new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2f * margin / scale,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        }, cut: false);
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
        foreach (var layer in paths.Values.SelectMany(p => p))
        {
            foreach (var part in layer.Paths)
                part.Dispose();
            foreach (var (shape, _) in layer.Cuts)
                shape.Dispose();
        }
        paths.Clear();
    }

    // Each layer drawn on its own (so its cuts take only from it) and laid over the ones before.
    private static SKBitmap Draw(SKImageInfo info, IconLayer[] layers, int margin, float scale, SKPaint paint, bool cut)
    {
        var bitmap = new SKBitmap(info);
        using (paint)
        using (var eraser = new SKPaint { IsAntialias = true, Color = SKColors.Black, BlendMode = SKBlendMode.DstOut, StrokeJoin = SKStrokeJoin.Round })
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(margin, margin);
            canvas.Scale(scale);
            foreach (var layer in layers)
            {
                bool cuts = cut && layer.Cuts.Length > 0;
                if (cuts)
                    canvas.SaveLayer();
                foreach (var part in layer.Paths)
                    canvas.DrawPath(part, paint);
                if (!cuts)
                    continue;
                foreach (var (shape, width) in layer.Cuts)
                {
                    // A zero-width stroke would still draw a hairline round the shape.
                    eraser.Style = width > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                    eraser.StrokeWidth = width;
                    canvas.DrawPath(shape, eraser);
                }
                canvas.Restore();
            }
        }
        return bitmap;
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
}
