namespace Zorvs;

/// <summary>The attendance grid: three rows of ten days; row 2 repeats for every claim after the 30th.</summary>
public static class AttendanceRewards
{
    /// <summary>Days per row.</summary>
    public const int Days = 10;

    /// <summary>Rows of the grid.</summary>
    public const int Rows = 3;

    /// <summary>Item kind: dark souls.</summary>
    public const int DarkSoul = 0;

    /// <summary>Item kind: miracle pieces.</summary>
    public const int MiraclePiece = 30;

    /// <summary>Item kind: unidentified gem stones of rank 4.</summary>
    public const int ZorvStone4 = 35;

    /// <summary>Item kind: unidentified gem stones of rank 5.</summary>
    public const int ZorvStone5 = 36;

    /// <summary>Item kind: boss passes.</summary>
    public const int BossPasss = 75;

    /// <summary>Item kind: gems.</summary>
    public const int Zorv = 82;

    /// <summary>Item kind: attendance tickets.</summary>
    public const int AttendTicket = 96;

    /// <summary>The grid, [row, day].</summary>
    public static AttendanceUI.RewardItem[,] Grid() => new AttendanceUI.RewardItem[Rows, Days]
    {
        { new(Zorv, 100), new(BossPasss, 40), new(Zorv, 300), new(ZorvStone4, 2), new(MiraclePiece, 2), new(Zorv, 500), new(DarkSoul, 40), new(Zorv, 800), new(ZorvStone4, 5), new(MiraclePiece, 3) },
        { new(Zorv, 1_100), new(BossPasss, 80), new(Zorv, 1_400), new(ZorvStone4, 8), new(MiraclePiece, 3), new(Zorv, 1_700), new(DarkSoul, 80), new(Zorv, 2_000), new(ZorvStone4, 12), new(MiraclePiece, 4) },
        { new(Zorv, 2_500), new(BossPasss, 120), new(Zorv, 3_000), new(ZorvStone4, 20), new(MiraclePiece, 4), new(Zorv, 3_500), new(DarkSoul, 120), new(Zorv, 4_500), new(ZorvStone5, 3), new(MiraclePiece, 5) },
    };

    /// <summary>The grid cell of claim number <paramref name="c"/> (from 0): its row and day index.</summary>
    public static (int Row, int Day) CellOf(int c) => (c < Rows * Days ? c / Days : Rows - 1, c % Days);
}
