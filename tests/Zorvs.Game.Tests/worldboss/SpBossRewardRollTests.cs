using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.WorldBoss;

/// <summary>The extra reward of a world-boss run by the band of its time counter and the two rolls.</summary>
public sealed class SpBossRewardRollTests
{
    [Theory]
    [InlineData(59, 24, 4, SpBossRewardRoll.DarkSouls, 4, 0)]
    [InlineData(59, 25, 89, SpBossRewardRoll.Stones, 2, 1)]   // mid stones
    [InlineData(59, 49, 90, SpBossRewardRoll.Stones, 1, 2)]   // one high stone
    [InlineData(59, 99, 0, SpBossRewardRoll.NoReward, 0, 0)]  // no eggs below 60
    [InlineData(60, 99, 0, SpBossRewardRoll.Eggs, 1, 0)]
    [InlineData(200, 60, 80, SpBossRewardRoll.Stones, 1, 3)]  // very high from v 80 at 180-299
    [InlineData(700, 96, 0, SpBossRewardRoll.Eggs, 2, 0)]
    [InlineData(1400, 50, 85, SpBossRewardRoll.Stones, 1, 5)] // one god stone
    public void The_roll_picks_kind_count_and_rank_by_the_band(int t, int r, int second, int type, int count, int rank)
    {
        // The draws in order: r, then the stone roll or the count, then the stone count.
        var random = new ScriptedRandom(new SeededRandom(1), r, second, count);
        var roll = SpBossRewardRoll.Roll(t, random);
        Assert.Equal(type, roll.Type);
        Assert.Equal(rank, roll.Rank);
        if (type is SpBossRewardRoll.DarkSouls)
        {
            Assert.Equal(second, roll.Count);
        }
        else
        {
            Assert.Equal(count, roll.Count);
        }
    }

    [Theory]
    [InlineData(59, 0)]
    [InlineData(60, 1)]
    [InlineData(599, 2)]
    [InlineData(1200, 4)]
    public void Miracle_pieces_come_with_the_time_counter(int t, int pieces) => Assert.Equal(pieces, SpBossRewardRoll.MiraclePieces(t));
}
