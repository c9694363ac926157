/*
 * Checks the guard and the two character spell buttons of a battle. CharSpellInGame, on the
 * battle's managers, draws buttons, gauges, lamps and field objects; CharSpellManager, on the data
 * managers, holds stacks and cooldowns and decides whether a cast is taken. Perfect guards must
 * come first, since they give the stacks that a cast then spends. The tests press the buttons and
 * check that the display and the manager agree.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Battle;

public class CharSpellButtonsTests
{
    /// <summary>
    /// Buff and Blast are the button numbers passed to TouchSpellBt and also the second index into
    /// charSpell; their displays are the skill0 and skill1 members.
    /// </summary>
    private const int Buff = 0;
    private const int Blast = 1;

    // With no spell learned the run would fail for want of mana while the cooldowns run.
    private static BattleRun Enter()
    {
        var battle = new BattleRun().Enter();
        battle.Stage.StopRoutine(nameof(StageManager.CheckStageFail));
        return battle;
    }

    private static CharSpellInGame Hud(BattleRun b) => b.Managers.GetComponent<CharSpellInGame>()!;

    private static CharSpellManager Manager(BattleRun b) => b.Run.DataManagers.GetComponent<CharSpellManager>()!;

    // A guard press caught at once: a perfect guard, which adds a stack and lets the next guard rise at once.
    private static void PerfectGuard(BattleRun b)
    {
        Hud(b).TouchGuardBt();
        // The hit must follow the press with no time stepped between them. The result 1 means a
        // perfect guard, so a failed setup shows here and not in a later check.
        Assert.Equal(1, Manager(b).BeAttackedGuardChecker());
    }

    private static void GainStacks(BattleRun b, int count)
    {
        // Needs no waiting between rounds, because a perfect guard leaves the next one ready.
        for (int i = 0; i < count; i++)
        {
            PerfectGuard(b);
        }
    }

    private static IReadOnlyList<string> Lamp(BattleRun b, int i) => Hud(b).stackAnis[i]!.TriggerHistory;

    [Theory]
    [InlineData(Buff)]
    [InlineData(Blast)]
    public void With_no_stacks_a_spell_button_shows_the_spell_information_and_casts_nothing(int n)
    {
        using var battle = Enter();
        var hud = Hud(battle);
        Assert.Equal(0, Manager(battle).HaveStacks());

        hud.TouchSpellBt(n);

        Assert.True(battle.Screen.skillPopupIng);
        var popup = InGameUI.SkillInfoPopupPath + "/";
        Assert.Equal(Manager(battle).GetNowSpellName(n), battle.World.Find(popup + "NameTx")!.GetComponent<Text>()!.Value);
        Assert.Equal(Manager(battle).GetNowSpellContents(n), battle.World.Find(popup + "ContentsTx")!.GetComponent<Text>()!.Value);
        Assert.All(n == Buff ? hud.skill0s : hud.skill1s, obj => Assert.False(obj.ActiveSelf));
        Assert.Equal(0, hud.skill0DelayOn + hud.skill1DelayOn);
    }

    // The gauge lets a touch through at 1 % of the cooldown, the manager only below 0.01 s and after the status
    // has turned ready; in that gap the button must show nothing rather than a cast without its effect.
    [Theory]
    [InlineData(Buff, 3, 0.0, -1, true)]
    [InlineData(Blast, 2, 0.0, -1, true)]
    [InlineData(Buff, 3, 0.15, 0, false)]
    [InlineData(Blast, 2, 0.04, 0, false)]
    [InlineData(Blast, 2, 0.005, 0, false)]
    public void A_cast_is_shown_exactly_when_the_manager_takes_it(int n, int stacks, double count, int status, bool casts)
    {
        using var battle = Enter();
        var hud = Hud(battle);
        var manager = Manager(battle);
        GainStacks(battle, stacks);
        // Writes the cooldown state straight into the slot to reach the short gap without waiting
        // for it. For the blast, 1 % of 5 s is 0.05 s: 0.04 passes the gauge but not the manager's
        // 0.01 s, and 0.005 passes both times but is refused for status 0.
        var slot = manager.charSpell[manager.GetNowCharNum(), n];
        slot.count = count;
        slot.status = status;
        Assert.True(manager.GetCharSpellCountPer(n) <= 0.01f);
        Assert.Equal(casts, manager.PossibleUseSkill(hud.charNum, n));

        hud.TouchSpellBt(n);

        Assert.Equal(casts, (n == Buff ? hud.skill0s : hud.skill1s).Any(obj => obj.ActiveSelf));
        Assert.Equal(casts ? 0 : stacks, manager.HaveStacks());
        // A taken cast writes the number of stacks it spent into the status, 3 for the buff row; a
        // refused one leaves the status alone.
        Assert.Equal(casts ? stacks : status, slot.status);
        for (int i = 0; i < CharSpellInGame.StackCount; i++)
        {
            // A cast spends all held stacks: with 3, lamps 0 to 2 get "use" and go dark, while
            // lamps 3 and 4 were never lit.
            bool spent = casts && i < stacks;
            Assert.Equal(spent, Lamp(battle, i).Contains("use"));
            Assert.Equal(i < stacks && !spent, hud.stackObjs[i]!.ActiveSelf);
        }

        // Both buttons turn grey whichever was pressed, because no stacks are left for the other
        // one either.
        Assert.Equal(casts ? CharSpellInGame.useSkillColor : Rgba.White, hud.skill0Img!.Color);
        Assert.Equal(casts ? CharSpellInGame.useSkillColor : Rgba.White, hud.skill1Img!.Color);
        Assert.Equal(casts, hud.charOverAni!.TriggerHistory.Contains("guard"));
        Assert.False(battle.Screen.skillPopupIng);
    }

    [Fact]
    public void A_button_is_ignored_while_its_gauge_runs_and_stays_grey_when_its_cooldown_ends_without_stacks()
    {
        using var battle = Enter();
        var hud = Hud(battle);
        var manager = Manager(battle);
        GainStacks(battle, 2);
        hud.TouchSpellBt(Blast);
        Assert.Equal(1, hud.skill1DelayOn);
        Assert.True(hud.skill1GaugeTf!.GameObject.ActiveSelf);

        // New stacks whiten the buff's button only, as the blast's gauge is still running; the
        // press that follows must leave both stacks unspent.
        GainStacks(battle, 2);
        Assert.Equal(Rgba.White, hud.skill0Img!.Color);
        Assert.Equal(CharSpellInGame.useSkillColor, hud.skill1Img!.Color);
        hud.TouchSpellBt(Blast);
        Assert.Equal(2, manager.HaveStacks());
        Assert.Single(hud.skill1s, obj => obj.ActiveSelf);

        hud.TouchSpellBt(Buff);
        Assert.Equal(0, manager.HaveStacks());
        Assert.True(hud.skill0s[0].ActiveSelf);
        Assert.Equal(1, hud.skill0DelayOn);

        // The blast's 5 s cooldown ends with no stacks held: no flash, and its button keeps the grey tint.
        Assert.True(battle.Run.StepUntil(() => hud.skill1DelayOn != 1, 1800));
        // The wait ends on any value other than 1, so this separates a plain stop at 0 from a
        // flash.
        Assert.Equal(0, hud.skill1DelayOn);
        Assert.False(hud.skill1GaugeTf.GameObject.ActiveSelf);
        Assert.Equal(CharSpellInGame.useSkillColor, hud.skill1Img.Color);

        // The next stack whitens only the button whose gauge has stopped.
        PerfectGuard(battle);
        Assert.Equal(Rgba.White, hud.skill1Img.Color);
        Assert.Equal(CharSpellInGame.useSkillColor, hud.skill0Img.Color);
        Assert.Equal(1, hud.skill0DelayOn);
    }

    [Fact]
    public void The_buffs_countdown_shows_whole_seconds_and_then_clears()
    {
        using var battle = Enter();
        var hud = Hud(battle);
        GainStacks(battle, 1);
        hud.TouchSpellBt(Buff);
        var shown = new List<string> { hud.skill0Tx!.Value };
        // Samples lie half a second off the whole seconds, where frame rounding cannot change the
        // result. At 0.5 s there are 4.5 s left, shown rounded up as 5; at 4.5 s the text is 1,
        // and at 5.5 s it is empty.
        for (int i = 0; i < 5; i++)
        {
            battle.Run.Host.StepSeconds(i == 0 ? 0.5 : 1.0);
            shown.Add(hud.skill0Tx.Value);
        }

        battle.Run.Host.StepSeconds(1.0);
        shown.Add(hud.skill0Tx.Value);
        Assert.Equal(["5", "5", "4", "3", "2", "1", ""], shown);
        Assert.Equal(string.Empty, hud.skill1Tx!.Value);
    }

    [Fact]
    public void Guard_presses_after_perfect_guards_use_the_three_guard_objects_in_turn()
    {
        using var battle = Enter();
        var hud = Hud(battle);
        Assert.Equal(CharSpellInGame.MaxGuardEffectNum, hud.guardEffects.Count);
        var used = new List<int>();
        for (int press = 0; press < 4; press++)
        {
            // Read before the press, which moves the number on to the next guard object.
            int previous = hud.nowGuardEffectNum;
            PerfectGuard(battle);
            used.Add(hud.nowGuardEffectNum);
            var raised = hud.manaGuardCss[hud.nowGuardEffectNum];
            Assert.True(hud.guardEffects[hud.nowGuardEffectNum].ActiveSelf);
            Assert.True(raised.guardOn);
            Assert.True(raised.myCol!.Enabled);
            Assert.Equal(hud.nowGuardEffectNum, raised.nowGuardEffectNum);
            if (press > 0)
            {
                // Raising a guard must switch off the collider of the one before; the first press
                // has no earlier guard to check.
                Assert.False(hud.manaGuardCss[previous].myCol!.Enabled);
            }

            battle.Run.Host.StepSeconds(0.1);
        }

        // The number wraps after 2, so the fourth press uses object 1 again.
        Assert.Equal([1, 2, 0, 1], used);

        // After a perfect guard the gauge is empty at once and the frame signals the guard is ready.
        Assert.Contains("charge", hud.charOverAni!.TriggerHistory);
        Assert.False(hud.guardGauge!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_guard_that_is_still_up_or_cooling_down_refuses_a_press_and_no_mana_only_flashes()
    {
        using var battle = Enter();
        var hud = Hud(battle);
        hud.TouchGuardBt();
        Assert.Equal(1, hud.nowGuardEffectNum);
        // The first guard is still up, so an unchanged object number shows that this press was
        // refused.
        hud.TouchGuardBt();
        Assert.Equal(1, hud.nowGuardEffectNum);
        Assert.True(hud.guardgaugeOn);
        Assert.True(hud.guardGauge!.GameObject.ActiveSelf);
        Assert.True(hud.guardGauge.LocalScale.Y > 0.9f);

        // Past its 1.5 s the guard cools down; the gauge shrinks with the remaining cooldown.
        battle.Run.Host.StepSeconds(3.0);
        hud.TouchGuardBt();
        Assert.Equal(1, hud.nowGuardEffectNum);
        Assert.InRange(hud.guardGauge.LocalScale.Y, 0.5f, 0.65f);

        battle.Run.Host.StepSeconds(4.6);
        Assert.False(hud.guardgaugeOn);
        Assert.False(hud.guardGauge.GameObject.ActiveSelf);
        // The cooldown is over by now, 7.6 s after the press, so only the missing mana can refuse
        // the next one.
        battle.Player.curMP = BigLong.zero;
        hud.TouchGuardBt();
        Assert.Equal(1, hud.nowGuardEffectNum);
        Assert.True(battle.Screen.NEMROn);
    }

    [Fact]
    public void A_perfect_guard_at_full_stacks_replays_the_five_lamps_without_a_gain()
    {
        using var battle = Enter();
        GainStacks(battle, 5);
        // Lamp 0 gets "get" from the first stack and "check" from each of the four that follow;
        // lamp 4 is lit last and has only its own "get". The sixth guard adds a "check" to lamp 4
        // but no stack.
        Assert.Equal(["get", "check", "check", "check", "check"], Lamp(battle, 0));
        Assert.Equal(["get"], Lamp(battle, 4));

        PerfectGuard(battle);

        Assert.Equal(5, Manager(battle).HaveStacks());
        Assert.Equal(["get", "check"], Lamp(battle, 4));
        Assert.All(Hud(battle).stackObjs, mark => Assert.True(mark!.ActiveSelf));

        // The lamps' balls show the held stacks until a cast spends them.
        battle.Run.Host.StepFrame();
        Assert.All(Balls(battle), ball => Assert.Equal(1f, ball.Color.A));
        Hud(battle).TouchSpellBt(Blast);
        // The balls' alpha is read only after a frame has been stepped, here as well as before the
        // cast.
        battle.Run.Host.StepFrame();
        Assert.All(Balls(battle), ball => Assert.Equal(StackLampLook.DimAlpha, ball.Color.A));
    }

    private static IEnumerable<Image> Balls(BattleRun b) =>
        Hud(b).stackAnis.Select(lamp => lamp!.Transform.Find("BackPanel/MagicBall")!.GameObject.GetComponent<Image>()!);

    [Fact]
    public void The_manager_switching_a_spell_off_or_taking_the_guards_away_clears_the_field()
    {
        using var battle = Enter();
        var hud = Hud(battle);
        GainStacks(battle, 1);
        hud.TouchSpellBt(Blast);
        Assert.Single(hud.skill1s, obj => obj.ActiveSelf);

        // Both calls go to the manager alone; the display has to follow by itself and take down
        // the blast and the guard left from gaining the stack.
        Manager(battle).ForceSkillOff(Blast);
        Manager(battle).ResetGuardInfo();

        Assert.All(hud.skill1s, obj => Assert.False(obj.ActiveSelf));
        Assert.All(hud.guardEffects, obj => Assert.False(obj.ActiveSelf));
    }
}
