using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvs.Server.Storage;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Games;

/// <summary>
/// Reading and writing the server-kept records ("Games/…", "Attendance/…") in the JSON tree. No access rule covers
/// them, so players reach them only through the checks of these endpoints.
/// </summary>
internal static class GameRecords
{
    /// <summary>The record at <paramref name="path"/> as an object; empty when none is stored.</summary>
    public static async Task<JsonObject> ReadObjectAsync(StoreTransaction tx, DbPath path) =>
        JsonNode.Parse(await TreeStore.ReadAsync(tx, path)) as JsonObject ?? [];

    /// <summary>Replaces the record at <paramref name="path"/>.</summary>
    public static async Task WriteAsync(StoreTransaction tx, DbPath path, JsonNode value, long nowMs)
    {
        using var document = JsonDocument.Parse(value.ToJsonString());
        await TreeStore.SetAsync(tx, path, document.RootElement, nowMs);
    }

    /// <summary>Keeps other writers of <paramref name="path"/> out until the transaction ends, before it is read.</summary>
    public static Task LockAsync(StoreTransaction tx, DbPath path) =>
        tx.LockAsync([new PathLock("", false), .. path.Ancestors().Select(a => new PathLock(a.Text, false)), new PathLock(path.Text, true)]);

    /// <summary>A 64-bit member of <paramref name="record"/>, or 0.</summary>
    public static long Long(JsonObject record, string name) =>
        record[name] is JsonValue value && value.TryGetValue(out long number) ? number : 0;

    /// <summary>The path of these keys; the keys are ours or a uid checked by the account service.</summary>
    public static DbPath PathOf(params string[] keys) => DbPath.Parse(string.Join('/', keys))!;
}
