using System.Numerics;
using StbImageSharp;
using Zorvs.Engine.Rendering;

namespace Zorvs.Desktop.Tests.Smoke;

/// <summary>A PNG read back as RGB pixels, with the counts the smoke test asks about.</summary>
public sealed class Screenshot(ImageResult image)
{
    public int Width => image.Width;

    public int Height => image.Height;

    public static Screenshot Load(string path) => new(ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue));

    /// <summary>Whether every pixel of the PNG at <paramref name="path"/> is opaque, as the window shows it.</summary>
    public static bool IsOpaque(string path)
    {
        var rgba = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
        for (int i = 3; i < rgba.Data.Length; i += 4)
        {
            if (rgba.Data[i] != 255)
                return false;
        }
        return true;
    }

    public (byte R, byte G, byte B) At(int x, int y)
    {
        int i = (y * image.Width + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    public (byte R, byte G, byte B) At(Vector2 point) => At((int)point.X, (int)point.Y);

    /// <summary>Pixels of the whole picture within <paramref name="tolerance"/> of <paramref name="color"/> in every channel.</summary>
    public int CountNear(Rgba color, int tolerance) => CountNear(color, tolerance, Vector2.Zero, new Vector2(Width, Height));

    /// <summary>Pixels of a rectangle within <paramref name="tolerance"/> of <paramref name="color"/> in every channel.</summary>
    public int CountNear(Rgba color, int tolerance, Vector2 min, Vector2 max)
    {
        var colour = Bytes(color);
        int count = 0;
        for (int y = Math.Max(0, (int)min.Y); y < Math.Min(Height, (int)max.Y); y++)
            for (int x = Math.Max(0, (int)min.X); x < Math.Min(Width, (int)max.X); x++)
                if (Near(At(x, y), colour, tolerance))
                    count++;
        return count;
    }

    /// <summary>Pixels of a rectangle that differ clearly from <paramref name="background"/>.</summary>
    public int CountDifferent(Vector2 min, Vector2 max, Rgba background)
    {
        var colour = Bytes(background);
        int count = 0;
        for (int y = (int)min.Y; y < (int)max.Y; y++)
            for (int x = (int)min.X; x < (int)max.X; x++)
                if (!Near(At(x, y), colour, 40))
                    count++;
        return count;
    }

    public static (byte R, byte G, byte B) Bytes(Rgba color) =>
        ((byte)MathF.Round(color.R * 255f), (byte)MathF.Round(color.G * 255f), (byte)MathF.Round(color.B * 255f));

    public static bool Near((byte R, byte G, byte B) a, (byte R, byte G, byte B) b, int tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;
}
