/*
 * Proves that a store holding a row per value is turned into one holding a row per record family
 * without a change in what clients read. One test opens a copy of the fixture in process, reads
 * and writes through the HTTP endpoints, then starts a second server on the same database. The
 * other generates a larger store, kills a separate server process again and again during the
 * migration, and compares the whole tree before and after. On SQLite the server's own start
 * migrates, while on PostgreSQL the admin command has to run first. The helpers below make the
 * databases, count rows by SQL and compare JSON trees.
 */
using System.Globalization;
using System.Net.Http.Json;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Npgsql;
using Zorvs.Server.Storage;

namespace Zorvs.Server.Tests;

/// <summary>
/// A database the build before family rows wrote (Fixtures/rows-per-value.db: a row per value everywhere, one
/// account "fixture@example.com" with the password "secret1", its two records, a published version and a world
/// boss entry), opened by this build on either engine.
/// </summary>
[Collection(ServerCollection.Name)]
public class StoreMigrationTests
{
    /// <summary>
    /// The uid the fixture's account already has. SignInAsync checks that the server still answers
    /// it, and the record paths in the first test are built from it.
    /// </summary>
    private const string Uid = "hCbmJolc94yjxs2amcMejuijrDHb";

    // The records as that build answered them.
    private const string Detail = """
        {"deep":{"a":{"b":{"c":{"d":"x"}}}},"items":{"0":{"id":1,"lv":{"0":3,"1":4,"2":5}},"1":{"id":2}},
         "playerInfo":{"big":9223372036854775807,"haveGolds":"900000000000000000000","level":3000,"name":"마법사 \"Zé\" ✓","neg":-2.5E-07,"off":false,"on":true,"real":0.1},
         "single":5,"text":"plain"}
        """;

    private const string Basic = """
        {"attendCount":3,"detailCnt":7,"email":"fixture@example.com","lastSaveTime":"2024-05-01 10:00:00","playCount":1234,"reLoadTime":"0","saveCnt":7,"ver":304}
        """;

    /// <summary>
    /// The order of steps matters: the reads come before the writes, so that they see only migrated
    /// data, and the second start comes after the writes, so that it shows they were stored.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task An_older_database_is_migrated_at_start_up_on_sqlite_and_by_the_operator_on_postgresql_and_reads_and_writes_as_before(string engine)
    {
        string database = engine == "sqlite" ? CopyOfFixture() : CopyOfFixtureOnPostgres();
        if (engine == "postgresql")
        {
            // A refused start must leave the database as it was: neither of the two tables looked
            // for here may exist afterwards. Only then does the operator's command migrate it.
            var refused = await Assert.ThrowsAsync<StoreRefusedException>(() => TestServer.StartAsync(engine, database: database));
            Assert.Equal(StoreRefusedException.NotMigrated, refused.ExitCode);
            Assert.Equal(0, await CountAsync(database, "SELECT COUNT(*) FROM pg_tables WHERE tablename IN ('store_layout', 'sessions')"));
            Assert.Equal((0, "Store migrated from layout 1 to layout 2: servers of this build may start on it."), await MigrateAsync(database));
        }

        await using (var server = await TestServer.StartAsync(engine, database: database))
        {
            using var player = await SignInAsync(server);
            Json.Equal(Detail, await player.SendAsync(HttpMethod.Get, $"/db/detailInfo/{Uid}"));
            Json.Equal(Basic, await player.SendAsync(HttpMethod.Get, $"/db/basicInfo/{Uid}"));
            // Reads a single value from inside a family, which no longer has a row of its own
            // after the migration.
            Assert.Equal("4", await player.SendAsync(HttpMethod.Get, $"/db/detailInfo/{Uid}/items/0/lv/1"));
            Json.Equal("""{"score":10,"team":1,"cNum":{"x":1}}""", await player.SendAsync(HttpMethod.Get, $"/db/SpBoss0/2024-05-05/Users/{Uid}"));
            Assert.Equal("305", await server.Client.GetStringAsync("/db/Version/android"));

            // Each family of the records is one row now; the shared records keep a row per value.
            var paths = await server.Store.InTransactionAsync(false, tx => tx.QueryAsync("SELECT path FROM nodes ORDER BY path", reader => reader.GetString(0)));
            // Two slashes is the depth of a family: "detailInfo/uid/items" may have a row, but
            // "detailInfo/uid/items/0", with three, may not.
            Assert.DoesNotContain(paths, path => (path.StartsWith("detailInfo/", StringComparison.Ordinal) || path.StartsWith("basicInfo/", StringComparison.Ordinal)) && path.Count(c => c == '/') > 2);
            Assert.Contains($"SpBoss0/2024-05-05/Users/{Uid}/cNum/x", paths);

            // Both writes land inside rows that the migration packed. The array is stored as an
            // object with index keys, so "lv" reads back as {"0":7}, and "id" goes from 2 to 3.
            // Item 0, in the same family, must stay as it was.
            await player.SendAsync(HttpMethod.Patch, $"/db/detailInfo/{Uid}/items/1", """{"lv":[7],"id":{".sv":{"increment":1}}}""");
            // "b" was the only member of "a", and "a" the only one of "deep", so this delete
            // empties the whole family and "deep" reads as null afterwards.
            await player.SendAsync(HttpMethod.Delete, $"/db/detailInfo/{Uid}/deep/a/b");
        }

        // A second start finds the database migrated and changes nothing.
        await using (var again = await TestServer.StartAsync(engine, database: database))
        {
            using var player = await SignInAsync(again);
            Json.Equal("""{"0":{"id":1,"lv":{"0":3,"1":4,"2":5}},"1":{"id":3,"lv":{"0":7}}}""", await player.SendAsync(HttpMethod.Get, $"/db/detailInfo/{Uid}/items"));
            Assert.Equal("null", await player.SendAsync(HttpMethod.Get, $"/db/detailInfo/{Uid}/deep"));
            Json.Equal(Basic, await player.SendAsync(HttpMethod.Get, $"/db/basicInfo/{Uid}"));
        }
        // Holds on both engines: the SQLite database was brought to layout 2 by the first start,
        // the PostgreSQL one by the command above.
        Assert.Equal((0, "The store is in layout 2, this build's: nothing to migrate."), await MigrateAsync(database));
    }

    // The operator's "admin migrate": its exit code and its answer.
    private static async Task<(int Code, string Answer)> MigrateAsync(string database)
    {
        var answer = new StringWriter();
        // What the command writes to its second writer is dropped; the first one's text is trimmed
        // of its line ending, so that callers can compare it whole.
        int code = await Zorvs.Server.Admin.AdminCommand.RunAsync(["admin", "migrate", $"--Database={database}"], answer, TextWriter.Null);
        return (code, answer.ToString().Trim());
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_migration_killed_at_any_moment_resumes_at_the_next_start_and_loses_nothing(string engine)
    {
        using var made = RowsPerValueStore.Create(engine, RowsPerValueStore.Players(players: 120, seed: 11, largeFamilyValues: 700));
        string database = made.ConnectionString;
        // Both are taken before any process touches the database: the tree to compare with at the
        // end, and the number of families to pack.
        var before = await RowsPerValueStore.ReadAsync(database);
        long families = await UnpackedFamiliesAsync(database);

        // Killed as it starts migrating, then after a few of its batches, run after run: the server's start on
        // SQLite, the operator's command on PostgreSQL.
        string[] migrating = made.File is null ? ["admin", "migrate", $"--MigrationBatchRows={BatchRows}"] : [$"--MigrationBatchRows={BatchRows}"];
        // Zero means a kill at the line that announces the migration; any other number means a
        // kill once that many progress lines were seen. They add up to 16, so the generated data
        // has to need more batches than that.
        foreach (int batches in new[] { 0, 1, 3, 5, 2, 4, 1 })
        {
            await using var server = ServerProcess.Start(ServerProcess.ThisBuild, database, migrating);
            // The closing line is matched too, so that a migration that ends early stops the wait
            // and fails below with a clear message. Math.Max turns the 0 of the first round into
            // one awaited line.
            string line = await server.LineAsync(text => text.Contains(batches == 0 ? MigrationStarts : Progress, StringComparison.Ordinal) || text.Contains(Migrated, StringComparison.Ordinal),
                Math.Max(1, batches));
            await server.KillAsync();
            // The server may not take requests while the migration is unfinished.
            Assert.DoesNotContain("Now listening", server.Output, StringComparison.Ordinal);
            Assert.False(line.Contains(Migrated, StringComparison.Ordinal), $"the migration ended before the kill: give it more batches\n{server.Output}");
        }

        // What the batches committed before the kills stays done: the next start packs only the rest.
        long left = await UnpackedFamiliesAsync(database);
        // At least one family must be packed and at least one left, or the last run would not show
        // that work is resumed.
        Assert.InRange(left, 1, families - 1);
        await using (var last = ServerProcess.Start(ServerProcess.ThisBuild, database, migrating))
        {
            // The command ends by itself with exit code 0, whereas a server keeps running, so
            // there the wait is for it to serve.
            if (made.File is null)
                Assert.Equal(0, await last.ExitAsync());
            else
                await last.ServingAsync();
            // The count reported must be the rest alone; a run that started over would report
            // more.
            Assert.Contains($"{Migrated}: {left} families", last.Output, StringComparison.Ordinal);
        }

        var differing = Differences(before, await RowsPerValueStore.ReadAsync(database));
        Assert.True(differing.Count == 0, $"read otherwise than before the migration: {string.Join(", ", differing.Take(10))}");
        // No row in the players' records may lie deeper than a family.
        Assert.Equal(0, await CountAsync(database, InRecords + "AND length(path) - length(replace(path, '/', '')) > 2"));
        Assert.Equal(2, await CountAsync(database, "SELECT version FROM store_layout WHERE name = 'nodes'"));
    }

    /// <summary>
    /// The character "0" follows "/" in ASCII, so each pair of bounds takes in the paths that start
    /// with "basicInfo/" or "detailInfo/". The outer parentheses and the space at the end let
    /// callers append an AND. Taking the length without slashes from the full length counts the
    /// slashes: "detailInfo/u/items" gives 2.
    /// </summary>
    private const string InRecords = "SELECT COUNT(*) FROM nodes WHERE ((path > 'basicInfo/' AND path < 'basicInfo0') OR (path > 'detailInfo/' AND path < 'detailInfo0')) ";

    // The families of players' records still kept as a row per value: objects three keys deep.
    private static Task<long> UnpackedFamiliesAsync(string database) =>
        CountAsync(database, InRecords + "AND kind = 5 AND length(path) - length(replace(path, '/', '')) = 2");

    /// <summary>
    /// Opens an engine of its own on the database, so it works while no server runs. The scalar is
    /// converted, whatever integer type the engine returns, and the pools are cleared so that no
    /// idle SQLite connection stays on the file.
    /// </summary>
    private static async Task<long> CountAsync(string database, string sql)
    {
        using var store = StoreEngines.Create(database);
        long count = Convert.ToInt64(await store.InTransactionAsync(false, tx => tx.ScalarAsync(sql)), CultureInfo.InvariantCulture);
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        return count;
    }

    // Small batches, so that a few hundred players' records take a couple of dozen of them.
    private const int BatchRows = 300;
    /// <summary>
    /// This text and the two below are pieces of what the server process prints. They have to
    /// change together with its messages, or the kill loop waits for a line that does not come.
    /// </summary>
    private const string MigrationStarts = "players' records to family rows";
    private const string Progress = "Store migration: ";
    private const string Migrated = "Store migrated to family rows";

    // The records, and the other trees two keys deep, whose JSON differs between two reads of the whole tree.
    private static List<string> Differences(JsonElement before, JsonElement after)
    {
        var found = new List<string>();
        // The union of both sides' names finds a tree that was lost as well as one that was added;
        // the same is done for the keys below it.
        foreach (var top in Names(before).Union(Names(after)))
        {
            var (was, now) = (Child(before, top), Child(after, top));
            found.AddRange(Names(was).Union(Names(now)).Where(key => !Same(Child(was, key), Child(now, key))).Select(key => $"{top}/{key}"));
        }
        return found;
    }

    /// <summary>
    /// Gives no names for an absent tree or for a value that is not an object, so callers need no
    /// check of their own.
    /// </summary>
    private static IEnumerable<string> Names(JsonElement? tree) =>
        tree is { ValueKind: JsonValueKind.Object } node ? node.EnumerateObject().Select(member => member.Name) : [];

    /// <summary>
    /// A C# null means the key is absent. A stored JSON null would come back as an element, so the
    /// two stay distinct in Same.
    /// </summary>
    private static JsonElement? Child(JsonElement? tree, string key) =>
        tree is { ValueKind: JsonValueKind.Object } node && node.TryGetProperty(key, out var child) ? child : null;

    /// <summary>
    /// Two absent values are equal, and an absent one never equals a present one.
    /// </summary>
    private static bool Same(JsonElement? one, JsonElement? other) =>
        one is { } a && other is { } b ? JsonElement.DeepEquals(a, b) : one is null && other is null;

    /// <summary>
    /// Signing in also shows that the password hash from the fixture is still accepted. The caller
    /// disposes the client it gets.
    /// </summary>
    private static async Task<HttpClient> SignInAsync(TestServer server)
    {
        var response = await server.Client.PostAsJsonAsync("/auth/signin", new { email = "fixture@example.com", password = "secret1" });
        response.EnsureSuccessStatusCode();
        var body = await response.Content.ReadFromJsonAsync<JsonElement>();
        Assert.Equal(Uid, body.GetProperty("uid").GetString());
        return server.Authorized(body.GetProperty("token").GetString()!);
    }

    private static string FixturePath => Path.Combine(AppContext.BaseDirectory, "Fixtures", "rows-per-value.db");

    /// <summary>
    /// The migration rewrites the file it opens, so each run works on a copy in a new folder and
    /// the fixture stays usable for the next.
    /// </summary>
    private static string CopyOfFixture()
    {
        string folder = Path.Combine(Path.GetTempPath(), $"zorvs-migration-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, "cloud.db");
        File.Copy(FixturePath, file);
        return $"Data Source={file}";
    }

    // The fixture's tables as that build made them on PostgreSQL, with its rows.
    private static string CopyOfFixtureOnPostgres()
    {
        var (postgres, reason) = Testing.PostgresServer.Shared;
        Skip.If(postgres is null, reason);
        string database = postgres!.NewDatabase();
        // Not pooled: an idle session left on the database would keep the server from migrating it.
        using var target = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(database) { Pooling = false }.ConnectionString);
        target.Open();
        using (var create = new NpgsqlCommand(RowsPerValueStore.PostgresTables, target))
            create.ExecuteNonQuery();
        // Opened read-only, because here the fixture itself is read and not a copy.
        using var source = new SqliteConnection($"Data Source={FixturePath};Mode=ReadOnly");
        source.Open();
        // The INSERT names no columns, so the order of the SELECT list must be that of the table's
        // columns.
        Copy(source, target, "SELECT path, parent, name, kind, num, str FROM nodes", "INSERT INTO nodes VALUES (@0, @1, @2, @3, @4, @5)");
        Copy(source, target, "SELECT uid, email, password_hash, created_ms FROM accounts", "INSERT INTO accounts VALUES (@0, @1, @2, @3)");
        SqliteConnection.ClearAllPools();
        return database;
    }

    private static void Copy(SqliteConnection source, NpgsqlConnection target, string select, string insert)
    {
        using var read = source.CreateCommand();
        read.CommandText = select;
        using var reader = read.ExecuteReader();
        while (reader.Read())
        {
            using var write = target.CreateCommand();
            write.CommandText = insert;
            // The parameter's name is the column's index. A null is passed on as DBNull, which is
            // how ADO.NET expresses an SQL NULL.
            for (int i = 0; i < reader.FieldCount; i++)
                write.Parameters.Add(new NpgsqlParameter(i.ToString(System.Globalization.CultureInfo.InvariantCulture), reader.IsDBNull(i) ? DBNull.Value : reader.GetValue(i)));
            write.ExecuteNonQuery();
        }
    }
}
