/*
 * Checks how enemy areas prepare their zombies: a full set is built inactive under a child named
 * "Waiting" while the level loads, then handed to the area when the car enters. The Waiting helper
 * reads that set, so it only works before the first entry.
 */
using System.Numerics;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Vehicle;

namespace DeadlockDrive.Tests.Game.Scenes;

public class Level1ZombieAreaTests
{
    [Fact]
    public void EveryAreaBuildsItsFirstSetWhileLoading_SwitchedOff_AndShowsNoZombieBeforeTheCarComes()
    {
        var level = new Level1Fixture();
        level.Host.StepSeconds(0.5f);
        foreach (var area in level.Scene.FindAll<EnemyArea>())
        {
            Assert.Empty(area.zombie);
            var waiting = Waiting(area);
            Assert.Equal(area.zombieTemplate.Count, waiting.Count);
            Assert.All(waiting, z => Assert.False(z.ActiveInHierarchy));
        }

        // Looks through the whole scene, so an active zombie outside the areas' own sets fails
        // too.
        Assert.DoesNotContain(level.Scene.FindAll<AI>(), ai => ai.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void FirstEntry_MovesThePreparedSetUnderTheArea_InOrder_AtItsSpawnPoints_Awake()
    {
        var level = new Level1Fixture();
        var area = level.Scene.FindAll<EnemyArea>().Single(a => a.Name == "Area_Avenue");
        // Taken before the car arrives, because the holder is gone afterwards and the list is
        // needed to compare members and order.
        var prepared = Waiting(area);
        var taxi = level.Choose(0);

        taxi.GetComponent<VehiclePhysics>()!.ResetVehicle();
        taxi.Transform.Position = area.Transform.Position + new Vector3(3f, 0.5f, 0f);
        Assert.True(level.Host.StepUntil(() => area.zombie.Count > 0, maxSeconds: 1f));
        level.Host.Step(2);

        Assert.Equal(prepared, area.zombie);
        for (int i = 0; i < prepared.Count; i++)
        {
            Assert.Same(area.Transform, area.zombie[i].Transform.Parent);
            // Index i must match in both lists, so the set has to keep the order of the templates.
            Assert.Same(area.zombieTemplate[i], area.zombie[i].SourcePrefab);
            Assert.True(area.zombie[i].ActiveInHierarchy);
            Assert.NotNull(area.zombie[i].GetComponent<AI>());
        }

        Assert.Null(area.Transform.Find("Waiting"));
    }

    private static List<SceneObject> Waiting(EnemyArea area)
    {
        var holder = area.Transform.Find("Waiting");
        Assert.NotNull(holder);
        return holder!.Children.Select(t => t.SceneObject).ToList();
    }
}
