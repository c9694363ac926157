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

    // Both sides of each band of T and of r: the kind, and the range the count is drawn from (eggs: the count itself).
    [Theory]
    [InlineData(59, 24, SpBossRewardRoll.DarkSouls, 3, 5)]
    [InlineData(59, 25, SpBossRewardRoll.Stones, 0, 0)]
    [InlineData(59, 49, SpBossRewardRoll.Stones, 0, 0)]
    [InlineData(59, 50, SpBossRewardRoll.NoReward, 0, 0)]
    [InlineData(60, 49, SpBossRewardRoll.DarkSouls, 5, 8)]
    [InlineData(179, 49, SpBossRewardRoll.DarkSouls, 5, 8)]
    [InlineData(180, 49, SpBossRewardRoll.DarkSouls, 8, 11)]
    [InlineData(299, 50, SpBossRewardRoll.Stones, 0, 0)]
    [InlineData(299, 98, SpBossRewardRoll.Stones, 0, 0)]
    [InlineData(299, 99, SpBossRewardRoll.Eggs, 1, 1)]
    [InlineData(300, 48, SpBossRewardRoll.DarkSouls, 13, 16)]
    [InlineData(300, 49, SpBossRewardRoll.Stones, 0, 0)]
    [InlineData(479, 48, SpBossRewardRoll.DarkSouls, 13, 16)]
    [InlineData(480, 48, SpBossRewardRoll.DarkSouls, 18, 21)]
    [InlineData(599, 96, SpBossRewardRoll.Stones, 0, 0)]
    [InlineData(599, 97, SpBossRewardRoll.Eggs, 1, 1)]
    [InlineData(600, 47, SpBossRewardRoll.DarkSouls, 25, 28)]
    [InlineData(600, 48, SpBossRewardRoll.Stones, 0, 0)]
    [InlineData(749, 47, SpBossRewardRoll.DarkSouls, 25, 28)]
    [InlineData(750, 47, SpBossRewardRoll.DarkSouls, 32, 36)]
    [InlineData(1199, 95, SpBossRewardRoll.Stones, 0, 0)]
    [InlineData(1199, 96, SpBossRewardRoll.Eggs, 2, 2)]
    [InlineData(1200, 45, SpBossRewardRoll.DarkSouls, 40, 43)]
    [InlineData(1200, 46, SpBossRewardRoll.Stones, 0, 0)]
    [InlineData(1200, 91, SpBossRewardRoll.Stones, 0, 0)]
    [InlineData(1200, 92, SpBossRewardRoll.Eggs, 2, 2)]
    [InlineData(1799, 45, SpBossRewardRoll.DarkSouls, 40, 43)]
    [InlineData(1800, 45, SpBossRewardRoll.DarkSouls, 48, 52)]
    public void The_kind_turns_at_the_edges_of_its_bands(int t, int r, int type, int min, int max)
    {
        var random = new Core.RecordingRandom(r, 50);
        var roll = SpBossRewardRoll.Roll(t, random);
        Assert.Equal(type, roll.Type);
        if (type == SpBossRewardRoll.DarkSouls)
        {
            Assert.Equal((min, max), random.Asked[1]);
        }
        else if (type == SpBossRewardRoll.Eggs)
        {
            Assert.Equal((min, 1), (roll.Count, random.Asked.Count));
        }
    }

    // Both sides of each stone band of T and of v: the rank (1 mid to 5 god) and the range of the count.
    [Theory]
    [InlineData(59, 89, 1, 1, 3)]
    [InlineData(59, 90, 2, 1, 2)]
    [InlineData(60, 29, 1, 4, 6)]
    [InlineData(60, 30, 2, 1, 3)]
    [InlineData(179, 89, 2, 1, 3)]
    [InlineData(179, 90, 3, 1, 2)]
    [InlineData(180, 9, 1, 8, 11)]
    [InlineData(180, 10, 2, 1, 3)]
    [InlineData(299, 79, 2, 1, 3)]
    [InlineData(299, 80, 3, 1, 2)]
    [InlineData(300, 29, 2, 5, 7)]
    [InlineData(300, 30, 3, 1, 3)]
    [InlineData(479, 94, 3, 1, 3)]
    [InlineData(479, 95, 4, 1, 2)]
    [InlineData(480, 19, 2, 9, 13)]
    [InlineData(480, 20, 3, 2, 4)]
    [InlineData(599, 84, 3, 2, 4)]
    [InlineData(599, 85, 4, 1, 2)]
    [InlineData(600, 34, 3, 6, 9)]
    [InlineData(600, 35, 4, 1, 3)]
    [InlineData(779, 99, 4, 1, 3)]
    [InlineData(780, 17, 3, 10, 14)]
    [InlineData(780, 18, 4, 2, 4)]
    [InlineData(1319, 94, 4, 2, 4)]
    [InlineData(1319, 95, 5, 1, 2)]
    [InlineData(1320, 79, 4, 2, 5)]
    [InlineData(1320, 80, 5, 1, 2)]
    public void The_stone_rank_turns_at_the_edges_of_its_bands(int t, int v, int rank, int min, int max)
    {
        // An r that gives stones in the band: 46 below 60 and from 1200, 50 up to 299, 49 from 300.
        var random = new Core.RecordingRandom(t is < 60 or >= 1200 ? 46 : 49 + (t >= 300 ? 0 : 1), v, min);
        var roll = SpBossRewardRoll.Roll(t, random);
        Assert.Equal((SpBossRewardRoll.Stones, rank), (roll.Type, roll.Rank));
        Assert.Equal((min, max), random.Asked[2]);
    }

    [Theory]
    [InlineData(59, 0)]
    [InlineData(60, 1)]
    [InlineData(599, 2)]
    [InlineData(1200, 4)]
    public void Miracle_pieces_come_with_the_time_counter(int t, int pieces) => Assert.Equal(pieces, SpBossRewardRoll.MiraclePieces(t));
}
