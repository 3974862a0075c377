using System.Numerics;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>
/// Carries a ring's body on the drag lock's bench: every physics step the body moves to where the ring
/// stands on the panel's board, so the ring touches the bench's goal and wall bodies as it touches their
/// pictures on screen.
/// </summary>
public sealed class RingFollower : ScriptComponent
{
    /// <summary>The ring widget, a child of the board.</summary>
    public Transform? ring;

    /// <summary>The bench's origin: the board's centre in the world.</summary>
    public Vector3 origin;

    public float metresPerUnit = RingPanel.MetresPerUnit;

    private Rigidbody? body;

    protected override void Awake() => body = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (ring is null) return;
        var p = ring.LocalPosition;
        var at = origin + new Vector3(p.X, p.Y, 0f) * metresPerUnit;
        if (body is not null) body.MovePosition(at);
        else Transform.Position = at;
    }
}
