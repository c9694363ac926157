/*
 * Checks the stage arithmetic behind the retry choices as pure functions, with no battle running.
 */
namespace Zorvs.Game.Tests.Battle;

public class RetryStagesTests
{
    /// <summary>
    /// Blocks run from 1 to 10, 11 to 20 and so on, so 10 still belongs to the block of 1. A high
    /// level of 0 also gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 11)]
    [InlineData(57, 51)]
    public void The_best_restart_stage_is_the_first_of_the_highest_block_of_ten(int highLevel, int expected) =>
        Assert.Equal(expected, RetryStages.BestClearStageTerm(highLevel));

    /// <summary>
    /// From 2,001 the options drop 1,000, 500, 200 and 80 stages. At 1,500,001 the first three
    /// drops grow to 100,000, 50,000 and 20,000 while the last stays 80. From 51 there is no room,
    /// so all four stop at 1.
    /// </summary>
    [Theory]
    [InlineData(12_341, 11_101, 11_721, 12_141, 12_261)]
    [InlineData(2_001, 1_001, 1_501, 1_801, 1_921)]
    [InlineData(1_500_001, 1_400_001, 1_450_001, 1_480_001, 1_499_921)]
    [InlineData(51, 1, 1, 1, 1)]
    public void The_automatic_options_restart_below_the_best_stage(int best, int o0, int o1, int o2, int o3) =>
        Assert.Equal([o0, o1, o2, o3], Enumerable.Range(0, 4).Select(op => RetryStages.OptionStage(op, best)));

    /// <summary>
    /// 0 means no usable start: text that is missing, not a number, too big for an int, not
    /// positive or above 51. 30 goes up to 31, not down to 21.
    /// </summary>
    [Theory]
    [InlineData("37", 31)]
    [InlineData("30", 31)]
    [InlineData("41", 41)]
    [InlineData("0", 0)]
    [InlineData("-5", 0)]
    [InlineData("abc", 0)]
    [InlineData("99999999999", 0)]
    [InlineData("61", 0)]
    [InlineData(null, 0)]
    public void A_typed_range_start_becomes_a_stage_ending_in_1_or_the_best(string? text, int expected) =>
        Assert.Equal(expected, RetryStages.NormalizeStart(text, 51));

    /// <summary>
    /// An end of 35 is refused though it would round up to 40, the last stage of the start's block;
    /// 40 itself passes. Ends above 201 give 0, and int.MaxValue must not overflow while being
    /// rounded.
    /// </summary>
    [Theory]
    [InlineData(125, 31, 130)]
    [InlineData(35, 31, 0)]
    [InlineData(40, 31, 40)]
    [InlineData(10, 0, 10)]
    [InlineData(250, 31, 0)]
    [InlineData(int.MaxValue, 0, 0)]
    public void A_range_end_is_raised_to_a_multiple_of_10_past_the_start_block(int end, int start, int expected) =>
        Assert.Equal(expected, RetryStages.NormalizeEnd(end, start, 201));
}
