namespace DeadlockDrive.Platform.Ui;

/// <summary>How a sprite shows less than all of itself when its fill amount is below 1.</summary>
public enum UiFillMode
{
    None,
    /// <summary>From the left edge (the right with <c>invert</c>).</summary>
    Horizontal,
    /// <summary>From the bottom edge (the top with <c>invert</c>).</summary>
    Vertical,
    /// <summary>A clockwise sweep from twelve o'clock (anticlockwise with <c>invert</c>).</summary>
    Radial360,
}
