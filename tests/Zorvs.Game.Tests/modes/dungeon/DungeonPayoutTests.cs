/*
 * Plays daily runs from the fight to the return home, with the run's stores taken from a device
 * signed in on the shared test server. The server's clock picks the day, and the box's payout is
 * then compared on three sides: the player's holdings, the device's entry count and the server's
 * record. Holdings are read before the boss is hit or killed, or before leaving, so each check is
 * a difference from that point.
 */
using Zorvs.Game.Tests.Cloud;

namespace Zorvs.Game.Tests.Modes.Dungeon;

// A signed-in player's daily run: our server counts the entry and the box pays in full.
public sealed class DungeonPayoutTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    // Game time (UTC + 9 h) Wednesday 2024-01-10 12:00: the rune dungeon's day.
    private static readonly DateTimeOffset wednesday = new(2024, 1, 10, 3, 0, 0, TimeSpan.Zero);

    // The gem dungeon's day.
    private static readonly DateTimeOffset tuesday = new(2024, 1, 9, 3, 0, 0, TimeSpan.Zero);

    [Fact]
    public async Task A_counted_rune_run_grants_every_gathered_rune_and_marks_the_run_paid()
    {
        using var device = await DayRun.SignedInOnAsync(server, wednesday);
        using var run = new DayRun(kind: 2, highLevel: 1_000, atHome: device.Cloud.Home.Run);
        var items = run.Run.DataManagers.GetComponent<ItemManager>()!;
        int runes = items.haveRunes[0];
        run.KeepMana();
        run.KillBoss();

        // Each rune's notice tells the whole amount; at most 7 drops of each rune show it.
        Assert.True(run.Run.StepUntil(() => items.haveRunes[0] != runes, 60 * 40));
        // All three rune kinds gathered 31, above the limit of 7 drops, so 3 x 7 = 21 drops
        // appear.
        Assert.Equal(21, run.World.Roots.Count(o => o.Name == "RuneDrop(Clone)"));
        var informs = run.Managers.GetComponent<GetInformManager>()!.informs;
        Assert.All(new[] { 1, 2, 3 }, kind => Assert.Contains(informs, i => i.type == kind && i.num == 31));
        Assert.Equal([31, 31, 31], run.Record.getRunes.Take(3));
        Assert.True(run.Run.StepUntil(() => run.World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, 60 * 40));
        // The wait above ended at the first change of the rune count; checking again at home shows
        // that the grant was not repeated on the way.
        Assert.Equal(runes + 31, items.haveRunes[0]);
        Assert.Equal(1, device.Base.GetInt(DayRewardBoxManager.DayEnterNumKey));
        Assert.True(run.Record.arenaClear);
        Assert.Equal(1, (int)(await device.ReadAsync($"DayDungeon/{device.Uid}/enterNum"))!);
    }

    [Fact]
    public async Task A_gem_box_pays_every_gem_even_when_the_gem_ball_pool_has_only_five_idle_balls()
    {
        using var device = await DayRun.SignedInOnAsync(server, tuesday);
        using var run = new DayRun(kind: 1, highLevel: 1_000, atHome: device.Cloud.Home.Run);
        var effects = run.Managers.GetComponent<EffectManager>()!;
        // Balls from index 5 on are switched on beforehand and so count as busy, which leaves
        // indexes 0 to 4 for the payout, fewer than the twenty a large gem box sends.
        for (int i = 5; i < effects.zorvBalls.Length; i++)
        {
            effects.zorvBalls[i]!.SetActive(true);
        }

        int gems = run.Player.GetPlayerHaveZorvs();
        run.KeepMana();
        run.KillBoss();

        Assert.True(run.Run.StepUntil(() => run.World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, 60 * 40));
        // Five balls at one gem each could not bring 480, so the gems without a ball must reach
        // the player another way.
        Assert.Equal(gems + 480, run.Player.GetPlayerHaveZorvs());
        Assert.True(run.Record.arenaClear);
    }

    [Fact]
    public async Task Leaving_through_the_stage_panel_mid_fight_records_no_entry_and_pays_nothing_gathered()
    {
        using var device = await DayRun.SignedInOnAsync(server, tuesday);
        using var run = new DayRun(kind: 1, highLevel: 1_000, atHome: device.Cloud.Home.Run);
        run.KeepMana();
        var box = run.Box;
        // The hits shed enough gems to pass the quarter checked below while the fight is still
        // going on.
        for (int i = 0; i < 28; i++)
        {
            run.Boss.TakenDamage(run.Boss.GetMaxHealth(), 999f);
        }

        // Gems count in the box when their balls land, so the amount is final once no ball is
        // active.
        Assert.True(run.Run.StepUntil(() => !run.Balls.CheckActiveBall(), 60 * 10));
        // With the quarter reached, a box that pays nothing cannot be explained by too little
        // gathered.
        Assert.True(box.amountNum[0] >= box.maxNum / 4);
        int gems = run.Player.GetPlayerHaveZorvs();
        var ui = new Zorvs.Engine.UI.Testing.UiTestKit(run.Run.Host);
        ui.Tap("Canvas/NormalPanel/StageBt");
        ui.Tap("Canvas2/StagePanel/Popup/ExitBt");

        Assert.True(run.Run.StepUntil(() => run.World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, 60 * 5));
        Assert.Equal(gems, run.Player.GetPlayerHaveZorvs());
        Assert.Equal(0, device.Base.GetInt(DayRewardBoxManager.DayEnterNumKey));
        Assert.False(run.Record.arenaClear);
        // The server holds no entry number at all, so leaving did not even create a count of zero.
        Assert.Null(await device.ReadAsync($"DayDungeon/{device.Uid}/enterNum"));
    }
}
