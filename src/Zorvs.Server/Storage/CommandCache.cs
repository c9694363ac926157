using System.Data.Common;

namespace Zorvs.Server.Storage;

/// <summary>
/// The commands of one long-lived connection, kept by their SQL text so each statement is prepared once and
/// then only bound and run. Not thread-safe: one connection runs one statement at a time.
/// </summary>
internal sealed class CommandCache(DbConnection connection) : IDisposable
{
    // Statement texts vary with the number of rows they carry; past this many the cache starts again.
    private const int MaxCommands = 512;
    private readonly Dictionary<string, DbCommand> idle = new(StringComparer.Ordinal);

    /// <summary>The command for <paramref name="sql"/>, prepared when it ran before, with the parameters of its last run.</summary>
    public DbCommand Take(string sql)
    {
        if (idle.Remove(sql, out var command))
            return command;
        command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    /// <summary>Keeps a command taken from <see cref="Take"/> for its next use.</summary>
    public void Return(DbCommand command)
    {
        if (idle.Count >= MaxCommands)
            Dispose();
        if (!idle.TryAdd(command.CommandText, command))
            command.Dispose();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var command in idle.Values)
            command.Dispose();
        idle.Clear();
    }
}
