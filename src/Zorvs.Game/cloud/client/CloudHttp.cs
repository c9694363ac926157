using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;

namespace Zorvs;

/// <summary>
/// Our server's JSON over HTTP: every request has a time limit, carries the session token when one is
/// held, and reads at most <see cref="MaxBodyBytes"/> of an answer. A request that runs out of time ends
/// canceled; a transport failure or an answer that is too large ends faulted.
/// </summary>
public sealed class CloudHttp : IDisposable
{
    /// <summary>The largest answer body read; a bigger one is refused.</summary>
    public const int MaxBodyBytes = 4 * 1024 * 1024;

    private readonly HttpClient client;

    /// <summary>A client for the server at <paramref name="serverUrl"/>; <paramref name="handler"/> stays the caller's to dispose.</summary>
    public CloudHttp(Uri serverUrl, TimeSpan timeout, HttpMessageHandler? handler = null)
    {
        client = CappedHttpClient.Create(serverUrl, timeout, MaxBodyBytes, handler);
    }

    /// <summary>Sends one request with an optional JSON body; the status and the parsed body (null when empty).</summary>
    public async Task<CloudAnswer> SendAsync(HttpMethod method, string path, string? jsonBody = null, string? token = null)
    {
        using var request = new HttpRequestMessage(method, path);
        if (jsonBody is not null)
        {
            request.Content = new StringContent(jsonBody, Encoding.UTF8, "application/json");
        }

        if (token is not null)
        {
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        }

        try
        {
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            var body = await ReadBodyAsync(response).ConfigureAwait(false);
            return new CloudAnswer(response.StatusCode, body);
        }
        catch (HttpRequestException exception)
        {
            // The message can carry the host; the error kind is enough to tell what went wrong.
            throw new CloudRequestException($"transport error {exception.HttpRequestError}", null);
        }
    }

    /// <inheritdoc />
    public void Dispose() => client.Dispose();

    private static async Task<JsonNode?> ReadBodyAsync(HttpResponseMessage response)
    {
        if (response.Content.Headers.ContentLength > MaxBodyBytes)
        {
            throw new CloudRequestException("answer too large", response.StatusCode);
        }

        await using var stream = await response.Content.ReadAsStreamAsync().ConfigureAwait(false);
        var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > MaxBodyBytes)
            {
                throw new CloudRequestException("answer too large", response.StatusCode);
            }

            buffer.Write(chunk, 0, read);
        }

        if (buffer.Length == 0)
        {
            return null;
        }

        try
        {
            return JsonNode.Parse(buffer.ToArray());
        }
        catch (System.Text.Json.JsonException)
        {
            throw new CloudRequestException("an answer that is not JSON", response.StatusCode);
        }
    }
}
