using System.Net;
using System.Text.Json.Nodes;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>A refused answer's failure names its status and our server's error code, and repeats nothing else the body says.</summary>
public sealed class CloudAnswerTests
{
    [Theory]
    [InlineData("""{"error":"too-many-values"}""", "status 413 too-many-values")]
    [InlineData("""{"error":"Too Many <b>values</b>"}""", "status 413")]
    [InlineData("""{"error":7}""", "status 413")]
    [InlineData(null, "status 413")]
    public void A_refusal_says_its_status_and_the_servers_error_code(string? body, string message)
    {
        var answer = new CloudAnswer(HttpStatusCode.RequestEntityTooLarge, body is null ? null : JsonNode.Parse(body));

        Assert.Equal(message, Assert.Throws<CloudRequestException>(() => answer.EnsureSuccess()).Message);
    }
}
