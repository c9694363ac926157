using Zorvs.Engine.Diagnostics;

namespace Zorvs.Desktop.Server;

/// <summary>
/// Starts the embedded server (when one is needed) on a worker once asked to (<see cref="Start"/>: the program asks
/// once the first frame is shown, so the server's start takes no CPU from the start-up's first frame); the game's
/// requests go through <see cref="Handler"/>, which waits for the start. A server the player named is used as given:
/// only the game's own default address is checked for our server and may get the embedded one.
/// </summary>
internal sealed class BackgroundServer : IDisposable
{
    private readonly TaskCompletionSource<EmbeddedServer?> starting = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Uri configured;
    private readonly string dataFolder;
    private readonly EngineLog log;
    private int asked;

    // A server that does not take the connection by then is taken as gone, within the game's request time limit.
    private static readonly TimeSpan connectLimit = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Prepares to look for, and if need be start, the server at <paramref name="configured"/>; with
    /// <paramref name="named"/> (the player gave the address) nothing is looked for or started. A request that finds
    /// no server is noted in <paramref name="reach"/>.
    /// </summary>
    public BackgroundServer(Uri configured, bool named, string dataFolder, ServerReach reach, EngineLog log)
    {
        this.configured = configured;
        this.dataFolder = dataFolder;
        this.log = log;
        if (named)
            StartNone();
        var transport = new ServerReachHandler(reach, new SocketsHttpHandler { ConnectTimeout = connectLimit });
        Handler = new ServerAddressHandler(configured, starting.Task.ContinueWith(t => t.Result?.Url, TaskScheduler.Default), transport);
    }

    /// <summary>The message handler of every request to the server.</summary>
    public HttpMessageHandler Handler { get; }

    /// <summary>Starts looking for and starting the server on a worker; only the first call does anything.</summary>
    public void Start()
    {
        if (Interlocked.Exchange(ref asked, 1) == 0)
            Task.Run(() => starting.SetResult(StartOrLog(configured, dataFolder, log)));
    }

    // Nothing is started after this: requests waiting for the start go to the configured address.
    private void StartNone()
    {
        if (Interlocked.Exchange(ref asked, 1) == 0)
            starting.SetResult(null);
    }

    // Nothing waits on the worker but the requests, so what it throws is logged here and the game runs on without it.
    private static EmbeddedServer? StartOrLog(Uri configured, string dataFolder, EngineLog log)
    {
        try
        {
            return EmbeddedServer.StartIfNeeded(configured, dataFolder, log);
        }
        catch (Exception e)
        {
            log.Error($"The embedded server did not start: {e}");
            return null;
        }
    }

    /// <summary>Waits for a start under way, then stops the embedded server if one started; one never asked for is not started.</summary>
    public void Dispose()
    {
        StartNone();
        starting.Task.GetAwaiter().GetResult()?.Dispose();
        Handler.Dispose();
    }
}
