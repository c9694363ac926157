/*
 * Runs bosses 0–17 against a clock that moves only when a test steps it, and checks what has
 * appeared or changed by a given moment. A test builds its own EarlyBossLab, prepares the field or
 * the draws, starts a pattern by name and then steps to just before or onto the moment in
 * question. The two trace tests instead compare a whole run with a list of timed events.
 * Preparation has to come before the step in which the boss reads it. The later tests reuse times
 * from the trace rows, so a changed wait there can also move the steps written into them.
 */
namespace Zorvs.Game.Tests.BossRaid.Early;

// Bosses 0–17: the call timer, the call pattern and every spell, each step at its own time on the manual clock.
public sealed class EarlyPatternTimingTests
{
    /// <summary>
    /// Checks the due moment from both sides, twice over. For boss 0 the flag must be down at 6.19
    /// s and up at 6.20 s, then down again at 12.39 s and up at 12.40 s, so a period that is right
    /// once but drifts on the repeat fails.
    /// </summary>
    [Theory]
    [InlineData(0, 6.2)]
    [InlineData(1, 5.4)]
    [InlineData(2, 6.2)]
    [InlineData(3, 5.6)]
    [InlineData(4, 8.3)]
    [InlineData(5, 8.6)]
    [InlineData(6, 5.4)]
    [InlineData(7, 7.6)]
    [InlineData(8, 7.4)]
    [InlineData(9, 6.8)]
    [InlineData(10, 7)]
    [InlineData(11, 7.7)]
    [InlineData(12, 8.4)]
    [InlineData(13, 6.8)]
    [InlineData(14, 8)]
    [InlineData(15, 8.1)]
    [InlineData(16, 7)]
    [InlineData(17, 7.4)]
    public void The_call_falls_due_every_period_of_its_timer(int bn, double period)
    {
        using var lab = new EarlyBossLab(bn);
        lab.Lab.Raid.Still();
        lab.Boss.StartRoutine("CallMonsterCounter");
        for (int round = 0; round < 2; round++)
        {
            // The flag has to be lowered by hand here: left up from the first round, it would fail
            // the second round's check just before the due moment.
            lab.Boss.callMonster = false;
            // This step and the 0.01 below add up to exactly one period, so the second round
            // starts at the due moment of the first and no time is lost between them.
            lab.Step(period - 0.01);
            Assert.False(lab.Boss.callMonster);
            lab.Step(0.01);
            Assert.True(lab.Boss.callMonster);
        }
    }

    // The call on an empty field: the trigger's wait, the call effect's 0.1 s, the ball, the juniors after the form's
    // wait (0.45 s for one, 0.22 s for two or three, 0.12 s after the ball for a list), then the wait after the calls.
    [Theory]
    [InlineData(0, new[] { "0.80 balls 1", "1.25 juniors 1", "2.40 end" })]
    [InlineData(1, new[] { "0.83 balls 1", "1.28 juniors 1", "2.43 end" })]
    [InlineData(2, new[] { "0.93 balls 1", "1.15 juniors 2", "2.35 end" })]
    [InlineData(3, new[] { "0.90 balls 1", "1.35 juniors 1", "2.90 end" })]
    [InlineData(4, new[] { "0.84 balls 1", "1.06 juniors 2", "2.44 end" })]
    [InlineData(5, new[] { "0.70 balls 1", "0.92 juniors 3", "2.10 end" })]
    [InlineData(6, new[] { "0.84 balls 1", "1.06 juniors 2", "2.44 end" })]
    [InlineData(7, new[] { "0.84 balls 1", "1.06 juniors 2", "2.44 end" })]
    [InlineData(8, new[] { "0.76 balls 1", "0.86 shield", "0.88 juniors 2", "1.98 open", "3.08 end" })]
    [InlineData(9, new[] { "0.84 balls 1", "0.96 juniors 2", "2.34 end" })]
    [InlineData(10, new[] { "0.96 balls 1", "1.18 juniors 2", "2.58 end" })]
    [InlineData(11, new[] { "1.26 balls 1", "1.48 juniors 2", "2.90 end" })]
    [InlineData(12, new[] { "1.00 balls 1", "1.12 juniors 2", "2.54 end" })]
    [InlineData(13, new[] { "1.83 balls 1", "2.05 juniors 2", "3.70 end" })]
    [InlineData(14, new[] { "1.06 balls 1", "1.18 juniors 2", "2.78 end" })]
    [InlineData(15, new[] { "0.76 balls 1", "0.98 juniors 3", "2.50 end" })]
    [InlineData(16, new[] { "1.06 balls 1", "1.28 juniors 2", "2.78 end" })]
    [InlineData(17, new[] { "1.10 balls 1", "1.32 juniors 2", "2.72 end" })]
    public void The_call_pattern_keeps_its_waits(int bn, string[] trace)
    {
        // The times in a row count from the start of the pattern and are not gaps. Boss 0's ball
        // is out at 0.80, its junior comes 0.45 later at 1.25, and the end follows 1.15 after that
        // at 2.40. A longer wait before the ball therefore moves the later entries of its row as
        // well.
        using var lab = new EarlyBossLab(bn);
        EarlyBossLab.Matches(trace, lab.Trace("CallMonsterPattern", 4));
    }

    // Each spell on an empty field with heals open, from its trigger to the next choice.
    [Theory]
    [InlineData(0, "CreateDoubleMonsterPattern", 0, new[] { "1.35 juniors 1", "2.68 juniors 1", "3.83 end" })]
    [InlineData(0, "CreateDoubleMonsterPattern", 9, new[] { "1.35 juniors 1", "3.83 end" })]
    [InlineData(1, "ManaStealPattern", 0, new[] { "2.25 balls 2", "4.15 end" })]
    [InlineData(2, "ManaStealPattern", 0, new[] { "0.60 balls 2", "2.70 end" })]
    [InlineData(2, "MakeHeallerPattern", 0, new[] { "1.00 healers 1", "2.60 end" })]
    [InlineData(3, "MakeHeallerPattern", 0, new[] { "1.37 healers 1", "3.17 end" })]
    [InlineData(5, "FieldUpPattern", 0, new[] { "1.00 balls 2", "3.20 end" })]
    [InlineData(5, "HealMonstersPattern", 0, new[] { "1.16 balls 1", "2.64 end" })]
    [InlineData(6, "HealAndManaStealPattern", 0, new[] { "0.40 heal", "1.74 balls 2", "3.84 end" })]
    [InlineData(7, "MakeMonsterAndHeallerPattern", 0, new[] { "0.75 juniors 1", "1.35 juniors 1", "1.95 juniors 1", "2.30 balls 1", "2.60 healers 1", "4.70 end" })]
    [InlineData(7, "MakeMonsterAndHeallerPattern", 10, new[] { "2.30 balls 1", "2.60 healers 1", "4.70 end" })]
    [InlineData(8, "ManaStealPattern", 0, new[] { "1.03 balls 2", "3.28 end" })]
    [InlineData(8, "CallMonsterAndManaStealPattern", 0, new[] { "1.73 balls 2", "1.85 juniors 4", "5.25 end" })]
    [InlineData(8, "CallMonsterAndManaStealPattern", 8, new[] { "1.73 balls 2", "1.85 juniors 2", "5.25 end" })]
    [InlineData(9, "SelfHealPattern", 0, new[] { "2.16 heal", "4.26 end" })]
    [InlineData(9, "MakesChainingMonstersPattern", 0, new[] { "2.71 juniors 1", "3.75 juniors 1", "4.75 juniors 1", "5.75 juniors 1", "8.05 end" })]
    [InlineData(9, "MakesChainingMonstersPattern", 8, new[] { "2.71 juniors 1", "3.75 juniors 1", "6.80 end" })]
    [InlineData(10, "ManaStealPattern", 0, new[] { "1.60 balls 3", "3.80 end" })]
    [InlineData(10, "SwingAndHealPattern", 1, new[] { "1.443 heal", "3.823 end" })]
    [InlineData(10, "SwingAndHealPattern", 0, new[] { "3.493 end" })]
    [InlineData(11, "DivinePattern", 0, new[] { "1.66 shield", "4.96 open", "6.96 end" })]
    [InlineData(11, "ManaStealPattern", 0, new[] { "2.50 balls 2", "4.30 end" })]
    [InlineData(11, "MakesMonstersAndManaStealPattern", 0, new[] { "2.91 juniors 1", "3.45 juniors 1", "4.01 juniors 1", "4.87 balls 3", "8.57 end" })]
    [InlineData(11, "MakesMonstersAndManaStealPattern", 10, new[] { "3.52 balls 3", "7.22 end" })]
    [InlineData(12, "CallTroopPattern", 0, new[] { "1.56 balls 2", "1.68 juniors 4", "3.58 end" })]
    [InlineData(12, "CallTroopPattern", 7, new[] { "1.56 balls 2", "1.68 juniors 3", "3.58 end" })]
    [InlineData(13, "ManaStealAndHeal", 0, new[] { "1.53 balls 2", "5.53 end" })]
    [InlineData(13, "ImpossibleUseMagic", 0, new[] { "2.86 silence", "7.86 cast", "9.06 end" })]
    [InlineData(13, "RandomMonsterSpecUpPattern", 1, new[] { "2.86 end" })]
    [InlineData(14, "ManaStealPattern", 0, new[] { "2.10 balls 3", "4.48 end" })]
    [InlineData(14, "CallTroopPattern", 0, new[] { "1.18 juniors 3", "2.02 juniors 2", "4.82 end" })]
    [InlineData(14, "CallTroopPattern", 7, new[] { "1.18 juniors 3", "4.82 end" })]
    [InlineData(14, "SelfHealPattern", 0, new[] { "1.30 heal", "5.15 end" })]
    [InlineData(15, "MakeHeallerPattern", 0, new[] { "1.16 healers 2", "3.56 end" })]
    [InlineData(15, "AllMonstersHealPattern", 0, new[] { "1.16 heal", "3.66 end" })]
    [InlineData(16, "ManaStealPattern", 0, new[] { "0.77 balls 3", "2.68 end" })]
    [InlineData(16, "HalfDamagedPattern", 0, new[] { "1.53 defence", "3.83 end", "9.43 undefended" })]
    [InlineData(17, "ManaStealPattern", 0, new[] { "1.00 balls 2", "3.40 end" })]
    [InlineData(17, "BigManaStealPattern", 0, new[] { "1.64 balls 3", "3.84 end" })]
    [InlineData(17, "ChangeDamageToHealth", 0, new[] { "2.50 healing", "7.00 hurting", "10.10 end" })]
    public void Each_spell_keeps_its_waits(int bn, string spell, int juniors, string[] trace)
        => EarlyBossLab.TraceSpell(bn, spell, juniors, trace);

    // At difficulty 0 the standard strength is the boss's steal base; each ball takes its share of it at its speed.
    [Theory]
    [InlineData(0, "CallMonsterPattern", 0.07f, 1f)]
    [InlineData(1, "CallMonsterPattern", 0.08f, 1f)]
    [InlineData(1, "ManaStealPattern", 0.08f, 1.1f)]
    [InlineData(2, "CallMonsterPattern", 0.1f, 1.05f)]
    [InlineData(2, "ManaStealPattern", 0.11f, 1.1f)]
    [InlineData(3, "CallMonsterPattern", 0.07f, 1f)]
    [InlineData(4, "CallMonsterPattern", 0.08f, 1f)]
    [InlineData(5, "CallMonsterPattern", 0.1f, 1f)]
    [InlineData(5, "FieldUpPattern", 0.1f, 1.1f)]
    [InlineData(5, "HealMonstersPattern", 0.1f, 1f)]
    [InlineData(6, "CallMonsterPattern", 0.08f, 1f)]
    [InlineData(6, "HealAndManaStealPattern", 0.072f, 1.05f)]
    [InlineData(7, "CallMonsterPattern", 0.09f, 1f)]
    [InlineData(7, "MakeMonsterAndHeallerPattern", 0.09f, 1.1f)]
    [InlineData(8, "CallMonsterPattern", 0.1f, 1f)]
    [InlineData(8, "ManaStealPattern", 0.1f, 1.1f)]
    [InlineData(8, "CallMonsterAndManaStealPattern", 0.1f, 1.15f)]
    [InlineData(9, "CallMonsterPattern", 0.1f, 1.1f)]
    [InlineData(10, "CallMonsterPattern", 0.11f, 1.1f)]
    [InlineData(10, "ManaStealPattern", 0.0825f, 1.15f)]
    [InlineData(11, "CallMonsterPattern", 0.13f, 1.1f)]
    [InlineData(11, "ManaStealPattern", 0.143f, 1.45f)]
    [InlineData(11, "MakesMonstersAndManaStealPattern", 0.13f, 1.3f)]
    [InlineData(12, "CallMonsterPattern", 0.11f, 1.15f)]
    [InlineData(12, "CallTroopPattern", 0.11f, 1.15f)]
    [InlineData(13, "CallMonsterPattern", 0.1f, 1.1f)]
    [InlineData(14, "CallMonsterPattern", 0.13f, 1.15f)]
    [InlineData(14, "ManaStealPattern", 0.13f, 1.3f)]
    [InlineData(15, "CallMonsterPattern", 0.12f, 1.1f)]
    [InlineData(16, "CallMonsterPattern", 0.13f, 1.15f)]
    [InlineData(16, "ManaStealPattern", 0.13f, 1.2f)]
    [InlineData(17, "CallMonsterPattern", 0.14f, 1.2f)]
    [InlineData(17, "ManaStealPattern", 0.14f, 1.2f)]
    [InlineData(17, "BigManaStealPattern", 0.14f, 1.25f)]
    public void Each_ball_takes_its_share_of_the_standard_strength_at_its_speed(int bn, string pattern, float share, float speed)
    {
        // The share differs between patterns of one boss: boss 10's call ball takes 0.11 while its
        // steal balls take 0.0825, three quarters of that, and boss 11's go from 0.13 up to 0.143.
        using var lab = new EarlyBossLab(bn);
        lab.Lab.Cast(pattern);
        // The balls may come from either pool, so both are searched. A boss that is not a
        // RaidBossSpellAction has no second pool; the cast then gives null and an empty list takes
        // its place.
        var pools = lab.Boss.basicManaStealBallEffects.Concat((lab.Boss as RaidBossSpellAction)?.manaStealBallEffects ?? []).ToList();
        // This must hold before the loop below means anything: with no active ball the loop would
        // run zero times and the test would pass unchecked. The clock stops once a ball is seen,
        // so only balls active at that moment are compared.
        Assert.True(lab.Lab.TimeUntil(() => pools.Any(b => b.ActiveSelf), 6) >= 0);
        foreach (var ball in pools.Where(b => b.ActiveSelf).Select(b => b.GetComponent<ManaStealBall>()!))
        {
            Assert.Equal(share, ball.percent, 4);
            Assert.Equal(speed, ball.mulSpeed, 4);
        }
    }

    // How many juniors a call brings on a crowded field: form one at most one, form two two below 9 living, form
    // three three below 8 and two at 8, the list as many as two as there is room for; boss 8 its own two.
    [Theory]
    [InlineData(0, 9, 1)]
    [InlineData(3, 10, 0)]
    [InlineData(4, 8, 2)]
    [InlineData(4, 9, 1)]
    [InlineData(5, 7, 3)]
    [InlineData(5, 8, 2)]
    [InlineData(5, 9, 1)]
    [InlineData(15, 8, 2)]
    [InlineData(9, 8, 2)]
    [InlineData(9, 9, 1)]
    [InlineData(14, 10, 0)]
    [InlineData(8, 8, 2)]
    [InlineData(8, 9, 1)]
    [InlineData(8, 10, 0)]
    public void A_call_on_a_crowded_field_brings_only_what_its_form_allows(int bn, int alive, int brought)
    {
        using var lab = new EarlyBossLab(bn);
        // The field is filled before the cast because the number brought depends on how many are
        // living when the call is made.
        lab.FillJuniors(alive);
        lab.Lab.Cast("CallMonsterPattern");
        // On an empty field the juniors of the bosses listed here arrive by 1.35 s and their
        // earliest pattern end is 2.10 s, so 2 s falls after the arrivals and before another
        // choice could add more. Boss 13 would not fit, as its juniors come at 2.05 s.
        lab.Step(2);
        Assert.Equal(alive + brought, lab.Juniors);
        // The rows above each add up to exactly ten, such as 7 + 3 or 9 + 1, so this line matters
        // for new rows: one that expects more than ten fails here even if the count agrees.
        Assert.True(lab.Juniors <= 10);
    }

    /// <summary>
    /// Covers the same rule as the choice test in which a last style of 3 drops boss 0's due call,
    /// but reaches it by letting the spell run to its end.
    /// </summary>
    [Fact]
    public void A_call_that_falls_due_during_the_double_call_is_dropped_at_its_end()
    {
        using var lab = new EarlyBossLab(0);
        lab.Lab.Cast("CreateDoubleMonsterPattern");
        // At 2.3 s the spell is between its two juniors, which come at 1.35 and 2.68, so the flag
        // goes up while it is still running. It is set directly, as boss 0's own timer needs 6.2
        // s.
        lab.Step(2.3);
        lab.Boss.callMonster = true;

        // The choice at the end rolls no spell (99): it must be a wait or a walk, not the call.
        lab.Lab.World.Random = new KeyedDraws(new Engine.Random.SeededRandom(3)).On(0, 100, 99);
        // 2.3 + 1.53 = 3.83 s, the end of the double call, where the next choice is made. The
        // draws have to be replaced before this step, and 99 lies above both of boss 0's spell
        // chances, 25 and 40.
        lab.Step(1.53);
        Assert.False(lab.Boss.callMonster);
        Assert.Contains(lab.Boss.patternStyle, new[] { 0, 1 });
    }

    /// <summary>
    /// Mana is compared as a share of the maximum: 0.9 less a quarter leaves 0.65. The checks stand
    /// on either side of 1.53 s, when the balls leave, so mana taken at the cast or only when the
    /// balls land would fail.
    /// </summary>
    [Fact]
    public void The_succubus_takes_a_quarter_of_the_players_mana_as_its_heal_balls_leave()
    {
        using var lab = new EarlyBossLab(13);
        var player = lab.Lab.Raid.Player;
        player.curMP = player.maxMP * 0.9;
        lab.Lab.Cast("ManaStealAndHeal");
        lab.Step(1.52);
        // Had the quarter already gone, the share would be 0.65 and fall under this bound.
        Assert.True(player.curMP % player.maxMP > 0.85f);
        lab.Step(0.01);
        Assert.Equal(0.65f, player.curMP % player.maxMP, 2);
    }

    [Fact]
    public void After_the_mirror_image_the_soul_gem_chooses_again()
    {
        using var lab = new EarlyBossLab(12);
        lab.Lab.Raid.Still();
        var mirror = lab.Boss.StartRoutine("MirrorImagePattern");
        var copy = SoulGemMonsterAction.mirrorObj!;
        // Besides timing the copy, the bound of 5.3 s shows that it was active to begin with: a
        // copy already hidden would meet the condition at once and fail.
        Assert.True(lab.Lab.TimeUntil(() => !copy.ActiveSelf, 12) > 5.3);

        // The after-spell rest of 1.2 s, then a new pattern.
        lab.Step(1.21);
        // The mirror routine must be finished before the next check, because that one accepts any
        // unfinished routine of the boss. With this one done, the routine it finds has to be a
        // different one.
        Assert.True(mirror.IsDone);
        Assert.Contains(lab.Lab.World.Routines.Of(lab.Boss), r => !r.IsDone);
    }

    // Boss 15's two spells lock its heals at the lines held; the heal of all brings every living junior to full health.
    [Theory]
    [InlineData("MakeHeallerPattern")]
    [InlineData("AllMonstersHealPattern")]
    public void The_centaurs_spells_lock_its_heals_and_the_heal_of_all_fills_the_juniors(string spell)
    {
        using var lab = new EarlyBossLab(15);
        lab.FillJuniors(1);
        var junior = lab.Lab.Raid.Monsters.GetMonsterObj(1)!.GetComponent<BossNormalMonsterInfo>()!;
        // The junior is hurt first so that the two spells can be told apart; at full health it
        // would pass for healed under both.
        junior.curHealth = junior.maxHealth * 0.2;
        // The lines are read before the cast, since the limit checked below is measured from what
        // the boss held at that time.
        int lines = lab.Record.hpLine;
        lab.Lab.Cast(spell);
        // Both spells take effect at 1.16 s and end at 3.56 and 3.66 s, so at 3 s the result is in
        // place and the boss has not yet chosen again.
        lab.Step(3);
        Assert.False(lab.Record.PossibleHealBossPattern());
        Assert.True(lab.Record.healthLineWithHeal <= lines + 1);
        // One comparison serves both rows: after the heal of all the junior must be full, and
        // after the healers' spell it must still be short of full.
        Assert.Equal(spell == "AllMonstersHealPattern", junior.curHealth >= junior.maxHealth);
    }
}
