using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Placement;

/// <summary>One gem on the city-hall panel: a click picks it up (the pointer carries its picture) unless it is
/// spent or another gem is already in hand. A picked gem cannot be put back; only a reset returns it.</summary>
public sealed class CityGovItemSlot : ScriptComponent
{
    public UiSprite? icon;

    /// <summary>The gem it offers (0 to 4); <see cref="Decrypt_CityGov.None"/> once picked.</summary>
    public int index;

    public Decrypt_CityGov? decryptCityGov;

    /// <summary>Bound to the widget's button.</summary>
    public void OnClick()
    {
        var lockGov = decryptCityGov;
        if (lockGov is null || index == Decrypt_CityGov.None || lockGov.isWaitClick) return;
        UiCursor.Set(icon);
        lockGov.slotIndex = index;
        index = Decrypt_CityGov.None;
        if (icon is not null) icon.color = lockGov.origonColor;
        lockGov.isWaitClick = true;
    }
}
