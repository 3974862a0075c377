/*
 * Checks the locks that open by playing a clip, three rolling doors and a locker that hands over
 * an item, on a small explore rig. Level builds the rig with one such lock and returns the lock
 * component, the UseKey spot that starts it and the placed thing. A test then enters the spot and
 * clicks a bar slot, or switches the lock component on directly, and steps the host past the clip.
 * Results are read from the static game status, the depths of the two cameras, the names in the
 * bar and the height of the door's panel.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Puzzles;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Platform.Animation;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Tests.Game.Explore;
using static DeadlockDrive.Game.Explore.ItemCatalogue;

namespace DeadlockDrive.Tests.Game.Puzzles;

public class AnimationLockTests
{
    /// <summary>
    /// Level uses this to pick both the prefab and the AnimationLocks builder. RewardLocker is the
    /// default arm of the second choice, so a kind added here without an arm of its own would
    /// become a reward locker built on a roll-up door.
    /// </summary>
    public enum Kind
    {
        Door,
        KeyDoor,
        ReturningDoor,
        RewardLocker,
    }

    private static readonly Vector3 DoorAt = new(0f, 0f, 10f);

    /// <summary>A rolling door (or locker) at <see cref="DoorAt"/> behind a spot at the origin listing <paramref name="needs"/>.</summary>
    private static (ExploreFixture F, ScriptComponent Lock, UseKey Spot, SceneObject Thing) Level(Kind kind, string[] needs, bool finished = false,
        bool chooseCar = true)
    {
        // Both locals are filled inside the callback given to ExploreFixture, which has to run it
        // before its constructor returns, because the spot lookup below already reads them.
        ScriptComponent? lockComponent = null;
        SceneObject? thing = null;
        (string, string)[] stored = finished ? [("LevelOpen", "1,0,0,0,0,0,0,")] : [];
        var f = new ExploreFixture(rig =>
        {
            var plan = new AnimationLocks.SpotPlan("Spot", Vector3.Zero, new Vector2(6f, 6f), "Lock.GarageHint", needs);
            thing = kind == Kind.RewardLocker
                ? LockedThings.Locker(rig.LockSpots.Parent!, "Thing", DoorAt, 180f)
                : LockedThings.RollUpDoor(rig.LockSpots.Parent!, "Thing", DoorAt, 180f);
            // Two of the builders take an item to give: the Wrench of the returning door and the
            // GateRemote of the locker are the names the tests later look for in the bar.
            lockComponent = kind switch
            {
                Kind.Door => AnimationLocks.Door(rig, thing, plan),
                Kind.KeyDoor => AnimationLocks.KeyDoor(rig, thing, plan),
                Kind.ReturningDoor => AnimationLocks.ReturningDoor(rig, thing, plan, Wrench),
                _ => AnimationLocks.RewardLocker(rig, thing, plan, GateRemote),
            };
        }, chooseCar, stored);
        // Matching on decryptBehaviour ties the spot to this very lock, and Single fails the test
        // at once if no spot, or more than one, would start it.
        var spot = f.Host.Scene!.FindAll<UseKey>().Single(s => s.decryptBehaviour == lockComponent);
        return (f, lockComponent!, spot, thing!);
    }

    /// <summary>
    /// Measured in the door's own frame, so where the door stands does not matter; the tests take
    /// anything above 4 as rolled up.
    /// </summary>
    private static float PanelHeight(SceneObject door) => door.Transform.Find("Panel")!.LocalPosition.Y;

    // On a finished chapter: which locks show their opened look, and whether anything reaches the bar.
    [Theory]
    [InlineData(Kind.Door, true)]
    [InlineData(Kind.ReturningDoor, true)]
    [InlineData(Kind.KeyDoor, false)]
    public void OnAFinishedChapter_TheDoorsStandOpenOrAsBuilt_WithNoPauseCameraOrOverlay(Kind kind, bool opened)
    {
        var (f, _, spot, door) = Level(kind, [GarageKey], finished: true, chooseCar: false);
        // No car is chosen and no spot is visited, so an open door can only come from the stored
        // record.
        f.Host.Step(5);

        // The KeyDoor is the odd one out: its spot is gone like the others', yet its panel must
        // not have risen above 4.
        Assert.Equal(opened, PanelHeight(door) > 4f);
        Assert.False(spot.SceneObject.ActiveInHierarchy);
        Assert.NotEqual(GameStatus.Pause, GameController.gameStatus);
        Assert.True(f.Game.MainCamera.depth > f.Game.AnimationCamera.depth);
        Assert.False(f.Shown(f.Hud.unLockAnimTweener));
        Assert.All(f.Bar(), n => Assert.Equal("", n));
    }

    [Fact]
    public void OnAFinishedChapter_TheRewardLocker_GivesNothing()
    {
        // The needs list is empty, so no missing item can be what holds the reward back; the blank
        // bar has to come from the chapter being finished.
        var (f, _, _, _) = Level(Kind.RewardLocker, [], finished: true);
        f.Host.Step(5);
        Assert.All(f.Bar(), n => Assert.Equal("", n));
        Assert.False(f.Shown(f.Hud.tipsTweener));
    }

    /// <summary>
    /// The item applied through the bar: paused under the animation camera for exactly the clip's length, then
    /// the spot is gone, the name has left its list and play resumes. Two names listed: the first opens it.
    /// </summary>
    [Theory]
    [InlineData(Kind.Door)]
    [InlineData(Kind.KeyDoor)]
    [InlineData(Kind.ReturningDoor)]
    public void ApplyingAnItem_ShowsTheDoorOpeningForTheClipsLength_ThenTakesTheSpotAway(Kind kind)
    {
        // Only the first of the two listed names is given. One item must be enough, and only its
        // own name may be struck off, which leaves BoltCutter in the list at the end.
        var (f, _, spot, door) = Level(kind, [GarageKey, BoltCutter]);
        f.Give(GarageKey);
        f.Enter(spot);
        f.Hud.HideDecryptTips();
        f.Hud.ShowTool();
        // Read from the door's own clip, so the waits below keep fitting if the clip's length
        // changes.
        float clip = door.GetComponent<Animation>()!.GetClipLength(LockedThings.DoorClip);

        f.Slot(0).OnClick();
        Assert.Equal(GameStatus.Pause, GameController.gameStatus);
        Assert.True(f.Game.AnimationCamera.depth > f.Game.MainCamera.depth);
        Assert.True(f.Shown(f.Hud.unLockAnimTweener));

        // The two waits straddle the end of the clip: 0.1 s before it the spot and the pause must
        // still hold, and 0.1 s after it both must be gone.
        f.Host.StepSeconds(clip - 0.1f);
        Assert.True(spot.SceneObject.ActiveSelf);
        Assert.Equal(GameStatus.Pause, GameController.gameStatus);

        f.Host.StepSeconds(0.2f);
        Assert.False(spot.SceneObject.ActiveSelf);
        Assert.Null(f.Controller.decryptGo);
        Assert.Equal(GameStatus.Play, GameController.gameStatus);
        Assert.Equal([BoltCutter], spot.needKeyName);
        Assert.Equal("", f.Tool.itemUseKeyName);
        Assert.True(f.Game.MainCamera.depth > f.Game.AnimationCamera.depth);
        Assert.False(f.Shown(f.Hud.unLockAnimTweener));
        Assert.True(PanelHeight(door) > 4f);
        // Slot 0 held the GarageKey, so a blank name there shows the key was used up; the
        // returning door alone fills the slot again.
        Assert.Equal(kind == Kind.ReturningDoor ? Wrench : "", f.Bar()[0]);
    }

    [Fact]
    public void ASpotWithNothingListed_OpensItsDoorOnArrival_WithoutTheHint()
    {
        var (f, _, spot, door) = Level(Kind.Door, []);
        // With no item to ask for, entering the spot is enough to start the lock, so no slot is
        // clicked in this test.
        f.Enter(spot);
        Assert.False(f.Shown(f.Hud.decryptTipsTweener));
        f.Host.StepSeconds(LockedThings.RollSeconds + 0.2f);
        Assert.False(spot.SceneObject.ActiveSelf);
        Assert.True(PanelHeight(door) > 4f);
    }

    [Fact]
    public void TheReturningDoor_WithAFullBar_KeepsNoItem_AndOpensAllTheSame()
    {
        var (f, _, spot, door) = Level(Kind.ReturningDoor, []);
        // Eight items leave no slot for the Wrench. The door still opens and gives up its spot, so
        // there is no second visit to fetch it, unlike the reward locker, which holds on to its
        // spot.
        f.Give(RedFuse, YellowFuse, BlueFuse, RedWire, GreenWire, Ring, Controller, Crowbar);
        f.Enter(spot);
        f.Host.StepSeconds(LockedThings.RollSeconds + 0.2f);
        Assert.DoesNotContain(Wrench, f.Bar());
        Assert.False(spot.SceneObject.ActiveSelf);
        Assert.True(PanelHeight(door) > 4f);
    }

    [Fact]
    public void TheRewardLocker_GivesItsReward_ShowsItsCaption_AndTakesItsSpotAway_AtOnce()
    {
        var (f, _, spot, _) = Level(Kind.RewardLocker, [GarageKey]);
        f.Give(GarageKey);
        f.Enter(spot);
        f.Hud.HideDecryptTips();
        f.Hud.ShowTool();

        f.Slot(0).OnClick();

        // No time is stepped between the click and these checks: the locker has no clip to wait
        // for and must finish within the click.
        Assert.Equal(GateRemote, f.Bar()[0]);
        Assert.Equal("Gate Remote", f.TipText);
        // A door ends in Play, but the locker leaves the game paused with its caption up, and the
        // main camera stays in front throughout.
        Assert.Equal(GameStatus.Pause, GameController.gameStatus);
        Assert.False(spot.SceneObject.ActiveSelf);
        Assert.Empty(spot.needKeyName);
        Assert.Equal("", f.Tool.itemUseKeyName);
        Assert.True(f.Game.MainCamera.depth > f.Game.AnimationCamera.depth);
    }

    /// <summary>A reward that finds no slot is not thrown away: the locker keeps its spot and gives it on the next visit.</summary>
    [Fact]
    public void TheRewardLocker_WithAFullBar_KeepsItsSpot_AndGivesTheRewardOnceASlotIsFree()
    {
        var (f, lockComponent, spot, _) = Level(Kind.RewardLocker, []);
        f.Give(RedFuse, YellowFuse, BlueFuse, RedWire, GreenWire, Ring, Controller, Crowbar);

        f.Enter(spot);
        Assert.Equal("Your tool bar is full: this stays where it lies until a slot is free.", f.TipText);
        Assert.True(spot.SceneObject.ActiveSelf);
        // The lock must be off again after the failed try, since switching it on is what starts it
        // and the next visit has to be able to do so.
        Assert.False(lockComponent.Enabled);
        Assert.DoesNotContain(GateRemote, f.Bar());

        f.Hud.HideTips();
        f.Leave(spot);
        // Empties slot 5 directly, making it the one free place, so the reward must turn up at
        // index 5. The car has left first so that the next Enter counts as a new arrival.
        f.Tool.UseKey(f.Slot(5).keySpr, f.Slot(5).keyLab, "");
        f.Enter(spot);
        Assert.Equal(GateRemote, f.Bar()[5]);
        Assert.False(spot.SceneObject.ActiveSelf);
    }

    /// <summary>The dial lock starts its follow-up from its own object, which has no list.</summary>
    [Fact]
    public void AFollowUpStartedFromAnObjectWithNoList_OpensTheDoor_AndSwitchesThatObjectOff()
    {
        // The dial object takes the place of the spot in decryptGo and no item name is set, so the
        // lock finds no list to strike a name from. It must still open the door and switch off the
        // object it finds there.
        var (f, lockComponent, _, door) = Level(Kind.Door, [GarageKey]);
        var dial = new SceneObject("DialLock");
        f.Controller.decryptGo = dial;
        f.Tool.itemUseKeyName = "";

        lockComponent.Enabled = true;
        f.Host.StepSeconds(LockedThings.RollSeconds + 0.2f);

        Assert.False(dial.ActiveSelf);
        Assert.Null(f.Controller.decryptGo);
        Assert.True(PanelHeight(door) > 4f);
        Assert.False(lockComponent.Enabled);
    }
}
