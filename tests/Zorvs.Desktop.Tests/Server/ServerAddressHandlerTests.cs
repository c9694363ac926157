/*
 * Exercises ServerAddressHandler without a network: a recording inner handler takes the
 * transport's place, notes each address that reaches it and answers 200. The test controls the
 * start task itself, so it can look at the handler both before and after the embedded server's
 * address is known.
 */
using System.Net;
using Zorvs.Desktop.Server;

namespace Zorvs.Desktop.Tests.Server;

/// <summary>Requests made while the embedded server starts wait for it and reach it wherever it listens.</summary>
public sealed class ServerAddressHandlerTests
{
    private static readonly Uri configured = new("http://127.0.0.1:5080");

    private sealed class Recording : HttpMessageHandler
    {
        public List<Uri> sent = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            sent.Add(request.RequestUri!);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK));
        }
    }

    /// <summary>
    /// Only the configured address is swapped: port 5080 becomes 41234 with the path kept. A start
    /// that yields null leaves the request as it was, and so does another host.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5080/time.php", "http://127.0.0.1:41234", "http://127.0.0.1:41234/time.php")]
    [InlineData("http://127.0.0.1:5080/db/users?x=1", null, "http://127.0.0.1:5080/db/users?x=1")]
    [InlineData("http://example.org/time.php", "http://127.0.0.1:41234", "http://example.org/time.php")]
    public async Task A_request_waits_for_the_start_and_goes_where_the_embedded_server_listens(string request, string? embedded, string reached)
    {
        var start = new TaskCompletionSource<Uri?>();
        var inner = new Recording();
        using var client = new HttpClient(new ServerAddressHandler(configured, start.Task, inner));

        var sending = client.GetAsync(new Uri(request));
        // The start task is still open here, so a handler that forwarded without waiting would
        // already have recorded the address.
        Assert.Empty(inner.sent);
        start.SetResult(embedded is null ? null : new Uri(embedded));
        using var response = await sending;

        Assert.Equal([new Uri(reached)], inner.sent);
    }
}
