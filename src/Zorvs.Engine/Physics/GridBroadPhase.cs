namespace Zorvs.Engine.Physics;

/// <summary>
/// A uniform grid sized to the shapes of the step: each shape goes into the cells its bounds cover and is tested
/// only against the shapes sharing a cell, so a crowd costs about its size whatever its layout (a column of
/// monsters shares one x range, which a sweep along x would test pair by pair). A pair sharing several cells is
/// tested in one of them only. Shapes far larger than the cells (a screen-wide box) are tested against all.
/// </summary>
internal sealed class GridBroadPhase
{
    private const int MaxCellsPerShape = 16;
    private const float MinCellSize = 0.05f;

    private readonly Dictionary<long, int> cellHeads = new();
    private readonly List<int> oversized = [];
    private ShapeProxy[] proxies = new ShapeProxy[64];
    private CellRange[] ranges = new CellRange[64];
    private int[] entryProxy = new int[256];
    private int[] entryNext = new int[256];
    private int count;
    private int entries;
    private float cellSize;

    public void Clear() => count = 0;

    public void Add(in ShapeProxy proxy)
    {
        if (count == proxies.Length)
        {
            Array.Resize(ref proxies, count * 2);
            Array.Resize(ref ranges, count * 2);
        }
        proxies[count++] = proxy;
    }

    /// <summary>Adds every overlapping pair that may touch to <paramref name="found"/>, in no particular order.</summary>
    public void FindOverlaps(List<FoundContact> found)
    {
        Bin();
        foreach (var (cell, head) in cellHeads)
        {
            int cellX = (int)(cell >> 32), cellY = unchecked((int)cell);
            for (int e = head; e >= 0; e = entryNext[e])
            {
                for (int f = entryNext[e]; f >= 0; f = entryNext[f])
                    TestInCell(entryProxy[e], entryProxy[f], cellX, cellY, found);
            }
        }
        foreach (int big in oversized)
        {
            for (int other = 0; other < count; other++)
            {
                // Two oversized shapes meet once, from the first of them.
                if (other == big || (ranges[other].Oversized && other < big))
                    continue;
                Test(big, other, found);
            }
        }
    }

    private void Bin()
    {
        cellHeads.Clear();
        oversized.Clear();
        entries = 0;
        cellSize = CellSizeFor();
        for (int i = 0; i < count; i++)
        {
            var range = RangeOf(proxies[i].Shape);
            ranges[i] = range;
            if (range.Oversized)
            {
                oversized.Add(i);
                continue;
            }
            for (int y = range.MinY; y <= range.MaxY; y++)
            {
                for (int x = range.MinX; x <= range.MaxX; x++)
                    Insert(CellKey(x, y), i);
            }
        }
    }

    /// <summary>About twice the shapes' mean extent, so a typical shape covers one to four cells.</summary>
    private float CellSizeFor()
    {
        float sum = 0f;
        for (int i = 0; i < count; i++)
        {
            var size = proxies[i].Shape.Max - proxies[i].Shape.Min;
            sum += MathF.Max(size.X, size.Y);
        }
        float size2 = count == 0 ? 1f : 2f * sum / count;
        return float.IsFinite(size2) ? MathF.Max(MinCellSize, size2) : 1f;
    }

    private CellRange RangeOf(in WorldShape shape)
    {
        float tolerance = WorldShape.EdgeTolerance;
        double minX = Math.Floor((shape.Min.X - tolerance) / cellSize), maxX = Math.Floor((shape.Max.X + tolerance) / cellSize);
        double minY = Math.Floor((shape.Min.Y - tolerance) / cellSize), maxY = Math.Floor((shape.Max.Y + tolerance) / cellSize);
        // A shape far from the origin or unbounded cannot be binned either; it is tested against all.
        const double limit = int.MaxValue / 2;
        bool oversized = !((maxX - minX + 1) * (maxY - minY + 1) <= MaxCellsPerShape
            && Math.Abs(minX) < limit && Math.Abs(maxX) < limit && Math.Abs(minY) < limit && Math.Abs(maxY) < limit);
        return oversized ? new CellRange(0, 0, -1, -1, true) : new CellRange((int)minX, (int)minY, (int)maxX, (int)maxY, false);
    }

    private static long CellKey(int x, int y) => ((long)x << 32) | (uint)y;

    private void Insert(long cell, int proxy)
    {
        if (entries == entryProxy.Length)
        {
            Array.Resize(ref entryProxy, entries * 2);
            Array.Resize(ref entryNext, entries * 2);
        }
        entryProxy[entries] = proxy;
        entryNext[entries] = cellHeads.TryGetValue(cell, out int head) ? head : -1;
        cellHeads[cell] = entries;
        entries++;
    }

    /// <summary>Tests a pair in the one cell both cover that is lowest in both axes, however many cells they share.</summary>
    private void TestInCell(int a, int b, int cellX, int cellY, List<FoundContact> found)
    {
        ref readonly var ra = ref ranges[a];
        ref readonly var rb = ref ranges[b];
        if (cellX != Math.Max(ra.MinX, rb.MinX) || cellY != Math.Max(ra.MinY, rb.MinY))
            return;
        Test(a, b, found);
    }

    private void Test(int i, int j, List<FoundContact> found)
    {
        ref readonly var a = ref proxies[i];
        ref readonly var b = ref proxies[j];
        float tolerance = WorldShape.EdgeTolerance;
        if (b.Shape.Min.X > a.Shape.Max.X + tolerance || a.Shape.Min.X > b.Shape.Max.X + tolerance
            || b.Shape.Min.Y > a.Shape.Max.Y + tolerance || a.Shape.Min.Y > b.Shape.Max.Y + tolerance)
            return;
        if (!MayTouch(a, b) || !Overlap.Test(a.Shape, b.Shape, out var manifold))
            return;
        found.Add(FoundContact.Ordered(a, b, manifold));
    }

    /// <summary>Parts of one object or one body never touch each other.</summary>
    private static bool MayTouch(in ShapeProxy a, in ShapeProxy b) =>
        a.Collider.GameObject != b.Collider.GameObject && (a.Body is null || a.Body != b.Body);

    private readonly record struct CellRange(int MinX, int MinY, int MaxX, int MaxY, bool Oversized);
}
