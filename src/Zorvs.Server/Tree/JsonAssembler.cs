using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Zorvs.Server.Tree;

/// <summary>Writes stored rows back as JSON. Objects with no value below them are left out, as if deleted.</summary>
public static class JsonAssembler
{
    // Children are gathered unordered and sorted once when written: a save's answer places 1,600 rows.
    private sealed class Node
    {
        public NodeRow? Leaf { get; set; }
        public Dictionary<string, Node>? Children { get; set; }
        public bool HasValue { get; set; }
    }

    /// <summary>The JSON of the subtree at <paramref name="at"/> from its <paramref name="rows"/>; "null" when nothing is stored.</summary>
    public static string ToJson(DbPath at, IEnumerable<NodeRow> rows)
    {
        var root = Build(at, rows);
        return Written(writer =>
        {
            if (!root.HasValue)
                writer.WriteNullValue();
            else
                Write(writer, root);
        });
    }

    /// <summary>Writes several subtrees as one object under the keys given, in the order given.</summary>
    public static string ToJson(IEnumerable<(string Key, DbPath At, IReadOnlyList<NodeRow> Rows)> children) =>
        Written(writer =>
        {
            writer.WriteStartObject();
            foreach (var (key, at, rows) in children)
            {
                var child = Build(at, rows);
                if (!child.HasValue)
                    continue;
                writer.WritePropertyName(key);
                Write(writer, child);
            }
            writer.WriteEndObject();
        });

    private static string Written(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>(4096);
        using (var writer = new Utf8JsonWriter(buffer))
            write(writer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static Node Build(DbPath at, IEnumerable<NodeRow> rows)
    {
        var root = new Node();
        foreach (var row in rows)
            Place(root, at, row);
        Mark(root);
        return root;
    }

    private static void Place(Node root, DbPath at, NodeRow row)
    {
        var node = root;
        for (int i = at.Keys.Count; i < row.Path.Keys.Count; i++)
        {
            node.Children ??= new Dictionary<string, Node>(StringComparer.Ordinal);
            var key = row.Path.Keys[i];
            if (!node.Children.TryGetValue(key, out var next))
                node.Children[key] = next = new Node();
            node = next;
        }
        if (row.Kind != NodeKind.Object)
            node.Leaf = row;
    }

    // Whether each node has a value below it, worked out once for the whole tree.
    private static bool Mark(Node node)
    {
        if (node.Children is { } children)
        {
            bool any = false;
            foreach (var child in children.Values)
                any |= Mark(child);
            node.HasValue = any;
        }
        else
        {
            node.HasValue = node.Leaf is not null;
        }
        return node.HasValue;
    }

    private static void Write(Utf8JsonWriter writer, Node node)
    {
        if (node.Children is { } children)
        {
            var keys = new string[children.Count];
            children.Keys.CopyTo(keys, 0);
            Array.Sort(keys, KeyOrder.Instance);
            writer.WriteStartObject();
            foreach (var key in keys)
            {
                var child = children[key];
                if (!child.HasValue)
                    continue;
                writer.WritePropertyName(key);
                Write(writer, child);
            }
            writer.WriteEndObject();
            return;
        }
        var leaf = node.Leaf!;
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
