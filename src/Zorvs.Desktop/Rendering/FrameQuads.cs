using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// The quads of one recorded frame in drawing order, each with its texture, clip, the pixels it can touch and its
/// hash, plus where each hash occurs, so two frames can be lined up without comparing every pair of quads.
/// </summary>
internal sealed class FrameQuads
{
    private readonly Dictionary<ulong, int> firstWithHash = [];
    private readonly Dictionary<ulong, int> cursors = [];
    private QuadEntry[] entries = new QuadEntry[1024];
    private int[] nextWithHash = new int[1024];

    /// <summary>The quads in drawing order.</summary>
    public ReadOnlySpan<QuadEntry> Entries => entries.AsSpan(0, Count);

    /// <summary>Number of quads.</summary>
    public int Count { get; private set; }

    /// <summary>Indexes the quads of <paramref name="list"/>, drawn on a surface of <paramref name="surface"/>.</summary>
    public void Index(DrawList list, PixelRect surface)
    {
        Count = 0;
        firstWithHash.Clear();
        cursors.Clear();
        if (entries.Length < list.QuadCount)
        {
            entries = new QuadEntry[list.QuadCount * 2];
            nextWithHash = new int[list.QuadCount * 2];
        }
        var vertices = list.Vertices;
        var clip = surface;
        foreach (var command in list.Commands)
        {
            switch (command.Kind)
            {
                case DrawCommandKind.Scissor:
                    clip = PixelRect.At(command.X, command.Y, command.Width, command.Height).Intersect(surface);
                    break;
                case DrawCommandKind.EndScissor:
                    clip = surface;
                    break;
                default:
                    for (int v = command.First; v < command.First + command.Count; v += 4)
                        entries[Count++] = Entry(vertices.Slice(v, 4), v, command.Texture, clip);
                    break;
            }
        }
        for (int i = Count - 1; i >= 0; i--)
        {
            ref int first = ref CollectionsMarshal.GetValueRefOrAddDefault(firstWithHash, entries[i].Hash, out bool known);
            nextWithHash[i] = known ? first : -1;
            first = i;
        }
    }

    /// <summary>Starts a pass of <see cref="Find"/> calls over the frame from its first quad.</summary>
    public void Rewind()
    {
        cursors.Clear();
        foreach (var (hash, first) in firstWithHash)
            cursors[hash] = first;
    }

    /// <summary>
    /// The first quad at or after <paramref name="from"/> with <paramref name="hash"/>, or -1; within one pass since
    /// <see cref="Rewind"/>, <paramref name="from"/> never goes back.
    /// </summary>
    public int Find(ulong hash, int from)
    {
        ref int at = ref CollectionsMarshal.GetValueRefOrNullRef(cursors, hash);
        if (Unsafe.IsNullRef(ref at))
            return -1;
        // Lookups move forward through a frame, so skipped occurrences are dropped for good.
        while (at >= 0 && at < from)
            at = nextWithHash[at];
        return at;
    }

    /// <summary>Whether quad <paramref name="a"/> of <paramref name="aList"/> and <paramref name="b"/> of <paramref name="bList"/> draw the same pixels.</summary>
    public static bool Same(in QuadEntry a, DrawList aList, in QuadEntry b, DrawList bList) =>
        a.Hash == b.Hash && a.Texture == b.Texture && a.Clip == b.Clip
        && MemoryMarshal.AsBytes(aList.Vertices.Slice(a.Vertex, 4)).SequenceEqual(MemoryMarshal.AsBytes(bList.Vertices.Slice(b.Vertex, 4)));

    private static QuadEntry Entry(ReadOnlySpan<DrawVertex> quad, int vertex, uint texture, PixelRect clip)
    {
        float minX = quad[0].X, maxX = minX, minY = quad[0].Y, maxY = minY;
        for (int i = 1; i < 4; i++)
        {
            minX = MathF.Min(minX, quad[i].X);
            maxX = MathF.Max(maxX, quad[i].X);
            minY = MathF.Min(minY, quad[i].Y);
            maxY = MathF.Max(maxY, quad[i].Y);
        }
        ulong hash = Mix(texture, (ulong)(uint)clip.Left | ((ulong)(uint)clip.Top << 32));
        hash = Mix(hash, (ulong)(uint)clip.Right | ((ulong)(uint)clip.Bottom << 32));
        foreach (ulong word in MemoryMarshal.Cast<DrawVertex, ulong>(quad))
            hash = Mix(hash, word);
        return new QuadEntry(vertex, texture, clip, PixelRect.Around(minX, minY, maxX, maxY).Intersect(clip), hash);
    }

    private static ulong Mix(ulong hash, ulong word) => (hash ^ word) * 0x9E3779B97F4A7C15UL + (hash >> 29);
}
