using System.Net.Http.Json;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Zorvs.Server.Tests;

/// <summary>
/// A database the build before family rows wrote (Fixtures/rows-per-value.db: a row per value everywhere, one
/// account "fixture@example.com" with the password "secret1", its two records, a published version and a world
/// boss entry), opened by this build on either engine.
/// </summary>
[Collection(ServerCollection.Name)]
public class StoreMigrationTests
{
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

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task An_older_database_is_migrated_at_start_up_and_reads_and_writes_as_before(string engine)
    {
        string database = engine == "sqlite" ? CopyOfFixture() : CopyOfFixtureOnPostgres();

        await using (var server = await TestServer.StartAsync(engine, database: database))
        {
            using var player = await SignInAsync(server);
            Json.Equal(Detail, await player.SendAsync(HttpMethod.Get, $"/db/detailInfo/{Uid}"));
            Json.Equal(Basic, await player.SendAsync(HttpMethod.Get, $"/db/basicInfo/{Uid}"));
            Assert.Equal("4", await player.SendAsync(HttpMethod.Get, $"/db/detailInfo/{Uid}/items/0/lv/1"));
            Json.Equal("""{"score":10,"team":1,"cNum":{"x":1}}""", await player.SendAsync(HttpMethod.Get, $"/db/SpBoss0/2024-05-05/Users/{Uid}"));
            Assert.Equal("305", await server.Client.GetStringAsync("/db/Version/android"));

            // Each family of the records is one row now; the shared records keep a row per value.
            var paths = await server.Store.InTransactionAsync(false, tx => tx.QueryAsync("SELECT path FROM nodes ORDER BY path", reader => reader.GetString(0)));
            Assert.DoesNotContain(paths, path => (path.StartsWith("detailInfo/", StringComparison.Ordinal) || path.StartsWith("basicInfo/", StringComparison.Ordinal)) && path.Count(c => c == '/') > 2);
            Assert.Contains($"SpBoss0/2024-05-05/Users/{Uid}/cNum/x", paths);

            await player.SendAsync(HttpMethod.Patch, $"/db/detailInfo/{Uid}/items/1", """{"lv":[7],"id":{".sv":{"increment":1}}}""");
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
    }

    private static async Task<HttpClient> SignInAsync(TestServer server)
    {
        var response = await server.Client.PostAsJsonAsync("/auth/signin", new { email = "fixture@example.com", password = "secret1" });
        response.EnsureSuccessStatusCode();
        var body = await response.Content.ReadFromJsonAsync<JsonElement>();
        Assert.Equal(Uid, body.GetProperty("uid").GetString());
        return server.Authorized(body.GetProperty("token").GetString()!);
    }

    private static string FixturePath => Path.Combine(AppContext.BaseDirectory, "Fixtures", "rows-per-value.db");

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
        using var target = new NpgsqlConnection(database);
        target.Open();
        using (var create = target.CreateCommand())
        {
            create.CommandText = """
                CREATE TABLE nodes (path TEXT COLLATE "C" NOT NULL PRIMARY KEY, parent TEXT COLLATE "C" NOT NULL, name TEXT COLLATE "C" NOT NULL, kind INTEGER NOT NULL, num DOUBLE PRECISION, str TEXT COLLATE "C");
                CREATE INDEX nodes_parent ON nodes (parent, name);
                CREATE TABLE accounts (uid TEXT NOT NULL PRIMARY KEY, email TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL, created_ms BIGINT NOT NULL);
                """;
            create.ExecuteNonQuery();
        }
        using var source = new SqliteConnection($"Data Source={FixturePath};Mode=ReadOnly");
        source.Open();
        Copy(source, target, "SELECT path, parent, name, kind, num, str FROM nodes", "INSERT INTO nodes VALUES (@0, @1, @2, @3, @4, @5)");
        Copy(source, target, "SELECT uid, email, password_hash, created_ms FROM accounts", "INSERT INTO accounts VALUES (@0, @1, @2, @3)");
        SqliteConnection.ClearAllPools();
        // An idle session left in this process's pool would be another client on the database, which keeps the
        // server from migrating it.
        target.Close();
        NpgsqlConnection.ClearPool(target);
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
            for (int i = 0; i < reader.FieldCount; i++)
                write.Parameters.Add(new NpgsqlParameter(i.ToString(System.Globalization.CultureInfo.InvariantCulture), reader.IsDBNull(i) ? DBNull.Value : reader.GetValue(i)));
            write.ExecuteNonQuery();
        }
    }
}
