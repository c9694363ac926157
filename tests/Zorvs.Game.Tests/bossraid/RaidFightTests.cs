/*
 * Runs raid fights from stored settings to the scene that follows, covering the set-up and both
 * losses. A loss comes from a tenth junior on the field or from empty mana that is confirmed after
 * a delay; it sets Stage.clear and failReason, shows a message, and then changes the scene or
 * opens the grid of next bosses. The tests bring on the cause after Still and wait with StepUntil
 * under a limit, so a fight that does not end fails the test instead of hanging it. TempSaveData
 * and the stores carry the result across the scene change.
 */
using Zorvs.Engine.Device;

namespace Zorvs.Game.Tests.BossRaid;

// One raid fight from the stored page and place to its end: the field, the juniors, the two ways to lose.
public sealed class RaidFightTests
{
    [Fact]
    public void The_stored_place_brings_its_boss_at_the_stored_difficulty_with_ten_hidden_goblin_juniors()
    {
        using var raid = new RaidRun((b, _) =>
        {
            b.SetInt("LevelOfBoss0", 3);
            b.SetInt("ClearLevelOfBoss0", 4);
        });
        Assert.Equal((0, 7511, "MidLevelGoblin(Clone)"), (raid.Stage.bossNum, raid.Stage.nowLevel, raid.Monsters.GetMonsterObj(0)!.Name));
        // The last value is written out as its sum: 50 × 104 / 100 = 52 in whole numbers.
        Assert.Equal((20, 7, 50 * 104 / 100), (raid.Boss.hpLine, raid.Boss.angryLine, raid.Boss.bossZorv));
        // Slot 0 is the boss, so the juniors fill slots 1 to 10; they exist from the start but are
        // inactive until called.
        var juniors = Enumerable.Range(1, 10).Select(i => raid.Monsters.GetMonsterObj(i)!).ToList();
        Assert.All(juniors, j => Assert.False(j.ActiveSelf));
        Assert.All(juniors, j => Assert.StartsWith("GoblinJ", j.Name, StringComparison.Ordinal));
        Assert.Equal("Images/Backgrounds/background_boss0", raid.World.Find("Background")!.GetComponent<Zorvs.Engine.Rendering.SpriteRenderer>()!.SpritePath);
        Assert.True(raid.World.Find("BossBackgroundEffect0(Clone)")?.GetComponent<Zorvs.Engine.Rendering.ParticleEffect>() is { IsPlaying: true });
        Assert.Equal(raid.Boss.GetMaxHealth() + " / " + raid.Boss.GetMaxHealth(), raid.World.Find(InBossSceneBuilder.BarPath + "/HpTx")!.GetComponent<Zorvs.Engine.UI.Text>()!.Value);
    }

    [Fact]
    public void The_start_up_entry_stores_the_first_goblin_and_starts_a_raid_run_in_its_scene()
    {
        using var run = new Zorvs.Game.Tests.Core.GameRun();
        run.Host.StartScene(InBossSceneBuilder.FromStartSceneName);
        Assert.True(run.StepUntil(() => run.World.Scenes.ActiveSceneName == InBossSceneBuilder.SceneName, 60 * 10));
        // Two more frames give the objects of the new scene time to start before their state is
        // read.
        run.Host.StepFrames(2);
        var monsters = run.World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<BossMonsterManager>()!;
        Assert.Equal((0, true, 2), (monsters.bossNum, monsters.CheckAliveBoss(), run.DataManagers.GetComponent<TempSaveData>()!.indunType));
        Assert.Equal((0, 0, 0), (run.Stores.Layered.GetInt("BossMode"), run.Stores.Layered.GetInt("BossNum"), run.Stores.Base.GetInt("LevelOfBoss0")));
    }

    [Fact]
    public void The_fifth_junior_warns_with_its_count_and_an_eleventh_call_finds_no_slot()
    {
        using var raid = new RaidRun();
        raid.Still();
        for (int i = 0; i < 5; i++)
        {
            raid.CallJunior();
        }

        raid.Run.Host.StepFrames(2);
        Assert.EndsWith("\n( 5 / 10 )", raid.Screen.nowPopupMent, StringComparison.Ordinal);
        Assert.False(raid.Stage.clear);

        // 5 + 6 = 11 calls for ten slots: the last one must neither throw nor raise the count.
        for (int i = 0; i < 6; i++)
        {
            raid.CallJunior();
        }

        Assert.Equal(10, raid.Monsters.juniorMons);
        // The slots are counted as well, since juniorMons is a separate number that could drift
        // from them.
        Assert.Equal(10, Enumerable.Range(1, 10).Count(i => raid.Monsters.monAlive[i]));
    }

    [Fact]
    public void The_tenth_junior_loses_the_fight_with_the_troop_text_and_one_more_loss_on_record()
    {
        using var raid = new RaidRun(quickStart: 2);
        raid.Still();
        for (int i = 0; i < 10; i++)
        {
            raid.CallJunior();
        }

        raid.Run.Host.StepFrames(2);
        Assert.True(raid.Stage.clear);
        Assert.Equal(BossStageManager.FailTroop, raid.Stage.failReason);
        // The reason is set at once but its text comes later, so half a second passes before the
        // popup is read.
        raid.Run.Host.StepSeconds(0.5);
        Assert.StartsWith(ScriptLocalization.BossRaidFailTroopMent + "\n" + ScriptLocalization.BossRaidGoHome, raid.Screen.nowPopupMent, StringComparison.Ordinal);
        Assert.True(raid.Run.StepUntil(() => raid.World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, 60 * 10));
        Assert.Equal(1, raid.Run.Stores.Layered.GetInt("BossFailCnt"));
    }

    [Fact]
    public void Out_of_mana_with_nothing_in_flight_loses_0_8_s_after_the_check_finds_it()
    {
        using var raid = new RaidRun();
        raid.Still();
        raid.Run.Host.StepSeconds(1.2);
        raid.Player.curMP = BigLong.zero;
        double emptied = raid.World.Time.GameTimeAsDouble;
        Assert.True(raid.Run.StepUntil(() => raid.Stage.clear, 60 * 5));
        // Under 0.8 s the confirmation would have been skipped; the room up to 1.85 s covers the
        // wait until the next mana check comes round.
        Assert.InRange(raid.World.Time.GameTimeAsDouble - emptied, 0.8, 1.85);
        Assert.Equal(BossStageManager.FailMana, raid.Stage.failReason);
        Assert.False(raid.Run.DataManagers.GetComponent<TempSaveData>()!.arenaClear);
    }

    [Fact]
    public void A_mana_pickup_during_the_confirmation_keeps_the_fight_going()
    {
        using var raid = new RaidRun();
        raid.Still();
        raid.Run.Host.StepSeconds(1.2);
        raid.Player.curMP = BigLong.zero;
        // A condition that stays false makes StepUntil use up its whole limit of 50, so the mana
        // comes back while the loss is still being confirmed.
        raid.Run.StepUntil(() => false, 50);
        raid.Player.ManaFull();
        // 5 s is well over the 1.85 s that a loss takes at the longest, so a confirmation that
        // ignored the pickup would show here.
        raid.Run.Host.StepSeconds(5);
        Assert.False(raid.Stage.clear);
    }

    [Fact]
    public void A_fight_begun_from_the_main_stage_returns_to_the_first_stage_of_its_block()
    {
        using var raid = new RaidRun(quickStart: 2);
        var record = raid.Run.DataManagers.GetComponent<TempSaveData>()!;
        // This flag marks the fight as entered from the main stage, which makes the loss lead back
        // there instead of to the home scene.
        record.changeToDungeon = true;
        record.tempSaveStage = 23;
        raid.Still();
        raid.Player.curMP = BigLong.zero;
        Assert.True(raid.Run.StepUntil(() => raid.World.Scenes.ActiveSceneName == InGameSceneBuilder.SceneName, 60 * 15));
        // Stage 23 comes back as 21, the start of its block. indunType and changeToDungeon must be
        // reset too, or the main stage would still carry the marks of the raid.
        Assert.Equal((21, 0, false, 1), (raid.Run.Stores.Base.GetInt("NowLevel"), record.indunType, record.changeToDungeon, raid.Run.Stores.Layered.GetInt("BossFailCnt")));
    }

    // Out of mana with entries left: the reason reads for the 2 s before the grid, and in front of the grid as it comes.
    [Fact]
    public void A_fight_lost_for_mana_says_why_before_and_in_front_of_the_grid_of_next_bosses()
    {
        // The grid opens only while entries are left, so three are granted before the fight
        // begins.
        using var raid = new RaidRun(beforeFight: r => r.Timer.accumBossRaidEnterNum[0] = 3);
        raid.Player.level = 60;
        var grid = raid.World.Find(BossStageManager.SelectPanelPath)!;
        raid.Still();
        raid.Player.curMP = BigLong.zero;
        Assert.True(raid.Run.StepUntil(() => raid.Stage.clear, 60 * 5));

        // The grid is still hidden 2.3 s after the loss and open at 2.5 s, so the two steps
        // bracket its arrival.
        raid.Run.StepSeconds(2.3);
        Assert.Equal((ScriptLocalization.BossRaidFailManaMent, false), (raid.Screen.popupTx!.Value, grid.ActiveSelf));
        Assert.Empty(Layout.LayoutCheck.DrawnOver(raid.Screen.popupTx));

        raid.Run.StepSeconds(0.2);
        Assert.True(grid.ActiveSelf);
        Assert.True(raid.Screen.popupObj!.ActiveInHierarchy);
        // Being active is not enough, as the grid could still cover the text; DrawnOver has to
        // find nothing painted on top of it.
        Assert.Empty(Layout.LayoutCheck.DrawnOver(raid.Screen.popupTx));
    }
}
