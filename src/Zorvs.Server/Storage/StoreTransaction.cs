using System.Data.Common;

namespace Zorvs.Server.Storage;

/// <summary>One open transaction: plain parameterised SQL that both engines understand, and the engine's path locks.</summary>
public sealed class StoreTransaction
{
    private readonly DbConnection connection;
    private readonly DbTransaction transaction;
    private readonly Func<StoreTransaction, IReadOnlyList<PathLock>, Task> lockPaths;

    internal StoreTransaction(DbConnection connection, DbTransaction transaction, Func<StoreTransaction, IReadOnlyList<PathLock>, Task> lockPaths, CancellationToken cancellation)
    {
        this.connection = connection;
        this.transaction = transaction;
        this.lockPaths = lockPaths;
        Cancellation = cancellation;
    }

    /// <summary>The request's cancellation.</summary>
    public CancellationToken Cancellation { get; }

    /// <summary>Keeps other writers away from these database paths until the transaction ends.</summary>
    public Task LockAsync(IReadOnlyList<PathLock> locks) => lockPaths(this, locks);

    /// <summary>Runs a statement; returns the rows it changed.</summary>
    public async Task<int> ExecuteAsync(string sql, params (string Name, object? Value)[] parameters)
    {
        await using var command = Command(sql, parameters);
        return await command.ExecuteNonQueryAsync(Cancellation);
    }

    /// <summary>Runs a query and returns its first column of the first row, or null.</summary>
    public async Task<object?> ScalarAsync(string sql, params (string Name, object? Value)[] parameters)
    {
        await using var command = Command(sql, parameters);
        var value = await command.ExecuteScalarAsync(Cancellation);
        return value is DBNull ? null : value;
    }

    /// <summary>Runs a query and maps every row.</summary>
    public async Task<List<T>> QueryAsync<T>(string sql, Func<DbDataReader, T> map, params (string Name, object? Value)[] parameters)
    {
        await using var command = Command(sql, parameters);
        await using var reader = await command.ExecuteReaderAsync(Cancellation);
        var rows = new List<T>();
        while (await reader.ReadAsync(Cancellation))
            rows.Add(map(reader));
        return rows;
    }

    private DbCommand Command(string sql, (string Name, object? Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return command;
    }
}
