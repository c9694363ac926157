/*
 * Runs a real stage change at stage 81 and checks where the stage jump lands: a weak FireBall
 * stays at 81, while one with huge damage reaches 430. LowestDraws replaces the world's random
 * source so the outcome repeats.
 */
using Zorvs.Game.Tests.Battle;

namespace Zorvs.Game.Tests.Player;

public sealed class StageJumpEstimateTests : IDisposable
{
    private const int FireBall = (int)PlayerInfo.Skill.FireBall;

    private readonly BattleRun battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(false, 81)]
    [InlineData(true, 430)]
    public void The_stage_jump_judges_on_the_records_own_estimate(bool strong, int landed)
    {
        battle.Enter(b =>
        {
            b.Base.SetInt(StageManager.NowLevelKey, 81);
            b.Base.SetInt(StageManager.HighLevelKey, 81);
        });
        battle.World.Random = new LowestDraws();
        EnvironmentSet.Instance.jumpingNew = 0;
        battle.Select(FireBall);
        var stage = battle.Stage;
        (stage.nowLevel, stage.highLevel, stage.chestCnt) = (81, 81, 0);
        if (strong)
        {
            battle.Player.spells[FireBall].realDamage = new BigLong(99_999_999, 100);
        }

        // A level-one FireBall's bar of about sixteen casts: counted, bracketed, but far too weak for stage 90.
        Assert.InRange(battle.Player.GetJumpingPossibleNumberOfSkill(FireBall), 1d, 20d);
        stage.clear = true;
        // The fail check is stopped first so that it cannot step in while the change runs.
        // StepUntil gives up after 3,600 steps, and its result is asserted so that a stuck routine
        // fails here.
        stage.StopRoutine(nameof(StageManager.CheckStageFail));
        stage.StartRoutine(nameof(StageManager.DelayStageChange));
        Assert.True(battle.Run.StepUntil(() => !stage.clear, 60 * 60));

        Assert.Equal(landed, stage.nowLevel);
    }
}
