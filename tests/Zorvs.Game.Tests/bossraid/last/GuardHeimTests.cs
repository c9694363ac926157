/*
 * Checks when this boss's next junior call falls due, which spell it picks from given draws, and
 * how its shield and dispel act on hits and on the player's spells. The choice is tested through
 * LastBossDecision.Decide, which feeds the draws and runs one decision. The other tests start a
 * single routine in a LaterBossLab and look at the boss just before and just after the moment that
 * matters.
 */
using Zorvs.Game.Tests.BossRaid.Later;

namespace Zorvs.Game.Tests.BossRaid.Last;

// Boss 27: the last bosses' call timer, its spell choice, and the shield that turns hits into heals.
public sealed class GuardHeimTests
{
    [Fact]
    public void The_call_falls_due_after_five_seconds_and_then_every_nine_point_nine()
    {
        using var lab = new LaterBossLab(27);
        // The test clears the flag itself here and after the first call, because the counter only
        // raises it. The checks bracket 5 s with 4.9 and 5.05, then 5 + 9.9 = 14.9 s with 14.75
        // and 14.9.
        lab.Boss.callMonster = false;
        lab.Boss.StartRoutine("CallMonsterCounter");
        lab.Step(4.9);
        Assert.False(lab.Boss.callMonster);
        lab.Step(0.15);
        Assert.True(lab.Boss.callMonster);
        lab.Boss.callMonster = false;
        lab.Step(9.7);
        Assert.False(lab.Boss.callMonster);
        lab.Step(0.15);
        Assert.True(lab.Boss.callMonster);
    }

    // Draws: the spell roll, the boss's own roll, then the fallback's roll where one is taken.
    [Theory]
    [InlineData(-1, 0, new[] { 10, 20 }, GuardHeimMonsterAction.StealStyle, "ManaStealPattern")]
    [InlineData(-1, 0, new[] { 10, 59 }, GuardHeimMonsterAction.BigStealStyle, "BigManaStealPattern")]
    [InlineData(-1, 0, new[] { 10, 70, 7 }, RaidBossMonsterAction.StyleWait, "WaitPattern")]
    [InlineData(-1, 20, new[] { 10, 84 }, GuardHeimMonsterAction.ShieldStyle, "ChangeDamageToHealth")]
    [InlineData(-1, 0, new[] { 10, 85 }, GuardHeimMonsterAction.DeleteStyle, "AllSkillDelete")]
    [InlineData(GuardHeimMonsterAction.StealStyle, 0, new[] { 10, 0, 2 }, RaidBossMonsterAction.StyleCall, "CallMonsterPattern")]
    public void Every_spell_started_makes_the_next_decision_a_call(int lastStyle, int decisions, int[] draws, int style, string started)
    {
        // Decide has already asserted the style, the running routine and that no draw is left
        // over, so only the state after the choice is checked here. The lab it returns is this
        // test's to dispose.
        using var lab = LastBossDecision.Decide(27, lastStyle, decisions, draws, style, started);
        Assert.Equal(style >= 3, lab.Boss.callMonster);
        // The shield, chosen with 20 decisions behind the boss, moves the gate from 20 to 41; the
        // other choices leave it at 20.
        Assert.Equal(style == GuardHeimMonsterAction.ShieldStyle ? 41 : 20, lab.Boss.bigSpellNeeds);
    }

    [Fact]
    public void Behind_the_shield_spell_hits_heal_a_quarter_line_in_turn_and_pet_hits_do_nothing()
    {
        using var lab = new LaterBossLab(27);
        var boss = (GuardHeimMonsterAction)lab.Boss;
        var record = lab.Record;
        Assert.IsType<GuardHeimMonsterInfo>(record);
        record.hpLine = 10;
        // Half a line leaves room for two heals of a quarter: 0.5 + 0.25 + 0.25 = 1.0, with the
        // line count still at 10. The % below yields the share of a line, as a plain remainder
        // would give 0 for a full one.
        record.curHealth = record.GetMaxHealth() * 0.5;
        lab.Start("ChangeDamageToHealth");
        lab.Step(1.6);
        Assert.True(boss.healOn);
        Assert.True(boss.magicShield!.ActiveSelf);

        record.TakenDamage(record.GetMaxHealth() * 3.0, 0f);
        Assert.True(boss.magicRecovery[0]!.ActiveSelf);
        Assert.False(boss.magicRecovery[1]!.ActiveSelf);
        record.TakenDamage(record.GetMaxHealth() * 3.0, 0f);
        Assert.True(boss.magicRecovery[1]!.ActiveSelf);
        record.TakenDamage(record.GetMaxHealth() * 3.0, 10000f);
        Assert.Equal(10, record.hpLine);
        Assert.InRange(record.curHealth % record.GetMaxHealth(), 0.99f, 1.01f);

        // The shield holds at 6.45 s and is gone at 6.55 s. Half a line of damage then has to
        // show, either as a lost line or as health down from about 1.0 to 0.5, under the 0.6
        // limit.
        lab.Step(4.85);
        Assert.True(boss.healOn);
        lab.Step(0.1);
        Assert.False(boss.healOn);
        record.TakenDamage(record.GetMaxHealth() * 0.5, 0f);
        Assert.True(record.hpLine < 10 || record.curHealth < record.GetMaxHealth() * 0.6);
    }

    [Fact]
    public void A_fight_that_stops_behind_the_shield_takes_hits_again()
    {
        using var lab = new LaterBossLab(27);
        var boss = (GuardHeimMonsterAction)lab.Boss;
        lab.Start("ChangeDamageToHealth");
        // Two seconds is inside the shield's time, so the flag is still up when the routines are
        // stopped.
        lab.Step(2);
        Assert.True(boss.healOn);
        boss.StopAllRoutines();
        Assert.False(boss.healOn);
    }

    // The dispel comes 1.16 s into the dispel on its own and 1.56 s into the healing shield, just before the shield.
    [Theory]
    [InlineData("AllSkillDelete", 1.16)]
    [InlineData("ChangeDamageToHealth", 1.56)]
    public void The_dispel_switches_off_the_players_spells_in_flight(string routine, double at)
    {
        using var lab = new LaterBossLab(27);
        var skills = lab.Raid.Managers.GetComponent<SkillManager>()!;
        lab.Start(routine);
        // For a dispel at 1.16 s the spell is cast at 1.10, seen active at 1.13 and gone at 1.19.
        // Casting this late keeps the spell from ending by itself before the dispel.
        lab.Step(at - 0.06);
        skills.UseSkill(0, new System.Numerics.Vector3(-3f, 4f, 0f));
        lab.Step(0.03);
        Assert.True(skills.IsNowActiveSkill());
        lab.Step(0.06);
        Assert.False(skills.IsNowActiveSkill());
        var boss = (GuardHeimMonsterAction)lab.Boss;
        Assert.Equal(routine == "AllSkillDelete", boss.allSkillDeleteEffect!.ActiveSelf);
        Assert.Equal(routine == "ChangeDamageToHealth", boss.healOn);
    }
}
