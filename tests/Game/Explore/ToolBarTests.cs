/*
 * Exercises the eight-slot tool bar: how items enter and leave it, what the enlarged view shows,
 * and how clicks, number keys and the pad reach a slot. Tests place doors, spots or pick-ups in
 * the ExploreFixture callback, hand out items with Give, and compare Bar, which lists the item
 * names in slot order with an empty string for a free slot. A slot click has two outcomes. At a
 * spot that lists the item, the item is spent and the tool window closes; away from a spot, the
 * item is only shown enlarged. The extension class at the end finds the spot that belongs to a
 * lock.
 */
using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Puzzles;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Ui;
using static DeadlockDrive.Game.Explore.ItemCatalogue;

namespace DeadlockDrive.Tests.Game.Explore;

public class ToolBarTests
{
    [Fact]
    public void EveryLevel_HasEightEmptySlots_AndTheStartingItemsFillThemInOrder_WithTheFirstEnlarged()
    {
        var f = new ExploreFixture(rig =>
        {
            // Icon, caption and name are matched by index across these three arrays, so they must
            // keep the same length and order.
            rig.Tool.keySpr = [ExploreFixture.Icon(GarageKey), ExploreFixture.Icon(Wrench)];
            rig.Tool.keyLab = [ExploreFixture.Caption(GarageKey), ExploreFixture.Caption(Wrench)];
            rig.Tool.keyName = [GarageKey, Wrench];
        });

        Assert.Equal(8, f.Tool.itemSlotList.Count);
        Assert.Equal([GarageKey, Wrench, "", "", "", "", "", ""], f.Bar());
        Assert.Equal("key_garage", f.Slot(0).keySpr!.spriteName);
        Assert.Equal("Garage Key", f.Slot(0).keyLab!.text);
        Assert.True(f.Tool.scaleSpr!.Enabled);
        Assert.Equal("key_garage", f.Tool.scaleSpr.spriteName);
        Assert.Equal("Garage Key", f.Tool.scaleLab!.text);
    }

    [Fact]
    public void APickUp_FillsTheLowestEmptySlot_AndTheEnlargedViewShowsSlotZero()
    {
        var f = new ExploreFixture();
        f.Give(GarageKey, Wrench, Crowbar);
        // UseKey with an empty name clears slot 1 while slots 0 and 2 stay filled. The bolt cutter
        // must then land in that gap and not in slot 3, the first slot after the filled ones.
        f.Tool.UseKey(f.Slot(1).keySpr, f.Slot(1).keyLab, "");

        f.Give(BoltCutter);

        Assert.Equal([GarageKey, BoltCutter, Crowbar, "", "", "", "", ""], f.Bar());
        Assert.Equal("key_garage", f.Tool.scaleSpr!.spriteName);
    }

    // Applying slot 0 with slot 1 filled hides the enlarged view; applying slot 1 leaves it as it was.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void ApplyingAnItem_EmptiesItsSlot_AndHidesTheEnlargedViewOnlyWhenSlotZeroEmpties(int slot, bool viewStays)
    {
        // The plan lists both items, so a click on either slot applies its item and the two cases
        // differ only in which slot empties.
        AnimationLocks.SpotPlan plan = new("Spot", Vector3.Zero, new Vector2(6, 6), "Lock.GarageHint", [GarageKey, Wrench]);
        var f = new ExploreFixture(rig => AnimationLocks.Door(rig, LockedThings.RollUpDoor(rig.LockSpots.Parent!, "Door", new Vector3(0, 0, 8), 0), plan));
        f.Give(GarageKey, Wrench);
        // Makes the spot the current one directly, without entering its zone, so that the click
        // below counts as applying an item.
        f.Controller.decryptGo = f.Rig.LockSpots.Find("Spot")!.SceneObject;
        f.Hud.ShowTool();

        f.Slot(slot).OnClick();

        Assert.False(f.Slot(slot).IsFilled);
        // With two slots in play, 1 - slot is the other one: applying slot 0 must leave slot 1
        // filled, and the reverse.
        Assert.True(f.Slot(1 - slot).IsFilled);
        Assert.Equal(viewStays, f.Tool.scaleSpr!.Enabled);
        Assert.False(f.Shown(f.Hud.toolTweener));
    }

    [Fact]
    public void AFilledSlot_ClickedOutsideAnySpot_IsShownEnlarged_AndNothingElseChanges()
    {
        var f = new ExploreFixture();
        f.Give(GarageKey, Wrench);
        f.Hud.ShowTool();

        // No spot is current here, so the click is a look: the bar keeps both items, the window
        // stays open and no item name is left waiting for use.
        f.Slot(1).OnClick();

        Assert.Equal("wrench", f.Tool.scaleSpr!.spriteName);
        Assert.Equal("Wrench", f.Tool.scaleLab!.text);
        Assert.Equal([GarageKey, Wrench, "", "", "", "", "", ""], f.Bar());
        Assert.True(f.Shown(f.Hud.toolTweener));
        Assert.Equal("", f.Tool.itemUseKeyName);
    }

    [Fact]
    public void AnItemTheSpotDoesNotList_DoesNothing_AndLeavingTheSpotTurnsAClickIntoALook()
    {
        UseKey? spot = null;
        var f = new ExploreFixture(rig =>
        {
            var door = LockedThings.RollUpDoor(rig.LockSpots.Parent!, "Door", new Vector3(0, 0, 8), 0);
            // The spot lists only the garage key, which makes the wrench in slot 0 the wrong item.
            // The spot itself is found through the lock component that Door returns.
            spot = AnimationLocks.Door(rig, door, new("Spot", Vector3.Zero, new Vector2(6, 6), "Lock.GarageHint", [GarageKey])).Spot();
        });
        f.Give(Wrench, GarageKey);
        f.Enter(spot!);
        f.Hud.HideDecryptTips();
        f.Hud.ShowTool();

        f.Slot(0).OnClick();
        Assert.Equal([Wrench, GarageKey, "", "", "", "", "", ""], f.Bar());
        Assert.True(spot!.SceneObject.ActiveSelf);

        // After leaving, even the garage key, which this spot would accept, is only shown
        // enlarged. The spot's list of needed items must also be untouched.
        f.Leave(spot);
        f.Slot(1).OnClick();
        Assert.Equal([Wrench, GarageKey, "", "", "", "", "", ""], f.Bar());
        Assert.Equal("key_garage", f.Tool.scaleSpr!.spriteName);
        Assert.Equal([GarageKey], spot.needKeyName);
    }

    [Fact]
    public void APickUp_PutsItsItemIntoTheBar_ShowsItsCaption_AndGoes()
    {
        PickKey? pick = null;
        var f = new ExploreFixture(rig => pick = Pickups.Item(rig, GarageKey, ExploreFixture.Far));

        f.Enter(pick!);

        Assert.Equal(GarageKey, f.Bar()[0]);
        Assert.Equal("Garage Key", f.TipText);
        Assert.True(f.Shown(f.Hud.tipsTweener));
        Assert.False(pick!.SceneObject.ActiveSelf);
    }

    /// <summary>The bar full: the key stays where it lies and the tip says why, so it can be fetched later.</summary>
    [Fact]
    public void APickUp_WithAFullBar_StaysWhereItLies_AndTheTipSaysTheBarIsFull()
    {
        PickKey? pick = null;
        var f = new ExploreFixture(rig => pick = Pickups.Item(rig, GarageKey, ExploreFixture.Far));
        // Eight items fill all eight slots, so the pick-up finds no room.
        f.Give(RedFuse, YellowFuse, BlueFuse, RedWire, GreenWire, Ring, Controller, Wrench);

        f.Enter(pick!);

        Assert.DoesNotContain(GarageKey, f.Bar());
        Assert.True(pick!.SceneObject.ActiveSelf);
        Assert.Equal("Your tool bar is full: this stays where it lies until a slot is free.", f.TipText);

        f.Hud.HideTips();
        // Empties slot 3, which held the red wire. Entering the same pick-up again must now put
        // the key at index 3 and remove it from the level.
        f.Tool.UseKey(f.Slot(3).keySpr, f.Slot(3).keyLab, "");
        f.Enter(pick);
        Assert.Equal(GarageKey, f.Bar()[3]);
        Assert.False(pick.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(Key.Digit1, "fuse_red")]
    [InlineData(Key.Digit3, "fuse_blue")]
    [InlineData(Key.Digit8, "wrench")]
    public void TheNumberKeys_ClickTheirSlot_WhileTheToolWindowIsOpen(Key key, string enlarged)
    {
        var f = new ExploreFixture();
        f.Give(RedFuse, YellowFuse, BlueFuse, RedWire, GreenWire, Ring, Controller, Wrench);
        // The enlarged view is switched off first, so that finding it enabled later proves that
        // the key press turned it on.
        f.Tool.HideScaleSpr();

        // The first press comes while the tool window is closed and must do nothing. The key is
        // released for a frame so that the later press counts as a new one.
        f.Host.Input.SetKey(key, true);
        f.Host.Step();
        f.Host.Input.SetKey(key, false);
        f.Host.Step();
        Assert.False(f.Tool.scaleSpr!.Enabled);

        f.Hud.ShowTool();
        // Gives the window twenty frames to open before the key is tried again. Digit n clicks
        // slot n - 1: Digit3 reaches slot 2, the blue fuse.
        f.Host.Step(20);
        f.Host.Input.SetKey(key, true);
        f.Host.Step();
        Assert.True(f.Tool.scaleSpr.Enabled);
        Assert.Equal(enlarged, f.Tool.scaleSpr.spriteName);
    }

    [Fact]
    public void ThePad_FocusesSlotZero_WhenTheWindowOpens_AndAApplies()
    {
        var f = new ExploreFixture();
        f.Give(GarageKey, Wrench);
        f.Tool.HideScaleSpr();
        f.Hud.ShowTool();
        f.Host.Step(30);
        Assert.Same(f.Slot(0).GetComponent<UiButton>(), UiRoot.Focused);

        // One press to the right moves the focus from slot 0 to slot 1, so A must show the wrench.
        // Each button gets its own frame, with the first released before the second goes down.
        f.Host.Input.SetKey(Key.PadDpadRight, true);
        f.Host.Step();
        f.Host.Input.SetKey(Key.PadDpadRight, false);
        f.Host.Step();
        f.Host.Input.SetKey(Key.PadA, true);
        f.Host.Step();

        Assert.Equal("wrench", f.Tool.scaleSpr!.spriteName);
    }
}

/// <summary>
/// The lookup goes backwards, from the lock to the UseKey whose decryptBehaviour refers to it.
/// Exactly one such spot must exist in the lock's scene: Single throws on none and on two or more.
/// Call it only after the spot has been placed, as the test above does straight after Door.
/// </summary>
internal static class SpotOf
{
    /// <summary>The spot a lock was placed behind.</summary>
    public static UseKey Spot(this Decrypt_PlayAnimation lockComponent) =>
        lockComponent.SceneObject.Scene!.FindAll<UseKey>().Single(s => s.decryptBehaviour == lockComponent);
}
