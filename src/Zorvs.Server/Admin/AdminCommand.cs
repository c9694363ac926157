using System.Text.Json;
using Microsoft.Extensions.Logging;
using Zorvs.Server.Storage;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Admin;

/// <summary>
/// "admin get|set|delete PATH [JSON]": the operator's way to read and write any record, the read-only ones
/// ("Version", "Notice", "Post") included, straight on the configured database.
/// </summary>
public static class AdminCommand
{
    /// <summary>The usage text.</summary>
    public const string Usage = "usage: [--Name=value ...] admin get PATH | admin set PATH JSON | admin delete PATH  [--Name=value ...]";

    /// <summary>Runs the command of a line whose command is "admin", settings before or after its words; returns the exit code.</summary>
    public static async Task<int> RunAsync(string[] args, TextWriter output, TextWriter error)
    {
        var line = CommandLine.Parse(args);
        var words = line.Words;
        var settings = ServerApp.ReadSettings(line.Settings);
        if (line.Command != CommandLine.Admin || words.Count < 2 || DbPath.Parse(words[1]) is not { } path || (words[0] == "set") != (words.Count == 3) || words.Count > 3)
        {
            await error.WriteLineAsync(Usage);
            return 2;
        }
        // The store's start-up (a wait, a migration) is told on the standard error, apart from the command's answer.
        using var logs = LoggerFactory.Create(logging => logging.AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace));
        using var store = StoreEngines.Create(settings.DatabaseOrDefault, logs.CreateLogger(ServerApp.StoreLogCategory), settings.MigrationBatchRows);
        try
        {
            await store.InitializeAsync();
        }
        catch (StoreRefusedException refused)
        {
            await error.WriteLineAsync(refused.Message);
            return refused.ExitCode;
        }
        try
        {
            string result = words[0] switch
            {
                "get" => await store.InTransactionAsync(false, tx => TreeStore.ReadAsync(tx, path)),
                "set" => await SetAsync(store, path, words[2]),
                "delete" => await store.InTransactionAsync(true, async tx => { await TreeStore.DeleteAsync(tx, path); return "null"; }),
                _ => throw new TreeException("unknown command"),
            };
            await output.WriteLineAsync(result);
            return 0;
        }
        catch (Exception e) when (e is TreeException or JsonException)
        {
            await error.WriteLineAsync($"{e.Message}\n{Usage}");
            return 2;
        }
    }

    private static async Task<string> SetAsync(IStoreEngine store, DbPath path, string json)
    {
        using var document = JsonDocument.Parse(json);
        var value = document.RootElement;
        return await store.InTransactionAsync(true, tx => TreeStore.SetAsync(tx, path, value, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()));
    }
}
