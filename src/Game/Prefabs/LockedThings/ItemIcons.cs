using DeadlockDrive.Game.Ui;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>The icon of an item by its name, for the rewards the locks hand over.</summary>
public static class ItemIcons
{
    public const string Atlas = Theme.IconAtlas;

    public static string Of(string itemName) => "item_" + itemName.ToLowerInvariant().Replace(' ', '_').Replace("'", "");
}
