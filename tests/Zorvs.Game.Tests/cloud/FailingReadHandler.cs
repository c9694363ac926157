using System.Net;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>
/// Fails the database reads of paths starting with <paramref name="path"/>: with <paramref name="status"/> and our
/// server's error code "busy", or, without one, as the client's request limit ends a read that gets no answer.
/// </summary>
public sealed class FailingReadHandler(HttpMessageHandler inner, string path, HttpStatusCode? status) : DelegatingHandler(inner)
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.Method != HttpMethod.Get || !request.RequestUri!.AbsolutePath.StartsWith("/db/" + path, StringComparison.Ordinal))
            return base.SendAsync(request, cancellationToken);
        if (status is null)
            throw new TaskCanceledException("The request was canceled due to the configured HttpClient.Timeout of 5 seconds elapsing.", new TimeoutException());
        return Task.FromResult(new HttpResponseMessage(status.Value) { Content = new StringContent("{\"error\":\"busy\"}", System.Text.Encoding.UTF8, "application/json") });
    }
}
