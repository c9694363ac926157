namespace Zorvs.Desktop.Server;

/// <summary>
/// Carries the game's requests to the server while the embedded one may still be starting: a request to the
/// configured address waits for the start and goes to wherever the embedded server listens (another port when
/// the configured one was taken); with no embedded server it goes where it was sent.
/// </summary>
internal sealed class ServerAddressHandler(Uri configured, Task<Uri?> embedded, HttpMessageHandler inner) : DelegatingHandler(inner)
{
    /// <inheritdoc />
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var server = await embedded.WaitAsync(cancellationToken).ConfigureAwait(false);
        if (server is not null && request.RequestUri is { } uri && Uri.Compare(uri, configured, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0)
            request.RequestUri = new UriBuilder(uri) { Scheme = server.Scheme, Host = server.Host, Port = server.Port }.Uri;
        return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
    }
}
