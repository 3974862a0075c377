using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Explore;

/// <summary>
/// One slot of the tool bar, on the slot's clickable widget. The icon's enabled flag is the slot's state:
/// enabled holds an item, disabled is empty. A click outside a lock spot shows the item enlarged; inside a
/// spot that lists it, the item is applied: the slot empties and the spot's lock takes the item over.
/// </summary>
public sealed class ItemSlot : ScriptComponent
{
    public UiSprite? keySpr;
    public UiLabel? keyLab;

    /// <summary>The name of the item held; only meaningful while <see cref="keySpr"/> is enabled.</summary>
    public string keyName = "";

    public ItemToolController? itemToolControl;

    public bool IsFilled => keySpr is { Enabled: true };

    /// <summary>Bound to the slot's button.</summary>
    public void OnClick()
    {
        if (!IsFilled || itemToolControl is null) return;
        var spotGo = GameController.instance?.decryptGo;
        if (!SceneObject.Exists(spotGo))
        {
            itemToolControl.ShowScaleSpr(keySpr, keyLab);
            return;
        }

        // The dial lock names itself as the spot and has no list: nothing to apply there.
        if (spotGo!.GetComponent<UseKey>() is not { } spot || !spot.needKeyName.Contains(keyName)) return;

        itemToolControl.UseKey(keySpr, keyLab, keyName);
        itemToolControl.itemUseKeyName = keyName;
        if (spot.decryptBehaviour is not null) spot.decryptBehaviour.Enabled = true;
    }
}
