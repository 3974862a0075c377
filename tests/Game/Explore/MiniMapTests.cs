/*
 * Drives the level's mini-map on the headless host and checks its zoom limits, its zoom keys, how
 * it follows the chosen car and when pick-up markers show. Each test builds its own
 * ExploreFixture, which can take a callback that places pick-ups and records to store. The test
 * then steps frames or enters zones, and reads the map's size, transforms and the enabled flags of
 * the marker widgets. Map size moves in steps of 50 from a start of 1500, and the expected numbers
 * rest on that.
 */
using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Input;

namespace DeadlockDrive.Tests.Game.Explore;

public class MiniMapTests
{
    [Fact]
    public void ZoomingIn_StopsAtTheUpperLimit_AndZoomingOut_GoesOneStepBelowTheLowerOne()
    {
        var f = new ExploreFixture();
        var map = f.Controller.miniMap!;
        Assert.Equal(1500f, map.map!.width);

        // Ten steps of 50 take 1500 to exactly 2000, so the call after the loop must change
        // nothing.
        for (int i = 0; i < 10; i++) map.ZoomIn();
        Assert.Equal((2000f, 2000f), (map.map.width, map.map.height));
        map.ZoomIn();
        Assert.Equal(2000f, map.map.width);

        // At 1000 a step out is still allowed and lands on 950; from 950 the next is refused. The
        // limit is thus tested on the size before the step, not after it.
        map.map.width = map.map.height = 1000f;
        map.ZoomOut();
        Assert.Equal((950f, 950f), (map.map.width, map.map.height));
        map.ZoomOut();
        Assert.Equal(950f, map.map.width);
    }

    [Fact]
    public void HoldingP_ZoomsInAStepAFrame_AndOZoomsOut()
    {
        var f = new ExploreFixture();
        var map = f.Controller.miniMap!;
        f.Host.Input.SetKey(Key.P, true);
        // A held key zooms once a frame: 1500 + 3 * 50 = 1650, then two frames of O give 1550. P
        // is released first so that only O acts.
        f.Host.Step(3);
        f.Host.Input.SetKey(Key.P, false);
        Assert.Equal(1650f, map.map!.width);
        f.Host.Input.SetKey(Key.O, true);
        f.Host.Step(2);
        Assert.Equal(1550f, map.map.width);
    }

    [Fact]
    public void WithNoCarChosen_TheMapStaysPut_AndThePlayerHasNoMarker()
    {
        var f = new ExploreFixture(chooseCar: false);
        f.Host.Step(5);
        var map = f.Controller.miniMap!;
        Assert.Equal(Vector3.Zero, map.Transform.LocalPosition);
        Assert.Null(map.Transform.Find("player"));
    }

    /// <summary>The map keeps the car in its middle; turning the car by 90 degrees turns its marker by -90.</summary>
    [Fact]
    public void TheMap_FollowsTheCar_AndThePlayerMarkerTurnsAgainstItsYaw()
    {
        var f = new ExploreFixture();
        var map = f.Controller.miniMap!;
        var car = f.Controller.player!;
        car.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        f.Host.Step(2);

        var marker = map.Transform.Find("player")!;
        var at = car.Transform.LocalPosition;
        // The map shifts by the car's position negated and divided by the scale, with world Z
        // becoming map Y. The marker carries the same offset unnegated, so the two cancel and the
        // car stays in the middle.
        Assert.Equal(-at.X / map.widthScale, map.Transform.LocalPosition.X, 2f);
        Assert.Equal(-at.Z / map.heighScale, map.Transform.LocalPosition.Y, 2f);
        Assert.Equal(at.X / map.widthScale, marker.LocalPosition.X, 2f);
        Assert.Equal(-90f, Normalise(marker.LocalEulerAngles.Z), 1f);
        Assert.Equal(640f / 1500f, map.widthScale, 3f);
    }

    /// <summary>
    /// Brings an angle into -180 up to but not including 180, so that 270 and -90 compare equal:
    /// (270 + 540) % 360 - 180 = -90. It holds for inputs from -540 upwards.
    /// </summary>
    private static float Normalise(float degrees) => (degrees + 540f) % 360f - 180f;

    /// <summary>A diary's marker shows only after the hint and only while its zone is there; picking it up hides it.</summary>
    [Fact]
    public void ADiaryMarker_ShowsAfterTheHintOnlyWhileItsZoneIsThere()
    {
        PickDiary? diary = null;
        PickKey? key = null;
        var f = new ExploreFixture(rig =>
        {
            diary = Pickups.Diary(rig, 4, new Vector3(20, 0, 0));
            key = Pickups.Item(rig, "Wrench", new Vector3(-20, 0, 0));
        });
        var marker = diary!.GetComponent<MiniMapItem>()!;
        Assert.Equal(MapItem.Diary, marker.mapItem);
        Assert.False(marker.widget!.Enabled);

        // The wrench is taken before the hint is bought, so buying the hint must light the diary's
        // marker and leave the wrench's off.
        f.Enter(key!);
        f.Hud.HideTips();
        f.Rig.Shop.BuyTips();
        Assert.True(marker.widget.Enabled);
        Assert.False(key!.GetComponent<MiniMapItem>()!.widget!.Enabled, "A pick-up already taken shows no marker.");
        Assert.False(f.Rig.DiaryBook.diaryPickGo[0]!.GetComponent<MiniMapItem>()!.widget?.Enabled ?? false, "Parked diaries are never shown.");

        f.Enter(diary);
        Assert.False(marker.widget.Enabled);
    }

    [Fact]
    public void AHintBoughtEarlier_IsAppliedAgainWhenTheLevelLoads()
    {
        PickKey? key = null;
        _ = new ExploreFixture(rig => key = Pickups.Item(rig, "Wrench", new Vector3(-20, 0, 0)), stored: ("TipsOpen", "1,0,0,0,0,0,0,"));
        Assert.True(key!.GetComponent<MiniMapItem>()!.widget!.Enabled);
    }
}
