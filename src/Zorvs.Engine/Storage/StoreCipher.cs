using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Zorvs.Engine.Storage;

/// <summary>
/// The cryptography of one key space: key names become keyed hashes so they cannot be read from the
/// file, values are sealed with AES-GCM bound to their key's hash so they cannot be moved to another key.
/// </summary>
internal sealed class StoreCipher : IDisposable
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    /// <summary>Strict UTF-8: a text with a broken surrogate is refused rather than silently altered.</summary>
    public static UTF8Encoding Utf8 { get; } = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Length in bytes of a row hash and of the store-wide digest.</summary>
    public const int DigestSize = 32;

    private readonly AesGcm aes;
    private readonly byte[] nameKey;
    private readonly IncrementalHash rowHash;
    private readonly byte[] randomBlock = new byte[NonceSize * 256];
    private int randomAt = NonceSize * 256;

    // A key name's hash costs more than the rest of a write; a game uses a fixed set of names, so each is hashed once.
    private readonly ConcurrentDictionary<string, StoreKey> keys = new(StringComparer.Ordinal);

    private StoreCipher(byte[] valueKey, byte[] nameKey, byte[] digestKey)
    {
        aes = new AesGcm(valueKey, TagSize);
        this.nameKey = nameKey;
        rowHash = IncrementalHash.CreateHMAC(HashAlgorithmName.SHA256, digestKey);
    }

    /// <summary>Loads the platform's cryptography library, so that the first store opened later finds it ready.</summary>
    public static void LoadLibrary() => SHA256.HashData(ReadOnlySpan<byte>.Empty);

    /// <summary>Derives the value and name keys from one secret, so neither key is reused for both purposes.</summary>
    public static StoreCipher FromSecret(byte[] secret)
    {
        var valueKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, secret, KeySize, info: "zorvs store values"u8.ToArray());
        var nameKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, secret, KeySize, info: "zorvs store names"u8.ToArray());
        var digestKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, secret, KeySize, info: "zorvs store digest"u8.ToArray());
        return new StoreCipher(valueKey, nameKey, digestKey);
    }

    /// <summary>
    /// Folds one row into a store-wide digest (XOR of each row's keyed hash), so adding or removing a row
    /// costs one hash whatever the store's size, and nobody without the secret can make a digest fit.
    /// </summary>
    public void ToggleRow(byte[] digest, byte[] id, byte[] sealedValue)
    {
        Span<byte> row = stackalloc byte[DigestSize];
        Span<byte> length = stackalloc byte[sizeof(int)];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(length, id.Length);
        rowHash.AppendData(length);
        rowHash.AppendData(id);
        rowHash.AppendData(sealedValue);
        rowHash.GetHashAndReset(row);
        for (int i = 0; i < DigestSize; i++)
        {
            digest[i] ^= row[i];
        }
    }

    /// <summary>The stored identity of a key name.</summary>
    public byte[] KeyId(string name) => Key(name).Id;

    /// <summary>The stored identity of a key name with its text form; the same instance for every use of the name, never to be changed.</summary>
    public StoreKey Key(string name)
    {
        if (!keys.TryGetValue(name, out var key))
        {
            var id = HMACSHA256.HashData(nameKey, Utf8.GetBytes(name));
            key = keys.GetOrAdd(name, new StoreKey(id, Convert.ToBase64String(id)));
        }

        return key;
    }

    /// <summary>Encrypts <paramref name="plain"/> under a fresh random nonce: nonce, tag, then cipher text.</summary>
    public byte[] Seal(byte[] keyId, byte[] plain)
    {
        var sealedValue = new byte[NonceSize + TagSize + plain.Length];
        var nonce = sealedValue.AsSpan(0, NonceSize);
        TakeRandom(nonce);
        aes.Encrypt(nonce, plain, sealedValue.AsSpan(NonceSize + TagSize), sealedValue.AsSpan(NonceSize, TagSize), keyId);
        return sealedValue;
    }

    // One call to the system's generator costs as much as the encryption; nonces are taken from a block of its output.
    private void TakeRandom(Span<byte> into)
    {
        if (randomAt + into.Length > randomBlock.Length)
        {
            RandomNumberGenerator.Fill(randomBlock);
            randomAt = 0;
        }

        randomBlock.AsSpan(randomAt, into.Length).CopyTo(into);
        randomBlock.AsSpan(randomAt, into.Length).Clear();
        randomAt += into.Length;
    }

    /// <summary>Decrypts a sealed value; false when it was damaged or belongs to another key or secret.</summary>
    public bool TryOpen(byte[] keyId, byte[] sealedValue, out byte[] plain)
    {
        plain = [];
        if (sealedValue.Length < NonceSize + TagSize)
        {
            return false;
        }

        var output = new byte[sealedValue.Length - NonceSize - TagSize];
        try
        {
            aes.Decrypt(sealedValue.AsSpan(0, NonceSize), sealedValue.AsSpan(NonceSize + TagSize),
                sealedValue.AsSpan(NonceSize, TagSize), output, keyId);
        }
        catch (CryptographicException)
        {
            return false;
        }

        plain = output;
        return true;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        aes.Dispose();
        rowHash.Dispose();
    }
}
