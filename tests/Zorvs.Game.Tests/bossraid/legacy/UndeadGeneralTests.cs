/*
 * Tests the undead general bosses at two levels: single routines started by name and timed, and
 * pattern choices made through Choose with a line count, the last style and fixed rolls. The
 * healers live in the general's own pool, monObj, and are told apart from the juniors that fill
 * the field. Several choices depend on how many of either are out, so the tests set that up before
 * they choose.
 */
namespace Zorvs.Game.Tests.BossRaid.Legacy;

// The undead general pair: the shield's hold by lines, the healer summons and their fallbacks, and the Hell full-field call.
public sealed class UndeadGeneralTests
{
    /// <summary>
    /// The longer hold of 6.2 s applies up to and including 12 lines, or 25 for the Hell boss; one
    /// line more gives 5.0 s.
    /// </summary>
    [Theory]
    [InlineData("UndeadGeneral", 12, 6.2)]
    [InlineData("UndeadGeneral", 13, 5.0)]
    [InlineData("HellUndeadGeneral", 25, 6.2)]
    [InlineData("HellUndeadGeneral", 26, 5.0)]
    public void The_divine_shield_holds_longer_at_few_lines(string boss, int lines, double hold)
    {
        using var lab = new LegacyBossLab(boss);
        lab.Record.hpLine = lines;
        lab.Start("DivinePattern");
        lab.Step(1.3);
        Assert.True(lab.Record.attackable);
        lab.Step(0.1);
        Assert.False(lab.Record.attackable);
        Assert.True(lab.Shown("ShieldEffect"));
        // The shield rose between 1.3 and 1.4 s, so a hold of 6.2 s ends between 7.5 and 7.6 s.
        // This step reaches 7.5 s and the next 7.65 s, on either side of that end.
        lab.Step(hold - 0.1);
        Assert.False(lab.Record.attackable);
        lab.Step(0.15);
        Assert.True(lab.Record.attackable);
        Assert.True(lab.Shown("ShieldEndEffect"));
    }

    [Theory]
    [InlineData("UndeadGeneral", 1)]
    [InlineData("HellUndeadGeneral", 2)]
    public void A_summon_places_healers_of_the_pool_above_the_field(string boss, int placed)
    {
        using var lab = new LegacyBossLab(boss);
        var general = lab.Action<DivineGeneralMonsterAction>();
        lab.Start("MakeHeallerPattern");
        lab.Step(1.0);
        // A healer counts as placed when its pool object is active; the inactive ones stay in
        // monObj for later summons.
        var shown = general.monObj.Where(m => m.ActiveSelf).ToList();
        Assert.Equal(placed, shown.Count);
        Assert.All(shown, h => Assert.InRange(h.Transform.Position.Y, 4.25f, 6.35f));
        // Healers are not juniors, so that count stays at 0, while pMonsNum equals the size of the
        // whole pool, active or not.
        Assert.Equal(0, lab.Juniors);
        Assert.Equal(general.monObj.Count, lab.Raid.Monsters.pMonsNum);
    }

    [Theory]
    [InlineData(-1, "DivinePattern")]
    [InlineData(DivineGeneralMonsterAction.DivineStyle, "CallMonsterPattern")]
    public void With_every_healer_out_a_summon_falls_back_to_the_shield_or_right_after_one_to_a_call(int lastStyle, string started)
    {
        using var lab = new LegacyBossLab("UndeadGeneral");
        var general = lab.Action<DivineGeneralMonsterAction>();
        // Activating the whole pool leaves no healer to place, which forces the fallback. Their
        // routines are stopped so that they do not act during the test.
        foreach (var healer in general.monObj)
        {
            healer.SetActive(true);
            healer.GetComponent<OtherNormalMonsterAction>()?.StopAllRoutines();
        }

        lab.Choose(20, lastStyle, 0, 5);
        Assert.True(lab.Running(started));
    }

    /// <summary>
    /// The same roll of 24 fills the field with 7 juniors alive and raises the shield with 8. A
    /// roll of 60 summons healers even though the field is empty.
    /// </summary>
    [Theory]
    [InlineData(7, 24, "CallFullFieldMonsters")]
    [InlineData(8, 24, "DivinePattern")]
    [InlineData(0, 60, "MakeHeallerPattern")]
    public void The_hell_general_fills_the_field_only_while_seven_or_fewer_live(int alive, int second, string started)
    {
        using var lab = new LegacyBossLab("HellUndeadGeneral");
        lab.FillJuniors(alive);
        lab.Choose(40, -1, 0, second);
        Assert.True(lab.Running(started));
    }

    /// <summary>
    /// The call tops up rather than adding a fixed number: it brings 9 juniors to an empty field
    /// but only 2 to one that holds 7.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void The_full_field_call_brings_the_field_to_nine(int alive)
    {
        using var lab = new LegacyBossLab("HellUndeadGeneral");
        lab.FillJuniors(alive);
        lab.Start("CallFullFieldMonsters");
        lab.Step(0.95);
        Assert.Equal(9, lab.Juniors);
    }

    [Fact]
    public void A_due_call_right_after_the_full_field_call_is_dropped()
    {
        using var lab = new LegacyBossLab("HellUndeadGeneral");
        // A call is already due when the choice is made; after the full-field style it must be
        // cleared, not kept for the next choice, and the boss waits instead.
        lab.Boss.callMonster = true;
        lab.Choose(40, HellUndeadGeneralMonsterAction.FullFieldStyle, 50);
        Assert.False(lab.Boss.callMonster);
        Assert.True(lab.Running("WaitPattern"));
    }
}
