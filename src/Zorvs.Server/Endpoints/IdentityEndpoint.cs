using Microsoft.AspNetCore.Http;

namespace Zorvs.Server.Endpoints;

/// <summary>
/// "/identity": says this is our server, and proves which user started it when given a challenge. The proof
/// covers the port the request came in on, so another program cannot pass on a proof from our server elsewhere.
/// </summary>
public static class IdentityEndpoint
{
    /// <summary>The service name in the answer.</summary>
    public const string Service = "zorvs-cloud";

    /// <summary>The protocol version in the answer.</summary>
    public const int Version = 1;

    private const int MaxChallengeLength = 128;

    /// <summary>Maps the endpoint; <paramref name="key"/> is this server's identity key.</summary>
    public static void Map(WebApplication app, byte[] key) =>
        app.MapGet("/identity", (string? challenge, HttpContext context) =>
            challenge is { Length: > 0 and <= MaxChallengeLength }
                ? Results.Json(new { service = Service, version = Version, proof = IdentityKey.Proof(key, challenge, context.Connection.LocalPort) })
                : Results.Json(new { service = Service, version = Version }));
}
