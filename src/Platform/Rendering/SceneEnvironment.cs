using System.Numerics;

namespace DeadlockDrive.Platform.Rendering;

/// <summary>The look of a scene as a whole: sky, fog, sun and ambient light.</summary>
public sealed class SceneEnvironment
{
    public Color SkyColor { get; set; } = Color.Hex(0x1a2233);

    /// <summary>Sky colour at the horizon (a vertical gradient to <see cref="SkyColor"/>).</summary>
    public Color HorizonColor { get; set; } = Color.Hex(0x3a4a66);

    public Color FogColor { get; set; } = Color.Hex(0x1a2233);

    /// <summary>Distance where fog starts and where it is complete, in metres; FogEnd ≤ 0 turns fog off.</summary>
    public float FogStart { get; set; } = 60f;

    public float FogEnd { get; set; } = 220f;

    /// <summary>Direction the sunlight travels (pointing from the sun to the ground).</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));

    public Color SunColor { get; set; } = new(1f, 0.95f, 0.85f);

    public float SunIntensity { get; set; } = 1f;

    public Color AmbientColor { get; set; } = new(0.35f, 0.38f, 0.45f);

    public bool Shadows { get; set; } = true;
}
