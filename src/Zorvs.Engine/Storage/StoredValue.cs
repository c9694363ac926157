using System.Buffers.Binary;

namespace Zorvs.Engine.Storage;

/// <summary>
/// The plain form of a base-store value: a kind byte, then a little-endian integer or UTF-8 text.
/// A key holds one kind; reading it as the other kind gives the caller's default.
/// </summary>
internal readonly record struct StoredValue(int? Int, string? Text)
{
    private const byte IntKind = 1;
    private const byte TextKind = 2;

    public static byte[] Encode(int value)
    {
        var bytes = new byte[1 + sizeof(int)];
        bytes[0] = IntKind;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1), value);
        return bytes;
    }

    public static byte[] Encode(string value)
    {
        var bytes = new byte[1 + StoreCipher.Utf8.GetByteCount(value)];
        bytes[0] = TextKind;
        StoreCipher.Utf8.GetBytes(value, bytes.AsSpan(1));
        return bytes;
    }

    /// <summary>Reads a plain value back; null when it is not in a form this program writes.</summary>
    public static StoredValue? Decode(byte[] bytes)
    {
        if (bytes.Length == 1 + sizeof(int) && bytes[0] == IntKind)
        {
            return new StoredValue(BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1)), null);
        }

        if (bytes.Length >= 1 && bytes[0] == TextKind)
        {
            try
            {
                return new StoredValue(null, StoreCipher.Utf8.GetString(bytes, 1, bytes.Length - 1));
            }
            catch (ArgumentException)
            {
                return null;
            }
        }

        return null;
    }
}
