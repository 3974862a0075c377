using System.Numerics;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Tests.Game.Scenes;

namespace DeadlockDrive.Tests.Game.Zombies;

public class HitFlashInLevelTests
{
    /// <summary>
    /// Chapter 1 with the taxi parked beside its zombies: every bite the car takes must light the red mask,
    /// although the other zombies of the street, not attacking, run their frames too.
    /// </summary>
    [Fact]
    public void EveryHitTheCarTakes_FlashesTheMask_WhileTheRestOfTheCrowdWalks()
    {
        var level = new LevelFixture("Level_1");
        var car = level.Choose(0);
        var zombies = level.Scene.FindAll<AI>();
        Assert.True(zombies.Count > 3);
        var biter = zombies[0];
        var body = car.GetComponent<DeadlockDrive.Platform.Physics.Rigidbody>()!;
        var health = level.Controller.carHealth!;
        var mask = level.Controller.uiManager!.attackMaskSpr!;

        int hits = 0, flashed = 0;
        float last = health.health;
        for (int frame = 0; frame < 60 * 20 && hits < 3; frame++)
        {
            // Keep the car parked a metre from the biter, whatever pushes it.
            var at = biter.Transform.Position + new Vector3(1.6f, 0f, 0f);
            car.Transform.Position = new Vector3(at.X, car.Transform.Position.Y, at.Z);
            body.velocity = Vector3.Zero;
            level.Host.Step();
            if (health.health < last)
            {
                // The HUD reads the flag on its next frame.
                hits++;
                level.Host.Step();
                if (mask.alpha >= 0.99f) flashed++;
                last = health.health;
            }
        }

        Assert.True(hits >= 1, "the zombie never bit the parked car");
        Assert.Equal(hits, flashed);
    }
}
