/*
 * Runs both sauro bosses through LegacyBossLab, one lab per case. A test sets the flag, the
 * juniors or the health, starts a routine by name or a whole choice, then steps the manual clock
 * to just before and just after the moment it checks. Starting a routine stops the boss's others
 * but keeps its fields, so what was set beforehand still counts. Draws must be queued before the
 * step or hit that takes them.
 */
namespace Zorvs.Game.Tests.BossRaid.Legacy;

// The demon sauro pair: its call limits, the mirror copy on its own health, and the Hell dodge that defers the choice.
public sealed class DemonSauroTests
{
    [Theory]
    [InlineData("DemonSauro", 10, true)]
    [InlineData("HellDemonSauro", 10, false)]
    [InlineData("HellDemonSauro", 9, true)]
    public void A_due_call_is_taken_below_the_junior_limit(string boss, int alive, bool called)
    {
        using var lab = new LegacyBossLab(boss);
        lab.FillJuniors(alive);
        lab.Boss.callMonster = true;
        // The 50 is for the refused call: 20 lines is above the threshold of 16, where rolls past
        // 47 walk, so no call starts.
        lab.Choose(20, -1, 50);
        Assert.Equal(called, lab.Running("CallMonsterPattern"));
    }

    [Theory]
    [InlineData(7, 2)]
    [InlineData(8, 1)]
    public void A_call_brings_two_juniors_while_seven_or_fewer_live(int alive, int brought)
    {
        using var lab = new LegacyBossLab("DemonSauro");
        lab.FillJuniors(alive);
        lab.Boss.callMonster = true;
        lab.Start("CallMonsterPattern");
        lab.Step(1.25);
        Assert.False(lab.Shown("CallMonsterEffect"));
        lab.Step(0.05);
        Assert.True(lab.Shown("CallMonsterEffect"));
        lab.Step(0.55);
        Assert.Equal(alive + brought, lab.Juniors);
        // The flag outlives the juniors' arrival (1.85 s in) and is down together with spelling by
        // 2.15 s, once the routine has ended.
        Assert.True(lab.Boss.callMonster);
        lab.Step(0.3);
        Assert.False(lab.Boss.callMonster);
        Assert.False(lab.Boss.spelling);
    }

    [Theory]
    [InlineData("DemonSauro", 5.1)]
    [InlineData("HellDemonSauro", 5.3)]
    public void The_mirror_copy_takes_the_bosss_line_health_on_its_own_record_and_vanishes_after_the_hold(string boss, double hold)
    {
        using var lab = new LegacyBossLab(boss);
        var sauro = lab.Action<MirrorSauroMonsterAction>();
        lab.Record.hpLine = 7;
        // Seven lines at 40 % health differ from the set-up's 60 lines, so equal values on the
        // copy must have been read from the boss.
        lab.Record.curHealth = lab.Record.maxHealth * 0.4;
        lab.Start("MirrorImagePattern");
        var copy = sauro.mirrorObj!;
        var record = copy.GetComponent<FakeBossMonsterInfo>()!;
        Assert.True(copy.ActiveSelf);
        Assert.Equal(7, record.hpLine);
        Assert.Equal(lab.Record.curHealth, record.curHealth);

        record.TakenDamage(record.maxHealth * 0.1, 1f);
        Assert.Equal(lab.Record.maxHealth * 0.4, lab.Record.curHealth);
        lab.Step(0.5);
        // The side is not fixed, hence the absolute value; the boss must stand at the mirrored x.
        Assert.Equal(3.2f, Math.Abs(copy.Transform.Position.X));
        Assert.Equal(-copy.Transform.Position.X, lab.Body.Transform.Position.X);
        Assert.True(lab.Boss.spelling);
        // Checks the copy at hold + 0.35 s and again at hold + 0.65 s: for 5.1 that is 5.45 s,
        // still shown, and 5.75 s, gone.
        lab.Step(hold - 0.15);
        Assert.True(copy.ActiveSelf);
        lab.Step(0.3);
        Assert.False(copy.ActiveSelf);
        Assert.True(lab.Shown("DisappearEffect"));
        Assert.False(lab.Boss.spelling);
    }

    [Fact]
    public void The_hell_dodge_cuts_a_wait_short_hides_the_collider_and_chooses_a_second_after_it()
    {
        using var lab = new LegacyBossLab("HellDemonSauro");
        var sauro = lab.Action<HellDemonSauroMonsterAction>();
        lab.Choose(20, -1, 20);
        Assert.True(lab.Running("WaitPattern"));
        // Queued before the hit because the dodge begins inside TakenDamage: the two asserts after
        // it hold without a step.
        lab.Script.Enqueue(999, 0.06f, 0);
        lab.Record.TakenDamage(lab.Record.maxHealth * 0.1, 1f);
        Assert.False(lab.Running("WaitPattern"));
        Assert.False(sauro.myCol!.Enabled);

        lab.Step(0.6);
        Assert.True(sauro.myCol.Enabled);
        Assert.False(sauro.avoiding);
        lab.Script.Enqueue(60);
        // The choice must fall between 1.55 s and 1.65 s after the hit; the roll of 60 then walks.
        lab.Step(0.95);
        Assert.False(lab.Running("MovePattern"));
        lab.Step(0.1);
        Assert.True(lab.Running("MovePattern"));
    }

    [Fact]
    public void A_choice_that_falls_due_during_a_dodge_waits_for_its_end()
    {
        using var lab = new LegacyBossLab("DemonSauro");
        lab.Start("SetPattern", LegacyBossMonsterAction.StyleWait);
        lab.Step(0.7);
        lab.Boss.StartRoutine("AvoidPattern");
        // The choice was due at 1 s, and this step reaches 1.05 s with the dodge begun at 0.7 s,
        // so it falls inside the dodge and is only noted in cancelSelect.
        lab.Step(0.35);
        Assert.True(lab.Action<DemonSauroMonsterAction>().cancelSelect);
        lab.Script.Enqueue(60);
        lab.Step(1.1);
        Assert.False(lab.Running("MovePattern"));
        lab.Step(0.2);
        Assert.True(lab.Running("MovePattern"));
    }
}
