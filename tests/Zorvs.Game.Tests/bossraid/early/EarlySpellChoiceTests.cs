namespace Zorvs.Game.Tests.BossRaid.Early;

// Bosses 0–17: which pattern each decision starts, on both sides of every band edge of the spell choices.
public sealed class EarlySpellChoiceTests
{
    // Draws: the spell roll (0 always casts), the boss's own roll where it has one, then the fallback's roll where it
    // is taken (7: a wait; 2: a call) or, for boss 10, a whole new decision. Styles: 0 wait, 1 walk, 2 call, 3–5 spells.
    [Theory]
    // Boss 0: one spell, never twice running.
    [InlineData(0, -1, 0, Field.None, new[] { 0 }, 3, "CreateDoubleMonsterPattern", false)]
    [InlineData(0, 3, 0, Field.None, new[] { 0, 7 }, 0, "WaitPattern", false)]
    [InlineData(0, 3, 0, Field.None, new[] { 0, 2 }, 2, "CallMonsterPattern", false)]
    // Boss 1: the cannon brings a call after it.
    [InlineData(1, -1, 0, Field.None, new[] { 0 }, 3, "ManaStealPattern", true)]
    [InlineData(1, 3, 0, Field.None, new[] { 0, 7 }, 0, "WaitPattern", false)]
    // Boss 2: balls under 50, the healer from 50 while heals are open and a healer is at home.
    [InlineData(2, -1, 0, Field.None, new[] { 0, 49 }, 3, "ManaStealPattern", true)]
    [InlineData(2, -1, 0, Field.None, new[] { 0, 50 }, 4, "MakeHeallerPattern", false)]
    [InlineData(2, -1, 0, Field.HealShut, new[] { 0, 49 }, 3, "ManaStealPattern", true)]
    [InlineData(2, -1, 0, Field.HealShut, new[] { 0, 50, 7 }, 0, "WaitPattern", false)]
    [InlineData(2, -1, 0, Field.HealersOut, new[] { 0, 99 }, 3, "ManaStealPattern", true)]
    [InlineData(2, 4, 0, Field.None, new[] { 0, 50, 2 }, 2, "CallMonsterPattern", false)]
    [InlineData(2, 3, 0, Field.None, new[] { 0, 49, 7 }, 0, "WaitPattern", false)]
    // Boss 3: the healer only while heals are open, a healer is at home and it did not just come.
    [InlineData(3, -1, 0, Field.None, new[] { 0 }, 3, "MakeHeallerPattern", true)]
    [InlineData(3, 3, 0, Field.None, new[] { 0, 7 }, 0, "WaitPattern", false)]
    [InlineData(3, -1, 0, Field.HealShut, new[] { 0, 2 }, 2, "CallMonsterPattern", false)]
    [InlineData(3, -1, 0, Field.HealersOut, new[] { 0, 7 }, 0, "WaitPattern", false)]
    // Boss 4: the shield brings a call after it.
    [InlineData(4, -1, 0, Field.None, new[] { 0 }, 3, "DivinePattern", true)]
    [InlineData(4, 3, 0, Field.None, new[] { 0, 7 }, 0, "WaitPattern", false)]
    // Boss 5 alone: the power-up under 20, else straight into a call, even after a call.
    [InlineData(5, -1, 0, Field.None, new[] { 0, 19 }, 4, "FieldUpPattern", true)]
    [InlineData(5, -1, 0, Field.None, new[] { 0, 20 }, 2, "CallMonsterPattern", false)]
    [InlineData(5, 2, 0, Field.None, new[] { 0, 99 }, 2, "CallMonsterPattern", false)]
    [InlineData(5, 4, 0, Field.None, new[] { 0, 19, 7 }, 0, "WaitPattern", false)]
    // Boss 5 with juniors: the power-up under 25, the healing swing 25–74, the fallback from 75.
    [InlineData(5, -1, 1, Field.None, new[] { 0, 24 }, 4, "FieldUpPattern", true)]
    [InlineData(5, -1, 1, Field.None, new[] { 0, 25 }, 3, "HealMonstersPattern", false)]
    [InlineData(5, -1, 1, Field.None, new[] { 0, 74 }, 3, "HealMonstersPattern", false)]
    [InlineData(5, -1, 1, Field.None, new[] { 0, 75, 7 }, 0, "WaitPattern", false)]
    [InlineData(5, 3, 1, Field.None, new[] { 0, 25, 2 }, 2, "CallMonsterPattern", false)]
    // Boss 6: the heal and balls bring a call after them.
    [InlineData(6, -1, 0, Field.None, new[] { 0 }, 3, "HealAndManaStealPattern", true)]
    [InlineData(6, 3, 0, Field.None, new[] { 0, 7 }, 0, "WaitPattern", false)]
    // Boss 7: the summons, never twice running.
    [InlineData(7, -1, 0, Field.None, new[] { 0 }, 3, "MakeMonsterAndHeallerPattern", false)]
    [InlineData(7, 3, 0, Field.None, new[] { 0, 2 }, 2, "CallMonsterPattern", false)]
    // Boss 8: balls under 60; from 60 the big call while at most 5 juniors live, else balls even after balls.
    [InlineData(8, -1, 0, Field.None, new[] { 0, 59 }, 3, "ManaStealPattern", true)]
    [InlineData(8, -1, 5, Field.None, new[] { 0, 60 }, 4, "CallMonsterAndManaStealPattern", false)]
    [InlineData(8, -1, 6, Field.None, new[] { 0, 60 }, 3, "ManaStealPattern", true)]
    [InlineData(8, 3, 6, Field.None, new[] { 0, 99 }, 3, "ManaStealPattern", true)]
    [InlineData(8, 3, 0, Field.None, new[] { 0, 59, 7 }, 0, "WaitPattern", false)]
    [InlineData(8, 4, 5, Field.None, new[] { 0, 60, 7 }, 0, "WaitPattern", false)]
    // Boss 9: the self-heal under 40 while heals are open, else the chained juniors.
    [InlineData(9, -1, 0, Field.None, new[] { 0, 39 }, 3, "SelfHealPattern", false)]
    [InlineData(9, -1, 0, Field.None, new[] { 0, 40 }, 4, "MakesChainingMonstersPattern", false)]
    [InlineData(9, -1, 0, Field.HealShut, new[] { 0, 0 }, 4, "MakesChainingMonstersPattern", false)]
    [InlineData(9, 3, 0, Field.None, new[] { 0, 0, 7 }, 0, "WaitPattern", false)]
    [InlineData(9, 4, 0, Field.None, new[] { 0, 40, 7 }, 0, "WaitPattern", false)]
    // Boss 10: balls under 60; from 60 the swing while a junior lives and heals are open, with none a new decision.
    [InlineData(10, -1, 1, Field.None, new[] { 0, 59 }, 3, "ManaStealPattern", true)]
    [InlineData(10, -1, 1, Field.None, new[] { 0, 60 }, 4, "SwingAndHealPattern", false)]
    [InlineData(10, -1, 1, Field.HealShut, new[] { 0, 99 }, 3, "ManaStealPattern", true)]
    [InlineData(10, -1, 0, Field.None, new[] { 0, 60, 99, 2 }, 0, "WaitPattern", false)]
    [InlineData(10, 4, 1, Field.None, new[] { 0, 60, 7 }, 0, "WaitPattern", false)]
    [InlineData(10, -1, 0, Field.None, new[] { 99, 5 }, 1, "BackMovePattern", false)]
    // Boss 11 (its big spell's gate still shut): the fallback under 30, the shield 30–64, balls from 65.
    [InlineData(11, -1, 0, Field.None, new[] { 0, 29, 7 }, 0, "WaitPattern", false)]
    [InlineData(11, -1, 0, Field.None, new[] { 0, 30 }, 3, "DivinePattern", false)]
    [InlineData(11, -1, 0, Field.None, new[] { 0, 64 }, 3, "DivinePattern", false)]
    [InlineData(11, -1, 0, Field.None, new[] { 0, 65 }, 4, "ManaStealPattern", true)]
    [InlineData(11, 3, 0, Field.None, new[] { 0, 30, 7 }, 0, "WaitPattern", false)]
    [InlineData(11, 4, 0, Field.None, new[] { 0, 65, 7 }, 0, "WaitPattern", false)]
    [InlineData(11, -1, 0, Field.None, new[] { 99, 5 }, 1, "BackMovePattern", false)]
    // Boss 12: the mirror under 50; from 50 the troop while at most 5 juniors live.
    [InlineData(12, -1, 0, Field.None, new[] { 0, 49 }, 3, "MirrorImagePattern", false)]
    [InlineData(12, -1, 5, Field.None, new[] { 0, 50 }, 4, "CallTroopPattern", false)]
    [InlineData(12, -1, 6, Field.None, new[] { 0, 50, 7 }, 0, "WaitPattern", false)]
    [InlineData(12, 3, 0, Field.None, new[] { 0, 49, 7 }, 0, "WaitPattern", false)]
    [InlineData(12, 4, 0, Field.None, new[] { 0, 50, 7 }, 0, "WaitPattern", false)]
    // Boss 13: the steal-and-heal under 25 while heals are open, the silence from 65, else a junior strengthened.
    [InlineData(13, -1, 0, Field.None, new[] { 0, 24 }, 4, "ManaStealAndHeal", true)]
    [InlineData(13, -1, 1, Field.None, new[] { 0, 25 }, 5, "RandomMonsterSpecUpPattern", false)]
    [InlineData(13, -1, 1, Field.None, new[] { 0, 64 }, 5, "RandomMonsterSpecUpPattern", false)]
    [InlineData(13, -1, 0, Field.None, new[] { 0, 65 }, 3, "ImpossibleUseMagic", false)]
    [InlineData(13, -1, 1, Field.HealShut, new[] { 0, 24 }, 5, "RandomMonsterSpecUpPattern", false)]
    [InlineData(13, -1, 0, Field.None, new[] { 0, 25, 7 }, 0, "WaitPattern", false)]
    [InlineData(13, 5, 1, Field.None, new[] { 0, 25, 2 }, 2, "CallMonsterPattern", false)]
    [InlineData(13, 4, 0, Field.None, new[] { 0, 24, 7 }, 0, "WaitPattern", false)]
    [InlineData(13, 3, 0, Field.None, new[] { 0, 99, 7 }, 0, "WaitPattern", false)]
    // Boss 14 (gate shut): the fallback from 70, the self-heal 40–69 while heals are open, else balls.
    [InlineData(14, -1, 0, Field.None, new[] { 0, 70, 7 }, 0, "WaitPattern", false)]
    [InlineData(14, -1, 0, Field.None, new[] { 0, 69 }, 3, "SelfHealPattern", false)]
    [InlineData(14, -1, 0, Field.None, new[] { 0, 40 }, 3, "SelfHealPattern", false)]
    [InlineData(14, -1, 0, Field.None, new[] { 0, 39 }, 4, "ManaStealPattern", true)]
    [InlineData(14, -1, 0, Field.HealShut, new[] { 0, 69 }, 4, "ManaStealPattern", true)]
    [InlineData(14, 3, 0, Field.None, new[] { 0, 40, 7 }, 0, "WaitPattern", false)]
    [InlineData(14, 4, 0, Field.None, new[] { 0, 39, 7 }, 0, "WaitPattern", false)]
    // Boss 15: nothing while heals are shut; under 22 the heal of all unless it came last, else the healers.
    [InlineData(15, -1, 0, Field.None, new[] { 0, 21 }, 4, "AllMonstersHealPattern", false)]
    [InlineData(15, 3, 0, Field.None, new[] { 0, 21 }, 4, "AllMonstersHealPattern", false)]
    [InlineData(15, 4, 0, Field.None, new[] { 0, 21 }, 3, "MakeHeallerPattern", false)]
    [InlineData(15, -1, 0, Field.None, new[] { 0, 22 }, 3, "MakeHeallerPattern", false)]
    [InlineData(15, 3, 0, Field.None, new[] { 0, 22, 7 }, 0, "WaitPattern", false)]
    [InlineData(15, -1, 0, Field.HealShut, new[] { 0, 0, 7 }, 0, "WaitPattern", false)]
    // Boss 16: the defence under 35, balls from 35.
    [InlineData(16, -1, 0, Field.None, new[] { 0, 34 }, 3, "HalfDamagedPattern", false)]
    [InlineData(16, -1, 0, Field.None, new[] { 0, 35 }, 4, "ManaStealPattern", true)]
    [InlineData(16, 3, 0, Field.None, new[] { 0, 34, 7 }, 0, "WaitPattern", false)]
    [InlineData(16, 4, 0, Field.None, new[] { 0, 35, 7 }, 0, "WaitPattern", false)]
    // Boss 17 (gate shut): balls under 45, the big steal 45–74, the fallback from 75.
    [InlineData(17, -1, 0, Field.None, new[] { 0, 44 }, 3, "ManaStealPattern", true)]
    [InlineData(17, -1, 0, Field.None, new[] { 0, 45 }, 5, "BigManaStealPattern", true)]
    [InlineData(17, -1, 0, Field.None, new[] { 0, 74 }, 5, "BigManaStealPattern", true)]
    [InlineData(17, -1, 0, Field.None, new[] { 0, 75, 7 }, 0, "WaitPattern", false)]
    [InlineData(17, 3, 0, Field.None, new[] { 0, 44, 7 }, 0, "WaitPattern", false)]
    [InlineData(17, 5, 0, Field.None, new[] { 0, 45, 7 }, 0, "WaitPattern", false)]
    public void The_spell_choice_starts_the_pattern_of_its_band(
        int bn, int lastStyle, int juniors, Field field, int[] draws, int style, string started, bool callAfter)
    {
        using var lab = new EarlyBossLab(bn);
        lab.FillJuniors(juniors);
        lab.Set(field);
        lab.Decide(lastStyle, [.. draws.Cast<object>()]);
        Assert.Equal(style, lab.Boss.patternStyle);
        Assert.True(lab.Running(started), started + " is not running");
        Assert.Equal(0, lab.Script.Remaining);
        Assert.Equal(callAfter, lab.Boss.callMonster);
    }

    // The big spells open after 12, 8 and 20 choices and close for as many again from the choice that cast them.
    [Theory]
    [InlineData(11, 11, -1, 0, new[] { 0, 29, 7 }, 0, "WaitPattern", 12)]
    [InlineData(11, 12, -1, 0, new[] { 0, 29 }, 5, "MakesMonstersAndManaStealPattern", 25)]
    [InlineData(11, 12, 5, 0, new[] { 0, 29, 7 }, 0, "WaitPattern", 12)]
    [InlineData(14, 7, -1, 0, new[] { 0, 70, 7 }, 0, "WaitPattern", 8)]
    [InlineData(14, 8, -1, 4, new[] { 0, 70 }, 5, "CallTroopPattern", 17)]
    [InlineData(14, 8, 4, 5, new[] { 0, 99 }, 4, "ManaStealPattern", 8)]
    [InlineData(17, 19, -1, 0, new[] { 0, 75, 7 }, 0, "WaitPattern", 20)]
    [InlineData(17, 20, -1, 0, new[] { 0, 75 }, 4, "ChangeDamageToHealth", 41)]
    [InlineData(17, 20, 4, 0, new[] { 0, 99, 7 }, 0, "WaitPattern", 20)]
    public void The_big_spell_waits_for_its_count_of_choices(
        int bn, int decisions, int lastStyle, int juniors, int[] draws, int style, string started, int needsAfter)
    {
        using var lab = new EarlyBossLab(bn);
        lab.FillJuniors(juniors);
        lab.Decide(lastStyle, [.. draws.Cast<object>()], decisions);
        Assert.Equal(style, lab.Boss.patternStyle);
        Assert.True(lab.Running(started), started + " is not running");
        Assert.Equal(0, lab.Script.Remaining);
        Assert.Equal(needsAfter, lab.Spells.bigSpellNeeds);
        Assert.Equal(started == "ManaStealPattern", lab.Boss.callMonster);
    }

    // A call due after one of these styles is dropped: the decision goes on (99: no spell, 2: a wait).
    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(1, 3, false)]
    [InlineData(2, 2, true)]
    [InlineData(9, 4, true)]
    [InlineData(9, 3, false)]
    [InlineData(11, 5, true)]
    [InlineData(11, 4, false)]
    [InlineData(15, 5, true)]
    [InlineData(15, 4, false)]
    [InlineData(17, 5, false)]
    public void A_due_call_is_dropped_only_after_the_styles_that_block_it(int bn, int lastStyle, bool dropped)
    {
        using var lab = new EarlyBossLab(bn);
        lab.Decide(lastStyle, dropped ? [99, 2] : [], callDue: true);
        Assert.Equal(dropped ? 0 : 2, lab.Boss.patternStyle);
        Assert.True(lab.Running(dropped ? "WaitPattern" : "CallMonsterPattern"));
        Assert.Equal(!dropped, lab.Boss.callMonster);
    }

    // Calm and angry spell chances: the roll one under the chance casts, the roll at it walks or waits (2: a wait).
    // The spell's own roll, where the boss has one, picks a spell that starts on an empty field.
    [Theory]
    [InlineData(0, 25, 40, -1)]
    [InlineData(1, 25, 40, -1)]
    [InlineData(2, 30, 45, 0)]
    [InlineData(3, 25, 40, -1)]
    [InlineData(4, 25, 40, -1)]
    [InlineData(5, 30, 45, 0)]
    [InlineData(6, 25, 40, -1)]
    [InlineData(7, 25, 40, -1)]
    [InlineData(8, 30, 45, 0)]
    [InlineData(9, 35, 45, 0)]
    [InlineData(10, 35, 45, 0)]
    [InlineData(11, 35, 50, 30)]
    [InlineData(12, 35, 45, 0)]
    [InlineData(13, 35, 45, 0)]
    [InlineData(14, 35, 50, 0)]
    [InlineData(15, 35, 45, 0)]
    [InlineData(16, 35, 45, 0)]
    [InlineData(17, 35, 50, 0)]
    public void The_spell_chance_is_the_calm_share_above_the_angry_line_and_the_angry_share_below(int bn, int calm, int angry, int ownRoll)
    {
        using var lab = new EarlyBossLab(bn);
        foreach (var (line, chance) in new[] { (lab.Record.angryLine, calm), (lab.Record.angryLine - 1, angry) })
        {
            lab.Record.hpLine = line;
            lab.Decide(-1, ownRoll >= 0 ? [chance - 1, ownRoll] : [chance - 1]);
            Assert.True(lab.Boss.patternStyle >= 3, $"roll {chance - 1} at {line} lines started style {lab.Boss.patternStyle}");
            lab.Decide(-1, [chance, 2]);
            Assert.Equal(0, lab.Boss.patternStyle);
        }
    }
}
