/*
 * Checks how the animation player times, loops, blends and stops its clips. The constructor builds
 * a body with an "Arm" child and a player; the Ramp and Hold clips pose that arm, so its position
 * and yaw show which clips are applied and how strongly. Tests start clips with Play or CrossFade,
 * advance the headless host by seconds and read the arm back. Ramp shows a clip's time as x, while
 * Hold gives fixed poses whose blend is easy to work out.
 */
using System.Numerics;
using DeadlockDrive.Platform.Animation;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;
using Anim = DeadlockDrive.Platform.Animation.Animation;

namespace DeadlockDrive.Tests.Platform;

public class AnimationTests
{
    private readonly HeadlessHost host = new();
    private readonly Transform arm;
    private readonly Anim player;

    public AnimationTests()
    {
        host.CreateEmptyScene();
        var body = new SceneObject("Zombie");
        // Both helper clips look this child up by name, so "Arm" must match in all three places.
        arm = new SceneObject("Arm", body.Transform).Transform;
        player = body.AddComponent<Anim>();
    }

    /// <summary>A clip that moves the arm along x by its time: the pose shows the clip's time.</summary>
    private static AnimationClip Ramp(string name, float length, bool loop) =>
        new(name, length, (root, t) => root.Find("Arm")!.LocalPosition = new Vector3(t, 0, 0), loop);

    /// <summary>A clip that holds the arm still at x, turned by yaw degrees.</summary>
    private static AnimationClip Hold(string name, float x, float yaw) =>
        new(name, 1f, (root, _) =>
        {
            var t = root.Find("Arm")!;
            t.LocalPosition = new Vector3(x, 0, 0);
            // The quaternion takes radians, so 90 degrees becomes half of pi.
            t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        });

    /// <summary>
    /// The expected x is seconds times speed, wrapped for a loop and capped at the length
    /// otherwise: 0.75 s at speed 2 is 1.5, which stops at 1.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 0.5f, 0.5f, true)]
    [InlineData(true, 1f, 1.25f, 0.25f, true)]     // loops wrap
    [InlineData(false, 1f, 1.5f, 1f, false)]       // stops at its end and keeps the last pose
    [InlineData(true, 2f, 0.25f, 0.5f, true)]      // per-clip speed
    [InlineData(false, 2f, 0.75f, 1f, false)]
    public void Play_PosesTheChildrenAtTheClipsTime(bool loop, float speed, float seconds, float expectedX, bool playing)
    {
        player.AddClip(Ramp("Walk", 1f, loop));
        player["Walk"]!.speed = speed;
        Assert.True(player.Play("Walk"));

        host.StepSeconds(seconds);

        Assert.Equal(expectedX, arm.LocalPosition.X, 3);
        Assert.Equal(playing, player.IsPlaying("Walk"));
        Assert.Equal(1f, player.GetClipLength("Walk")); // its own length, whatever the speed
    }

    [Fact]
    public void CrossFade_BlendsPositionsAndRotations_OverTheFade_ThenTheOldClipStops()
    {
        player.AddClip(Hold("Idle", 0f, 0f));
        player.AddClip(Hold("Attack", 10f, 90f));
        player.Play("Idle");
        host.Step();

        player.CrossFade("Attack", 0.3f);
        host.StepSeconds(0.15f);
        // Halfway through the 0.3 s fade both clips weigh the same: x lies midway between 0 and
        // 10, yaw midway between 0 and 90.
        Assert.Equal(5f, arm.LocalPosition.X, 2);
        Assert.Equal(45f, YawOf(arm.LocalRotation), 1);
        Assert.True(player.IsPlaying("Idle") && player.IsPlaying("Attack"));

        // Brings the total to 0.35 s, just past the fade, so the old clip must have been dropped.
        host.StepSeconds(0.2f);
        Assert.Equal(10f, arm.LocalPosition.X, 3);
        Assert.Equal(90f, YawOf(arm.LocalRotation), 1);
        Assert.False(player.IsPlaying("Idle"));
        Assert.True(player.IsPlaying("Attack"));
    }

    [Fact]
    public void CrossFadeOrPlay_ToTheClipAlreadyPlaying_DoesNotRestartIt_ButPlayRestartsAFinishedOne()
    {
        player.AddClip(Ramp("Run", 2f, loop: true));
        player.AddClip(Ramp("Open", 1f, loop: false));
        player.CrossFade("Run");
        host.StepSeconds(0.5f);
        player.CrossFade("Run");
        player.Play("Run");
        host.StepSeconds(0.5f);
        // Two half seconds add up to 1; a restart by either call would show 0.5.
        Assert.Equal(1f, player["Run"]!.time, 3);

        player.Play("Open");
        host.StepSeconds(1.5f);
        Assert.False(player.IsPlaying("Open"));
        // The clip ended at 1 s, so Play starts it again from zero, and x is 0.25 after a quarter
        // second.
        player.Play("Open");
        host.StepSeconds(0.25f);
        Assert.Equal(0.25f, arm.LocalPosition.X, 3);
    }

    [Fact]
    public void CrossFadingBack_ToAClipThatIsFadingOut_FadesItBackInFromWhereItIs()
    {
        player.AddClip(Ramp("Walk", 10f, loop: true));
        player.AddClip(Hold("Attack", 100f, 0f));
        player.Play("Walk");
        host.StepSeconds(1f);
        player.CrossFade("Attack", 0.3f);
        host.StepSeconds(0.1f);
        player.CrossFade("Walk", 0.3f);
        host.StepSeconds(0.5f);

        Assert.False(player.IsPlaying("Attack"));
        // Walk's time runs on while it fades out and back in: 1 + 0.1 + 0.5 = 1.6. Had it been
        // started anew, it would read 0.5.
        Assert.Equal(1.6f, player["Walk"]!.time, 2);
        Assert.Equal(1.6f, arm.LocalPosition.X, 2);
    }

    [Fact]
    public void UnknownClips_AreIgnored_AndTheDefaultClipPlaysAutomatically()
    {
        // An unknown name gives false, 0 or null rather than an exception, so callers may ask for
        // clips a model lacks.
        Assert.False(player.Play("Fly"));
        player.CrossFade("Fly");
        Assert.Equal(0f, player.GetClipLength("Fly"));
        Assert.Null(player["Fly"]);
        Assert.False(player.IsPlaying("Fly"));

        var door = new SceneObject("Door");
        new SceneObject("Arm", door.Transform);
        var doorPlayer = door.AddComponent<Anim>();
        doorPlayer.clip = Ramp("OpenTheDoor", 2f, loop: false);
        // Nothing calls Play here: the clip assigned after the player was added starts by itself
        // within the first frame.
        host.Step();
        Assert.True(doorPlayer.IsPlaying("OpenTheDoor"));
        Assert.Equal(2f, doorPlayer.GetClipLength("OpenTheDoor"));
    }

    /// <summary>
    /// The yaw in degrees, as the asserts expect it.
    /// </summary>
    private static float YawOf(Quaternion q) => EulerMath.ToEuler(q).Y;
}
