using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Reflection;
using System.Text.Json;

namespace Zorvs.Server.Tests;

/// <summary>
/// A server build run as a process of its own on a free loopback port, over the database it is given, with
/// everything it prints kept line by line. Disposing it kills the process.
/// </summary>
internal sealed class ServerProcess : IAsyncDisposable
{
    // Generous: a wait ends when what it waits for comes, this only keeps a broken run from hanging.
    private static readonly TimeSpan limit = TimeSpan.FromMinutes(3);
    private const string Listening = "Now listening on: ";

    private readonly Process process;
    private readonly string folder;
    private readonly List<string> lines = [];
    private readonly TaskCompletionSource exited = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Action? changed;

    private ServerProcess(Process process, string folder)
    {
        this.process = process;
        this.folder = folder;
    }

    /// <summary>This build's server.</summary>
    public static string ThisBuild { get; } = Path.GetFullPath(typeof(ServerProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "ServerPath").Value!);

    /// <summary>What it has printed so far, standard output and error together.</summary>
    public string Output
    {
        get
        {
            lock (lines)
                return string.Join('\n', lines);
        }
    }

    /// <summary>Its address, once it serves.</summary>
    public Uri? Address { get; private set; }

    /// <summary>
    /// Starts the server in <paramref name="dll"/> on <paramref name="database"/>, in a data folder of its own, with
    /// <paramref name="arguments"/> after the test's own (an admin command's words go first).
    /// </summary>
    public static ServerProcess Start(string dll, string database, params string[] arguments)
    {
        string folder = Path.Combine(Path.GetTempPath(), $"zorvs-process-{Guid.NewGuid():N}");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        bool admin = arguments.FirstOrDefault() == "admin";
        foreach (var argument in new[] { dll }.Concat(admin ? arguments : []).Concat([$"--DataFolder={folder}", $"--Database={database}"]))
            start.ArgumentList.Add(argument);
        if (!admin)
        {
            // The line saying where it listens is the sign that it serves.
            foreach (var argument in new[] { "--urls", "http://127.0.0.1:0", "--PasswordIterations=1000", "--Logging:LogLevel:Microsoft.Hosting.Lifetime=Information" }.Concat(arguments))
                start.ArgumentList.Add(argument);
        }
        var server = new ServerProcess(new Process { StartInfo = start, EnableRaisingEvents = true }, folder);
        server.process.OutputDataReceived += (_, line) => server.Add(line.Data);
        server.process.ErrorDataReceived += (_, line) => server.Add(line.Data);
        server.process.Exited += (_, _) => server.exited.TrySetResult();
        server.process.Start();
        server.process.BeginOutputReadLine();
        server.process.BeginErrorReadLine();
        return server;
    }

    /// <summary>Waits until it serves; fails with its output if it ends first.</summary>
    public async Task ServingAsync()
    {
        var line = await LineAsync(text => text.Contains(Listening, StringComparison.Ordinal));
        Address = new Uri(line[(line.IndexOf(Listening, StringComparison.Ordinal) + Listening.Length)..].Trim());
    }

    /// <summary>
    /// Waits for the <paramref name="occurrence"/>-th line it prints that <paramref name="match"/> accepts; fails
    /// with its output if it ends first.
    /// </summary>
    public async Task<string> LineAsync(Func<string, bool> match, int occurrence = 1)
    {
        var line = await UntilAsync(printed => printed.Where(match).Skip(occurrence - 1).FirstOrDefault());
        Assert.True(line is not null, $"{(process.HasExited ? $"the server ended ({process.ExitCode})" : "timed out")} before printing the line awaited:\n{Output}");
        return line!;
    }

    /// <summary>Waits for it to end; returns its exit code. A server that starts serving instead fails the test at once.</summary>
    public async Task<int> ExitAsync()
    {
        await UntilAsync(printed => printed.FirstOrDefault(line => line.Contains(Listening, StringComparison.Ordinal)));
        Assert.True(process.HasExited, $"the server did not end:\n{Output}");
        process.WaitForExit();
        return process.ExitCode;
    }

    // What look finds in the lines printed, as soon as it finds it; null once the process has ended (with all
    // its lines read) or the limit has passed without it.
    private async Task<string?> UntilAsync(Func<IEnumerable<string>, string?> look)
    {
        var found = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        void Look()
        {
            lock (lines)
            {
                if (look(lines) is { } line)
                    found.TrySetResult(line);
            }
        }
        lock (lines)
            changed += Look;
        try
        {
            Look();
            if (await Task.WhenAny(found.Task, exited.Task, Task.Delay(limit)) == exited.Task)
            {
                // Its last lines may still be on their way.
                process.WaitForExit();
                Look();
            }
            return found.Task.IsCompleted ? found.Task.Result : null;
        }
        finally
        {
            lock (lines)
                changed -= Look;
        }
    }

    /// <summary>Kills it at once, as a crash or a stop by force would, and waits for its end.</summary>
    public async Task KillAsync()
    {
        if (!process.HasExited)
            process.Kill();
        await process.WaitForExitAsync();
    }

    /// <summary>Signs up a new account; returns its uid and token.</summary>
    public async Task<(string Uid, string Token)> SignUpAsync()
    {
        using var client = new HttpClient { BaseAddress = Address ?? throw new InvalidOperationException("not serving yet") };
        var response = await client.PostAsJsonAsync("/auth/signup", new { email = $"player{Guid.NewGuid():N}@example.com", password = "secret1" });
        response.EnsureSuccessStatusCode();
        var body = await response.Content.ReadFromJsonAsync<JsonElement>();
        return (body.GetProperty("uid").GetString()!, body.GetProperty("token").GetString()!);
    }

    /// <summary>A client of this server that sends <paramref name="token"/>.</summary>
    public HttpClient Authorized(string token)
    {
        var client = new HttpClient { BaseAddress = Address ?? throw new InvalidOperationException("not serving yet") };
        client.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return client;
    }

    public async ValueTask DisposeAsync()
    {
        await KillAsync();
        process.Dispose();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    private void Add(string? line)
    {
        if (line is null)
            return;
        Action? look;
        lock (lines)
        {
            lines.Add(line);
            look = changed;
        }
        look?.Invoke();
    }
}
