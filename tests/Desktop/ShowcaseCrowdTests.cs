/*
 * Runs the showcase scene without a window for three simulated seconds, then checks that its 13
 * zombies are after the taxi and that the taxi has driven along its circle.
 */
using System.Numerics;
using DeadlockDrive.Desktop.Showcase;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Tests.Game;

namespace DeadlockDrive.Tests.Desktop;

public class ShowcaseCrowdTests
{
    [Fact]
    public void TheShowcaseCrowd_AllChaseTheTaxi_WhileItKeepsToItsCircle()
    {
        GameFixture.ResetStatics();
        Physics.ResetSettings();
        var host = new HeadlessHost();
        ShowcaseScene.Register(meshes: 0, crowd: 13);
        host.Load(ShowcaseScene.Name);
        var taxi = SceneObject.FindWithTag(ZombieTags.Player)!;
        var start = taxi.Transform.Position;

        host.StepSeconds(3f);

        var brains = SceneManager.ActiveScene!.FindAll<AI>();
        Assert.Equal(13, brains.Count);
        Assert.All(brains, ai => Assert.Contains(ai.animationName, new[] { "FindPlayer", "Attack" }));
        // Still on its 11 m circle round the crossing, and a good way round it.
        var at = taxi.Transform.Position;
        // Height is left out by comparing X and Z alone; a radius from 10.7 to 11.3 passes.
        Assert.Equal(11f, Vector2.Distance(new(at.X, at.Z), new(ShowcaseCrowd.Centre.X, ShowcaseCrowd.Centre.Z)), 0.3f);
        // This is the straight line between the two points, not the distance driven. On an 11 m
        // circle, 10 m apart means about 54 degrees round from the start.
        Assert.True(Vector3.Distance(at, start) > 10f, $"the taxi only moved from {start} to {at}");
    }
}
