/*
 * Rebuilds on disk the states that a killed first start can leave, and checks which of them
 * StoreProfile.Open may start over from. Leave turns a case's description into files and returns
 * the path of the store among them. States without any stored value must open as a new profile,
 * while a store holding a value, or another program's database, must be refused with its files
 * unchanged. The helpers WritePlayer, CopyWhileOpen and LeaveHotJournal make the stores that
 * cannot be written as plain text.
 */
using Microsoft.Data.Sqlite;
using Zorvs.Engine.Storage;

namespace Zorvs.Engine.Tests.Storage;

/// <summary>
/// The files a first start leaves when it is killed before its profile is made, by this build or an older one: the
/// next start is a first start again. A store that holds values is never cleared, settings or none.
/// </summary>
public sealed class UnfinishedFirstStartTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly StoreProfile profile;
    /// <summary>
    /// Stands for the settings the killed start had chosen. Cases that never call SaveTemporary
    /// still build their store with this secret, but then no file in the folder holds it.
    /// </summary>
    private readonly ProfileSettings pending = ProfileSettings.CreateRandom();

    public UnfinishedFirstStartTests()
    {
        // The folder and lock file are made by hand, because calling Open here would complete the
        // first start that the tests want cut off.
        profile = new StoreProfile(temp.Path, "first");
        Directory.CreateDirectory(profile.Folder);
        File.WriteAllText(Path.Combine(profile.Folder, "profile.lock"), "4242\n");
    }

    public void Dispose() => temp.Dispose();

    public static TheoryData<string> Unfinished() =>
    [
        "only the folder and its lock",
        "settings half written, no store",
        "settings written beside, store with its table but no check row",
        "settings written beside, store with a hot journal",
        "store with a hot journal, no settings",
        "settings written beside, store whole with its check row",
        "store being built under its own name, with its log",
    ];

    [Theory]
    [MemberData(nameof(Unfinished))]
    public void A_first_start_cut_off_is_a_first_start_again(string left)
    {
        Leave(left);

        using (var stores = profile.Open())
        {
            Assert.False(stores.Base.HasKey("PlayerLevel"));
            stores.Base.SetInt("PlayerLevel", 1);
            stores.Layered.SetInt("HaveZorvs", 30);
        }

        // The list is exact, so leftover temporary settings, a ".new" store or any journal or log
        // file fails the test. Ordinal order makes it independent of the order in which the file
        // system lists names.
        Assert.Equal(["profile.json", "profile.lock", "store.db"], Directory.GetFiles(profile.Folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // A second open shows that the saved settings belong to the new store: with another secret
        // it would throw.
        using var again = profile.Open();
        Assert.Equal((1, 30), (again.Base.GetInt("PlayerLevel"), again.Layered.GetInt("HaveZorvs")));
    }

    [Theory]
    [InlineData("a player's store with settings written beside")]
    [InlineData("a player's store, no settings")]
    [InlineData("a player's store being built under its own name")]
    [InlineData("a database of another program, no settings")]
    public void A_store_without_settings_that_holds_something_is_refused_and_left_byte_for_byte(string left)
    {
        string store = Leave(left);
        // Taken after Leave and before Open, and including any "-wal" and "-shm" files, so that
        // replaying a log into the store would also count as a change.
        var files = ProfileFiles().ToDictionary(file => file, File.ReadAllBytes);

        var error = Assert.Throws<StoreCorruptException>(profile.Open);

        Assert.Equal(store, error.Location);
        // The start-up message says why: the player's way back is the missing settings file.
        Assert.Contains($"has no settings file \"{profile.SettingsPath}\"", error.Message, StringComparison.Ordinal);
        // Comparing the names first catches files added or removed; the loop then compares the
        // content of each one.
        Assert.Equal(files.Keys, ProfileFiles());
        foreach (var (file, bytes) in files)
        {
            Assert.Equal(bytes, File.ReadAllBytes(file));
        }
    }

    // The lock file takes the process number of each start.
    private string[] ProfileFiles() =>
        [.. Directory.GetFiles(profile.Folder).Where(file => Path.GetFileName(file) != "profile.lock").Order(StringComparer.Ordinal)];

    // Leaves the files of a first start cut off at one moment; returns the store file among them.
    private string Leave(string left)
    {
        string store = profile.DatabasePath;
        switch (left)
        {
            case "only the folder and its lock":
                break;
            case "settings half written, no store":
                File.WriteAllText(ProfileSettings.TemporaryPath(profile.SettingsPath), "{\"storeSecret\": \"AAAA");
                break;
            case "settings written beside, store with its table but no check row":
                pending.SaveTemporary(profile.SettingsPath);
                // Opening a missing file creates the table and its check row. The DELETE then
                // empties the table, which gives the state between those two steps.
                EncryptedStore.Open(store, pending.StoreSecret).Dispose();
                StoreProfileTests.RunSql(store, "DELETE FROM kv");
                break;
            case "settings written beside, store with a hot journal":
                pending.SaveTemporary(profile.SettingsPath);
                LeaveHotJournal(store);
                break;
            case "store with a hot journal, no settings":
                LeaveHotJournal(store);
                break;
            case "settings written beside, store whole with its check row":
                pending.SaveTemporary(profile.SettingsPath);
                EncryptedStore.Open(store, pending.StoreSecret).Dispose();
                break;
            case "store being built under its own name, with its log":
                store += ".new";
                // Nothing is written, so this store may be discarded. The player's case further
                // down differs only in its one SetInt, and that alone must turn the result into a
                // refusal.
                CopyWhileOpen(store, _ => { });
                break;
            case "a player's store with settings written beside":
                pending.SaveTemporary(profile.SettingsPath);
                WritePlayer(store);
                break;
            case "a player's store, no settings":
                WritePlayer(store);
                break;
            case "a player's store being built under its own name":
                store += ".new";
                CopyWhileOpen(store, open => open.SetInt("PlayerLevel", 9));
                break;
            case "a database of another program, no settings":
                StoreProfileTests.RunSql(store, "CREATE TABLE other (a INTEGER); INSERT INTO other VALUES (1);");
                break;
            default:
                // A mistyped description fails here instead of passing as an empty folder.
                throw new ArgumentException(left);
        }

        return store;
    }

    private void WritePlayer(string store)
    {
        using var open = EncryptedStore.Open(store, pending.StoreSecret);
        open.SetInt("PlayerLevel", 7);
    }

    // A store caught with its log beside it, as a kill leaves it: the files are copied while it is open.
    private void CopyWhileOpen(string store, Action<EncryptedStore> write)
    {
        // The working copy lies outside the profile's folder, so Open and ProfileFiles never see
        // it.
        string open = Path.Combine(temp.Path, "open.db");
        using var opened = EncryptedStore.Open(open, pending.StoreSecret);
        write(opened);
        // The copies must be made before the store is disposed, because SQLite normally folds the
        // log into the database and deletes both side files when the last connection closes.
        // File.Copy throws if one is missing, so the case cannot silently lose its log.
        foreach (var suffix in new[] { "", "-wal", "-shm" })
        {
            File.Copy(open + suffix, store + suffix);
        }
    }

    // A first transaction cut off while it wrote: pages already in the file and the journal that undoes them beside it.
    private void LeaveHotJournal(string store)
    {
        string cut = Path.Combine(temp.Path, "cut.db");
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = cut, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        // A cache of one page cannot hold 300 rows of 932 bytes, about 280 kB, so SQLite has to
        // write pages to the file before any commit. The transaction is left open on purpose:
        // ending it would remove the journal, and disposing the connection rolls it back, so both
        // files are copied first.
        command.CommandText = "PRAGMA cache_size = 1; BEGIN; CREATE TABLE kv (id BLOB PRIMARY KEY NOT NULL, value BLOB NOT NULL) WITHOUT ROWID; "
            + "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 300) INSERT INTO kv SELECT randomblob(32), randomblob(900) FROM n;";
        command.ExecuteNonQuery();
        File.Copy(cut, store);
        File.Copy(cut + "-journal", store + "-journal");
        // Guards the setup: had everything stayed in the cache, the copied file would be empty and
        // the case would test no interrupted write.
        Assert.True(new FileInfo(store).Length > 0, "no page reached the file before the commit");
    }
}
