namespace DeadlockDrive.Platform.Physics;

/// <summary>How a force call changes a body: continuous (per second, over the fixed step) or at once; with or without mass.</summary>
public enum ForceMode
{
    /// <summary>Newtons, spread over the fixed step (mass matters).</summary>
    Force,

    /// <summary>Metres per second squared over the fixed step (mass ignored).</summary>
    Acceleration,

    /// <summary>Newton-seconds, applied at once (mass matters).</summary>
    Impulse,

    /// <summary>Metres per second, applied at once (mass ignored).</summary>
    VelocityChange,
}
