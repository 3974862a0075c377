/*
 * Tests line, ray and sphere queries against a fixed row of boxes along +X. Row builds the scene,
 * and the static query API then searches the current scene, which is why many tests drop the
 * fixture Row returns. Expected distances come from the boxes' faces: each is 0.5 thick along X,
 * so its near face lies 0.25 before its centre. Masks pick layers by bit, as in 1 << LayerA.
 */
using System.Numerics;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using PhysicsApi = DeadlockDrive.Platform.Physics.Physics;

namespace DeadlockDrive.Tests.Platform.Physics;

public class QueryTests
{
    private const int LayerA = 8;
    private const int LayerB = 9;

    // Along +X from the origin: a trigger at 1, then boxes on A at 2, on B at 4 and on A at 6.
    private static PhysicsFixture Row()
    {
        var f = new PhysicsFixture();
        // Spans X 0.75 to 1.25, in front of the solid boxes, so a query that wrongly counted
        // triggers would report it first.
        f.StaticBox("Zone", new Vector3(1f, 0f, 0f), new Vector3(0.5f, 2f, 2f), layer: LayerA, trigger: true);
        f.StaticBox("NearA", new Vector3(2f, 0f, 0f), new Vector3(0.5f, 2f, 2f), layer: LayerA);
        f.StaticBox("MidB", new Vector3(4f, 0f, 0f), new Vector3(0.5f, 2f, 2f), layer: LayerB);
        f.StaticBox("FarA", new Vector3(6f, 0f, 0f), new Vector3(0.5f, 2f, 2f), layer: LayerA);
        return f;
    }

    /// <summary>
    /// NearA's face is at 2 - 0.25 = 1.75 and MidB's at 4 - 0.25 = 3.75. No box is on layer 3, so
    /// that mask finds nothing and its distance is not looked at.
    /// </summary>
    [Theory]
    [InlineData(Layers.All, "NearA", 1.75f)]
    [InlineData(1 << LayerB, "MidB", 3.75f)]
    [InlineData(1 << LayerA, "NearA", 1.75f)]
    [InlineData(1 << 3, null, 0f)]
    public void Linecast_HitsTheNearestColliderOnTheMask_AndIgnoresTriggers(int mask, string? expected, float distance)
    {
        Row();

        bool hit = PhysicsApi.Linecast(Vector3.Zero, new Vector3(10f, 0f, 0f), out var info, mask);

        Assert.Equal(expected is not null, hit);
        if (expected is null) return;
        Assert.Equal(expected, info.collider.Name);
        Assert.InRange(info.distance, distance - 0.01f, distance + 0.01f);
        Assert.InRange(info.point.X, distance - 0.01f, distance + 0.01f);
        // The face that is hit looks back towards the origin, so its normal is -X.
        Assert.InRange(info.normal.X, -1.01f, -0.99f);
    }

    [Fact]
    public void Linecast_StopsAtItsEnd_AndRaycastAtItsMaxDistance()
    {
        Row();

        // 1.7 ends just short of NearA's face at 1.75, so even a small overshoot would fail the
        // test. The third query has no limit and shows that the box is there.
        Assert.False(PhysicsApi.Linecast(Vector3.Zero, new Vector3(1.7f, 0f, 0f)));
        Assert.False(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitX, 1.7f));
        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        Assert.Equal("NearA", hit.collider.Name);
        Assert.Null(hit.rigidbody);
    }

    [Fact]
    public void Raycast_StartingInsideACollider_SeesPastIt()
    {
        Row();

        // X = 2 is the middle of NearA. The next face is MidB's at 3.75, which is 1.75 away.
        Assert.True(PhysicsApi.Raycast(new Vector3(2f, 0f, 0f), Vector3.UnitX, out var hit));

        Assert.Equal("MidB", hit.collider.Name);
        Assert.InRange(hit.distance, 1.74f, 1.76f);
    }

    [Fact]
    public void Raycast_HitsTriggers_OnlyWhenAskedTo()
    {
        Row();
        PhysicsApi.queriesHitTriggers = true;

        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));

        Assert.Equal("Zone", hit.collider.Name);
    }

    [Fact]
    public void Raycast_FindsADynamicBody_AndItsRigidbody()
    {
        var f = new PhysicsFixture();
        var ball = f.Ball("Ball", new Vector3(0f, 0f, 5f), gravity: false);

        // Runs without a step after the ball was made, so a new body must be visible to queries at
        // once. The hit is at 5 - 0.5 = 4.5.
        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));

        Assert.Same(ball, hit.rigidbody);
        Assert.Same(ball.Transform, hit.transform);
        Assert.InRange(hit.distance, 4.49f, 4.51f);
    }

    /// <summary>
    /// From X = 1.5 the gaps are 0.25 to Zone and NearA, 2.25 to MidB and 4.25 to FarA. Radius 0.2
    /// therefore touches nothing, 1.5 reaches the first two, and 2.5 adds MidB unless the mask
    /// leaves it out. The expected names are in sorted order, to match the sorted results.
    /// </summary>
    [Theory]
    [InlineData(1.5f, Layers.All, new[] { "NearA", "Zone" })]
    [InlineData(2.5f, 1 << LayerA, new[] { "NearA", "Zone" })]
    [InlineData(2.5f, Layers.All, new[] { "MidB", "NearA", "Zone" })]
    [InlineData(0.2f, Layers.All, new string[0])]
    public void OverlapSphere_FindsTouchingCollidersOnTheMask(float radius, int mask, string[] expected)
    {
        Row();
        PhysicsApi.queriesHitTriggers = true;
        var centre = new Vector3(1.5f, 0f, 0f);

        var found = PhysicsApi.OverlapSphere(centre, radius, mask);
        // The list starts with a null entry to prove that the query clears old content; if it
        // stayed, reading its Name below would throw.
        var list = new List<Collider> { null! };
        int n = PhysicsApi.OverlapSphereNonAlloc(centre, radius, list, mask);

        Assert.Equal(expected, found.Select(c => c.Name).Order().ToArray());
        Assert.Equal(expected.Length, n);
        Assert.Equal(expected, list.Select(c => c.Name).Order().ToArray());
    }

    [Fact]
    public void OverlapSphere_LeavesTriggersOut_ByDefault()
    {
        Row();

        var found = PhysicsApi.OverlapSphere(new Vector3(1.5f, 0f, 0f), 1.5f);

        Assert.Equal(["NearA"], found.Select(c => c.Name).ToArray());
    }

    [Fact]
    public void MovedStaticCollider_IsFoundWhereItNowStands()
    {
        var f = Row();
        var near = SceneObject.Find("NearA")!;
        near.Transform.Position = new Vector3(0f, 0f, 20f);
        // The step lets the physics take over the new place of a collider that has no Rigidbody.
        // The first ray shows that the old place is empty, the second that the box is found at the
        // new one.
        f.Host.Step(1);

        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        Assert.Equal("MidB", hit.collider.Name);
        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Equal("NearA", hit.collider.Name);
    }
}
