namespace Zorvs;

/// <summary>The fixed constants of each spell, by spell number.</summary>
public static class SpellTable
{
    /// <summary>Number of spells.</summary>
    public const int Count = 10;

    private static readonly SpellConstants[] rows =
    [
        new(0, 0.97, 0),
        new(0, 1.6, 1),
        new(45, 1.05, 2),
        new(180, 1.15, 4),
        new(300, 2.2, 5),
        new(660, 4.55, 7),
        new(1200, 5.4, 9),
        new(90, 2.05, 3),
        new(550, 2.45, 6),
        new(990, 0.75, 8),
    ];

    /// <summary>The constants of spell <paramref name="sn"/> (0 to 9).</summary>
    public static SpellConstants Of(int sn) => rows[sn];

    /// <summary>The internal name of spell <paramref name="sn"/> (0 to 9).</summary>
    public static string NameOf(int sn) => ((PlayerInfo.Skill)sn).ToString();

    /// <summary>Whether <paramref name="sn"/> names one of the ten spells.</summary>
    public static bool IsSpell(int sn) => sn is >= 0 and < Count;
}
