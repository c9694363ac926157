/*
 * Checks how this boss answers hits while its guard is open, and what becomes of the balls it
 * sends up. Each test builds its own LaterBossLab, starts a routine or puts balls up by hand,
 * moves the clock with Step and then reads the boss's state. Times add up over the Step calls of a
 * test, so changing one step shifts every check after it.
 */
using Zorvs.Game.Tests.BossRaid.Later;

namespace Zorvs.Game.Tests.BossRaid.Last;

// Boss 33: the guard windows, the viking balls spell hits send up, and the counter-attack that sends them off.
public sealed class BattleBuffVikingTests
{
    [Fact]
    public void In_the_small_guard_spell_hits_do_token_damage_and_each_sends_up_a_viking_ball()
    {
        using var lab = new LaterBossLab(33);
        var boss = (BattleBuffVikingMonsterAction)lab.Boss;
        var record = lab.Record;
        Assert.IsType<BattleBuffVikingMonsterInfo>(record);
        lab.Start("StealGuardPattern");
        lab.Step(1.35);
        Assert.True(boss.guardOn);
        Assert.True(boss.magicShield!.ActiveSelf);

        // A hit of three times the maximum health would show at once if the guard let it through;
        // behind the guard exactly BigLong.one comes off.
        var before = record.curHealth;
        record.TakenDamage(record.GetMaxHealth() * 3.0, 0f);
        Assert.Equal(before - BigLong.one, record.curHealth);
        Assert.True(boss.magicRecovery[0]!.ActiveSelf);
        record.TakenDamage(record.GetMaxHealth() * 3.0, 0f);
        Assert.True(boss.magicRecovery[1]!.ActiveSelf);
        // This hit carries 10000 instead of 0 as its second argument and must send up nothing, so
        // the count stays at the two balls of the hits before it.
        record.TakenDamage(record.GetMaxHealth() * 3.0, 10000f);
        Assert.Equal(2, boss.ActiveVikingBalls());
        var ball = boss.vikingManaStealBalls[0];
        Assert.Equal("Monster", ball.Tag);
        Assert.InRange(ball.Transform.Position.Y, 6.75f, 7.75f);

        // The guard is still open at 1.35 + 3.5 = 4.85 s and shut at 4.95 s, after which a hit no
        // longer adds a ball.
        lab.Step(3.5);
        Assert.True(boss.guardOn);
        lab.Step(0.1);
        Assert.False(boss.guardOn);
        record.TakenDamage(record.GetMaxHealth() * 0.5, 0f);
        Assert.Equal(2, boss.ActiveVikingBalls());
    }

    // Viking balls out when the counter-attack comes, and those it sends up.
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 2)]
    [InlineData(9, 1)]
    public void The_counter_attack_sends_up_more_balls_and_sends_every_hovering_ball_off(int hovering, int launched)
    {
        using var lab = new LaterBossLab(33);
        var boss = (BattleBuffVikingMonsterAction)lab.Boss;
        lab.Start("StealGuardAndAttackPattern", RaidBossMonsterAction.StyleWait);
        lab.Step(9.4);
        // These balls are 0.2 s old when checked, far short of the nine seconds after which a ball
        // takes off by itself, so their movement must come from the counter-attack.
        for (int i = 0; i < hovering; i++)
        {
            boss.SetVikingManaStealBall(new System.Numerics.Vector3(0f, 7f, 0f), 0.2f, 1.8f);
        }

        // The counter-attack falls between 9.4 and 9.6 s. The pool holds ten balls, so with nine
        // hovering there is room for one more: 9 + 1 = 10.
        lab.Step(0.2);
        Assert.Equal(hovering + launched, boss.ActiveVikingBalls());
        Assert.All(boss.vikingManaStealBalls.Where(b => b.ActiveSelf), b =>
        {
            Assert.True(b.GetComponent<ManaStealMonsterAction>()!.IsMove());
            Assert.Equal("Untagged", b.Tag);
        });
    }

    [Fact]
    public void A_ball_shot_down_while_it_hovers_never_flies_goes_back_to_the_pool_and_leaves_the_boss_alive()
    {
        using var lab = new LaterBossLab(33);
        var boss = (BattleBuffVikingMonsterAction)lab.Boss;
        boss.SetVikingManaStealBall(new System.Numerics.Vector3(0f, 7f, 0f), 0.2f, 1.8f);
        var ball = boss.vikingManaStealBalls[0];
        var record = ball.GetComponent<ManaStealMonsterInfo>()!;
        // Twice its current health kills the ball, which ends its chance to steal but must not
        // count as the boss's death.
        record.TakenDamage(record.GetCurHealth() * 2.0, 0f);
        Assert.True(record.IsDead());
        Assert.False(ball.GetComponent<ManaStealMonsterAction>()!.GetStealPossible());
        Assert.True(lab.Raid.Monsters.CheckAliveBoss());
        lab.Step(1.3);
        Assert.False(ball.ActiveSelf);
        Assert.False(ball.GetComponent<ManaStealMonsterAction>()!.IsMove());
    }

    [Fact]
    public void A_ball_takes_off_after_nine_seconds_and_then_ignores_hits()
    {
        using var lab = new LaterBossLab(33);
        var boss = (BattleBuffVikingMonsterAction)lab.Boss;
        boss.SetVikingManaStealBall(new System.Numerics.Vector3(0f, 7f, 0f), 0.2f, 1.8f);
        var ball = boss.vikingManaStealBalls[0];
        var flight = ball.GetComponent<ManaStealMonsterAction>()!;
        // Take-off lies between 8.9 and 9.1 s. The hit that follows would kill a hovering ball, so
        // unchanged health shows that flight alone shields it.
        lab.Step(8.9);
        Assert.False(flight.IsMove());
        lab.Step(0.2);
        Assert.True(flight.IsMove());
        var record = ball.GetComponent<ManaStealMonsterInfo>()!;
        var health = record.GetCurHealth();
        record.TakenDamage(health * 2.0, 0f);
        Assert.Equal(health, record.GetCurHealth());
    }

    [Fact]
    public void A_full_pool_sends_up_nothing_more_and_a_stopped_guard_closes()
    {
        using var lab = new LaterBossLab(33);
        var boss = (BattleBuffVikingMonsterAction)lab.Boss;
        // Twelve requests meet ten pool entries; the last two are dropped without an error.
        for (int i = 0; i < 12; i++)
        {
            boss.SetVikingManaStealBall(new System.Numerics.Vector3(0f, 7f, 0f), 0.2f, 1.8f);
        }

        Assert.Equal(10, boss.ActiveVikingBalls());
        lab.Start("StealGuardPattern");
        lab.Step(1.35);
        lab.Record.TakenDamage(lab.Record.GetMaxHealth(), 0f);
        Assert.Equal(10, boss.ActiveVikingBalls());
        // The stop comes while the guard is up, so the flag has to be cleared by the stop itself
        // and not by the routine running to its end.
        boss.StopAllRoutines();
        Assert.False(boss.guardOn);
    }
}
