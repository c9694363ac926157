using System.Buffers;
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Zorvs.Server.Tree;

/// <summary>
/// The families of an object written at a path (each direct child with everything below it), each with a
/// digest of its rows, so a writer that knows what it stored last can skip the families that did not change.
/// </summary>
internal static class FamilyHashes
{
    /// <summary>
    /// The digest of each family of <paramref name="flattened"/> written at <paramref name="target"/>, null for
    /// a family holding an increment (its value is known only in the transaction); null when the value written
    /// is not an object or sits at the root.
    /// </summary>
    public static Dictionary<string, UInt128?>? Of(DbPath target, Flattened flattened)
    {
        var rows = flattened.Rows;
        if (target.IsRoot || rows.Count == 0 || rows[0].Kind != NodeKind.Object || rows[0].Path.Text != target.Text)
            return null;
        int depth = target.Keys.Count;
        var families = new Dictionary<string, UInt128?>(StringComparer.Ordinal);
        var buffer = new ArrayBufferWriter<byte>(4096);
        for (int start = 1; start < rows.Count;)
        {
            string name = rows[start].Path.Keys[depth];
            int end = start + 1;
            while (end < rows.Count && rows[end].Path.Keys[depth] == name)
                end++;
            buffer.ResetWrittenCount();
            for (int i = start; i < end; i++)
                Append(buffer, rows[i], target.Text.Length + 1);
            // A name seen twice was not one run of rows: leave it unknown rather than digest half of it.
            families[name] = families.ContainsKey(name) ? null : Digest(buffer.WrittenSpan);
            start = end;
        }
        foreach (var increment in flattened.Increments)
        {
            if (increment.Path.Keys.Count > depth && target.Contains(increment.Path))
                families[increment.Path.Keys[depth]] = null;
        }
        return families;
    }

    // Every field with its length, so that no two different rows give the same bytes.
    private static void Append(ArrayBufferWriter<byte> buffer, NodeRow row, int relativeFrom)
    {
        AppendText(buffer, row.Path.Text.AsSpan(relativeFrom));
        var fixedPart = buffer.GetSpan(10);
        fixedPart[0] = (byte)row.Kind;
        fixedPart[1] = row.Num is null ? (byte)0 : (byte)1;
        BinaryPrimitives.WriteInt64LittleEndian(fixedPart[2..], BitConverter.DoubleToInt64Bits(row.Num ?? 0));
        buffer.Advance(10);
        if (row.Str is null)
        {
            BinaryPrimitives.WriteInt32LittleEndian(buffer.GetSpan(4), -1);
            buffer.Advance(4);
        }
        else
        {
            AppendText(buffer, row.Str);
        }
    }

    private static void AppendText(ArrayBufferWriter<byte> buffer, ReadOnlySpan<char> text)
    {
        var bytes = MemoryMarshal.AsBytes(text);
        var span = buffer.GetSpan(4 + bytes.Length);
        BinaryPrimitives.WriteInt32LittleEndian(span, text.Length);
        bytes.CopyTo(span[4..]);
        buffer.Advance(4 + bytes.Length);
    }

    // Half of SHA-256: no one finds two families with one digest, not even for their own records.
    private static UInt128 Digest(ReadOnlySpan<byte> bytes)
    {
        Span<byte> hash = stackalloc byte[32];
        SHA256.HashData(bytes, hash);
        return BinaryPrimitives.ReadUInt128LittleEndian(hash);
    }
}
