/*
 * Starts a new game run directly on the event dungeon's start scene and checks where it ends up.
 * The time server's answer and the season are both fixed before the run is built, since the entry
 * decides from them. Within the season the fight's scene loads with its boss; otherwise the home
 * scene stays and shows a popup. The event type is static, so each test resets it in a finally
 * block.
 */
using Zorvs.Game.Tests.Cloud;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Modes.Dungeon;

/// <summary>Starting the game straight into the event dungeon, inside and outside the event's days.</summary>
[Collection(LanguageCollection.Name)]
public sealed class EventDungeonEntryTests
{
    // 03:00 UTC on 10 January 2024 is noon of that day in game time.
    private const string January10 = "20240110030000";

    /// <summary>
    /// The first season includes 10 January, but no server time arrives, and that alone keeps the
    /// game home. The other two have the time and miss the season by one day, before its start and
    /// after its end.
    /// </summary>
    [Theory]
    [InlineData(null, "2024-01-10", "2024-01-12")]
    [InlineData(January10, "2024-01-11", "2024-01-12")]
    [InlineData(January10, "2024-01-08", "2024-01-09")]
    public void Outside_the_events_days_the_game_stays_home_and_says_the_event_is_over(string? serverTime, string firstDay, string lastDay)
    {
        using var run = StartedInto(serverTime, new SeasonalWindow(Day(firstDay), Day(lastDay)));
        try
        {
            Assert.True(run.StepUntil(() => run.World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, 600));
            // Two more seconds give a late scene change the chance to show itself before the scene
            // is checked again.
            run.StepSeconds(2.0);

            Assert.Equal(HomeSceneBuilder.SceneName, run.World.Scenes.ActiveSceneName);
            Assert.True(run.World.Find("Canvas/CountPopup") is { ActiveInHierarchy: true });
            Assert.Equal(ScriptLocalization.EventEndErrorMent, run.World.Find("GameManager")!.GetComponent<HomeUI>()!.countPopupMent!.Value);
            // The value 4 marks the event dungeon, as the successful entry below shows, so it must
            // not be left behind by a refusal.
            Assert.NotEqual(4, run.DataManagers.GetComponent<TempSaveData>()!.indunType);
            Assert.Null(run.World.Find(nameof(EventDungeonEntry)));
        }
        finally
        {
            GameEventChecker.eventType = -1;
        }
    }

    [Fact]
    public void On_one_of_the_events_days_the_game_goes_into_the_fight_with_its_boss()
    {
        var day = new DateOnly(2024, 1, 10);
        // First and last day are the same, which shows that both ends of the season count as event
        // days.
        using var run = StartedInto(January10, new SeasonalWindow(day, day));
        try
        {
            Assert.True(run.StepUntil(() => run.World.Scenes.ActiveSceneName == InEventDungeonSceneBuilder.SceneName, 600));
            run.Host.StepFrames(3);

            Assert.Equal(GameEventChecker.ChristmasEventType, run.Stores.Base.GetInt(EventMonsterManager.EventNumKey));
            Assert.Equal(4, run.DataManagers.GetComponent<TempSaveData>()!.indunType);
            var boss = run.World.Find("GameManager")!.GetComponent<EventMonsterManager>()!.GetMonsterObj(0);
            Assert.True(boss is { ActiveInHierarchy: true });
        }
        finally
        {
            GameEventChecker.eventType = -1;
        }
    }

    private static DateOnly Day(string text) => DateOnly.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    // A fresh profile started on the event dungeon's scene, with the time server's answer (none: no server time).
    private static GameRun StartedInto(string? serverTime, SeasonalWindow season)
    {
        var time = new FakeTimeHandler();
        if (serverTime is not null)
        {
            // Without this call the handler has no time to give, which is the case a null
            // serverTime stands for.
            time.Answer(serverTime);
        }

        var run = new GameRun(http: time, settings: GameSettings.Default with { SeasonalEvent = season });
        run.Host.StartScene(EventDungeonEntry.FromStartSceneName);
        return run;
    }
}
