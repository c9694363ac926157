/*
 * Pins the drop tables of ordinary monsters by calling MonsterDropChances with levels on both
 * sides of each band edge, with no game running.
 */
namespace Zorvs.Game.Tests.Battle.Monsters;

public sealed class MonsterDropChanceTests
{
    /// <summary>
    /// The maximum draw itself still wins, so 9 means ten winning draws, 0 to 9.
    /// </summary>
    [Theory]
    [InlineData(1L, 9)]
    [InlineData(7_000L, 9)]
    [InlineData(7_001L, 14)]
    [InlineData(14_001L, 19)]
    [InlineData(28_000L, 29)]
    [InlineData(28_001L, 39)]
    public void Gem_stone_chance_widens_by_level_band(long level, int maxDraw) =>
        Assert.Equal(maxDraw, MonsterDropChances.GemStoneMaxDraw(level));

    /// <summary>
    /// The range changes with the comparison: at 600 a draw below 789 of 10,000 wins (7.89%), while
    /// at 601 a draw up to and including 80 of 1,000 wins (8.1%).
    /// </summary>
    [Theory]
    [InlineData(1L, 10_000, 300, false)]
    [InlineData(120L, 10_000, 432, false)]
    [InlineData(121L, 10_000, 460, false)]
    [InlineData(600L, 10_000, 789, false)]
    [InlineData(601L, 1_000, 80, true)]
    public void Gem_ball_chance_by_level(long level, int range, int threshold, bool inclusive) =>
        Assert.Equal((range, threshold, inclusive), MonsterDropChances.GemBall(level));

    /// <summary>
    /// The kind is (level - 1) % 80 / 10 in whole numbers: 71 gives 70 / 10 = 7, and 81 starts
    /// again at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(71, 7)]
    [InlineData(80, 7)]
    [InlineData(81, 0)]
    public void Altar_material_kind_cycles_every_80_levels(int level, int kind) =>
        Assert.Equal(kind, MonsterDropChances.AltarKind(level));

    [Theory]
    [InlineData(80, 9)]
    [InlineData(320, 18)]
    [InlineData(321, 19)]
    [InlineData(801, 39)]
    [InlineData(80_000, 3_021)]
    [InlineData(80_080, 3_023)]
    public void Expected_altar_material_by_level(int level, int expected) =>
        Assert.Equal(expected, MonsterDropChances.AltarExpected(level));

    // Expected 10,000 and 300 needed: the rows fall at 7,000, 8,500, 9,700, then fractions of 300 above 9,700.
    [Theory]
    [InlineData(0, 600)]
    [InlineData(6_999, 400)]
    [InlineData(7_000, 230)]
    [InlineData(8_500, 110)]
    [InlineData(9_700, 60)]
    [InlineData(9_790, 45)]
    [InlineData(9_880, 25)]
    [InlineData(9_940, 17)]
    [InlineData(10_000, 7)]
    [InlineData(10_150, 5)]
    [InlineData(10_300, 0)]
    public void Altar_chance_rises_the_further_the_player_lags(int accum, int chance) =>
        Assert.Equal(chance, MonsterDropChances.AltarChance(accum, 10_000, 300));
}
