using System.Globalization;
using Zorvs.Server.Storage;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Tests;

/// <summary>
/// Servers of different builds on one database, each a process of its own: this build, and the build before family
/// rows (a row per value everywhere), built from the repository's history.
/// </summary>
[Collection(ServerCollection.Name)]
public class ServerUpgradeTests
{
    private const string Detail = """
        {"deep":{"a":{"b":{"c":{"d":"x"}}}},"items":{"0":{"id":1,"lv":[3,4,5]},"1":{"id":2}},"playerInfo":{"level":3000,"name":"마법사 \"Zé\" ✓"},"single":5}
        """;

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task This_build_migrates_no_store_under_a_running_older_server_and_it_is_migrated_once_that_has_stopped(string engine)
    {
        string older = OlderServer.Require();
        using var made = TestDatabase.Empty(engine);
        string database = made.ConnectionString;
        await using var old = ServerProcess.Start(older, database);
        await old.ServingAsync();
        var (uid, token) = await old.SignUpAsync();
        using var player = old.Authorized(token);
        await player.SendAsync(HttpMethod.Put, $"/db/detailInfo/{uid}", Detail);
        await player.SendAsync(HttpMethod.Put, $"/db/basicInfo/{uid}", """{"saveCnt":7,"ver":304}""");
        string[] reads = [$"/db/detailInfo/{uid}", $"/db/detailInfo/{uid}/items", $"/db/detailInfo/{uid}/items/0/lv/1", $"/db/detailInfo/{uid}/deep/a/b", $"/db/basicInfo/{uid}"];
        var answered = await ReadAsync(player, reads);

        // On SQLite this build sees the older server and does not migrate under it; on PostgreSQL, where an idle
        // older server may hold nothing to be seen, no start migrates: the operator does, once every older server is stopped.
        await using (var newer = ServerProcess.Start(ServerProcess.ThisBuild, database))
        {
            if (made.File is not null)
            {
                Assert.Equal(StoreRefusedException.Held, await newer.ExitAsync());
                Assert.Contains("An older server may still be running on this database", newer.Output, StringComparison.Ordinal);
            }
            else
            {
                Assert.Equal(StoreRefusedException.NotMigrated, await newer.ExitAsync());
                Assert.Contains("stop every older server on it, run \"admin migrate\"", newer.Output, StringComparison.Ordinal);
            }
        }
        if (made.File is null)
        {
            // The operator's command still does not migrate under the sessions it sees.
            await using var early = ServerProcess.Start(ServerProcess.ThisBuild, database, "admin", "migrate");
            Assert.Equal(StoreRefusedException.Held, await early.ExitAsync());
        }
        // The older server reads its store as before, and what it writes inside a family is there for the next build.
        Assert.Equal(answered, await ReadAsync(player, reads));
        await player.SendAsync(HttpMethod.Patch, $"/db/detailInfo/{uid}/items/1", """{"lv":[7]}""");
        answered = await ReadAsync(player, reads);
        Assert.Equal("""{"0":{"id":1,"lv":{"0":3,"1":4,"2":5}},"1":{"id":2,"lv":{"0":7}}}""", answered[1]);
        await old.KillAsync();

        if (made.File is null)
        {
            await using var migrate = ServerProcess.Start(ServerProcess.ThisBuild, database, "admin", "migrate");
            Assert.Equal(0, await migrate.ExitAsync());
            Assert.Contains("Store migrated to family rows", migrate.Output, StringComparison.Ordinal);
            Assert.Contains("Store migrated from layout 1 to layout 2", migrate.Output, StringComparison.Ordinal);
        }
        // Two servers of this build start together: on SQLite one migrates while the other waits for it; then both serve.
        await using var first = ServerProcess.Start(ServerProcess.ThisBuild, database);
        await using var second = ServerProcess.Start(ServerProcess.ThisBuild, database);
        await Task.WhenAll(first.ServingAsync(), second.ServingAsync());
        Assert.Equal(made.File is null ? 0 : 1, new[] { first, second }.Count(server => server.Output.Contains("Store migrated to family rows", StringComparison.Ordinal)));
        foreach (var server in new[] { first, second })
        {
            using var client = server.Authorized(token);
            var read = await ReadAsync(client, reads);
            for (int i = 0; i < reads.Length; i++)
                Json.Equal(answered[i], read[i]);
        }

        if (made.File is null)
        {
            // The older build takes the mark's key exclusively as it starts, so it does not get past its start while
            // servers of this build hold it.
            await using var late = ServerProcess.Start(older, database + ";Command Timeout=2");
            Assert.NotEqual(0, await late.ExitAsync());
            Assert.DoesNotContain("Now listening", late.Output, StringComparison.Ordinal);
        }
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_server_waits_while_another_holds_the_database_alone_saying_so_and_serves_once_it_lets_go(string engine)
    {
        using var made = TestDatabase.Empty(engine);
        // What a server holds while it migrates (and an older build while it starts): SQLite's file in exclusive
        // locking mode, or the start-up's advisory lock taken exclusively.
        await using System.Data.Common.DbConnection alone = made.File is { } file
            ? new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False")
            : new Npgsql.NpgsqlConnection(new Npgsql.NpgsqlConnectionStringBuilder(made.ConnectionString) { Pooling = false }.ConnectionString);
        await alone.OpenAsync();
        await using (var take = alone.CreateCommand())
        {
            take.CommandText = made.File is null
                ? "SELECT pg_advisory_lock(x'5A6F727673'::bigint)"
                : "PRAGMA locking_mode=EXCLUSIVE; PRAGMA journal_mode=WAL; CREATE TABLE held (x INTEGER)";
            await take.ExecuteNonQueryAsync();
        }

        await using var server = ServerProcess.Start(ServerProcess.ThisBuild, made.ConnectionString);
        await server.LineAsync(line => line.Contains("Waiting for the server that holds the database", StringComparison.Ordinal));
        await alone.CloseAsync();
        await server.ServingAsync();
        var (uid, token) = await server.SignUpAsync();
        using var player = server.Authorized(token);
        Json.Equal("""{"saveCnt":1}""", await player.SendAsync(HttpMethod.Put, $"/db/basicInfo/{uid}", """{"saveCnt":1}"""));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_store_of_a_newer_layout_is_refused_by_the_server_and_the_admin_command_and_left_as_it_is(string engine)
    {
        using var made = TestDatabase.Empty(engine);
        string database = made.ConnectionString;
        using (var store = StoreEngines.Create(database))
        {
            await store.InitializeAsync();
            await store.InTransactionAsync(true, tx => TreeStore.SetAsync(tx, DbPath.Parse("Version/android")!, System.Text.Json.JsonDocument.Parse("305").RootElement, 0));
        }
        // What a later build might have made of it: a version past this build's, a table this build has gone.
        await ExecuteAsync(database, "UPDATE store_layout SET version = 3 WHERE name = 'nodes'");
        await ExecuteAsync(database, "DROP TABLE throttles");

        foreach (string[] command in new[] { Array.Empty<string>(), ["admin", "get", "Version/android"], ["admin", "migrate"] })
        {
            await using var refused = ServerProcess.Start(ServerProcess.ThisBuild, database, command);
            Assert.Equal(StoreRefusedException.NewerLayout, await refused.ExitAsync());
            Assert.Contains("The database holds store layout 3, newer than this build knows (layout 2)", refused.Output, StringComparison.Ordinal);
            Assert.DoesNotContain("305", refused.Output, StringComparison.Ordinal);
        }
        Assert.Equal(3L, await ScalarAsync(database, "SELECT version FROM store_layout WHERE name = 'nodes'"));
        Assert.Equal(0L, await ScalarAsync(database, made.File is not null
            ? "SELECT COUNT(*) FROM sqlite_master WHERE name = 'throttles'"
            : "SELECT COUNT(*) FROM pg_tables WHERE tablename = 'throttles'"));
    }

    private static async Task<string[]> ReadAsync(HttpClient client, IEnumerable<string> paths)
    {
        var answers = new List<string>();
        foreach (var path in paths)
            answers.Add(await client.SendAsync(HttpMethod.Get, path));
        return [.. answers];
    }

    // Straight on the database, past the server's start-up.
    private static Task ExecuteAsync(string database, string sql) => ScalarAsync(database, sql);

    private static async Task<long> ScalarAsync(string database, string sql)
    {
        using var store = StoreEngines.Create(database);
        var value = await store.InTransactionAsync(true, tx => tx.ScalarAsync(sql));
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        return value is null ? 0 : Convert.ToInt64(value, CultureInfo.InvariantCulture);
    }
}
