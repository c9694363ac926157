using Zorvs.Engine.Diagnostics;

namespace Zorvs.Desktop.Server;

/// <summary>
/// Starts the embedded server (when one is needed) on a worker, so the window opens beside it instead of after
/// it; the game's requests go through <see cref="Handler"/>, which waits for the start. A server the player named
/// is used as given: only the game's own default address is checked for our server and may get the embedded one.
/// </summary>
internal sealed class BackgroundServer : IDisposable
{
    private readonly Task<EmbeddedServer?> starting;

    // A server that does not take the connection by then is taken as gone, within the game's request time limit.
    private static readonly TimeSpan connectLimit = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Starts looking for, and if need be starting, the server at <paramref name="configured"/>; with
    /// <paramref name="named"/> (the player gave the address) nothing is looked for or started. A request that finds
    /// no server is noted in <paramref name="reach"/>.
    /// </summary>
    public BackgroundServer(Uri configured, bool named, string dataFolder, ServerReach reach, EngineLog log)
    {
        starting = named ? Task.FromResult<EmbeddedServer?>(null) : Task.Run(() => StartOrLog(configured, dataFolder, log));
        var transport = new ServerReachHandler(reach, new SocketsHttpHandler { ConnectTimeout = connectLimit });
        Handler = new ServerAddressHandler(configured, starting.ContinueWith(t => t.Result?.Url, TaskScheduler.Default), transport);
    }

    /// <summary>The message handler of every request to the server.</summary>
    public HttpMessageHandler Handler { get; }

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

    /// <summary>Waits for the start, then stops the embedded server if one started.</summary>
    public void Dispose()
    {
        starting.GetAwaiter().GetResult()?.Dispose();
        Handler.Dispose();
    }
}
