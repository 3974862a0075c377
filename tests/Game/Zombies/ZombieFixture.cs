using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Vehicle;

namespace DeadlockDrive.Tests.Game.Zombies;

/// <summary>
/// Flat ground, an enemy area at the origin with a three-point route and a find volume, a feeding spot,
/// and a floating car (no wheels, no gravity) whose speed the test sets. The game is in play.
/// </summary>
internal sealed class ZombieFixture
{
    public readonly HeadlessHost Host = new();
    public readonly EnemyArea Area;
    public readonly PatrolRoute Route;
    public readonly BoxCollider FindVolume;
    public readonly SceneObject Car;
    public readonly Rigidbody CarBody;
    public readonly CarHealth CarHealth;
    public readonly Vector3 EatSpot = new(-6, 0, -6);

    public ZombieFixture(bool pingPong = false, params Vector3[] route)
    {
        GameFixture.ResetStatics();
        Host.CreateEmptyScene();
        GameFixture.Ground();

        var areaObj = new SceneObject("Area");
        Area = areaObj.AddComponent<EnemyArea>();
        var routeObj = new SceneObject("Route", areaObj.Transform);
        FindVolume = routeObj.AddComponent<BoxCollider>();
        FindVolume.isTrigger = true;
        FindVolume.size = new Vector3(40, 6, 40);
        Route = routeObj.AddComponent<PatrolRoute>();
        Route.pingPong = pingPong;
        if (route.Length == 0) route = [new(-5, 0, -5), new(5, 0, -5), new(5, 0, 5)];
        foreach (var p in route)
        {
            var point = new SceneObject("Point", routeObj.Transform);
            point.Transform.Position = p;
            Route.patrolPoints.Add(point.AddComponent<PatrolPoint>());
        }

        var eat = new SceneObject("Eat", areaObj.Transform);
        eat.Transform.Position = EatSpot;
        eat.AddComponent<AIEatPos>();

        Car = new SceneObject("Car") { Tag = ZombieTags.Player };
        Car.Transform.Position = new Vector3(0, 0.05f, 30);
        CarBody = Car.AddComponent<Rigidbody>();
        CarBody.mass = 1200f;
        CarBody.useGravity = false;
        var shape = Car.AddComponent<BoxCollider>();
        shape.size = new Vector3(1.8f, 1.2f, 4.2f);
        shape.center = new Vector3(0, 0.6f, 0);
        Car.AddComponent<VehiclePhysics>();
        CarHealth = Car.AddComponent<CarHealth>();

        GameController.gameStatus = GameStatus.Play;
        Host.Step();
    }

    /// <summary>A zombie of the area, as the area spawns them; its brain starts on the next frame.</summary>
    public AI Spawn(Prefab template, Vector3 at)
    {
        var z = template.Instantiate(at, Quaternion.Identity, Area.Transform);
        Area.zombie.Add(z);
        return z.GetComponent<AI>()!;
    }

    /// <summary>Holds the car at a place and a signed forward speed (it faces +Z) for the next frames.</summary>
    public void HoldCar(Vector3 at, float speed = 0f, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            CarBody.position = at;
            CarBody.velocity = new Vector3(0, 0, speed);
            Host.Step();
        }
    }

    public static SceneObject Wall(Vector3 at, Vector3 size)
    {
        var wall = new SceneObject("Wall");
        wall.Transform.Position = at;
        wall.AddComponent<BoxCollider>().size = size;
        return wall;
    }
}
