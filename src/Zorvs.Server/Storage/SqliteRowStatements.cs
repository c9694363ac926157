using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Zorvs.Server.Storage;

/// <summary>
/// The SQLite writer's statements for many rows, run on the library itself: prepared once per text, then bound by
/// position, stepped and reset for each row. A large write runs one insert thousands of times, and a command's
/// own work for each run (its reader, its parameters found by name) cost more than SQLite's work on the row.
/// Not thread-safe: the writer runs one statement at a time.
/// </summary>
internal sealed class SqliteRowStatements(SqliteConnection connection) : IRowStatements
{
    // Texts vary only with the rows a statement carries; past this many the cache starts again.
    private const int MaxStatements = 64;
    private readonly Dictionary<string, sqlite3_stmt> prepared = new(StringComparer.Ordinal);

    // A text's UTF-8 bytes, made here for each value instead of in a new array: SQLite copies them when bound.
    private byte[] utf8 = new byte[1024];

    /// <inheritdoc />
    public void Run<T>(string sql, IReadOnlyList<string> names, IReadOnlyList<T> rows, Action<T, object?[]> values, CancellationToken cancellation)
    {
        var statement = Prepare(sql, names);
        var row = new object?[names.Count];
        try
        {
            foreach (var item in rows)
            {
                cancellation.ThrowIfCancellationRequested();
                values(item, row);
                for (int i = 0; i < row.Length; i++)
                    Check(Bind(statement, i + 1, row[i]));
                Step(statement);
            }
        }
        finally
        {
            raw.sqlite3_clear_bindings(statement);
        }
    }

    /// <inheritdoc />
    public void Dispose() => Clear();

    private void Clear()
    {
        foreach (var statement in prepared.Values)
            statement.Dispose();
        prepared.Clear();
    }

    private sqlite3_stmt Prepare(string sql, IReadOnlyList<string> names)
    {
        if (prepared.TryGetValue(sql, out var statement))
            return statement;
        if (prepared.Count >= MaxStatements)
            Clear();
        Check(raw.sqlite3_prepare_v2(connection.Handle, sql, out statement));
        try
        {
            // Values are bound by position, so the names must be the statement's own, in its order.
            bool same = raw.sqlite3_bind_parameter_count(statement) == names.Count
                && names.Select((name, i) => raw.sqlite3_bind_parameter_name(statement, i + 1).utf8_to_string() == "@" + name).All(match => match);
            if (!same)
                throw new ArgumentException($"The parameters named are not those of: {sql}", nameof(names));
        }
        catch
        {
            statement.Dispose();
            throw;
        }
        prepared.Add(sql, statement);
        return statement;
    }

    private int Bind(sqlite3_stmt statement, int index, object? value) => value switch
    {
        null or DBNull => raw.sqlite3_bind_null(statement, index),
        string text => BindText(statement, index, text),
        int whole => raw.sqlite3_bind_int64(statement, index, whole),
        long whole => raw.sqlite3_bind_int64(statement, index, whole),
        double real => raw.sqlite3_bind_double(statement, index, real),
        _ => throw new ArgumentException($"No SQLite value for a {value.GetType().Name}", nameof(value)),
    };

    private int BindText(sqlite3_stmt statement, int index, string text)
    {
        int most = Encoding.UTF8.GetMaxByteCount(text.Length);
        if (utf8.Length < most)
            utf8 = new byte[Math.Max(most, utf8.Length * 2)];
        int length = Encoding.UTF8.GetBytes(text, utf8);
        return raw.sqlite3_bind_text(statement, index, utf8.AsSpan(0, length));
    }

    // A statement is reset after every run, failed or not, so the writer's commit never finds it still active.
    private void Step(sqlite3_stmt statement)
    {
        int rc;
        do
            rc = raw.sqlite3_step(statement);
        while (rc == raw.SQLITE_ROW);
        try
        {
            if (rc != raw.SQLITE_DONE)
                Check(rc);
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    private void Check(int rc) => SqliteException.ThrowExceptionForRC(rc, connection.Handle);
}
