/*
 * Covers boss 29's choice of spell, its mixed troop of juniors and healers, and its heal of one
 * line. What sets these tests apart is whether heals are open: CloseHeals puts the heal limit on
 * the current line, and losing a line opens heals again. The table test hands CloseHeals to
 * LastBossDecision.Decide as a setup step, while the others call it on their lab before the
 * routine starts. The static import lets the spell styles be used as bare constants in a pattern
 * match.
 */
using static Zorvs.PursuitDukeMonsterAction;

namespace Zorvs.Game.Tests.BossRaid.Last;

// Boss 29: its spell table, the troop that brings healers while heals are open, and the line heal with healers.
public sealed class PursuitDukeTests
{
    // (last style, decisions so far, juniors, heals closed, draws, style started, routine)
    [Theory]
    [InlineData(-1, 0, 0, false, new[] { 10, 74 }, PursuitDukeMonsterAction.FallingStyle, "FiveTermManaStealPattern")]
    [InlineData(-1, 0, 4, false, new[] { 10, 89 }, PursuitDukeMonsterAction.TroopStyle, "MakeMonsterAndHeallerTroopPattern")]
    [InlineData(PursuitDukeMonsterAction.BigStealStyle, 0, 5, false, new[] { 10, 75 }, PursuitDukeMonsterAction.BigStealStyle, "BigManaStealPattern")]
    [InlineData(-1, 19, 0, false, new[] { 10, 90, 9 }, RaidBossMonsterAction.StyleWait, "WaitPattern")]
    [InlineData(-1, 21, 0, false, new[] { 10, 90 }, PursuitDukeMonsterAction.HealStyle, "HealAndMakeHeallerPattern")]
    [InlineData(-1, 21, 0, true, new[] { 10, 99 }, PursuitDukeMonsterAction.StealStyle, "ManaStealPattern")]
    public void The_spell_table_follows_the_roll_the_count_the_juniors_and_the_heals(
        int lastStyle, int decisions, int juniors, bool healsClosed, int[] draws, int style, string started)
    {
        // Roll 90 shows the gate: shut after 19 decisions, open after 21. With heals closed the
        // same count gives a plain steal even at roll 99. Five juniors turn roll 75 from the troop
        // into another big steal.
        using var lab = LastBossDecision.Decide(29, lastStyle, decisions, draws, style, started, juniors, healsClosed ? CloseHeals : null);
        // The three stealing spells leave a call due; the troop, the heal and the wait do not.
        Assert.Equal(style is StealStyle or BigStealStyle or FallingStyle, lab.Boss.callMonster);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void The_troop_brings_five_juniors_and_two_healers_only_while_heals_are_open(bool healsClosed, int healers)
    {
        using var lab = new Later.LaterBossLab(29);
        var boss = (PursuitDukeMonsterAction)lab.Boss;
        if (healsClosed)
        {
            CloseHeals(lab);
        }

        lab.Start("MakeMonsterAndHeallerTroopPattern");
        lab.Step(3.0);
        Assert.Equal(5, lab.Juniors);
        Assert.Equal(healers, boss.monObj.Count(m => m.ActiveSelf));
        Assert.All(boss.monObj.Where(m => m.ActiveSelf), m => Assert.InRange(m.Transform.Position.Y, 4.25f, 6.35f));
        // This holds in both rows: either heals were closed from the start, or the troop closed
        // them itself once its healers were placed.
        Assert.False(lab.Record.PossibleHealBossPattern());
    }

    // Five places while fewer than six juniors live, else only what the field's ten places still hold; the troop
    // draws no place beyond them (the two draws behind the places are still unread when the juniors come).
    [Theory]
    [InlineData(5, 5)]
    [InlineData(6, 4)]
    [InlineData(9, 1)]
    [InlineData(10, 0)]
    public void The_troop_draws_places_only_for_the_juniors_the_field_still_holds(int alive, int places)
    {
        using var lab = new Later.LaterBossLab(29);
        // Closed heals keep healers away, so the draws queued below go to juniors alone.
        CloseHeals(lab);
        lab.FillJuniors(alive);
        // One pair more than needed is queued. With six alive that makes five pairs, or ten
        // numbers, of which four pairs are used and two numbers stay behind.
        for (int i = 0; i < places + 1; i++)
        {
            lab.Script.Enqueue(-4f + (2f * i), -3.5f + (0.5f * i));
        }

        lab.Start("MakeMonsterAndHeallerTroopPattern");
        lab.Step(2.66 + 0.15);
        // At 2.81 s no junior has arrived yet, so the wait below sees the whole arrival.
        Assert.Equal(alive, lab.Juniors);
        // The comparison places > 0 binds before the ==. With no places the wait has to run out
        // and return false; otherwise it has to see a junior come.
        Assert.True(lab.Raid.Run.StepUntil(() => lab.Juniors > alive, 30) == places > 0);

        Assert.Equal(alive + places, lab.Juniors);
        Assert.Equal(2, lab.Script.Remaining);
    }

    [Fact]
    public void Healers_whose_heals_open_during_the_troop_get_places_of_their_own_high_above_the_field()
    {
        using var lab = new Later.LaterBossLab(29);
        var boss = (PursuitDukeMonsterAction)lab.Boss;
        CloseHeals(lab);
        lab.Start("MakeMonsterAndHeallerTroopPattern");
        lab.Step(2.75);
        // The limit was set to the line the boss stood on, so dropping one line opens heals in the
        // middle of the running troop.
        lab.Record.hpLine--;
        Assert.True(lab.Record.PossibleHealBossPattern());
        lab.Step(0.3);
        // The troop began with heals closed, so its two healers can only come from a check made
        // after the start.
        Assert.Equal(2, boss.monObj.Count(m => m.ActiveSelf));
        Assert.All(boss.monObj.Where(m => m.ActiveSelf), m => Assert.InRange(m.Transform.Position.Y, 4.25f, 6.35f));
    }

    [Fact]
    public void The_big_spell_heals_one_line_places_two_healers_and_closes_heals_for_the_line()
    {
        using var lab = new Later.LaterBossLab(29);
        var boss = (PursuitDukeMonsterAction)lab.Boss;
        var record = lab.Record;
        record.hpLine = 10;
        record.maxHpLine = 20;
        record.curHealth = record.GetMaxHealth() * 0.5;
        lab.Start("HealAndMakeHeallerPattern");
        lab.Step(3.3);
        Assert.Equal(11, record.hpLine);
        // The boss began at half a line and must still be at half a line, now one line higher, so
        // the heal is one full line. The narrow range allows for rounding.
        Assert.InRange(record.curHealth % record.GetMaxHealth(), 0.49f, 0.51f);
        Assert.Equal(2, boss.monObj.Count(m => m.ActiveSelf));
        Assert.False(record.PossibleHealBossPattern());
    }

    /// <summary>
    /// Closes heals for the current line only; a lower line opens them again.
    /// </summary>
    private static void CloseHeals(Later.LaterBossLab lab) => lab.Record.SetHealLimitLine(lab.Record.GetHpLine());
}
