using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Rendering;

/// <summary>A local light (street lamps, neon, headlights). The renderer uses the nearest few.</summary>
public sealed class PointLight : Component
{
    public Color color = new(1f, 0.85f, 0.6f);

    public float range = 12f;

    public float intensity = 1f;
}
