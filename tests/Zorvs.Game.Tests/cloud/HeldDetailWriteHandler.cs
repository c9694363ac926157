namespace Zorvs.Game.Tests.Cloud;

/// <summary>Fails the save's detail-record write the way the client's request limit ends a write the server holds.</summary>
public sealed class HeldDetailWriteHandler(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        if (request.Method == HttpMethod.Patch && body.Contains("\"detailInfo/", StringComparison.Ordinal))
            throw new TaskCanceledException("The request was canceled due to the configured HttpClient.Timeout of 5 seconds elapsing.", new TimeoutException());
        return await base.SendAsync(request, cancellationToken);
    }
}
