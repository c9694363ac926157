/*
 * Runs the two medusa bosses in a LegacyBossLab, one new lab for each test case, disposed at its
 * end. A test sets the boss record, starts one routine by name, steps the lab's time and then
 * reads flags, shown effects and the player's mana. Steps add up within a test, so most times are
 * picked just before and just after the moment a state should change.
 */
namespace Zorvs.Game.Tests.BossRaid.Legacy;

// The medusa pair: the harm cycle, the junior period by lines, the casting seal (also when cut short) and the Hell steal that heals.
public sealed class MedusaTests
{
    /// <summary>
    /// The rows probe both sides of each switch: Medusa turns unharmable between 7.9 and 8.1 s and
    /// harmable again between 11.9 and 12.1 s, HellMedusa between 3.3 and 3.5 s and between 6.1 and
    /// 6.3 s.
    /// </summary>
    [Theory]
    [InlineData("Medusa", 7.9, true)]
    [InlineData("Medusa", 8.1, false)]
    [InlineData("Medusa", 11.9, false)]
    [InlineData("Medusa", 12.1, true)]
    [InlineData("HellMedusa", 3.3, true)]
    [InlineData("HellMedusa", 3.5, false)]
    [InlineData("HellMedusa", 6.1, false)]
    [InlineData("HellMedusa", 6.3, true)]
    public void The_boss_turns_harmable_and_unharmable_in_turn_with_an_effect_for_each(string boss, double at, bool harmable)
    {
        using var lab = new LegacyBossLab(boss);
        lab.Still();
        lab.Action<GorgonMonsterAction>().nowAtk = false;
        lab.Start("AutoAttackableChecker");
        lab.Step(at);
        Assert.Equal(harmable, lab.Record.attackable);
        Assert.Equal(harmable, lab.Shown("AttackableEffect"));
        Assert.Equal(!harmable, lab.Shown("DontAttackableEffect"));
    }

    /// <summary>
    /// Each boss is tried on both sides of its line threshold: 10 or 11 lines for Medusa, 30 or 31
    /// for HellMedusa.
    /// </summary>
    [Theory]
    [InlineData("Medusa", 10, 4.4)]
    [InlineData("Medusa", 11, 5.5)]
    [InlineData("HellMedusa", 30, 5.5)]
    [InlineData("HellMedusa", 31, 5.8)]
    public void The_junior_period_follows_the_lines_left(string boss, int lines, double period)
    {
        using var lab = new LegacyBossLab(boss);
        lab.Record.hpLine = lines;
        lab.Start("CallMonsterCounter");
        // The two steps bracket the period: for 4.4 s the flag must still be down at 4.35 s and up
        // at 4.45 s.
        lab.Step(period - 0.05);
        Assert.False(lab.Boss.callMonster);
        lab.Step(0.1);
        Assert.True(lab.Boss.callMonster);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_seal_refuses_casting_for_2_3_s_and_is_lifted_when_the_boss_dies_or_the_fight_stops_it(bool dies, bool stopped)
    {
        using var lab = new LegacyBossLab("Medusa");
        var control = lab.Raid.Managers.GetComponent<GameContoroller>()!;
        lab.Start("ImpossibleUseMagic");
        // Casting is still allowed at 1.7 s and refused at 1.8 s, so the seal falls between the
        // two.
        lab.Step(1.7);
        Assert.True(control.useMagicPossible);
        lab.Step(0.1);
        Assert.False(control.useMagicPossible);
        if (dies)
        {
            lab.Record.DeathBoss();
        }
        else if (stopped)
        {
            lab.Still();
        }

        // A death or a stop must lift the seal within 0.05 s. Left alone, the clock reaches 1.8 +
        // 2.35 = 4.15 s, just past the latest end of a 2.3 s seal that began by 1.8 s.
        lab.Step(dies || stopped ? 0.05 : 2.35);
        Assert.True(control.useMagicPossible);
        Assert.False(lab.Action<GorgonMonsterAction>().sealing);
    }

    [Fact]
    public void The_hell_steal_takes_two_thirds_of_the_mana_and_sends_three_healing_balls_from_beside_the_mana_point()
    {
        using var lab = new LegacyBossLab("HellMedusa");
        var medusa = lab.Action<HellMedusaMonsterAction>();
        var player = lab.Raid.Player;
        // Mana starts full so that the share left can be reckoned from maxMP.
        player.curMP = player.maxMP;
        float manaX = lab.Raid.World.Find("ManaPoint")!.Transform.Position.X;
        lab.Start("ManaStealAndHeal");
        lab.Step(1.32);
        Assert.Equal(3, medusa.healBallEffects.Count);
        Assert.All(medusa.healBallEffects, b => Assert.True(b.ActiveSelf));
        Assert.Equal([manaX - 3.5f, manaX, manaX + 3.5f], medusa.manaStealPos.Select(p => p.X));
        // Two thirds taken means 0.34 of the full mana is left; the tolerance of 1 absorbs the
        // rounding to whole numbers.
        Assert.Equal(BigLong.ToLong(player.maxMP * 0.34), BigLong.ToLong(player.curMP), 1.0);
    }
}
