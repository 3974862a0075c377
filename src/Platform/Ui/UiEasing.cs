namespace DeadlockDrive.Platform.Ui;

public enum UiEasing
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
    /// <summary>Overshoots a little and settles: windows that pop in.</summary>
    BackOut,
}
