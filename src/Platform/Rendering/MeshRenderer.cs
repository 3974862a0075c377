using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Rendering;

/// <summary>Draws a mesh with a material at its object's transform.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh mesh = Mesh.Box;

    public Material material = new("Default", Color.Gray);

    /// <summary>Never moves after the scene is built: the renderer may merge it with others of its material.</summary>
    public bool isStatic;

    public bool castShadows = true;

    /// <summary>Per-renderer tint multiplied with the material colour (flashes, pulses) without a new material.</summary>
    public Color tint = Color.White;
}
