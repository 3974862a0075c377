using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Vehicle;
using ZombiePrefabs = DeadlockDrive.Game.Prefabs.Zombies;

namespace DeadlockDrive.Bench;

/// <summary>
/// Crowds of real zombies (brain, motor, rig and clips, body, health, groans) chasing a car that circles
/// through them inside one enemy area's find volume.
/// </summary>
public sealed class ZombieBench : IBenchmark
{
    private static readonly int[] Crowds = [50, 200, 1000];

    public string Name => "zombies";

    public string Description => "50, 200 and 1,000 zombies chasing a circling car, headless frames";

    public void Run(BenchReport report)
    {
        // `zombies 200` measures one crowd size only (for profiling runs).
        var picked = Environment.GetCommandLineArgs().Skip(1).Select(a => int.TryParse(a, out int n) ? n : 0).Where(n => n > 0).ToArray();
        foreach (int n in picked.Length > 0 ? picked : Crowds)
        {
            var (stats, chasing, gone) = Measure(n);
            // Each bloater that reaches the car blows up: its blast, gore and remains are built then, which
            // is most of what a big crowd's frames allocate.
            report.Stats($"{n,5} zombies ({chasing} chasing at the end, {gone} blown up over the whole run)", stats);
        }
    }

    private static (FrameStats Stats, int Chasing, int Gone) Measure(int count)
    {
        Physics.ResetSettings();
        var host = new HeadlessHost();
        host.CreateEmptyScene("ZombieBench");
        var ground = new SceneObject("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(400f, 1f, 400f);

        var areaObj = new SceneObject("Area");
        var area = areaObj.AddComponent<EnemyArea>();
        var routeObj = new SceneObject("Route", areaObj.Transform);
        var find = routeObj.AddComponent<BoxCollider>();
        find.isTrigger = true;
        find.size = new Vector3(390f, 10f, 390f);
        routeObj.AddComponent<PatrolRoute>();

        var car = new SceneObject("Car") { Tag = ZombieTags.Player };
        var body = car.AddComponent<Rigidbody>();
        body.mass = 1200f;
        body.useGravity = false;
        var shape = car.AddComponent<BoxCollider>();
        shape.size = new Vector3(1.8f, 1.2f, 4.2f);
        shape.center = new Vector3(0, 0.6f, 0);
        car.AddComponent<VehiclePhysics>();
        car.AddComponent<CarHealth>().invincible = true;

        // A square grid around the car's circle, 3 m apart.
        int side = (int)MathF.Ceiling(MathF.Sqrt(count));
        Prefab[] kinds = [ZombiePrefabs.NormalZombie, ZombiePrefabs.FastZombie, ZombiePrefabs.NormalZombie, ZombiePrefabs.ExploderZombie];
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3((i % side - side / 2f) * 3f, 0f, (i / side - side / 2f) * 3f);
            area.zombie.Add(kinds[i % kinds.Length].Instantiate(at, Quaternion.Identity, areaObj.Transform));
        }

        // A chase camera behind the car, as in a level: the zombies' pose detail goes by distance to it.
        var eye = new SceneObject("MainCamera") { Tag = Tags.MainCamera };
        eye.AddComponent<Camera>();

        GameController.gameStatus = GameStatus.Play;
        float angle = 0f;
        void DriveCar()
        {
            // 8 m/s round a 30 m circle: fast enough that few zombies reach it, slow enough to be attackable.
            angle += 8f / 30f * host.FrameDelta;
            var heading = new Vector3(MathF.Cos(angle), 0, -MathF.Sin(angle));
            body.position = new Vector3(MathF.Sin(angle) * 30f, 0.05f, MathF.Cos(angle) * 30f);
            body.rotation = EulerMath.LookRotation(heading, Vector3.UnitY);
            body.velocity = heading * 8f;
            eye.Transform.Position = body.position - heading * 9f + new Vector3(0f, 4.5f, 0f);
            eye.Transform.LookAt(body.position + heading * 6f);
        }

        var stats = FrameStats.Measure(host, warmupFrames: 600, frames: 900, DriveCar);
        int chasing = 0;
        foreach (var z in area.zombie)
        {
            if (SceneObject.Exists(z) && z.GetComponent<AI>()!.animationName is "FindPlayer" or "Attack") chasing++;
        }

        return (stats, chasing, count - area.zombie.Count);
    }
}
