using System.Globalization;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>The 75 arena classes: the victory points each needs, their 19 grades and the grades' colours.</summary>
public static class ArenaClasses
{
    /// <summary>The number of classes.</summary>
    public const int Count = 75;

    /// <summary>The last class.</summary>
    public const int Last = Count - 1;

    /// <summary>The colour text of a class outside the table.</summary>
    public const string UnknownColorStr = "#FFFFFFFF";

    /// <summary>The total victory points each class needs.</summary>
    public static readonly int[] thresholds =
    [
        0, 10, 25, 50, 75, 110, 160, 240, 350, 500,
        700, 1000, 1400, 1800, 2300, 3000, 3800, 4800, 6000, 7500,
        9500, 12000, 14500, 17000, 20000, 24000, 29000, 35000, 42000, 50000,
        60000, 72000, 84000, 96000, 108000, 128000, 148000, 170000, 194000, 220000,
        248000, 275000, 300000, 325000, 355000, 390000, 420000, 452000, 485000, 520000,
        560000, 595000, 632000, 670000, 710000, 765000, 810000, 858000, 910000, 965000,
        1040000, 1100000, 1165000, 1235000, 1310000, 1405000, 1485000, 1570000, 1660000, 1755000,
        1870000, 1970000, 2075000, 2185000, 2300000,
    ];

    private static readonly string[] gradeColors =
    [
        "#C16921FF", "#C2C2C2FF", "#EFC55EFF", "#8ABFF4FF", "#96F2FFFF", "#C71F1FFF", "#6200EAFF", "#1DE9B6FF",
        "#F700BDFF", "#FF4F4FFF", "#CB0929FF", "#2800CAFF", "#2B58FFFF", "#FFFC96FF", "#FB1818FF", "#920077",
        "#E7340E", "#1A2BFD", "#FFE6B0",
    ];

    // Ten grades of three classes, then nine of five.
    private const int SmallGrades = 10;
    private const int SmallSize = 3;
    private const int BigSize = 5;

    /// <summary>Whether <paramref name="c"/> is a class.</summary>
    public static bool IsClass(int c) => c is >= 0 and <= Last;

    /// <summary>The grade of class <paramref name="c"/> (0 to 18).</summary>
    public static int Grade(int c) => c < SmallGrades * SmallSize ? c / SmallSize : SmallGrades + ((c - (SmallGrades * SmallSize)) / BigSize);

    /// <summary>The position of class <paramref name="c"/> inside its grade, from 1.</summary>
    public static int Position(int c) => c < SmallGrades * SmallSize ? (c % SmallSize) + 1 : ((c - (SmallGrades * SmallSize)) % BigSize) + 1;

    /// <summary>The colour text of class <paramref name="c"/>'s grade.</summary>
    public static string ColorStr(int c) => IsClass(c) ? gradeColors[Grade(c)] : UnknownColorStr;

    /// <summary>The grade colour of class <paramref name="c"/>; an orange outside the table.</summary>
    public static Rgba Color(int c)
    {
        if (!IsClass(c))
        {
            return Rgba.FromBytes(239, 108, 0);
        }

        string hex = gradeColors[Grade(c)];
        return Rgba.FromBytes(Byte(hex, 1), Byte(hex, 3), Byte(hex, 5));
    }

    /// <summary>The highest class a total of <paramref name="total"/> reaches.</summary>
    public static int Reached(int total)
    {
        int c = 0;
        while (c < Last && thresholds[c + 1] <= total)
        {
            c++;
        }

        return c;
    }

    /// <summary>The power and mana bonus of class <paramref name="c"/> in whole per cent.</summary>
    public static int PowerPercent(int c) => ArenaClassTable.HasStatFactor(c) ? Percent(ArenaClassTable.StatFactor(c)) : 0;

    /// <summary>The gold bonus of class <paramref name="c"/> in whole per cent.</summary>
    public static int GoldPercent(int c) => Percent(ArenaClassTable.GoldAmount(c));

    private static int Percent(double factor) => (int)Math.Round(factor * 100, MidpointRounding.AwayFromZero);

    private static byte Byte(string hex, int at) => byte.Parse(hex.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
