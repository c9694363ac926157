namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Lines up the quads of the frame the surface shows with those of the next one, keeping their drawing order,
/// and marks the boxes of every quad left unmatched, old places and new. Outside those boxes each pixel is
/// covered by the same matched quads in the same order in both frames, so it is already right.
/// </summary>
internal static class FrameDamage
{
    // A jump further than this to line the frames up again is taken only when that many quads match there.
    private const int NearJump = 32;

    /// <summary>Adds to <paramref name="region"/> every pixel that may differ between the two frames.</summary>
    public static void Find(FrameQuads shown, DrawList shownList, FrameQuads next, DrawList nextList, DamageRegion region)
    {
        shown.Rewind();
        next.Rewind();
        var old = shown.Entries;
        var now = next.Entries;
        int i = 0, j = 0;
        while (i < old.Length && j < now.Length)
        {
            if (FrameQuads.Same(old[i], shownList, now[j], nextList))
            {
                i++;
                j++;
                continue;
            }
            int oldSkip = Skip(shown, shownList, i, next, nextList, j);
            int newSkip = Skip(next, nextList, j, shown, shownList, i);
            if (oldSkip > 0 && (newSkip < 0 || oldSkip <= newSkip))
            {
                Mark(old.Slice(i, oldSkip), region);
                i += oldSkip;
            }
            else if (newSkip > 0)
            {
                Mark(now.Slice(j, newSkip), region);
                j += newSkip;
            }
            else
            {
                region.Add(old[i++].Bounds);
                region.Add(now[j++].Bounds);
            }
        }
        Mark(old[i..], region);
        Mark(now[j..], region);
    }

    // How many quads of `frame` from `at` to pass over so that it lines up with `other` at `otherAt`; -1 if not worth it.
    private static int Skip(FrameQuads frame, DrawList list, int at, FrameQuads other, DrawList otherList, int otherAt)
    {
        var wanted = other.Entries[otherAt];
        int found = frame.Find(wanted.Hash, at + 1);
        while (found >= 0 && !FrameQuads.Same(frame.Entries[found], list, wanted, otherList))
            found = frame.Find(wanted.Hash, found + 1);
        if (found < 0)
            return -1;
        int skip = found - at;
        return skip <= NearJump || Matching(frame, list, found, other, otherList, otherAt) >= NearJump ? skip : -1;
    }

    private static int Matching(FrameQuads a, DrawList aList, int i, FrameQuads b, DrawList bList, int j)
    {
        int run = 0;
        while (run < NearJump && i + run < a.Count && j + run < b.Count
               && FrameQuads.Same(a.Entries[i + run], aList, b.Entries[j + run], bList))
            run++;
        return i + run == a.Count || j + run == b.Count ? NearJump : run;
    }

    private static void Mark(ReadOnlySpan<QuadEntry> quads, DamageRegion region)
    {
        foreach (var quad in quads)
            region.Add(quad.Bounds);
    }
}
