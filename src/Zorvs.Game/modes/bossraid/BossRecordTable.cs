namespace Zorvs;

/// <summary>Per-boss values of the raid boss record: the kill's gold and experience factors, its base gems and spell chances.</summary>
public static class BossRecordTable
{
    /// <summary>Health lines of a boss number outside the raid.</summary>
    public const int NoBossLines = 9999;

    /// <summary>Base gems of a boss number outside the raid.</summary>
    public const int NoBossGems = 40;

    private static readonly (double Gold, double Exp, int Gems)[] kills =
    [
        (16, 1, 50), (19.1, 1.05, 80), (27, 1.1, 140), (17.5, 1, 65), (20.2, 1.05, 100), (28.5, 1.1, 180),
        (24.2, 1.1, 220), (26.5, 1.15, 270), (37.5, 1.2, 340), (37.4, 1.25, 360), (42.4, 1.25, 390), (56.5, 1.3, 420),
        (39.9, 1.25, 370), (45.5, 1.25, 400), (58, 1.3, 440), (49, 1.3, 480), (53.5, 1.3, 530), (71.5, 1.35, 600),
        (72.7, 1.35, 700), (77.5, 1.35, 730), (87.7, 1.4, 780), (78.8, 1.35, 720), (80.2, 1.35, 750), (90.2, 1.4, 810),
        (80.5, 1.35, 780), (88.8, 1.35, 820), (93.5, 1.4, 890), (91.1, 1.4, 890), (92.2, 1.4, 900), (95.2, 1.45, 920),
        (91.1, 1.4, 890), (92.2, 1.4, 900), (95.2, 1.45, 920), (92.2, 1.4, 900), (93.4, 1.4, 910), (96.1, 1.45, 930),
    ];

    private static readonly (int Calm, int Angry)[] spells =
    [
        (25, 40), (25, 40), (30, 45), (25, 40), (25, 40), (30, 45), (25, 40), (25, 40), (30, 45),
        (35, 45), (35, 45), (35, 50), (35, 45), (35, 45), (35, 50), (35, 45), (35, 45), (35, 50),
        (35, 50), (35, 50), (35, 55), (35, 50), (35, 50), (35, 55), (35, 50), (35, 50), (35, 55),
        (40, 55), (40, 55), (40, 55), (40, 55), (40, 55), (40, 55), (40, 55), (40, 55), (40, 55),
    ];

    /// <summary>Whether <paramref name="bn"/> is a raid boss.</summary>
    public static bool IsBoss(int bn) => bn is >= 0 and < BossLevelTables.BossTotalNum;

    /// <summary>Starting health lines of boss <paramref name="bn"/>.</summary>
    public static int Lines(int bn) => IsBoss(bn) ? BossLevelTables.HealthLine(bn) : NoBossLines;

    /// <summary>The kill's gold and experience factors and base gems of boss <paramref name="bn"/>; null outside the raid.</summary>
    public static (double Gold, double Exp, int Gems)? Kill(int bn) => IsBoss(bn) ? kills[bn] : null;

    /// <summary>The spell chance in percent of boss <paramref name="bn"/>, calm or angry.</summary>
    public static int SpellPercent(int bn, bool angry) => angry ? spells[bn].Angry : spells[bn].Calm;
}
