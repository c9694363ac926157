using System.Net;
using System.Text.Json.Nodes;

namespace Zorvs;

/// <summary>One answer of our server: its status and its JSON body, null when empty or the JSON null.</summary>
public sealed record CloudAnswer(HttpStatusCode Status, JsonNode? Body)
{
    /// <summary>Whether the status is a success.</summary>
    public bool IsSuccess => (int)Status is >= 200 and < 300;

    /// <summary>Throws unless the status is a success.</summary>
    public CloudAnswer EnsureSuccess() =>
        IsSuccess ? this : throw new CloudRequestException($"status {(int)Status}", Status);
}
