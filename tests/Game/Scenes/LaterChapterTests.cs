/*
 * Checks the last three chapters for what their crowds and roads need, mostly by building the
 * level and measuring the result. Spawn points are probed with physics queries against the fixed
 * world, zombie kinds and numbers are read from the spawn areas, and the final run is compared
 * with the constants of its layout. The crowd and air comparison covers all built chapters, since
 * it ranks them against each other.
 */
using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Game.Scenes.Level7;

namespace DeadlockDrive.Tests.Game.Scenes;

/// <summary>What the harbour, the park and the way out must hold: their crowds stand where a car can reach them, every
/// kind walks from chapter 5 on, the last road is the most crowded, and each chapter has its own air.</summary>
public class LaterChapterTests
{
    public static TheoryData<string> LaterChapters => new() { "Level_5", "Level_6", "Level_7" };

    /// <summary>
    /// Everything except cars, props, zombies and the ignore-raycast layer, so only fixed scenery
    /// can serve as ground or block a spawn point.
    /// </summary>
    private static int Solids => Layers.All & ~Layers.Mask(Cars.Layer, Props.Layer, DeadlockDrive.Game.Prefabs.Zombies.Layer, Layers.IgnoreRaycast);

    [Theory]
    [MemberData(nameof(LaterChapters))]
    public void EverySpawnPoint_StandsOnSolidGround_InTheOpen(string scene)
    {
        var level = new LevelFixture(scene);
        var misplaced = new List<string>();
        foreach (var area in level.Scene.FindAll<EnemyArea>())
        {
            foreach (var point in area.insPos)
            {
                var at = point.Transform.Position;
                // The ray starts 2 above the point and reaches 2 below it, and what it hits must
                // lie within 0.3 of height zero. A point over a roof at height 1 finds a surface
                // but is still rejected.
                bool ground = Physics.Raycast(at + new Vector3(0, 2f, 0), -Vector3.UnitY, out var hit, 4f, Solids) && MathF.Abs(hit.point.Y) < 0.3f;
                // The sphere spans 0.55 to 1.45 above the point, so the floor does not count as an
                // obstruction. Triggers are dropped because they do not block movement.
                var around = Physics.OverlapSphere(at + new Vector3(0, 1f, 0), 0.45f, Solids).Where(c => !c.isTrigger).ToList();
                if (!ground || around.Count > 0)
                    misplaced.Add($"{area.Name}/{point.Name} at {at}: {(ground ? "inside " + string.Join(", ", around.Select(c => c.SceneObject.Name)) : "no ground under it")}");
            }
        }

        // All misplaced points are gathered first, so one run lists every one of them with its
        // reason.
        Assert.True(misplaced.Count == 0, string.Join("\n", misplaced));
    }

    [Theory]
    [MemberData(nameof(LaterChapters))]
    public void EveryKind_WalksTheChapter(string scene)
    {
        var kinds = new LevelFixture(scene).Scene.FindAll<EnemyArea>().SelectMany(a => a.zombieTemplate).Distinct().ToList();
        // Both lists are sorted by name, so only the set of kinds matters; a missing kind and an
        // extra one both fail.
        Assert.Equal(
            new[] { ZombieAreas.N, ZombieAreas.F, ZombieAreas.X, ZombieAreas.E }.Select(p => p.Name).Order(),
            kinds.Select(p => p.Name).Order());
    }

    [Fact]
    public void TheWayOut_IsTheMostCrowdedChapter_AndEachChapterHasItsOwnAir()
    {
        var counts = new Dictionary<string, int>();
        var air = new Dictionary<string, (Color Sky, Color Fog)>();
        foreach (var chapter in Chapters.All.Where(c => c.IsBuilt))
        {
            var level = new LevelFixture(chapter.SceneName);
            counts[chapter.SceneName] = level.Scene.FindAll<EnemyArea>().Sum(a => a.zombieTemplate.Count);
            air[chapter.SceneName] = (level.Scene.Environment.SkyColor, level.Scene.Environment.FogColor);
        }

        Assert.Equal("Level_7", counts.MaxBy(c => c.Value).Key);
        // Sky and fog are compared as a pair: two chapters may share one of the colours, but not
        // both.
        Assert.Equal(air.Count, air.Values.Distinct().Count());
    }

    [Fact]
    public void TheRun_StartsBehindTheGate_TheRetryWaitsBeforeItsStartLine_AndTheFinishLiesAtTheRoadsEnd()
    {
        var level = new LevelFixture("Level_7");
        var end = level.Scene.FindAll<GameEnd>().Single();
        var lines = end.SceneObject.GetComponentsInChildren<TriggerEndGame>();
        var start = lines.Single(l => !l.IsEnd).Transform.Position;
        var finish = lines.Single(l => l.IsEnd).Transform.Position;
        var retry = end.startRunOrigonTrs!.Transform.Position;

        Assert.Equal(Level7Layout.RunSeconds, end.spaceTime);
        // A retry must begin past the gate and at least 3 short of the start line, so that the car
        // drives across the line again.
        Assert.InRange(retry.Z, Level7Layout.Gate.Z, start.Z - 3f);
        Assert.True(finish.Z > Level7Layout.FarBankZ, "The finish lies over the river.");
        // From the start line the run's road is long enough that ninety seconds are tight even at the taxi's top speed.
        float road = 0;
        // Adds up the straight pieces between neighbouring road points, starting at 1 because each
        // piece needs the point before it.
        for (int i = 1; i < Level7Layout.RunRoad.Length; i++) road += Vector2.Distance(Level7Layout.RunRoad[i - 1], Level7Layout.RunRoad[i]);
        // Length over top speed gives the seconds of a run without braking. Moving road points or
        // retuning the taxi can push it out of the 45 to 75 range.
        Assert.InRange(road / Cars.TaxiTuning.TopSpeed, 45f, 75f);
    }
}
