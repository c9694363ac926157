namespace Zorvs.Game.Tests.Battle;

/// <summary>A stage manager whose caster's full-bar damage and cast counts the test sets, with the draws of the stage it replaces.</summary>
internal sealed class JumpingStage : StageManager
{
    /// <summary>The full-bar damage every jump is judged on.</summary>
    public BigLong Damage { get; set; } = BigLong.zero;

    /// <summary>The cast count of each successive jump; the last one repeats.</summary>
    public double[] Casts { get; set; } = [1d];

    public int CastReads { get; private set; }

    /// <summary>
    /// Enters the main stage at <paramref name="level"/> with <paramref name="high"/> reached and the jump option
    /// <paramref name="option"/>, FireBall selected, and puts a jumping stage in place of the battle's own.
    /// </summary>
    public static JumpingStage Enter(BattleRun battle, int level, int high, int option)
    {
        battle.Enter(b =>
        {
            b.Base.SetInt(NowLevelKey, level);
            b.Base.SetInt(HighLevelKey, high);
        });
        battle.World.Random = new LowestDraws();
        EnvironmentSet.Instance.jumpingNew = option;
        battle.Select((int)PlayerInfo.Skill.FireBall);
        Assert.Equal((int)PlayerInfo.Skill.FireBall, battle.Control.magicNum);
        battle.Base.DeleteKey(HighLevelKey);
        var stage = battle.Managers.AddComponent<JumpingStage>();
        battle.Run.Host.StepFrame();
        (stage.nowLevel, stage.highLevel, stage.chestCnt) = (level, high, 0);
        return stage;
    }

    /// <summary>Starts the stage change as the stage's last death starts it, with the stage number already counted.</summary>
    public void StartStageChange()
    {
        clear = true;
        StopRoutine(nameof(CheckStageFail));
        StartRoutine(nameof(DelayStageChange));
    }

    protected override BigLong GetJumpingDamage(int spell) => Damage;

    protected override double GetJumpingCasts(int spell) => Casts[Math.Min(CastReads++, Casts.Length - 1)];
}
