namespace Zorvs.Game.Tests.BossRaid.Last;

// Boss 32: its own decision that never walks, the theft with the healing balls, and the field filled to nine.
public sealed class OlderDragonTests
{
    // (last style, decisions so far, draws, style started, routine)
    [Theory]
    [InlineData(RaidBossMonsterAction.StyleWait, 0, new[] { 99 }, RaidBossMonsterAction.StyleWait, "WaitPattern")]
    [InlineData(-1, 0, new[] { 10, 34 }, OlderDragonMonsterAction.TwoStyle, "TwoManaStealPattern")]
    [InlineData(-1, 0, new[] { 10, 59 }, OlderDragonMonsterAction.FourStyle, "FourTermManaStealPattern")]
    [InlineData(-1, 17, new[] { 10, 84 }, OlderDragonMonsterAction.FullFieldStyle, "FullFieldAndUpMonsters")]
    [InlineData(-1, 0, new[] { 10, 99 }, OlderDragonMonsterAction.StealHealStyle, "ManaStealAndHealPattern")]
    public void A_lost_roll_always_waits_and_a_won_one_follows_the_table(int lastStyle, int decisions, int[] draws, int style, string started)
    {
        using var lab = LastBossDecision.Decide(32, lastStyle, decisions, draws, style, started);
        Assert.False(lab.Running("MovePattern") || lab.Running("BackMovePattern"));
    }

    [Theory]
    [InlineData(Pattern.Wait, new int[0], "WaitPattern")]
    [InlineData(Pattern.Spell, new[] { 10 }, "TwoManaStealPattern")]
    public void A_call_due_on_a_full_field_waits_after_a_wait_and_rolls_the_table_after_a_spell(Pattern last, int[] draws, string started)
    {
        using var lab = new Later.LaterBossLab(32);
        lab.Raid.Monsters.juniorMons = 10;
        lab.Boss.callMonster = true;
        lab.Boss.nowPattern = last;
        lab.Script.Enqueue([.. draws.Cast<object>()]);
        lab.Start("SetPattern", RaidBossMonsterAction.StyleWait);
        lab.Step(1.01);
        Assert.True(lab.Running(started));
        Assert.Equal(0, lab.Script.Remaining);
    }

    [Fact]
    public void The_theft_takes_mana_outright_and_three_balls_fly_back_to_heal_without_closing_heals()
    {
        using var lab = new Later.LaterBossLab(32);
        var boss = (OlderDragonMonsterAction)lab.Boss;
        var player = lab.Raid.Player;
        var before = player.curMP;
        lab.Start("ManaStealAndHealPattern");
        lab.Step(2.55);
        Assert.True(player.curMP < before);
        Assert.Equal(3, boss.manaStealBallEffects2.Count(b => b.ActiveSelf));
        Assert.True(lab.Record.PossibleHealBossPattern());
    }

    [Theory]
    [InlineData(3, 9)]
    [InlineData(9, 9)]
    public void The_big_spell_fills_the_field_to_nine_and_raises_every_junior(int alive, int after)
    {
        using var lab = new Later.LaterBossLab(32);
        lab.FillJuniors(alive);
        lab.Start("FullFieldAndUpMonsters");
        lab.Step(2.6);
        Assert.Equal(after, lab.Juniors);
        Assert.All(Enumerable.Range(1, after), slot =>
            Assert.Equal(1, lab.Raid.Monsters.GetMonsterObj(slot)!.GetComponent<BossNormalMonsterInfo>()!.nowUpCnt));
    }
}
