using System.Numerics;

namespace Zorvs.Game.Tests.BossRaid.Legacy;

// The legacy frame's timings and places in 0.01 s frames: the first choice after set-up, the junior call's junior on
// its drawn place and band, the Hell general's full-field call, each shield's next choice, the healer pools' sizes and
// the medusa's harm cycle from set-up.
public sealed class LegacyPatternTimingTests
{
    // The fresh style bars nothing: a walk roll (90 at 60 lines) makes the first choice a walk.
    [Fact]
    public void The_first_choice_after_set_up_may_be_a_walk()
    {
        using var lab = new LegacyBossLab("QueenOfEvil");
        lab.Script.Enqueue(90);
        Frames(lab, 1.01);
        Assert.True(lab.Running("MovePattern"));
    }

    // Waits A 1 s, the call effect's 0.1 s and B 0.45 s, C 0.3 s, then the choice a second later. The band is
    // (−1.85 − y) / 0.05: −38 at the top edge, 38 at the bottom edge.
    [Theory]
    [InlineData(0.05f, -38)]
    [InlineData(-3.75f, 38)]
    public void The_hell_generals_call_brings_its_junior_at_1_55_s_on_its_place_and_chooses_at_2_85_s(float y, int band)
    {
        using var lab = new LegacyBossLab("HellUndeadGeneral");
        lab.Script.Enqueue(2f, y);
        lab.Start("CallMonsterPattern", LegacyBossMonsterAction.StyleWait);
        Frames(lab, 1.54);
        Assert.Equal(0, lab.Juniors);
        Frames(lab, 0.02);
        Assert.Equal(1, lab.Juniors);
        var junior = lab.Raid.Monsters.GetMonsterObj(1)!;
        Assert.Equal(new Vector3(2f, y, 0f), junior.Transform.Position);
        Assert.Equal(band, junior.GetComponent<SpriteIndexSetter>()!.pastPlusNum);
        lab.StillJuniors();

        ChoosesAfter(lab, "CallMonsterPattern", 2.85 - 1.56);
    }

    [Fact]
    public void The_full_field_call_fills_the_field_at_0_9_s_and_chooses_at_2_7_s()
    {
        using var lab = new LegacyBossLab("HellUndeadGeneral");
        lab.FillJuniors(3);
        lab.Start("CallFullFieldMonsters");
        Frames(lab, 0.89);
        Assert.Equal(3, lab.Juniors);
        Frames(lab, 0.02);
        Assert.Equal(9, lab.Juniors);
        lab.StillJuniors();

        ChoosesAfter(lab, "CallFullFieldMonsters", 2.7 - 0.91);
    }

    // The general's shield breaks at 1.37 + 5 s and chooses a second after its end effect's 0.8 s; the corrupt
    // magician's breaks at 1.9 + 3 s and chooses a second after the break.
    [Theory]
    [InlineData("UndeadGeneral", 13, 8.17)]
    [InlineData("CorruptMagician", 11, 5.9)]
    public void After_a_shield_the_next_choice_comes_at_its_own_time(string boss, int lines, double choice)
    {
        using var lab = new LegacyBossLab(boss);
        lab.Record.hpLine = lines;
        lab.Start("DivinePattern");
        ChoosesAfter(lab, "DivinePattern", choice);
    }

    // Pools of 3 and 5 healers: a summon past them places nobody more.
    [Theory]
    [InlineData("UndeadGeneral", 4, 3)]
    [InlineData("HellUndeadGeneral", 3, 5)]
    public void The_healer_pool_holds_its_size_and_no_more(string boss, int summons, int healers)
    {
        using var lab = new LegacyBossLab(boss);
        for (int i = 0; i < summons; i++)
        {
            lab.Start("MakeHeallerPattern");
            Frames(lab, 1.5);
        }

        Assert.Equal(healers, lab.Boss.monObj.Count(h => h.ActiveSelf));
    }

    // The medusa's harm cycle starts with its set-up: unharmable from 8 s on.
    [Fact]
    public void The_medusas_harm_cycle_runs_from_its_set_up()
    {
        using var lab = new LegacyBossLab("Medusa");
        Frames(lab, 7.9);
        Assert.True(lab.Record.attackable);
        Frames(lab, 0.2);
        Assert.False(lab.Record.attackable);
    }

    // No pattern but <paramref name="ended"/> and the one-second wait before a choice runs in the frame before
    // <paramref name="seconds"/> from now; one runs in the frame after.
    private static void ChoosesAfter(LegacyBossLab lab, string ended, double seconds)
    {
        bool chose() => lab.Raid.World.Routines.Of(lab.Boss).Any(r => !r.IsDone && r.Name is not null and not "SetPattern" && r.Name != ended);
        Frames(lab, seconds - 0.01);
        Assert.False(chose());
        Frames(lab, 0.03);
        Assert.True(chose());
    }

    private static void Frames(LegacyBossLab lab, double seconds) => lab.Raid.Run.Host.StepFrames((int)Math.Round(seconds * 100), 0.01f);
}
