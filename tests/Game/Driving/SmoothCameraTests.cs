/*
 * Checks the camera that follows the car: its distance limits, how it pulls in before a wall, how
 * it catches up with the car's yaw, and that it rests outside play. The constructor puts an object
 * tagged Player at the origin and sets the game to Play, and Camera adds the component, which
 * finds that car itself. Frames have a fixed length, so the smoothing can be worked out by hand.
 * The look-at point is 1.7 above the car.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Game.Driving;

public class SmoothCameraTests
{
    /// <summary>
    /// Given to the host as its frame length. The yaw therefore closes 3/60 = 0.05 of its gap per
    /// frame, and the distance eases out by 5/60 of its own.
    /// </summary>
    private const float Dt = 1f / 60f;
    private readonly HeadlessHost host = new(Dt);
    private readonly SceneObject car;

    public SmoothCameraTests()
    {
        GameFixture.ResetStatics();
        host.CreateEmptyScene();
        car = new SceneObject("Car") { Tag = "Player" };
        // Comes after ResetStatics, so that the reset cannot undo it.
        GameController.gameStatus = GameStatus.Play;
    }

    private SmoothCamera Camera(float pitch = 0f, float yaw = 0f, float distance = 5f)
    {
        var obj = new SceneObject("MainCamera");
        // Turned before the component is added, so that the camera starts from these angles.
        obj.Transform.EulerAngles = new Vector3(pitch, yaw, 0f);
        var cam = obj.AddComponent<SmoothCamera>();
        // Enabling reads the distance: switch it on again with the one asked for.
        cam.Enabled = false;
        cam.distance = distance;
        cam.Enabled = true;
        return cam;
    }

    private static float Yaw(SmoothCamera cam) => cam.Transform.EulerAngles.Y;

    // A wall across the view whose near face is 3 m behind the look-at point.
    private static SceneObject Wall()
    {
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector3(0f, 1.7f, -3.5f);
        wall.AddComponent<BoxCollider>().size = new Vector3(10f, 10f, 1f);
        return wall;
    }

    /// <summary>
    /// Only one turn is ever added or taken away: -720 becomes -360 and clamps to -80, and 730
    /// becomes 370, which fits the wider limits. 350 is within a full turn, so it is not read as
    /// -10 but clamps to 80.
    /// </summary>
    [Theory]
    [InlineData(350f, -80f, 80f, 80f)]
    [InlineData(45f, -80f, 80f, 45f)]
    [InlineData(-30f, -80f, 80f, -30f)]
    [InlineData(-370f, -80f, 80f, -10f)]
    [InlineData(370f, -80f, 80f, 10f)]
    [InlineData(-720f, -80f, 80f, -80f)]
    [InlineData(730f, -400f, 400f, 370f)]
    public void ClampAngle_WrapsOnceByAFullTurn_ThenClamps(float angle, float min, float max, float expected) =>
        Assert.Equal(expected, SmoothCamera.ClampAngle(angle, min, max), 4);

    [Fact]
    public void Enabling_WithoutATarget_FollowsTheCarTaggedPlayer() => Assert.Same(car, Camera().target);

    [Fact]
    public void AWall3mBehind_PullsTheCameraInTo2point9AtOnce_AndItEasesBackOutWhenClear()
    {
        var cam = Camera();
        host.Step();
        Assert.Equal(5f, cam.CurrentDistance, 4);

        var wall = Wall();
        host.Step();
        // The camera stops 0.1 in front of the wall's near face, in a single frame with no easing.
        Assert.Equal(2.9f, cam.CurrentDistance, 4);
        Assert.Equal(new Vector3(0f, 1.7f, -2.9f), cam.Transform.Position);

        SceneObject.Destroy(wall);
        // After the second frame the distance is 2.9 + 2.1 x 5/60 = 3.075.
        host.Step(2);
        // The frame the wall went still saw it; then 5 x dt of the remaining gap.
        Assert.Equal(2.9f + 2.1f * 5f * Dt, cam.CurrentDistance, 4);
        host.StepSeconds(3f);
        Assert.Equal(5f, cam.CurrentDistance, 2);
    }

    [Fact]
    public void ADistanceOutOfRange_IsClampedIntoItsLimits()
    {
        var cam = Camera(distance: 20f);
        host.StepSeconds(0.5f);
        Assert.InRange(cam.CurrentDistance, 0.6f, 10f);
        // Measures where the camera really stands, from the look-at point, rather than trusting
        // the reported distance.
        Assert.Equal(10f, Vector3.Distance(cam.Transform.Position, new Vector3(0f, 1.7f, 0f)), 3);
    }

    // Camera yaw, car yaw, camera yaw after one frame: 3 x dt of the gap, the shorter way round.
    [Theory]
    [InlineData(0f, 90f, 4.5f)]
    [InlineData(0f, 270f, 355.5f)]
    [InlineData(10f, 300f, 6.5f)]
    [InlineData(350f, 20f, 351.5f)]
    public void Yaw_Closes3TimesDtOfTheGap_TheShorterWay(float from, float to, float expected)
    {
        // From 0 to 270 the short way is -90, and 0.05 of it gives -4.5, so 355.5. From 350 to 20
        // it is +30 across zero, which gives 351.5.
        car.Transform.EulerAngles = new Vector3(0f, to, 0f);
        var cam = Camera(yaw: from);

        host.Step();

        Assert.Equal(expected, Yaw(cam), 2);
    }

    [Fact]
    public void AfterA90DegreeTurn_EachFrameClosesThreeDtOfWhatRemains()
    {
        car.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        var cam = Camera();
        var gap = 90f;
        for (var i = 0; i < 5; i++)
        {
            host.Step();
            // The step shrinks with the gap: 90, 85.5, 81.225 and so on, so the yaw reads 4.5 and
            // then 8.775.
            gap -= gap * 3f * Dt;
            Assert.Equal(90f - gap, Yaw(cam), 2);
        }
    }

    [Fact]
    public void TheStartingPitch_IsKeptClamped()
    {
        var cam = Camera(pitch: 350f);
        host.Step();
        // 350 is not taken as 10 degrees upwards; it clamps to the upper limit, as in the first
        // ClampAngle row.
        Assert.Equal(80f, cam.Transform.EulerAngles.X, 2);
    }

    [Theory]
    [InlineData(GameStatus.Pause)]
    [InlineData(GameStatus.GameOver)]
    public void OutOfPlay_TheCameraStandsStill(GameStatus status)
    {
        car.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        var cam = Camera(pitch: 20f);
        // A place that following would not choose. With the car also turned by 90 degrees, a
        // single frame of following would show in the position or the yaw.
        cam.Transform.Position = new Vector3(7f, 8f, 9f);
        GameController.gameStatus = status;

        host.StepSeconds(1f);

        Assert.Equal(new Vector3(7f, 8f, 9f), cam.Transform.Position);
        Assert.Equal(0f, Yaw(cam), 3);
    }
}
