namespace Zorvs;

/// <summary>The myriad unit words of the big-number texts: one per power of 10,000, in three tiers.</summary>
internal static class BigLongUnits
{
    // One row per level within a tier: Korean, Japanese.
    private static readonly (string Korean, string Japanese)[] units =
    [
        ("만", "万"),
        ("억", "億"),
        ("조", "兆"),
        ("경", "京"),
        ("해", "垓"),
        ("자", "予"),
        ("양", "穣"),
        ("구", "溝"),
        ("간", "澗"),
        ("정", "正"),
        ("재", "載"),
        ("극", "極"),
        ("사", "沙"),
        ("승", "僧"),
        ("타", "多"),
        ("불", "不"),
        ("무", "無"),
        ("겁", "劫"),
        ("태", "太"),
        ("환", "環"),
        ("지", "地"),
        ("천", "天"),
        ("신", "神"),
    ];

    // The tier mark that follows a unit repeated on a higher tier.
    private static readonly string[] tierMarks = ["", "'", "\""];

    /// <summary>The unit of a level from 1 to 69 with its tier mark, or null for any other level.</summary>
    public static string? UnitOf(int level, bool japanese)
    {
        int index = level - 1;
        if (index < 0 || index >= units.Length * tierMarks.Length)
        {
            return null;
        }

        var (korean, japaneseUnit) = units[index % units.Length];
        return (japanese ? japaneseUnit : korean) + tierMarks[index / units.Length];
    }
}
