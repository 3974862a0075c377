using System.Globalization;
using System.Text;

namespace DeadlockDrive.Platform.Prefs;

/// <summary>
/// The prefs file format: one flat JSON object, texts as JSON strings and integers as JSON numbers.
/// Written and read here rather than through a general serializer so that every .NET string — lone
/// surrogates included — comes back exactly. A file that is not JSON (truncated, not an object, trailing
/// text) is refused as damaged; a well-formed value the store cannot hold (true, null, 1.5, a list, an
/// object, a number past 32 bits) costs only its own key.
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

    /// <summary>Parses a whole file; throws <see cref="FormatException"/> on anything but a JSON object.</summary>
    public static List<KeyValuePair<string, object>> Read(string text) => Read(text, out _);

    /// <summary>
    /// Parses a whole file; <paramref name="dropped"/> names the keys whose values were well-formed JSON but
    /// neither a text nor a 32-bit integer (in file order). Throws <see cref="FormatException"/> on anything
    /// but a JSON object.
    /// </summary>
    public static List<KeyValuePair<string, object>> Read(string text, out List<string> dropped)
    {
        var p = new Parser(text);
        var result = p.ReadObject(out dropped);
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
        // Nesting deeper than this is refused as damaged rather than walked (no save of ours nests at all).
        private const int MaxDepth = 64;

        private readonly string s = text;

        public int Pos { get; private set; }

        public bool AtEnd => Pos >= s.Length;

        public List<KeyValuePair<string, object>> ReadObject(out List<string> dropped)
        {
            // The last of duplicate keys wins, as before; an unusable last value drops the key.
            var values = new Dictionary<string, object?>(StringComparer.Ordinal);
            var order = new List<string>();
            SkipWhite();
            Expect('{');
            SkipWhite();
            if (Peek() == '}')
            {
                Pos++;
            }
            else
            {
                while (true)
                {
                    SkipWhite();
                    var key = ReadString();
                    SkipWhite();
                    Expect(':');
                    SkipWhite();
                    object? value = ReadValue();
                    if (!values.ContainsKey(key)) order.Add(key);
                    values[key] = value;
                    SkipWhite();
                    char c = Next();
                    if (c == '}') break;
                    if (c != ',') throw Fail("',' or '}'");
                }
            }

            var list = new List<KeyValuePair<string, object>>(order.Count);
            dropped = new List<string>();
            foreach (var key in order)
            {
                if (values[key] is { } v) list.Add(new(key, v));
                else dropped.Add(key);
            }

            return list;
        }

        /// <summary>A text, a 32-bit integer, or null for any other well-formed value (skipped over).</summary>
        private object? ReadValue()
        {
            if (Peek() == '"') return ReadString();
            if (Peek() == '-' || char.IsAsciiDigit(Peek())) return ReadNumber();
            SkipOther(0);
            return null;
        }

        private void SkipOther(int depth)
        {
            if (depth > MaxDepth) throw Fail("less nesting");
            switch (Peek())
            {
                case '"':
                    ReadString();
                    return;
                case '-' or (>= '0' and <= '9'):
                    ReadNumber();
                    return;
                case 't':
                    Word("true");
                    return;
                case 'f':
                    Word("false");
                    return;
                case 'n':
                    Word("null");
                    return;
                case '[':
                    SkipList(depth);
                    return;
                case '{':
                    SkipObject(depth);
                    return;
                default:
                    throw Fail("a value");
            }
        }

        private void SkipList(int depth)
        {
            Expect('[');
            SkipWhite();
            if (Peek() == ']')
            {
                Pos++;
                return;
            }

            while (true)
            {
                SkipWhite();
                SkipOther(depth + 1);
                SkipWhite();
                char c = Next();
                if (c == ']') return;
                if (c != ',') throw Fail("',' or ']'");
            }
        }

        private void SkipObject(int depth)
        {
            Expect('{');
            SkipWhite();
            if (Peek() == '}')
            {
                Pos++;
                return;
            }

            while (true)
            {
                SkipWhite();
                ReadString();
                SkipWhite();
                Expect(':');
                SkipWhite();
                SkipOther(depth + 1);
                SkipWhite();
                char c = Next();
                if (c == '}') return;
                if (c != ',') throw Fail("',' or '}'");
            }
        }

        private void Word(string word)
        {
            if (string.CompareOrdinal(s, Pos, word, 0, word.Length) != 0) throw Fail($"'{word}'");
            Pos += word.Length;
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

        /// <summary>A JSON number: the int it names when it is whole and fits, else null (well-formed but unusable).</summary>
        private object? ReadNumber()
        {
            int start = Pos;
            if (Peek() == '-') Pos++;
            if (!char.IsAsciiDigit(Peek())) throw Fail("a digit");
            while (char.IsAsciiDigit(Peek())) Pos++;
            bool whole = true;
            if (Peek() == '.')
            {
                Pos++;
                if (!char.IsAsciiDigit(Peek())) throw Fail("a digit after '.'");
                while (char.IsAsciiDigit(Peek())) Pos++;
                whole = false;
            }

            if (Peek() is 'e' or 'E')
            {
                Pos++;
                if (Peek() is '+' or '-') Pos++;
                if (!char.IsAsciiDigit(Peek())) throw Fail("a digit in the exponent");
                while (char.IsAsciiDigit(Peek())) Pos++;
                whole = false;
            }

            if (whole && int.TryParse(s.AsSpan(start, Pos - start), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v)) return v;
            return null;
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
