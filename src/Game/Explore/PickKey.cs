using DeadlockDrive.Game.Ui;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Explore;

/// <summary>
/// An item lying in the level: driving into it puts the item into the tool bar, shows its caption as a tip
/// and takes the pick-up away. With every slot filled the item stays where it lies and the tip says the bar
/// is full, so a key is never lost to a full bar.
/// </summary>
public sealed class PickKey : ScriptComponent
{
    public UiSprite? keySpr;
    public UiLabel? keyLab;
    public string keyName = "";
    public AudioClip? pickAdoClip;
    public ItemToolController? itemToolControl;
    public UIManager_Main? uiManager;

    /// <summary>The tip shown instead when no slot is free.</summary>
    public UiLabel? fullTipsLab;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ZombieTags.IsPlayer(other) || !SceneObject.ActiveSelf) return;
        if (itemToolControl is { IsFull: true })
        {
            uiManager?.ShowTips(fullTipsLab);
            return;
        }

        if (pickAdoClip is not null) AudioSystem.PlayClipAtPoint(pickAdoClip, Transform.Position);
        itemToolControl?.PickKeyUp(keySpr, keyLab, keyName);
        uiManager?.ShowTips(keyLab);
        SceneObject.SetActive(false);
        GetComponent<MiniMapItem>()?.SetMap();
    }
}
