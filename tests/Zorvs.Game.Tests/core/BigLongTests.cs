/*
 * Checks the number rules of BigLong, where a mantissa num at level lv is worth num / 10,000 ×
 * 10,000^lv. The cases go from construction, which only moves a value up, through normalising,
 * which can also move it down, to ordering, capped conversion and the shared constants. Each input
 * passes through the constructor first, so the operation under test sees an already scaled
 * mantissa.
 */
namespace Zorvs.Game.Tests.Core;

public class BigLongTests
{
    /// <summary>
    /// A mantissa of more than eight digits loses its last four and gains a level until it fits:
    /// 1,234,567,890,123,456 at level 2 takes two such cuts to reach 12,345,678 at level 4.
    /// </summary>
    [Theory]
    [InlineData(123_456_789L, 0, 12_345L, 1)]
    [InlineData(5_000L, 0, 5_000L, 0)]
    [InlineData(5L, 3, 5L, 3)]
    [InlineData(1_234_567_890_123_456L, 2, 12_345_678L, 4)]
    [InlineData(99_999_999L, 1, 99_999_999L, 1)]
    public void Construction_scales_up_but_never_down(long num, int lv, long expectedNum, int expectedLv)
    {
        var x = new BigLong(num, lv);

        Assert.Equal((expectedNum, expectedLv), (x.num, x.lv));
    }

    [Fact]
    public void Single_argument_counts_ten_thousandths()
    {
        var x = new BigLong(123_456_789);

        Assert.Equal((12_345L, 1), (x.num, x.lv));
        Assert.Equal((0L, 0), (new BigLong().num, new BigLong().lv));
    }

    /// <summary>
    /// A mantissa below 10,000 is multiplied by 10,000 for each level given up, so 5 at level 3
    /// becomes 50,000 at level 2. At level 0 a magnitude under 10,000 becomes zero. Negatives count
    /// as below 10,000, so they drop to level 0.
    /// </summary>
    [Theory]
    [InlineData(5_000L, 0, 0L, 0)]
    [InlineData(1L, 0, 0L, 0)]
    [InlineData(5L, 3, 50_000L, 2)]
    [InlineData(9_999L, 1, 99_990_000L, 0)]
    [InlineData(0L, 3, 0L, 0)]
    [InlineData(-5L, 0, 0L, 0)]
    [InlineData(-20_000L, 1, -200_000_000L, 0)]
    [InlineData(12_345L, 2, 12_345L, 2)]
    public void NumLevelSet_brings_a_value_to_normal_form(long num, int lv, long expectedNum, int expectedLv)
    {
        var source = new BigLong(num, lv);

        var normal = BigLong.NumLevelSet(source);
        source.NumLevelSetSelf();

        Assert.Equal((expectedNum, expectedLv), (normal.num, normal.lv));
        Assert.Equal((expectedNum, expectedLv), (source.num, source.lv));
    }

    /// <summary>
    /// Only normal forms rank by worth: 5 at level 2 is worth 50,000 and 60,000 at level 1 is worth
    /// 60,000, yet the higher level wins.
    /// </summary>
    [Theory]
    [InlineData(5L, 2, 60_000L, 1, true, false, true, false)]
    [InlineData(30_000L, 1, 30_000L, 1, false, false, true, true)]
    [InlineData(20_000L, 1, 30_000L, 1, false, true, false, true)]
    [InlineData(10_000L, 3, 99_999_999L, 2, true, false, true, false)]
    [InlineData(0L, 0, 1L, 0, false, true, false, true)]
    public void Orderings_compare_level_first_then_mantissa(
        long aNum, int aLv, long bNum, int bLv, bool greater, bool less, bool greaterOrEqual, bool lessOrEqual)
    {
        var a = new BigLong(aNum, aLv);
        var b = new BigLong(bNum, bLv);

        Assert.Equal(
            (greater, less, greaterOrEqual, lessOrEqual),
            (a > b, a < b, a >= b, a <= b));
    }

    [Theory]
    [InlineData(123_456L, 0, 12)]
    [InlineData(99_999_999L, 1, 99_999_999)]
    [InlineData(10_000L, 2, 99_999_999)]
    [InlineData(1_000_000_000L, 0, 100_000)]
    public void ToInt_caps_at_eight_nines(long num, int lv, int expected) =>
        Assert.Equal(expected, BigLong.ToInt(new BigLong(num, lv)));

    [Theory]
    [InlineData(15_000L, 0, 1L)]
    [InlineData(99_999_999L, 1, 99_999_999L)]
    [InlineData(12_345_678L, 2, 123_456_780_000L)]
    [InlineData(10_000L, 4, 9_999_999_999_999_999L)]
    public void ToLong_caps_at_sixteen_nines(long num, int lv, long expected) =>
        Assert.Equal(expected, BigLong.ToLong(new BigLong(num, lv)));

    [Fact]
    public void Shared_constants_hold_their_values()
    {
        Assert.Equal((0L, 0), (BigLong.zero.num, BigLong.zero.lv));
        // The mantissa is 1, so this is one ten-thousandth of a unit, which normalising turns to
        // zero.
        Assert.Equal((1L, 0), (BigLong.one.num, BigLong.one.lv));
        Assert.Equal((99_999_999L, 1), (BigLong.intMax.num, BigLong.intMax.lv));
        Assert.Equal((99_999_999L, 3), (BigLong.longMax.num, BigLong.longMax.lv));
        Assert.True(default(BigLong) < BigLong.one);
    }
}
