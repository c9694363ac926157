/*
 * Exercises a profile's stores against damaged files, full disks, locks that cannot be taken and
 * nested transactions. Most cases write through the profile, disturb its files from outside, then
 * open it again and check both the error and the bytes left behind. WritePlayer prepares the data
 * and Damage alters it with raw SQL or file edits, which has to happen after the stores are
 * closed. SmallDisk mounts a tiny file system for the cases that need a real full or read-only
 * disk; where mounting fails, those cases log a reason and return.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;
using Zorvs.Engine.Storage;

namespace Zorvs.Engine.Tests.Storage;

/// <summary>
/// Damage done to a closed profile's files, the way a flipped bit, a cut-off copy or someone with the
/// SQLite shell (but not the secret) would do it: the open refuses, naming the file, and leaves it
/// byte for byte as it was.
/// </summary>
public sealed class StoreFaultTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so every case has its own folder and profile and
    /// no damage carries over.
    /// </summary>
    private readonly TempFolder temp = new();
    private readonly StoreProfile profile;
    private readonly ITestOutputHelper output;

    public StoreFaultTests(ITestOutputHelper output)
    {
        this.output = output;
        profile = new StoreProfile(temp.Path, "faults");
    }

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Each text is also a case label in Damage, which throws on a name it does not know, so add
    /// new ones in both places.
    /// </summary>
    public static TheoryData<string> Damages() =>
    [
        "flip one bit in one value",
        "flip one bit in the file",
        "cut the file in half",
        "delete one row",
        "swap two rows' values",
        "put one row back from an older copy",
        "put one row and the check row back from an older copy",
        "delete the check row",
        "empty the file",
        "remove the file",
        "replace the file by an empty database",
    ];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_store_is_refused_at_open_and_left_unchanged(string damage)
    {
        var older = WritePlayer();
        Damage(damage, older);
        // Removing the file is one of the damages: then there are no bytes to compare, and the
        // check is that the refused open did not create a new file.
        bool existed = File.Exists(profile.DatabasePath);
        var before = existed ? File.ReadAllBytes(profile.DatabasePath) : null;

        var error = Assert.Throws<StoreCorruptException>(profile.Open);

        Assert.Equal(profile.DatabasePath, error.Location);
        Assert.Contains(profile.DatabasePath, error.Message);
        Assert.Equal(existed, File.Exists(profile.DatabasePath));
        if (before is not null)
        {
            Assert.Equal(before, File.ReadAllBytes(profile.DatabasePath));
        }
    }

    [Fact]
    public void A_sound_store_opens_again_and_again_with_its_values()
    {
        WritePlayer();
        // Each round also writes, so the next open has to accept a file that changed after the
        // previous one.
        for (int i = 0; i < 3; i++)
        {
            using var stores = profile.Open();
            Assert.Equal(5, stores.Layered.GetInt("HaveZorvs"));
            stores.Base.SetInt("Opened", i);
        }
    }

    [Fact]
    public void A_store_written_before_the_digest_gets_one_at_its_first_open_and_is_checked_from_then_on()
    {
        WritePlayer();
        // The settings file holds the store secret as Base64; with it the test can seal a row the
        // store will accept as its own.
        var secret = Convert.FromBase64String(System.Text.Json.JsonDocument.Parse(File.ReadAllText(profile.SettingsPath)).RootElement.GetProperty("storeSecret").GetString()!);
        using (var cipher = StoreCipher.FromSecret(secret))
        {
            // This id is the single byte that the SQL matches as x'00', the check row. Sealing the
            // bare text there gives the row the form it had without a digest.
            byte[] checkId = [0];
            RunSql("UPDATE kv SET value = $v WHERE id = x'00'", cipher.Seal(checkId, "zorvs base store"u8.ToArray()));
        }

        using (var stores = profile.Open())
        {
            Assert.Equal(2, stores.Base.GetInt("PlayerLevel"));
            Assert.Equal(5, stores.Layered.GetInt("HaveZorvs"));
        }

        // Removing one value row is noticed only if the open above has put a digest in place, so
        // the refusal proves that it did.
        RunSql("DELETE FROM kv WHERE id = (SELECT id FROM kv WHERE length(id) = 32 LIMIT 1)");
        Assert.Throws<StoreCorruptException>(profile.Open);
    }

    [Fact]
    public void Writes_in_a_scope_reach_the_file_together_at_the_end_of_the_outermost_scope()
    {
        using var stores = profile.Open();
        // Counted after the open, so rows that opening itself writes are not mistaken for those of
        // the scope.
        int rowsBefore = CountRows();
        using (stores.BeginTransaction())
        {
            stores.Layered.SetText("HaveGolds", "123");
            using (stores.BeginTransaction())
            {
                stores.Layered.SetInt("HaveGoldsLv", 2);
            }

            Assert.Equal(2, stores.Layered.GetInt("HaveGoldsLv"));
            // The inner scope has ended, yet a separate connection still sees the old count, while
            // the store itself already reads the new value.
            Assert.Equal(rowsBefore, CountRows());
        }

        // Two new keys, one from each scope, make two rows.
        Assert.Equal(rowsBefore + 2, CountRows());
    }

    [Fact]
    public void A_full_disk_keeps_the_values_in_memory_says_so_once_and_writes_them_when_space_returns()
    {
        var failures = new List<StoreWriteException>();
        int recoveries = 0;
        using (var stores = profile.Open())
        {
            stores.WriteFailed += failures.Add;
            stores.WritesRecovered += () => recoveries++;
            stores.Base.SetInt("Before", 1);
            stores.SimulateFullDisk = true;

            stores.Base.SetInt("PlayTime", 10);
            stores.Layered.SetInt("HaveZorvs", 7);
            // The same key is written twice while the disk is full; the later value, 11, must be
            // the one kept and finally stored.
            stores.Base.SetInt("PlayTime", 11);

            // Three writes went unsaved, but the failure is announced once, not once per write.
            Assert.Single(failures);
            Assert.True(stores.HasUnsavedWrites);
            Assert.False(stores.Save());
            Assert.Equal(11, stores.Base.GetInt("PlayTime"));
            Assert.Equal(7, stores.Layered.GetInt("HaveZorvs"));

            stores.SimulateFullDisk = false;
            // An ordinary write after space returns also carries the held ones to disk, with no
            // call to Save.
            stores.Base.SetInt("After", 1);
            Assert.False(stores.HasUnsavedWrites);
            Assert.Equal(1, recoveries);
        }

        // Reads through a new open, so the values must come from the file and not from the first
        // stores' memory.
        using var reopened = profile.Open();
        Assert.Equal(11, reopened.Base.GetInt("PlayTime"));
        Assert.Equal(7, reopened.Layered.GetInt("HaveZorvs"));
        Assert.Equal(1, reopened.Base.GetInt("After"));
    }

    [Fact]
    public void A_real_full_disk_keeps_the_game_going_and_loses_nothing_once_space_returns()
    {
        using var disk = SmallDisk.TryMount(out var reason);
        if (disk is null)
        {
            output.WriteLine($"Skipped the real full-disk case: {reason}");
            return;
        }

        var onDisk = new StoreProfile(disk.Path, "full");
        var filler = Path.Combine(disk.Path, "filler");
        int failures = 0;
        int written = 0;
        using (var stores = onDisk.Open())
        {
            stores.WriteFailed += _ => failures++;
            SmallDisk.Fill(filler);
            // The row limit ends the loop if no write ever fails, and the check below then reports
            // it. The counter also moves past the failing row: if Row5 fails, written ends as 6
            // and Row5 is the one read back.
            for (; written < 2_000 && failures == 0; written++)
            {
                stores.Base.SetText("Row" + written, new string('x', 200));
            }

            Assert.Equal(1, failures);
            Assert.Equal(new string('x', 200), stores.Base.GetText("Row" + (written - 1)));
            // Deleting the filler frees the space that Save needs to write the held rows.
            File.Delete(filler);
            Assert.True(stores.Save());
        }

        // A full disk at start-up is no damage: the open says the file cannot be written, and changes nothing, also
        // when the lock file is gone and cannot be made again.
        SmallDisk.Fill(filler);
        var before = File.ReadAllBytes(onDisk.DatabasePath);
        Assert.Throws<StoreWriteException>(onDisk.Open);
        File.Delete(Path.Combine(onDisk.Folder, "profile.lock"));
        // A second filler takes any space freed by deleting the lock file, so the lock cannot be
        // made again.
        SmallDisk.Fill(filler + "2");
        Assert.Throws<StoreWriteException>(onDisk.Open);
        Assert.Equal(before, File.ReadAllBytes(onDisk.DatabasePath));
        File.Delete(filler);
        File.Delete(filler + "2");

        using var reopened = onDisk.Open();
        for (int i = 0; i < written; i++)
        {
            Assert.True(reopened.Base.HasKey("Row" + i), $"row {i} of {written} was lost");
        }
    }

    [Fact]
    public void A_second_open_of_a_profile_in_use_is_refused_and_the_lock_goes_with_the_first()
    {
        using (profile.Open())
        {
            Assert.Throws<ProfileInUseException>(profile.Open);
        }

        // Opening succeeds only if disposing the first stores released the lock.
        profile.Open().Dispose();
    }

    [Theory]
    [InlineData("a folder named profile.lock", "is a folder, not a file")]
    [InlineData("a read-only disk", "cannot be written (Read-only file system")]
    [InlineData("a lock file this user may not write", "cannot be written: permission denied")]
    public void A_lock_file_that_cannot_be_opened_is_named_with_what_is_wrong_and_the_profile_is_left_as_it_was(string problem, string said)
    {
        string reason = "";
        // Only the read-only case needs a mounted disk; the others leave this null, which using
        // accepts.
        using var disk = problem == "a read-only disk" ? SmallDisk.TryMount(out reason) : null;
        // A null skip means the case can run. Each reason names a condition under which the lock
        // would stay usable or the disk is not there.
        string? skip = problem switch
        {
            "a read-only disk" when disk is null => reason,
            "a lock file this user may not write" when Environment.IsPrivilegedProcess => "the superuser may write any file",
            _ => null,
        };
        if (skip is not null)
        {
            output.WriteLine($"Skipped {problem}: {skip}");
            return;
        }

        var played = disk is null ? profile : new StoreProfile(disk.Path, "faults");

        // Opened and closed once first, so there is a store and a settings file to compare.
        using (var stores = played.Open())
        {
            stores.Base.SetInt("PlayerLevel", 2);
        }

        string lockPath = Path.Combine(played.Folder, "profile.lock");
        var undo = MakeLockUnusable(problem, lockPath, disk);
        var store = File.ReadAllBytes(played.DatabasePath);
        var settings = File.ReadAllBytes(played.SettingsPath);

        var error = Assert.Throws<ProfileLockException>(played.Open);

        Assert.Equal(lockPath, error.Location);
        // The message must start with the lock's path followed by the wording given for this
        // problem.
        Assert.StartsWith($"The lock file \"{lockPath}\" {said}", error.Message, StringComparison.Ordinal);
        Assert.Equal(store, File.ReadAllBytes(played.DatabasePath));
        Assert.Equal(settings, File.ReadAllBytes(played.SettingsPath));
        // The lock must be usable again before the reopen, which shows that the refusal cost no
        // data.
        undo();
        using var reopened = played.Open();
        Assert.Equal(2, reopened.Base.GetInt("PlayerLevel"));
    }

    // Makes the lock file unusable in the way named; returns what puts it right again.
    private static Action MakeLockUnusable(string problem, string lockPath, SmallDisk? disk)
    {
        switch (problem)
        {
            case "a folder named profile.lock":
                // The file has to go first, since a folder cannot be created under a name already
                // taken by a file.
                File.Delete(lockPath);
                Directory.CreateDirectory(lockPath);
                return () => Directory.Delete(lockPath);
            case "a read-only disk":
                // The caller has already returned when the mount failed, so the disk is not null
                // here.
                disk!.SetReadOnly(true);
                return () => disk.SetReadOnly(false);
            default:
                File.SetAttributes(lockPath, FileAttributes.ReadOnly);
                return () => File.SetAttributes(lockPath, FileAttributes.Normal);
        }
    }

    /// <summary>Writes a small player and returns a copy of the file from before its last purchase.</summary>
    private byte[] WritePlayer()
    {
        byte[] older;
        using (var stores = profile.Open())
        {
            stores.Base.SetInt("PlayerLevel", 2);
            stores.Layered.SetInt("HaveZorvs", 999_999);
            stores.Layered.SetInt("FireBallLv", 1);
            // Save moves the commits into the main file; without it, a copy of that file alone
            // could miss rows still in the log.
            stores.Save();
            older = File.ReadAllBytes(profile.DatabasePath);
            // Rewrites two rows that the older copy also holds, HaveZorvs from 999,999 to 5 and
            // FireBallLv from 1 to 2. These give the roll-back damages a row whose value differs
            // between the copies.
            using (stores.BeginTransaction())
            {
                stores.Layered.SetInt("HaveZorvs", 5);
                stores.Layered.SetInt("FireBallLv", 2);
            }

            stores.Base.SetInt("HighLevel", 40);
        }

        return older;
    }

    private void Damage(string damage, byte[] older)
    {
        // The older copy becomes a file of its own because ATTACH opens a database by path.
        var olderPath = Path.Combine(temp.Path, "older.db");
        File.WriteAllBytes(olderPath, older);
        switch (damage)
        {
            case "flip one bit in one value":
                var flipped = ReadAnyValue();
                // Byte 20 lies past the 12-byte nonce at the front, so the sealed content is hit.
                // The UPDATE filters rows as ReadAnyValue does, to put the value back where it
                // came from.
                flipped[20] ^= 0x01;
                RunSql("UPDATE kv SET value = $v WHERE id = (SELECT id FROM kv WHERE length(id) = 32 LIMIT 1)", flipped);
                break;
            case "flip one bit in the file":
                FlipBitInFile(ReadAnyValue());
                break;
            case "cut the file in half":
                using (var file = new FileStream(profile.DatabasePath, FileMode.Open))
                {
                    file.SetLength(file.Length / 2);
                }

                break;
            case "delete one row":
                RunSql("DELETE FROM kv WHERE id = (SELECT id FROM kv WHERE length(id) = 32 LIMIT 1)");
                break;
            case "swap two rows' values":
                // The temporary table keeps both old values, so the update does not read what it
                // has just written: rows A=a and B=b become A=b and B=a. Being temporary, it
                // leaves no table in the damaged file.
                RunSql("CREATE TEMP TABLE two AS SELECT id, value FROM kv WHERE length(id) = 32 LIMIT 2; "
                    + "UPDATE kv SET value = (SELECT value FROM two WHERE two.id <> kv.id) WHERE id IN (SELECT id FROM two);");
                break;
            case "put one row back from an older copy":
                // The join picks a row present in both copies with differing values, so the update
                // is a real step back. The check row is left as it is and no longer matches the
                // data.
                RunSql($"ATTACH '{olderPath}' AS old; UPDATE kv SET value = (SELECT o.value FROM old.kv o WHERE o.id = kv.id) "
                    + "WHERE id IN (SELECT o.id FROM old.kv o JOIN main.kv m ON o.id = m.id WHERE length(o.id) = 32 AND o.value <> m.value LIMIT 1);");
                break;
            case "put one row and the check row back from an older copy":
                // Takes the check row back too, so that row is a genuine older one, but other rows
                // still hold newer values.
                RunSql($"ATTACH '{olderPath}' AS old; UPDATE kv SET value = (SELECT o.value FROM old.kv o WHERE o.id = kv.id) "
                    + "WHERE id = x'00' OR id IN (SELECT o.id FROM old.kv o JOIN main.kv m ON o.id = m.id WHERE length(o.id) = 32 AND o.value <> m.value LIMIT 1);");
                break;
            case "delete the check row":
                RunSql("DELETE FROM kv WHERE id = x'00'");
                break;
            case "empty the file":
                File.WriteAllBytes(profile.DatabasePath, []);
                break;
            case "remove the file":
                File.Delete(profile.DatabasePath);
                break;
            case "replace the file by an empty database":
                File.Delete(profile.DatabasePath);
                // SQLite writes its header only once something changes, so creating and dropping a
                // table leaves a valid database without tables instead of a zero-length file.
                RunSql("CREATE TABLE t (a); DROP TABLE t;");
                break;
            default:
                throw new ArgumentException(damage);
        }
    }

    private byte[] ReadAnyValue()
    {
        using var connection = Connect();
        using var command = connection.CreateCommand();
        // Value rows have 32-byte ids; the length test leaves out the check row, whose id is one
        // byte.
        command.CommandText = "SELECT value FROM kv WHERE length(id) = 32 LIMIT 1";
        return (byte[])command.ExecuteScalar()!;
    }

    private void FlipBitInFile(byte[] value)
    {
        var bytes = File.ReadAllBytes(profile.DatabasePath);
        // Finds the sealed value by its bytes in the raw file. The check that follows guards
        // against a value that is not stored there in one piece, where the flip would have no
        // target.
        int at = bytes.AsSpan().IndexOf(value);
        Assert.True(at >= 0, "the value is not in the main file");
        bytes[at + value.Length / 2] ^= 0x10;
        File.WriteAllBytes(profile.DatabasePath, bytes);
    }

    private int CountRows()
    {
        // A second, read-only connection sees committed rows only, which is what lets the scope
        // test tell pending writes from stored ones.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = profile.DatabasePath, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM kv";
        return Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    private SqliteConnection Connect()
    {
        // Without pooling, disposing the connection really closes the file, so later raw reads,
        // edits and deletes do not meet a handle kept open.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = profile.DatabasePath, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private void RunSql(string sql, byte[]? value = null)
    {
        using var connection = Connect();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        if (value is not null)
        {
            command.Parameters.AddWithValue("$v", value);
        }

        command.ExecuteNonQuery();
    }

    /// <summary>A small tmpfs of its own, where the machine lets us mount one.</summary>
    private sealed class SmallDisk : IDisposable
    {
        private SmallDisk(string path) => Path = path;

        public string Path { get; }

        /// <summary>
        /// Gives null and a reason when mounting is not possible, for example without the needed
        /// rights; the empty folder is removed again.
        /// </summary>
        public static SmallDisk? TryMount(out string reason)
        {
            var path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "zorvs-disk-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(path);
            var (code, output) = Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", path);
            if (code != 0)
            {
                Directory.Delete(path);
                reason = $"mount -t tmpfs failed here ({output.Trim()})";
                return null;
            }

            reason = "";
            return new SmallDisk(path);
        }

        /// <summary>Takes every free byte of the disk.</summary>
        public static void Fill(string path)
        {
            using var file = new FileStream(path, FileMode.Create);
            var block = new byte[4096];
            try
            {
                // Runs until a write throws for lack of space; that exception is the expected way
                // out, and the file stays behind to hold the space.
                while (true)
                {
                    file.Write(block);
                    // Hands each block to the system at once, so the lack of space shows up inside
                    // the loop.
                    file.Flush();
                }
            }
            catch (IOException)
            {
            }
        }

        /// <summary>Mounts the disk again, read-only or writable.</summary>
        public void SetReadOnly(bool readOnly)
        {
            var (code, output) = Run("mount", "-o", readOnly ? "remount,ro" : "remount,rw", Path);
            Assert.True(code == 0, output);
        }

        public void Dispose()
        {
            // Unmounting comes first, because a folder in use as a mount point cannot be deleted.
            Run("umount", Path);
            Directory.Delete(Path, recursive: true);
        }

        /// <summary>
        /// Runs a program to its end and returns its exit code with its error text before its
        /// normal output. A program that cannot be started gives -1 instead of an exception, so
        /// TryMount treats a missing mount command like a refused one.
        /// </summary>
        private static (int Code, string Output) Run(string program, params string[] arguments)
        {
            try
            {
                var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
                foreach (var argument in arguments)
                {
                    start.ArgumentList.Add(argument);
                }

                using var process = Process.Start(start)!;
                string output = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
                process.WaitForExit();
                return (process.ExitCode, output);
            }
            catch (System.ComponentModel.Win32Exception exception)
            {
                return (-1, exception.Message);
            }
        }
    }
}
