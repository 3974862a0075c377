namespace DeadlockDrive.Platform.Scene;

/// <summary>Tags the engine itself knows; games add their own strings freely.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string MainCamera = "MainCamera";
}
