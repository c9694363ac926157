/*
 * Builds JSON requests for the server tests and turns the answers into something to assert on.
 * SendAsync fails the test on an unsuccessful status, while StatusAsync and OutcomeAsync hand the
 * status back for tests that expect a refusal.
 */
using System.Text;
using System.Text.Json;

namespace Zorvs.Server.Tests;

/// <summary>Small helpers for JSON requests and answers.</summary>
internal static class Json
{
    public static StringContent Body(string json) => new(json, Encoding.UTF8, "application/json");

    public static async Task<string> SendAsync(this HttpClient client, HttpMethod method, string path, string? json = null)
    {
        using var request = new HttpRequestMessage(method, path) { Content = json is null ? null : Body(json) };
        using var response = await client.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        // The body is read before the check so that a failure shows the server's own answer.
        Assert.True(response.IsSuccessStatusCode, $"{method} {path}: {(int)response.StatusCode} {text}");
        return text;
    }

    public static async Task<int> StatusAsync(this HttpClient client, HttpMethod method, string path, string? json = null)
    {
        using var request = new HttpRequestMessage(method, path) { Content = json is null ? null : Body(json) };
        using var response = await client.SendAsync(request);
        return (int)response.StatusCode;
    }

    /// <summary>An answer's status, its error code (null without one) and its Retry-After in seconds; disposes it.</summary>
    public static async Task<(int Status, string? Error, long? RetryAfter)> OutcomeAsync(HttpResponseMessage answer)
    {
        using (answer)
        {
            string text = await answer.Content.ReadAsStringAsync();
            // Parse throws on empty text, hence the length check first. A body that is not an
            // object, or has no "error" member, gives null; text that is not JSON still throws.
            string? error = text.Length > 0 && JsonDocument.Parse(text).RootElement is { ValueKind: JsonValueKind.Object } body
                && body.TryGetProperty("error", out var e) ? e.GetString() : null;
            // Delta is set only when the header holds seconds; a Retry-After given as a date
            // yields null here.
            return ((int)answer.StatusCode, error, answer.Headers.RetryAfter?.Delta is { } delta ? (long)delta.TotalSeconds : null);
        }
    }

    /// <summary>Compares JSON texts by value, ignoring member order and spacing.</summary>
    public static void Equal(string expected, string actual) =>
        Assert.True(JsonElement.DeepEquals(JsonDocument.Parse(expected).RootElement, JsonDocument.Parse(actual).RootElement), $"expected {expected}, got {actual}");
}
