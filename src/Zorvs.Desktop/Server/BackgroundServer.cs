using Zorvs.Engine.Diagnostics;

namespace Zorvs.Desktop.Server;

/// <summary>
/// Starts the embedded server (when one is needed) on a worker, so the window opens beside it instead of after
/// it; the game's requests go through <see cref="Handler"/>, which waits for the start.
/// </summary>
internal sealed class BackgroundServer : IDisposable
{
    private readonly Task<EmbeddedServer?> starting;

    /// <summary>Starts looking for, and if need be starting, the server at <paramref name="configured"/>.</summary>
    public BackgroundServer(Uri configured, string dataFolder, EngineLog log)
    {
        starting = Task.Run(() => StartOrLog(configured, dataFolder, log));
        Handler = new ServerAddressHandler(configured, starting.ContinueWith(t => t.Result?.Url, TaskScheduler.Default), new SocketsHttpHandler());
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
