using System.Globalization;
using System.Security.Cryptography;

namespace Zorvs.Engine.Storage;

/// <summary>
/// A key space of its own inside a base store: key names and values are encrypted with a key
/// derived from a password and a salt, and each pair is kept as text in the base store, so a
/// layered key never names the same value as a base key of the same name. Integers are kept as
/// their decimal text.
/// </summary>
public sealed class LayeredStore : IKeyValueStore, IDisposable
{
    /// <summary>Iterations of PBKDF2-SHA256; the derivation runs once per start-up.</summary>
    public const int Iterations = 100_000;

    /// <summary>The base key of the password check; game keys never start with a control character.</summary>
    private const string CheckKey = "\u0001LayeredStoreCheck";
    private static readonly byte[] checkValue = "zorvs layered store"u8.ToArray();

    private readonly IKeyValueStore baseStore;
    private readonly StoreCipher cipher;

    private LayeredStore(IKeyValueStore baseStore, StoreCipher cipher)
    {
        this.baseStore = baseStore;
        this.cipher = cipher;
    }

    /// <inheritdoc />
    public string Location => baseStore.Location;

    /// <summary>Makes the layer over <paramref name="baseStore"/> usable; called once at start-up.</summary>
    /// <exception cref="StoreCorruptException">The base store holds a layer written with another password or salt.</exception>
    public static LayeredStore Open(IKeyValueStore baseStore, string password, string salt) => Open(baseStore, DeriveSecret(password, salt));

    /// <summary>The layer's key from its password and salt; the slow part of an open, so it may run beside other work.</summary>
    public static byte[] DeriveSecret(string password, string salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, StoreCipher.Utf8.GetBytes(salt), Iterations, HashAlgorithmName.SHA256, EncryptedStore.SecretSize);

    /// <summary>Makes the layer over <paramref name="baseStore"/> usable with a key from <see cref="DeriveSecret"/>.</summary>
    /// <exception cref="StoreCorruptException">The base store holds a layer written with another key.</exception>
    public static LayeredStore Open(IKeyValueStore baseStore, byte[] secret)
    {
        var store = new LayeredStore(baseStore, StoreCipher.FromSecret(secret));
        try
        {
            store.CheckPassword();
            return store;
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    /// <summary>The stored value parsed as a decimal integer; 0 when absent or not a decimal integer.</summary>
    public int GetInt(string key) => GetInt(key, 0);

    /// <summary>The stored value parsed as a decimal integer; the default when absent or not a decimal integer.</summary>
    public int GetInt(string key, int defaultValue) =>
        int.TryParse(ReadText(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <inheritdoc />
    public string GetText(string key) => GetText(key, "");

    /// <inheritdoc />
    public string GetText(string key, string defaultValue) => ReadText(key) ?? defaultValue;

    /// <inheritdoc />
    public void SetInt(string key, int value) => SetText(key, value.ToString(CultureInfo.InvariantCulture));

    /// <inheritdoc />
    public void SetText(string key, string value)
    {
        var id = cipher.Key(key);
        baseStore.SetText(id.Row, Convert.ToBase64String(cipher.Seal(id.Id, StoreCipher.Utf8.GetBytes(value))));
    }

    /// <inheritdoc />
    public bool HasKey(string key) => baseStore.HasKey(cipher.Key(key).Row);

    /// <inheritdoc />
    public void DeleteKey(string key) => baseStore.DeleteKey(cipher.Key(key).Row);

    /// <inheritdoc />
    public bool Save() => baseStore.Save();

    /// <inheritdoc />
    public StoreTransaction BeginTransaction() => baseStore.BeginTransaction();

    /// <summary>Releases the layer's key; the base store stays open.</summary>
    public void Dispose() => cipher.Dispose();

    /// <summary>A wrong password would make every layered key look absent; refuse it instead.</summary>
    private void CheckPassword()
    {
        if (!baseStore.HasKey(CheckKey))
        {
            baseStore.SetText(CheckKey, Convert.ToBase64String(cipher.Seal(cipher.KeyId(CheckKey), checkValue)));
            return;
        }

        var plain = Unseal(cipher.KeyId(CheckKey), baseStore.GetText(CheckKey));
        if (plain is null || !plain.AsSpan().SequenceEqual(checkValue))
        {
            throw new StoreCorruptException(Location, "holds a layered store that does not open with the profile's password and salt");
        }
    }

    private string? ReadText(string key)
    {
        var id = cipher.Key(key);
        if (!baseStore.HasKey(id.Row))
        {
            return null;
        }

        var plain = Unseal(id.Id, baseStore.GetText(id.Row)) ?? throw new StoreCorruptException(Location, "holds a layered value that fails authentication");
        try
        {
            return StoreCipher.Utf8.GetString(plain);
        }
        catch (ArgumentException exception)
        {
            throw new StoreCorruptException(Location, "holds a layered value that is not text", exception);
        }
    }

    private byte[]? Unseal(byte[] id, string stored)
    {
        var sealedValue = new byte[stored.Length];
        if (!Convert.TryFromBase64String(stored, sealedValue, out var length))
        {
            return null;
        }

        return cipher.TryOpen(id, sealedValue[..length], out var plain) ? plain : null;
    }
}
