using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Rendering;

/// <summary>
/// A view into the scene. The renderer draws from the enabled camera with the highest <see cref="depth"/>;
/// the main camera is the one on the object tagged "MainCamera".
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Draw order: higher draws last, so its image is the one seen.</summary>
    public float depth;

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;

    public float nearClip = 0.3f;

    public float farClip = 500f;

    // Enabled cameras on active objects, in the order they came live: the renderer, the listener and the
    // rules ask every frame, so they must not walk the scene for it.
    private static readonly List<Camera> live = new();

    /// <summary>The camera on the object tagged "MainCamera" in the active scene, if any.</summary>
    public static Camera? Main
    {
        get
        {
            var scene = SceneManager.ActiveScene;
            foreach (var c in live)
            {
                if (c.SceneObject.Scene == scene && c.SceneObject.Tag == Tags.MainCamera) return c;
            }

            // A switched-off main camera is still the main camera.
            return SceneObject.FindWithTag(Tags.MainCamera)?.GetComponent<Camera>();
        }
    }

    /// <summary>The camera whose image is shown: enabled, active, highest depth (first wins a tie).</summary>
    public static Camera? Current(Scene.Scene scene, List<Camera> scratch)
    {
        Camera? best = null;
        foreach (var c in live)
        {
            if (c.SceneObject.Scene != scene) continue;
            if (best is null || c.depth > best.depth) best = c;
        }

        return best;
    }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
