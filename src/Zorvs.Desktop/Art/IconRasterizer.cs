using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Zorvs.Desktop.Art;

/// <summary>
/// Turns the set's SVG icons into coverage masks with Svg.Skia. Parsing every icon is the slow part, so it runs once
/// (on a worker thread, while the window opens); masks are then drawn at whatever size is asked.
/// </summary>
internal sealed class IconRasterizer : IDisposable
{
    /// <summary>The rim's width as a share of the icon's side.</summary>
    public const float RimShare = 0.035f;

    private readonly Dictionary<string, SKSvg> pictures = new(StringComparer.Ordinal);
    private readonly float canvasSize;

    /// <summary>Parses every icon of <paramref name="set"/>.</summary>
    public IconRasterizer(IconSet set)
    {
        canvasSize = set.CanvasSize;
        foreach (string name in set.Names)
        {
            var svg = new SKSvg();
            using var stream = new MemoryStream(Encoding.UTF8.GetBytes(set.Document(name)!));
            if (svg.Load(stream) is null)
            {
                svg.Dispose();
                continue;
            }
            pictures[name] = svg;
        }
    }

    /// <summary>Whether the icon parsed.</summary>
    public bool Has(string name) => pictures.ContainsKey(name);

    /// <summary>The icon's masks with the icon <paramref name="iconSide"/> pixels wide, or null for an unknown icon.</summary>
    public IconMasks? Render(string name, int iconSide)
    {
        if (!pictures.TryGetValue(name, out var svg) || svg.Picture is not { } picture)
            return null;
        int margin = Math.Max(1, (int)MathF.Ceiling(iconSide * RimShare));
        int side = iconSide + (2 * margin);
        var info = new SKImageInfo(side, side, SKColorType.Alpha8, SKAlphaType.Premul);
        using var fill = new SKBitmap(info);
        using (var canvas = new SKCanvas(fill))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(margin, margin);
            canvas.Scale(iconSide / canvasSize);
            canvas.DrawPicture(picture);
        }
        using var rim = new SKBitmap(info);
        using (var canvas = new SKCanvas(rim))
        using (var image = SKImage.FromBitmap(fill))
        using (var grow = new SKPaint { ImageFilter = SKImageFilter.CreateDilate(margin, margin) })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, grow);
        }
        return new IconMasks(side, iconSide, Bytes(fill), Bytes(rim));
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var svg in pictures.Values)
            svg.Dispose();
        pictures.Clear();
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
