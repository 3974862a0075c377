using DeadlockDrive.Platform.Prefs;

namespace DeadlockDrive.Game.Core;

/// <summary>A record held with the store's integer operations; a missing one reads as 0.</summary>
public sealed class IntRecord
{
    public IntRecord(string key) => Key = key;

    public string Key { get; }

    public int Read() => Prefs.GetInt(Key);

    public void Write(int value) => Prefs.SetInt(Key, value);
}
