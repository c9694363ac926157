using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Zorvs.Server.Tree;

/// <summary>Writes stored rows back as JSON. Objects with no value below them are left out, as if deleted.</summary>
public static class JsonAssembler
{
    /// <summary>The JSON of the subtree at <paramref name="at"/> from its <paramref name="rows"/>; "null" when nothing is stored.</summary>
    public static string ToJson(DbPath at, IEnumerable<NodeRow> rows)
    {
        var leaves = Leaves(at, rows);
        return Written(SizeOf(leaves), writer =>
        {
            if (leaves.Count == 0)
                writer.WriteNullValue();
            else
                Write(writer, at, leaves);
        });
    }

    /// <summary>Writes several subtrees as one object under the keys given, in the order given.</summary>
    public static string ToJson(IEnumerable<(string Key, DbPath At, IReadOnlyList<NodeRow> Rows)> children)
    {
        var subtrees = children.Select(child => (child.Key, child.At, Leaves: Leaves(child.At, child.Rows))).Where(child => child.Leaves.Count > 0).ToList();
        return Written(64 + subtrees.Sum(child => child.Key.Length + SizeOf(child.Leaves)), writer =>
        {
            writer.WriteStartObject();
            foreach (var (key, at, leaves) in subtrees)
            {
                writer.WritePropertyName(key);
                Write(writer, at, leaves);
            }
            writer.WriteEndObject();
        });
    }

    /// <summary>
    /// Several subtrees as one object under the keys given, in the order given, where a
    /// subtree given with its <c>Packed</c> rows (a whole record's row and its family rows) is written from them:
    /// the families' JSON as it is stored, in key order.
    /// </summary>
    public static string WithRecordsToJson(IReadOnlyList<(string Key, DbPath At, IReadOnlyList<NodeRow> Rows, IReadOnlyList<NodeRow>? Packed)> children)
    {
        var subtrees = children.Select(child => (child.Key, child.At, Leaves: child.Packed is null ? Leaves(child.At, child.Rows) : null, child.Packed)).ToList();
        int size = 64 + subtrees.Sum(child => child.Key.Length + (child.Leaves is { } leaves ? SizeOf(leaves) : child.Packed!.Sum(row => row.Path.Name.Length + (row.Str?.Length ?? 5) + 6)));
        return Written(size, writer =>
        {
            writer.WriteStartObject();
            foreach (var (key, at, leaves, packed) in subtrees)
            {
                if (leaves is { Count: > 0 })
                {
                    writer.WritePropertyName(key);
                    Write(writer, at, leaves);
                }
                else if (packed is not null)
                {
                    writer.WritePropertyName(key);
                    WriteRecord(writer, packed);
                }
            }
            writer.WriteEndObject();
        });
    }

    /// <summary>The JSON of a whole record from its <paramref name="packed"/> rows (the record's row, then one a family).</summary>
    public static string RecordJson(IReadOnlyList<NodeRow> packed) =>
        Written(64 + packed.Sum(row => row.Path.Name.Length + (row.Str?.Length ?? 5) + 6), writer => WriteRecord(writer, packed));

    // A record's row comes first, then one row a family: a value, or the family's JSON as the assembler wrote it.
    private static void WriteRecord(Utf8JsonWriter writer, IReadOnlyList<NodeRow> packed)
    {
        writer.WriteStartObject();
        foreach (var family in packed.Skip(1).OrderBy(row => row.Path.Name, KeyOrder.Instance))
        {
            writer.WritePropertyName(family.Path.Name);
            if (family.Kind == NodeKind.Family)
                writer.WriteRawValue(family.Str!, skipInputValidation: true);
            else
                WriteValue(writer, family);
        }
        writer.WriteEndObject();
    }

    private static string Written(int size, Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>(size);
        using (var writer = new Utf8JsonWriter(buffer))
            write(writer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    // About the bytes the leaves take written: a name, a value and their punctuation each, and a little for the
    // objects around them, so that a save's answer is written into one buffer, not grown into one.
    private static int SizeOf(List<NodeRow> leaves)
    {
        int size = 64;
        foreach (var leaf in leaves)
            size += leaf.Path.Name.Length + (leaf.Str?.Length ?? 5) + 6;
        return size;
    }

    // The values, in the order they are written: by their keys below the subtree's top, each key in the
    // children's order, a parent's own value before its children's. A value with values below it is an object
    // there and is dropped; a path given twice keeps its last row. Object rows only say a parent exists, and an
    // object with no value below it is written as nothing, so they are not needed.
    private static List<NodeRow> Leaves(DbPath at, IEnumerable<NodeRow> rows)
    {
        var leaves = rows.Where(row => row.Kind != NodeKind.Object).ToArray();
        var ordered = new List<NodeRow>(leaves.Length);
        Order(leaves, 0, leaves.Length, at.Keys.Count, ordered);
        var kept = new List<NodeRow>(ordered.Count);
        for (int i = 0; i < ordered.Count; i++)
        {
            if (i + 1 == ordered.Count || !Below(ordered[i].Path, ordered[i + 1].Path, at.Keys.Count))
                kept.Add(ordered[i]);
        }
        return kept;
    }

    // Adds leaves[start..end), which share their keys above depth, to ordered. Rows come with each object's
    // values side by side (as a body lists them, or as the store's key order keeps them), so only the keys of
    // each object's children are sorted; a key met again further on joins its first run, in the order given.
    private static void Order(NodeRow[] leaves, int start, int end, int depth, List<NodeRow> ordered)
    {
        var runs = new List<(string Key, int Start, int End)>();
        for (int i = start; i < end; i++)
        {
            var keys = leaves[i].Path.Keys;
            if (keys.Count <= depth)
                ordered.Add(leaves[i]);
            else if (runs.Count > 0 && runs[^1].End == i && string.Equals(runs[^1].Key, keys[depth], StringComparison.Ordinal))
                runs[^1] = runs[^1] with { End = i + 1 };
            else
                runs.Add((keys[depth], i, i + 1));
        }
        runs.Sort((x, y) => KeyOrder.Instance.Compare(x.Key, y.Key) is var order and not 0 ? order : x.Start.CompareTo(y.Start));
        for (int r = 0; r < runs.Count;)
        {
            int last = r;
            while (last + 1 < runs.Count && string.Equals(runs[last + 1].Key, runs[r].Key, StringComparison.Ordinal))
                last++;
            if (last == r)
            {
                Order(leaves, runs[r].Start, runs[r].End, depth + 1, ordered);
            }
            else
            {
                var joined = runs.Skip(r).Take(last - r + 1).SelectMany(run => leaves[run.Start..run.End]).ToArray();
                Order(joined, 0, joined.Length, depth + 1, ordered);
            }
            r = last + 1;
        }
    }

    // Whether next is path itself or lies below it, comparing the keys under the subtree's top.
    private static bool Below(DbPath path, DbPath next, int depth)
    {
        if (next.Keys.Count < path.Keys.Count)
            return false;
        for (int i = depth; i < path.Keys.Count; i++)
        {
            if (!string.Equals(path.Keys[i], next.Keys[i], StringComparison.Ordinal))
                return false;
        }
        return true;
    }

    // Writes the sorted leaves as one value: the lone leaf at the top, or the objects they lie in, each opened
    // when its first leaf comes and closed when a leaf outside it does.
    private static void Write(Utf8JsonWriter writer, DbPath at, List<NodeRow> leaves)
    {
        int depth = at.Keys.Count;
        if (leaves.Count == 1 && leaves[0].Path.Keys.Count <= depth)
        {
            WriteValue(writer, leaves[0]);
            return;
        }
        writer.WriteStartObject();
        DbPath? previous = null;
        int open = depth;
        foreach (var leaf in leaves)
        {
            var keys = leaf.Path.Keys;
            int shared = depth;
            while (previous is not null && shared < open && shared < keys.Count - 1 && string.Equals(previous.Keys[shared], keys[shared], StringComparison.Ordinal))
                shared++;
            for (; open > shared; open--)
                writer.WriteEndObject();
            for (; open < keys.Count - 1; open++)
            {
                writer.WritePropertyName(keys[open]);
                writer.WriteStartObject();
            }
            writer.WritePropertyName(keys[^1]);
            WriteValue(writer, leaf);
            previous = leaf.Path;
        }
        for (; open > depth; open--)
            writer.WriteEndObject();
        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, NodeRow leaf)
    {
        switch (leaf.Kind)
        {
            case NodeKind.True:
            case NodeKind.False:
                writer.WriteBooleanValue(leaf.Kind == NodeKind.True);
                break;
            case NodeKind.Number:
                // Every number's text was printed by NodeRow from a long or a finite double: checking it again
                // was a third of a save's answer.
                writer.WriteRawValue(leaf.Str!, skipInputValidation: true);
                break;
            default:
                writer.WriteStringValue(leaf.Str);
                break;
        }
    }
}
