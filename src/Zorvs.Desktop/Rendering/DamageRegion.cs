namespace Zorvs.Desktop.Rendering;

/// <summary>
/// The parts of the surface that must be drawn again, gathered as a few rectangles that never overlap: each
/// changed quad's box joins the rectangle it touches, or a new one, or (when all are taken) the one it
/// grows least. Fewer, larger rectangles cost more pixels; more cost more passes over the frame.
/// </summary>
internal sealed class DamageRegion
{
    /// <summary>Most rectangles kept apart.</summary>
    public const int MaxRects = 6;

    private readonly PixelRect[] rects = new PixelRect[MaxRects];

    /// <summary>Number of rectangles.</summary>
    public int Count { get; private set; }

    /// <summary>The rectangles.</summary>
    public ReadOnlySpan<PixelRect> Rects => rects.AsSpan(0, Count);

    /// <summary>Pixels covered.</summary>
    public long Area
    {
        get
        {
            long area = 0;
            foreach (var r in Rects)
                area += r.Area;
            return area;
        }
    }

    /// <summary>Forgets every rectangle.</summary>
    public void Clear() => Count = 0;

    /// <summary>Marks <paramref name="box"/> as to be drawn again.</summary>
    public void Add(PixelRect box)
    {
        if (box.IsEmpty)
            return;
        int into = -1;
        for (int i = 0; i < Count && into < 0; i++)
        {
            if (rects[i].Intersects(box))
                into = i;
        }
        if (into < 0 && Count < MaxRects)
        {
            rects[Count++] = box;
            return;
        }
        if (into < 0)
            into = LeastGrown(box);
        rects[into] = rects[into].Union(box);
        MergeOverlaps(into);
    }

    private int LeastGrown(PixelRect box)
    {
        int best = 0;
        long bestGrowth = long.MaxValue;
        for (int i = 0; i < Count; i++)
        {
            long growth = rects[i].Union(box).Area - rects[i].Area;
            if (growth < bestGrowth)
                (best, bestGrowth) = (i, growth);
        }
        return best;
    }

    // A grown rectangle may now overlap others: they join it until none does.
    private void MergeOverlaps(int grown)
    {
        for (int i = 0; i < Count; i++)
        {
            if (i == grown || !rects[i].Intersects(rects[grown]))
                continue;
            rects[grown] = rects[grown].Union(rects[i]);
            Count--;
            rects[i] = rects[Count];
            if (grown == Count)
                grown = i;
            i = -1;
        }
    }
}
