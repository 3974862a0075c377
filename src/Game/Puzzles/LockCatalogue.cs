using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles;

/// <summary>A lock screen that can be opened on its own: its name and a builder that makes it under a parent.</summary>
public sealed record LockScreenEntry(string Name, string TitleKey, Func<Transform, UiTween> Build);

/// <summary>
/// Every lock screen of the game, for the developer scene that opens each on its own (screenshots, scripted
/// runs). A new lock screen adds its entry here.
/// </summary>
public static class LockCatalogue
{
    private static readonly List<LockScreenEntry> entries = [new("Kit", "Lock.KitTitle", KitSample.Build), .. StandaloneLocks.Entries];

    public static IReadOnlyList<LockScreenEntry> Entries => entries;

    public static void Add(LockScreenEntry entry)
    {
        entries.RemoveAll(e => e.Name == entry.Name);
        entries.Add(entry);
    }
}
