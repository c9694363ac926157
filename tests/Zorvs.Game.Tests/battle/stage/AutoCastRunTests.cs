namespace Zorvs.Game.Tests.Battle;

public sealed class AutoCastRunTests : IDisposable
{
    private readonly BattleRun battle = new();

    public void Dispose() => battle.Dispose();

    // A fresh player's own mana is 93 (the robe's 320 taken away here), seven fire balls of 13: about ten hits on a wave of nine ordinary and four big
    // monsters that take one hit and two. Too few for the wave, and too few kills for the 40 experience whose
    // level-up would refill the mana. The run ends; what it gained stays with the player for the next one.
    [Fact]
    public void A_fresh_players_first_auto_cast_run_ends_at_stage_1_for_lack_of_mana_and_keeps_its_gains()
    {
        battle.Enter();
        Assert.True(battle.Control.selectedMagic, "the battle selected no spell for a fresh player");
        battle.Player.curMP = new BigLong(930_000, 0);
        battle.Control.ClickAutoAttack();

        Assert.True(battle.Run.StepUntil(() => battle.Stage.isFail, 60 * 60), "a fresh player's mana lasted a minute on stage 1");

        Assert.Equal(1, battle.Stage.nowLevel);
        Assert.False(battle.Player.CheckEnoughMana());
        Assert.True(battle.Control.skillUseCnt.Sum() >= 7, $"only {battle.Control.skillUseCnt.Sum()} casts out of 93 mana");
        Assert.True(battle.Player.haveGolds > BigLong.zero, "no gold earned");
        Assert.True(battle.Player.curEXP > BigLong.zero, "no experience earned");
    }

    // A few levels buy the mana and the power to clear waves on auto-cast alone; a run ends only when no spell
    // is affordable and nothing in flight can refill the mana.
    [Fact]
    public void Five_minutes_of_auto_cast_by_a_player_six_levels_up_clear_stages_and_earn_gold()
    {
        battle.Enter(b =>
        {
            for (int i = 0; i < 6; i++)
            {
                b.Player.LevelUp();
            }
        });
        var goldBefore = battle.Player.haveGolds;
        battle.Control.ClickAutoAttack();

        battle.Run.StepUntil(() => battle.Stage.isFail, 300 * 60);

        Assert.True(battle.Stage.highLevel > 3, $"only stage {battle.Stage.highLevel} reached");
        Assert.True(battle.Player.haveGolds > goldBefore, "no gold earned");
        if (battle.Stage.isFail)
        {
            Assert.False(battle.Player.CheckEnoughMana(), $"the run failed at stage {battle.Stage.nowLevel} with mana {battle.Player.curMP}");
            Assert.Equal(0, battle.Effects.aliveBallNum);
            Assert.Equal(0, battle.Effects.activeSkillNum);
        }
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
