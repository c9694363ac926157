/*
 * Checks how boss 30 chooses between stealing and calling juniors, and what its big troop spell
 * does to the field. The table test plays one decision through LastBossDecision.Decide with a set
 * number of juniors and then reads whether a call is due. The other test starts the big spell
 * directly in a lab, so neither draws nor gate play a part, and compares juniors that stood there
 * before with one that arrives.
 */
namespace Zorvs.Game.Tests.BossRaid.Last;

// Boss 30: the spell table with its troop rows, and the big spell's troop and raise.
public sealed class LittleDragonTests
{
    // (last style, decisions so far, juniors, draws, style started, routine, call due after)
    [Theory]
    [InlineData(-1, 0, 0, new[] { 10, 34 }, LittleDragonMonsterAction.StealStyle, "ManaStealPattern", true)]
    [InlineData(-1, 0, 4, new[] { 10, 79 }, LittleDragonMonsterAction.TroopStyle, "MakeMonsterTroopPattern", false)]
    [InlineData(LittleDragonMonsterAction.BigStealStyle, 0, 5, new[] { 10, 55 }, LittleDragonMonsterAction.BigStealStyle, "BigManaStealPattern", true)]
    [InlineData(LittleDragonMonsterAction.TroopStyle, 0, 5, new[] { 10, 55, 9 }, RaidBossMonsterAction.StyleWait, "WaitPattern", false)]
    [InlineData(-1, 14, 0, new[] { 10, 80, 9 }, RaidBossMonsterAction.StyleWait, "WaitPattern", false)]
    [InlineData(-1, 15, 4, new[] { 10, 99 }, LittleDragonMonsterAction.TroopUpStyle, "MakeMonsterTroopAndUp", false)]
    [InlineData(LittleDragonMonsterAction.BigStealStyle, 15, 5, new[] { 10, 99 }, LittleDragonMonsterAction.BigStealStyle, "BigManaStealPattern", true)]
    public void The_spell_table_follows_the_roll_the_count_and_the_juniors(
        int lastStyle, int decisions, int juniors, int[] draws, int style, string started, bool callDue)
    {
        // With roll 55 and five juniors the troop is not chosen: after a big steal the boss steals
        // again, and after a troop it falls back and takes a third draw. The big spell stays shut
        // after 14 decisions and opens after 15, but five juniors turn it into another big steal
        // as well.
        using var lab = LastBossDecision.Decide(30, lastStyle, decisions, draws, style, started, juniors);
        // The steals leave a call due, while the troops and the waits leave none.
        Assert.Equal(callDue, lab.Boss.callMonster);
    }

    [Fact]
    public void The_big_spell_brings_five_and_raises_every_junior_below_three_raises()
    {
        using var lab = new Later.LaterBossLab(30);
        lab.FillJuniors(2);
        var veteran = Junior(lab, 1);
        var health = veteran.maxHealth;
        // Three raises is the limit, so this junior must come out with its health unchanged while
        // its neighbour is raised.
        veteran.nowUpCnt = 3;
        // The maximum is read before the spell runs, because the spell changes it and the check
        // below needs the old value.
        var second = Junior(lab, 2).maxHealth;
        lab.Boss.callMonster = true;
        lab.Start("MakeMonsterTroopAndUp");
        lab.Step(5.3);
        // Two juniors stood on the field and five arrive, so the first newcomer is in slot 3.
        Assert.Equal(7, lab.Juniors);
        Assert.Equal(health, veteran.maxHealth);
        var fresh = Junior(lab, 3);
        // Newcomers are raised too, which means the raise has to come after the troop is placed.
        Assert.Equal(1, fresh.nowUpCnt);
        Assert.Equal(1, Junior(lab, 2).nowUpCnt);
        Assert.Equal(1.5f, Junior(lab, 2).maxHealth % second, 3);
        // In all 10.4 s have passed by now, and the routine must have ended.
        lab.Step(5.1);
        Assert.False(lab.Running("MakeMonsterTroopAndUp"));
    }

    /// <summary>
    /// Slots count from 1. The lookup expects a junior in the slot: the null-forgiving marks only
    /// quiet the compiler, so an empty slot ends the test with an exception rather than a failed
    /// assertion.
    /// </summary>
    private static BossNormalMonsterInfo Junior(Later.LaterBossLab lab, int slot) =>
        lab.Raid.Monsters.GetMonsterObj(slot)!.GetComponent<BossNormalMonsterInfo>()!;
}
