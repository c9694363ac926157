namespace Zorvs;

/// <summary>The one way the game builds an HTTP client for our server: a base address, a time limit and a cap on what an answer may hold.</summary>
internal static class CappedHttpClient
{
    /// <summary>A client for <paramref name="serverUrl"/>; <paramref name="handler"/> stays the caller's to dispose.</summary>
    public static HttpClient Create(Uri serverUrl, TimeSpan timeout, int maxAnswerBytes, HttpMessageHandler? handler)
    {
        var client = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
        client.BaseAddress = serverUrl;
        client.Timeout = timeout;
        client.MaxResponseContentBufferSize = maxAnswerBytes;
        return client;
    }
}
