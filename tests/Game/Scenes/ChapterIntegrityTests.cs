/*
 * Holds the chapter table and the scenes built from it to the rules that the game code relies on.
 * The table itself is checked for order and links; the other tests take their rows from it,
 * keeping only chapters marked as built, and build a fresh LevelFixture for each row. They then
 * look through the finished scene for missing references, cars set up wrongly, exits that lead
 * astray, names without an index and items that cannot be found. A chapter marked as built is
 * therefore covered without any change here.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Puzzles;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Platform.Diagnostics;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Vehicle;

namespace DeadlockDrive.Tests.Game.Scenes;

/// <summary>What every built chapter of the table must hold; a chapter is checked the moment it is registered.</summary>
public class ChapterIntegrityTests
{
    /// <summary>
    /// In the order of the controller's car array; used only to name the car in a failure message.
    /// </summary>
    private static readonly string[] CarNames = ["taxi", "police car", "sports car", "truck"];

    public static TheoryData<string> BuiltChapters()
    {
        var data = new TheoryData<string>();
        foreach (var c in Chapters.All)
            if (c.IsBuilt) data.Add(c.SceneName);
        return data;
    }

    /// <summary>
    /// Pairs each built chapter with car indexes 0 to 3, so a broken car is reported by its own
    /// row.
    /// </summary>
    public static TheoryData<string, int> BuiltChaptersAndCars()
    {
        var data = new TheoryData<string, int>();
        foreach (var c in Chapters.All)
            if (c.IsBuilt)
                for (int i = 0; i < 4; i++) data.Add(c.SceneName, i);
        return data;
    }

    [Fact]
    public void TheTable_ListsSevenChaptersInOrder_EachLeadingToTheNext()
    {
        Assert.Equal(7, Chapters.All.Count);
        for (int i = 0; i < Chapters.All.Count; i++)
        {
            var c = Chapters.All[i];
            Assert.Equal(i, c.Index);
            Assert.Equal(SceneFlow.LevelName(i), c.SceneName);
            // The last row has no successor and must lead back to the start menu: with seven
            // chapters, i = 6 gives 7 < 7, which is false.
            Assert.Equal(i + 1 < Chapters.All.Count ? SceneFlow.LevelName(i + 1) : SceneFlow.StartGame, c.NextScene);
        }

        Assert.Equal("", Chapters.All[^1].PictureRecord);
        // Picture records count from 1 while indexes count from 0, so index 0 expects
        // PicturesChapter1. The last chapter has none and is left out.
        Assert.All(Chapters.All.SkipLast(1), c => Assert.Equal("PicturesChapter" + (c.Index + 1), c.PictureRecord));
    }

    [Theory]
    [MemberData(nameof(BuiltChapters))]
    public void Chapter_BuildsAndRunsHeadless_WithoutWarnings(string scene)
    {
        var warnings = new List<string>();
        void Listen(LogLevel level, string message)
        {
            if (level >= LogLevel.Warning) warnings.Add(message);
        }

        // Subscribed before the level is built, so warnings raised during construction are caught
        // along with those from the first second of running.
        Log.Written += Listen;
        try
        {
            var level = new LevelFixture(scene);
            level.Host.StepSeconds(1f);
            Assert.Equal(scene, level.Scene.Name);
        }
        finally
        {
            // The event is static and would go on calling this handler after the test, so it is
            // removed even when the build throws.
            Log.Written -= Listen;
        }

        Assert.Empty(warnings);
    }

    [Theory]
    [MemberData(nameof(BuiltChapters))]
    public void Controller_HasEverySceneReference_TheRulesUse(string scene)
    {
        var c = new LevelFixture(scene).Controller;
        Assert.Equal(Chapters.Find(scene)!.Index, c.levelIndex);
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
        // No car has been chosen yet, so the player must still be empty. The follow camera is off
        // for the same reason.
        Assert.Null(c.player);

        Assert.Same(Camera.Main, c.cameraMain);
        var follow = c.cameraMain!.GetComponent<SmoothCamera>();
        Assert.NotNull(follow);
        Assert.False(follow!.Enabled);
        // The camera's collision mask has to leave out the car layer, or the car it follows would
        // count as an obstacle in its way.
        Assert.False(Layers.InMask(DeadlockDrive.Game.Prefabs.Cars.Layer, follow.collisionLayers));
        Assert.NotNull(c.animationCamera);
        // The camera with the higher depth is drawn later, so the main view ends up on top of the
        // animation camera's.
        Assert.True(c.cameraMain.depth > c.animationCamera!.depth);

        // The car buttons are looked up by name, so renaming one in a scene breaks this check.
        foreach (var name in new[] { "Btn_Taxi", "Btn_Police", "Btn_Sport", "Btn_Truck" })
            Assert.Contains(c.SceneObject.Scene!.FindAll<Component>(), x => x.SceneObject.Name == name);
    }

    [Theory]
    [MemberData(nameof(BuiltChaptersAndCars))]
    public void EveryCar_IsAWaitingPlayerCar_WithTwoGrandchildHitVolumes(string scene, int index)
    {
        var car = new LevelFixture(scene).Controller.car[index];
        Assert.NotNull(car);
        Assert.False(car!.ActiveSelf, $"The {CarNames[index]} should wait switched off.");
        Assert.Equal("Player", car.Tag);
        Assert.NotNull(car.GetComponent<Rigidbody>());
        Assert.NotNull(car.GetComponent<BoxCollider>());
        Assert.NotNull(car.GetComponent<VehicleStandardInput>());
        Assert.NotNull(car.GetComponent<CarShake>());
        var health = car.GetComponent<CarHealth>()!;
        // Both health signals need at least one receiver, or damage and death would go unheard.
        Assert.NotEmpty(health.carHealthSignal.receivers);
        Assert.NotEmpty(health.deadSignal.receivers);

        var vehicle = car.GetComponent<VehiclePhysics>()!;
        Assert.Equal(4, vehicle.wheels.Count);
        Assert.Equal(2, vehicle.wheels.Count(w => w.steers));
        Assert.All(vehicle.wheels, w => Assert.NotNull(w.visual));

        // The cars wait switched off, so a search without inactive objects would find no volumes.
        var front = car.GetComponentsInChildren<CarHitFront>(includeInactive: true);
        var back = car.GetComponentsInChildren<CarHitBack>(includeInactive: true);
        Assert.Single(front);
        Assert.Single(back);
        foreach (var volume in new Component[] { front[0], back[0] })
        {
            // The volume must sit exactly two levels below the car. With no parent the expression
            // gives null and the check fails instead of throwing.
            Assert.Same(car.Transform, volume.Transform.Parent?.Parent);
            Assert.True(volume.GetComponent<BoxCollider>()!.isTrigger);
        }
    }

    [Theory]
    [MemberData(nameof(BuiltChapters))]
    public void TheExit_LeadsWhereTheTableSays_AndIsATrigger(string scene)
    {
        var level = new LevelFixture(scene);
        var exits = level.Scene.FindAll<TriggerNextLevel>();
        Assert.All(exits, e => Assert.Equal(Chapters.Find(scene)!.NextScene, e.nextLevelName));
        // Fails only for a box collider that is solid; an exit with no box collider passes.
        Assert.All(exits, e => Assert.True(e.GetComponent<BoxCollider>() is not { isTrigger: false }));
        // The last chapter's way out is the closing run's finish line, which leads to the start menu.
        var finish = level.Scene.FindAll<TriggerEndGame>().Where(t => t.IsEnd).ToList();
        // The checks above also pass on an empty list, so this is where a way out is required. A
        // chapter leading to the start menu may have one finish line instead of an exit.
        if (Chapters.Find(scene)!.NextScene == SceneFlow.StartGame) Assert.True(exits.Count > 0 || finish.Count == 1);
        else Assert.NotEmpty(exits);
        Assert.All(finish, f => Assert.True(f.GetComponent<BoxCollider>()!.isTrigger));
    }

    [Theory]
    [MemberData(nameof(BuiltChapters))]
    public void Names_ThatTheRulesParse_AllHaveAnIndex(string scene)
    {
        // Diaries, pictures and numbered lock spots take their index from the name's first piece.
        foreach (var c in new LevelFixture(scene).Scene.FindAll<Component>())
        {
            var name = c.SceneObject.Name;
            // There is nothing to assert: a name that starts with a digit but cannot be parsed
            // makes GetIndex throw, and that fails the test.
            if (name.Length > 0 && char.IsAsciiDigit(name[0])) GameTool.GetIndex(name);
        }
    }

    [Theory]
    [MemberData(nameof(BuiltChapters))]
    public void EveryItemASpotNeeds_IsFoundInTheChapter(string scene)
    {
        var level = new LevelFixture(scene);
        var world = level.Scene;
        var tool = level.Controller.itemToolControl!;
        var lying = world.FindAll<PickKey>().Select(p => p.keyName).ToList();
        var handedOut = world.FindAll<Decrypt_PickKey>().Select(l => l.keyName)
            .Concat(world.FindAll<Decrypt_PlayAnimationDontDiscard>().Select(l => l.keyName));
        // An item counts as available if it lies in the world, is handed out by a lock, or is
        // listed by the item tool. Whether it can be reached before the spot that needs it is not
        // checked.
        var available = lying.Concat(handedOut).Concat(tool.keyName).ToHashSet();

        foreach (var spot in world.FindAll<UseKey>())
            Assert.All(spot.needKeyName, item => Assert.True(available.Contains(item), $"{spot.Name} needs {item}, which is nowhere in {scene}."));
    }
}
