using System.Buffers.Binary;
using System.Text;

namespace Zorvs.Desktop.Input;

/// <summary>
/// Reads function addresses, relative to the library's load address, from the full symbol table (".symtab") of a
/// 64-bit little-endian ELF library: it lists the library's own functions besides the ones it exports. A stripped
/// library, or a file that is no such library, yields none.
/// </summary>
internal static class ElfSymbols
{
    private const int SymbolTableType = 2;
    private const int FunctionType = 2;
    private const int SymbolSize = 24;
    private const int SectionHeaderSize = 64;

    /// <summary>The addresses of those of <paramref name="names"/> that the file at <paramref name="path"/> defines as functions.</summary>
    public static Dictionary<string, ulong> Functions(string path, IReadOnlySet<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        try
        {
            using var file = File.OpenRead(path);
            Span<byte> header = stackalloc byte[64];
            if (file.Read(header) != header.Length || !header[..4].SequenceEqual("\u007fELF"u8) || header[4] != 2 || header[5] != 1)
                return found;
            long sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x28..]);
            int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(header[0x3C..]);
            byte[] sections = ReadAt(file, sectionsAt, sectionCount * SectionHeaderSize);
            for (int i = 0; i < sectionCount; i++)
            {
                var section = sections.AsSpan(i * SectionHeaderSize, SectionHeaderSize);
                if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTableType)
                    continue;
                int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
                var strings = sections.AsSpan(link * SectionHeaderSize, SectionHeaderSize);
                byte[] symbols = ReadAt(file, (long)BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]));
                byte[] text = ReadAt(file, (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x20..]));
                Collect(symbols, text, names, found);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Unreadable or not an ELF library: nothing found.
        }
        return found;
    }

    private static void Collect(byte[] symbols, byte[] text, IReadOnlySet<string> names, Dictionary<string, ulong> found)
    {
        for (int at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
        {
            var symbol = symbols.AsSpan(at, SymbolSize);
            ulong value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            if ((symbol[4] & 0xF) != FunctionType || value == 0)
                continue;
            int start = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
            if (start >= text.Length)
                continue;
            int end = Array.IndexOf(text, (byte)0, start);
            string name = Encoding.ASCII.GetString(text, start, (end < 0 ? text.Length : end) - start);
            if (names.Contains(name))
                found[name] = value;
        }
    }

    private static byte[] ReadAt(FileStream file, long offset, int length)
    {
        var bytes = new byte[length];
        file.Position = offset;
        file.ReadExactly(bytes);
        return bytes;
    }
}
