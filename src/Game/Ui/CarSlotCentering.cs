using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// Keeps the car-selection buttons centred: the shop fills the slots from the left with the owned cars, so
/// the row shifts by half a slot for every slot left empty.
/// </summary>
public sealed class CarSlotCentering : ScriptComponent
{
    public float slotWidth = 260f;
    public int slotCount = 4;

    protected override void LateUpdate()
    {
        // Indexed, not foreach: this runs every frame and the children list's enumerator would be boxed.
        int shown = 0;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            // A card may stand inside a highlight that wraps it (the first-run tutorial's).
            if (child.ActiveSelf && child.GetComponentInChildren<UiButton>() is not null) shown++;
        }

        float x = (slotCount - Math.Max(shown, 1)) * slotWidth * 0.5f;
        var p = Transform.LocalPosition;
        if (p.X != x) Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }
}
