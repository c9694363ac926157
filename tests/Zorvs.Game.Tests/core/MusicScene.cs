using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Core;

/// <summary>A scene with only the music of a given kind, the main stage's level and the seasonal event it reads.</summary>
internal static class MusicScene
{
    public const string Name = "MusicProbe";

    /// <summary>Builds and starts the scene and runs its first frame, in which the music starts.</summary>
    public static BackgroundMusicManager Start(GameRun run, int kind, int stageLevel = 1, int eventType = -1)
    {
        run.World.Scenes.Register(Name, world =>
        {
            new GameObject(world, "GameManager").AddComponent<FakeStage>().NowLevel = stageLevel;
            new GameObject(world, "DDGM").AddComponent<FakeEvent>().EventType = eventType;
            BackgroundMusicManager.CreateObject(world, kind);
        });
        run.Host.StartScene(Name);
        run.Host.StepFrame();
        return run.World.FindObjectOfType<BackgroundMusicManager>()!;
    }

    private sealed class FakeStage : Component, IStageLevelSource
    {
        public int NowLevel { get; set; }
    }

    private sealed class FakeEvent : Component, ISeasonalEventSource
    {
        public int EventType { get; set; }
    }
}
