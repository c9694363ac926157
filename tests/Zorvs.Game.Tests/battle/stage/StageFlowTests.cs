/*
 * Follows a stage from its clear to the next wave, or to the run's failure, in a live battle.
 * NextLevel starts a change, clear stays true while it runs, and the tests step frames until it
 * drops. The jump tests swap in a JumpingStage with set damage and cast counts, so that only the
 * decision to jump is under test. The others cover the chest count, the fade, failing for lack of
 * mana and the retry range.
 */
using Zorvs.Game.Tests.Core;
using Zorvs.Engine.Hosting;

namespace Zorvs.Game.Tests.Battle;

public sealed class StageFlowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no battle is shared, and Dispose ends it
    /// after the case.
    /// </summary>
    private readonly BattleRun battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void Without_lucky_draws_the_chest_comes_on_the_ninth_clear_and_the_count_starts_again()
    {
        battle.Enter();
        battle.World.Random = new LowestDraws();
        var stage = battle.Stage;
        var shown = new List<int>();

        for (int clear = 1; clear <= 10; clear++)
        {
            stage.NextLevel();
            // The wait ends either when the chest appears or when the change finishes without one,
            // so a true result only says that it did not time out.
            bool chest = battle.Run.StepUntil(() => stage.chestDelay || !stage.clear, 600);
            if (stage.chestDelay)
            {
                shown.Add(clear);
                Assert.True(stage.clearTreasureChest!.ActiveSelf);
            }

            Assert.True(chest && battle.Run.StepUntil(() => !stage.clear, 900), "the stage change never ended");
        }

        Assert.Equal([9], shown);
        // The ninth clear used up the count, and the tenth has begun a new one.
        Assert.Equal(1, stage.chestCnt);
        Assert.Equal(11, stage.nowLevel);
        Assert.Equal(11, battle.Base.GetInt(StageManager.NowLevelKey));
        Assert.Equal(11, battle.Base.GetInt(StageManager.HighLevelKey));
    }

    [Fact]
    public void A_stage_change_fades_the_cover_in_and_out_and_builds_the_next_wave_behind_it()
    {
        battle.Enter();
        // ToList keeps the first wave's objects themselves, since the parent will hold the new
        // wave by the time they are checked.
        var firstWave = battle.World.Find("Monsters")!.Transform.Children.Select(c => c.GameObject).ToList();
        var stage = battle.Stage;
        var panel = battle.World.Find("Canvas2")!.Transform.Find("ClearPanel")!.GameObject;

        stage.NextLevel();
        // The second call comes while clear is already true and must be ignored; otherwise the
        // stage would end at 3.
        stage.NextLevel();
        Assert.True(battle.Run.StepUntil(() => panel.ActiveSelf, 600));
        Assert.True(stage.clear);
        int fadeFrames = 0;
        battle.Run.StepUntil(() =>
        {
            fadeFrames++;
            return !stage.clear;
        }, 200);

        Assert.Equal(2, stage.nowLevel);
        // The count runs from the frame the cover appears until clear drops, about half a second
        // at 60 frames a second.
        Assert.InRange(fadeFrames, 30, 32);
        Assert.All(firstWave, m => Assert.True(m.IsDestroyed));
        Assert.Equal(13, battle.World.Find("Monsters")!.Transform.Children.Count);
        Assert.True(battle.Run.StepUntil(() => !panel.ActiveSelf, 60));
        Assert.True(stage.stageChecking);
        Assert.Equal("STAGE 2", battle.World.Find(InGameUI.StageTextPath)!.GetComponent<Engine.UI.Text>()!.Value);
    }

    [Fact]
    public void With_no_mana_for_any_spell_and_nothing_in_flight_the_run_fails_within_the_check_delay()
    {
        battle.Enter();
        battle.Run.Host.StepSeconds(1.5);
        battle.Player.curMP = BigLong.zero;
        double emptied = battle.World.Time.GameTimeAsDouble;

        Assert.True(battle.Run.StepUntil(() => battle.Stage.isFail, 200));
        double delay = battle.World.Time.GameTimeAsDouble - emptied;

        // The failure follows 0.8 seconds after a check finds the mana empty, and the rest of the
        // range allows for the wait until that check.
        Assert.InRange(delay, 0.8, 1.85);
        Assert.False(battle.Stage.stageChecking);
        // isFail comes first and time stops a little later, so the time scale is read only after
        // another 0.35 seconds.
        battle.Run.Host.StepSeconds(0.35);
        Assert.Equal(0f, battle.World.Time.TimeScale);
    }

    [Fact]
    public void A_second_fail_is_ignored_and_leaving_the_failed_scene_lets_time_run_again()
    {
        battle.Enter();
        battle.Stage.SetStageFail();
        battle.Stage.SetStageFail();
        // A second call that got through would leave two unfinished DelayStageEnd routines here.
        Assert.Single(battle.World.Routines.Of(battle.Stage), r => r.Name == nameof(StageManager.DelayStageEnd) && !r.IsDone);
        battle.Run.Host.StepSeconds(0.4);

        Assert.True(battle.Stage.isFail);
        Assert.Equal(0f, battle.World.Time.TimeScale);

        battle.World.Scenes.LoadScene(HomeSceneBuilder.SceneName);
        battle.Run.Host.StepFrame();
        // The time scale belongs to the world and not to the scene, so a stop left in place would
        // freeze the home scene too.
        Assert.Equal(1f, battle.World.Time.TimeScale);
    }

    // At a new highest block start from 81 on: option 0 covers 69 jumps of 5 and lands 4 further; option 3 never jumps.
    [Theory]
    [InlineData(81, 81, 0, 430, 426)]
    [InlineData(81, 81, 1, 330, 326)]
    [InlineData(81, 81, 2, 230, 226)]
    [InlineData(81, 81, 3, 81, 81)]
    [InlineData(71, 71, 0, 71, 71)]
    [InlineData(81, 90, 0, 81, 90)]
    [InlineData(82, 82, 0, 82, 82)]
    public void A_strong_caster_jumps_whole_blocks_only_where_and_as_far_as_the_option_allows(int level, int high, int option, int landed, int highest)
    {
        var stage = EnterWithJumpingStage(level, high, option);
        // The damage is far beyond any monster's health, so only the option and the starting stage
        // can limit the jump.
        stage.Damage = new BigLong(99_999_999, 100);

        RunStageChange(stage);

        Assert.Equal(landed, stage.nowLevel);
        Assert.Equal(highest, stage.highLevel);
        Assert.Equal(level, battle.Base.GetInt(StageManager.NowLevelKey));
        // JumpingStage.Enter deletes the stored high level, so 0 here means that nothing was
        // written because no jump took place.
        Assert.Equal(landed == level ? 0 : highest, battle.Base.GetInt(StageManager.HighLevelKey));
    }

    [Fact]
    public void A_jump_that_fails_the_test_keeps_its_stage_and_sends_that_magician_next()
    {
        var stage = EnterWithJumpingStage(81, 81, 0);
        var health = MonsterInfo.GetGradeLevelInfo(90, 0, 2);
        stage.Damage = health * 2;
        // The jumps from 81 to 86 and on to 91 each read one cast. The third reads 49, just under
        // the limit of 50, so it is judged on its merits and fails.
        stage.Casts = [1d, 1d, 49d];
        var monsters = battle.Managers.GetComponent<MonsterManager>()!;

        RunStageChange(stage);

        Assert.Equal(91, stage.nowLevel);
        Assert.Equal(91, battle.Base.GetInt(StageManager.NowLevelKey));
        Assert.Equal(91, battle.Base.GetInt(StageManager.HighLevelKey));
        Assert.True(monsters.setMagician);
        Assert.Equal(0, monsters.magicianNum);
        // The failed magician has been handed to the monster manager by now, so the stage no
        // longer holds its type.
        Assert.Equal(-1, stage.failMagicianType);
    }

    // Thirty critical levels: 10 % + 15 % kept as 250 tenths of a percent, and 150 % + 120 % kept as 270 percent, so the
    // expected hit is D × 0.75 + D × 0.25 × 2.7 = 1.425 D. Stage 81's first magician (level 1, stage 90's health H) is
    // beaten when that exceeds H × (0.016 × 1 + 0.1 + 1) × 1.04 = 1.16064 H. Just above, the jump reaches 86, passes 91
    // untested and stops at stage 100's magician; just below, it never starts.
    [Theory]
    [InlineData(1.01, 91)]
    [InlineData(0.99, 81)]
    public void The_jump_weighs_critical_hits_by_the_chance_in_tenths_of_a_percent_and_the_damage_in_percent(double share, int landed)
    {
        var stage = EnterWithJumpingStage(81, 81, 0);
        Assert.True(battle.Player.UpgradeAdvCritical(0, 30));
        Assert.Equal((250, 270), (battle.Player.GetAmountCriticalPer(), battle.Player.GetAmountCriticalDiameter()));
        // Dividing by 1.425 cancels the critical weighting, so the expected hit is 1.16064 H times
        // the share: about 1.172 H, which jumps, or 1.149 H, which does not.
        stage.Damage = MonsterInfo.GetGradeLevelInfo(90, 0, 2) * (1.16064 / 1.425 * share);

        RunStageChange(stage);

        Assert.Equal(landed, stage.nowLevel);
    }

    [Fact]
    public void An_estimate_of_fifty_casts_or_more_is_distrusted_and_stops_jumping()
    {
        var stage = EnterWithJumpingStage(81, 81, 0);
        // With damage this high only the cast count can stop the jump, and 50 is the first value
        // refused.
        stage.Damage = new BigLong(99_999_999, 100);
        stage.Casts = [50d];

        RunStageChange(stage);

        Assert.Equal(81, stage.nowLevel);
        Assert.True(battle.World.Log.Said("???"));
    }

    [Fact]
    public void The_retry_range_sends_a_block_start_past_its_end_back_to_its_start_or_to_the_top_block()
    {
        battle.Enter(b =>
        {
            // The range ends at 40 and its start of 0 stands for the top block. The next stage,
            // 51, starts a block past that end, and with 57 as the highest stage the top block
            // starts at 51 too.
            b.Base.SetInt("PastRetryOpiton", 4);
            b.Base.SetInt("PastRetryOpitonFiveEnd", 40);
            b.Base.SetInt("PastRetryOpitonFiveStart", 0);
            b.Base.SetInt(StageManager.NowLevelKey, 50);
            b.Base.SetInt(StageManager.HighLevelKey, 57);
        });
        var stage = battle.Stage;

        stage.NextLevel();
        Assert.True(battle.Run.StepUntil(() => !stage.clear, 900));

        Assert.Equal(51, stage.nowLevel);
        // Stage 51 is also the plain next stage, so the cleared end and the popup are what show
        // that the range rule acted.
        Assert.Equal(0, battle.Base.GetInt("PastRetryOpitonFiveEnd"));
        Assert.Equal(ScriptLocalization.StageMoveMent.Fill("{stage}", "51"), battle.Screen.nowPopupMent);
    }

    /// <summary>
    /// Use the returned stage and not battle.Stage: the added component is a StageManager too, so a
    /// lookup by that type could find either one.
    /// </summary>
    private JumpingStage EnterWithJumpingStage(int level, int high, int option) => JumpingStage.Enter(battle, level, high, option);

    private void RunStageChange(JumpingStage stage)
    {
        // This starts the change routine directly, without NextLevel, so the stage number is not
        // raised first and a caster who cannot jump stays where it was.
        stage.StartStageChange();
        Assert.True(battle.Run.StepUntil(() => !stage.clear, 60 * 60));
    }
}
