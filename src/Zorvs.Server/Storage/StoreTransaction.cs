using System.Data.Common;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Storage;

/// <summary>One open transaction: plain parameterised SQL that both engines understand, and the engine's path locks.</summary>
public sealed class StoreTransaction
{
    private readonly DbConnection connection;
    private readonly DbTransaction transaction;
    private readonly Func<StoreTransaction, IReadOnlyList<PathLock>, Task> lockPaths;
    private readonly CommandCache? commands;
    private readonly IRowStatements? rowStatements;

    internal StoreTransaction(DbConnection connection, DbTransaction transaction, Func<StoreTransaction, IReadOnlyList<PathLock>, Task> lockPaths,
        int rowsPerStatement, CancellationToken cancellation, CommandCache? commands = null, FamilyCache? families = null, IRowStatements? rowStatements = null)
    {
        this.rowStatements = rowStatements;
        Families = families;
        RowsPerStatement = rowsPerStatement;
        this.connection = connection;
        this.transaction = transaction;
        this.lockPaths = lockPaths;
        this.commands = commands;
        Cancellation = cancellation;
    }

    /// <summary>How many rows one multi-row statement should carry on this engine.</summary>
    public int RowsPerStatement { get; }

    /// <summary>What the engine's single writer knows it stored, when every write goes through this connection.</summary>
    internal FamilyCache? Families { get; }

    /// <summary>The request's cancellation.</summary>
    public CancellationToken Cancellation { get; }

    /// <summary>Keeps other writers away from these database paths until the transaction ends.</summary>
    public Task LockAsync(IReadOnlyList<PathLock> locks) => lockPaths(this, locks);

    /// <summary>Runs a statement; returns the rows it changed.</summary>
    public async Task<int> ExecuteAsync(string sql, params (string Name, object? Value)[] parameters)
    {
        var command = Command(sql, parameters);
        try
        {
            return await command.ExecuteNonQueryAsync(Cancellation);
        }
        finally
        {
            await ReturnAsync(command);
        }
    }

    /// <summary>
    /// Runs <paramref name="sql"/>, whose parameters are <paramref name="names"/>, once for each of
    /// <paramref name="rows"/>; <paramref name="values"/> writes a row's values in the order of the names.
    /// </summary>
    public async Task ExecuteEachAsync<T>(string sql, IReadOnlyList<string> names, IReadOnlyList<T> rows, Action<T, object?[]> values)
    {
        if (rowStatements is not null)
        {
            rowStatements.Run(sql, names, rows, values, Cancellation);
            return;
        }
        var row = new object?[names.Count];
        foreach (var item in rows)
        {
            values(item, row);
            await ExecuteAsync(sql, names.Select((name, i) => (name, row[i])).ToArray());
        }
    }

    /// <summary>Runs a query and returns its first column of the first row, or null.</summary>
    public async Task<object?> ScalarAsync(string sql, params (string Name, object? Value)[] parameters)
    {
        var command = Command(sql, parameters);
        try
        {
            var value = await command.ExecuteScalarAsync(Cancellation);
            return value is DBNull ? null : value;
        }
        finally
        {
            await ReturnAsync(command);
        }
    }

    /// <summary>Runs a query and maps every row.</summary>
    public async Task<List<T>> QueryAsync<T>(string sql, Func<DbDataReader, T> map, params (string Name, object? Value)[] parameters)
    {
        var rows = new List<T>();
        await QueryIntoAsync(rows, sql, map, parameters);
        return rows;
    }

    /// <summary>Runs a query and adds every row, mapped, to <paramref name="rows"/>.</summary>
    public async Task QueryIntoAsync<T>(List<T> rows, string sql, Func<DbDataReader, T> map, params (string Name, object? Value)[] parameters)
    {
        var command = Command(sql, parameters);
        try
        {
            await using var reader = await command.ExecuteReaderAsync(Cancellation);
            while (await reader.ReadAsync(Cancellation))
                rows.Add(map(reader));
        }
        finally
        {
            await ReturnAsync(command);
        }
    }

    private DbCommand Command(string sql, (string Name, object? Value)[] parameters)
    {
        var command = commands?.Take(sql) ?? connection.CreateCommand();
        command.Transaction = transaction;
        if (command.CommandText != sql)
            command.CommandText = sql;
        if (SameNames(command.Parameters, parameters))
        {
            // A statement run again keeps its parameters: only the values change.
            for (int i = 0; i < parameters.Length; i++)
                command.Parameters[i].Value = parameters[i].Value ?? DBNull.Value;
            return command;
        }
        command.Parameters.Clear();
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            // With its prefix, SQLite finds the name in one look instead of trying each prefix in turn.
            parameter.ParameterName = "@" + name;
            parameter.Value = value ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return command;
    }

    private static bool SameNames(DbParameterCollection existing, (string Name, object? Value)[] parameters)
    {
        if (existing.Count != parameters.Length)
            return false;
        for (int i = 0; i < parameters.Length; i++)
        {
            var name = existing[i].ParameterName.AsSpan();
            if (name.Length != parameters[i].Name.Length + 1 || !name[1..].SequenceEqual(parameters[i].Name))
                return false;
        }
        return true;
    }

    private ValueTask ReturnAsync(DbCommand command)
    {
        if (commands is not null)
        {
            commands.Return(command);
            return ValueTask.CompletedTask;
        }
        return command.DisposeAsync();
    }
}
