namespace Zorvs.Game.Tests.BossRaid.Legacy;

// The bosses that summon healers from a pool of their own: a summon needs at least as many hidden healers as it
// places (one, or two for the Hell variants), else the boss falls back to its shield or its steal.
public sealed class HealerSummonTests
{
    [Theory]
    [InlineData("UndeadGeneral", 20, 5, 1, "MakeHeallerPattern")]
    [InlineData("HellUndeadGeneral", 40, 60, 1, "DivinePattern")]
    [InlineData("HellUndeadGeneral", 40, 60, 2, "MakeHeallerPattern")]
    [InlineData("HellUndeadGeneral", 40, 60, 3, "MakeHeallerPattern")]
    [InlineData("HeadOfEvilArmy", 30, 70, 1, "MakeHeallerPattern")]
    [InlineData("HellHeadOfEvilArmy", 30, 70, 1, "ManaStealPattern")]
    [InlineData("HellHeadOfEvilArmy", 30, 70, 2, "MakeHeallerPattern")]
    [InlineData("HellHeadOfEvilArmy", 30, 70, 3, "MakeHeallerPattern")]
    public void A_summon_comes_only_while_as_many_healers_as_it_places_are_hidden(string boss, int lines, int spellRoll, int hidden, string started)
    {
        using var lab = new LegacyBossLab(boss);
        // The others are out on the field, healing, and stand still so that only the boss draws.
        foreach (var healer in lab.Boss.monObj.Skip(hidden))
        {
            healer.SetActive(true);
            healer.GetComponent<OtherNormalMonsterAction>()?.StopAllRoutines();
        }

        lab.Choose(lines, -1, 0, spellRoll);

        Assert.True(lab.Running(started));
    }
}
