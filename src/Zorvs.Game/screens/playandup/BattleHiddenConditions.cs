using System.Globalization;

namespace Zorvs;

/// <summary>
/// The hidden-tier progress the battle's spell tab shows: its own full and display marks per spell (they differ
/// from the home popup's), the same measured values.
/// </summary>
public static class BattleHiddenConditions
{
    private static readonly HiddenCondition useCount = new(HiddenMeasure.UseCount, 5_000, 2_500);
    private static readonly HiddenCondition spellLevel = new(HiddenMeasure.SkillLevel, 25, 13);

    private static readonly HiddenCondition[][] rows =
    [
        [useCount, new(HiddenMeasure.Grade, 3, 1), new(HiddenMeasure.Mana, 500_000, 250_000)],
        [useCount, spellLevel, new(HiddenMeasure.KilledMonster, 40_000, 20_000)],
        [useCount, spellLevel, new(HiddenMeasure.MagicPower, 100_000, 50_000)],
        [useCount, new(HiddenMeasure.PlayTime, 108_000, 54_000), new(HiddenMeasure.PlayerLevel, 700, 350)],
        [useCount, spellLevel, new(HiddenMeasure.KilledMonster, 54_000, 27_000)],
        [useCount, new(HiddenMeasure.Grade, 5, 3), new(HiddenMeasure.Mana, 1_000_000, 500_000)],
        [useCount, new(HiddenMeasure.Grade, 6, 4), new(HiddenMeasure.Mana, 1_500_000, 750_000)],
        [useCount, new(HiddenMeasure.Grade, 4, 2), new(HiddenMeasure.ArenaClass, 9, 2)],
        [useCount, new(HiddenMeasure.MagicPower, 240_000, 120_000), new(HiddenMeasure.PlayerLevel, 900, 450)],
        [useCount, spellLevel, new(HiddenMeasure.BossPoints, 500, 250)],
    ];

    /// <summary>Condition <paramref name="hn"/> of spell <paramref name="sn"/>; null outside 0..9 and 0..2.</summary>
    public static HiddenCondition? Of(int sn, int hn) => sn is >= 0 and <= 9 && hn is >= 0 and <= 2 ? rows[sn][hn] : null;

    /// <summary>
    /// The two texts of a condition at <paramref name="value"/>: its name and the progress once the display mark is
    /// reached, else both hidden in red. <paramref name="full"/> counts it met whatever the value.
    /// </summary>
    public static (string Name, string Progress) Texts(HiddenCondition c, long value, bool full)
    {
        string name = TermOf(c.Measure).OrEmpty();
        string achieve = " " + ScriptLocalization.Achieve.OrEmpty();
        if (full || value >= c.Target)
        {
            return (name, "100%" + achieve);
        }

        if (value >= c.ShownFrom)
        {
            double per = (double)value / c.Target * 100d;
            return (name, per.ToString("F1", CultureInfo.InvariantCulture) + "%" + achieve);
        }

        return ("<color='#D91F1F'>" + ScriptLocalization.Unknown.OrEmpty() + "</color>", "<color='#D91F1F'>-</color>");
    }

    private static string? TermOf(HiddenMeasure m) => m switch
    {
        HiddenMeasure.UseCount => ScriptLocalization.UseMagic,
        HiddenMeasure.Grade => ScriptLocalization.WizardRank,
        HiddenMeasure.Mana => ScriptLocalization.Mana,
        HiddenMeasure.SkillLevel => ScriptLocalization.SkillLevel,
        HiddenMeasure.KilledMonster => ScriptLocalization.KillTheMonster,
        HiddenMeasure.MagicPower => ScriptLocalization.MagicPower,
        HiddenMeasure.PlayTime => ScriptLocalization.PlayTime,
        HiddenMeasure.PlayerLevel => ScriptLocalization.Level,
        HiddenMeasure.ArenaClass => ScriptLocalization.ArenaRank,
        _ => ScriptLocalization.BossPoint,
    };
}
