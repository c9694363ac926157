using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A developer's way straight into an event-dungeon fight, past the dungeon panel's entry checks: once start-up reaches
/// home it stores the event in force, starts an event run and loads "InEventDungeonScene". Without an event in force it
/// stays home with the panel's message.
/// </summary>
public class EventDungeonEntry : StartUpEntry
{
    /// <summary>The scene that starts the game straight into an event-dungeon fight.</summary>
    public const string FromStartSceneName = "InEventDungeonSceneFromStart";

    /// <summary>Builds the loading scene with an entry that takes the game into the event dungeon once start-up has finished.</summary>
    public static void BuildFromStart(World world)
    {
        LoadingSceneBuilder.Build(world);
        Create<EventDungeonEntry>(world);
    }

    /// <summary>Starts an event run and loads its scene; outside the event's days it stays home and says the event is over.</summary>
    protected override void Enter()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);

        // The dungeon has no fight without its season, so this way in refuses as the dungeon panel does.
        if (ddgm?.GetComponent<GameEventChecker>()?.CheckEventInForce() != true)
        {
            World.Find("GameManager")?.GetComponent<HomeUI>()?.SetCountPopup(ScriptLocalization.EventEndErrorMent);
            return;
        }

        World.Stores.Base.SetInt(EventMonsterManager.EventNumKey, GameEventChecker.NowEventType());
        StartRun(4);
        World.Scenes.LoadScene(InEventDungeonSceneBuilder.SceneName);
    }
}
