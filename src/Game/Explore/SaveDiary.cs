using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Explore;

/// <summary>On each page of the diary reader: which diary the page is.</summary>
public sealed class SaveDiary : ScriptComponent
{
    public int index;
}
