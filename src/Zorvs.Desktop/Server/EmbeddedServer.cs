using Microsoft.AspNetCore.Builder;
using Zorvs.Engine.Diagnostics;
using Zorvs.Server;

namespace Zorvs.Desktop.Server;

/// <summary>
/// Our own server, run inside the program when the configured one is on this machine and does not answer,
/// so a newcomer gets server time without starting anything else.
/// </summary>
internal sealed class EmbeddedServer : IDisposable
{
    private static readonly TimeSpan probeTimeout = TimeSpan.FromSeconds(1);
    private readonly WebApplication app;

    private EmbeddedServer(WebApplication app) => this.app = app;

    /// <summary>Starts one when <paramref name="serverUrl"/> is a loopback address nobody answers on; null otherwise.</summary>
    public static EmbeddedServer? StartIfNeeded(Uri serverUrl, EngineLog log)
    {
        if (!serverUrl.IsLoopback || Answers(serverUrl))
            return null;
        try
        {
            var app = ServerApp.Build(["--urls", serverUrl.GetLeftPart(UriPartial.Authority), "--Logging:LogLevel:Default=Warning"]);
            app.StartAsync().GetAwaiter().GetResult();
            log.Info($"Started the embedded server on {serverUrl.GetLeftPart(UriPartial.Authority)}.");
            return new EmbeddedServer(app);
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or System.Net.Sockets.SocketException)
        {
            log.Warning($"The embedded server could not start: {e.Message}");
            return null;
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        app.StopAsync().GetAwaiter().GetResult();
        app.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    private static bool Answers(Uri serverUrl)
    {
        using var client = new HttpClient { Timeout = probeTimeout };
        try
        {
            using var response = client.GetAsync(new Uri(serverUrl, "/time.php")).GetAwaiter().GetResult();
            return response.IsSuccessStatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }
}
