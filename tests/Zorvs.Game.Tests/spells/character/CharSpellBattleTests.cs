/*
 * Presses the guard and spell buttons of an entered battle and checks that the screen's objects
 * and CharSpellManager agree. The buttons live in CharSpellInGame, while stacks and spell status
 * are held by the manager, so each test reads both sides.
 */
using Zorvs.Game.Tests.Battle;

namespace Zorvs.Game.Tests.Spells;

public class CharSpellBattleTests
{
    [Fact]
    public void APerfectGuardAtFiveStacksReplaysTheLampsAddsNoStackAndFreesTheNextPress()
    {
        using var battle = new BattleRun().Enter();
        var buttons = battle.Managers.GetComponent<CharSpellInGame>()!;
        var manager = battle.Run.DataManagers.GetComponent<CharSpellManager>()!;
        manager.haveStack = 5;
        // The lamps may have been triggered before, so the counts taken here let the later Skip
        // show only what this guard fired.
        var history = buttons.stackAnis.Select(a => a!.TriggerHistory.Count).ToArray();

        buttons.TouchGuardBt();
        var guard = buttons.manaGuardCss[buttons.nowGuardEffectNum];
        battle.Run.Host.StepSeconds(0.05);
        guard.ActiveGuardEffect(guard.Transform.Position);

        Assert.Equal(5, manager.HaveStacks());
        for (int i = 0; i < 5; i++)
        {
            Assert.Equal(["check"], buttons.stackAnis[i]!.TriggerHistory.Skip(history[i]));
        }

        int first = buttons.nowGuardEffectNum;
        // The cooldown would refuse this press had the guard not been perfect. It uses another
        // guard object, and the first one's collider must be off.
        buttons.TouchGuardBt();
        Assert.NotEqual(first, buttons.nowGuardEffectNum);
        Assert.False(guard.myCol!.Enabled);
    }

    [Fact]
    public void TheStageChangesSwitchOffTakesTheBlastOffTheFieldAndEndsItsEffect()
    {
        using var battle = new BattleRun().Enter();
        var buttons = battle.Managers.GetComponent<CharSpellInGame>()!;
        var manager = battle.Run.DataManagers.GetComponent<CharSpellManager>()!;
        manager.haveStack = 3;

        buttons.TouchSpellBt(1);
        Assert.Single(buttons.skill1s, o => o.ActiveSelf);
        Assert.True(manager.NowUseCharSpell());

        // Slot 1 is the blast. Ending it through the manager must also switch off the object on
        // the field, not just clear the status.
        manager.ForceSkillOff(1);

        Assert.DoesNotContain(buttons.skill1s, o => o.ActiveSelf);
        Assert.Equal(0, manager.charSpell[manager.GetNowCharNum(), 1].status);
        Assert.False(manager.NowUseCharSpell());
    }
}
