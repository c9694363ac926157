using Zorvs.Engine.Device;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs.Game.Tests.Core;

/// <summary>
/// One headless run of the game over a profile's stores (in memory unless given), with a headless device
/// and a manual clock. Disposing closes the stores and clears the process-wide state the run set.
/// </summary>
internal sealed class GameRun : IDisposable
{
    public GameRun(ProfileStores? stores = null)
    {
        Host = new EngineHost(new SeededRandom(1));
        Stores = stores ?? ProfileStores.OpenInMemory();
        World.Stores = Stores;
        World.Device = Device;
        GameSetup.Configure(World);
    }

    public EngineHost Host { get; }

    public World World => Host.World;

    public HeadlessDevice Device { get; } = new() { SystemLanguage = SystemLanguage.Other };

    public ProfileStores Stores { get; }

    public GameObject DataManagers => World.Find(LoadingSceneBuilder.DataManagersName)!;

    /// <summary>Builds the first scene, as the program does.</summary>
    public void Start() => Host.StartScene(GameSetup.FirstSceneName);

    /// <summary>Steps frames until the home scene is up; false when it never comes within ten seconds.</summary>
    public bool RunToHome() => Host.StepUntil(() => World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, maxFrames: 600);

    public void Dispose()
    {
        Stores.Dispose();
        EnvironmentSet.current = null;
        GameLanguage.Switch = new LocalizationLanguageSwitch();
        LocalizationService.CurrentLanguage = LocalizationService.Korean;
        PlayerInfo.specialDay = false;
        MonsterInfo.ResetStatics();
        SingletonState.ResetAll();
        SoundEffectHelper.aManager = null;
    }
}
