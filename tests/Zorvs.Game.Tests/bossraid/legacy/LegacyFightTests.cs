namespace Zorvs.Game.Tests.BossRaid.Legacy;

// Every legacy boss fought on its own loop: it casts and calls, and a kill leaves nothing running and the player free to cast.
public sealed class LegacyFightTests
{
    public static TheoryData<string> Bosses() =>
    [
        "GhostMagician", "HellGhostMagician", "Vampires", "HellVampires", "UndeadGeneral", "HellUndeadGeneral",
        "CorruptMagician", "HellCorruptMagician", "DemonSauro", "HellDemonSauro", "DemonElf", "HellDemonElf",
        "Medusa", "HellMedusa", "QueenOfEvil", "HellQueenOfEvil", "HeadOfEvilArmy", "HellHeadOfEvilArmy",
    ];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_fought_to_its_end_keeps_choosing_and_leaves_no_routine_behind(string name)
    {
        using var lab = new LegacyBossLab(name);
        var styles = new HashSet<int>();
        for (int i = 0; i < 900; i++)
        {
            lab.Step(0.05);
            styles.Add(lab.Boss.patternStyle);
        }

        Assert.Contains(styles, s => s >= 3);
        Assert.Contains(LegacyBossMonsterAction.StyleCall, styles);
        lab.Record.DeathBoss();
        lab.Raid.Run.Host.StepFrames(2);
        Assert.Empty(lab.Raid.World.Routines.Of(lab.Boss));
        Assert.True(lab.Raid.Managers.GetComponent<GameContoroller>()!.useMagicPossible);
    }
}
