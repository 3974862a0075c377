using System.Numerics;

namespace DeadlockDrive.Desktop.Input;

/// <summary>
/// The sideways tilt a phone would report, emulated: it eases towards the target (keys or stick) and back to
/// level when let go, so steering by tilt feels like turning a phone rather than flicking a switch.
/// </summary>
public sealed class TiltEmulator
{
    /// <summary>Sideways gravity at full tilt, in g (a little past full steering lock).</summary>
    public const float FullTilt = 0.7f;

    /// <summary>How fast the tilt moves, in g per second: about a quarter of a second from level to full.</summary>
    public const float Rate = 2.8f;

    public float X { get; private set; }

    public void Update(float target, float dt)
    {
        float step = Rate * Math.Max(dt, 0f);
        float d = target - X;
        X = MathF.Abs(d) <= step ? target : X + MathF.Sign(d) * step;
    }

    /// <summary>Gravity seen by a phone lying face up, rolled so that <paramref name="x"/> g falls sideways.</summary>
    public static Vector3 Gravity(float x) => new(x, 0f, -MathF.Sqrt(Math.Max(0f, 1f - x * x)));
}
