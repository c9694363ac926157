namespace Zorvs.Game.Tests.Battle;

public sealed class AutoCastRunTests : IDisposable
{
    private readonly BattleRun battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void Five_minutes_of_auto_cast_on_a_fresh_player_clear_stages_and_earn_gold()
    {
        battle.Enter();
        Assert.True(battle.Control.selectedMagic, "the battle selected no spell for a fresh player");
        var goldBefore = battle.Player.haveGolds;
        battle.Control.ClickAutoAttack();

        battle.Run.StepUntil(() => battle.Stage.isFail, 300 * 60);

        Assert.False(battle.Stage.isFail, $"the run failed at stage {battle.Stage.nowLevel} after {battle.World.Time.GameTime} s; casts {battle.Control.skillUseCnt.Sum()} dead {battle.Managers.GetComponent<MonsterManager>()!.CheckDeadMonsterNum()} mana {battle.Player.curMP}/{battle.Player.maxMP} dmg {battle.Player.GetSkillAmountDamage(0)} hp {battle.Control.mInfos[0]!.maxHealth} skills {battle.World.FindObjectsOfType<SkillBase>(true).Count} hits {battle.Control.mInfos.Count(m => m!.curHealth < m.maxHealth)}");
        Assert.True(battle.Stage.nowLevel > 3, $"only stage {battle.Stage.nowLevel} reached");
        Assert.True(battle.Player.haveGolds > goldBefore, "no gold earned");
    }

    [Fact]
    public void Once_the_field_is_idle_no_spell_or_ball_is_counted_in_flight()
    {
        battle.Enter();
        battle.Control.ClickAutoAttack();
        battle.Run.Host.StepSeconds(20);

        battle.Control.ClickAutoAttack();
        Assert.True(battle.Run.StepUntil(() => !battle.Stage.clear, 60 * 30));
        battle.Run.Host.StepSeconds(8);

        Assert.Equal(0, battle.Effects.activeSkillNum);
        Assert.Equal(0, battle.Effects.aliveBallNum);
        Assert.False(battle.Managers.GetComponent<SkillManager>()!.IsNowActiveSkill());
    }
}
