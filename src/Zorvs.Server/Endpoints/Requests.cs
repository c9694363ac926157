using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Zorvs.Server.Endpoints;

/// <summary>Reading request bodies within the limits, and the shape of error answers.</summary>
public static class Requests
{
    /// <summary>The deepest JSON a body may hold; deeper paths with their values are refused by the tree.</summary>
    public const int MaxJsonDepth = 64;

    /// <summary>An error answer {"error": code}.</summary>
    public static IResult Error(int status, string code) => Results.Json(new Dictionary<string, string> { ["error"] = code }, statusCode: status);

    /// <summary>
    /// The body as a JSON document, or the answer to give instead: 413 over the size limit, 400 when it is not
    /// JSON or nests deeper than <see cref="MaxJsonDepth"/>.
    /// </summary>
    public static async Task<(JsonDocument? Document, IResult? Refusal)> ReadJsonAsync(HttpRequest request, long maxBytes)
    {
        if (request.ContentLength > maxBytes)
            return (null, TooLarge(request));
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
            return (JsonDocument.Parse(body, new JsonDocumentOptions { MaxDepth = MaxJsonDepth }), null);
        }
        catch (JsonException)
        {
            return (null, Error(StatusCodes.Status400BadRequest, "invalid-json"));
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
