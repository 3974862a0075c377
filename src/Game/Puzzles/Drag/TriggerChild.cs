using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Puzzles.Drag;

/// <summary>
/// The contact sensor of one ring of the drag lock: reaching the body "Collider_Sucess" marks the ring done
/// (and, with all three done, starts the lock's success on this sensor); touching "Collider_Lost" fails it.
/// </summary>
public sealed class TriggerChild : ScriptComponent
{
    public const string SuccessBody = "Collider_Sucess", LostBody = "Collider_Lost";

    public Decrypt_Park? parkController;
    public DragDropItem? dragDropItem;

    protected override void OnTriggerEnter(Collider other)
    {
        var park = parkController;
        if (park is null || dragDropItem is null) return;
        int i = dragDropItem.index;
        string name = other.SceneObject.Name;
        if (name == SuccessBody)
        {
            var done = park.ringTriggerOpen;
            if ((uint)i < (uint)done.Length && !done[i]) park.DragSuccess(i);
            // NOTE: every later entry of a finished set would start the success again (a second reward, a
            // second level exit); it starts once.
            if (done.Length >= Decrypt_Park.Rings && done[0] && done[1] && done[2] && !park.IsSucceeding)
                StartSequence(park.GameSucess());
        }

        if (name == LostBody) park.GameOver(i);
    }
}
