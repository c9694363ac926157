/*
 * Stores a small record, sends writes that are too large, too deep, malformed or badly keyed, and
 * then reads the record back to show that the refusals left it unchanged.
 */
namespace Zorvs.Server.Tests;

[Collection(ServerCollection.Name)]
public class RequestLimitTests
{
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_body_over_the_limit_or_nested_too_deep_is_refused_without_harm(string engine)
    {
        await using var server = await TestServer.StartAsync(engine, settings: "--MaxBodyBytes=4096");
        var player = await server.SignUpAsync();
        string path = $"/db/detailInfo/{player.Uid}";
        await player.Client.SendAsync(HttpMethod.Put, path, """{"kept":1}""");

        // The wrapper adds 11 characters to the 5000, so the body is 5011 bytes against a limit of
        // 4096.
        string large = $$"""{"blob":"{{new string('x', 5000)}}"}""";
        string parserDeep = new string('[', 200) + new string(']', 200);
        // Only 31 objects deep, which System.Text.Json parses under its default depth of 64, but
        // the path's two segments put the innermost value 33 levels below the root.
        string treeDeep = string.Concat(Enumerable.Repeat("{\"a\":", 31)) + "1" + new string('}', 31);
        using var chunked = new HttpRequestMessage(HttpMethod.Put, path) { Content = new StreamContent(new MemoryStream(System.Text.Encoding.UTF8.GetBytes(large))) };
        // Chunked sending leaves out Content-Length, so the size only shows as the body is read.
        chunked.Headers.TransferEncodingChunked = true;
        chunked.Content.Headers.ContentType = new("application/json");

        Assert.Equal(413, await player.Client.StatusAsync(HttpMethod.Put, path, large));
        Assert.Equal(413, (int)(await player.Client.SendAsync(chunked)).StatusCode);
        Assert.Equal(400, await player.Client.StatusAsync(HttpMethod.Put, path, parserDeep));
        Assert.Equal(400, await player.Client.StatusAsync(HttpMethod.Patch, path, treeDeep));
        Assert.Equal(400, await player.Client.StatusAsync(HttpMethod.Put, path, "{\"broken\":"));
        Assert.Equal(400, await player.Client.StatusAsync(HttpMethod.Put, path, """{"bad.key":1}"""));
        Assert.Equal(413, await server.Client.StatusAsync(HttpMethod.Post, "/auth/signin", large));
        Json.Equal("""{"kept":1}""", await player.Client.SendAsync(HttpMethod.Get, path));
    }
}
