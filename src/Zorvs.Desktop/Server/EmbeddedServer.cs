using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Zorvs.Engine.Diagnostics;
using Zorvs.Server;
using Zorvs.Server.Endpoints;
using Zorvs.Server.StartUp;

namespace Zorvs.Desktop.Server;

/// <summary>
/// Our own server, run inside the program when the configured one is on this machine and is not ours: nobody
/// answers there, or something that cannot prove it was started by this user with our server's identity key
/// (another user's process, another program). Then the game uses the address this server actually got.
/// </summary>
internal sealed class EmbeddedServer : IDisposable
{
    // A server just started answers its first request slowly on a busy machine; one that never answers costs this once.
    private static readonly TimeSpan probeTimeout = TimeSpan.FromSeconds(3);
    private readonly WebApplication app;

    private EmbeddedServer(WebApplication app, Uri url)
    {
        this.app = app;
        Url = url;
    }

    private enum Probe
    {
        Silent,
        Foreign,
        Own,
    }

    /// <summary>The address the embedded server listens on.</summary>
    public Uri Url { get; }

    /// <summary>
    /// Starts one when <paramref name="serverUrl"/> is a loopback address where our own server (one with the key in
    /// <paramref name="dataFolder"/>) does not answer: on that address when it is free, else on a free port.
    /// Null when the configured server is elsewhere or is ours.
    /// </summary>
    public static EmbeddedServer? StartIfNeeded(Uri serverUrl, string dataFolder, EngineLog log)
    {
        if (!serverUrl.IsLoopback)
            return null;
        var probe = ProbeAt(serverUrl, dataFolder);
        if (probe == Probe.Own)
            return null;
        if (probe == Probe.Foreign)
            log.Warning($"{serverUrl.GetLeftPart(UriPartial.Authority)} is not this user's server; starting one on a free port.");
        return (probe == Probe.Silent ? TryStart(serverUrl.GetLeftPart(UriPartial.Authority), dataFolder, log) : null)
            ?? TryStart($"{serverUrl.Scheme}://127.0.0.1:0", dataFolder, log);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        app.StopAsync().GetAwaiter().GetResult();
        app.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    private static EmbeddedServer? TryStart(string address, string dataFolder, EngineLog log)
    {
        try
        {
            // It answers only its loopback names, named here so its reset mails link back to it whatever the environment says.
            var app = ServerApp.Build(["--urls", address, $"--DataFolder={dataFolder}", $"--AllowedHosts={ServerApp.DefaultAllowedHosts}"],
                builder => builder.Services.AddSingleton<IHostLifetime, EmbeddedHostLifetime>());
            app.StartAsync().GetAwaiter().GetResult();
            var url = new Uri(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());
            log.Info($"Started the embedded server on {url.GetLeftPart(UriPartial.Authority)}.");
            return new EmbeddedServer(app, url);
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or System.Net.Sockets.SocketException || StartUpFailure.Of(e) is not null)
        {
            log.Warning($"The embedded server could not start on {address}: {e.Message}");
            return null;
        }
    }

    private static Probe ProbeAt(Uri serverUrl, string dataFolder)
    {
        using var client = new HttpClient { Timeout = probeTimeout };
        string challenge = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));
        try
        {
            using var response = client.GetAsync(new Uri(serverUrl, $"/identity?challenge={challenge}")).GetAwaiter().GetResult();
            var answer = response.IsSuccessStatusCode ? response.Content.ReadFromJsonAsync<JsonElement>().GetAwaiter().GetResult() : default;
            return IsOwn(answer, challenge, serverUrl.Port, dataFolder) ? Probe.Own : Probe.Foreign;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            return e is HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } ? Probe.Silent : Probe.Foreign;
        }
        catch (JsonException)
        {
            return Probe.Foreign;
        }
    }

    private static bool IsOwn(JsonElement answer, string challenge, int port, string dataFolder) =>
        answer.ValueKind == JsonValueKind.Object
        && answer.TryGetProperty("service", out var service) && service.ValueKind == JsonValueKind.String && service.GetString() == IdentityEndpoint.Service
        && answer.TryGetProperty("proof", out var proof) && proof.ValueKind == JsonValueKind.String
        && IdentityKey.Read(ServerSettings.IdentityKeyFileIn(dataFolder)) is { } key
        && CryptographicOperations.FixedTimeEquals(System.Text.Encoding.ASCII.GetBytes(IdentityKey.Proof(key, challenge, port)), System.Text.Encoding.ASCII.GetBytes(proof.GetString()!));
}
