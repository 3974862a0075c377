using System.Numerics;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Platform.Effects;

/// <summary>One live particle, in world space, as the renderer draws it.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Seconds left to live.</summary>
    public float Life;

    /// <summary>Seconds it lives in all (colour and size move from start to end over it).</summary>
    public float Lifetime;
}
