using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Desktop.Showcase;

/// <summary>Swings the showcase camera slowly around the crossing so light and shadow can be judged in motion.</summary>
public sealed class ShowcaseOrbit : ScriptComponent
{
    public Vector3 target = new(0f, 1.5f, 8f);
    public float radius = 12f;
    public float height = 7f;
    public float degreesPerSecond = 4f;
    public float startAngle = 200f;

    protected override void LateUpdate() => Place(startAngle + Time.GameTime * degreesPerSecond);

    protected override void Awake() => Place(startAngle);

    private void Place(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        Transform.Position = target + new Vector3(MathF.Sin(a) * radius, height, MathF.Cos(a) * radius);
        Transform.LookAt(target);
    }
}
