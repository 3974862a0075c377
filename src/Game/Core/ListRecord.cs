using System.Globalization;
using System.Text;
using DeadlockDrive.Platform.Prefs;

namespace DeadlockDrive.Game.Core;

/// <summary>
/// A record of integers stored as text with a comma after every element ("0,0,0,"). The owner's array
/// decides the length: extra stored pieces are ignored and the next write stores the array's own length.
/// </summary>
public sealed class ListRecord
{
    private readonly int? emptyFill;

    /// <param name="key">The store key.</param>
    /// <param name="emptyFill">What a missing record fills the array with before the default is written; null keeps
    /// the array as the scene gave it.</param>
    public ListRecord(string key, int? emptyFill)
    {
        Key = key;
        this.emptyFill = emptyFill;
    }

    public string Key { get; }

    /// <summary>
    /// Reads the record into <paramref name="array"/>. A missing record takes the default action (fill, then
    /// write the array) and returns false. Otherwise each position is parsed in order and
    /// <paramref name="onElement"/> is told its index right after. A position the text is too short for, or whose
    /// piece is not a decimal integer, keeps the array's own value; the game never writes such a record, and the
    /// owner's next write repairs it.
    /// </summary>
    public bool Read(int[] array, Action<int>? onElement = null)
    {
        var text = Prefs.GetString(Key);
        if (text.Length < 1)
        {
            if (emptyFill is { } fill) Array.Fill(array, fill);
            Write(array);
            return false;
        }

        Parse(text, array, onElement);
        return true;
    }

    public void Write(int[] array) => Prefs.SetString(Key, Format(array));

    /// <summary>Every element followed by ",", the last one included.</summary>
    public static string Format(int[] array)
    {
        var text = new StringBuilder(array.Length * 2);
        foreach (var value in array)
            text.Append(value.ToString(CultureInfo.InvariantCulture)).Append(',');
        return text.ToString();
    }

    /// <summary>Parses the pieces of <paramref name="text"/> into the positions of <paramref name="array"/>.</summary>
    public static void Parse(string text, int[] array, Action<int>? onElement = null)
    {
        var pieces = text.Split(',');
        for (var i = 0; i < array.Length; i++)
        {
            if (i < pieces.Length && TryParseElement(pieces[i], out var value)) array[i] = value;
            onElement?.Invoke(i);
        }
    }

    /// <summary>A plain decimal 32-bit integer: an optional sign and digits, nothing else.</summary>
    public static bool TryParseElement(string piece, out int value) =>
        int.TryParse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
