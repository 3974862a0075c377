using System.Globalization;
using System.Text;

namespace DeadlockDrive.Platform.Prefs;

/// <summary>
/// The prefs file format: one flat JSON object, texts as JSON strings and integers as JSON numbers.
/// Written and read here rather than through a general serializer so that every .NET string — lone
/// surrogates included — comes back exactly, and so that anything else (a truncated file, a nested value,
/// a number out of range) is refused as damaged.
/// </summary>
internal static class PrefsJson
{
    public static string Write(IReadOnlyList<KeyValuePair<string, object>> entries)
    {
        var sb = new StringBuilder(64 + entries.Count * 32);
        sb.Append("{\n");
        for (int i = 0; i < entries.Count; i++)
        {
            sb.Append("  ");
            WriteString(sb, entries[i].Key);
            sb.Append(": ");
            if (entries[i].Value is int n) sb.Append(n.ToString(CultureInfo.InvariantCulture));
            else WriteString(sb, (string)entries[i].Value);
            if (i < entries.Count - 1) sb.Append(',');
            sb.Append('\n');
        }

        sb.Append("}\n");
        return sb.ToString();
    }

    /// <summary>Parses a whole file; throws <see cref="FormatException"/> on anything but a flat object.</summary>
    public static List<KeyValuePair<string, object>> Read(string text)
    {
        var p = new Parser(text);
        var result = p.ReadObject();
        p.SkipWhite();
        if (!p.AtEnd) throw new FormatException($"Unexpected text after the object at {p.Pos}.");
        return result;
    }

    private static void WriteString(StringBuilder sb, string s)
    {
        sb.Append('"');
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                default:
                    bool pairedHigh = char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]);
                    if (pairedHigh)
                    {
                        sb.Append(c).Append(s[++i]);
                    }
                    else if (c < 0x20 || char.IsSurrogate(c) || c is '\u2028' or '\u2029' or '\uFEFF')
                    {
                        // Escaped so that the file stays valid UTF-8 and a lone surrogate survives.
                        sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        sb.Append(c);
                    }

                    break;
            }
        }

        sb.Append('"');
    }

    private sealed class Parser(string text)
    {
        private readonly string s = text;

        public int Pos { get; private set; }

        public bool AtEnd => Pos >= s.Length;

        public List<KeyValuePair<string, object>> ReadObject()
        {
            var list = new List<KeyValuePair<string, object>>();
            var seen = new HashSet<string>(StringComparer.Ordinal);
            SkipWhite();
            Expect('{');
            SkipWhite();
            if (Peek() == '}')
            {
                Pos++;
                return list;
            }

            while (true)
            {
                SkipWhite();
                var key = ReadString();
                SkipWhite();
                Expect(':');
                SkipWhite();
                object value = Peek() == '"' ? ReadString() : ReadInt();
                if (seen.Add(key)) list.Add(new(key, value));
                else list[list.FindIndex(e => e.Key == key)] = new(key, value);
                SkipWhite();
                char c = Next();
                if (c == '}') return list;
                if (c != ',') throw Fail("',' or '}'");
            }
        }

        public void SkipWhite()
        {
            while (Pos < s.Length && s[Pos] is ' ' or '\t' or '\n' or '\r') Pos++;
        }

        private string ReadString()
        {
            Expect('"');
            var sb = new StringBuilder();
            while (true)
            {
                char c = Next();
                if (c == '"') return sb.ToString();
                if (c < 0x20) throw Fail("no raw control character in a string");
                if (c != '\\')
                {
                    sb.Append(c);
                    continue;
                }

                char e = Next();
                switch (e)
                {
                    case '"': sb.Append('"'); break;
                    case '\\': sb.Append('\\'); break;
                    case '/': sb.Append('/'); break;
                    case 'b': sb.Append('\b'); break;
                    case 'f': sb.Append('\f'); break;
                    case 'n': sb.Append('\n'); break;
                    case 'r': sb.Append('\r'); break;
                    case 't': sb.Append('\t'); break;
                    case 'u':
                        if (Pos + 4 > s.Length || !int.TryParse(s.AsSpan(Pos, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int code))
                            throw Fail("four hex digits");
                        Pos += 4;
                        sb.Append((char)code);
                        break;
                    default: throw Fail("an escape");
                }
            }
        }

        private int ReadInt()
        {
            int start = Pos;
            if (Peek() == '-') Pos++;
            while (Pos < s.Length && char.IsAsciiDigit(s[Pos])) Pos++;
            if (!int.TryParse(s.AsSpan(start, Pos - start), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v))
                throw Fail("a text or a whole number");
            return v;
        }

        private char Peek() => Pos < s.Length ? s[Pos] : '\0';

        private char Next()
        {
            if (Pos >= s.Length) throw new FormatException("The file ends too early.");
            return s[Pos++];
        }

        private void Expect(char c)
        {
            if (Next() != c) throw Fail($"'{c}'");
        }

        private FormatException Fail(string wanted) => new($"Expected {wanted} at {Pos}.");
    }
}
