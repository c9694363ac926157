using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The settings and outside services of one running game: the program (or a test) adds them to the world
/// before the first scene, and the managers read them from there. A world without them gets the defaults.
/// </summary>
public sealed class GameServices : IEngineSystem
{
    private readonly long startTimestamp;

    /// <summary>Creates the services over a clock of real time, the machine's own unless given.</summary>
    public GameServices(TimeProvider? realClock = null)
    {
        RealClock = realClock ?? TimeProvider.System;
        startTimestamp = RealClock.GetTimestamp();
    }

    /// <summary>The operator's settings.</summary>
    public GameSettings Settings { get; init; } = GameSettings.Default;

    /// <summary>The device's real-time clock: it keeps running while frames stall or the window is away.</summary>
    public TimeProvider RealClock { get; }

    /// <summary>The message handler of every request to our server; null for the platform's own.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>Whether our server could be reached; the handler's transport marks it.</summary>
    public ServerReach Reach { get; init; } = new();

    /// <summary>Real seconds since these services were made, that is since the program started.</summary>
    public double RealtimeSinceStartup => RealClock.GetElapsedTime(startTimestamp).TotalSeconds;

    /// <summary>The services of <paramref name="world"/>; the defaults are added when it has none.</summary>
    public static GameServices Of(World world) => world.GetSystem<GameServices>() ?? world.AddSystem(new GameServices());
}
