namespace Zorvs.Game.Tests.BossRaid.Later;

// Boss 20: the big spell that fills the field to nine, and the healers it places two at a time.
public sealed class UndeadGeneral3Tests
{
    private const string Healer = "Prefabs/HealGhostMagician3";

    [Theory]
    [InlineData(3, UndeadGeneral3MonsterAction.FullFieldStyle)]
    [InlineData(7, UndeadGeneral3MonsterAction.FullFieldStyle)]
    [InlineData(8, RaidBossMonsterAction.StyleWait)]
    public void The_big_spell_is_chosen_only_while_at_most_seven_juniors_live(int alive, int style)
    {
        using var lab = new LaterBossLab(20);
        lab.FillJuniors(alive);
        lab.Boss.patternCnt = 20;
        // The last draw, 7, is for the fallback, which is reached with eight juniors alive and
        // gives the wait.
        lab.Script.Enqueue(0, 10, 7);
        lab.Start("SetPattern");
        lab.Step(1.01);
        Assert.Equal(style, lab.Boss.patternStyle);
    }

    [Fact]
    public void The_big_spell_fills_the_field_to_one_short_of_full_and_drops_the_call_due_after_it()
    {
        using var lab = new LaterBossLab(20);
        lab.FillJuniors(3);
        lab.Start("ManaStealAndCallFullFieldMonsters");
        lab.Step(1.3 + 0.05);
        // Draws are taken in order, so the place is queued this late to keep it from any draw made
        // in the first 1.35 s. It goes to the fourth junior, the first newcomer.
        lab.Script.Enqueue(0.25f, -3.75f);
        lab.Step(1.7);
        Assert.Equal(9, lab.Juniors);
        // The band has no 100 added, unlike the one JuniorCallTests expects from this boss's
        // ordinary call.
        Assert.Equal(38, lab.Raid.Monsters.GetMonsterObj(4)!.GetComponent<SpriteIndexSetter>()!.pastPlusNum);
        // A count of 0 calls nobody but still stops the routines of the six newcomers, which
        // leaves the next two draws to the boss.
        lab.FillJuniors(0);
        lab.Boss.callMonster = true;
        lab.Script.Enqueue(60, 2);
        lab.Step(1 + 2.5 + 0.1);
        Assert.Equal(RaidBossMonsterAction.StyleWait, lab.Boss.patternStyle);
    }

    [Theory]
    [InlineData(0, UndeadGeneral3MonsterAction.HealersStyle)]
    [InlineData(4, UndeadGeneral3MonsterAction.StealHealStyle)]
    public void Healers_come_two_at_a_time_while_two_are_free(int placed, int style)
    {
        using var lab = new LaterBossLab(20);
        lab.WithOwnMonsters(Healer);
        for (int i = 0; i < placed; i++)
        {
            lab.Boss.CallOwnMonster(new System.Numerics.Vector3(0f, 5f, 0f), -100);
        }

        // With four healers out, fewer than two are free, so the same roll of 80 gives the steal
        // with a heal.
        lab.StillOwnMonsters();

        lab.Script.Enqueue(0, 80);
        lab.Start("SetPattern");
        lab.Step(1.01);
        Assert.Equal(style, lab.Boss.patternStyle);
    }

    [Fact]
    public void Two_healers_float_above_the_field_behind_the_boss_and_close_the_heals()
    {
        using var lab = new LaterBossLab(20);
        lab.WithOwnMonsters(Healer);
        // Two places as x, y pairs; the higher one gets the lower band, -122 at 6.35 against -81
        // at 4.25.
        lab.Script.Enqueue(-2f, 4.25f, 2f, 6.35f);
        lab.Start("MakeHeallerPattern");
        lab.Step(0.95 + 0.2 + 0.05);
        var placed = lab.Boss.monObj.Where(m => m.ActiveSelf).ToList();
        Assert.Equal(2, placed.Count);
        Assert.Equal([-81, -122], placed.Select(m => m.GetComponent<SpriteIndexSetter>()!.pastPlusNum));
        Assert.False(lab.Record.PossibleHealBossPattern());
        Assert.Equal(5, lab.Raid.Monsters.pMonsNum);
    }
}
