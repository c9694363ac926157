using Zorvs.Desktop.Demo;
using Zorvs.Desktop.Options;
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
        var host = new EngineHost();
        var world = host.World;
        world.Log.Sink = ConsoleLog.Write;
        world.RethrowExceptions = false;
        DemoScene.Register(world);
        string scene = options.Scene ?? DemoScene.Name;
        if (!world.Scenes.Has(scene))
        {
            Console.Error.WriteLine($"No scene named '{scene}'.");
            return 2;
        }
        using var stores = OpenStores(options);
        if (stores is null)
            return 2;
        world.Stores = stores;
        if (options.ServerUrl is { } server)
            world.Log.Info($"Cloud server: {server}");

        using var window = GameWindow.Open(options, host, out string? error);
        if (window is null)
        {
            Console.Error.WriteLine(error);
            return 3;
        }
        return window.Run(scene);
    }

    private static ProfileStores? OpenStores(DesktopOptions options)
    {
        try
        {
            return new StoreProfile(options.DataFolder, options.Profile).Open();
        }
        catch (Exception e) when (e is StoreCorruptException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The profile '{options.Profile}' cannot be opened: {e.Message}");
            return null;
        }
    }
}
