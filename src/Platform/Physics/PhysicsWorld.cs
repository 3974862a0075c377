using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Physics;

/// <summary>The rigid-body world of one scene (over Jitter2).</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    internal PhysicsWorld(Scene.Scene scene) => Scene = scene;

    public Scene.Scene Scene { get; }

    /// <summary>One fixed step: bodies move, then trigger and collision reports go out.</summary>
    internal void Step(float dt)
    {
    }

    internal void ObjectActiveChanged(SceneObject o)
    {
    }

    public void Dispose()
    {
    }
}
