namespace Zorvs.Engine.Physics;

/// <summary>
/// Sort and sweep on x: shapes are sorted by the left edge of their bounds, and each is tested only against the
/// following shapes that start before it ends, so sparse fields cost about n log n instead of n².
/// </summary>
internal sealed class SweepBroadPhase
{
    private ShapeProxy[] proxies = new ShapeProxy[64];
    private float[] lefts = new float[64];
    private int count;

    public void Clear() => count = 0;

    public void Add(in ShapeProxy proxy)
    {
        if (count == proxies.Length)
        {
            Array.Resize(ref proxies, count * 2);
            Array.Resize(ref lefts, count * 2);
        }
        proxies[count] = proxy;
        lefts[count] = proxy.Shape.Min.X;
        count++;
    }

    /// <summary>Adds every overlapping pair that may touch to <paramref name="found"/>, in no particular order.</summary>
    public void FindOverlaps(List<FoundContact> found)
    {
        Array.Sort(lefts, proxies, 0, count);
        for (int i = 0; i < count; i++)
        {
            ref readonly var a = ref proxies[i];
            for (int j = i + 1; j < count && lefts[j] <= a.Shape.Max.X + WorldShape.EdgeTolerance; j++)
            {
                ref readonly var b = ref proxies[j];
                if (b.Shape.Min.Y > a.Shape.Max.Y + WorldShape.EdgeTolerance || a.Shape.Min.Y > b.Shape.Max.Y + WorldShape.EdgeTolerance)
                    continue;
                if (!MayTouch(a, b) || !Overlap.Test(a.Shape, b.Shape, out var manifold))
                    continue;
                found.Add(FoundContact.Ordered(a, b, manifold));
            }
        }
    }

    /// <summary>Parts of one object or one body never touch each other.</summary>
    private static bool MayTouch(in ShapeProxy a, in ShapeProxy b) =>
        a.Collider.GameObject != b.Collider.GameObject && (a.Body is null || a.Body != b.Body);
}
