using Zorvs.Engine.Random;

namespace Zorvs;

/// <summary>The extra reward of a world-boss run, rolled from the bands of its time counter.</summary>
public static class SpBossRewardRoll
{
    /// <summary>No extra reward.</summary>
    public const int NoReward = 0;

    /// <summary>Pet eggs.</summary>
    public const int Eggs = 1;

    /// <summary>Dark souls.</summary>
    public const int DarkSouls = 2;

    /// <summary>Unidentified gem stones; the rank is in the roll.</summary>
    public const int Stones = 3;

    /// <summary>The picture of a miracle piece.</summary>
    public const string MiraclePiecePicture = "Images/DropItems/MiraclePiece";

    // From T: miracle pieces, top r of dark souls, the two dark-soul ranges split at a T, top r of stones, first r of eggs and their count.
    private static readonly Band[] bands =
    [
        new(0, 0, 24, 59, (3, 5), (3, 5), 49, 100, 0),
        new(60, 1, 49, 179, (5, 8), (8, 11), 98, 99, 1),
        new(300, 2, 48, 479, (13, 16), (18, 21), 96, 97, 1),
        new(600, 3, 47, 749, (25, 28), (32, 36), 95, 96, 2),
        new(1200, 4, 45, 1799, (40, 43), (48, 52), 91, 92, 2),
    ];

    // From T: the top v of each choice with its rank (1 mid to 5 god) and count range.
    private static readonly (int FromT, (int TopV, int Rank, int Min, int Max)[] Picks)[] stoneBands =
    [
        (0, [(89, 1, 1, 3), (99, 2, 1, 2)]),
        (60, [(29, 1, 4, 6), (89, 2, 1, 3), (99, 3, 1, 2)]),
        (180, [(9, 1, 8, 11), (79, 2, 1, 3), (99, 3, 1, 2)]),
        (300, [(29, 2, 5, 7), (94, 3, 1, 3), (99, 4, 1, 2)]),
        (480, [(19, 2, 9, 13), (84, 3, 2, 4), (99, 4, 1, 2)]),
        (600, [(34, 3, 6, 9), (99, 4, 1, 3)]),
        (780, [(17, 3, 10, 14), (94, 4, 2, 4), (99, 5, 1, 2)]),
        (1320, [(79, 4, 2, 5), (99, 5, 1, 2)]),
    ];

    /// <summary>Miracle pieces of a run with time counter <paramref name="t"/>.</summary>
    public static int MiraclePieces(int t) => BandOf(t).Pieces;

    /// <summary>Rolls the extra reward: its kind, count and, for stones, rank 1 to 5.</summary>
    public static (int Type, int Count, int Rank) Roll(int t, IRandomSource random)
    {
        var band = BandOf(t);
        int r = random.Range(0, 100);
        if (r <= band.TopDarkSoul)
        {
            var (min, max) = t <= band.DarkSplitT ? band.LowDark : band.HighDark;
            return (DarkSouls, random.Range(min, max), 0);
        }

        if (r <= band.TopStone)
        {
            int v = random.Range(0, 100);
            var pick = stoneBands.Last(s => t >= s.FromT).Picks.First(p => v <= p.TopV);
            return (Stones, random.Range(pick.Min, pick.Max), pick.Rank);
        }

        return r >= band.FirstEgg ? (Eggs, band.EggCount, 0) : (NoReward, 0, 0);
    }

    /// <summary>The picture of an extra reward of <paramref name="type"/>; stones by their <paramref name="rank"/> (1 mid to 5 god).</summary>
    public static string Picture(int type, int rank) => type switch
    {
        Eggs => "Images/DropItems/UnknownEgg",
        DarkSouls => "Images/DropItems/DarkSoul",
        _ => ZorvStoneLooks.Picture(Math.Clamp(rank, 1, 5)),
    };

    private static Band BandOf(int t) => bands.Last(b => t >= b.FromT);

    private sealed record Band(int FromT, int Pieces, int TopDarkSoul, int DarkSplitT, (int, int) LowDark, (int, int) HighDark, int TopStone, int FirstEgg, int EggCount);
}
