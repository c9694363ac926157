using System.Numerics;

namespace Zorvs.Engine.UI;

/// <summary>An axis-aligned box in canvas units (y up).</summary>
internal readonly record struct CanvasBox(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    /// <summary>The box grown on each axis where it is smaller than <paramref name="size"/>, keeping the point at <paramref name="pivot"/> fixed.</summary>
    public CanvasBox GrownTo(Vector2 size, Vector2 pivot)
    {
        var excess = Vector2.Max(Vector2.Zero, size - Size);
        var min = Min - excess * pivot;
        return new CanvasBox(min, min + Vector2.Max(Size, size));
    }
}
