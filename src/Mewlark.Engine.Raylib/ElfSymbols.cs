/*
 * Looks up symbols by parsing the ELF file's bytes directly, without loading it as a library. Find
 * walks the section headers, and for each full symbol table follows its link to the section
 * holding the names, then compares every entry's name with those asked for. Names not found are
 * simply absent from the result.
 */
using System.Buffers.Binary;
using System.Text;

namespace Mewlark.Engine.Raylib;

/// <summary>Reads the value of a named symbol from the full symbol table of a 64-bit little-endian ELF file.</summary>
static class ElfSymbols
{
    /// <summary>
    /// Type 2 is the full table, which stripping removes; the dynamic symbol table has another type
    /// and is passed over.
    /// </summary>
    const int SymbolTable = 2;
    const int SymbolSize = 24;

    /// <summary>The symbols' values (offsets from the load address), for those of <paramref name="names"/> found.</summary>
    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        var file = File.ReadAllBytes(path);
        var span = file.AsSpan();
        // The header takes 64 bytes, so this length check keeps the fixed reads below in range.
        // Another format gives an empty result, while offsets that lead outside the file throw.
        if (file.Length < 64 || !span[..4].SequenceEqual("\u007fELF"u8) || file[4] != 2 || file[5] != 1) return found;
        var sectionsAt = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]));
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]);
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        for (var i = 0; i < sectionCount; i++)
        {
            var section = span.Slice(sectionsAt + i * sectionSize, sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTable) continue;
            var symbols = span.Slice(checked((int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..])),
                checked((int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..])));
            var link = BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
            var strings = span.Slice(sectionsAt + (int)link * sectionSize, sectionSize);
            var text = span.Slice(checked((int)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..])),
                checked((int)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x20..])));
            // A partial entry at the end is ignored: 50 bytes hold entries at 0 and 24, and 48 +
            // 24 exceeds 50.
            for (var at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
            {
                var symbol = symbols.Slice(at, SymbolSize);
                var name = text[(int)BinaryPrimitives.ReadUInt32LittleEndian(symbol)..];
                var end = name.IndexOf((byte)0);
                var key = Encoding.ASCII.GetString(end < 0 ? name : name[..end]);
                var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                // Undefined symbols normally carry the value zero, so they count as not found; for
                // a repeated name the last value wins.
                if (value != 0 && names.Contains(key)) found[key] = value;
            }
        }
        return found;
    }
}
