using Zorvs.Game.Tests.BossRaid.Early;

namespace Zorvs.Game.Tests.BossRaid.Last;

// Bosses 22 and 27–35: spells and calls step by step on the manual clock, in 0.01 s frames, from the trigger to the
// next choice (a spell that ends without one shows as a halt).
public sealed class LastSpellTimingTests
{
    // Boss 22's call rests as after a spell: 2.97 + 0.45 + 0.8 + 1.2 s, its four waits each ending on a frame's edge.
    [Theory]
    [InlineData(22, "CallMonsterPattern", 0, new[] { "2.97 balls 1", "3.42 juniors 3", "5.43 end" })]
    [InlineData(29, "CallMonsterPattern", 0, new[] { "1.16 balls 1", "1.61 juniors 3", "2.71 end" })]
    [InlineData(27, "ManaStealPattern", 0, new[] { "1.80 balls 2", "4.90 end" })]
    [InlineData(27, "BigManaStealPattern", 0, new[] { "2.60 balls 3", "6.00 end" })]
    [InlineData(29, "ManaStealPattern", 0, new[] { "2.33 balls 2", "4.53 end" })]
    [InlineData(29, "BigManaStealPattern", 0, new[] { "3.53 balls 4", "6.73 end" })]
    [InlineData(29, "FiveTermManaStealPattern", 0, new[] { "5.33 balls 1", "5.93 balls 1", "6.53 balls 1", "7.13 balls 1", "7.73 balls 1", "10.83 end" })]
    [InlineData(29, "MakeMonsterAndHeallerTroopPattern", 0, new[] { "2.96 juniors 5", "2.96 healers 2", "5.26 end" })]
    [InlineData(29, "MakeMonsterAndHeallerTroopPattern", 6, new[] { "2.96 juniors 4", "2.96 healers 2", "5.26 end" })]
    [InlineData(29, "HealAndMakeHeallerPattern", 0, new[] { "3.10 heal", "3.25 healers 2", "7.70 end" })]
    [InlineData(30, "ManaStealPattern", 0, new[] { "2.60 balls 2", "6.10 end" })]
    [InlineData(30, "BigManaStealPattern", 0, new[] { "1.90 balls 3", "5.30 end" })]
    [InlineData(30, "MakeMonsterTroopPattern", 5, new[] { "1.66 juniors 5", "4.86 end" })]
    [InlineData(30, "MakeMonsterTroopPattern", 7, new[] { "1.66 juniors 3", "4.86 end" })]
    [InlineData(30, "MakeMonsterTroopAndUp", 0, new[] { "5.26 juniors 5", "10.26 end" })]
    [InlineData(31, "ManaStealPattern", 0, new[] { "1.73 balls 2", "5.03 end" })]
    [InlineData(31, "BigManaStealPattern", 0, new[] { "2.10 balls 3", "5.30 end" })]
    [InlineData(34, "ManaStealPattern", 0, new[] { "1.96 balls 2", "4.56 end" })]
    [InlineData(34, "BigManaStealPattern", 0, new[] { "2.10 balls 2", "3.33 balls 2", "6.53 end" })]
    public void Each_spell_keeps_its_waits(int bn, string spell, int juniors, string[] trace)
        => EarlyBossLab.TraceSpell(bn, spell, juniors, trace);

    // A troop ends with the due call dropped: a call falling due during it is not taken at its end.
    [Theory]
    [InlineData(29, "MakeMonsterAndHeallerTroopPattern", 5.26)]
    [InlineData(30, "MakeMonsterTroopPattern", 4.86)]
    public void A_call_that_falls_due_during_a_troop_is_dropped_at_its_end(int bn, string troop, double length)
    {
        using var lab = new EarlyBossLab(bn);
        lab.Lab.Cast(troop);
        lab.Step(1);
        lab.Boss.callMonster = true;

        // The choice at the end rolls no spell (99): it must be a wait or a walk, not the call.
        lab.Lab.World.Random = new KeyedDraws(new Engine.Random.SeededRandom(3)).On(0, 100, 99);
        lab.Step(length - 1 + 0.02);
        Assert.False(lab.Boss.callMonster);
        Assert.Contains(lab.Boss.patternStyle, new[] { 0, 1 });
    }

    // The older dragon aims its three return balls 3 above itself: each reaches it and heals a quarter of a line.
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void The_older_dragons_return_balls_each_heal_a_quarter_line(int seed)
    {
        using var lab = new EarlyBossLab(32);
        lab.Record.hpLine -= 3;
        lab.Record.curHealth = lab.Record.maxHealth * 0.1;
        int lines = lab.Record.hpLine;
        lab.Lab.World.Random = new Engine.Random.SeededRandom(seed);
        lab.Lab.Cast("ManaStealAndHealPattern");
        lab.Step(9);
        Assert.Equal(lines, lab.Record.hpLine);
        Assert.Equal(0.85f, lab.Record.curHealth % lab.Record.maxHealth, 3);
        Assert.All(((OlderDragonMonsterAction)lab.Boss).manaStealBallEffects2, b => Assert.False(b?.ActiveSelf ?? false));
    }
}
