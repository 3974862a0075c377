using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Vehicle;
using ZombiePrefabs = DeadlockDrive.Game.Prefabs.Zombies;

namespace DeadlockDrive.Desktop.Showcase;

/// <summary>
/// The showcase's crowd: the game's own zombies in one enemy area whose find volume covers the crossing,
/// all chasing a taxi that circles slowly in front of the camera. What a level's worst street looks like to
/// the renderer, without the level.
/// </summary>
public static class ShowcaseCrowd
{
    /// <summary>The middle of the car's circle: the crossing.</summary>
    public static readonly Vector3 Centre = new(0f, 0f, 16f);

    public const float Spacing = 2.6f;

    /// <summary>Normal, fast, normal, bloater: the mix the level's streets have.</summary>
    private static readonly Prefab[] Kinds =
        [ZombiePrefabs.NormalZombie, ZombiePrefabs.FastZombie, ZombiePrefabs.NormalZombie, ZombiePrefabs.ExploderZombie];

    public static void Build(int count)
    {
        GameController.gameStatus = GameStatus.Play;
        var ground = new SceneObject("Crowd ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(220f, 1f, 220f);

        var areaObj = new SceneObject("Crowd area");
        var area = areaObj.AddComponent<EnemyArea>();
        var route = new SceneObject("Crowd route", areaObj.Transform);
        var find = route.AddComponent<BoxCollider>();
        find.isTrigger = true;
        find.size = new Vector3(200f, 10f, 200f);
        route.AddComponent<PatrolRoute>();

        // A square block around the circle, each facing the crossing.
        int side = (int)MathF.Ceiling(MathF.Sqrt(count));
        for (int i = 0; i < count; i++)
        {
            var at = Centre + new Vector3((i % side - (side - 1) / 2f) * Spacing, 0f, (i / side - (side - 1) / 2f) * Spacing);
            var facing = EulerMath.LookRotation(new Vector3(Centre.X - at.X, 0f, Centre.Z - at.Z + 0.01f), Vector3.UnitY);
            area.zombie.Add(Kinds[i % Kinds.Length].Instantiate(at, facing, areaObj.Transform));
        }

        Car();
    }

    /// <summary>The taxi as the zombies see it, without its driver, its wheels' physics or the bumpers that run zombies down.</summary>
    private static void Car()
    {
        var car = Cars.Taxi();
        car.GetComponent<VehicleStandardInput>()!.Enabled = false;
        car.GetComponent<VehiclePhysics>()!.Enabled = false;
        car.GetComponent<CarHealth>()!.invincible = true;
        var body = car.GetComponent<Rigidbody>()!;
        body.useGravity = false;
        car.Transform.Find("HitVolumes")?.SceneObject.SetActive(false);
        var circuit = car.AddComponent<ShowcaseCircuit>();
        circuit.centre = Centre;
    }
}
