using Zorvs.Desktop.Demo;
using Zorvs.Desktop.Options;
using Zorvs.Desktop.Server;
using Zorvs.Desktop.Window;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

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

        StartUpJit.StartIfRecorded(options.DataFolder);
        using var quitSignals = new QuitSignals();
        var host = new EngineHost();
        var world = host.World;
        world.Log.Sink = ConsoleLog.Write;
        world.RethrowExceptions = false;
        // The profile's stores open (a key derivation, the database) and the game registers its scenes on a worker
        // while the window opens; the window stays hidden until the game runs in it.
        var preparing = Task.Run(() => Prepare(options, world));
        using var window = GameWindow.Open(options, host, out string? error);
        var (opened, profile) = preparing.GetAwaiter().GetResult();
        using var stores = opened;
        if (stores is null)
            return 2;
        StartUpJit.StartRecording(options.DataFolder);
        if (window is null)
        {
            Console.Error.WriteLine(error);
            return 3;
        }
        using var runLog = RunLog.Open(profile!.Folder);
        runLog.WriteEarlier(world.Log.Entries.ToList());
        world.Log.Sink = runLog.Write;
        world.Stores = stores;
        world.Device = new WindowDevice(world.Log);
        var configuredServer = options.ServerUrl ?? GameSettings.Default.ServerUrl;
        var reach = new ServerReach();
        using var server = new BackgroundServer(configuredServer, options.ServerUrl is not null, Path.Combine(options.DataFolder, "server"), reach, world.Log);
        var settings = GameSettings.FromValues(SeasonalFromEnvironment()) with { ServerUrl = configuredServer };
        world.AddSystem(new GameServices { Settings = settings, HttpHandler = server.Handler, Reach = reach });
        string scene = options.Scene ?? GameSetup.FirstSceneName;
        world.Log.Info($"Cloud server: {settings.ServerUrl}");

        window.FocusChanged += focused => GameSetup.ApplicationPause(world, pause: !focused);
        int exitCode = window.Run(scene, () => quitSignals.Requested);
        // A closed window or a quit signal saves as the exit panel's Yes does; after the Yes it is a no-op.
        GameSetup.SaveForQuit(world);
        return exitCode;
    }

    /// <summary>The names --scene accepts, from a world set up the way <see cref="Run"/> sets one up.</summary>
    public static IReadOnlyCollection<string> SceneNames()
    {
        var world = new World();
        RegisterScenes(world);
        return world.Scenes.Names;
    }

    private static void RegisterScenes(World world)
    {
        GameSetup.Configure(world);
        DemoScene.Register(world);
        TermsDemoScene.Register(world);
        SpellTiersDemoScene.Register(world);
    }

    private static (ProfileStores? Stores, StoreProfile? Profile) Prepare(DesktopOptions options, World world)
    {
        RegisterScenes(world);
        return (OpenStores(options, out var profile), profile);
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

    // The seasonal event's days may be moved for a play-test by "ZORVS_SeasonalEventFirstDay" / "ZORVS_SeasonalEventLastDay" (yyyy-MM-dd).
    private static Dictionary<string, string> SeasonalFromEnvironment()
    {
        var values = new Dictionary<string, string>();
        foreach (string key in new[] { GameSettings.SeasonalFirstDayKey, GameSettings.SeasonalLastDayKey })
        {
            if (Environment.GetEnvironmentVariable("ZORVS_" + key) is { Length: > 0 } value)
            {
                values[key] = value;
            }
        }

        return values;
    }
}
