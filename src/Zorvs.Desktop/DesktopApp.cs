using Zorvs.Desktop.Demo;
using Zorvs.Desktop.Options;
using Zorvs.Desktop.Server;
using Zorvs.Desktop.Window;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;
using Zorvs.Engine.UI.Typography;

namespace Zorvs.Desktop;

/// <summary>Puts the program together: the host and its log, the profile's stores, the scenes and the window.</summary>
internal static class DesktopApp
{
    /// <summary>Runs the game with <paramref name="options"/>; returns the process exit code.</summary>
    public static int Run(DesktopOptions options)
    {
        // A scene that does not exist stops the program before a profile is made or a server started.
        if (options.Scene is { } asked && !SceneNames().Contains(asked))
        {
            Console.Error.WriteLine($"No scene named '{asked}'. {OptionsParser.SceneList(SceneNames())}");
            return 2;
        }

        // So is a setting from the environment that cannot be read.
        var settings = EnvironmentSettings.Read(Environment.GetEnvironmentVariable, out string? refused);
        if (settings is null)
        {
            Console.Error.WriteLine(refused);
            return 2;
        }

        StartUpJit.StartIfRecorded();
        using var quitSignals = new QuitSignals();
        var host = new EngineHost();
        var world = host.World;
        world.Log.Sink = ConsoleLog.Write;
        world.RethrowExceptions = false;
        var pacer = new FramePacer();
        // The game starts on workers while the window opens: the profile's stores open (a key derivation, the database)
        // beside the scenes' registration, then the first scene is built, so its clock runs while the window is still
        // opening. The window stays hidden until the game runs in it.
        var registering = Task.Run(() => RegisterScenes(world));
        // Japanese lines break between phrases; the phrase model is read here so no first layout waits for it.
        _ = Task.Run(() => PhraseSegmenter.Japanese);
        var opening = Task.Run(() => (Stores: OpenStores(options, out var opened), Profile: opened));
        var display = DisplayProbe.Open(out string? error);
        var starting = display is null ? null : Task.Run(() => StartGame(options, settings, host, pacer, registering, opening));
        using var window = display is null ? null : GameWindow.Open(options, host, pacer, out error);
        display?.Dispose();
        using var game = starting?.GetAwaiter().GetResult();
        // Stores no game was started with (no display) are closed here.
        using var unused = game is null ? opening.GetAwaiter().GetResult().Stores : null;
        if (game is null && unused is null)
            return 2;
        StartUpJit.StartRecording();
        if (window is null)
        {
            Console.Error.WriteLine(error);
            return 3;
        }

        // The first requests (the cloud's check at the loading scene's start, the time at 1.8 s) wait for the server.
        if (game is not null)
            window.FirstFrameShown += game.Server.Start;
        window.FocusChanged += focused => GameSetup.ApplicationPause(world, pause: !focused);
        DisplayLoss.Watch(() =>
        {
            world.Log.Warning("The window was lost (destroyed, or its display connection closed); the game saves and ends.");
            GameSetup.SaveForQuit(world);
            game?.Dispose();
        }, world.Log.Info, () => quitSignals.Requested);
        int exitCode = window.Run(() => quitSignals.Requested);
        // The window is torn down from here on: an X error that brings is no loss.
        DisplayLoss.QuitBegun(exitCode);
        // A closed window or a quit signal saves as the exit panel's Yes does; after the Yes it is a no-op.
        GameSetup.SaveForQuit(world);
        return exitCode;
    }

    // On a worker, while the window opens: once the stores are open and the scenes registered, the run's log, the
    // device, the cloud server and the first scene. Null when the stores could not be opened.
    private static StartedGame? StartGame(DesktopOptions options, GameSettings settings, EngineHost host, FramePacer pacer, Task registering,
        Task<(ProfileStores? Stores, StoreProfile? Profile)> opening)
    {
        registering.GetAwaiter().GetResult();
        var (stores, profile) = opening.GetAwaiter().GetResult();
        if (stores is null)
            return null;
        var world = host.World;
        var runLog = RunLog.Open(profile!.Folder);
        world.Log.MoveSink(runLog.WriteEarlier, runLog.Write);
        world.Stores = stores;
        world.Device = new WindowDevice(world.Log);
        var configuredServer = options.ServerUrl ?? settings.ServerUrl;
        var reach = new ServerReach();
        var server = new BackgroundServer(configuredServer, options.ServerUrl is not null, Path.Combine(options.DataFolder, "server"), reach, world.Log);
        world.AddSystem(new GameServices { Settings = settings with { ServerUrl = configuredServer }, HttpHandler = server.Handler, Reach = reach });
        world.Log.Info($"Cloud server: {configuredServer}");
        GameWindow.BuildFirstScene(host, pacer, options, GameSetup.EntrySceneFor(world.Scenes, options.Scene));
        return new StartedGame(stores, runLog, server);
    }

    /// <summary>The names --scene accepts, from a world set up the way <see cref="Run"/> sets one up.</summary>
    public static IReadOnlyCollection<string> SceneNames()
    {
        var world = new World();
        RegisterScenes(world);
        return world.Scenes.Names;
    }

    // Ended in the reverse order of their start: the server, the run's log, the stores.
    private sealed record StartedGame(ProfileStores Stores, RunLog Log, BackgroundServer Server) : IDisposable
    {
        public void Dispose()
        {
            Server.Dispose();
            Log.Dispose();
            Stores.Dispose();
        }
    }

    private static void RegisterScenes(World world)
    {
        GameSetup.Configure(world);
        DemoScene.Register(world);
        TermsDemoScene.Register(world);
        SpellTiersDemoScene.Register(world);
        SpellEffectsDemoScene.Register(world);
        BattleEffectsDemoScene.Register(world);
    }

    // The options parser has checked the profile's name.
    private static ProfileStores? OpenStores(DesktopOptions options, out StoreProfile? profile)
    {
        profile = new StoreProfile(options.DataFolder, options.Profile);
        if (ProfileOpener.TryOpen(profile, out var stores, out string? message))
            return stores;
        Console.Error.WriteLine(message);
        return null;
    }
}
