/*
 * Checks when a lock spot starts its lock and when it shows a hint instead. Spot builds a level
 * with one spot whose lock is a CountingLock, so a test can enter the spot and read how many
 * starts came through. Missing items lead to the hint, while the city-government spot goes by the
 * flag of its eye step. On a finished chapter the lock starts during loading, without a visit.
 */
using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Game.Explore;

public class LockSpotTests
{
    /// <summary>Counts the starts it gets and clears its own flag, as a lock does when its step is over.</summary>
    private sealed class CountingLock : ScriptComponent
    {
        public int starts;

        protected override void OnEnable()
        {
            // Being enabled is the start signal, so counting here counts starts. Turning itself
            // off again makes the next start a fresh change from off to on.
            starts++;
            Enabled = false;
        }
    }

    private static (ExploreFixture F, UseKey Spot, CountingLock Lock) Spot(string name, string[] needs, bool eyeStep = false)
    {
        // Both are filled in by the callback, which the fixture runs while it builds the level, so
        // they are set by the time the method returns.
        UseKey? spot = null;
        CountingLock? counter = null;
        var f = new ExploreFixture(rig =>
        {
            counter = new SceneObject("Thing").AddComponent<CountingLock>();
            var camera = Locks.CameraPoint(rig.LockCameras, "Camera", new Vector3(0, 5, -8), Vector3.Zero);
            spot = Locks.Spot(rig.LockSpots, rig.Controller, name, Vector3.Zero, new Vector2(6, 6), "Lock.GarageHint", needs, counter, camera);
            if (eyeStep) spot.SceneObject.AddComponent<TriggerEyeBallSucess>();
        });
        return (f, spot!, counter!);
    }

    [Fact]
    public void ASpotWithItemsMissing_ShowsItsHintThroughTheAnimationCamera_AndNamesItselfTheCurrentSpot()
    {
        var (f, spot, counter) = Spot("Garage", ["Garage Key"]);
        f.Enter(spot);
        Assert.Equal(0, counter.starts);
        Assert.True(f.Shown(f.Hud.decryptTipsTweener));
        Assert.Equal("A rolling garage door, locked. Its key must be somewhere on these streets.", f.Hud.decryptTipsLab!.text);
        // The camera with the greater depth is drawn on top, which is how the hint's view covers
        // the driving view.
        Assert.True(f.Game.AnimationCamera.depth > f.Game.MainCamera.depth);
        Assert.Same(spot.SceneObject, f.Controller.decryptGo);

        f.Leave(spot);
        Assert.Null(f.Controller.decryptGo);
    }

    /// <summary>The driving HUD makes way for a hint and comes back backwards: its buttons must take clicks again.</summary>
    [Fact]
    public void AfterALockHintCloses_TheDrivingHudsButtonsTakeClicksAgain()
    {
        var (f, spot, _) = Spot("Garage", ["Garage Key"]);
        var tools = f.Host.Scene!.Find("Btn_Tool")!.GetComponent<UiTouchArea>()!;
        f.Enter(spot);
        f.Host.Step(20);
        // The ray goes through the middle of the tool button itself, so getting anything else back
        // means the button is not taking clicks there.
        Assert.NotSame(tools, UiRoot.Raycast(tools.PixelRect.Center));

        f.Hud.HideDecryptTips();
        f.Host.Step(20);
        Assert.Same(tools, UiRoot.Raycast(tools.PixelRect.Center));
    }

    /// <summary>The city-government spot waits for its eye step, whatever its list holds.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCityGovernmentSpot_ShowsItsHintOnEveryArrival_UntilTheEyeStepIsDone(bool listsTheEye)
    {
        // An empty list would leave no item missing, and still the hint must come.
        var (f, spot, counter) = Spot(UseKey.CityGovSpotName, listsTheEye ? ["Eye Ball"] : [], eyeStep: true);
        for (int visit = 0; visit < 2; visit++)
        {
            f.Enter(spot);
            Assert.True(f.Shown(f.Hud.decryptTipsTweener));
            // Closing the hint between visits matters: a hint left open would let the second check
            // pass without a new one.
            f.Hud.HideDecryptTips();
            f.Leave(spot);
        }

        Assert.Equal(0, counter.starts);
        // In the row that lists the Eye Ball it was never put into the bar, so this flag alone
        // lets the lock start.
        spot.GetComponent<TriggerEyeBallSucess>()!.isEyeBallSuess = true;
        f.Enter(spot);
        Assert.Equal(1, counter.starts);
        Assert.False(f.Shown(f.Hud.decryptTipsTweener));
    }

    [Fact]
    public void EverySpot_HasAPointMarker_HiddenUntilTheHint()
    {
        var (f, spot, _) = Spot("Garage", ["Garage Key"]);
        var marker = spot.GetComponent<MiniMapItem>()!;
        Assert.Equal(MapItem.Point, marker.mapItem);
        Assert.False(marker.widget!.Enabled);
        f.Rig.Shop.BuyTips();
        Assert.True(marker.widget.Enabled);
    }

    [Fact]
    public void OnAFinishedChapter_EverySpotStartsItsLock_AndTheSpotsAndPickUpsAreGone()
    {
        CountingLock? counter = null;
        PickKey? pick = null;
        var f = new ExploreFixture(rig =>
        {
            counter = new SceneObject("Thing").AddComponent<CountingLock>();
            var camera = Locks.CameraPoint(rig.LockCameras, "Camera", new Vector3(0, 5, -8), Vector3.Zero);
            Locks.Spot(rig.LockSpots, rig.Controller, "Garage", Vector3.Zero, new Vector2(6, 6), "Lock.GarageHint", ["Garage Key"], counter, camera);
            pick = Pickups.Item(rig, "Garage Key", ExploreFixture.Far);
        }, stored: ("LevelOpen", "1,0,0,0,0,0,0,"));

        // Nobody entered the spot and the key was never picked up; the 1 in the first entry of
        // LevelOpen is enough to start the lock.
        Assert.Equal(1, counter!.starts);
        Assert.False(pick!.SceneObject.ActiveInHierarchy);
        Assert.False(f.Rig.LockSpots.SceneObject.ActiveSelf);
    }
}
