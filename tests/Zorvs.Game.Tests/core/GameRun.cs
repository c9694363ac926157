using Zorvs.Engine.Device;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Cloud;

namespace Zorvs.Game.Tests.Core;

/// <summary>
/// One headless run of the game over a profile's stores (in memory unless given), with a headless device
/// and a manual clock. Requests to the server go to the handler given, by default one that finds no
/// server, so no test reaches the network unless it asks to. Disposing closes the stores and
/// clears the process-wide state the run set.
/// </summary>
internal sealed class GameRun : IDisposable
{
    // A real request is let finish before the next frame; this only bounds a broken one.
    private static readonly TimeSpan requestBound = TimeSpan.FromSeconds(30);

    private readonly HttpMessageHandler http;

    public GameRun(ProfileStores? stores = null, HttpMessageHandler? http = null, GameSettings? settings = null)
    {
        Host = new EngineHost(new SeededRandom(1));
        Stores = stores ?? ProfileStores.OpenInMemory();
        World.Stores = Stores;
        World.Device = Device;
        Clock = new FollowingClock(World);
        this.http = http ?? new FakeTimeHandler();
        World.AddSystem(new GameServices(Clock) { Settings = settings ?? GameSettings.Default, HttpHandler = this.http });
        GameSetup.Configure(World);
    }

    public EngineHost Host { get; }

    public World World => Host.World;

    public HeadlessDevice Device { get; } = new() { SystemLanguage = SystemLanguage.Other };

    public ProfileStores Stores { get; }

    /// <summary>The device's real-time clock.</summary>
    public FollowingClock Clock { get; }

    public GameObject DataManagers => World.Find(LoadingSceneBuilder.DataManagersName)!;

    public TimeCounter Timer => DataManagers.GetComponent<TimeCounter>()!;

    /// <summary>Builds the first scene, as the program does.</summary>
    public void Start() => Host.StartScene(GameSetup.FirstSceneName);

    /// <summary>Steps frames until the home scene is up; false when it never comes within ten seconds.</summary>
    public bool RunToHome() => StepUntil(() => World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, 600);

    /// <summary>Steps frames until <paramref name="condition"/> holds; a time request in flight finishes before each frame, as on a fast network.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 100_000, float delta = EngineHost.DefaultFrameDelta)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            SettleRequest();
            Host.StepFrame(delta);
        }

        return condition();
    }

    /// <summary>Steps frames for <paramref name="seconds"/> of real time, letting time requests finish as <see cref="StepUntil"/> does.</summary>
    public void StepSeconds(double seconds, float delta = EngineHost.DefaultFrameDelta)
    {
        double end = World.Time.RealTimeAsDouble + seconds - 1e-9;
        StepUntil(() => World.Time.RealTimeAsDouble >= end, int.MaxValue, delta);
    }

    public void Dispose()
    {
        Stores.Dispose();
        http.Dispose();
        EnvironmentSet.current = null;
        GameLanguage.Switch = new LocalizationLanguageSwitch();
        LocalizationService.CurrentLanguage = LocalizationService.Korean;
        PlayerInfo.specialDay = false;
        PlayerInfo.nowSceneNum = 0;
        NetworkChecker.networkOn = false;
        GameEventChecker.eventType = -1;
        MonsterInfo.ResetStatics();
        SingletonState.ResetAll();
        SoundEffectHelper.aManager = null;
        SkillFireTornado.nowActivedNum = 0;
        SkillFireTornado.mManager = null;
    }

    private void SettleRequest()
    {
        var request = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<ServerManager>()?.PendingRequest;
        request?.Wait(requestBound);
    }
}
