/*
 * Checks the decision loop the later bosses share by running SetPattern and the routines it starts
 * inside a LaterBossLab. A test sets the boss's state, queues draws in the order the boss takes
 * them, starts a routine by name and steps the clock. The outcome is then read from patternStyle,
 * callMonster and the running routines. Draws have to be queued before the step that uses them.
 * The tests run on boss 18, except the last, which takes bosses 18 to 26 through a fight and a
 * kill.
 */
namespace Zorvs.Game.Tests.BossRaid.Later;

// The later bosses' shared frame, shown on boss 18: the first decision, the decision under scripted draws, the
// call on a full field that must not stall, and the juniors' drawing bands.
public sealed class LaterFrameTests
{
    [Fact]
    public void The_first_decision_comes_one_second_after_set_up()
    {
        using var lab = new LaterBossLab(18);
        lab.Script.Enqueue(60, 2);
        lab.SetUp();
        // The two steps put the checks at 0.98 s and 1.02 s, so the decision has to fall between
        // them.
        lab.Step(0.98);
        Assert.Equal(-1, lab.Boss.patternStyle);
        lab.Step(0.04);
        Assert.Equal(RaidBossMonsterAction.StyleWait, lab.Boss.patternStyle);
        Assert.True(lab.Running("WaitPattern"));
    }

    // Draws: the spell roll (a spell under 35, angry under 50), then the walk roll (a walk from 5) or the boss's own spell roll.
    [Theory]
    [InlineData(false, false, -1, new object[] { 60, 2 }, RaidBossMonsterAction.StyleWait, "WaitPattern")]
    [InlineData(false, false, RaidBossMonsterAction.StyleWait, new object[] { 60, 2, 60, 7 }, RaidBossMonsterAction.StyleMove, "MovePattern")]
    [InlineData(false, false, -1, new object[] { 34, 10 }, GhostMagician3MonsterAction.ChainStyle, "ChainCallMonsterPattern")]
    [InlineData(false, false, -1, new object[] { 40, 2 }, RaidBossMonsterAction.StyleWait, "WaitPattern")]
    [InlineData(false, true, -1, new object[] { 40, 50 }, GhostMagician3MonsterAction.StealStyle, "ManaStealPattern")]
    [InlineData(false, false, -1, new object[] { 35, 5 }, RaidBossMonsterAction.StyleMove, "MovePattern")]
    [InlineData(false, false, -1, new object[] { 99, 4 }, RaidBossMonsterAction.StyleWait, "WaitPattern")]
    [InlineData(false, true, -1, new object[] { 49, 50 }, GhostMagician3MonsterAction.StealStyle, "ManaStealPattern")]
    [InlineData(false, true, -1, new object[] { 50, 2 }, RaidBossMonsterAction.StyleWait, "WaitPattern")]
    [InlineData(true, false, RaidBossMonsterAction.StyleWait, new object[] { }, RaidBossMonsterAction.StyleCall, "CallMonsterPattern")]
    [InlineData(true, false, RaidBossMonsterAction.StyleCall, new object[] { 60, 7 }, RaidBossMonsterAction.StyleMove, "MovePattern")]
    [InlineData(true, false, GhostMagician3MonsterAction.ChainStyle, new object[] { 60, 2 }, RaidBossMonsterAction.StyleWait, "WaitPattern")]
    public void The_decision_follows_the_draws(bool callDue, bool angry, int lastStyle, object[] draws, int style, string started)
    {
        using var lab = new LaterBossLab(18);
        if (angry)
        {
            lab.Record.hpLine = lab.Record.angryLine - 1;
        }

        lab.Boss.callMonster = callDue;
        lab.Script.Enqueue(draws);
        // Start writes lastStyle into patternStyle before the routine runs, so the decision sees
        // it as the style it may not repeat.
        lab.Start("SetPattern", lastStyle);
        lab.Step(1.01);
        Assert.Equal(style, lab.Boss.patternStyle);
        Assert.True(lab.Running(started));
        // An empty script proves the redraw: after a wait, 60 and 2 give a wait again, which is
        // refused, so 60 and 7 are drawn and give a walk. A due call that is taken uses no draw.
        Assert.Equal(0, lab.Script.Remaining);
    }

    [Theory]
    [InlineData(Pattern.Wait, RaidBossMonsterAction.StyleWait)]
    [InlineData(Pattern.Move, RaidBossMonsterAction.StyleMove)]
    public void A_call_due_on_a_full_field_after_a_stroll_that_may_not_repeat_is_dropped_for_a_wait(Pattern last, int lastStyle)
    {
        using var lab = new LaterBossLab(18);
        lab.FillJuniors(10);
        lab.Boss.callMonster = true;
        // Start sets patternStyle alone, so nowPattern is set here to agree with it.
        lab.Boss.nowPattern = last;
        lab.Start("SetPattern", lastStyle);
        lab.Step(1.01);
        Assert.False(lab.Boss.callMonster);
        Assert.True(lab.Running("WaitPattern"));
    }

    /// <summary>
    /// The band is the distance below the middle height of -1.85 in steps of 0.05, cut to a whole
    /// number: (-1.85 + 3.75) / 0.05 = 38. A quotient a hair under 38 would be cut to 37, which is
    /// why the precision matters.
    /// </summary>
    [Theory]
    [InlineData(-3.75f, 38)]
    [InlineData(0.05f, -38)]
    [InlineData(-1.85f, 0)]
    public void A_juniors_band_comes_from_its_height_in_single_precision(float y, int band)
    {
        using var lab = new LaterBossLab(18);
        // With eight alive the call brings two, and the ninth junior takes the one scripted place.
        lab.FillJuniors(8);
        lab.Script.Enqueue(1f, y);
        lab.Start("CallMonsterPattern");
        lab.Step(0.86 + 0.1 + 0.22 + 0.02);
        Assert.Equal(10, lab.Juniors);
        var junior = lab.Raid.Monsters.GetMonsterObj(9)!;
        Assert.Equal(y, junior.Transform.Position.Y);
        Assert.Equal(band, junior.GetComponent<SpriteIndexSetter>()!.pastPlusNum);
    }

    [Theory]
    [InlineData(18)]
    [InlineData(19)]
    [InlineData(20)]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    [InlineData(24)]
    [InlineData(25)]
    [InlineData(26)]
    public void Each_later_boss_fights_on_its_own_and_a_kill_ends_every_pattern_and_the_call_timer(int bossNum)
    {
        using var lab = new LaterBossLab(bossNum);
        Assert.Equal(BossFamilies.bossTemplates[bossNum][1..] + "MonsterAction", lab.Boss.GetType().Name);
        // SetInit is called directly because the lab's SetUp would stop CallMonsterCounter, and
        // the kill has to be seen to end that timer too.
        lab.Boss.patternStyle = -1;
        lab.Boss.SetInit();
        lab.Step(45);
        Assert.True(lab.Boss.patternCnt > 0 || bossNum == 18);
        Assert.NotEqual(-1, lab.Boss.patternStyle);
        lab.Boss.Death();
        // Cleared after the death, so that a true value 20 seconds later could only come from
        // something still running.
        lab.Boss.callMonster = false;
        lab.Step(20);
        Assert.DoesNotContain(lab.Raid.World.Routines.Of(lab.Boss), r => !r.IsDone && r.Name != "DeathRoutine");
        Assert.False(lab.Boss.callMonster);
    }
}
