namespace Zorvs;

/// <summary>The three conditions of each spell's hidden tier, in line order; the use count line is the first of every spell.</summary>
public static class HiddenConditionTable
{
    /// <summary>The use count every spell's first line asks for, and the hidden tier's fifth step.</summary>
    public const int UseCountTarget = 5_000;

    private static readonly HiddenCondition useCount = new(HiddenMeasure.UseCount, UseCountTarget, 1_251);
    private static readonly HiddenCondition spellLevel = new(HiddenMeasure.SkillLevel, 25, 7);

    private static readonly HiddenCondition[][] rows =
    [
        [useCount, new(HiddenMeasure.Grade, 2, 1), new(HiddenMeasure.Mana, 400_000, 100_001)],
        [useCount, spellLevel, new(HiddenMeasure.KilledMonster, 15_000, 3_751)],
        [useCount, spellLevel, new(HiddenMeasure.MagicPower, 100_000, 25_001)],
        [useCount, new(HiddenMeasure.PlayTime, 72_000, 18_001), new(HiddenMeasure.PlayerLevel, 700, 176)],
        [useCount, spellLevel, new(HiddenMeasure.KilledMonster, 20_000, 5_001)],
        [useCount, new(HiddenMeasure.Grade, 4, 2), new(HiddenMeasure.Mana, 1_000_000, 250_001)],
        [useCount, new(HiddenMeasure.Grade, 5, 2), new(HiddenMeasure.Mana, 1_500_000, 375_001)],
        [useCount, new(HiddenMeasure.Grade, 3, 1), new(HiddenMeasure.ArenaClass, 6, 2)],
        [useCount, new(HiddenMeasure.MagicPower, 240_000, 60_001), new(HiddenMeasure.PlayerLevel, 800, 201)],
        [useCount, spellLevel, new(HiddenMeasure.BossPoints, 300, 76)],
    ];

    /// <summary>The three conditions of spell <paramref name="sn"/> (0 to 9).</summary>
    public static IReadOnlyList<HiddenCondition> Of(int sn) => rows[sn];
}
