namespace Zorvs.Game.Tests.Cloud;

/// <summary>Passes requests on to another handler and keeps each one's method, path and body.</summary>
public sealed class RecordingHandler(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    private readonly List<string> requests = [];
    private readonly Lock gate = new();

    /// <summary>"METHOD /path body" of each request so far.</summary>
    public IReadOnlyList<string> Requests
    {
        get
        {
            lock (gate)
            {
                return requests.ToArray();
            }
        }
    }

    /// <summary>Whether any request so far went to <paramref name="path"/>.</summary>
    public bool Sent(string path) => Requests.Any(r => r.Split(' ')[1] == path);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        lock (gate)
        {
            requests.Add(request.Method + " " + request.RequestUri!.AbsolutePath + " " + body);
        }

        return await base.SendAsync(request, cancellationToken);
    }
}
