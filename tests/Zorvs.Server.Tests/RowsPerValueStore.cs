/*
 * Builds test databases in a row-per-value layout and reads them back through the store. Create
 * flattens a tree's JSON into node rows, asks TestDatabase for an empty database, and hands the
 * rows to the SQLite or the PostgreSQL writer, which makes the tables and fills them in plain SQL.
 * Players generates a tree to pass to Create, and ReadAsync returns the stored tree as a JSON
 * element. The writers bypass the server's storage classes, so the layout stays as written here
 * whatever those classes do.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Npgsql;
using NpgsqlTypes;
using Zorvs.Server.Storage;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Tests;

/// <summary>
/// Databases in the layout of the builds before family rows: a row per value everywhere and no layout version,
/// in the tables those builds made, filled straight from a tree's JSON. Reading them back whole gives what those
/// builds served.
/// </summary>
internal static class RowsPerValueStore
{
    /// <summary>The older builds' tables on PostgreSQL that hold a store's tree and its accounts.</summary>
    public const string PostgresTables = """
        CREATE TABLE nodes (path TEXT COLLATE "C" NOT NULL PRIMARY KEY, parent TEXT COLLATE "C" NOT NULL, name TEXT COLLATE "C" NOT NULL, kind INTEGER NOT NULL, num DOUBLE PRECISION, str TEXT COLLATE "C");
        CREATE INDEX nodes_parent ON nodes (parent, name);
        CREATE TABLE accounts (uid TEXT NOT NULL PRIMARY KEY, email TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL, created_ms BIGINT NOT NULL);
        """;

    /// <summary>
    /// Unlike the PostgreSQL tables there is no accounts table here. WITHOUT ROWID keeps the rows
    /// themselves in path order.
    /// </summary>
    private const string SqliteTables = """
        PRAGMA journal_mode=WAL;
        CREATE TABLE nodes (path TEXT NOT NULL PRIMARY KEY, parent TEXT NOT NULL, name TEXT NOT NULL, kind INTEGER NOT NULL, num REAL, str TEXT) WITHOUT ROWID;
        CREATE INDEX nodes_parent ON nodes (parent, name);
        """;

    /// <summary>A new database on <paramref name="engine"/> holding <paramref name="tree"/> (the whole tree's JSON).</summary>
    public static TestDatabase Create(string engine, string tree)
    {
        using var document = JsonDocument.Parse(tree);
        // The root's own row is dropped, so the table holds only what lies below it.
        var rows = JsonFlattener.Flatten(DbPath.Root, document.RootElement, 0).Rows.Where(row => !row.Path.IsRoot).ToList();
        var database = TestDatabase.Empty(engine);
        // A database with a file is SQLite; without one, the connection string leads to
        // PostgreSQL.
        if (database.File is { } file)
            OnSqlite(file, rows);
        else
            OnPostgres(database.ConnectionString, rows);
        return database;
    }

    /// <summary>
    /// The tree of <paramref name="players"/> players' basic and detail records, of shapes a migration must keep
    /// (nested families, lists, a family whose name another's extends, every kind of value), one of them with a
    /// family of <paramref name="largeFamilyValues"/> values, and shared records beside them.
    /// </summary>
    public static string Players(int players, int seed, int largeFamilyValues)
    {
        // The same arguments give the same tree, because every random value comes from this one
        // generator in a fixed order. Adding or moving a draw changes the values drawn after it.
        var random = new Random(seed);
        var basic = new JsonObject();
        var detail = new JsonObject();
        var users = new JsonObject();
        for (int player = 0; player < players; player++)
        {
            // The player's index leads the uid, so uids stay distinct even when two random parts
            // are equal: player 3 with a draw of 4217 becomes u0003004217.
            string uid = string.Create(CultureInfo.InvariantCulture, $"u{player:D4}{random.Next(1_000_000):D6}");
            basic[uid] = new JsonObject
            {
                ["ver"] = 304,
                ["playCount"] = random.Next(100, 5000),
                ["email"] = $"player{player}@example.com",
                ["attend"] = new JsonObject { ["count"] = random.Next(1, 30), ["days"] = new JsonArray(1, 0, random.Next(2)) },
            };
            // Between 0 and 5 items under the keys "0", "1" and so on. A count of 0 leaves an
            // empty object in the record.
            var items = new JsonObject();
            for (int item = 0, count = random.Next(0, 6); item < count; item++)
                items[item.ToString(CultureInfo.InvariantCulture)] = new JsonObject { ["id"] = random.Next(1, 99), ["lv"] = new JsonArray(random.Next(10), random.Next(10)) };
            // The values probe the edges of storage: haveGolds is a digit string of up to 30
            // characters, too long for a 64-bit integer, and big lies far above 2^53, where a
            // double can no longer tell neighbouring integers apart. In byte order a space and "-"
            // both come before "/", which is what places the two odd "items" names.
            var record = new JsonObject
            {
                ["playerInfo"] = new JsonObject
                {
                    ["level"] = random.Next(1, 3001),
                    ["haveGolds"] = "9" + new string('0', random.Next(1, 30)),
                    ["name"] = $"마법사 \"{player}\" ✓",
                    ["real"] = random.NextDouble(),
                    ["neg"] = -2.5E-07,
                    ["big"] = long.MaxValue - player,
                    ["on"] = true,
                    ["off"] = false,
                },
                ["items"] = items,
                // Their rows lie between the row of "items" and the rows below it.
                ["items 2"] = new JsonObject { ["b"] = new JsonObject { ["c"] = player % 7 } },
                ["items-2"] = new JsonObject { ["a"] = player },
                ["deep"] = new JsonObject { ["a"] = new JsonObject { ["b"] = new JsonObject { ["c"] = new JsonObject { ["d"] = "x" } } } },
                ["single"] = player,
                ["text"] = "plain",
            };
            // Only the fourth player gets the large family, so a tree of fewer than four players
            // has none.
            if (player == 3)
            {
                var large = new JsonObject();
                // Ten lists of equal length, by integer division: 2000 values give ten lists of
                // 200, and a remainder is dropped.
                for (int group = 0; group < 10; group++)
                    large["g" + group] = new JsonArray(Enumerable.Range(0, largeFamilyValues / 10).Select(i => (JsonNode)(group * 1000 + i)).ToArray());
                record["large"] = large;
            }
            detail[uid] = record;
            // Players 0, 4, 8 and so on also appear in the shared record; player 4 has score 40
            // and team 1.
            if (player % 4 == 0)
                users[uid] = new JsonObject { ["score"] = player * 10, ["team"] = player % 3, ["cNum"] = new JsonObject { ["x"] = 1 } };
        }
        return new JsonObject
        {
            ["basicInfo"] = basic,
            ["detailInfo"] = detail,
            ["SpBoss0"] = new JsonObject { ["2024-05-05"] = new JsonObject { ["Users"] = users } },
            ["Version"] = new JsonObject { ["android"] = 305 },
        }.ToJsonString();
    }

    /// <summary>The whole tree as this build reads it from <paramref name="database"/>, without starting on it (no migration, no mark).</summary>
    public static async Task<JsonElement> ReadAsync(string database)
    {
        using var store = StoreEngines.Create(database);
        string tree = await store.InTransactionAsync(false, tx => TreeStore.ReadAsync(tx, DbPath.Root));
        // Pooled SQLite connections would keep the database file open after the read. This clears
        // the pools of the whole process, not just this store's.
        SqliteConnection.ClearAllPools();
        // The clone owns its memory, so the element does not depend on the parsed document.
        return JsonDocument.Parse(tree).RootElement.Clone();
    }

    private static void OnSqlite(string file, List<NodeRow> rows)
    {
        // Without pooling, disposing the connection really closes the file before the caller goes
        // on to use it.
        using (var connection = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            connection.Open();
            using (var tables = connection.CreateCommand())
            {
                // Runs before the transaction begins, since SQLite cannot switch to WAL mode
                // inside one.
                tables.CommandText = SqliteTables;
                tables.ExecuteNonQuery();
            }
            using var transaction = connection.BeginTransaction();
            // Created after BeginTransaction so that it takes on the open transaction;
            // Microsoft.Data.Sqlite refuses to run a command that lacks it. The single transaction
            // also spares a commit per row.
            using var insert = connection.CreateCommand();
            insert.CommandText = "INSERT INTO nodes VALUES (@p, @q, @n, @k, @v, @s)";
            // The parameters are made once and refilled for each row. The letters must stay in the
            // order of the values array below, which follows the table's columns.
            var parameters = "pqnkvs".Select(name => insert.Parameters.AddWithValue("@" + name, DBNull.Value)).ToArray();
            foreach (var row in rows)
            {
                object?[] values = [row.Path.Text, row.Path.ParentText, row.Path.Name, (int)row.Kind, row.Num, row.Str];
                // A null has to become DBNull, as the provider takes a plain null for a parameter
                // that was not set.
                for (int i = 0; i < values.Length; i++)
                    parameters[i].Value = values[i] ?? DBNull.Value;
                insert.ExecuteNonQuery();
            }
            transaction.Commit();
        }
    }

    private static void OnPostgres(string database, List<NodeRow> rows)
    {
        using var connection = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(database) { Pooling = false }.ConnectionString);
        connection.Open();
        using (var tables = new NpgsqlCommand(PostgresTables, connection))
            tables.ExecuteNonQuery();
        // Binary COPY converts nothing, so the writes must match the listed columns in order and
        // type. Disposing the importer without Complete discards the rows.
        using (var import = connection.BeginBinaryImport("COPY nodes (path, parent, name, kind, num, str) FROM STDIN (FORMAT BINARY)"))
        {
            foreach (var row in rows)
            {
                import.StartRow();
                import.Write(row.Path.Text, NpgsqlDbType.Text);
                import.Write(row.Path.ParentText, NpgsqlDbType.Text);
                import.Write(row.Path.Name, NpgsqlDbType.Text);
                import.Write((int)row.Kind, NpgsqlDbType.Integer);
                if (row.Num is { } num)
                    import.Write(num, NpgsqlDbType.Double);
                else
                    import.WriteNull();
                if (row.Str is { } str)
                    import.Write(str, NpgsqlDbType.Text);
                else
                    import.WriteNull();
            }
            import.Complete();
        }
    }
}
