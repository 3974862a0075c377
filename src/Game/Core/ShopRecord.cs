using System.Globalization;
using DeadlockDrive.Platform.Prefs;

namespace DeadlockDrive.Game.Core;

/// <summary>The gold and the number of lives, stored as a plain pair "gold,lives" with no comma after.</summary>
public sealed class ShopRecord
{
    public ShopRecord(string key) => Key = key;

    public string Key { get; }

    /// <summary>
    /// Reads gold and lives. A missing record stores the values passed in (500 and 0 in a fresh game) and
    /// returns false. A missing or damaged piece keeps the value passed in; pieces after the second are ignored.
    /// </summary>
    public bool Read(ref int gold, ref int lives)
    {
        var text = Prefs.GetString(Key);
        if (text.Length < 1)
        {
            Write(gold, lives);
            return false;
        }

        var pieces = text.Split(',');
        if (ListRecord.TryParseElement(pieces[0], out var g)) gold = g;
        if (pieces.Length > 1 && ListRecord.TryParseElement(pieces[1], out var l)) lives = l;
        return true;
    }

    public void Write(int gold, int lives) => Prefs.SetString(Key, Format(gold, lives));

    public static string Format(int gold, int lives) =>
        gold.ToString(CultureInfo.InvariantCulture) + "," + lives.ToString(CultureInfo.InvariantCulture);
}
