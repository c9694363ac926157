using System.Security.Cryptography;

namespace Zorvs.Engine.Storage;

/// <summary>
/// The base store: integers and texts in one SQLite file, key names kept only as keyed hashes and
/// values sealed with AES-GCM under a per-profile secret. The file is checked whole when it opens:
/// every row must authenticate and a keyed digest over all rows, kept in the same commit as every
/// write, must match, so a damaged, deleted, moved or replayed row stops the open. Writes inside a
/// <see cref="BeginTransaction"/> scope commit together; a write the file cannot take stays in memory,
/// readable, and is written with the next commit. The rows read at the open are kept with every commit, so
/// reads and writes never query the file (the profile's lock keeps other writers out). Not thread-safe;
/// the game uses one thread.
/// </summary>
public sealed class EncryptedStore : IKeyValueStore, IDisposable
{
    /// <summary>Length in bytes of the profile secret.</summary>
    public const int SecretSize = 32;

    /// <summary>A row no key name can hash to; it proves the secret matches the file and carries the digest.</summary>
    private static readonly byte[] checkId = [0];

    /// <summary>The check row of stores written before the digest; such a store gets its digest at its first open.</summary>
    private static readonly byte[] undigestedCheck = "zorvs base store"u8.ToArray();
    private static readonly byte[] digestedCheck = "zorvs base store, digest:"u8.ToArray();

    private readonly StoreDatabase database;
    private readonly StoreCipher cipher;
    private readonly Dictionary<string, KeyValuePair<byte[], byte[]?>> unsaved = [];
    private readonly Dictionary<string, byte[]> rows = [];
    private byte[] digest = new byte[StoreCipher.DigestSize];
    private int depth;
    private bool failing;

    private EncryptedStore(StoreDatabase database, StoreCipher cipher)
    {
        this.database = database;
        this.cipher = cipher;
    }

    /// <summary>Raised once when the file stops taking writes; the values stay in memory until it takes them again.</summary>
    public event Action<StoreWriteException>? WriteFailed;

    /// <summary>Raised once when writes that had failed have reached the file.</summary>
    public event Action? WritesRecovered;

    /// <inheritdoc />
    public string Location => database.Location;

    /// <summary>Whether some written values are held in memory only because the file did not take them.</summary>
    public bool HasUnsavedWrites => failing;

    /// <summary>Opens the store file at <paramref name="path"/> with the profile's secret, creating it when it has no data yet.</summary>
    /// <exception cref="StoreCorruptException">The file is not a store, is damaged, or the secret does not fit it; nothing was written to it.</exception>
    public static EncryptedStore Open(string path, byte[] secret)
    {
        RequireSecretSize(secret);
        var cipher = StoreCipher.FromSecret(secret);
        try
        {
            bool fresh = StoreDatabase.IsNew(path);
            var verified = fresh ? null : Verify(path, cipher, StoreDatabase.ReadAllRows(path));
            var store = new EncryptedStore(StoreDatabase.OpenFile(path), cipher);
            store.Start(verified);
            return store;
        }
        catch
        {
            cipher.Dispose();
            throw;
        }
    }

    /// <summary>Whether the store file at <paramref name="path"/> holds no value: nothing at all, or its check row alone.</summary>
    internal static bool HoldsNoValues(string path) => StoreDatabase.HoldsNoRowBut(path, checkId);

    /// <summary>A store that lives in memory only, with a random secret; for tests and tools.</summary>
    public static EncryptedStore OpenInMemory()
    {
        var store = new EncryptedStore(StoreDatabase.OpenInMemory(), StoreCipher.FromSecret(RandomNumberGenerator.GetBytes(SecretSize)));
        store.Start(null);
        return store;
    }

    /// <inheritdoc />
    public int GetInt(string key) => GetInt(key, 0);

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue) => Read(key)?.Int ?? defaultValue;

    /// <inheritdoc />
    public string GetText(string key) => GetText(key, "");

    /// <inheritdoc />
    public string GetText(string key, string defaultValue) => Read(key)?.Text ?? defaultValue;

    /// <inheritdoc />
    public void SetInt(string key, int value) => Write(key, StoredValue.Encode(value));

    /// <inheritdoc />
    public void SetText(string key, string value) => Write(key, StoredValue.Encode(value));

    /// <inheritdoc />
    public bool HasKey(string key) => ReadSealed(cipher.Key(key)) is not null;

    /// <inheritdoc />
    public void DeleteKey(string key) => Stage(cipher.Key(key), null);

    /// <summary>Commits what is written so far, even inside a scope (a save comes after a group of writes); the commit survives a killed process.</summary>
    public bool Save() => Commit(force: true);

    /// <summary>
    /// A save point of the game (a scene change, a stage change, the quit): commits what is written so far and
    /// syncs it to the disk, so it survives a power loss as well.
    /// </summary>
    public bool SavePoint()
    {
        if (!Save())
        {
            return false;
        }

        try
        {
            database.Checkpoint();
        }
        catch (StoreWriteException)
        {
            // The values are committed to the log; syncing it waits for the next save point.
        }

        return true;
    }

    /// <summary>Folds everything committed into the main file and syncs it, so that the file alone holds the store.</summary>
    /// <exception cref="StoreWriteException">The file could not take it.</exception>
    internal void Consolidate() => database.Checkpoint();

    /// <inheritdoc />
    public StoreTransaction BeginTransaction()
    {
        BeginScope();
        return new StoreTransaction(this);
    }

    /// <summary>Opens a scope as <see cref="BeginTransaction"/> does, with no object to end it: <see cref="EndTransaction"/> does.</summary>
    internal void BeginScope() => depth++;

    /// <summary>For fault tests: while true, every commit fails as on a full disk.</summary>
    internal bool SimulateFullDisk
    {
        get => database.DiskFull;
        set => database.DiskFull = value;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        database.Dispose();
        cipher.Dispose();
    }

    /// <summary>Ends one scope of <see cref="BeginTransaction"/>; the outermost commits.</summary>
    internal void EndTransaction()
    {
        depth--;
        if (depth == 0)
        {
            Commit();
        }
    }

    private static void RequireSecretSize(byte[] secret)
    {
        if (secret.Length != SecretSize)
        {
            throw new ArgumentException($"The store secret must be {SecretSize} bytes.", nameof(secret));
        }
    }

    /// <summary>Checks every row of an existing file; returns the digest of its rows once the whole store fits its check row.</summary>
    private static VerifiedStore Verify(string path, StoreCipher cipher, List<KeyValuePair<byte[], byte[]>> rows)
    {
        var checkRow = rows.Find(row => row.Key.AsSpan().SequenceEqual(checkId)).Value;
        if (checkRow is null || !cipher.TryOpen(checkId, checkRow, out var check) || !IsCheck(check))
        {
            throw new StoreCorruptException(path, "does not open with the profile's secret");
        }

        var computed = new byte[StoreCipher.DigestSize];
        foreach (var (id, sealedValue) in rows)
        {
            if (id.AsSpan().SequenceEqual(checkId))
            {
                continue;
            }

            if (!cipher.TryOpen(id, sealedValue, out var plain) || StoredValue.Decode(plain) is null)
            {
                throw new StoreCorruptException(path, "holds a value that fails authentication");
            }

            cipher.ToggleRow(computed, id, sealedValue);
        }

        bool undigested = check.Length == undigestedCheck.Length;
        if (!undigested && !CryptographicOperations.FixedTimeEquals(check.AsSpan(digestedCheck.Length), computed))
        {
            throw new StoreCorruptException(path, "has rows that were deleted, moved or put back from an older copy");
        }

        return new VerifiedStore(computed, undigested, rows);
    }

    private static bool IsCheck(byte[] check) =>
        check.AsSpan().SequenceEqual(undigestedCheck)
        || (check.Length == digestedCheck.Length + StoreCipher.DigestSize && check.AsSpan(0, digestedCheck.Length).SequenceEqual(digestedCheck));

    /// <summary>Writes the check row with the digest: the first one of a new store, or once for a store written before digests.</summary>
    private void Start(VerifiedStore? verified)
    {
        digest = verified?.Digest ?? new byte[StoreCipher.DigestSize];
        foreach (var (id, sealedValue) in verified?.Rows ?? [])
        {
            if (!id.AsSpan().SequenceEqual(checkId))
            {
                rows[Convert.ToBase64String(id)] = sealedValue;
            }
        }

        if (verified is { Undigested: false })
        {
            return;
        }

        try
        {
            database.InTransaction(() => database.Write(checkId, SealCheck(digest)));
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    private sealed record VerifiedStore(byte[] Digest, bool Undigested, List<KeyValuePair<byte[], byte[]>> Rows);

    private byte[] SealCheck(byte[] digestValue) => cipher.Seal(checkId, [.. digestedCheck, .. digestValue]);

    private StoredValue? Read(string name)
    {
        var key = cipher.Key(name);
        var sealedValue = ReadSealed(key);
        if (sealedValue is null)
        {
            return null;
        }

        if (!cipher.TryOpen(key.Id, sealedValue, out var plain))
        {
            throw new StoreCorruptException(Location, "holds a value that fails authentication");
        }

        return StoredValue.Decode(plain) ?? throw new StoreCorruptException(Location, "holds a value in an unknown form");
    }

    private byte[]? ReadSealed(StoreKey key) =>
        unsaved.TryGetValue(key.Row, out var held) ? held.Value : rows.GetValueOrDefault(key.Row);

    private void Write(string name, byte[] plain)
    {
        var key = cipher.Key(name);
        Stage(key, cipher.Seal(key.Id, plain));
    }

    private void Stage(StoreKey key, byte[]? sealedValue)
    {
        unsaved[key.Row] = new(key.Id, sealedValue);
        if (depth == 0)
        {
            Commit();
        }
    }

    /// <summary>Writes every value held in memory, with the new digest, in one transaction; false when the file did not take it.</summary>
    private bool Commit(bool force = false)
    {
        if (unsaved.Count == 0 || (depth > 0 && !force))
        {
            return unsaved.Count == 0;
        }

        return CommitUnsaved();
    }

    // Apart from the check above, so a frame that wrote nothing allocates nothing for the write's closure.
    private bool CommitUnsaved()
    {
        var next = (byte[])digest.Clone();
        try
        {
            database.InTransaction(() => WriteRows(next));
        }
        catch (StoreWriteException exception)
        {
            if (!failing)
            {
                failing = true;
                WriteFailed?.Invoke(exception);
            }

            return false;
        }

        digest = next;
        foreach (var (name, (_, sealedValue)) in unsaved)
        {
            if (sealedValue is null)
            {
                rows.Remove(name);
            }
            else
            {
                rows[name] = sealedValue;
            }
        }

        unsaved.Clear();
        if (failing)
        {
            failing = false;
            WritesRecovered?.Invoke();
        }

        return true;
    }

    private void WriteRows(byte[] next)
    {
        foreach (var (name, (id, sealedValue)) in unsaved)
        {
            if (rows.GetValueOrDefault(name) is { } old)
            {
                cipher.ToggleRow(next, id, old);
            }

            if (sealedValue is null)
            {
                database.Delete(id);
                continue;
            }

            database.Write(id, sealedValue);
            cipher.ToggleRow(next, id, sealedValue);
        }

        database.Write(checkId, SealCheck(next));
    }
}
