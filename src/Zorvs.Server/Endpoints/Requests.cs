using System.Text.Json;
using System.Text.Unicode;
using Microsoft.AspNetCore.Http;

namespace Zorvs.Server.Endpoints;

/// <summary>Reading request bodies within the limits, and the shape of error answers.</summary>
public static class Requests
{
    /// <summary>The deepest JSON a body may hold; deeper paths with their values are refused by the tree.</summary>
    public const int MaxJsonDepth = 64;

    /// <summary>
    /// The most values one body may hold when nothing else is configured: a fifth more than the game's largest
    /// write (its whole detail record of 1,625 values with the basic record's counter, 1,627 with the body), and
    /// few enough that SQLite's one writer replaces a stored record with them in some 20 to 35 ms, so no request
    /// holds the other players' writes for long.
    /// </summary>
    public const int DefaultMaxMembers = 2_000;

    /// <summary>An error answer {"error": code}.</summary>
    public static IResult Error(int status, string code) => Results.Json(new Dictionary<string, string> { ["error"] = code }, statusCode: status);

    /// <summary>
    /// The body as a JSON document, or the answer to give instead: 413 over the size limit or with more than
    /// <paramref name="maxMembers"/> values, 415 when it is not declared JSON ("application/json" or a "+json"
    /// type, with any charset), 400 when it is not JSON (invalid UTF-8, repeated keys and NUL characters included)
    /// or nests deeper than <see cref="MaxJsonDepth"/>.
    /// </summary>
    public static async Task<(JsonDocument? Document, IResult? Refusal)> ReadJsonAsync(HttpRequest request, long maxBytes, int maxMembers = DefaultMaxMembers)
    {
        if (request.ContentLength > maxBytes)
            return (null, TooLarge(request));
        // Only declared JSON is read: a form or plain text, which any web page can make a browser send, never reaches the store.
        if (!request.HasJsonContentType())
            return (null, Error(StatusCodes.Status415UnsupportedMediaType, "unsupported-media-type"));
        byte[] body;
        try
        {
            using var buffer = new MemoryStream();
            await request.Body.CopyToAsync(buffer, request.HttpContext.RequestAborted);
            if (buffer.Length > maxBytes)
                return (null, TooLarge(request));
            body = buffer.ToArray();
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            return (null, TooLarge(request));
        }
        try
        {
            if (!Utf8.IsValid(body) || !EscapesAreValid(body, maxMembers, out bool tooMany))
                return (null, InvalidJson);
            if (tooMany)
                return (null, Error(StatusCodes.Status413PayloadTooLarge, "too-many-members"));
            return (JsonDocument.Parse(body, new JsonDocumentOptions { MaxDepth = MaxJsonDepth, AllowDuplicateProperties = false }), null);
        }
        catch (JsonException)
        {
            return (null, InvalidJson);
        }
    }

    private static IResult InvalidJson => Error(StatusCodes.Status400BadRequest, "invalid-json");

    // One pass over the tokens before any document is built: counts the values, stopping at the limit, and
    // unescapes the escaped strings, which may name a lone surrogate that no string can hold, or a NUL that
    // PostgreSQL's text refuses (raw control characters are not JSON, so only an escape can carry one).
    private static bool EscapesAreValid(byte[] body, int maxMembers, out bool tooMany)
    {
        var reader = new Utf8JsonReader(body, new JsonReaderOptions { MaxDepth = MaxJsonDepth });
        int members = 0;
        tooMany = false;
        while (reader.Read())
        {
            if (reader.TokenType is JsonTokenType.PropertyName or JsonTokenType.EndObject or JsonTokenType.EndArray)
            {
                if (reader.TokenType == JsonTokenType.PropertyName && !Unescapes(ref reader))
                    return false;
                continue;
            }
            if (++members > maxMembers)
            {
                tooMany = true;
                return true;
            }
            if (reader.TokenType == JsonTokenType.String && !Unescapes(ref reader))
                return false;
        }
        return true;
    }

    private static bool Unescapes(ref Utf8JsonReader reader)
    {
        if (!reader.ValueIsEscaped)
            return true;
        try
        {
            return !reader.GetString()!.Contains('\0');
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    // The rest of the body is never read, so the connection cannot carry another request: say so, or a client
    // that reuses it sees its next request fail.
    private static IResult TooLarge(HttpRequest request)
    {
        request.HttpContext.Response.Headers.Connection = "close";
        return Error(StatusCodes.Status413PayloadTooLarge, "too-large");
    }

    /// <summary>The string member <paramref name="name"/> of a JSON object, or null.</summary>
    public static string? Text(JsonDocument document, string name) =>
        document.RootElement.ValueKind == JsonValueKind.Object && document.RootElement.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : null;

    /// <summary>The token of an "Authorization: Bearer …" header, or null.</summary>
    public static string? BearerToken(HttpRequest request)
    {
        const string prefix = "Bearer ";
        string header = request.Headers.Authorization.ToString();
        return header.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) && header.Length - prefix.Length is > 0 and <= 256
            ? header[prefix.Length..].Trim()
            : null;
    }
}
