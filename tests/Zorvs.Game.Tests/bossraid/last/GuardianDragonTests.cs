/*
 * Checks the third dragon-style fight's spell choice, the stretch of its big spell in which it
 * cannot be hit, and the troop it calls and strengthens. The table rows go through
 * LastBossDecision.Decide, while the other tests run one routine in a LaterBossLab. The big spell
 * changes both the record's attackable flag and the body's collider, so the tests check the two
 * together.
 */
using Zorvs.Engine.Physics;

namespace Zorvs.Game.Tests.BossRaid.Last;

// Boss 31: its spell table, the open body of the big spell with its falling balls, and the raised troop.
public sealed class GuardianDragonTests
{
    // (last style, decisions so far, juniors, draws, style started, routine, call due after)
    [Theory]
    [InlineData(-1, 0, 0, new[] { 10, 64 }, GuardianDragonMonsterAction.BigStealStyle, "BigManaStealPattern", true)]
    [InlineData(-1, 14, 0, new[] { 10, 65, 9 }, RaidBossMonsterAction.StyleWait, "WaitPattern", false)]
    [InlineData(-1, 15, 0, new[] { 10, 84 }, GuardianDragonMonsterAction.FallingStyle, "FiveTermManaStealPattern", true)]
    [InlineData(-1, 0, 4, new[] { 10, 85 }, GuardianDragonMonsterAction.TroopUpStyle, "MakeMonsterTroopAndUp", false)]
    [InlineData(GuardianDragonMonsterAction.BigStealStyle, 0, 5, new[] { 10, 99 }, GuardianDragonMonsterAction.BigStealStyle, "BigManaStealPattern", true)]
    public void The_spell_table_follows_the_roll_the_count_and_the_juniors(
        int lastStyle, int decisions, int juniors, int[] draws, int style, string started, bool callDue)
    {
        // The rows sit on the edges of the table: roll 64 against 65, 14 decisions against 15, and
        // 4 juniors against 5. With five juniors the troop is refused and the big steal starts
        // instead, even straight after another one.
        using var lab = LastBossDecision.Decide(31, lastStyle, decisions, draws, style, started, juniors);
        Assert.Equal(callDue, lab.Boss.callMonster);
    }

    [Fact]
    public void In_the_big_spell_spells_pass_through_while_a_ball_falls_for_each_free_pool_entry()
    {
        using var lab = new Later.LaterBossLab(31);
        var boss = lab.Boss;
        var body = boss.GetComponent<CircleCollider2D>()!;
        // This ball takes a pool entry before the spell begins, so the spell has to work with a
        // pool already partly in use.
        boss.SetManaStealBall(boss.Transform.Position, 0.2f, 1.5f);
        lab.Start("FiveTermManaStealPattern");
        lab.Step(3.95);
        Assert.False(lab.Record.attackable);
        Assert.False(body.Enabled);
        // The clock now stands at 7.05 s, with four balls counted. The body is still closed at
        // 12.0 s and open to hits again at 12.2 s.
        lab.Step(3.1);
        Assert.Equal(4, boss.manaStealBallEffects.Count(b => b.ActiveSelf));
        lab.Step(4.95);
        Assert.False(lab.Record.attackable);
        lab.Step(0.2);
        Assert.True(lab.Record.attackable);
        Assert.True(body.Enabled);
    }

    [Fact]
    public void A_stopped_big_spell_closes_the_body_again()
    {
        using var lab = new Later.LaterBossLab(31);
        lab.Start("FiveTermManaStealPattern");
        // At 4.5 s the spell has already switched off the flag and the collider, and its own end
        // is more than seven seconds away, so the stop must restore both.
        lab.Step(4.5);
        lab.Boss.StopAllRoutines();
        Assert.True(lab.Record.attackable);
        Assert.True(lab.Boss.GetComponent<CircleCollider2D>()!.Enabled);
    }

    [Fact]
    public void The_troop_comes_and_is_raised_a_frame_later()
    {
        using var lab = new Later.LaterBossLab(31);
        lab.Start("MakeMonsterTroopAndUp");
        lab.Step(2.5);
        // The five juniors fill slots 1 to 5, and a count of exactly 1 in each shows that none was
        // missed or raised twice.
        Assert.Equal(5, lab.Juniors);
        Assert.All(Enumerable.Range(1, 5), slot =>
            Assert.Equal(1, lab.Raid.Monsters.GetMonsterObj(slot)!.GetComponent<BossNormalMonsterInfo>()!.nowUpCnt));
    }
}
