/*
 * Walks a JSON value depth first and lists what it stores: rows for values and objects, and
 * increments apart from them, since their sums need the stored number, which TreeStore reads
 * inside the transaction. Add picks the case for one value and recurses through AddChildren and
 * AddChild. Each returns whether it left anything, and that answer decides whether the object
 * above keeps its row. Input that cannot be stored ends the walk with a TreeException.
 */
using System.Text.Json;

namespace Zorvs.Server.Tree;

/// <summary>
/// Turns a written JSON value into rows. Arrays become objects keyed "0", "1", …; nulls and empty objects are
/// nothing; {".sv":"timestamp"} becomes the server time in milliseconds and {".sv":{"increment":n}} an increment.
/// </summary>
public static class JsonFlattener
{
    private const string Placeholder = ".sv";

    /// <summary>The rows of <paramref name="value"/> written at <paramref name="path"/>.</summary>
    public static Flattened Flatten(DbPath path, JsonElement value, long nowMs)
    {
        var result = new Flattened([], []);
        // The result is not needed here: a top-level null leaves both lists empty, which a write
        // takes as nothing to store at the path.
        Add(result, path, value, nowMs);
        return result;
    }

    private static bool Add(Flattened result, DbPath path, JsonElement value, long nowMs)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Null:
                return false;
            case JsonValueKind.True:
            case JsonValueKind.False:
                result.Rows.Add(new NodeRow(path, value.GetBoolean() ? NodeKind.True : NodeKind.False, null, null));
                return true;
            case JsonValueKind.String:
                result.Rows.Add(new NodeRow(path, NodeKind.String, null, value.GetString()));
                return true;
            case JsonValueKind.Number:
                result.Rows.Add(Number(path, value));
                return true;
            case JsonValueKind.Array:
                return AddChildren(result, path, value, nowMs);
            // Must come before the default case: an object with this member is never stored as
            // plain children.
            case JsonValueKind.Object when value.TryGetProperty(Placeholder, out var placeholder):
                return AddPlaceholder(result, path, value, placeholder, nowMs);
            default:
                return AddChildren(result, path, value, nowMs);
        }
    }

    // An array's items are keyed by their index; plain loops, since a save passes here for every one of its objects.
    private static bool AddChildren(Flattened result, DbPath path, JsonElement value, long nowMs)
    {
        // The object's row goes in ahead of its children, so a parent precedes its descendants;
        // its index is kept in case it must go again.
        int objectRow = result.Rows.Count;
        result.Rows.Add(NodeRow.Object(path));
        bool any = false;
        if (value.ValueKind == JsonValueKind.Array)
        {
            // Nulls use up an index too: [5,null,7] gives the keys "0" and "2".
            int index = 0;
            foreach (var item in value.EnumerateArray())
                any |= AddChild(result, path, (index++).ToString(System.Globalization.CultureInfo.InvariantCulture), item, nowMs);
        }
        else
        {
            foreach (var member in value.EnumerateObject())
                any |= AddChild(result, path, member.Name, member.Value, nowMs);
        }
        // With no child stored, the object's row is still the last one, so only it is removed. For
        // {"a":{"b":null}} the row of "a" goes first, then the outer one. An increment counts as a
        // child, though it adds no row.
        if (!any)
            result.Rows.RemoveAt(objectRow);
        return any;
    }

    private static bool AddChild(Flattened result, DbPath path, string key, JsonElement child, long nowMs)
    {
        // Depth counts from the tree's root, including the keys of the written path, and is
        // checked even for a null child.
        if (path.Keys.Count >= DbPath.MaxDepth)
            throw new TreeException("too-deep");
        var childPath = path.Child(key) ?? throw new TreeException("invalid-value");
        return Add(result, childPath, child, nowMs);
    }

    private static bool AddPlaceholder(Flattened result, DbPath path, JsonElement value, JsonElement placeholder, long nowMs)
    {
        // Counting by enumeration also refuses a repeated ".sv" member.
        if (value.EnumerateObject().Count() != 1)
            throw new TreeException("invalid-value");
        if (placeholder.ValueKind == JsonValueKind.String && placeholder.GetString() == "timestamp")
        {
            result.Rows.Add(NodeRow.Integer(path, nowMs));
            return true;
        }
        if (placeholder.ValueKind == JsonValueKind.Object && placeholder.EnumerateObject().Count() == 1
            && placeholder.TryGetProperty("increment", out var delta) && delta.ValueKind == JsonValueKind.Number)
        {
            if (!delta.TryGetDouble(out double real))
                throw new TreeException("invalid-value");
            // Judged by the literal's text: 2.0 and 1e3 are not integers. 99999999999999999999 is
            // one but has no 64-bit value, so adding it to a stored integer is refused as
            // overflow.
            bool integer = delta.GetRawText().AsSpan().IndexOfAny('.', 'e', 'E') < 0;
            result.Increments.Add(new Increment(path, delta.TryGetInt64(out long whole) ? whole : null, real, integer));
            return true;
        }
        throw new TreeException("invalid-value");
    }

    private static NodeRow Number(DbPath path, JsonElement value)
    {
        // Tried first to keep every digit: 9007199254740993 would be rounded as a double.
        if (value.TryGetInt64(out long whole))
            return NodeRow.Integer(path, whole);
        // A literal past the double range (1e400) has no finite value to store.
        return value.TryGetDouble(out double real) && double.IsFinite(real) ? NodeRow.Real(path, real) : throw new TreeException("invalid-value");
    }
}
