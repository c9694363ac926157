using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Npgsql;

namespace Zorvs.Server.Testing;

/// <summary>
/// A real PostgreSQL for the whole test run: a cluster in a temporary folder on a free loopback port, its socket
/// in that folder, stopped when the process ends. Run as the package's "postgres" user when we are root, since
/// PostgreSQL refuses to run as root. The tests' cluster skips flushing to disk; a load run starts a durable one.
/// </summary>
public sealed class PostgresServer
{
    private const string ServiceUser = "postgres";
    private static readonly Lazy<(PostgresServer? Server, string? Reason)> shared = new(() => Start(durable: false));
    private static int databases;
    private readonly string folder;
    private int stopped;
    private readonly string bin;

    private PostgresServer(string folder, string bin, int port)
    {
        this.folder = folder;
        this.bin = bin;
        Port = port;
    }

    /// <summary>The port it listens on, on 127.0.0.1.</summary>
    public int Port { get; }

    /// <summary>The shared server, or null with the reason when PostgreSQL is not installed here.</summary>
    public static (PostgresServer? Server, string? Reason) Shared => shared.Value;

    /// <summary>A connection string to the database <paramref name="name"/>.</summary>
    public string ConnectionString(string name = "postgres") =>
        $"Host=127.0.0.1;Port={Port};Username={ServiceUser};Database={name};Pooling=true;Maximum Pool Size=200";

    /// <summary>A new, empty database; returns its connection string.</summary>
    public string NewDatabase()
    {
        string name = $"zorvs_test_{Environment.ProcessId}_{Interlocked.Increment(ref databases)}";
        using var connection = new NpgsqlConnection(ConnectionString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"CREATE DATABASE {name}";
        command.ExecuteNonQuery();
        return ConnectionString(name);
    }

    /// <summary>
    /// Drops the database of <paramref name="connectionString"/> and writes out the cluster's dirty pages, so that
    /// what comes next does not pay for the checkpoint of what ran before.
    /// </summary>
    public void DropDatabase(string connectionString)
    {
        string name = new NpgsqlConnectionStringBuilder(connectionString).Database!;
        using var connection = new NpgsqlConnection(ConnectionString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandTimeout = 300;
        command.CommandText = $"DROP DATABASE IF EXISTS \"{name}\" WITH (FORCE); CHECKPOINT";
        command.ExecuteNonQuery();
    }

    /// <summary>Writes out the cluster's dirty pages, so that what comes next starts with its log since a checkpoint empty.</summary>
    public void Checkpoint()
    {
        using var connection = new NpgsqlConnection(ConnectionString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandTimeout = 300;
        command.CommandText = "CHECKPOINT";
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Starts a cluster of its own, or returns null with the reason when PostgreSQL is not installed here.
    /// <paramref name="durable"/> keeps PostgreSQL's own defaults (fsync and synchronous commit on), with room for
    /// 4 GB of log between checkpoints as a server taking thousands of saves a second is given: at the default
    /// 1 GB the load run's saves started a checkpoint every 10 s, each followed by whole pages in the log.
    /// </summary>
    public static (PostgresServer? Server, string? Reason) Start(bool durable)
    {
        var bin = FindBin();
        if (bin is null)
            return (null, "PostgreSQL is not installed (no /usr/lib/postgresql/<version>/bin with initdb and pg_ctl)");
        var folder = Path.Combine(Path.GetTempPath(), $"zorvs-pg-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        if (Environment.IsPrivilegedProcess)
            Run("chown", [ServiceUser, folder], asService: false);
        Run(Path.Combine(bin, "initdb"), ["-D", Path.Combine(folder, "data"), "-A", "trust", "-U", ServiceUser, "-E", "UTF8", "--locale=C", "--no-sync"]);
        for (int attempt = 0; ; attempt++)
        {
            int port = FreePort();
            try
            {
                Run(Path.Combine(bin, "pg_ctl"), ["-D", Path.Combine(folder, "data"), "-l", Path.Combine(folder, "log"), "-w", "-t", "60", "-o",
                    $"-p {port} -k {folder} -c listen_addresses=127.0.0.1{(durable ? " -c max_wal_size=4GB" : " -c fsync=off -c synchronous_commit=off")} -c max_connections=300", "start"]);
                var server = new PostgresServer(folder, bin, port);
                AppDomain.CurrentDomain.ProcessExit += (_, _) => server.Stop();
                return (server, null);
            }
            catch (InvalidOperationException) when (attempt < 3)
            {
            }
        }
    }

    /// <summary>Stops the shared server when it was started; the server collection calls this when it is done.</summary>
    public static void StopShared()
    {
        if (shared.IsValueCreated)
            shared.Value.Server?.Stop();
    }

    /// <summary>Stops the cluster and removes its folder; safe to call twice.</summary>
    public void Stop()
    {
        if (Interlocked.Exchange(ref stopped, 1) == 1)
            return;
        try
        {
            Run(Path.Combine(bin, "pg_ctl"), ["-D", Path.Combine(folder, "data"), "-m", "immediate", "-w", "stop"]);
        }
        finally
        {
            DeleteFolder();
        }
    }

    // The server removes its socket and lock files as it goes down, which can race a recursive delete.
    private void DeleteFolder()
    {
        for (int attempt = 0; attempt < 5 && Directory.Exists(folder); attempt++)
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    private static string? FindBin()
    {
        const string root = "/usr/lib/postgresql";
        if (!Directory.Exists(root))
            return null;
        return Directory.GetDirectories(root)
            .Select(dir => Path.Combine(dir, "bin"))
            .Where(dir => File.Exists(Path.Combine(dir, "initdb")) && File.Exists(Path.Combine(dir, "pg_ctl")))
            .OrderByDescending(dir => int.TryParse(Path.GetFileName(Path.GetDirectoryName(dir)), out int version) ? version : 0)
            .FirstOrDefault();
    }

    /// <summary>A loopback port no one listens on just now.</summary>
    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private static void Run(string program, IReadOnlyList<string> arguments, bool asService = true)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (asService && Environment.IsPrivilegedProcess)
        {
            start.FileName = "runuser";
            foreach (var argument in new[] { "-u", ServiceUser, "--", program })
                start.ArgumentList.Add(argument);
        }
        else
        {
            start.FileName = program;
        }
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed ({process.ExitCode}): {output.Result}{error.Result}");
    }
}
