using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Zorvs.Server.Endpoints;

namespace Zorvs.Server.Records;

/// <summary>What a shared-record operation answers: its JSON on success, else a status and an error code.</summary>
public sealed record RecordAnswer(int Status, string? Error, JsonNode? Body)
{
    /// <summary>A success carrying <paramref name="body"/>.</summary>
    public static RecordAnswer Ok(JsonNode body) => new(StatusCodes.Status200OK, null, body);

    /// <summary>A success without a body.</summary>
    public static RecordAnswer Done { get; } = new(StatusCodes.Status204NoContent, null, null);

    /// <summary>A refusal.</summary>
    public static RecordAnswer Refused(int status, string error) => new(status, error, null);

    /// <summary>The week named is not the one the operation is open for, by the server's clock.</summary>
    public static RecordAnswer WrongWeek { get; } = Refused(StatusCodes.Status409Conflict, "wrong-week");

    /// <summary>The request's values are not what the operation takes.</summary>
    public static RecordAnswer Invalid { get; } = Refused(StatusCodes.Status400BadRequest, "invalid");

    /// <summary>Whether the operation changed the records; a refusal is rolled back with nothing written.</summary>
    public bool Succeeded => Error is null;

    /// <summary>The HTTP answer.</summary>
    public IResult ToResult() => Error is not null
        ? Requests.Error(Status, Error)
        : Body is null ? Results.NoContent() : Results.Text(Body.ToJsonString(), "application/json", statusCode: Status);
}
