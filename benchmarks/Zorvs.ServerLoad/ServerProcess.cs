using System.Diagnostics;
using Zorvs.Server.Testing;

namespace Zorvs.ServerLoad;

/// <summary>
/// One cloud server build run as its own process on a free loopback port, with its own data folder, so that
/// builds of different commits are measured by the same client.
/// </summary>
internal sealed class ServerProcess : IAsyncDisposable
{
    // A start may migrate an older store first.
    private static readonly TimeSpan startLimit = TimeSpan.FromMinutes(10);
    private readonly Process process;
    private readonly string folder;

    private ServerProcess(Process process, string folder, Uri address)
    {
        this.process = process;
        this.folder = folder;
        Address = address;
    }

    public Uri Address { get; }

    /// <summary>
    /// Starts the server in <paramref name="dll"/> on <paramref name="database"/> (null: SQLite in its data folder),
    /// with <paramref name="settings"/> over the run's own. Every player signs up from loopback, so the sign-up
    /// limit per address is lifted.
    /// </summary>
    public static async Task<ServerProcess> StartAsync(string dll, string? database, params string[] settings)
    {
        string folder = Path.Combine(Path.GetTempPath(), $"zorvs-load-{Guid.NewGuid():N}");
        int port = PostgresServer.FreePort();
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { dll, "--urls", $"http://127.0.0.1:{port}", $"--DataFolder={folder}", "--PasswordIterations=1000", "--SignUpsPerAddress=1000000000" })
            start.ArgumentList.Add(argument);
        if (database is not null)
            start.ArgumentList.Add($"--Database={database}");
        foreach (var setting in settings)
            start.ArgumentList.Add(setting);
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, e) => { if (e.Data is { Length: > 0 }) Console.Error.WriteLine($"server: {e.Data}"); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var server = new ServerProcess(process, folder, new Uri($"http://127.0.0.1:{port}"));
        using var client = new HttpClient { BaseAddress = server.Address, Timeout = TimeSpan.FromSeconds(2) };
        for (var waited = Stopwatch.StartNew(); ; await Task.Delay(100))
        {
            if (process.HasExited)
                throw new InvalidOperationException($"{dll} exited with {process.ExitCode}");
            try
            {
                if ((await client.GetAsync("/time.php")).IsSuccessStatusCode)
                    return server;
            }
            catch (HttpRequestException) when (waited.Elapsed < startLimit)
            {
            }
            catch (TaskCanceledException) when (waited.Elapsed < startLimit)
            {
            }
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (!process.HasExited)
            process.Kill();
        await process.WaitForExitAsync();
        process.Dispose();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
