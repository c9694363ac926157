using Zorvs.Engine.Device;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Cloud;
using Zorvs.Game.Tests.Spells;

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

    private static readonly DateTime ordinaryDay = new(2024, 3, 4, 12, 0, 0, DateTimeKind.Local);

    private readonly HttpMessageHandler http;

    public GameRun(ProfileStores? stores = null, HttpMessageHandler? http = null, GameSettings? settings = null)
    {
        // A run starts clean even when an earlier one was never disposed.
        GameStatics.ResetForTests();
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

    /// <summary>The device; its local date is an ordinary day, outside every seasonal window, unless a test sets one.</summary>
    public HeadlessDevice Device { get; } = new() { SystemLanguage = SystemLanguage.Other, LocalNow = ordinaryDay };

    public ProfileStores Stores { get; }

    /// <summary>The device's real-time clock.</summary>
    public FollowingClock Clock { get; }

    public GameObject DataManagers => World.Find(LoadingSceneBuilder.DataManagersName)!;

    public TimeCounter Timer => DataManagers.GetComponent<TimeCounter>()!;

    /// <summary>Builds the first scene, as the program does.</summary>
    public void Start() => Host.StartScene(GameSetup.FirstSceneName);

    /// <summary>
    /// Steps frames until the home scene is up and its components have started (their start draws and sounds are
    /// done before a test scripts its own); false when it never comes within ten seconds.
    /// </summary>
    public bool RunToHome()
    {
        if (!StepUntil(() => World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, 600))
        {
            return false;
        }

        Host.StepFrame();
        return true;
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds; a time or cloud request in flight finishes before each frame, as on a fast network.</summary>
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
        GameStatics.ResetForTests();
    }

    private void SettleRequest()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        ddgm?.GetComponent<ServerManager>()?.PendingRequest?.Wait(requestBound);
        foreach (var cloudRequest in ddgm?.GetComponent<FireBaseManager>()?.PendingRequests.ToArray() ?? [])
        {
            // A faulted or canceled request is the game's to read; only its end is awaited here.
            ((IAsyncResult)cloudRequest).AsyncWaitHandle.WaitOne(requestBound);
        }
    }
}
