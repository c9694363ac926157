/*
 * Checks a profile's files on disk through StoreProfile, and through EncryptedStore where a test
 * needs to choose the secret itself. Most tests first open and dispose the profile so that valid
 * files exist, then damage or remove one and open again. AssertOpenFailsUntouched holds the shared
 * expectation for those: a StoreCorruptException that names the file, whose bytes stay as they
 * were. RunSql changes a database behind the store's back, and is also used by
 * UnfinishedFirstStartTests.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Zorvs.Engine.Storage;

namespace Zorvs.Engine.Tests.Storage;

/// <summary>The stores of a profile on disk: what the files hold, reopening, and damaged files.</summary>
public sealed class StoreProfileTests : IDisposable
{
    /// <summary>Swaps the sealed values of the two keys (ids of 32 bytes; the check row's id is shorter).</summary>
    private const string SwapValues =
        "CREATE TEMP TABLE old AS SELECT id, value FROM kv WHERE length(id) = 32; "
        + "UPDATE kv SET value = (SELECT value FROM old WHERE old.id <> kv.id) WHERE length(id) = 32;";

    private readonly TempFolder temp = new();
    private readonly StoreProfile profile;

    public StoreProfileTests() => profile = new StoreProfile(temp.Path, "player1");

    public void Dispose() => temp.Dispose();

    [Fact]
    public void A_reopened_profile_reads_back_what_was_written()
    {
        using (var stores = profile.Open())
        {
            stores.Base.SetInt("HighLevel", 120);
            stores.Base.SetText("PlayerExp", "98765432");
            stores.Layered.SetInt("HaveGoldsLv", 3);
            stores.Layered.SetText("HaveGolds", "12345678");
        }

        using var reopened = profile.Open();
        Assert.Equal(120, reopened.Base.GetInt("HighLevel"));
        Assert.Equal("98765432", reopened.Base.GetText("PlayerExp"));
        Assert.Equal(3, reopened.Layered.GetInt("HaveGoldsLv"));
        Assert.Equal("12345678", reopened.Layered.GetText("HaveGolds"));
        // File.GetUnixFileMode throws on Windows, so the check that only the owner may read and
        // write the settings runs elsewhere.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(profile.SettingsPath));
        }
    }

    [Fact]
    public void Key_names_and_values_are_not_readable_in_the_files()
    {
        string[] plain = ["PlainBaseKeyName", "PlainBaseValueText", "PlainLayeredKeyName", "PlainLayeredValueText"];
        using (var stores = profile.Open())
        {
            stores.Base.SetText(plain[0], plain[1]);
            stores.Layered.SetText(plain[2], plain[3]);
            // The search is repeated while the store is open, after Save and after Dispose,
            // because SQLite can hold fresh writes in a side file before they reach the database
            // file.
            AssertNotInFiles(plain);
            stores.Base.Save();
            AssertNotInFiles(plain);
        }

        AssertNotInFiles(plain);
    }

    /// <summary>
    /// The second content begins with the signature of a real SQLite file, so a check of the first
    /// bytes alone would accept it.
    /// </summary>
    [Theory]
    [InlineData("this is a text file, not a database")]
    [InlineData("SQLite format 3\0 followed by a damaged header.............................................................")]
    public void A_store_file_that_is_not_a_store_throws_and_is_left_unchanged(string content)
    {
        // This first open leaves valid settings behind, so the later failure can only come from
        // the overwritten database.
        profile.Open().Dispose();
        File.WriteAllText(profile.DatabasePath, content);

        AssertOpenFailsUntouched(profile.DatabasePath);
    }

    [Fact]
    public void A_database_of_another_program_throws_and_is_left_unchanged()
    {
        profile.Open().Dispose();
        File.Delete(profile.DatabasePath);
        // SQLite creates the deleted file anew here, giving a healthy database that merely lacks
        // the store's own table.
        RunSql(profile.DatabasePath, "CREATE TABLE other (a INTEGER); INSERT INTO other VALUES (1);");

        AssertOpenFailsUntouched(profile.DatabasePath);
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("{}")]
    [InlineData("{\"storeSecret\": \"AAAA\", \"layerPassword\": \"p\", \"layerSalt\": \"s\"}")]
    [InlineData("")]
    public void A_damaged_settings_file_throws_and_is_left_unchanged(string content)
    {
        profile.Open().Dispose();
        File.WriteAllText(profile.SettingsPath, content);

        AssertOpenFailsUntouched(profile.SettingsPath);
    }

    [Fact]
    public void A_store_whose_settings_file_is_gone_throws_instead_of_starting_over()
    {
        using (var stores = profile.Open())
        {
            stores.Base.SetInt("HighLevel", 5);
        }

        File.Delete(profile.SettingsPath);

        // The error must name the database, which is still there, and not the missing settings
        // file. The next assertion makes sure that the failed open did not write new settings,
        // whose secret would not fit the old store.
        AssertOpenFailsUntouched(profile.DatabasePath);
        Assert.False(File.Exists(profile.SettingsPath));
    }

    [Fact]
    public void A_store_does_not_open_with_another_secret()
    {
        profile.Open().Dispose();
        var before = File.ReadAllBytes(profile.DatabasePath);

        Assert.Throws<StoreCorruptException>(() => EncryptedStore.Open(profile.DatabasePath, new byte[EncryptedStore.SecretSize]));
        Assert.Equal(before, File.ReadAllBytes(profile.DatabasePath));
    }

    /// <summary>
    /// With two keys, the condition old.id &lt;&gt; kv.id finds exactly the other row, so A's value
    /// ends up under B's id and B's under A's. The temporary table keeps the values from before the
    /// update, so the second row cannot pick up one already moved. The zeroblob case keeps the
    /// length and destroys only the content. Both leave the check row alone, so the open must
    /// notice the damage in the values themselves.
    /// </summary>
    [Theory]
    [InlineData(SwapValues)]
    [InlineData("UPDATE kv SET value = zeroblob(length(value)) WHERE length(id) = 32")]
    public void A_value_moved_to_another_key_or_damaged_stops_the_open_and_is_left_unchanged(string tampering)
    {
        var secret = new byte[EncryptedStore.SecretSize];
        var path = Path.Combine(temp.Path, "plain.db");
        using (var store = EncryptedStore.Open(path, secret))
        {
            store.SetInt("A", 1);
            store.SetInt("B", 2);
        }

        RunSql(path, tampering);
        // Read after the tampering, so the last assertion compares with the damaged file and would
        // catch a repair as well as a deletion.
        var before = File.ReadAllBytes(path);

        var error = Assert.Throws<StoreCorruptException>(() => EncryptedStore.Open(path, secret));
        Assert.Equal(path, error.Location);
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    /// <summary>
    /// The constructor itself must throw, before any folder is made from the name. Both kinds of
    /// slash are refused on every platform.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../other")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("with space")]
    public void Profile_names_that_could_leave_the_data_folder_are_refused(string name)
    {
        Assert.Throws<ArgumentException>(() => new StoreProfile(temp.Path, name));
    }

    /// <summary>
    /// Call this only once the file is damaged but still present, since its bytes are read first as
    /// the reference.
    /// </summary>
    private void AssertOpenFailsUntouched(string damagedPath)
    {
        var before = File.ReadAllBytes(damagedPath);

        var error = Assert.Throws<StoreCorruptException>(profile.Open);

        Assert.Equal(damagedPath, error.Location);
        Assert.Contains(damagedPath, error.Message);
        Assert.Equal(before, File.ReadAllBytes(damagedPath));
    }

    private void AssertNotInFiles(string[] texts)
    {
        foreach (var file in Directory.GetFiles(profile.Folder).Where(f => Path.GetFileName(f) != "profile.lock"))
        {
            // The store may still be open at this point. Sharing for write and delete lets the
            // file be read beside SQLite's own handle, which File.ReadAllBytes would not manage on
            // Windows.
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            var bytes = copy.ToArray();
            foreach (var text in texts)
            {
                Assert.True(bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text)) < 0, $"\"{text}\" is readable in {file}");
            }
        }
    }

    /// <summary>Runs <paramref name="sql"/> on the SQLite file at <paramref name="path"/>, as someone with the SQLite shell would.</summary>
    internal static void RunSql(string path, string sql)
    {
        // Without pooling, disposing the connection really closes the file, so no idle handle gets
        // in the way of later reads, opens or the folder's deletion. The whole text runs on this
        // one connection, which SwapValues needs because its temporary table is visible only
        // there.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
