using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Explore;

/// <summary>
/// The tool bar: a fixed row of slots on the tool window's items page, and the enlarged view of one item.
/// Items are known by their exact name; icon and caption are only shown. Slots are never compacted: an
/// emptied slot is the first filled again when it is the lowest empty one.
/// </summary>
public sealed class ItemToolController : ScriptComponent
{
    public List<ItemSlot> itemSlotList = new();

    /// <summary>The items held when the level starts (parallel arrays: icon, caption, name).</summary>
    public UiSprite?[] keySpr = [];
    public UiLabel?[] keyLab = [];
    public string[] keyName = [];

    /// <summary>The item just applied at a spot, until the spot's lock consumes it.</summary>
    public string itemUseKeyName = "";

    public UiSprite? scaleSpr;
    public UiLabel? scaleLab;
    public UIManager_Main? uiManager;

    /// <summary>True when no slot is free: a pick-up then stays where it lies.</summary>
    public bool IsFull
    {
        get
        {
            foreach (var slot in itemSlotList)
                if (!slot.IsFilled) return false;
            return true;
        }
    }

    protected override void Start()
    {
        int n = Math.Min(keySpr.Length, Math.Min(keyLab.Length, keyName.Length));
        for (int i = 0; i < n; i++) PickKeyUp(keySpr[i], keyLab[i], keyName[i]);
    }

    /// <summary>Puts an item into the first empty slot; false when every slot is filled (nothing kept).</summary>
    public bool PickKeyUp(UiSprite? spr, UiLabel? lab, string name)
    {
        foreach (var slot in itemSlotList)
        {
            if (slot.IsFilled || slot.keySpr is null) continue;
            slot.keySpr.Enabled = true;
            slot.keySpr.CopyImageFrom(spr);
            if (slot.keyLab is not null) slot.keyLab.text = lab?.text ?? "";
            slot.keyName = name;
            if (itemSlotList[0].IsFilled) ShowScaleSpr(itemSlotList[0].keySpr, itemSlotList[0].keyLab);
            return true;
        }

        return false;
    }

    /// <summary>Empties the slot whose icon and caption these are, and closes the tool window.</summary>
    public void UseKey(UiSprite? spr, UiLabel? lab, string s)
    {
        if (spr is not null) spr.Enabled = false;
        if (lab is not null) lab.text = "";
        if (itemSlotList.Count > 0 && !itemSlotList[0].IsFilled) HideScaleSpr();
        uiManager?.HideTool();
    }

    public void ShowScaleSpr(UiSprite? spr, UiLabel? lab)
    {
        if (scaleSpr is not null)
        {
            scaleSpr.Enabled = true;
            scaleSpr.CopyImageFrom(spr);
        }

        if (scaleLab is not null)
        {
            scaleLab.Enabled = true;
            scaleLab.text = lab?.text ?? "";
        }
    }

    public void HideScaleSpr()
    {
        if (scaleSpr is not null) scaleSpr.Enabled = false;
        if (scaleLab is not null) scaleLab.Enabled = false;
    }

    /// <summary>True when a slot holds an item of this name.</summary>
    public bool Holds(string name)
    {
        foreach (var slot in itemSlotList)
            if (slot.IsFilled && slot.keyName == name) return true;
        return false;
    }
}
