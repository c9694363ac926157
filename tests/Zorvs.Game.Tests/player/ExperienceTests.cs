/*
 * Checks how experience gains turn into levels, stored values, spell steps and the movement of the
 * experience bar. Each test loads a player through PlayerRun, feeds GetExp or GetRewardExp, then
 * compares the record in memory with the keys in the store. xUnit builds a new instance for each
 * test and theory row, so no run is shared between them. Expected amounts are a mantissa and a
 * level: at level 0 a mantissa of 10,000 stands for 1, so a new player's requirement of 40 reads
 * 400,000.
 */
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Player;

public sealed class ExperienceTests : IDisposable
{
    private const int Meteor = (int)PlayerInfo.Skill.Meteor;

    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_kill_paying_thirty_times_the_requirement_is_cut_once_and_levels_once()
    {
        var player = run.Load();

        player.GetExp(BigCount.Of(1_200));

        // 1,200 × 0.92 − 40 = 1,064 left, far above level 2's 103: only the next kill levels again.
        Assert.Equal(2, player.level);
        BigAssert.Equal(10_640_000, 0, player.curEXP);
        BigAssert.Equal(1_030_000, 0, player.maxEXP);
        Assert.Equal(("10640000", 0, 2), (run.Base.GetText("PlayerExp"), run.Base.GetInt("PlayerExpLvBL"), run.Base.GetInt("PlayerLevel")));

        player.GetExp(BigLong.one);

        Assert.Equal(3, player.level);
    }

    /// <summary>
    /// The gain of 10 stays under the 40 needed for level 2, so the whole scaled amount is still in
    /// curEXP: 10 × 1.5 = 15 reads 150,000, while a multiplier of 0.5 leaves the 10 as it is.
    /// </summary>
    [Theory]
    [InlineData(1.5, 150_000)]
    [InlineData(1.0, 100_000)]
    [InlineData(0.5, 100_000)]
    public void Only_a_multiplier_above_one_scales_the_gain(double multiplier, long expected)
    {
        var player = run.Load();
        player.expDia = multiplier;

        player.GetExp(BigCount.Of(10));

        BigAssert.Equal(expected, 0, player.curEXP);
        Assert.Equal(1, player.level);
    }

    [Fact]
    public void Reaching_the_cap_in_a_battle_shows_the_cap_and_leaves_no_experience()
    {
        run.StoreExistingPlayer(2999);
        var player = run.Load();
        // The label has to exist before the gain, because the level-up in a battle writes its
        // text.
        var levelText = BattleLevelText();
        PlayerInfo.nowSceneNum = 2;

        player.GetExp(player.maxEXP + BigCount.Of(5));

        Assert.Equal(3000, player.level);
        Assert.Equal(3000, run.Base.GetInt("PlayerLevel"));
        BigAssert.Equal(0, 0, player.curEXP);
        Assert.Equal("Lv.3000", levelText.Value);
        Assert.Equal(player.maxMP, player.curMP);
    }

    [Fact]
    public void At_the_cap_experience_changes_only_in_memory()
    {
        run.StoreExistingPlayer(3000);
        var player = run.Load();
        // Read before the gain, so the last assertion can show that nothing was saved at the cap.
        string stored = run.Base.GetText("PlayerExp");

        player.GetExp(new BigLong(50_000, 5));

        Assert.Equal(3000, player.level);
        BigAssert.Equal(50_000, 5, player.curEXP);
        Assert.Equal(stored, run.Base.GetText("PlayerExp"));
    }

    [Fact]
    public void Level_700_grants_Meteor_its_step_only_once_Meteor_is_owned()
    {
        run.StoreExistingPlayer(699);
        var player = run.Load();

        player.GetExp(player.maxEXP);
        Assert.Equal(700, player.level);
        Assert.False(run.Base.HasKey("MeteorHidden3"));

        player.spells[Meteor].lv = 1;
        // Paying the new requirement in full forces another level-up, so the step is granted by a
        // later check than the one that ran on reaching 700.
        player.GetExp(player.maxEXP);

        Assert.Equal(3, run.Base.GetInt("MeteorHidden3"));
        Assert.Equal(1, run.Layered.GetInt("MeteorUp"));
        Assert.True(player.meteor3);
    }

    [Fact]
    public void A_reward_far_above_the_requirement_is_saved_and_levels_up_only_at_the_next_kill()
    {
        var player = run.Load();

        player.GetRewardExp(BigCount.Of(1_000));

        // Above ten times the 40 needed, the reward is cut once.
        Assert.Equal(1, player.level);
        BigAssert.Equal(9_200_000, 0, player.curEXP);
        Assert.Equal("9200000", run.Base.GetText("PlayerExp"));

        // The level check runs in GetExp, so a tiny gain is enough to spend the 920 already held
        // against a need of 40.
        player.GetExp(BigLong.one);

        Assert.Equal(2, player.level);
    }

    [Fact]
    public void The_bar_eases_for_25_steps_then_lands_on_the_share_and_a_scene_change_stops_it()
    {
        var player = run.Load();
        player.expTx = new GameObject(run.Run.World, "ExpTx").AddComponent<Text>();

        player.GetExp(BigCount.Of(10));

        // 10 of the 40 needed is 25%. The text shows it at once, while the bar is still easing
        // towards it.
        Assert.Equal("25.00%", player.expTx.Value);
        Assert.Equal(1, player.expLerpCnt);
        run.Run.Host.StepSeconds(1.5f); // 25 waits of 0.04 s, each ending on a frame
        Assert.Equal((0, 0.25f), (player.expLerpCnt, player.expVec.X));

        // A second gain starts a new ease, so the scene change has a running routine to stop.
        player.GetExp(BigCount.Of(10));
        player.StopCoroutineWithChangeScene();

        Assert.Equal(0, player.expLerpCnt);
        Assert.DoesNotContain(run.Run.World.Routines.Of(player), r => r.Name == "ExpLerp" && !r.IsDone);
    }

    /// <summary>
    /// Builds the path Canvas, NormalPanel, BottomPanel, LevelTx by making each new object the
    /// parent of the next, and returns the text on the last one.
    /// </summary>
    private Text BattleLevelText()
    {
        var world = run.Run.World;
        var canvas = new GameObject(world, "Canvas");
        var parent = canvas;
        foreach (string name in new[] { "NormalPanel", "BottomPanel", "LevelTx" })
        {
            var child = new GameObject(world, name);
            child.Transform.SetParent(parent.Transform, false);
            parent = child;
        }

        return parent.AddComponent<Text>();
    }
}
