/*
 * Checks the built content of Level_1 rather than its play: the taxi's health, the enemy areas
 * with their patrol routes, the exit, and the cost of drawing the city. Each test loads a fresh
 * level and inspects the scene tree straight after loading, without choosing a car.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Diagnostics;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Vehicle;

namespace DeadlockDrive.Tests.Game.Scenes;

/// <summary>What is Level_1's own: its taxi, its zombie streets, its way out and its static city.</summary>
public class Level1IntegrityTests
{
    [Fact]
    public void Taxi_KeepsItsOwnDefaultHealth()
    {
        // Index 0 is the taxi, and it is read before a car is chosen, so the car must exist as
        // soon as the level has loaded.
        var taxi = new Level1Fixture().Controller.car[0]!.GetComponent<CarHealth>()!;
        Assert.Equal((200f, 200f), (taxi.health, taxi.maxHealth));
    }

    [Fact]
    public void EveryEnemyArea_HasSpawnPointsForItsZombies_AndARoute()
    {
        var scene = new Level1Fixture().Scene;
        var areas = scene.FindAll<EnemyArea>();
        Assert.True(areas.Count >= 3, $"Only {areas.Count} enemy areas.");
        foreach (var area in areas)
        {
            Assert.NotEmpty(area.zombieTemplate);
            // Spare spawn points are allowed, but too few would leave a zombie without a place of
            // its own.
            Assert.True(area.insPos.Count >= area.zombieTemplate.Count, $"{area.Name}: {area.insPos.Count} spawn points for {area.zombieTemplate.Count} zombies.");
            Assert.Contains(area.SceneObject.GetComponents<Collider>(), c => c.isTrigger);
            // Only direct children are searched, and OfType drops the nulls from children that
            // have no route. A route nested deeper would therefore fail the single-route check
            // below.
            var routes = area.Transform.Children.Select(t => t.SceneObject.GetComponent<PatrolRoute>()).OfType<PatrolRoute>().ToList();
            var route = Assert.Single(routes);
            Assert.Contains(route.SceneObject.GetComponents<Collider>(), c => c.isTrigger);
            // A ping-pong route needs two points to go back and forth between; any other route can
            // make do with one.
            Assert.True(route.patrolPoints.Count >= (route.pingPong ? 2 : 1), $"{area.Name}: too few patrol points.");
        }

        Assert.Contains(areas, a => a.GetComponentInChildren<PatrolRoute>()!.pingPong);
        // The predicate form of Single demands that exactly one area has an eating place somewhere
        // beneath it.
        var feeding = Assert.Single(areas, a => a.GetComponentInChildren<AIEatPos>() is not null);
        Assert.Contains(DeadlockDrive.Game.Prefabs.Zombies.EaterZombie, feeding.zombieTemplate);
    }

    [Fact]
    public void Exit_LeadsToLevel2_FromTheFarEndOfTheLevel()
    {
        var scene = new Level1Fixture().Scene;
        var exit = Assert.Single(scene.FindAll<TriggerNextLevel>());
        Assert.Equal("Level_2", exit.nextLevelName);
        Assert.True(exit.GetComponent<BoxCollider>()!.isTrigger);
        float farthestArea = scene.FindAll<EnemyArea>().Max(a => a.Transform.Position.Z);
        Assert.True(exit.Transform.Position.Z > farthestArea, "The exit should lie beyond every enemy area.");
        // Measured from the controller's origin marker, so the exit has to be over 250 m up the
        // level as well as behind the last area.
        Assert.True(exit.Transform.Position.Z - GameController.instance!.origonTrs!.Transform.Position.Z > 250f);
    }

    [Fact]
    public void TheCity_IsStaticAndSharesItsMeshes()
    {
        var scene = new Level1Fixture().Scene;
        var city = scene.Roots.Single(r => r.Name == "City");
        var renderers = city.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        Assert.All(renderers, r => Assert.True(r.isStatic, $"{r.SceneObject.Name} should be static."));
        // Pieces placed again and again share their meshes; buildings are cut per lot to the sides that show and
        // lettered signs are one of a kind.
        int materials = renderers.Select(r => r.material).Distinct().Count();
        // Names with fewer than three copies are left out, since they could never meet the ratio
        // below.
        foreach (var kind in renderers.Where(r => !IsOneOfAKind(r.SceneObject)).GroupBy(r => r.SceneObject.Name).Where(g => g.Count() >= 3))
        {
            int meshes = kind.Select(r => r.mesh).Distinct().Count();
            // Each mesh must serve three copies on average: nine copies may draw three meshes, but
            // eight copies may draw only two.
            Assert.True(meshes * 3 <= kind.Count(), $"{kind.Count()} copies of {kind.Key} draw {meshes} distinct meshes.");
        }

        Assert.True(materials <= 24, $"{materials} materials.");
        int lights = scene.FindAll<PointLight>().Count(l => l.SceneObject.ActiveInHierarchy);
        Assert.InRange(lights, 10, 48);
    }

    /// <summary>
    /// Climbs the parents until a name matches or the root is passed, so a part deep inside a
    /// building is exempt along with the building itself.
    /// </summary>
    private static bool IsOneOfAKind(SceneObject o) =>
        o.Name.StartsWith("Building_", StringComparison.Ordinal) || o.Name.StartsWith("Neon_", StringComparison.Ordinal) ||
        (o.Transform.Parent is { } p && IsOneOfAKind(p.SceneObject));
}
