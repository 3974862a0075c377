/*
 * Checks when an EnemyArea spawns its zombies, switches them off and on, and fills an emptied set
 * again as a car crosses its trigger volume. The nested Fixture builds the area, its markers and a
 * car that moves only when told; Enter and Leave each place the car and run one frame. Switching
 * walks the list one zombie per frame, so the active counts depend on the exact number of steps.
 * Tests kill a zombie by adding a DestoryObject, calling OnSignal and stepping the host.
 */
using System.Numerics;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Game.Zombies;

public class EnemyAreaTests
{
    /// <summary>An area with three spawn points and three plain templates, and a car volume to drive in and out.</summary>
    private sealed class Fixture
    {
        public readonly HeadlessHost Host = new();
        public readonly EnemyArea Area;
        public readonly Rigidbody Car;
        /// <summary>
        /// Paired by index with the templates Z0 to Z2, and all inside the 20 by 20 volume.
        /// </summary>
        public readonly List<Vector3> Points = [new(1, 0, 0), new(2, 0, 5), new(-3, 0, 2)];

        /// <param name="carInside">The car stands inside the volume when the scene loads.</param>
        /// <param name="builtOff">The area is built switched off (switch it on with <see cref="SwitchOn"/>).</param>
        public Fixture(bool carInside = false, bool builtOff = false)
        {
            Host.CreateEmptyScene();
            var areaObj = new SceneObject("Area");
            // Switched off before any component is added, so the area is put together while
            // inactive and must find its markers later.
            if (builtOff) areaObj.SetActive(false);
            areaObj.AddComponent<BoxCollider>().isTrigger = true;
            areaObj.GetComponent<BoxCollider>()!.size = new Vector3(20, 4, 20);
            foreach (var p in Points)
            {
                var marker = new SceneObject("Ins", areaObj.Transform);
                marker.Transform.Position = p;
                marker.AddComponent<AIInsPos>();
            }

            // A marker with another name is not a spawn point.
            new SceneObject("Other", areaObj.Transform).AddComponent<AIInsPos>().gizmosName = "Elsewhere";
            Area = areaObj.AddComponent<EnemyArea>();
            for (int i = 0; i < 3; i++)
            {
                // The name is a local of the loop body, so each template's lambda keeps its own.
                // Capturing i instead would name every zombie "Z3", because the lambdas run after
                // the loop.
                string name = "Z" + i;
                Area.zombieTemplate.Add(new Prefab(name, () => new SceneObject(name) { Tag = ZombieTags.Zombie }));
            }

            var car = new SceneObject("Car") { Tag = ZombieTags.Player };
            car.Transform.Position = carInside ? Vector3.Zero : Outside;
            Car = car.AddComponent<Rigidbody>();
            // Kinematic and without gravity, the car stays wherever a test puts it.
            Car.isKinematic = true;
            Car.useGravity = false;
            // The car's shape hangs on a child, as on the real cars.
            new SceneObject("Body", car.Transform).AddComponent<BoxCollider>();
            // Skipped when the car starts inside, so that the test itself runs the first frame and
            // can check what that frame does.
            if (!carInside) Host.Step();
        }

        public void SwitchOn()
        {
            Area.SceneObject.SetActive(true);
            Host.Step();
        }

        private static readonly Vector3 Outside = new(100, 0, 0);

        /// <summary>Drives the car in (or out) and runs the frame in which the volume reports it.</summary>
        public void Enter()
        {
            Car.position = Vector3.Zero;
            Host.Step();
        }

        public void Leave()
        {
            Car.position = Outside;
            Host.Step();
        }

        public int ActiveCount() => Area.zombie.Count(z => z.ActiveSelf);
    }

    [Fact]
    public void ACarInsideTheAreaAtLoad_SpawnsTheWholeSetOnTheFirstFrame()
    {
        var f = new Fixture(carInside: true);
        f.Host.Step();

        Assert.Equal(["Z0", "Z1", "Z2"], f.Area.zombie.Select(z => z.Name));
        Assert.Equal(3, f.ActiveCount());
    }

    [Fact]
    public void AnAreaBuiltSwitchedOff_FindsItsSpawnPoints_WhenSwitchedOn()
    {
        var f = new Fixture(builtOff: true);
        f.SwitchOn();
        f.Enter();

        // Three, not four: the "Elsewhere" marker is left out.
        Assert.Equal(3, f.Area.insPos.Count);
        Assert.Equal(["Z0", "Z1", "Z2"], f.Area.zombie.Select(z => z.Name));
    }

    [Fact]
    public void FirstEntry_SpawnsEachTemplateAtItsPoint_AsChildrenOfTheArea_InOrder()
    {
        var f = new Fixture();
        f.Enter();

        Assert.Equal(["Z0", "Z1", "Z2"], f.Area.zombie.Select(z => z.Name));
        for (int i = 0; i < 3; i++)
        {
            Assert.Same(f.Area.Transform, f.Area.zombie[i].Transform.Parent);
            Assert.Equal(f.Points[i], f.Area.zombie[i].Transform.Position);
        }

        Assert.True(f.Area.isZombieFull);
        Assert.Equal(3, f.Area.maxCount);
    }

    [Fact]
    public void OtherBodies_AreIgnored()
    {
        var f = new Fixture();
        // The crate stands at the origin, inside the volume, but lacks the Player tag.
        var crate = new SceneObject("Crate");
        crate.AddComponent<Rigidbody>().useGravity = false;
        crate.AddComponent<BoxCollider>();
        f.Host.Step(2);
        Assert.Empty(f.Area.zombie);
    }

    [Fact]
    public void LeavingAndReentering_SwitchesTheLivingSetOffAndOn_OneZombiePerFrame()
    {
        var f = new Fixture();
        f.Enter();
        f.Host.Step(3);
        f.Area.zombie[1].AddComponent<DestoryObject>().OnSignal();
        f.Host.Step();

        f.Leave();
        // Two zombies are alive after the kill. The frame inside Leave switches one off and the
        // next step the other; coming back mirrors this, with one on after Enter and two after
        // another step.
        Assert.Equal(1, f.ActiveCount());
        f.Host.Step();
        Assert.Equal(0, f.ActiveCount());

        f.Enter();
        // Still two: survivors are switched on again, and the dead one is not replaced while any
        // are left.
        Assert.Equal(2, f.Area.zombie.Count);
        Assert.Equal(1, f.ActiveCount());
        f.Host.Step();
        Assert.Equal(2, f.ActiveCount());
    }

    [Fact]
    public void WipedOutSet_RespawnsOnlyOnTheEntryAfterLeaving()
    {
        var f = new Fixture();
        f.Enter();
        f.Host.Step(3);
        // Walks a copy, since changing a list while enumerating it throws and a death takes the
        // zombie out of the area's list.
        foreach (var z in f.Area.zombie.ToList())
        {
            z.AddComponent<DestoryObject>().OnSignal();
        }

        f.Host.Step();
        Assert.Empty(f.Area.zombie);

        // The car is already inside, so this moves it nowhere and no new entry is reported. Only
        // the Leave and Enter below bring the set back.
        f.Enter();
        Assert.Empty(f.Area.zombie);

        f.Leave();
        f.Enter();
        Assert.Equal(3, f.Area.zombie.Count);
        Assert.All(f.Area.zombie, z => Assert.False(z.IsDestroyed));
    }

    [Fact]
    public void ADeathDuringASwitchWalk_EndsTheWalk()
    {
        var f = new Fixture();
        f.Enter();
        f.Host.Step(3);
        f.Leave();
        // The frame inside Leave has switched off only the first zombie, so the walk still has the
        // second and third to do.
        Assert.Equal(2, f.ActiveCount());

        f.Area.zombie[2].AddComponent<DestoryObject>().OnSignal();
        // Three frames would be ample to finish the walk if it were still running.
        f.Host.Step(3);

        // The second zombie is never switched off: the walk stopped when the list changed.
        Assert.True(f.Area.zombie[1].ActiveSelf);
    }
}
