using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvs.Server.Storage;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Records;

/// <summary>Reading and writing one record of the tree as an object of members, for the shared-record operations.</summary>
public static class RecordNode
{
    /// <summary>The object at <paramref name="path"/>; an empty object when nothing, or no object, is stored.</summary>
    public static async Task<JsonObject> ReadAsync(StoreTransaction tx, DbPath path) =>
        JsonNode.Parse(await TreeStore.ReadAsync(tx, path)) as JsonObject ?? [];

    /// <summary>Sets the members of <paramref name="children"/> on the record at <paramref name="path"/>.</summary>
    public static Task WriteAsync(StoreTransaction tx, DbPath path, JsonObject children, long nowMs) =>
        TreeStore.UpdateAsync(tx, path, JsonSerializer.SerializeToElement(children), nowMs);

    /// <summary>Replaces the record at <paramref name="path"/> with <paramref name="value"/>.</summary>
    public static Task SetAsync(StoreTransaction tx, DbPath path, JsonObject value, long nowMs) =>
        TreeStore.SetAsync(tx, path, JsonSerializer.SerializeToElement(value), nowMs);

    /// <summary>A member as a 32-bit count, held within that range; 0 when it is missing or not a number.</summary>
    public static int Int(JsonObject record, string name) =>
        record[name] is JsonValue value && value.GetValueKind() == JsonValueKind.Number
            ? value.TryGetValue(out long whole) ? ClampToInt(whole) : ClampToInt(value.GetValue<double>())
            : 0;

    /// <summary>A member as text; empty when it is missing or not text.</summary>
    public static string Text(JsonObject record, string name) =>
        record[name] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    /// <summary><paramref name="count"/> + <paramref name="add"/>, stopping at the largest 32-bit count.</summary>
    public static int SaturatedAdd(int count, int add) => (int)Math.Min((long)count + add, int.MaxValue);

    /// <summary>The path "a/b/…" from keys the server made or checked.</summary>
    public static DbPath PathOf(params string[] keys) => DbPath.Parse(string.Join('/', keys)) ?? throw new TreeException("invalid-path");

    private static int ClampToInt(double value) => double.IsNaN(value) ? 0 : (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);
}
