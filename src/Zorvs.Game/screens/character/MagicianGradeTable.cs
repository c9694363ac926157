namespace Zorvs;

/// <summary>The bought power and mana levels each magician grade needs, and the spells whose hidden tier a grade opens.</summary>
internal static class MagicianGradeTable
{
    /// <summary>The highest grade.</summary>
    public const int TopGrade = 16;

    /// <summary>The grade whose mana need is lower in the start-up catch-up.</summary>
    public const int CatchUpEasedGrade = 14;

    /// <summary>The mana level the catch-up asks for that grade.</summary>
    public const int CatchUpEasedMana = 680;

    // By grade reached, 1 to 16.
    private static readonly (int Power, int Mana)[] needs =
    [
        (3, 1), (6, 3), (12, 6), (24, 12), (38, 20), (64, 38), (100, 65), (140, 100),
        (220, 160), (300, 240), (400, 340), (500, 460), (600, 580), (700, 700), (800, 800), (900, 900),
    ];

    /// <summary>The power and mana levels grade <paramref name="k"/> (1 to 16) needs.</summary>
    public static (int Power, int Mana) Needs(int k) => needs[k - 1];

    /// <summary>The spell whose second hidden condition grade <paramref name="k"/> grants; −1 for none.</summary>
    public static int HiddenSpell(int k) => k switch
    {
        2 => (int)PlayerInfo.Skill.FireBall,
        3 => (int)PlayerInfo.Skill.FireBounce,
        4 => (int)PlayerInfo.Skill.FireTornado,
        5 => (int)PlayerInfo.Skill.FireRain,
        _ => -1,
    };
}
