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

public class Level1IntegrityTests
{
    private static readonly string[] CarNames = ["taxi", "police car", "sports car", "truck"];

    [Fact]
    public void Level1_BuildsAndRunsHeadless_WithoutWarnings()
    {
        var warnings = new List<string>();
        void Listen(LogLevel level, string message)
        {
            if (level >= LogLevel.Warning) warnings.Add(message);
        }

        Log.Written += Listen;
        try
        {
            var level = new Level1Fixture();
            level.Host.StepSeconds(1f);
            Assert.Equal("Level_1", level.Scene.Name);
        }
        finally
        {
            Log.Written -= Listen;
        }

        Assert.Empty(warnings);
    }

    [Fact]
    public void Controller_HasEverySceneReference_TheRulesUse()
    {
        var c = new Level1Fixture().Controller;
        Assert.Equal(0, c.levelIndex);
        Assert.Equal(7, c.levelOpen.Length);
        Assert.Equal(7, c.tipsOpen.Length);
        Assert.NotNull(c.origonTrs);
        Assert.NotNull(c.uiManager);
        Assert.NotNull(c.uiManager!.healthSpr);
        Assert.NotNull(c.shopManager);
        Assert.Equal("ShopManager", c.shopManager!.SceneObject.Name);
        Assert.NotNull(c.steerInput);
        Assert.NotNull(c.accelInput);
        Assert.NotNull(c.backInput);
        Assert.NotNull(c.useKeyParent);
        Assert.NotNull(c.pickKeyParent);
        Assert.NotNull(c.miniMap);
        Assert.Null(c.player);

        Assert.Same(Camera.Main, c.cameraMain);
        var follow = c.cameraMain!.GetComponent<SmoothCamera>();
        Assert.NotNull(follow);
        Assert.False(follow!.Enabled);
        Assert.False(Layers.InMask(DeadlockDrive.Game.Prefabs.Cars.Layer, follow.collisionLayers));
        Assert.NotNull(c.animationCamera);
        Assert.True(c.cameraMain.depth > c.animationCamera!.depth);

        foreach (var name in new[] { "Btn_Taxi", "Btn_Police", "Btn_Sport", "Btn_Truck" })
            Assert.Contains(c.SceneObject.Scene!.FindAll<Component>(), x => x.SceneObject.Name == name);
    }

    public static TheoryData<int> CarIndices => new() { 0, 1, 2, 3 };

    [Theory]
    [MemberData(nameof(CarIndices))]
    public void EveryCar_IsAWaitingPlayerCar_WithTwoGrandchildHitVolumes(int index)
    {
        var car = new Level1Fixture().Controller.car[index];
        Assert.NotNull(car);
        Assert.False(car!.ActiveSelf, $"The {CarNames[index]} should wait switched off.");
        Assert.Equal("Player", car.Tag);
        Assert.NotNull(car.GetComponent<Rigidbody>());
        Assert.NotNull(car.GetComponent<BoxCollider>());
        Assert.NotNull(car.GetComponent<VehicleStandardInput>());
        Assert.NotNull(car.GetComponent<CarShake>());
        var health = car.GetComponent<CarHealth>()!;
        Assert.NotEmpty(health.carHealthSignal.receivers);
        Assert.NotEmpty(health.deadSignal.receivers);

        var vehicle = car.GetComponent<VehiclePhysics>()!;
        Assert.Equal(4, vehicle.wheels.Count);
        Assert.Equal(2, vehicle.wheels.Count(w => w.steers));
        Assert.All(vehicle.wheels, w => Assert.NotNull(w.visual));

        var front = car.GetComponentsInChildren<CarHitFront>(includeInactive: true);
        var back = car.GetComponentsInChildren<CarHitBack>(includeInactive: true);
        Assert.Single(front);
        Assert.Single(back);
        foreach (var volume in new Component[] { front[0], back[0] })
        {
            Assert.Same(car.Transform, volume.Transform.Parent?.Parent);
            Assert.True(volume.GetComponent<BoxCollider>()!.isTrigger);
        }
    }

    [Fact]
    public void Taxi_KeepsItsOwnDefaultHealth()
    {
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
            Assert.True(area.insPos.Count >= area.zombieTemplate.Count, $"{area.Name}: {area.insPos.Count} spawn points for {area.zombieTemplate.Count} zombies.");
            Assert.Contains(area.SceneObject.GetComponents<Collider>(), c => c.isTrigger);
            var routes = area.Transform.Children.Select(t => t.SceneObject.GetComponent<PatrolRoute>()).OfType<PatrolRoute>().ToList();
            var route = Assert.Single(routes);
            Assert.Contains(route.SceneObject.GetComponents<Collider>(), c => c.isTrigger);
            Assert.True(route.patrolPoints.Count >= (route.pingPong ? 2 : 1), $"{area.Name}: too few patrol points.");
        }

        Assert.Contains(areas, a => a.GetComponentInChildren<PatrolRoute>()!.pingPong);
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
        Assert.True(exit.Transform.Position.Z - GameController.instance!.origonTrs!.Transform.Position.Z > 250f);
    }

    [Fact]
    public void Names_ThatTheRulesParse_AllHaveAnIndex()
    {
        // Diaries, pictures and numbered lock spots take their index from the name's first piece.
        var scene = new Level1Fixture().Scene;
        foreach (var c in scene.FindAll<Component>())
        {
            var name = c.SceneObject.Name;
            if (name.Length > 0 && char.IsAsciiDigit(name[0])) GameTool.GetIndex(name);
        }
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
        foreach (var kind in renderers.Where(r => !IsOneOfAKind(r.SceneObject)).GroupBy(r => r.SceneObject.Name).Where(g => g.Count() >= 3))
        {
            int meshes = kind.Select(r => r.mesh).Distinct().Count();
            Assert.True(meshes * 3 <= kind.Count(), $"{kind.Count()} copies of {kind.Key} draw {meshes} distinct meshes.");
        }

        Assert.True(materials <= 24, $"{materials} materials.");
        int lights = scene.FindAll<PointLight>().Count(l => l.SceneObject.ActiveInHierarchy);
        Assert.InRange(lights, 10, 48);
    }

    private static bool IsOneOfAKind(SceneObject o) =>
        o.Name.StartsWith("Building_", StringComparison.Ordinal) || o.Name.StartsWith("Neon_", StringComparison.Ordinal) ||
        (o.Transform.Parent is { } p && IsOneOfAKind(p.SceneObject));
}
