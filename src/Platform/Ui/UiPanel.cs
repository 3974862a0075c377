namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// A group: its alpha multiplies every widget below it, and disabling it hides them all. With no size
/// (the default) it takes its parent's rectangle, so a window panel spans the screen; with <see cref="clip"/>
/// and a size, children draw and take touches only inside it.
/// </summary>
public sealed class UiPanel : UiWidget
{
    public bool clip;

    public UiPanel()
    {
        width = 0f;
        height = 0f;
    }

    internal override bool InheritsRectWhenEmpty => true;
}
