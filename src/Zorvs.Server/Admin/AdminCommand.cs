using System.Text.Json;
using Microsoft.Extensions.Logging;
using Zorvs.Server.StartUp;
using Zorvs.Server.Storage;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Admin;

/// <summary>
/// "admin get|set|delete PATH [JSON]": the operator's way to read and write any record, the read-only ones
/// ("Version", "Notice", "Post") included, straight on the configured database; "admin migrate": the operator's
/// migration of an older store, the only one a PostgreSQL store gets.
/// </summary>
public static class AdminCommand
{
    /// <summary>The admin commands with what each does.</summary>
    public static IReadOnlyList<(string Form, string Meaning)> Commands { get; } =
    [
        ("admin get PATH", "print the record at PATH as JSON"),
        ("admin set PATH JSON", "write JSON at PATH, the read-only records (\"Version\", \"Notice\", \"Post\") too, and print what is stored"),
        ("admin delete PATH", "delete the record at PATH"),
        ("admin migrate", "migrate an older store to this build's layout, in batches that a run stopped midway leaves done, then end. "
            + "Stop every older server on the database first. A server's start migrates a SQLite store itself, never a PostgreSQL one"),
    ];

    /// <summary>The usage text.</summary>
    public static string Usage { get; } = $"usage: [--Name=value ...] {string.Join(" | ", Commands.Select(command => command.Form))}  [--Name=value ...]";

    /// <summary>Runs the command of a line whose command is "admin", settings before or after its words; returns the exit code.</summary>
    public static async Task<int> RunAsync(string[] args, TextWriter output, TextWriter error)
    {
        var line = CommandLine.Parse(args);
        if (line.Command != CommandLine.Admin || !Understood(line.Words))
        {
            await error.WriteLineAsync(Usage);
            return ExitCodes.BadLine;
        }
        try
        {
            var settings = ServerApp.ReadSettings(line.Settings);
            // The store's start-up (a wait, a migration) is told on the standard error, apart from the command's answer.
            using var logs = LoggerFactory.Create(logging => logging.AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace));
            using var store = StoreEngines.Create(settings.DatabaseOrDefault, logs.CreateLogger(ServerApp.StoreLogCategory), settings.MigrationBatchRows);
            await output.WriteLineAsync(await RunAsync(store, line.Words));
            return ExitCodes.Done;
        }
        catch (Exception e) when (StartUpFailure.Of(e) is { } failure)
        {
            await error.WriteLineAsync(failure.Line);
            return failure.ExitCode;
        }
        catch (Exception e) when (e is TreeException or JsonException)
        {
            await error.WriteLineAsync($"{e.Message}\n{Usage}");
            return ExitCodes.BadLine;
        }
    }

    private static bool Understood(IReadOnlyList<string> words) => words switch
    {
        ["migrate"] => true,
        ["get" or "delete", _] or ["set", _, _] => DbPath.Parse(words[1]) is not null,
        _ => false,
    };

    private static async Task<string> RunAsync(IStoreEngine store, IReadOnlyList<string> words)
    {
        if (words is ["migrate"])
        {
            return await store.MigrateAsync() is { } from
                ? $"Store migrated from layout {from} to layout {StoreLayout.Current}: servers of this build may start on it."
                : $"The store is in layout {StoreLayout.Current}, this build's: nothing to migrate.";
        }
        await store.InitializeAsync();
        var path = DbPath.Parse(words[1])!;
        return words[0] switch
        {
            "get" => await store.InTransactionAsync(false, tx => TreeStore.ReadAsync(tx, path)),
            "set" => await SetAsync(store, path, words[2]),
            _ => await store.InTransactionAsync(true, async tx => { await TreeStore.DeleteAsync(tx, path); return "null"; }),
        };
    }

    private static async Task<string> SetAsync(IStoreEngine store, DbPath path, string json)
    {
        using var document = JsonDocument.Parse(json);
        var value = document.RootElement;
        return await store.InTransactionAsync(true, tx => TreeStore.SetAsync(tx, path, value, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()));
    }
}
