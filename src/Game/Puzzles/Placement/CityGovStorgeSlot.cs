using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Placement;

/// <summary>One gem socket of the city-hall panel: a click puts the gem in hand into it. The fifth placement
/// decides: all right starts the success (owned by this socket), anything wrong brings the reset prompt.</summary>
public sealed class CityGovStorgeSlot : ScriptComponent
{
    public const int Count = 5;

    public UiSprite? icon;

    /// <summary>The gem lying in it; <see cref="Decrypt_CityGov.None"/> while empty.</summary>
    public int index = Decrypt_CityGov.None;

    /// <summary>The gem that belongs here.</summary>
    public int storgerIndex;

    public Decrypt_CityGov? decryptCityGov;

    /// <summary>Bound to the widget's button.</summary>
    public void OnClick()
    {
        var lockGov = decryptCityGov;
        if (lockGov is null || index != Decrypt_CityGov.None || !lockGov.isWaitClick) return;
        lockGov.unLockIndex++;
        lockGov.isWaitClick = false;
        index = lockGov.slotIndex;
        lockGov.slotIndex = Decrypt_CityGov.None;
        if (icon is not null)
        {
            icon.color = lockGov.sucessColor;
            if ((uint)index < (uint)lockGov.gemSpr.Length) icon.CopyImageFrom(lockGov.gemSpr[index]);
        }

        if (index == storgerIndex) lockGov.allItemIndex++;
        UiCursor.Clear();

        if (lockGov.unLockIndex != Count) return;
        if (lockGov.allItemIndex == Count) StartSequence(lockGov.Sucess());
        else lockGov.GameOver();
    }
}
