using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Platform.Effects;

/// <summary>
/// Shakes its object (put it on the camera, or a child the camera hangs from) by a noise offset of its
/// local position that dies away over the shake's duration. The offset is added on top of whatever else
/// moves the object, and removed again when the shake ends. The last one woken is <see cref="Instance"/>.
/// </summary>
public sealed class CameraShake : Component
{
    /// <summary>How many times a second the offset changes direction.</summary>
    public float frequency = 25f;

    private Vector3 applied;
    private float amount;
    private float duration;
    private float remaining;
    private float phase;

    /// <summary>The shared shake of the main camera, if one is awake.</summary>
    public static CameraShake? Instance { get; private set; }

    public bool IsShaking => remaining > 0f;

    /// <summary>Starts (or replaces with a stronger) shake of <paramref name="strength"/> metres for <paramref name="seconds"/>.</summary>
    public void Shake(float strength, float seconds)
    {
        if (strength <= 0f || seconds <= 0f) return;
        if (IsShaking && amount * (remaining / duration) > strength) return;
        amount = strength;
        duration = seconds;
        remaining = seconds;
    }

    public void StopShake()
    {
        remaining = 0f;
        RemoveOffset();
    }

    protected override void Awake() => Instance = this;

    protected override void OnDisable() => StopShake();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void LateUpdate()
    {
        RemoveOffset();
        if (remaining <= 0f) return;
        remaining = MathF.Max(0f, remaining - Time.DeltaTime);
        phase += Time.DeltaTime * frequency;
        float decay = remaining / duration;
        // Each axis is within ±1 and z is halved, so the offset never exceeds the shake's strength.
        applied = amount * decay / 1.5f * new Vector3(Noise(phase, 0.0f), Noise(phase, 17.3f), Noise(phase, 41.9f) * 0.5f);
        Transform.LocalPosition += applied;
    }

    private void RemoveOffset()
    {
        if (applied == Vector3.Zero) return;
        Transform.LocalPosition -= applied;
        applied = Vector3.Zero;
    }

    /// <summary>Smooth noise in -1..1 from a few incommensurate sines.</summary>
    private static float Noise(float t, float offset) =>
        (MathF.Sin(t * 1.0f + offset) + MathF.Sin(t * 2.31f + offset * 1.7f) * 0.5f) / 1.5f;
}
