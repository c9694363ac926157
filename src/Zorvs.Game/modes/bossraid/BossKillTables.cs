namespace Zorvs;

/// <summary>The odds and amounts of a raid boss kill's drops, by band of bosses.</summary>
public static class BossKillTables
{
    /// <summary>
    /// A gem-stone roll of one band: e in [0, 1000) gives the lowest rank below the first bound, the next below the
    /// second, the third column below the third; bounds grow by the boss's place p in its family. In the third column
    /// s in [0, Range) gives rank Top + 2 when s ≤ TopUpTo, Top + 1 when s ≤ MidUpTo, else Top.
    /// </summary>
    public readonly record struct StoneBand(int Low, int First, int FirstP, int Second, int SecondP, int Third, int ThirdP, int Range, int TopUpTo, int MidUpTo);

    /// <summary>Gem-stone bands by family 0 to 8; families 9 to 11 share the last.</summary>
    public static readonly StoneBand[] stoneBands =
    [
        new(0, 80, 8, 100, 12, 108, 14, 105, 2, -1),
        new(0, 90, 10, 115, 15, 126, 17, 100, 2, -1),
        new(0, 110, 12, 140, 18, 154, 21, 96, 2, -1),
        new(0, 140, 13, 200, 19, 216, 22, 100, 9, -1),
        new(0, 140, 15, 200, 22, 217, 26, 100, 9, -1),
        new(0, 160, 18, 240, 26, 257, 32, 98, 9, -1),
        new(1, 300, 20, 390, 35, 460, 45, 105, 2, 14),
        new(1, 320, 20, 410, 35, 490, 45, 105, 3, 15),
        new(1, 350, 20, 450, 35, 535, 46, 105, 3, 17),
        new(1, 400, 20, 540, 35, 640, 46, 103, 3, 18),
    ];

    /// <summary>
    /// An amount with a chance of one more: Base, or Base + 1 when x in [From, To) equals Hit (no draw when From equals To).
    /// </summary>
    public readonly record struct Amount(int Base, int From, int To, int Hit);

    /// <summary>The dark-soul group of a boss: the egg roll (none when EggTo is 0), the amounts at R ≤ 1 and R ≥ 2, the bonus odds.</summary>
    public readonly record struct SoulGroup(int EggFrom, int EggTo, int EggHit, Amount Low, Amount High, int Bonus);

    /// <summary>The group of boss <paramref name="b"/>.</summary>
    public static SoulGroup Souls(int b) => (b, b % 3) switch
    {
        ( < 9, 2) => new(7050, 7130, 7108, new(1, 0, 6, 2), new(1, 0, 3, 2), 20),
        ( < 9, _) => new(0, 0, 0, new(1, 0, 0, 0), new(1, 0, 6, 2), 20),
        ( < 18, 2) => new(370250, 370310, 370297, new(2, 0, 0, 0), new(2, 0, 6, 3), 40),
        ( < 18, _) => new(0, 0, 0, new(1, 0, 3, 2), new(2, 0, 0, 0), 30),
        (_, 2) => new(370350, 370400, 370397, new(2, 1, 4, 3), new(3, 0, 0, 0), 45),
        _ => new(0, 0, 0, new(2, 0, 6, 3), new(2, 1, 4, 3), 35),
    };

    /// <summary>
    /// The parts of bosses 9 to 35 from reward level 3: the stone rolls (rank 3, 4, 5 bounds on y in [0, 1000); the last
    /// with a popup), the sure parts and the places beyond them tried at Bound percent.
    /// </summary>
    public readonly record struct PartRow(int[] Stones, int Sure, int Places, int Bound);

    /// <summary>The row of boss <paramref name="b"/> (9 to 35) at reward level <paramref name="r"/> (3 or more).</summary>
    public static PartRow Parts(int b, int r) => (b < 18, r) switch
    {
        (true, <= 5) => new([150, 5], 1, 2, 40),
        (true, <= 10) => new([250, 15], 2, 3, 40),
        (true, <= 15) => new([330, 24], 2, 4, 40),
        (true, _) => new([400, 50], 3, 4, 40),
        (false, <= 5) => new([200, 33, 2], 1, 2, 38),
        (false, <= 10) => new([350, 65, 5], 1, 3, 38),
        (false, <= 15) => new([450, 88, 8], 2, 3, 38),
        _ => new([500, 101, 11], 2, 4, 38),
    };

    /// <summary>The boss-pass odds of boss <paramref name="b"/>: the base chance and the cap and step of the carried bonus.</summary>
    public static (int Chance, int Cap, int Step) Pass(int b) => b switch
    {
        < 9 => (30, 36, 4),
        < 18 => (42, 40, 5),
        _ => (44, 40, 5),
    };

    private static readonly (long Below, int M)[] rareBands =
    [
        (50_000, 1190), (300_000, 1170), (1_000_000, 1150), (2_000_000, 1130), (3_000_000, 1110), (4_000_000, 1090),
        (5_000_000, 1070), (6_000_000, 1050), (8_000_000, 1030), (10_000_000, 1010), (12_000_000, 990), (14_000_000, 980),
    ];

    /// <summary>The range of the rare-item roll at monster level <paramref name="level"/>.</summary>
    public static int RareRange(long level)
    {
        foreach (var (below, m) in rareBands)
        {
            if (level < below)
            {
                return m;
            }
        }

        return 970;
    }

    private static readonly (int A, int B, int C)[] points =
    [
        (1, 3, 2), (3, 6, 5), (6, 12, 9), (2, 4, 3), (4, 8, 6), (7, 14, 11), (8, 16, 12), (9, 18, 14), (11, 22, 17),
        (11, 22, 17), (13, 26, 20), (18, 36, 27), (13, 26, 20), (15, 30, 23), (19, 38, 29), (18, 36, 27), (20, 40, 30), (23, 46, 35),
        (29, 58, 44), (31, 62, 47), (35, 70, 53), (31, 62, 47), (33, 66, 50), (36, 72, 54), (37, 74, 56), (39, 78, 59), (44, 88, 66),
        (52, 104, 78), (56, 112, 84), (60, 120, 90), (54, 108, 81), (58, 116, 87), (62, 124, 93), (60, 120, 90), (62, 124, 93), (66, 132, 99),
    ];

    /// <summary>The boss points of a kill of boss <paramref name="b"/> at stored difficulty <paramref name="l"/>; 0 outside the raid.</summary>
    public static int BossPoints(int b, int l)
    {
        if (!BossRecordTable.IsBoss(b))
        {
            return 0;
        }

        var (a, bb, c) = points[b];
        if (l <= 0)
        {
            return a;
        }

        if (l == 1)
        {
            return c;
        }

        float share = Math.Clamp(bb * 0.1f, 1.0001f, 7.0001f);
        return bb + (int)(share * Math.Min(l - 1, 25));
    }

    /// <summary>The family words of the kill counters, by family.</summary>
    public static readonly string[] familyWords =
    [
        "GoblinBoss", "DarkMagicianBoss", "ZombieBoss", "GhostBoss", "DevilBoss", "AnimalHumanBoss",
        "DemonWorldBoss", "GoldCityBoss", "PlaceOfGodBoss", "KnightBoss", "DragonBoss", "VikingBoss",
    ];
}
