/*
 * Checks the transform hierarchy: world values composed from parents, conversion back to local
 * values, Euler angle read-back and the Version number that signals a changed world place. Tests
 * build small chains of objects in an empty scene, set values at one level and read them at
 * another. Expected vectors are worked out by hand and compared through AssertNear, while
 * rotations are compared by quaternion dot product.
 */
using System.Numerics;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Platform;

public class TransformTests
{
    private readonly HeadlessHost host = new();

    public TransformTests() => host.CreateEmptyScene();

    [Fact]
    public void WorldValues_ComposeTheParentsPlaceTurnAndScale_AndSetBackToTheSameLocalValues()
    {
        var parent = new SceneObject("Car").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.EulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("Wheel", parent).Transform;
        child.LocalPosition = new Vector3(1, 0, 0);

        // Scale, then turn, then move: (1,0,0) doubles to (2,0,0), the 90 degree yaw takes +X to
        // -Z giving (0,0,-2), and the parent's place adds 10 on X.
        AssertNear(new Vector3(10, 0, -2), child.Position);
        AssertNear(new Vector3(1, 0, 0), parent.Forward);
        AssertNear(new Vector3(2, 2, 2), child.LossyScale);

        child.Position = new Vector3(10, 4, 0);
        // The way back: the offset from the parent is (0,4,0), a yaw leaves it alone, and dividing
        // by the scale of 2 gives (0,2,0).
        AssertNear(new Vector3(0, 2, 0), child.LocalPosition);
        child.Rotation = Quaternion.Identity;
        // Standing unturned in the world under a parent at 90 needs a local yaw of -90, which
        // reads back as 270.
        AssertNear(new Vector3(0, 270, 0), child.LocalEulerAngles);

        child.SetParent(null);
        AssertNear(new Vector3(10, 4, 0), child.Position);
        // Detaching keeps the world values, so the parent's scale of 2 moves into the child's own
        // local scale.
        AssertNear(new Vector3(2, 2, 2), child.LocalScale);
    }

    [Theory]
    [InlineData(0f, -90f, 0f, 0f, 270f, 0f)]
    [InlineData(30f, 45f, 10f, 30f, 45f, 10f)]
    [InlineData(-10f, 370f, 0f, 350f, 10f, 0f)]
    [InlineData(0f, 0f, 180f, 0f, 0f, 180f)]
    public void EulerAngles_ReadBackInZeroTo360(float x, float y, float z, float ex, float ey, float ez)
    {
        var t = new SceneObject("Door").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        var back = t.LocalEulerAngles;
        // Compare as rotations too: some angle triples have two readings.
        Assert.True(Quaternion.Dot(EulerMath.FromEuler(back), EulerMath.FromEuler(new Vector3(ex, ey, ez))) is > 0.9999f or < -0.9999f);
        Assert.InRange(back.X, 0f, 360f);
        Assert.InRange(back.Y, 0f, 360f);
        Assert.InRange(back.Z, 0f, 360f);
        AssertNear(new Vector3(ex, ey, ez), back);
    }

    [Fact]
    public void SetPositionAndRotation_UnderATurnedScaledParent_LandsWhereSettingEachDoes_AndMovesTheChildrenOnce()
    {
        var parent = new SceneObject("Area").Transform;
        parent.Position = new Vector3(3, 1, -2);
        parent.EulerAngles = new Vector3(0, 60, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var both = new SceneObject("Both", parent).Transform;
        var each = new SceneObject("Each", parent).Transform;
        var hand = new SceneObject("Hand", both).Transform;
        hand.LocalPosition = new Vector3(0, 0, 1);
        var pos = new Vector3(-4, 2, 7);
        var rot = EulerMath.FromEuler(new Vector3(10, 200, 0));
        // Read before the move, so the last assert can tell that moving the parent reached the
        // child's version.
        int handVersion = hand.Version;

        both.SetPositionAndRotation(pos, rot);
        each.Position = pos;
        each.Rotation = rot;

        AssertNear(pos, both.Position);
        AssertNear(each.LocalPosition, both.LocalPosition);
        // Abs is needed because a quaternion and its negative describe the same rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(each.Rotation, both.Rotation)) > 0.9999f);
        AssertNear(both.TransformPoint(new Vector3(0, 0, 1)), hand.Position);
        Assert.NotEqual(handVersion, hand.Version);
    }

    [Fact]
    public void ChangesPiledUpUnread_AnywhereAbove_StillShowInTheVersionAndTheWorldPlace_OfEveryJointBelow()
    {
        var hips = new SceneObject("Hips").Transform;
        var knee = new SceneObject("Knee", hips).Transform;
        var foot = new SceneObject("Foot", knee).Transform;
        foot.LocalPosition = new Vector3(0, -1, 0);
        // Reading sets the baseline; each round below must move the version away from the last
        // value read.
        int read = foot.Version;

        // Posing: every joint set in turn, nothing read between (the rig is only read when drawn or synced).
        for (int frame = 1; frame <= 3; frame++)
        {
            hips.LocalPosition = new Vector3(frame, 0, 0);
            knee.LocalRotation = EulerMath.FromEuler(new Vector3(0, 0, 90));
            foot.LocalPosition = new Vector3(0, -1, 0);
            // Moves the root a second time while everything below is already out of date and
            // unread; this last value must still reach the foot.
            hips.LocalPosition = new Vector3(frame, 2, 0);
            Assert.NotEqual(read, foot.Version);
            // The knee's 90 degree roll turns the foot's (0,-1,0) into (1,0,0). Added to hips at
            // (frame,2,0), round 3 gives (4,2,0).
            AssertNear(new Vector3(frame + 1, 2, 0), foot.Position);
            read = foot.Version;
        }

        Assert.Equal(read, foot.Version); // unchanged since read
    }

    /// <summary>
    /// Allows a distance of 0.001, since composed float rotations do not land exactly on whole
    /// numbers.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
