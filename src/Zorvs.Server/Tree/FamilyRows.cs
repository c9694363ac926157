using System.Text.Json;

namespace Zorvs.Server.Tree;

/// <summary>
/// The stored form of a player's records (<c>basicInfo/&lt;uid&gt;</c>, <c>detailInfo/&lt;uid&gt;</c>): each
/// family, a direct child of the record with everything below it, is one row. A family that is an object keeps
/// its JSON in that row, so a save writes one row a family instead of one a value; a family that is a single
/// value is an ordinary row. Everything else in the tree keeps a row per value.
/// </summary>
public static class FamilyRows
{
    // The records' first keys with their slash: every record is a name and a uid, so its families are three keys deep.
    private static readonly string[] records = AccessRules.All
        .Where(rule => rule.PlayerWrite && rule.Keys.Count == 2 && rule.Keys[1] == "$uid")
        .Select(rule => rule.Keys[0] + "/").ToArray();

    /// <summary>The record names, each with its slash ("basicInfo/").</summary>
    internal static IReadOnlyList<string> RecordPrefixes => records;

    /// <summary>
    /// The length of the family path <paramref name="path"/> lies at or below (path[..length] is the family),
    /// or -1 when it lies in no family of a player's record.
    /// </summary>
    public static int FamilyLength(string path)
    {
        foreach (var record in records)
        {
            if (!path.StartsWith(record, StringComparison.Ordinal))
                continue;
            int uidEnd = path.IndexOf('/', record.Length);
            if (uidEnd < 0)
                return -1;
            int familyEnd = path.IndexOf('/', uidEnd + 1);
            return familyEnd < 0 ? path.Length : familyEnd;
        }
        return -1;
    }

    /// <summary>The family <paramref name="path"/> lies at or below, or null.</summary>
    public static string? FamilyOf(string path) => FamilyLength(path) is >= 0 and var length ? path[..length] : null;

    /// <summary>Whether <paramref name="path"/> is a player's record itself (its children are families).</summary>
    public static bool IsRecord(string path)
    {
        foreach (var record in records)
        {
            if (path.StartsWith(record, StringComparison.Ordinal) && path.IndexOf('/', record.Length) < 0 && path.Length > record.Length)
                return true;
        }
        return false;
    }

    /// <summary>Whether <paramref name="path"/> is a player's record or lies in one (its children are families).</summary>
    public static bool InRecord(string path)
    {
        foreach (var record in records)
        {
            if (path.StartsWith(record, StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    /// <summary>The rows a stored family row stands for: the row itself when it holds a value, else its object and everything in it.</summary>
    public static IEnumerable<NodeRow> Expand(NodeRow stored)
    {
        if (stored.Kind != NodeKind.Family)
            return [stored];
        using var document = JsonDocument.Parse(stored.Str!);
        return JsonFlattener.Flatten(stored.Path, document.RootElement, 0).Rows;
    }

    /// <summary>
    /// The one row that stores <paramref name="rows"/>, the rows at and below <paramref name="family"/>: a value
    /// alone, the family's JSON, or null when no value is left (nothing to store).
    /// </summary>
    public static NodeRow? Stored(DbPath family, IReadOnlyCollection<NodeRow> rows)
    {
        NodeRow? only = null;
        var objects = new HashSet<string>(StringComparer.Ordinal);
        int values = 0;
        foreach (var row in rows)
        {
            if (row.Kind == NodeKind.Object)
                continue;
            values++;
            only = row;
            // Each object the value lies in, below the family and the family itself, counts once.
            for (var text = row.Path.Text; text.Length > family.Text.Length;)
            {
                text = text[..text.LastIndexOf('/')];
                if (!objects.Add(text))
                    break;
            }
        }
        if (values == 0)
            return null;
        if (values == 1 && only!.Path.Text == family.Text)
            return only;
        return new NodeRow(family, NodeKind.Family, values + objects.Count, JsonAssembler.ToJson(family, rows));
    }
}
