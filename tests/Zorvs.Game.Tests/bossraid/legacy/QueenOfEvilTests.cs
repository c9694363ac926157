/*
 * Checks the two evil queen bosses by starting a routine, or a pattern choice with given rolls, in
 * a lab and stepping its time. Results are read from the boss record, the queen's action
 * component, the shown effects and the player. Health is compared as a fraction of one line,
 * through the remainder of curHealth by maxHealth, while hpLine counts the lines.
 */
namespace Zorvs.Game.Tests.BossRaid.Legacy;

// The queen of evil pair: unharmable walks, the heal phase read by its record, the three balls and the Hell all-steal.
public sealed class QueenOfEvilTests
{
    [Fact]
    public void A_walk_makes_the_queen_unharmable_from_its_first_step_to_its_last()
    {
        using var lab = new LegacyBossLab("QueenOfEvil");
        // The scripted values are queued before Start because the walk's first step already runs
        // inside it: the next checks pass with no Step between.
        lab.Script.Enqueue(0, 1);
        lab.Start("MovePattern");
        Assert.False(lab.Record.attackable);
        Assert.True(lab.Shown("DontAttackableEffect"));
        lab.Step(1.5);
        Assert.False(lab.Record.attackable);
        lab.Step(1.5);
        Assert.True(lab.Record.attackable);
        Assert.False(lab.Shown("DontAttackableEffect"));
    }

    [Theory]
    [InlineData("QueenOfEvil")]
    [InlineData("HellQueenOfEvil")]
    public void In_the_heal_phase_spell_hits_heal_seven_tenths_of_a_line_and_pet_hits_do_nothing(string boss)
    {
        using var lab = new LegacyBossLab(boss);
        var queen = lab.Action<EvilQueenMonsterAction>();
        lab.Record.hpLine = 5;
        // The current line starts at a fifth, which makes the heals below easy to follow: 0.2,
        // then 0.9, then over into the next line.
        lab.Record.curHealth = lab.Record.maxHealth * 0.2;
        lab.Start("ChangeDamageToHealth");
        lab.Step(0.9);
        Assert.False(queen.healOn);
        lab.Step(0.15);
        Assert.True(queen.healOn);
        Assert.True(lab.Shown("MagicShield"));

        // A spell hit worth half a line adds 0.7 of a line instead of hurting: 0.2 + 0.7 = 0.9.
        lab.Record.TakenDamage(lab.Record.maxHealth * 0.5, 1f);
        Assert.Equal(0.9f, lab.Record.curHealth % lab.Record.maxHealth, 3);
        Assert.True(lab.Shown("MagicRecovery1"));
        // The second heal passes the end of the line, 0.9 + 0.7 = 1.6, so hpLine goes from 5 to 6.
        lab.Record.TakenDamage(lab.Record.maxHealth * 0.5, 1f);
        Assert.Equal(6, lab.Record.hpLine);
        Assert.True(lab.Shown("MagicRecovery2"));
        var before = lab.Record.curHealth;
        // Only the second argument differs from the hits above: 1 heals, while 10000, the pet hit,
        // must leave the health as it was.
        lab.Record.TakenDamage(lab.Record.maxHealth * 0.5, 10000f);
        Assert.Equal(before, lab.Record.curHealth);
        Assert.Equal(0, queen.cnt);

        // The phase ends before its shield does: at 5.35 s healing is off with the shield still
        // shown, and by 5.95 s the shield is gone too.
        lab.Step(4.3);
        Assert.False(queen.healOn);
        Assert.False(queen.spelling);
        Assert.True(lab.Shown("MagicShield"));
        lab.Step(0.6);
        Assert.False(lab.Shown("MagicShield"));
    }

    [Theory]
    [InlineData("QueenOfEvil", 0.06f)]
    [InlineData("HellQueenOfEvil", 0.12f)]
    public void The_steal_throws_all_three_balls_away_from_the_facing_with_its_share(string boss, float share)
    {
        using var lab = new LegacyBossLab(boss);
        var queen = lab.Action<EvilQueenMonsterAction>();
        lab.Start("ManaStealPattern");
        lab.Step(1.21);
        Assert.Equal(3, queen.manaStealBallEffects.Count);
        Assert.All(queen.manaStealBallEffects, b => Assert.True(b.ActiveSelf));
        Assert.All(queen.manaStealBallEffects, b => Assert.Equal(share, b.GetComponent<ManaStealBall>()!.percent, 4));
    }

    /// <summary>
    /// With a roll of 40, the count alone decides between the plain steal and the all-steal. The
    /// last two rows fix the edge of the roll: 51 still steals all, 52 starts the heal phase.
    /// </summary>
    [Theory]
    [InlineData(4, 40, "ManaStealPattern")]
    [InlineData(5, 40, "AllManaStealPattern")]
    [InlineData(5, 51, "AllManaStealPattern")]
    [InlineData(9, 52, "ChangeDamageToHealth")]
    public void The_hell_queen_steals_all_mana_only_from_its_fifth_choice_on(int choicesBefore, int second, string started)
    {
        using var lab = new LegacyBossLab("HellQueenOfEvil");
        // The counter is stored one short so that the choice made below is the one numbered by the
        // row: 4 is kept for the fifth.
        lab.Action<HellQueenOfEvilMonsterAction>().patternCnt = choicesBefore - 1;
        lab.Choose(51, -1, 0, second);
        Assert.True(lab.Running(started));
    }

    [Fact]
    public void The_all_steal_flies_out_of_reach_and_empties_an_unprotected_players_mana()
    {
        using var lab = new LegacyBossLab("HellQueenOfEvil");
        var queen = lab.Action<HellQueenOfEvilMonsterAction>();
        var player = lab.Raid.Player;
        player.curMP = player.maxMP;
        lab.Start("AllManaStealPattern");
        // Three moments of one flight: at 0.51 s the collider is off, at 1.67 s the mana is gone,
        // and at 2.83 s the collider is back and the fly effect hidden.
        lab.Step(0.51);
        Assert.False(queen.col!.Enabled);
        Assert.True(lab.Shown("belt/body/DontAttackableFlyEffect"));
        lab.Step(1.16);
        Assert.False(player.CheckOverZeroMana());
        lab.Step(1.16);
        Assert.True(queen.col.Enabled);
        Assert.False(lab.Shown("belt/body/DontAttackableFlyEffect"));
    }
}
