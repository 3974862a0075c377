using System.Numerics;
using DeadlockDrive.Platform.Scene;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace DeadlockDrive.Platform.Physics;

/// <summary>
/// A physics volume on an object. Under a <see cref="Rigidbody"/> (on the object or a parent) it becomes part
/// of that body; without one it is a static body that follows its transform when moved. Sizes scale with the
/// object's world scale. A trigger reports overlaps and has no collision response.
/// </summary>
public abstract class Collider : Component
{
    public bool isTrigger;

    /// <summary>Offset of the volume from the object's origin, in the object's space (scaled with it).</summary>
    public Vector3 center;

    /// <summary>Share of their grip that tyres keep on this surface: 1 on asphalt, less on dirt, mud or grass.</summary>
    public float surfaceGrip = 1f;

    /// <summary>
    /// Sliding friction of a volume without a body of its own (under a body, the body's counts); a contact takes
    /// the larger of the two sides, so a slick post only lets a slick car slide along it.
    /// </summary>
    public float friction = 0.5f;

    /// <summary>
    /// False for a solid that only shapes how its body collides (a rounded bumper on a box): triggers then hear of
    /// the body through its main volume alone, once, not once per part.
    /// </summary>
    public bool seenByTriggers = true;

    // Where the world keeps this collider: a shape on its body's compound, or a body of its own.
    internal bool InWorld;
    internal Rigidbody? Owner;
    internal Rigidbody? Attached;
    internal RigidBody? OwnBody;
    internal ColliderShape? Shape;
    internal bool BuiltTrigger;
    internal int SyncedVersion;
    internal bool IsDirty;

    /// <summary>The body this collider belongs to: the nearest <see cref="Rigidbody"/> on this object or a parent.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                var rb = t.SceneObject.GetComponent<Rigidbody>();
                if (rb is not null) return rb;
            }

            return null;
        }
    }

    /// <summary>World-space bounding box of the volume.</summary>
    public Bounds bounds
    {
        get
        {
            SceneObject.Scene?.Physics.EnsureStructure();
            if (Shape is not null && InWorld)
            {
                var box = Shape.WorldBoundingBox;
                return Bounds.FromMinMax(box.Min.ToN(), box.Max.ToN());
            }

            var scale = JitterMath.Abs(Transform.LossyScale);
            return new Bounds(Transform.TransformPoint(center), LocalExtents(scale) * 2f);
        }
    }

    protected override void OnEnable() => SceneObject.Scene?.Physics.Register(this);

    protected override void OnDisable() => SceneObject.Scene?.Physics.Unregister(this);

    /// <summary>The library shape at the origin, sized by the given world scale.</summary>
    internal abstract RigidBodyShape CreateShape(Vector3 scale, out Quaternion localRotation);

    /// <summary>Half size of an axis-aligned box around the unrotated volume (for bounds before it is built).</summary>
    internal abstract Vector3 LocalExtents(Vector3 scale);

    /// <summary>True when a public size field changed since the shape was built.</summary>
    internal abstract bool SizeChanged();

    internal abstract void RememberSize();

    internal bool NeedsRebuild() => isTrigger != BuiltTrigger || SizeChanged();
}
