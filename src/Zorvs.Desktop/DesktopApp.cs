using Zorvs.Desktop.Demo;
using Zorvs.Desktop.Options;
using Zorvs.Desktop.Server;
using Zorvs.Desktop.Window;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Storage;

namespace Zorvs.Desktop;

/// <summary>Puts the program together: the host and its log, the profile's stores, the scenes and the window.</summary>
internal static class DesktopApp
{
    /// <summary>Runs the game with <paramref name="options"/>; returns the process exit code.</summary>
    public static int Run(DesktopOptions options)
    {
        using var quitSignals = new QuitSignals();
        var host = new EngineHost();
        var world = host.World;
        world.Log.Sink = ConsoleLog.Write;
        world.RethrowExceptions = false;
        using var stores = OpenStores(options);
        if (stores is null)
            return 2;
        world.Stores = stores;
        world.Device = new WindowDevice(world.Log);
        var settings = options.ServerUrl is { } server ? GameSettings.Default with { ServerUrl = server } : GameSettings.Default;
        world.AddSystem(new GameServices { Settings = settings });
        GameSetup.Configure(world);
        DemoScene.Register(world);
        TermsDemoScene.Register(world);
        SpellTiersDemoScene.Register(world);
        string scene = options.Scene ?? GameSetup.FirstSceneName;
        if (!world.Scenes.Has(scene))
        {
            Console.Error.WriteLine($"No scene named '{scene}'.");
            return 2;
        }
        world.Log.Info($"Cloud server: {settings.ServerUrl}");
        using var embeddedServer = EmbeddedServer.StartIfNeeded(settings.ServerUrl, world.Log);

        using var window = GameWindow.Open(options, host, out string? error);
        if (window is null)
        {
            Console.Error.WriteLine(error);
            return 3;
        }
        window.FocusChanged += focused => GameSetup.ApplicationPause(world, pause: !focused);
        int exitCode = window.Run(scene, () => quitSignals.Requested);
        // A closed window or a quit signal saves as the exit panel's Yes does; after the Yes it is a no-op.
        GameSetup.SaveForQuit(world);
        return exitCode;
    }

    private static ProfileStores? OpenStores(DesktopOptions options)
    {
        StoreProfile profile;
        try
        {
            profile = new StoreProfile(options.DataFolder, options.Profile);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine($"--profile '{options.Profile}': {e.Message}");
            return null;
        }
        if (ProfileOpener.TryOpen(profile, out var stores, out string? message))
            return stores;
        Console.Error.WriteLine(message);
        return null;
    }
}
