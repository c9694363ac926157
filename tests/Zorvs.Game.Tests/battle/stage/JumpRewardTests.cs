/*
 * Checks what the player is paid for a magician passed over by a stage jump. The first tests probe
 * the chance tables of MagicianDropChances at their band edges. The later ones call
 * GetJumpingRewards in a live battle with RangeLog as the world's random source, so both the
 * payout and the exact sequence of draws are pinned down.
 */
using System.Numerics;
using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.Battle;

public class JumpRewardTests
{
    // Answers each whole-number draw from a script by the size of its range and keeps the sizes asked, in order.
    private sealed class RangeLog(Func<int, int> answer) : IRandomSource
    {
        /// <summary>
        /// Real-valued draws come from a fixed seed and are not logged; only whole-number draws
        /// enter Ranges.
        /// </summary>
        private readonly SeededRandom reals = new(3);

        public List<int> Ranges { get; } = [];

        public int Range(int min, int maxExclusive)
        {
            Ranges.Add(maxExclusive - min);
            return min + answer(maxExclusive - min);
        }

        public float Range(float min, float max) => reals.Range(min, max);

        public float Value => reals.Value;

        public Vector2 InsideUnitCircle => reals.InsideUnitCircle;
    }

    /// <summary>
    /// Each r sits on the edge of a band, and -1 means no stone. At level 8,000, 319 is the last
    /// draw for rank 0, 320 the first for rank 1 and 389 the last for rank 2. The order of the
    /// ranks changes with the level, so the bands cannot be shared between levels.
    /// </summary>
    [Theory]
    [InlineData(8_000, 319, 0)]
    [InlineData(8_000, 320, 1)]
    [InlineData(8_000, 389, 2)]
    [InlineData(8_000, 390, -1)]
    [InlineData(160_000, 399, 1)]
    [InlineData(160_000, 499, 2)]
    [InlineData(160_000, 649, 0)]
    [InlineData(160_000, 650, -1)]
    [InlineData(240_000, 169, 2)]
    [InlineData(240_000, 499, 1)]
    [InlineData(240_000, 500, -1)]
    public void A_skipped_dark_magicians_stones_have_their_own_low_bands(int level, int r, int rank)
    {
        var random = new ScriptedRandom(new SeededRandom(1));
        Assert.Equal(rank, MagicianDropChances.SkippedDarkStoneRank(level, r, random));
    }

    /// <summary>
    /// The two high levels are neighbours with the same bound, which shows that it has stopped
    /// growing there.
    /// </summary>
    [Theory]
    [InlineData(0, 2_500)]
    [InlineData(253_109, 4_800)]
    [InlineData(253_110, 4_800)]
    public void A_skipped_magicians_rune_bound_caps_at_4800(int level, int bound)
    {
        Assert.Equal(bound, MagicianDropChances.SkippedMagicianRune(level));
    }

    [Theory]
    [InlineData(2, 7_996, 5, new[] { 1_000, 10_000, 10_000, 10_000, 3 }, 1)]
    [InlineData(3, 6_996, 7, new[] { 1_000, 1_000, 2_300, 10_000, 3, 4, 10, 2_200 }, 2)]
    public void A_skipped_magician_pays_its_grade_and_draws_in_order(int grade, int nowLevel, int gems, int[] ranges, int stones)
    {
        using var battle = new BattleRun().Enter();
        var stage = battle.Stage;
        var player = battle.Player;
        var run = battle.Run.DataManagers.GetComponent<TempSaveData>()!;
        var achievements = battle.Run.DataManagers.GetComponent<AchievementManager>()!;
        // Rewards are reckoned four stages ahead of the current one, so 7,996 pays as stage 8,000.
        int level = nowLevel + 4;
        var gold = player.haveGolds;
        var gemsBefore = player.haveZorvs;
        int stonesBefore = run.getZorvStone0;
        int killsBefore = achievements.GetArchiveNowNum(AchievementManager.ArchiveType.KilledMonster);

        // Every draw lands at the bottom of its range except the rare-rune gate, which opens.
        var draws = new RangeLog(size => size == 10 ? 6 : 0);
        // The source is swapped in after the battle has loaded, and no frame is stepped before the
        // checks, so the log holds only the draws of the reward call.
        battle.World.Random = draws;
        stage.nowLevel = nowLevel;
        stage.GetJumpingRewards(grade);

        // Order and number both matter: an added, dropped or moved draw would shift each later
        // result of a seeded run.
        Assert.Equal(ranges, draws.Ranges);
        Assert.Equal(gemsBefore + gems, player.haveZorvs);
        // Grade 2 pays six times the monster's gold and grade 3 seven times, while the kill count
        // rises by 6 for both.
        Assert.Equal(gold + (MonsterInfo.GetGradeLevelInfo(level, 1, grade) * (grade == 2 ? 6 : 7)), player.haveGolds);
        Assert.Equal(stonesBefore + stones, run.getZorvStone0);
        Assert.Equal(killsBefore + 6, achievements.GetArchiveNowNum(AchievementManager.ArchiveType.KilledMonster));
    }

    [Fact]
    public void Any_other_grade_pays_nothing()
    {
        using var battle = new BattleRun().Enter();
        var draws = new RangeLog(_ => 0);
        battle.World.Random = draws;
        int gems = battle.Player.haveZorvs;
        battle.Stage.GetJumpingRewards(1);
        Assert.Empty(draws.Ranges);
        Assert.Equal(gems, battle.Player.haveZorvs);
    }
}
