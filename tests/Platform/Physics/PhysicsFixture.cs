/*
 * Builds the scene the physics tests run in and records what the physics reports to an object. A
 * test makes a PhysicsFixture, adds objects through its builders, attaches a ContactRecorder where
 * reports matter, and then steps Host to let the simulation act. Boxes from the builders carry no
 * Rigidbody and so stand still, while balls get one and are returned as that Rigidbody.
 */
using System.Numerics;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Platform.Physics;

/// <summary>A headless scene with small builders for grounds, boxes and balls.</summary>
internal sealed class PhysicsFixture
{
    public PhysicsFixture()
    {
        // The scene must exist before a builder runs, since the builders create objects without
        // passing a scene.
        Host = new HeadlessHost();
        Host.CreateEmptyScene();
    }

    public HeadlessHost Host { get; }

    /// <summary>A static box whose top face is at y = 0.</summary>
    public SceneObject Ground(float size = 100f, int layer = 0)
    {
        var go = new SceneObject("Ground") { Layer = layer };
        // The box is 1 high and centred at -0.5, so it spans -1 to 0. A ball of radius 0.5
        // therefore rests with its centre at y = 0.5, the height many tests expect.
        go.Transform.Position = new Vector3(0f, -0.5f, 0f);
        go.AddComponent<BoxCollider>().size = new Vector3(size, 1f, size);
        return go;
    }

    public SceneObject StaticBox(string name, Vector3 position, Vector3 size, int layer = 0, bool trigger = false)
    {
        var go = new SceneObject(name) { Layer = layer };
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        return go;
    }

    public Rigidbody Ball(string name, Vector3 position, float radius = 0.5f, float mass = 1f, bool gravity = true, int layer = 0)
    {
        var go = new SceneObject(name) { Layer = layer };
        go.Transform.Position = position;
        go.AddComponent<SphereCollider>().radius = radius;
        var rb = go.AddComponent<Rigidbody>();
        rb.mass = mass;
        rb.useGravity = gravity;
        // The Rigidbody is the handle tests need most; the object itself is reached through its
        // SceneObject.
        return rb;
    }
}

/// <summary>Writes every trigger and collision report it gets as "Kind:OtherName".</summary>
internal sealed class ContactRecorder : ScriptComponent
{
    public readonly List<string> Log = new();
    public readonly List<Collision> Collisions = new();

    protected override void OnTriggerEnter(Collider other) => Log.Add("Enter:" + other.Name);
    protected override void OnTriggerStay(Collider other) => Log.Add("Stay:" + other.Name);
    protected override void OnTriggerExit(Collider other) => Log.Add("Exit:" + other.Name);

    protected override void OnCollisionEnter(Collision collision)
    {
        Log.Add("Collision:" + collision.collider.Name);
        // Keeps its own Collision with its own contact list, so a test reads the values as they
        // were at the report even if the passed object changes later.
        Collisions.Add(new Collision
        {
            collider = collision.collider,
            relativeVelocity = collision.relativeVelocity,
            contacts = new List<Vector3>(collision.contacts),
        });
    }
}
