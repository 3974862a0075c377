using System.Globalization;
using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>
/// The tool window's items page: the enlarged view of one item above a row of eight slots. Slots take the
/// mouse, the number keys 1 to 8 and the pad (focus moves over them, A applies).
/// </summary>
public static class ToolBarPage
{
    public const int SlotCount = 8;
    public const float SlotSize = 92f, SlotPitch = 104f;

    /// <summary>The slot buttons are named "Slot0" .. "Slot7".</summary>
    public static string SlotName(int index) => "Slot" + index.ToString(CultureInfo.InvariantCulture);

    public static ItemToolController Build(Transform page, UIManager_Main hud, SceneObject toolWindow, UiTween toolTween)
    {
        // The bar's own object stays active while the window is closed, so the starting items arrive at once.
        var tool = new SceneObject("ItemToolController", hud.Transform).AddComponent<ItemToolController>();
        tool.uiManager = hud;

        // The enlarged view: what the player last picked up or clicked.
        var view = UiKit.Frame(page, "ScaleView", 780f, 150f, new Vector2(0f, 80f));
        var scale = UiKit.Sprite(view.Transform, "ScaleIcon", "", Color.White, 124f, 124f, new Vector2(-310f, 0f));
        scale.atlas = ItemCatalogue.Atlas;
        scale.Enabled = false;
        var caption = UiKit.Literal(view.Transform, "ScaleCaption", "", Theme.HeadingSize, Theme.Amber, new Vector2(-220f, 26f),
            UiTextAlignment.Left, maxWidth: 560f);
        caption.Enabled = false;
        UiKit.Text(view.Transform, "ScaleHint", "Tool.ScaleHint", Theme.SmallSize, Theme.TextDim, new Vector2(-220f, -28f),
            UiTextAlignment.Left, maxWidth: 560f);
        tool.scaleSpr = scale;
        tool.scaleLab = caption;

        // A positioned group needs a size, or its children ignore where it stands.
        var slots = UiKit.Group(page, "Slots", new Vector2(0f, -62f));
        slots.width = SlotCount * SlotPitch;
        slots.height = SlotSize;
        var row = slots.Transform;
        for (int i = 0; i < SlotCount; i++)
        {
            var x = (i - (SlotCount - 1) / 2f) * SlotPitch;
            ItemSlot? slot = null;
            var button = UiKit.Plate(row, SlotName(i), new Vector2(x, 0f), new Vector2(SlotSize, SlotSize), () => slot!.OnClick(), ButtonLook.Quiet);
            UiKit.Literal(button.Transform, "Number", (i + 1).ToString(CultureInfo.InvariantCulture), Theme.SmallSize, Theme.TextDim,
                new Vector2(-32f, 30f));
            var icon = UiKit.Sprite(button.Transform, "Icon", "", Color.White, 68f, 68f, new Vector2(0f, 2f));
            icon.atlas = ItemCatalogue.Atlas;
            icon.Enabled = false;
            var label = UiKit.Literal(button.Transform, "Caption", "", 15f, Theme.Text, new Vector2(0f, -66f), maxWidth: SlotPitch);
            slot = button.SceneObject.AddComponent<ItemSlot>();
            slot.keySpr = icon;
            slot.keyLab = label;
            slot.itemToolControl = tool;
            tool.itemSlotList.Add(slot);
        }

        UiKit.Text(page, "Keys", "Tool.Keys", Theme.SmallSize, Theme.TextDim, new Vector2(0f, -170f));

        var keys = toolWindow.AddComponent<ToolBarKeys>();
        keys.tool = tool;
        keys.window = toolTween;
        keys.itemsPage = page.SceneObject;
        UiKit.FocusOnShow(toolTween, tool.itemSlotList[0].GetComponent<UiButton>()!);
        return tool;
    }
}
