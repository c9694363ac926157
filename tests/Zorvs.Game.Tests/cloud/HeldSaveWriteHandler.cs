namespace Zorvs.Game.Tests.Cloud;

/// <summary>
/// Never sends the save's write: it ends the way the client's request limit ends a write the server holds, at once
/// or once <paramref name="release"/> completes, so a test can tear the game down while the write is out.
/// </summary>
public sealed class HeldSaveWriteHandler(HttpMessageHandler inner, Task? release = null) : DelegatingHandler(inner)
{
    private volatile bool held;

    /// <summary>Whether the save's write has reached this handler.</summary>
    public bool Held => held;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        if (request.Method == HttpMethod.Patch && body.Contains("\"detailInfo/", StringComparison.Ordinal))
        {
            held = true;
            if (release is not null)
                await release;
            throw new TaskCanceledException("The request was canceled due to the configured HttpClient.Timeout of 5 seconds elapsing.", new TimeoutException());
        }

        return await base.SendAsync(request, cancellationToken);
    }
}
