/*
 * Checks the ball positions that LeviathanLayouts computes, with no scene or run behind them.
 * Clusters and columns follow from a level or a ball count alone, so their counts, edges and
 * coordinates are pinned. The scatter and the bouncing path take a random source, here a
 * ScriptedRandom that records what was drawn or hands out set values.
 */
using System.Numerics;
using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.WorldBoss;

/// <summary>Where the formation and turn missions lay their balls: clusters, columns, the quartered scatter and the bouncing zigzag.</summary>
public sealed class LeviathanLayoutsTests
{
    /// <summary>
    /// The x edges are symmetric about zero for each level, and the distinct count shows that no
    /// two balls share a place.
    /// </summary>
    [Theory]
    [InlineData(4, 7, -4.35f, 4.35f)]
    [InlineData(5, 14, -3.55f, 3.55f)]
    [InlineData(7, 19, -3.1f, 3.1f)]
    public void The_cluster_grows_with_the_level_and_its_centre_keeps_it_on_the_field(int level, int balls, float minX, float maxX)
    {
        var (places, min, max) = LeviathanLayouts.Cluster(level);
        Assert.Equal(balls, places.Count);
        Assert.Equal((minX, maxX), (min.X, max.X));
        Assert.Equal(places.Count, places.Distinct().Count());
    }

    [Fact]
    public void Only_the_14_ball_cluster_has_its_short_rows_off_centre()
    {
        // Rows further than 2 from the middle height hold balls at just these two x values. Their
        // midpoint is about 0.062 instead of 0, which is the offset meant here.
        var rows = LeviathanLayouts.Cluster(5).Balls.Where(p => MathF.Abs(p.Y) > 2f).Select(p => p.X).Distinct().Order();
        Assert.Equal([-0.6194f, 0.74328f], rows);
        // Symmetry is checked by exact equality: for each ball at x there must be one at -x on the
        // same height.
        Assert.All(LeviathanLayouts.Cluster(7).Balls, p => Assert.Contains(LeviathanLayouts.Cluster(7).Balls, q => q == new Vector2(-p.X, p.Y)));
    }

    [Theory]
    [InlineData(6, 7, 12.8f, 6)]
    [InlineData(7, 13, 12.4f, 8)]
    [InlineData(8, 19, 13.7f, 9)]
    public void A_column_stands_row_by_row_upward_and_its_rows_are_its_turns(int level, int balls, float topY, int topRow)
    {
        var column = LeviathanLayouts.Column(LeviathanLayouts.ColumnCount(level));
        Assert.Equal(balls, column.Count);
        Assert.Equal(new Vector2(0f, 2f), column[0].Pos);
        Assert.Equal(topY, column[^1].Pos.Y, 4);
        Assert.Equal(topRow, column[^1].Row);
        // Balls with the same row number must share one height, so a row can be treated as a
        // single turn.
        Assert.All(column.GroupBy(b => b.Row), row => Assert.Single(row.Select(b => b.Pos.Y).Distinct()));
    }

    [Fact]
    public void The_widest_column_row_holds_three_balls_a_gap_apart()
    {
        var row5 = LeviathanLayouts.Column(19).Where(b => b.Row == 5).Select(b => b.Pos).ToList();
        Assert.Equal([new(-1.2388f, 8.5f), new(0f, 8.5f), new(1.2388f, 8.5f)], row5);
    }

    [Fact]
    public void The_scatter_puts_one_ball_in_each_quarter_per_round_then_the_rest_anywhere()
    {
        var random = new ScriptedRandom(new SeededRandom(3));
        var points = LeviathanLayouts.Scatter(random, 7);
        Assert.Equal(7, points.Count);
        // The quarters meet at x = 0 and y = 3.1, the middle of the field from -5.6 to 5.6 and
        // from -1 to 7.2. Seven balls make one full round of four, and the last three are bound
        // only by the field.
        Assert.True(points[0] is { X: <= 0f, Y: <= 3.1f });
        Assert.True(points[1] is { X: >= 0f, Y: <= 3.1f });
        Assert.True(points[2] is { X: <= 0f, Y: >= 3.1f });
        Assert.True(points[3] is { X: >= 0f, Y: >= 3.1f });
        Assert.All(points, p => Assert.True(p is { X: >= -5.6f and <= 5.6f, Y: >= -1f and <= 7.2f }));
        // Two draws for each of the seven balls, so no position is drawn again.
        Assert.Equal(14, random.Drawn.Count);
    }

    [Theory]
    [InlineData(0, 0, 1.3f, 11)]   // one bounce off the right wall, stops at the ceiling
    [InlineData(7, 0, 1.3f, 14)]   // two bounces allowed
    [InlineData(9, 0, 1.3f, 19)]   // never more than the pool
    [InlineData(0, 1, -0.4f, 15)]  // leaning left, off the ceiling first
    [InlineData(0, 0, 0.696f, 8)]  // the corner takes two bounces at once and ends the path
    public void The_bouncing_path_stops_at_the_bounce_that_exhausts_its_budget(int level, int leftward, float a, int balls)
    {
        // The two set draws are taken in this order: first the side to lean to, then the x of the
        // first ball.
        var random = new ScriptedRandom(null, leftward, a);
        var path = LeviathanLayouts.BouncingPath(random, level);
        Assert.Equal(balls, path.Count);
        Assert.Equal(a, path[0].X, 4);
        // The first ball lies on a circle of radius 1.8 (3.24 is its square) around (0, -5). For a
        // = 1.3 the root of 1.55 is about 1.245, so y is about -3.755.
        Assert.Equal(-5f + MathF.Sqrt(3.24f - (a * a)), path[0].Y, 4);
        Assert.All(path, p => Assert.True(p is { X: >= -6.26f and <= 6.26f, Y: >= -5.63f and <= 9.03f }));
    }
}
