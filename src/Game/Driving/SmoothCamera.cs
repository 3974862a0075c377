using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Driving;

/// <summary>
/// The driving camera: swings to the car's heading with a lag at a fixed pitch, and pulls in when something
/// stands between the car and the camera. It stands still unless the game is in play.
/// </summary>
public sealed class SmoothCamera : ScriptComponent
{
    public SceneObject? target;

    /// <summary>Height above the car's origin that the camera looks at and orbits (m).</summary>
    public float targetHeight = 1.7f;

    public float distance = 5f;

    /// <summary>How far in front of an obstacle the camera stops (m).</summary>
    public float offsetFromWall = 0.1f;

    public float maxDistance = 10f;
    public float minDistance = 0.6f;
    public float xMinLimit = -80f;
    public float xMaxLimit = 80f;

    /// <summary>Speed of the swing to the car's heading (per second).</summary>
    public float rotationDampening = 3f;

    /// <summary>Speed of the distance easing (per second).</summary>
    public float zoomDampening = 5f;

    /// <summary>What the view test collides with.</summary>
    public int collisionLayers = Layers.All;

    private float xDeg;
    private float yDeg;
    private float currentDistance;
    private float desiredDistance;
    private float correctedDistance;

    /// <summary>The distance used last frame (m).</summary>
    public float CurrentDistance => currentDistance;

    /// <summary>Wraps once by a full turn, then clamps.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f) angle += 360f;
        if (angle > 360f) angle -= 360f;
        return Math.Clamp(angle, min, max);
    }

    protected override void OnEnable()
    {
        target ??= SceneObject.FindWithTag("Player");
        var euler = Transform.EulerAngles;
        xDeg = euler.X;
        yDeg = euler.Y;
        currentDistance = desiredDistance = correctedDistance = distance;
        if (GetComponent<Rigidbody>() is { } body) body.freezeRotation = true;
    }

    protected override void LateUpdate()
    {
        if (GameController.gameStatus != GameStatus.Play || !SceneObject.Exists(target)) return;
        var dt = Time.DeltaTime;

        yDeg = EulerMath.LerpAngle(Transform.EulerAngles.Y, target!.Transform.EulerAngles.Y, MathF.Min(rotationDampening * dt, 1f));
        xDeg = ClampAngle(xDeg, xMinLimit, xMaxLimit);
        var rotation = EulerMath.FromEuler(new Vector3(xDeg, yDeg, 0f));

        desiredDistance = Math.Clamp(desiredDistance, minDistance, maxDistance);
        correctedDistance = desiredDistance;

        var lookAt = target.Transform.Position + new Vector3(0f, targetHeight, 0f);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var wanted = lookAt - forward * desiredDistance;

        var zoomStep = MathF.Min(zoomDampening * dt, 1f);
        float next;
        if (Physics.Linecast(lookAt, wanted, out var hit, collisionLayers))
        {
            correctedDistance = Vector3.Distance(lookAt, hit.point) - offsetFromWall;
            // Easing out, but jumping in, so the wall never hides the car.
            next = correctedDistance > currentDistance
                ? float.Lerp(currentDistance, correctedDistance, zoomStep)
                : correctedDistance;
        }
        else
        {
            next = float.Lerp(currentDistance, correctedDistance, zoomStep);
        }

        currentDistance = Math.Clamp(next, minDistance, maxDistance);
        Transform.Rotation = rotation;
        Transform.Position = lookAt - forward * currentDistance;
    }
}
