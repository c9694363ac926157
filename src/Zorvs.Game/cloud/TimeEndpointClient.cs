namespace Zorvs;

/// <summary>
/// Asks our server's time endpoint for its clock. Each request has a time limit; an answer counts only
/// when its status is a success and its body is a valid fourteen-digit time, anything else is no answer.
/// </summary>
public sealed class TimeEndpointClient : IDisposable
{
    /// <summary>The endpoint's path on the server.</summary>
    public const string Path = "/time.php";

    /// <summary>The most of an answer that is read: a time is fourteen digits, and an endless answer must not fill the memory.</summary>
    public const int MaxAnswerBytes = 1024;

    private readonly HttpClient client;

    /// <summary>A client for the server at <paramref name="serverUrl"/>; <paramref name="handler"/> stays the caller's to dispose.</summary>
    public TimeEndpointClient(Uri serverUrl, TimeSpan timeout, HttpMessageHandler? handler = null)
    {
        client = CappedHttpClient.Create(serverUrl, timeout, MaxAnswerBytes, handler);
    }

    /// <summary>One request; never throws, the outcome says what came back.</summary>
    public async Task<TimeAnswer> RequestAsync()
    {
        try
        {
            using var response = await client.GetAsync(Path).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                return TimeAnswer.Failed($"status {(int)response.StatusCode}");
            }

            var body = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            return ServerTimeText.TryParse(body, out _) ? TimeAnswer.Of(body) : TimeAnswer.Failed("an answer that is not a time");
        }
        catch (OperationCanceledException)
        {
            return TimeAnswer.Failed("no answer in time");
        }
        catch (HttpRequestException exception)
        {
            // The message can carry the host; the error kind is enough to tell what went wrong.
            return TimeAnswer.Failed($"transport error {exception.HttpRequestError}");
        }
    }

    /// <inheritdoc />
    public void Dispose() => client.Dispose();
}
