/*
 * Checks the scripted and the seeded random source against the same drawing rules. The scripted
 * one hands out queued values in order and throws when the queue is empty or a value does not fit
 * the range asked for. The seeded one must repeat itself for equal seeds and respect its range
 * ends, which a fixed generator makes testable.
 */
using System.Numerics;
using Zorvs.Engine.Random;

namespace Zorvs.Engine.Tests.Core;

public class RandomTests
{
    [Fact]
    public void A_scripted_source_reproduces_its_draw_sequence_and_rejects_draws_outside_the_range()
    {
        var random = new ScriptedRandom(null, 2, 0.5f, new Vector2(0.1f, 0.2f));
        Assert.Equal(2, random.Range(0, 3));
        Assert.Equal(0.5f, random.Range(0f, 1f));
        Assert.Equal(new Vector2(0.1f, 0.2f), random.InsideUnitCircle);
        Assert.Throws<InvalidOperationException>(() => random.Range(0, 3));

        // The top of a whole range is excluded, so 3 does not fit Range(0, 3), where only 0, 1 and
        // 2 do.
        random.Enqueue(3);
        Assert.Throws<InvalidOperationException>(() => random.Range(0, 3));
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        for (int i = 0; i < 100; i++)
        {
            Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
            Assert.Equal(a.Range(-5f, 5f), b.Range(-5f, 5f));
        }
    }

    [Fact]
    public void Whole_ranges_exclude_the_top_and_float_ranges_include_both_ends()
    {
        var random = new SeededRandom(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 1000; i++)
            seen.Add(random.Range(0, 3));
        Assert.Equal(new[] { 0, 1, 2 }, seen.Order());
        // An empty range returns its lower bound instead of throwing.
        Assert.Equal(5, random.Range(5, 5));

        Assert.Equal(1f, new SeededRandom(new ExtremeGenerator(top: true)).Range(0f, 1f));
        Assert.Equal(0f, new SeededRandom(new ExtremeGenerator(top: false)).Range(0f, 1f));
        Assert.Equal(-2f, new SeededRandom(new ExtremeGenerator(top: false)).Range(-2f, 3f));
        Assert.Equal(3f, new SeededRandom(new ExtremeGenerator(top: true)).Range(-2f, 3f));
    }

    [Fact]
    public void Points_inside_the_unit_circle_stay_inside()
    {
        var random = new SeededRandom(3);
        // The small margin allows for float rounding in points that lie on the edge.
        for (int i = 0; i < 1000; i++)
            Assert.True(random.InsideUnitCircle.Length() <= 1.0001f);
    }

    /// <summary>A generator that always answers the bottom or the top of every range.</summary>
    private sealed class ExtremeGenerator(bool top) : System.Random
    {
        /// <summary>
        /// The upper bound of Next is exclusive, so the largest legal answer is maxValue - 1.
        /// </summary>
        public override int Next(int minValue, int maxValue) => top ? maxValue - 1 : minValue;
    }
}
