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
        int shown = 0;
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.ActiveSelf && child.SceneObject.GetComponent<UiButton>() is not null) shown++;
        }

        float x = (slotCount - Math.Max(shown, 1)) * slotWidth * 0.5f;
        var p = Transform.LocalPosition;
        if (p.X != x) Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }
}
