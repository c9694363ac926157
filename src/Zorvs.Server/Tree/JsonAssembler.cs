using System.Text;
using System.Text.Json;

namespace Zorvs.Server.Tree;

/// <summary>Writes stored rows back as JSON. Objects with no value below them are left out, as if deleted.</summary>
public static class JsonAssembler
{
    private sealed class Node
    {
        public NodeRow? Leaf { get; set; }
        public SortedDictionary<string, Node>? Children { get; set; }
    }

    /// <summary>The JSON of the subtree at <paramref name="at"/> from its <paramref name="rows"/>; "null" when nothing is stored.</summary>
    public static string ToJson(DbPath at, IEnumerable<NodeRow> rows)
    {
        var root = new Node();
        foreach (var row in rows)
            Place(root, at, row);
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            if (!HasValue(root))
                writer.WriteNullValue();
            else
                Write(writer, root);
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Writes several subtrees as one object under the keys given, in the order given.</summary>
    public static string ToJson(IEnumerable<(string Key, DbPath At, IReadOnlyList<NodeRow> Rows)> children)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (key, at, rows) in children)
            {
                var child = new Node();
                foreach (var row in rows)
                    Place(child, at, row);
                if (!HasValue(child))
                    continue;
                writer.WritePropertyName(key);
                Write(writer, child);
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void Place(Node root, DbPath at, NodeRow row)
    {
        var node = root;
        for (int i = at.Keys.Count; i < row.Path.Keys.Count; i++)
        {
            node.Children ??= new SortedDictionary<string, Node>(KeyOrder.Instance);
            var key = row.Path.Keys[i];
            if (!node.Children.TryGetValue(key, out var next))
                node.Children[key] = next = new Node();
            node = next;
        }
        if (row.Kind != NodeKind.Object)
            node.Leaf = row;
    }

    private static bool HasValue(Node node) =>
        node.Children is { } children ? children.Values.Any(HasValue) : node.Leaf is not null;

    private static void Write(Utf8JsonWriter writer, Node node)
    {
        if (node.Children is { } children)
        {
            writer.WriteStartObject();
            foreach (var (key, child) in children)
            {
                if (!HasValue(child))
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
                writer.WriteRawValue(leaf.Str!);
                break;
            default:
                writer.WriteStringValue(leaf.Str);
                break;
        }
    }
}
