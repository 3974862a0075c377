/*
 * Gathers the scene's colliders into a reused list on each Draw and outlines the active ones, with
 * depth testing off so that boxes behind walls show too.
 */
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Rendering;

/// <summary>F3: the world bounds of every enabled collider; triggers amber, solids green.</summary>
internal sealed class ColliderOverlay
{
    private static readonly Raylib_cs.Color Solid = new(90, 230, 120, 255);
    private static readonly Raylib_cs.Color Trigger = new(255, 176, 48, 255);
    private readonly List<Collider> colliders = new();

    public void Draw(Scene scene)
    {
        colliders.Clear();
        scene.CollectAll(colliders);
        Rlgl.DisableDepthTest();
        foreach (var c in colliders)
        {
            if (!c.IsActiveAndEnabled) continue;
            var b = c.bounds;
            Raylib.DrawCubeWiresV(b.center, b.size, c.isTrigger ? Trigger : Solid);
        }

        // Raylib batches lines, so they must be flushed before depth testing returns, or they
        // would be drawn with it on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
    }
}
