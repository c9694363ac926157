using System.Numerics;
using Zorvs.Engine.Random;

namespace Zorvs;

/// <summary>
/// Where the world boss lays the balls of its formation and turn missions: tight clusters, quarters of the field,
/// upright columns and a zigzag that bounces off the field's walls. Positions are local to "SkillBallParent".
/// </summary>
public static class LeviathanLayouts
{
    /// <summary>Most balls a layout lays, the size of each ball pool.</summary>
    public const int MaxBalls = 19;

    /// <summary>Where "SkillBallParent" stands for a column.</summary>
    public static readonly Vector3 columnParentPos = new(0f, -5f, 0f);

    /// <summary>Field of the scattered layouts.</summary>
    public static readonly (Vector2 Min, Vector2 Max) scatterField = (new(-5.6f, -1f), new(5.6f, 7.2f));

    private const float Gap = 1.2388f;
    private const float HalfGap = 0.6194f;

    private static readonly Vector2[] cluster7 =
    [
        new(-Gap, 0f), new(0f, 0f), new(Gap, 0f), new(-HalfGap, Gap), new(HalfGap, Gap), new(-HalfGap, -Gap), new(HalfGap, -Gap),
    ];

    // Its two short rows sit off centre.
    private static readonly Vector2[] cluster14 =
    [
        new(-2.04402f, 0f), new(-0.68134f, 0f), new(0.68134f, 0f), new(2.04402f, 0f),
        new(-1.36268f, Gap), new(0f, Gap), new(1.36268f, Gap),
        new(-1.36268f, -Gap), new(0f, -Gap), new(1.36268f, -Gap),
        new(-HalfGap, 2f * Gap), new(0.74328f, 2f * Gap), new(-HalfGap, -2f * Gap), new(0.74328f, -2f * Gap),
    ];

    private static readonly Vector2[] cluster19 =
    [
        new(-2f * Gap, 0f), new(-Gap, 0f), new(0f, 0f), new(Gap, 0f), new(2f * Gap, 0f),
        new(-1.8582f, Gap), new(-HalfGap, Gap), new(HalfGap, Gap), new(1.8582f, Gap),
        new(-1.8582f, -Gap), new(-HalfGap, -Gap), new(HalfGap, -Gap), new(1.8582f, -Gap),
        new(-Gap, 2f * Gap), new(0f, 2f * Gap), new(Gap, 2f * Gap),
        new(-Gap, -2f * Gap), new(0f, -2f * Gap), new(Gap, -2f * Gap),
    ];

    // Centre rectangles of the 7-, 14- and 19-ball clusters.
    private static readonly (Vector2 Min, Vector2 Max)[] clusterCentres =
    [
        (new(-4.35f, -1f), new(4.35f, 7.2f)),
        (new(-3.55f, 0.25f), new(3.55f, 6f)),
        (new(-3.1f, 0.25f), new(3.1f, 6f)),
    ];

    // Balls per row of the 13- and 19-ball columns, bottom row first.
    private static readonly int[] column13Rows = [1, 1, 1, 2, 2, 2, 2, 1, 1];
    private static readonly int[] column19Rows = [1, 1, 1, 2, 2, 3, 3, 3, 2, 1];

    /// <summary>A column's ball: its local position and its row, the turn in which it opens.</summary>
    public readonly record struct ColumnBall(Vector2 Pos, int Row);

    /// <summary>Balls of a column and of the turn mission's scatter at <paramref name="level"/>.</summary>
    public static int ColumnCount(int level) => level <= 6 ? 7 : level == 7 ? 13 : MaxBalls;

    /// <summary>Balls of the formation mission's scatter at <paramref name="level"/>.</summary>
    public static int ScatterCount(int level) => level <= 4 ? 7 : level <= 6 ? 12 : MaxBalls;

    /// <summary>The cluster laid at <paramref name="level"/> and the rectangle its centre is drawn from.</summary>
    public static (IReadOnlyList<Vector2> Balls, Vector2 Min, Vector2 Max) Cluster(int level)
    {
        int size = level <= 4 ? 0 : level <= 6 ? 1 : 2;
        var balls = size switch { 0 => cluster7, 1 => cluster14, _ => cluster19 };
        return (balls, clusterCentres[size].Min, clusterCentres[size].Max);
    }

    /// <summary>A column of 7, 13 or 19 balls standing on the parent's origin.</summary>
    public static IReadOnlyList<ColumnBall> Column(int count)
    {
        if (count <= 7)
        {
            return Enumerable.Range(0, 7).Select(i => new ColumnBall(new Vector2(0f, 2f + (1.8f * i)), i)).ToList();
        }

        var rows = count <= 13 ? column13Rows : column19Rows;
        var balls = new List<ColumnBall>(count);
        for (int r = 0; r < rows.Length; r++)
        {
            float y = 2f + (1.3f * r);
            float left = -HalfGap * (rows[r] - 1);
            for (int k = 0; k < rows[r]; k++)
            {
                balls.Add(new ColumnBall(new Vector2(left + (Gap * k), y), r));
            }
        }

        return balls;
    }

    /// <summary>
    /// Rounds of one ball in each quarter of the field (lower-left, lower-right, upper-left, upper-right), then the
    /// rest anywhere in it.
    /// </summary>
    public static List<Vector2> Scatter(IRandomSource random, int count)
    {
        var (min, max) = scatterField;
        var mid = (min + max) / 2f;
        var points = new List<Vector2>(count);
        for (int round = 0; round < count / 4; round++)
        {
            points.Add(Uniform(random, min, mid));
            points.Add(Uniform(random, new Vector2(mid.X, min.Y), new Vector2(max.X, mid.Y)));
            points.Add(Uniform(random, new Vector2(min.X, mid.Y), new Vector2(mid.X, max.Y)));
            points.Add(Uniform(random, mid, max));
        }

        while (points.Count < count)
        {
            points.Add(Uniform(random, min, max));
        }

        return points;
    }

    /// <summary>Bounces the zigzag may spend at <paramref name="level"/>.</summary>
    public static int BounceBudget(int level) => level <= 6 ? 1 : level <= 8 ? 2 : 3;

    /// <summary>
    /// A zigzag of 1.8-long upward steps from (0, -5) that reflects off the walls x = ±6.26, y = -5.63 and y = 9.03
    /// and stops at the bounce that exhausts the budget, or at 19 balls.
    /// </summary>
    public static List<Vector2> BouncingPath(IRandomSource random, int level)
    {
        float a = random.Range(0, 2) == 1 ? random.Range(-1.3f, -0.4f) : random.Range(0.4f, 1.3f);
        float b = MathF.Sqrt(3.24f - (a * a));
        int c = BounceBudget(level);
        float x = 0f;
        float y = -5f;
        var points = new List<Vector2>(MaxBalls);
        while (true)
        {
            x += a;
            y += b;
            if (x < -6.26f)
            {
                (x, a, c) = (-12.52f - x, -a, c - 1);
            }
            else if (x > 6.26f)
            {
                (x, a, c) = (12.52f - x, -a, c - 1);
            }

            if (y < -5.63f)
            {
                (y, b, c) = (-11.26f - y, -b, c - 1);
            }
            else if (y > 9.03f)
            {
                (y, b, c) = (18.06f - y, -b, c - 1);
            }

            if (c < 0 || points.Count >= MaxBalls)
            {
                return points;
            }

            points.Add(new Vector2(x, y));
        }
    }

    /// <summary>A point uniform in the rectangle, x drawn first.</summary>
    public static Vector2 Uniform(IRandomSource random, Vector2 min, Vector2 max) =>
        new(random.Range(min.X, max.X), random.Range(min.Y, max.Y));
}
