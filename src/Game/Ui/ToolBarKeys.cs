/*
 * Turns number keys into slot clicks, polling each frame and acting only while the window's
 * Direction is positive and the items page is active in the hierarchy.
 */
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Game.Ui;

/// <summary>While the tool window shows its items page, the number keys 1 to 8 click the slot of that number.</summary>
public sealed class ToolBarKeys : ScriptComponent
{
    private static readonly Key[] Digits = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8];

    public ItemToolController? tool;
    public UiTween? window;
    public SceneObject? itemsPage;

    protected override void Update()
    {
        if (tool is null || window is not { Direction: > 0 } || itemsPage is not { ActiveInHierarchy: true }) return;
        // Stops at the shorter list: with three slots, keys 4 to 8 do nothing.
        for (int i = 0; i < Digits.Length && i < tool.itemSlotList.Count; i++)
        {
            if (!InputFacade.GetKeyDown(Digits[i])) continue;
            tool.itemSlotList[i].OnClick();
            // One click a frame; if two digits go down together, the lower one wins.
            return;
        }
    }
}
