using System.Security.Cryptography;

namespace Zorvs.Engine.Storage;

/// <summary>
/// The base store: integers and texts in one SQLite file, key names kept only as keyed hashes and
/// values sealed with AES-GCM under a per-profile secret. Not thread-safe; the game uses one thread.
/// </summary>
public sealed class EncryptedStore : IKeyValueStore, IDisposable
{
    /// <summary>Length in bytes of the profile secret.</summary>
    public const int SecretSize = 32;

    /// <summary>A row no key name can hash to; it proves the secret matches the file.</summary>
    private static readonly byte[] checkId = [0];
    private static readonly byte[] checkValue = "zorvs base store"u8.ToArray();

    private readonly StoreDatabase database;
    private readonly StoreCipher cipher;

    private EncryptedStore(StoreDatabase database, StoreCipher cipher)
    {
        this.database = database;
        this.cipher = cipher;
    }

    /// <inheritdoc />
    public string Location => database.Location;

    /// <summary>Opens or creates the store file at <paramref name="path"/> with the profile's secret.</summary>
    /// <exception cref="StoreCorruptException">The file is not a store, or the secret does not fit it.</exception>
    public static EncryptedStore Open(string path, byte[] secret)
    {
        RequireSecretSize(secret);
        return Open(StoreDatabase.OpenFile(path), secret);
    }

    /// <summary>A store that lives in memory only, with a random secret; for tests and tools.</summary>
    public static EncryptedStore OpenInMemory() => Open(StoreDatabase.OpenInMemory(), RandomNumberGenerator.GetBytes(SecretSize));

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
    public bool HasKey(string key) => database.Read(cipher.KeyId(key)) is not null;

    /// <inheritdoc />
    public void DeleteKey(string key) => database.Delete(cipher.KeyId(key));

    /// <inheritdoc />
    public void Save() => database.Checkpoint();

    /// <inheritdoc />
    public void Dispose()
    {
        database.Dispose();
        cipher.Dispose();
    }

    private static void RequireSecretSize(byte[] secret)
    {
        if (secret.Length != SecretSize)
        {
            throw new ArgumentException($"The store secret must be {SecretSize} bytes.", nameof(secret));
        }
    }

    private static EncryptedStore Open(StoreDatabase database, byte[] secret)
    {
        var store = new EncryptedStore(database, StoreCipher.FromSecret(secret));
        try
        {
            store.CheckSecret();
            return store;
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A wrong secret would make every key look absent and the game would start over on top of the
    /// player's data; the check row turns that into an error instead.
    /// </summary>
    private void CheckSecret()
    {
        var check = database.Read(checkId);
        if (check is null && database.IsEmpty())
        {
            database.Write(checkId, cipher.Seal(checkId, checkValue));
        }
        else if (check is null || !cipher.TryOpen(checkId, check, out var plain) || !plain.AsSpan().SequenceEqual(checkValue))
        {
            throw new StoreCorruptException(Location, "does not open with the profile's secret");
        }
    }

    private StoredValue? Read(string key)
    {
        var id = cipher.KeyId(key);
        var sealedValue = database.Read(id);
        if (sealedValue is null)
        {
            return null;
        }

        if (!cipher.TryOpen(id, sealedValue, out var plain))
        {
            throw new StoreCorruptException(Location, "holds a value that fails authentication");
        }

        return StoredValue.Decode(plain) ?? throw new StoreCorruptException(Location, "holds a value in an unknown form");
    }

    private void Write(string key, byte[] plain)
    {
        var id = cipher.KeyId(key);
        database.Write(id, cipher.Seal(id, plain));
    }
}
