using DeadlockDrive.Platform.Input;

namespace DeadlockDrive.Platform.Scripting;

/// <summary>
/// One primitive step. Compound lines (tap, hold, click, drag) are expanded by the parser into these, each
/// keeping the line it came from. Coordinates are window pixels (the
/// interface's virtual 1280×720 at the default window size).
/// </summary>
public sealed record ScriptStep(int Line, ScriptOp Op)
{
    public Key Key { get; init; }

    public string Text { get; init; } = "";

    public float X { get; init; }

    public float Y { get; init; }

    /// <summary>World z of a placement (its x and y are <see cref="X"/> and <see cref="Y"/>).</summary>
    public float Z { get; init; }

    /// <summary>Heading of a placement, degrees about the vertical.</summary>
    public float Yaw { get; init; }

    /// <summary>Wait length: seconds, or frames when <see cref="InFrames"/>.</summary>
    public float Amount { get; init; }

    public bool InFrames { get; init; }
}
