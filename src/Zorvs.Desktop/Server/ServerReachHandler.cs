namespace Zorvs.Desktop.Server;

/// <summary>
/// Marks our server unreachable (<see cref="ServerReach"/>) when a request finds nobody at its address: no
/// connection (refused, or none within the connect time limit) or no such host. Other failures are the server's
/// answer and are left to the caller.
/// </summary>
internal sealed class ServerReachHandler(ServerReach reach, HttpMessageHandler inner) : DelegatingHandler(inner)
{
    /// <inheritdoc />
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        try
        {
            return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        }
        catch (HttpRequestException e) when (e.HttpRequestError is HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError)
        {
            reach.MarkUnreachable();
            throw;
        }
    }
}
