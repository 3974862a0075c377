namespace DeadlockDrive.Platform.Prefs;

/// <summary>Another running copy of the game holds the lock on this save file.</summary>
public sealed class PrefsInUseException(string filePath)
    : IOException($"The game is already running with the save {filePath}.")
{
    public string FilePath { get; } = filePath;
}
