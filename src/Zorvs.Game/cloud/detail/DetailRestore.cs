using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Turns a downloaded detail record into the keys a load writes, checking every value first: a number must be a
/// number (text is parsed), a text must be text, list items past the family's size and unknown members are
/// ignored. A value that fails its check counts as missing. Nothing is written here.
/// </summary>
public sealed class DetailRestore(World world)
{
    private readonly List<KeyWrite> writes = [];

    /// <summary>The keys in the order they are written; a later write of one key holds.</summary>
    public IReadOnlyList<KeyWrite> Writes => writes;

    /// <summary>Whether the record carried the currency ledgers.</summary>
    public bool HadCheckInfo { get; private set; }

    /// <summary>Whether the record carried the spells.</summary>
    public bool HadSkills { get; private set; }

    /// <summary>Plans every member of <paramref name="record"/> in the order it came.</summary>
    public DetailRestore Plan(JsonObject? record)
    {
        var planned = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (name, value) in record ?? [])
        {
            if (DetailRecordTable.Find(name) is not { } member || value is null)
            {
                continue;
            }

            if (!member.IsList)
            {
                if (value is JsonObject single)
                {
                    PlanRecord(member, 0, single);
                    planned.Add(name);
                }
            }
            else
            {
                foreach (var (index, item) in Items(value, member.Count))
                {
                    PlanRecord(member, index, item);
                }
            }

            HadSkills |= name == "skills";
            if (name == "checkInfo" && value is JsonObject)
            {
                HadCheckInfo = true;
                PlanLedgerFallbacks((JsonObject)value);
            }
        }

        if (!HadCheckInfo)
        {
            Add("NowCheckState", false, 0);
            Add("UZSNAmount", false, 0);
        }

        PlanAbsentMembers(planned);
        return this;
    }

    // A member the record lacks leaves its keys alone, but for the fields a load must always set.
    private void PlanAbsentMembers(HashSet<string> planned)
    {
        foreach (var member in DetailRecordTable.Members.Where(m => !m.IsList && !planned.Contains(m.Name)))
        {
            foreach (var field in member.Fields.Where(f => f.RestoredWhenAbsent && f.LoadDefault is not null))
            {
                if (member.KeyOf(world, field, 0) is { } key)
                {
                    Add(key, field, field.LoadDefault!);
                }
            }
        }
    }

    /// <summary>A list's items by index: an object keyed "0", "1", … or an array; other keys and indices past <paramref name="count"/> are ignored.</summary>
    private static IEnumerable<(int Index, JsonObject? Item)> Items(JsonNode value, int count)
    {
        if (value is JsonArray array)
        {
            return array.Take(count).Select((item, i) => (i, item as JsonObject));
        }

        if (value is not JsonObject list)
        {
            return [];
        }

        return list.Select(p => (Ok: int.TryParse(p.Key, NumberStyles.None, CultureInfo.InvariantCulture, out int i) && i < count && p.Key == i.ToString(CultureInfo.InvariantCulture), Index: i, Item: p.Value as JsonObject))
            .Where(p => p.Ok).OrderBy(p => p.Index).Select(p => (p.Index, p.Item));
    }

    private void PlanRecord(DetailMember member, int index, JsonObject? record)
    {
        if (record is null)
        {
            return;
        }

        int? level = null;
        foreach (var field in member.Fields)
        {
            if (field.SaveOnly || member.KeyOf(world, field, index) is not { } key)
            {
                continue;
            }

            var value = Valid(field, record[field.Name]) ?? field.LoadDefault;
            if (member.Name == "skills" && field.Name == "selectLv")
            {
                value ??= (level ?? 0).ToString(CultureInfo.InvariantCulture);
            }

            if (value is not null)
            {
                Add(key, field, value);
                if (field.Name == "level")
                {
                    level = int.Parse(value, CultureInfo.InvariantCulture);
                }
            }
        }
    }

    // The ledgers that start from the current holdings when the record lacks them.
    private void PlanLedgerFallbacks(JsonObject check)
    {
        var stones = DetailRecordTable.Ddgm<ZorvStoneManager>(world);
        long sum = 0;
        for (int k = 0; k < 7; k++)
        {
            int count = ValidInt(check["UZSN" + k]) ?? Math.Max(0, stones?.GetNowHaveZovrStones(k) ?? 0);
            Add("UZSN" + k, false, count);
            sum += count;
        }

        if (ValidInt(check["UZSNAmount"]) is null)
        {
            Add("UZSNAmount", false, (int)Math.Clamp(sum, 0, int.MaxValue));
        }

        if (ValidInt(check["BPAmount"]) is null)
        {
            if (DetailRecordTable.Ddgm<BossRaidManager>(world) is { } raid)
            {
                Add("BPAmount", false, raid.bossPoints);
                Add("BPFirst", false, raid.bossPoints);
            }
            else
            {
                world.Log.Info("??? (no boss raid record on the device to restore the boss points into)");
            }
        }

        if (ValidInt(check["PZAmount"]) is null)
        {
            int gems = DetailRecordTable.Ddgm<PlayerInfo>(world)?.GetPlayerHaveZorvs() ?? 0;
            Add("PZAmount", false, gems);
            Add("PZFirst", false, gems);
        }

        if (ValidInt(check["BPassAmount"]) is null)
        {
            int passes = DetailRecordTable.Ddgm<ItemManager>(world)?.GetHaveBossPasss() ?? 0;
            Add("BPassAmount", false, passes);
            Add("BPassBoss", false, passes);
        }

        Add("NowCheckState", false, 1);
    }

    /// <summary>The value as the field's stored text form; null when missing or not of the field's kind.</summary>
    private static string? Valid(DetailField field, JsonNode? node) => field.Kind switch
    {
        DetailFieldKind.Int => ValidInt(node)?.ToString(CultureInfo.InvariantCulture),
        DetailFieldKind.Number => TextOf(node) is { } t && IsWholeNumber(t) ? t : null,
        _ => TextOf(node),
    };

    /// <summary>A number's low 32 bits, or a text that parses as a 32-bit integer; null otherwise.</summary>
    private static int? ValidInt(JsonNode? node)
    {
        if (node is not JsonValue value)
        {
            return null;
        }

        if (value.GetValueKind() == JsonValueKind.Number)
        {
            if (value.TryGetValue(out long whole))
            {
                return unchecked((int)whole);
            }

            return value.TryGetValue(out double real) && double.IsFinite(real) ? unchecked((int)(long)Math.Clamp(Math.Truncate(real), long.MinValue, long.MaxValue)) : null;
        }

        return TextOf(node) is { } text && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int parsed) ? parsed : null;
    }

    private static string? TextOf(JsonNode? node) =>
        node is JsonValue v && v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : null;

    private static bool IsWholeNumber(string text)
    {
        var digits = text.StartsWith('-') ? text.AsSpan(1) : text.AsSpan();
        return digits.Length is > 0 and <= 40 && !digits.ContainsAnyExceptInRange('0', '9');
    }

    private void Add(string key, DetailField field, string value) =>
        writes.Add(field.Kind == DetailFieldKind.Int
            ? new KeyWrite(key, field.Layered, int.Parse(value, CultureInfo.InvariantCulture), null)
            : new KeyWrite(key, field.Layered, null, value));

    private void Add(string key, bool layered, int value) => writes.Add(new KeyWrite(key, layered, value, null));
}
