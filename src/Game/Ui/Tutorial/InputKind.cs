namespace DeadlockDrive.Game.Ui.Tutorial;

/// <summary>What the player is using right now, for the tips that name keys.</summary>
public enum InputKind
{
    Keyboard,
    Pad,
    Touch,
}
