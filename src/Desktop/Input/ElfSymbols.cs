using System.Text;

namespace DeadlockDrive.Desktop.Input;

/// <summary>
/// Reads the values of named symbols from an ELF64 shared library's full symbol table (not only its
/// exports), so a function the library keeps to itself can be found at its offset from an exported one.
/// </summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2;

    /// <summary>Values of the wanted symbols that the file holds; empty if it is not a readable ELF64 file.</summary>
    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> wanted)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length < 64 || bytes[0] != 0x7F || bytes[1] != (byte)'E' || bytes[4] != 2 || bytes[5] != 1) return found;
            var span = bytes.AsSpan();
            long sectionsAt = (long)BitConverter.ToUInt64(span[0x28..]);
            int entrySize = BitConverter.ToUInt16(span[0x3A..]);
            int count = BitConverter.ToUInt16(span[0x3C..]);
            for (int i = 0; i < count; i++)
            {
                var header = span.Slice((int)(sectionsAt + (long)i * entrySize), entrySize);
                if (BitConverter.ToUInt32(header[4..]) != SymbolTable) continue;
                long at = (long)BitConverter.ToUInt64(header[0x18..]);
                long size = (long)BitConverter.ToUInt64(header[0x20..]);
                int link = (int)BitConverter.ToUInt32(header[0x28..]);
                long symbolSize = (long)BitConverter.ToUInt64(header[0x38..]);
                var names = span.Slice((int)(sectionsAt + (long)link * entrySize), entrySize);
                long namesAt = (long)BitConverter.ToUInt64(names[0x18..]);
                for (long s = at; s + symbolSize <= at + size; s += symbolSize)
                {
                    int nameAt = (int)(namesAt + BitConverter.ToUInt32(span[(int)s..]));
                    int end = span[nameAt..].IndexOf((byte)0);
                    string name = Encoding.ASCII.GetString(span.Slice(nameAt, end));
                    ulong value = BitConverter.ToUInt64(span[(int)(s + 8)..]);
                    if (value != 0 && wanted.Contains(name)) found[name] = value;
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            found.Clear();
        }

        return found;
    }
}
