using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A developer's way straight into an event-dungeon fight, past the dungeon panel's checks: once start-up reaches
/// home it stores the event in force, starts an event run and loads "InEventDungeonScene".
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

    /// <summary>Starts an event run and loads its scene.</summary>
    protected override void Enter()
    {
        World.Stores.Base.SetInt(EventMonsterManager.EventNumKey, GameEventChecker.NowEventType());
        if (World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TempSaveData>() is { } run)
        {
            run.indunType = 4;
            run.Init();
        }

        World.Scenes.LoadScene(InEventDungeonSceneBuilder.SceneName);
    }
}
