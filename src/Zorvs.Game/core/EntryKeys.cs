namespace Zorvs;

/// <summary>The three keys of one entry counter: its count (layered store), its next entry's date and its remaining seconds (base store).</summary>
public sealed record EntryKeys(string Num, string Date, string Remain)
{
    /// <summary>The keys of the counter named <paramref name="word"/> ("Arena", "BossRaid", "SpBossRaid"), followed by <paramref name="suffix"/>.</summary>
    public static EntryKeys Of(string word, string suffix = "") =>
        new(word + "EnterNum" + suffix, word + "EnterTimeNew" + suffix, "LatestRemain" + word + "EnterTime" + suffix);
}
