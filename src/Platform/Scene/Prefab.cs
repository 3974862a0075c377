using System.Numerics;

namespace DeadlockDrive.Platform.Scene;

/// <summary>
/// A named template: a factory that builds a fresh object tree. Copies made through it remember it, and
/// the identity of this instance is what pools compare.
/// </summary>
public sealed class Prefab
{
    private readonly Func<SceneObject> build;

    public Prefab(string name, Func<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>Builds a copy; its components wake once the whole tree exists and is placed.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var scene = parent?.SceneObject.Scene ?? SceneManager.SceneForNewObjects();
        scene.BeginDeferAwake();
        SceneObject root;
        try
        {
            root = build();
            root.SourcePrefab = this;
            if (parent is not null) root.Transform.SetParent(parent, keepWorld: false);
            root.Transform.Position = position;
            root.Transform.Rotation = rotation;
        }
        finally
        {
            scene.EndDeferAwake();
        }

        return root;
    }

    public SceneObject Instantiate() => Instantiate(Vector3.Zero, Quaternion.Identity);

    public override string ToString() => Name;
}
