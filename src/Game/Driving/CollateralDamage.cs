using System.Numerics;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Driving;

/// <summary>
/// A prop held still until its first knock. The first contact of any strength uses the one reaction up; only if
/// it was hard does the prop tumble, and it is gone 5 seconds later.
/// </summary>
public sealed class CollateralDamage : ScriptComponent
{
    private const float LifeAfterKnock = 5f;

    public float forceFactor = 20f;

    /// <summary>Lift (metres) on the knock, so the prop clears the ground as it tumbles.</summary>
    public float yOffset = 0.5f;

    /// <summary>Relative speed (m/s) a knock needs to free the prop.</summary>
    public float impactFactor = 5f;

    /// <summary>The one reaction has been used.</summary>
    public bool isCol;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (isCol) return;
        isCol = true;
        if (!(collision.relativeVelocity.Length() > impactFactor)) return;

        var lift = new Vector3(0f, yOffset, 0f);
        Transform.Position += lift;
        var point = (collision.contacts.Count > 0 ? collision.contacts[0] : Transform.Position) + lift;
        if (GetComponent<Rigidbody>() is { } body)
        {
            body.isKinematic = false;
            body.AddForceAtPosition(collision.relativeVelocity * forceFactor, point);
        }

        StartSequence(RemoveLater());
    }

    private IEnumerator<Wait?> RemoveLater()
    {
        yield return Wait.Seconds(LifeAfterKnock);
        Destroy(SceneObject);
    }
}
