/*
 * Pins down the arithmetic of BigLong, a number kept as a mantissa num and a level lv. The
 * expected values fit a worth of num / 10,000 × 10,000^lv, so 15,000 at level 0 is 1.5. Results
 * are normally brought back to a mantissa from 10,000 to 99,999,999, moving the level by one for
 * each factor of 10,000. Nearly all cases go through AssertValue, which compares both fields
 * exactly, so rounding, cut-offs and the chosen level are all part of what is tested.
 */
namespace Zorvs.Game.Tests.Core;

public class BigLongArithmeticTests
{
    /// <summary>
    /// One level apart, the lower mantissa is divided by 10,000: 99,990,000 at level 0 adds 9,999
    /// at level 1. Two levels apart it is dropped. A result under 10,000 at level 0, such as 5,000
    /// + 0, becomes zero.
    /// </summary>
    [Theory]
    [InlineData(50_000_000L, 1, 60_000_000L, 1, 11_000L, 2)]
    [InlineData(12_345_678L, 1, 99_990_000L, 0, 12_355_677L, 1)]
    [InlineData(99_990_000L, 0, 12_345_678L, 1, 12_355_677L, 1)]
    [InlineData(10_000L, 3, 99_999_999L, 1, 10_000L, 3)]
    [InlineData(99_999_999L, 1, 10_000L, 3, 10_000L, 3)]
    [InlineData(5_000L, 0, 0L, 0, 0L, 0)]
    [InlineData(15_000L, 0, 25_000L, 0, 40_000L, 0)]
    public void Addition_drops_what_lies_two_levels_below(
        long aNum, int aLv, long bNum, int bLv, long expectedNum, int expectedLv) =>
        AssertValue(expectedNum, expectedLv, new BigLong(aNum, aLv) + new BigLong(bNum, bLv));

    /// <summary>
    /// A negative difference gives zero. When the mantissa gets too small the level drops: 10,005 -
    /// 10,000 leaves 5 at level 2, which is 50,000 at level 1. Two levels apart, the smaller number
    /// still costs one unit: 10,000 at level 3 becomes 9,999, written as 99,990,000 at level 2.
    /// </summary>
    [Theory]
    [InlineData(30_000L, 1, 30_000L, 1, 0L, 0)]
    [InlineData(20_000L, 1, 30_000L, 1, 0L, 0)]
    [InlineData(20_000L, 1, 30_000L, 2, 0L, 0)]
    [InlineData(10_000L, 3, 50_000L, 1, 99_990_000L, 2)]
    [InlineData(20_000L, 2, 50_000L, 1, 19_995L, 2)]
    [InlineData(10_005L, 2, 10_000L, 2, 50_000L, 1)]
    [InlineData(15_000L, 0, 10_000L, 0, 0L, 0)]
    [InlineData(0L, 2, 90_000_000L, 1, 0L, 0)]
    [InlineData(0L, 4, 10_000L, 1, 0L, 0)]
    public void Subtraction_never_goes_below_zero(
        long aNum, int aLv, long bNum, int bLv, long expectedNum, int expectedLv) =>
        AssertValue(expectedNum, expectedLv, new BigLong(aNum, aLv) - new BigLong(bNum, bLv));

    /// <summary>
    /// Large factors raise the level: 1e20 is 10,000^5, so level 1 becomes 6. A product below
    /// 10,000 at level 0, here 7,500, becomes zero.
    /// </summary>
    [Theory]
    [InlineData(15_000L, 0, 0.5, 0L, 0)]
    [InlineData(12_345_678L, 2, 1.5, 18_518_517L, 2)]
    [InlineData(50_000_000L, 1, 3.0, 15_000L, 2)]
    [InlineData(20_000L, 3, 0.0, 0L, 0)]
    [InlineData(10_000L, 1, 1e20, 10_000L, 6)]
    public void Product_with_a_real_factor_truncates(long num, int lv, double factor, long expectedNum, int expectedLv) =>
        AssertValue(expectedNum, expectedLv, new BigLong(num, lv) * factor);

    /// <summary>
    /// A factor of 10,000 or more is itself cut to whole units of its level: 12,345 counts as 1 ×
    /// 10,000 and gives the same result as 10,000, while 150,000 counts as 15. A factor of -1 gives
    /// a negative mantissa outside the normal range.
    /// </summary>
    [Theory]
    [InlineData(3, 37_037_034L, 2)]
    [InlineData(10_000, 12_345_678L, 3)]
    [InlineData(12_345, 12_345_678L, 3)]
    [InlineData(150_000, 18_518L, 4)]
    [InlineData(100_000_000, 12_345_678L, 4)]
    [InlineData(123_456_789, 12_345_678L, 4)]
    [InlineData(0, 0L, 0)]
    [InlineData(-1, -123_456_780_000L, 1)]
    public void Product_with_a_whole_factor_drops_its_low_digits(int factor, long expectedNum, int expectedLv) =>
        AssertValue(expectedNum, expectedLv, new BigLong(12_345_678, 2) * factor);

    /// <summary>
    /// Mantissas are multiplied and divided by 10,000, and levels added. 999,999 × 1,000,001 gives
    /// 99,999,999 after the cut and stays at level 2, while 1,000,000 squared gives 100,000,000 and
    /// moves up to level 3.
    /// </summary>
    [Theory]
    [InlineData(20_000L, 1, 30_000L, 2, 60_000L, 3)]
    [InlineData(15_000L, 0, 20_000L, 0, 30_000L, 0)]
    [InlineData(50_000_000L, 1, 40_000_000L, 1, 20_000_000L, 3)]
    [InlineData(0L, 0, 12_345_678L, 5, 0L, 0)]
    [InlineData(1_000_000L, 1, 1_000_000L, 1, 10_000L, 3)]
    [InlineData(999_999L, 1, 1_000_001L, 1, 99_999_999L, 2)]
    [InlineData(99_999_999L, 0, 99_999_999L, 0, 99_999_998L, 1)]
    public void Product_of_two_big_numbers(long aNum, int aLv, long bNum, int bLv, long expectedNum, int expectedLv) =>
        AssertValue(expectedNum, expectedLv, new BigLong(aNum, aLv) * new BigLong(bNum, bLv));

    [Fact]
    public void A_product_is_the_mantissas_product_cut_to_eight_digits_for_any_normal_operands()
    {
        var random = new System.Random(5);
        for (int i = 0; i < 20_000; i++)
        {
            // The upper bound is exclusive, so these are exactly the normal mantissas. Their
            // product stays below 10^16 and fits a long, and one extra division by 10,000 always
            // brings it under 100,000,000.
            long a = random.NextInt64(10_000, 100_000_000), b = random.NextInt64(10_000, 100_000_000);
            long exact = a * b / 10_000;
            var (num, up) = exact >= 100_000_000 ? (exact / 10_000, 1) : (exact, 0);
            AssertValue(num, 3 + up, new BigLong(a, 1) * new BigLong(b, 2));
        }

        AssertValue(12_345_678, 2, new BigLong(12_345_678, 1) * new BigLong(10_000, 1));
    }

    /// <summary>
    /// Levels are subtracted, and 10,000 stands for 1, so 3 / 2 comes out as 15,000. Quotients
    /// below 1 become zero, and so does division by zero, which doesn't throw.
    /// </summary>
    [Theory]
    [InlineData(30_000L, 1, 20_000L, 1, 15_000L, 0)]
    [InlineData(30_000L, 2, 20_000L, 1, 15_000L, 1)]
    [InlineData(20_000L, 1, 30_000L, 2, 0L, 0)]
    [InlineData(10_000L, 1, 30_000L, 1, 0L, 0)]
    [InlineData(99_999_999L, 2, 10_000L, 0, 99_999_999L, 2)]
    [InlineData(20_000L, 1, 0L, 0, 0L, 0)]
    public void Quotient(long aNum, int aLv, long bNum, int bLv, long expectedNum, int expectedLv) =>
        AssertValue(expectedNum, expectedLv, new BigLong(aNum, aLv) / new BigLong(bNum, bLv));

    /// <summary>
    /// Gaps of 2, 4 and 8 levels all give a result at level 2, so the quotient of numbers further
    /// apart is far below the true one.
    /// </summary>
    [Theory]
    [InlineData(20_000L, 3, 20_000L, 2)]
    [InlineData(20_000L, 5, 20_000L, 2)]
    [InlineData(20_000L, 9, 20_000L, 2)]
    public void Quotient_counts_a_level_gap_of_at_most_two(long aNum, int aLv, long expectedNum, int expectedLv) =>
        AssertValue(expectedNum, expectedLv, new BigLong(aNum, aLv) / new BigLong(10_000, 1));

    /// <summary>
    /// The % operator yields a quotient as a float, not a remainder. Two levels apart it returns
    /// only 1 or 0, depending on which side is larger, so 1 there doesn't mean equal. A zero
    /// divisor gives 0.
    /// </summary>
    [Theory]
    [InlineData(20_000L, 2, 40_000L, 1, 5000f)]
    [InlineData(50_000L, 1, 10_000L, 3, 0f)]
    [InlineData(10_000L, 3, 50_000L, 1, 1f)]
    [InlineData(30_000L, 1, 60_000L, 1, 0.5f)]
    [InlineData(50_000L, 1, 20_000L, 2, 0.00025f)]
    [InlineData(50_000L, 1, 0L, 0, 0f)]
    [InlineData(50_000L, 0, 0L, 0, 0f)]
    public void Ratio_is_true_within_one_level_and_clamped_beyond(
        long aNum, int aLv, long bNum, int bLv, float expected) =>
        Assert.Equal(expected, new BigLong(aNum, aLv) % new BigLong(bNum, bLv), 6);

    [Fact]
    public void Operations_leave_their_operands_unchanged()
    {
        var a = new BigLong(12_345_678, 3);
        var b = new BigLong(50_000, 1);

        // The results are thrown away; the calls are made only to see whether any of them alters a
        // or b.
        _ = (a + b, a - b, a * 1.5, a * 12_345, a * b, a / b, a % b, BigLong.NumLevelSet(a));
        _ = (BigLong.ToInt(a), BigLong.ToLong(a), a.ToString(), a.ToDotThreeString());

        AssertValue(12_345_678, 3, a);
        AssertValue(50_000, 1, b);
    }

    [Fact]
    public void A_held_copy_never_changes_the_shared_constants()
    {
        var held = BigLong.zero;
        held.num = 99;
        // The 99 at level 0 is too small to count at level 1, so the sum is just the 30,000 added.
        held += new BigLong(30_000, 1);

        AssertValue(0, 0, BigLong.zero);
        AssertValue(30_000, 1, held);
    }

    // A sum or product at the top level stays at the largest value instead of wrapping to a negative level.
    [Fact]
    public void Levels_stop_at_the_32_bit_limit_instead_of_wrapping()
    {
        // 90,000,000 doubled needs one level more, which an int can't hold here, so the result
        // must stop at the largest mantissa and level.
        var top = new BigLong(90_000_000L, int.MaxValue);

        AssertValue(99_999_999L, int.MaxValue, top + top);
        AssertValue(99_999_999L, int.MaxValue, top * 50_000);
        AssertValue(99_999_999L, int.MaxValue, top * new BigLong(20_000_000L, 5));
        Assert.True(top + top > new BigLong(1, 0));
    }

    /// <summary>
    /// Compares the stored fields, not the worth, so an equal number written at another level
    /// fails.
    /// </summary>
    private static void AssertValue(long expectedNum, int expectedLv, BigLong actual) =>
        Assert.Equal((expectedNum, expectedLv), (actual.num, actual.lv));
}
