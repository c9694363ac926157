/*
 * Drives numbered bosses through a BossLab, then ends the fight and checks what is cleaned up. One
 * test interrupts a silence spell midway, by death or by Still; the other lets a boss fight freely
 * before killing it. Both step two frames after the end, so the clean-up is judged only once those
 * have run.
 */
namespace Zorvs.Game.Tests.BossRaid;

// Each raid boss in a real fight: it acts, and its death leaves nothing of it running.
public sealed class RaidBossFightTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_silence_cut_short_by_the_boss_dying_or_the_fight_ending_gives_the_player_casting_back(bool dies)
    {
        using var lab = new BossLab(13);
        var control = lab.World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<GameContoroller>()!;
        lab.Cast("ImpossibleUseMagic");
        lab.Step(2.86 + 0.1);
        Assert.False(control.useMagicPossible);
        if (dies)
        {
            lab.Boss.DeathBoss();
        }
        else
        {
            lab.Raid.Still();
        }

        lab.Raid.Run.Host.StepFrames(2);
        Assert.True(control.useMagicPossible);
    }

    public static TheoryData<int> Bosses() => [.. Enumerable.Range(0, 18)];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_fought_to_its_end_leaves_no_routine_behind(int bn)
    {
        using var lab = new BossLab(bn);
        lab.Raid.Stage.clear = true;
        var boss = lab.Behaviour;
        var seen = new HashSet<int>();
        // 900 steps of 0.05 s give 45 s of fighting; the style is sampled after each step to prove
        // that the boss got as far as a spell.
        for (int i = 0; i < 900; i++)
        {
            lab.Step(0.05);
            seen.Add(boss.patternStyle);
        }

        Assert.Contains(seen, s => s >= RaidBossSpellAction.Style3);
        lab.Boss.DeathBoss();
        lab.Raid.Run.Host.StepFrames(2);
        Assert.Equal(0, lab.RoutinesOf(boss));
        Assert.True(boss.death);
    }
}
