using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvs;

/// <summary>The value read at one database path: JSON, with lists arriving as objects keyed "0", "1", ….</summary>
public sealed class DataSnapshot(string key, JsonNode? value)
{
    /// <summary>The last segment of the path read.</summary>
    public string Key { get; } = key;

    /// <summary>The JSON value; null when the path holds nothing.</summary>
    public JsonNode? Value { get; } = value;

    /// <summary>Whether the path holds a value.</summary>
    public bool Exists => Value is not null;

    /// <summary>The children of an object value, in the server's order; none for any other value.</summary>
    public IEnumerable<DataSnapshot> Children =>
        Value is JsonObject obj ? obj.Select(p => new DataSnapshot(p.Key, p.Value)) : [];

    /// <summary>The child named <paramref name="name"/>; a snapshot that does not exist when there is none.</summary>
    public DataSnapshot Child(string name) => new(name, Value is JsonObject obj ? obj[name] : null);

    /// <summary>A number value as a 64-bit integer; false for anything else.</summary>
    public bool TryGetLong(out long number)
    {
        number = 0;
        if (Value is not JsonValue v || v.GetValueKind() != JsonValueKind.Number)
        {
            return false;
        }

        if (v.TryGetValue(out long whole))
        {
            number = whole;
            return true;
        }

        if (v.TryGetValue(out double real) && !double.IsNaN(real))
        {
            number = (long)Math.Clamp(Math.Truncate(real), long.MinValue, long.MaxValue);
            return true;
        }

        return false;
    }

    /// <summary>A number value narrowed to its low 32 bits, as the records keep their counts; false for anything else.</summary>
    public bool TryGetInt(out int number)
    {
        bool ok = TryGetLong(out long whole);
        number = unchecked((int)whole);
        return ok;
    }

    /// <summary>A text value; null for anything else.</summary>
    public string? Text => Value is JsonValue v && v.TryGetValue(out string? text) ? text : null;
}
