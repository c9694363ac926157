using Zorvs.Server.Admin;

namespace Zorvs.Server.Tests;

[Collection(ServerCollection.Name)]
public class AdminCommandTests
{
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task The_operator_sets_the_version_that_players_can_only_read(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();
        var output = new StringWriter();

        int set = await AdminCommand.RunAsync(["admin", "set", "Version/android", "305", $"--Database={server.Database}"], output, TextWriter.Null);
        int notice = await AdminCommand.RunAsync(["admin", "set", "Notice", """{"0":{"title":"Hello"}}""", $"--Database={server.Database}"], output, TextWriter.Null);
        int bad = await AdminCommand.RunAsync(["admin", "set", "Version/android", $"--Database={server.Database}"], output, TextWriter.Null);

        Assert.Equal([0, 0, 2], new[] { set, notice, bad });
        Json.Equal("""{"android":305}""", await player.Client.SendAsync(HttpMethod.Get, "/db/Version"));
        Json.Equal("""{"0":{"title":"Hello"}}""", await player.Client.SendAsync(HttpMethod.Get, "/db/Notice"));
        Assert.Equal(403, await player.Client.StatusAsync(HttpMethod.Put, "/db/Version/android", "1"));
        Assert.Equal(0, await AdminCommand.RunAsync(["admin", "delete", "Notice", $"--Database={server.Database}"], output, TextWriter.Null));
        Assert.Equal("null", await player.Client.SendAsync(HttpMethod.Get, "/db/Notice"));
    }
}
