namespace DeadlockDrive.Game;

/// <summary>Names the whole game shares.</summary>
public static class GameInfo
{
    public const string Title = "Deadlock Drive";
}
