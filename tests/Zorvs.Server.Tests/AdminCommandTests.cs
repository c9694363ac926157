/*
 * Tests the operator's command line at three depths. AdminCommand.RunAsync is called in process
 * against the database of a running server, whose players then read the result; CommandLine.Parse
 * is checked alone on many argument orders; and the server program is started as a separate
 * process to check exit codes and output. Exit code 0 means done and 2 a command line that was
 * refused.
 */
using System.Diagnostics;
using Zorvs.Server.Admin;

namespace Zorvs.Server.Tests;

[Collection(ServerCollection.Name)]
public class AdminCommandTests
{
    /// <summary>
    /// The command opens the database through its own --Database setting while the server is
    /// running, and players see the change on their next read. The set without a value returns 2
    /// and leaves 305 in place.
    /// </summary>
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

    /// <summary>
    /// An option written without = takes the next word as its value: in "--Something admin" no
    /// command is left, and after "--LogRequests admin" the command is get. A short switch such as
    /// -v takes none. The words of set are kept even when they look like options, as /Notice and -5
    /// do, and what follows them is a setting again. --help right after --DataFolder is that
    /// option's value, so help stays false.
    /// </summary>
    [Theory]
    [InlineData("admin get Notice", "admin", "get Notice", "", false)]
    [InlineData("--DataFolder=/d admin set Version/android 305", "admin", "set Version/android 305", "--DataFolder=/d", false)]
    [InlineData("--DataFolder /d admin get Notice --Database=x", "admin", "get Notice", "--DataFolder /d --Database=x", false)]
    [InlineData("admin --Database x set /Notice -5", "admin", "set /Notice -5", "--Database x", false)]
    [InlineData("admin set Notice {\"a\":\"b=c\"} Database=x", "admin", "set Notice {\"a\":\"b=c\"}", "Database=x", false)]
    [InlineData("-v admin delete Notice /Database x", "admin", "delete Notice", "-v /Database x", false)]
    [InlineData("admin migrate --Database=x /DataFolder /d", "admin", "migrate", "--Database=x /DataFolder /d", false)]
    [InlineData("--Something admin", null, "", "--Something admin", false)]
    [InlineData("--urls http://127.0.0.1:0 --LogRequests admin get Notice", "get", "Notice", "--urls http://127.0.0.1:0 --LogRequests admin", false)]
    [InlineData("serve --DataFolder=/d", "serve", "", "--DataFolder=/d", false)]
    [InlineData("", null, "", "", false)]
    [InlineData("--DataFolder=/d --help --Database x", null, "", "--DataFolder=/d --Database x", true)]
    [InlineData("admin get -h", "admin", "get", "", true)]
    [InlineData("--DataFolder --help", null, "", "--DataFolder --help", false)]
    public void The_command_is_read_wherever_it_stands_and_an_option_s_value_is_never_taken_for_it(string line, string? command, string words, string settings, bool help)
    {
        // Splitting at spaces means no argument in the cases may contain one. Dropping empty
        // entries turns the empty line into no arguments instead of one empty argument.
        var parsed = CommandLine.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(command, parsed.Command);
        Assert.Equal(words, string.Join(' ', parsed.Words));
        Assert.Equal(settings, string.Join(' ', parsed.Settings));
        Assert.Equal(help, parsed.Help);
    }

    [Fact]
    public async Task The_server_program_runs_the_admin_command_after_its_settings_and_refuses_an_unknown_word()
    {
        string folder = Path.Combine(Path.GetTempPath(), $"zorvs-admin-{Guid.NewGuid():N}");
        try
        {
            var set = await RunServerAsync($"--DataFolder={folder}", "admin", "set", "Notice", """{"0":{"title":"Hello"}}""");
            // A new process reads what the previous one wrote, so the value must have reached the
            // data folder. The option is written apart from its value here, and another setting
            // follows the command.
            var get = await RunServerAsync("--DataFolder", folder, "admin", "get", "Notice", "--LogRequests=true");
            var unknown = await RunServerAsync($"--DataFolder={folder}", "serve");

            Assert.Equal(0, set.Code);
            Assert.Equal((0, """{"0":{"title":"Hello"}}"""), (get.Code, get.Output.Trim()));
            Assert.Equal(2, unknown.Code);
            Assert.Contains("unknown command \"serve\"", unknown.Error);
        }
        finally
        {
            // If the first run fails early the folder may not exist, and a throwing Delete would
            // hide the real failure.
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    // The server's own program, as an operator starts it; each run is bounded so a line read as "serve" cannot hang the test.
    private static async Task<(int Code, string Output, string Error)> RunServerAsync(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // ArgumentList quotes each entry by itself, so JSON with quotation marks arrives as one
        // argument.
        start.ArgumentList.Add(typeof(ServerApp).Assembly.Location);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        // Both streams are read before waiting for the exit; a child that fills an unread pipe
        // would block and never end.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        using var bound = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        try
        {
            await process.WaitForExitAsync(bound.Token);
        }
        catch (OperationCanceledException)
        {
            // Disposing a Process does not stop it, so a run past the 60 seconds is killed with
            // its children before the test fails.
            process.Kill(entireProcessTree: true);
            throw;
        }
        return (process.ExitCode, await output, await error);
    }
}
