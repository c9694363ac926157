namespace Zorvs;

/// <summary>
/// How a dungeon boss sheds one reward over its 20 lines: a step payment each time <see cref="MinPer"/> of a line
/// is lost, a payment per emptied line and one at death.
/// </summary>
/// <param name="MinPer">The fraction of a line lost per step; 1 means no steps.</param>
/// <param name="PerNum">Units per step.</param>
/// <param name="LineNum">Units per emptied line.</param>
/// <param name="DeathNum">Units at death.</param>
public sealed record DayRewardPlan(float MinPer, int PerNum, int LineNum, int DeathNum)
{
    /// <summary>Health lines of a dungeon boss.</summary>
    public const int Lines = 20;

    /// <summary>The gold plan: 20 steps and 15 units a line, 100 at death, 800 units in all.</summary>
    public static DayRewardPlan Gold { get; } = new(0.05f, 1, 15, 100);

    // Per daily item kind 1-4: the cap of the highest stage, the units at the cap, and per band (from, divisor, factor, base).
    private static readonly (int Cap, int AtCap, (int From, int Div, int Mul, int Add)[] Bands)[] dailyUnits =
    [
        (0, 0, []),
        (7_099_999, 40_000, [(0, 50, 4, 400), (100_000, 500, 4, 8_400), (1_000_000, 500, 2, 15_600)]),
        (7_099_999, 680, [(0, 800, 1, 30), (100_000, 6_000, 1, 155), (1_000_000, 16_000, 1, 305)]),
        (6_999_999, 410, [(0, 1_000, 1, 20), (100_000, 10_000, 1, 120), (1_000_000, 30_000, 1, 210)]),
        (6_999_999, 3_700, [(0, 200, 1, 50), (100_000, 1_200, 1, 550), (1_000_000, 2_500, 1, 1_300)]),
    ];

    // Per event reward kind 0-2 (gems, dark souls, boss points), as above.
    private static readonly (int Cap, int AtCap, (int From, int Div, int Mul, int Add)[] Bands)[] eventUnits =
    [
        (7_099_999, 40_100, [(0, 50, 4, 500), (100_000, 500, 4, 8_500), (1_000_000, 500, 2, 15_700)]),
        dailyUnits[3],
        (6_999_999, 3_050, [(0, 250, 1, 50), (100_000, 1_500, 1, 450), (1_000_000, 3_000, 1, 1_050)]),
    ];

    /// <summary>Steps in one line.</summary>
    public int StepsPerLine => (int)(1.0001f / MinPer);

    /// <summary>The plan has step payments.</summary>
    public bool HasSteps => MinPer < 0.99f && PerNum > 0;

    /// <summary>Units the whole plan pays.</summary>
    public int Total => (Lines * ((HasSteps ? StepsPerLine * PerNum : 0) + LineNum)) + DeathNum;

    /// <summary>The units a daily item kind (1 gems, 2 runes, 3 dark souls, 4 boss points) pays at highest stage <paramref name="level"/>.</summary>
    public static int DailyUnits(int kind, long level) => Units(dailyUnits[kind], level);

    /// <summary>The base units of event reward kind <paramref name="kind"/> (0 gems, 1 dark souls, 2 boss points) at highest stage <paramref name="level"/>.</summary>
    public static int EventUnits(int kind, long level) => Units(eventUnits[kind], level);

    private static int Units((int Cap, int AtCap, (int From, int Div, int Mul, int Add)[] Bands) table, long level)
    {
        var (cap, atCap, bands) = table;
        if (level > cap)
        {
            return atCap;
        }

        var band = bands.Last(b => level >= b.From);
        return (int)((level - band.From) / band.Div * band.Mul) + band.Add;
    }

    /// <summary>Splits <paramref name="e"/> units into steps, lines and death so that the plan pays exactly e.</summary>
    public static DayRewardPlan Split(int e)
    {
        if (e < 40)
        {
            return new DayRewardPlan(1f, 0, e / Lines, e % Lines);
        }

        if (e < 200)
        {
            return new DayRewardPlan(0.5f, 1, (e - 40) / Lines, (e - 40) % Lines);
        }

        if (e < 800)
        {
            int rest = e < 400 ? e - 100 : e - 200;
            int line = rest / 25;
            return new DayRewardPlan(e < 400 ? 0.2f : 0.1f, 1, line, rest - (Lines * line));
        }

        int per = e / 800;
        int q = e - (400 * per);
        return new DayRewardPlan(0.05f, per, q / 25, q - (Lines * (q / 25)));
    }
}
