/*
 * Checks which spell this boss picks, how its heal is limited, and how its troop joins juniors
 * already on the field. LastBossDecision.Decide runs the single decision behind each table row and
 * returns the lab for the checks on what follows. The heal and troop tests set up health, juniors
 * or balls first and then start the routine directly, so no draw decides whether it runs.
 */
using Zorvs.Game.Tests.BossRaid.Later;

namespace Zorvs.Game.Tests.BossRaid.Last;

// Boss 34: its spell table, the line heal once per line, and the troop with the falling balls.
public sealed class GuideValkyrieTests
{
    // (last style, decisions so far, juniors, draws, style started, routine, call due after, big-spell gate after)
    [Theory]
    [InlineData(-1, 0, 0, new[] { 10, 39 }, GuideValkyrieMonsterAction.StealStyle, "ManaStealPattern", true, 15)]
    [InlineData(-1, 0, 0, new[] { 10, 64 }, GuideValkyrieMonsterAction.BigStealStyle, "BigManaStealPattern", true, 15)]
    [InlineData(-1, 0, 0, new[] { 10, 70, 9 }, RaidBossMonsterAction.StyleWait, "WaitPattern", false, 15)]
    [InlineData(-1, 15, 4, new[] { 10, 70 }, GuideValkyrieMonsterAction.TroopStyle, "MakeMonsterTroopAndManaSteal", false, 31)]
    [InlineData(GuideValkyrieMonsterAction.BigStealStyle, 15, 5, new[] { 10, 84 }, GuideValkyrieMonsterAction.BigStealStyle, "BigManaStealPattern", true, 15)]
    [InlineData(-1, 0, 0, new[] { 10, 85 }, GuideValkyrieMonsterAction.HealStyle, "BossHealPattern", true, 15)]
    public void The_spell_table_follows_the_roll_the_count_and_the_juniors(
        int lastStyle, int decisions, int juniors, int[] draws, int style, string started, bool callDue, int gate)
    {
        // Two rows pair up around the troop: with 15 decisions and four juniors it starts and
        // lifts the gate from 15 to 31, while five juniors block it, so the big steal runs and the
        // gate stays at 15.
        using var lab = LastBossDecision.Decide(34, lastStyle, decisions, draws, style, started, juniors);
        Assert.Equal(callDue, lab.Boss.callMonster);
        Assert.Equal(gate, lab.Boss.bigSpellNeeds);
    }

    [Fact]
    public void The_heal_brings_back_one_line_and_then_waits_for_the_boss_to_fall_below_it()
    {
        using var lab = new LaterBossLab(34);
        var record = lab.Record;
        // Ten lines of twenty leave room to heal. The spell adds one whole line, so 10 lines and a
        // half become 11 and a half: the count rises and the share stays near 0.5.
        record.hpLine = 10;
        record.maxHpLine = 20;
        record.curHealth = record.GetMaxHealth() * 0.5;
        Assert.True(record.PossibleHealBossPattern());
        lab.Start("BossHealPattern");
        lab.Step(5.1);
        Assert.Equal(11, record.hpLine);
        Assert.InRange(record.curHealth % record.GetMaxHealth(), 0.49f, 0.51f);
        // The same question was answered with yes before the spell, so the heal itself has used up
        // the permission.
        Assert.False(record.PossibleHealBossPattern());
    }

    [Fact]
    public void The_troop_brings_five_juniors_and_drops_a_ball_for_each_free_pool_entry()
    {
        using var lab = new LaterBossLab(34);
        var boss = lab.Boss;
        // Two juniors are there beforehand, so the expected seven is 2 + 5: the troop adds to the
        // field and does not top it up to five.
        lab.FillJuniors(2);
        boss.SetManaStealBall(boss.Transform.Position, 0.2f, 1.5f);
        lab.Start("MakeMonsterTroopAndManaSteal");
        lab.Step(2.95);
        Assert.Equal(7, lab.Juniors);
        // The juniors are checked at 2.95 s and the balls at 5.55 s, as the balls drop after the
        // troop has come.
        lab.Step(2.6);
        Assert.Equal(5, boss.manaStealBallEffects.Count(b => b.ActiveSelf));
    }
}
