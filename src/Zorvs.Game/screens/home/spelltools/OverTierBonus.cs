using System.Globalization;

namespace Zorvs;

/// <summary>The over tier's bonus per spell: (level × K + C) / 10 percent, explained by the spell's term.</summary>
public static class OverTierBonus
{
    private static readonly (int K, int C)[] rows =
    [
        (10, 100), (6, 100), (10, 130), (8, 100), (3, 60), (10, 120), (6, 100), (5, 80), (10, 100), (10, 100),
    ];

    /// <summary>The percentage of spell <paramref name="sn"/> at real level <paramref name="level"/>.</summary>
    public static double Percent(int sn, int level) => ((level * rows[sn].K) + rows[sn].C) / 10.0;

    /// <summary>The explanation of spell <paramref name="sn"/>'s bonus at real level <paramref name="level"/>.</summary>
    public static string Ment(int sn, int level) =>
        LocalizationService.GetTranslation(SpellTable.NameOf(sn) + "OverChar").Fill("{per}", Percent(sn, level).ToString("N1", CultureInfo.InvariantCulture));
}
