using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Zombies;

/// <summary>
/// How often a zombie's clips pose its rig, by how it is seen from the main camera: every frame up close,
/// every second frame in the middle distance, every fourth far off, every eighth behind the camera. Clip
/// times run on regardless, so a skipped frame only holds the last pose a little longer. Without a main
/// camera (headless) every frame poses. The crowd is spread over the frames by object, so the skipped work
/// does not bunch up.
/// </summary>
public static class ZombiePoseLod
{
    public const float NearDistance = 25f;
    public const float MiddleDistance = 50f;

    // Off-screen: more than this far off the camera's heading (cosine), a generous cone for any field of view.
    private const float BehindCosine = -0.2f;

    // With no main camera found, look again this often rather than every frame.
    private const int CameraRetryFrames = 30;

    private static int cameraFrame = int.MinValue;
    private static int lastLookFrame;
    private static bool lookedBefore;
    private static Scene? lookScene;
    private static Scene? cameraScene;
    private static Camera? camera;
    private static Vector3 cameraPosition;
    private static Vector3 cameraForward;

    /// <summary>True when the rig under <paramref name="root"/> should be posed this frame.</summary>
    public static bool ShouldPose(Transform root)
    {
        if (!RefreshCamera()) return true;
        int interval = Interval(root.Position);
        if (interval == 1) return true;
        int phase = root.GetHashCode() & 7;
        return (Time.FrameCount + phase) % interval == 0;
    }

    /// <summary>Frames between poses for a rig at <paramref name="position"/> (1 = every frame); 1 with no main camera.</summary>
    public static int Interval(Vector3 position)
    {
        if (!RefreshCamera()) return 1;
        var d = position - cameraPosition;
        float distanceSq = d.LengthSquared();
        if (distanceSq < NearDistance * NearDistance) return 1;
        if (Vector3.Dot(d, cameraForward) < BehindCosine * MathF.Sqrt(distanceSq)) return 8;
        return distanceSq < MiddleDistance * MiddleDistance ? 2 : 4;
    }

    /// <summary>The main camera's pose, read once a frame; false when there is none.</summary>
    private static bool RefreshCamera()
    {
        int frame = Time.FrameCount;
        var scene = SceneManager.ActiveScene;
        if (frame == cameraFrame && ReferenceEquals(scene, cameraScene)) return camera is not null;
        cameraFrame = frame;
        cameraScene = scene;
        if (camera is null || camera.IsDestroyed || !camera.IsActiveAndEnabled || camera.SceneObject.Tag != Tags.MainCamera)
        {
            camera = null;
            // A frame counter that went back means a fresh run: look at once.
            if (lookedBefore && ReferenceEquals(scene, lookScene) && frame >= lastLookFrame && frame - lastLookFrame < CameraRetryFrames) return false;
            lookedBefore = true;
            lookScene = scene;
            lastLookFrame = frame;
            camera = Camera.Main;
            if (camera is null) return false;
        }

        cameraPosition = camera.Transform.Position;
        cameraForward = camera.Transform.Forward;
        return true;
    }
}
