using System.Net;
using System.Text.Json.Nodes;

namespace Zorvs;

/// <summary>One answer of our server: its status and its JSON body, null when empty or the JSON null.</summary>
public sealed record CloudAnswer(HttpStatusCode Status, JsonNode? Body)
{
    // Longer than any code our server sends; anything else in the error member is not repeated.
    private const int MaxErrorCodeLength = 40;

    /// <summary>Whether the status is a success.</summary>
    public bool IsSuccess => (int)Status is >= 200 and < 300;

    /// <summary>Throws unless the status is a success; the message names the status and the server's error code, which says why.</summary>
    public CloudAnswer EnsureSuccess() =>
        IsSuccess ? this : throw new CloudRequestException($"status {(int)Status}{ErrorCode()}", Status);

    private string ErrorCode() =>
        Body is JsonObject answer && answer["error"] is JsonValue error && error.TryGetValue(out string? code) && IsCode(code)
            ? " " + code
            : "";

    // Our server's codes: lower-case words joined by hyphens ("too-many-values").
    private static bool IsCode(string code) =>
        code.Length is > 0 and <= MaxErrorCodeLength && code[0] != '-' && !code.AsSpan().ContainsAnyExcept("abcdefghijklmnopqrstuvwxyz-");
}
