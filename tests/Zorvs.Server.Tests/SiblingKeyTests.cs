using System.Text.Json.Nodes;

namespace Zorvs.Server.Tests;

/// <summary>
/// Keys that begin with another key ("slot1", "slot10", "slot1-", "slot_1", "slot%"): an edit of one, by any path
/// a write may take, changes that key's subtree alone.
/// </summary>
[Collection(ServerCollection.Name)]
public class SiblingKeyTests
{
    // Families that begin with one another, and inside the family "slots" children that do, down to a deep path.
    private const string Stored = """
        {"slots":{"slot1":{"a":1,"a0":2,"a-":3},"slot10":{"a":4},"slot1-":5,"slot1_":6,"slot_1":7,"slot_10":{"b":8},"slot%":9,"slot%1":10,"slot%_":11},
         "slot1":{"a":12},"slot10":{"a":13},"slot1-":14,"slot1_":{"b":15},"slot_1":16,"slot_10":17,"slot%":{"c":18},"slot%0":19}
        """;

    // How a write reaches one key ("{r}" stands for the record's path), and the key it changes, with its new value.
    public static TheoryData<string, string, string, string?, string, string?> Edits()
    {
        var withoutSlot1 = JsonNode.Parse(Stored)!["slots"]!.AsObject();
        withoutSlot1.Remove("slot1");
        var recordWithoutSlot1 = JsonNode.Parse(Stored)!.AsObject();
        recordWithoutSlot1.Remove("slot1");
        var data = new TheoryData<string, string, string, string?, string, string?>();
        foreach (var engine in new[] { "sqlite", "postgresql" })
        {
            data.Add(engine, "PUT", "{r}/slots", withoutSlot1.ToJsonString(), "slots/slot1", null);
            data.Add(engine, "PATCH", "{r}/slots", """{"slot1":null}""", "slots/slot1", null);
            data.Add(engine, "PATCH", "{r}", """{"slots/slot1":null}""", "slots/slot1", null);
            data.Add(engine, "PATCH", "", """{"{r}/slots/slot1":null}""", "slots/slot1", null);
            data.Add(engine, "DELETE", "{r}/slots/slot1", null, "slots/slot1", null);
            data.Add(engine, "PUT", "{r}/slots/slot1", "20", "slots/slot1", "20");
            data.Add(engine, "PUT", "{r}/slots/slot1", """{"a0":21}""", "slots/slot1", """{"a0":21}""");
            data.Add(engine, "PATCH", "{r}/slots/slot1", """{"a":22}""", "slots/slot1/a", "22");
            data.Add(engine, "DELETE", "{r}/slots/slot1/a", null, "slots/slot1/a", null);
            data.Add(engine, "DELETE", "{r}/slots/slot_1", null, "slots/slot_1", null);
            data.Add(engine, "DELETE", "{r}/slots/slot%25", null, "slots/slot%", null);
            data.Add(engine, "PUT", "{r}/slots/slot%25", """{"d":23}""", "slots/slot%", """{"d":23}""");
            data.Add(engine, "DELETE", "{r}/slot1", null, "slot1", null);
            data.Add(engine, "PATCH", "{r}", """{"slot1":null}""", "slot1", null);
            data.Add(engine, "PUT", "{r}/slot1", "24", "slot1", "24");
            data.Add(engine, "PUT", "{r}", recordWithoutSlot1.ToJsonString(), "slot1", null);
            data.Add(engine, "DELETE", "{r}/slot_1", null, "slot_1", null);
            data.Add(engine, "DELETE", "{r}/slot%25", null, "slot%", null);
        }
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(Edits))]
    public async Task An_edit_of_one_key_leaves_the_siblings_that_begin_with_it(string engine, string method, string path, string? body, string changed, string? value)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();
        string record = $"detailInfo/{player.Uid}";
        await player.Client.SendAsync(HttpMethod.Put, $"/db/{record}", Stored);

        await player.Client.SendAsync(new HttpMethod(method), "/db/" + path.Replace("{r}", record), body?.Replace("{r}", record));

        var expected = JsonNode.Parse(Stored)!.AsObject();
        var keys = changed.Split('/');
        var parent = keys[..^1].Aggregate(expected, (node, key) => node[key]!.AsObject());
        parent.Remove(keys[^1]);
        if (value is not null)
            parent[keys[^1]] = JsonNode.Parse(value);
        Json.Equal(expected.ToJsonString(), await player.Client.SendAsync(HttpMethod.Get, $"/db/{record}"));
        // Read on its own, the key and its sibling hold just their own subtrees.
        foreach (var at in new[] { changed, changed + "0" })
        {
            var node = at.Split('/').Aggregate((JsonNode?)expected, (n, key) => n?[key]);
            Json.Equal(node?.ToJsonString() ?? "null", await player.Client.SendAsync(HttpMethod.Get, $"/db/{record}/" + string.Join('/', at.Split('/').Select(Uri.EscapeDataString))));
        }
    }
}
