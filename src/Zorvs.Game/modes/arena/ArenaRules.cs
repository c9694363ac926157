namespace Zorvs;

/// <summary>
/// The arena's arithmetic that the panels, the fight and the progression share: what a won level pays in
/// victory points and the main-stage level a fight of a type and level is built at.
/// </summary>
public static class ArenaRules
{
    /// <summary>The number of arena types.</summary>
    public const int TypeCount = 4;

    /// <summary>The Challenge type, whose level cannot be chosen.</summary>
    public const int Challenge = 3;

    /// <summary>"Arena entries available" with the count filled in, as the title toast and the arena's help say it.</summary>
    public static string EntriesAvailable(int count) =>
        ScriptLocalization.ArenaEnterInformMent.Fill("{num}", count.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Whether <paramref name="type"/> is an arena type.</summary>
    public static bool IsType(int type) => type is >= 0 and < TypeCount;

    /// <summary>Victory points paid for winning level <paramref name="c"/> of <paramref name="type"/>; 0 for any other type.</summary>
    public static int Pay(int type, int c) => Clamp(type switch
    {
        0 => ((long)c - 1) / 3 + 1,
        1 => ((long)c - 1) / 3 + 7,
        2 => AdvancedPay(c),
        3 => ChallengePay(c),
        _ => 0,
    });

    /// <summary>The stage level of a fight of <paramref name="type"/> at arena level <paramref name="level"/>; 0 for any other type.</summary>
    public static int StageLevel(int type, int level)
    {
        long l = level;
        return Clamp(type switch
        {
            0 => l <= 0 ? 51 : (5 * Triangle(l)) + (25 * l) + 46,
            1 => l <= 0 ? 661 : (7 * Triangle(l)) + (47 * l) + 654,
            2 => l <= 0 ? 1956 : (10 * Triangle(l)) + (55 * l) + 1946,
            3 => ChallengeStageLevel(level),
            _ => 0,
        });
    }

    /// <summary>The stage level as the panels show it: rounded down to tens.</summary>
    public static int ShownStageLevel(int type, int level) => StageLevel(type, level) / 10 * 10;

    // (L − 1)(L − 2) / 2, exact for whole L.
    private static long Triangle(long l) => (l - 1) * (l - 2) / 2;

    private static long T(long x) => (x - 2) * (x - 3) / 2;

    private static long AdvancedPay(long c)
    {
        if (c <= 200)
        {
            return (c - 1) / 2 + 14;
        }

        if (c <= 400)
        {
            return c - 88;
        }

        long pay = c - 88 + (c / 400 * (c % 400));
        if (c >= 800)
        {
            long g = Math.Max(c / 400, 2);
            pay += (400 * (T(g) + (2 * g))) - 1200;
        }

        return pay;
    }

    private static long ChallengePay(long c)
    {
        long pay = (2 * c) + 4 + (c / 50 * (c % 50)) + (c / 100 * (c % 100));
        if (c >= 100)
        {
            long l = Math.Max(c / 50, 2);
            pay += (50 * (T(l) + (2 * l))) - 150;
        }

        if (c >= 200)
        {
            long m = Math.Max(c / 100, 2);
            pay += (100 * (T(m) + (2 * m))) - 300;
        }

        return pay;
    }

    private static long ChallengeStageLevel(int level)
    {
        long a = 140;
        long b = 70;
        for (long i = 1; i <= (long)level - 1 && a < int.MaxValue; i++)
        {
            b += (i / 10) + (i / 20) + (2 * (i / 30)) + (4 * (i / 50)) + (8 * (i / 100)) + 55;
            a += b;
        }

        return a;
    }

    private static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
