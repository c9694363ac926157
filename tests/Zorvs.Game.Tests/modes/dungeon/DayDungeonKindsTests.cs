/*
 * Checks the mapping from calendar date to dungeon kind in both directions, using fixed days of
 * January 2024.
 */
namespace Zorvs.Game.Tests.Modes.Dungeon;

/// <summary>Which daily dungeon a server date offers, and on which dates a record of a kind may enter.</summary>
public sealed class DayDungeonKindsTests
{
    /// <summary>
    /// The 8th is a Monday and gives kind 0, the 12th a Friday and gives 4. One minute before
    /// midnight still belongs to the same day.
    /// </summary>
    [Theory]
    [InlineData(8, 0, false)]
    [InlineData(10, 2, false)]
    [InlineData(12, 4, false)]
    [InlineData(13, 0, true)]
    [InlineData(14, 0, true)]
    public void Weekdays_offer_their_own_kind_and_the_weekend_every_kind(int januaryDay, int kind, bool weekEnd) =>
        Assert.Equal((kind, weekEnd), DayDungeonKinds.Of(new DateTime(2024, 1, januaryDay, 23, 59, 0)));

    /// <summary>
    /// A weekday record of kind 2 opens on Wednesday the 10th but not on Saturday the 13th.
    /// </summary>
    [Theory]
    [InlineData(13, 3, true, true)]
    [InlineData(14, 3, true, true)]
    [InlineData(15, 3, true, false)]
    [InlineData(10, 2, false, true)]
    [InlineData(11, 2, false, false)]
    [InlineData(13, 2, false, false)]
    public void A_record_enters_on_its_kinds_weekday_or_any_kind_at_the_weekend(int januaryDay, int kind, bool weekEnd, bool open) =>
        Assert.Equal(open, DayDungeonKinds.OpenOn(new DateTime(2024, 1, januaryDay), kind, weekEnd));
}
