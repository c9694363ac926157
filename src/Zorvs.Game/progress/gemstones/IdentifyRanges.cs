using Zorvs.Engine.Random;

namespace Zorvs;

/// <summary>The value ranges an identification draws a line from, by grade and ability type, in tenths of a percent.</summary>
internal static class IdentifyRanges
{
    private static readonly int[] baseA = [0, 30, 70, 120, 200, 300, 450];
    private static readonly int[] baseB = [0, 30, 70, 120, 200, 300, 420];
    private static readonly int[] baseC = [0, 50, 110, 180, 280, 400, 540];

    /// <summary>The closed range of a line of <paramref name="type"/> on a stone of grade <paramref name="g"/>; the main line of grades 4 to 6 takes critical damage from the higher base.</summary>
    public static (int Low, int High) Of(int type, int g, bool highMainLine) => type switch
    {
        0 or 1 => (baseA[g] + 40, baseA[g] + 50),
        2 => ((6 * g) + 5, (6 * g) + 7),
        3 => From(highMainLine ? baseA[g] : baseB[g], 50, 65),
        4 => From(baseC[g], 50, 70),
        _ => (0, 0),
    };

    /// <summary>Draws a value of the closed range.</summary>
    public static int Draw(IRandomSource random, int type, int g, bool highMainLine)
    {
        var (low, high) = Of(type, g, highMainLine);
        return low == high ? low : random.Range(low, high + 1);
    }

    private static (int, int) From(int b, int low, int high) => (b + low, b + high);
}
