/*
 * Plays chapters 2 to 4 through one theory, where the scene name picks a case from a table and the
 * case supplies the collecting routine and the objects to check. The first pass drives the chapter
 * and compares the live scene and the stored records with what that case should have yielded.
 * Those records then seed a second fixture of the same scene, which must come up already solved.
 * Cases that list rolled-up doors get a last check over time, because those doors are judged by
 * how far they rise.
 */
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Tests.Game.Scenes;
using Xunit.Abstractions;
using Quaternion = System.Numerics.Quaternion;

namespace DeadlockDrive.Tests.Game.Playthrough;

/// <summary>
/// Chapters 2 to 4 collected whole: everything found, every lock opened through the tool bar and the panels, the
/// chapter finished; then entered again over the saved progress, where everything stands finished.
/// </summary>
public class ChapterCollectorTests(ITestOutputHelper output)
{
    /// <summary>
    /// How a chapter is collected, which diaries it holds, and what of it must stand open (swung), in place, or rolled
    /// up on a return.
    /// </summary>
    public sealed record Case(Action<HeadlessHost, SceneObject, ITestOutputHelper> Collect, int[] Diaries, string[] Opened, string[] Shown,
        string[]? RolledUp = null);

    /// <summary>
    /// Each path is a root object and one child, as Part expects. Opened parts are judged by
    /// rotation, Shown by being active, RolledUp by height gained, so the sliding bay doors of
    /// Level_4 are listed apart from swinging leaves.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["Level_2"] = new(Collectors.Level2, [2, 3], ["GardenGate/LeafLeft", "FireLaneGate/LeafLeft", "CityHallBox/Lid"],
            ["CityHallBox/Gem0", "CityHallBox/Gem4"]),
        ["Level_3"] = new(Collectors.Level3, [4], ["BarnyardGate/LeafLeft", "MillYardGate/LeafRight"],
            ["PumpHouse/ShortPipe", "PumpHouse/LongPipe", "PumpHouse/CurvePipe"]),
        ["Level_4"] = new(Collectors.Level4, [5, 6], [], ["LabDoor/Card", "LabDoor/Finger"], ["AdminBayDoor/Panel", "TowerBayDoor/Panel"]),
    };

    public static TheoryData<string> Chapters => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Chapters))]
    public void ACollector_FindsEverything_OpensEveryLock_FinishesTheChapter_AndFindsItFinishedOnReturn(string scene)
    {
        var c = Cases[scene];
        var chapter = DeadlockDrive.Game.Scenes.Common.Chapters.All.Single(ch => ch.SceneName == scene);
        var level = new LevelFixture(scene);
        c.Collect(level.Host, level.Choose(0), output);
        level.Host.StepSeconds(1f);

        Assert.Equal(1, level.Controller.levelOpen[chapter.Index]);
        // Ten entries, 0 for a diary found and 100 for one not found. Level_2 with diaries 2 and 3
        // gives "100,100,0,0,100,100,100,100,100,100,".
        var diaries = Enumerable.Range(0, 10).Select(i => c.Diaries.Contains(i) ? "0," : "100,");
        Assert.Equal(string.Concat(diaries), Prefs.GetString("DiarySave"));
        Assert.Equal("0,0,0,", Prefs.GetString(chapter.PictureRecord));
        Assert.DoesNotContain(level.Scene.FindAll<PickKey>(), p => p.SceneObject.ActiveInHierarchy);
        Assert.DoesNotContain(level.Scene.FindAll<UseKey>(), s => s.SceneObject.ActiveInHierarchy);

        string[] keys = ["LevelOpen", "DiarySave", chapter.PictureRecord, "ShopData", "CarData", "TipsOpen"];
        // Records with an empty string are left out, so the second visit is seeded only with those
        // that hold something.
        var saved = keys.Select(k => (k, Prefs.GetString(k))).Where(p => p.Item2.Length > 0).ToArray();
        var again = new LevelFixture(scene, saved);
        again.Host.Step(10);
        foreach (var path in c.Opened)
            Assert.True(Part(again.Scene, path).LocalRotation != Quaternion.Identity, $"{path} stands shut again.");
        foreach (var path in c.Shown)
            Assert.True(Part(again.Scene, path).SceneObject.ActiveSelf, $"{path} is missing again.");
        Assert.False(again.Controller.useKeyParent!.ActiveSelf);
        Assert.False(again.Controller.pickKeyParent!.ActiveSelf);
        Assert.All(again.Scene.FindAll<PickDiary>().Where(d => c.Diaries.Any(i => d.Name == i + "_Diary")), d => Assert.False(d.SceneObject.ActiveSelf));
        Assert.All(again.Scene.FindAll<PickPic>(), p => Assert.False(p.SceneObject.ActiveSelf));

        if (c.RolledUp is not { } rolled) return;
        // Heights are read ten steps into the visit and compared three seconds later by index. A
        // panel first seen at 1 must end above 3.
        var shutAt = rolled.Select(path => Part(again.Scene, path).LocalPosition.Y).ToArray();
        again.Host.StepSeconds(3f);
        for (int i = 0; i < rolled.Length; i++)
            Assert.True(Part(again.Scene, rolled[i]).LocalPosition.Y > shutAt[i] + 2f, $"{rolled[i]} stays down on a finished chapter.");
    }

    /// <summary>
    /// Looks up the first name in the scene and the second beneath it. A missing object throws with
    /// its name instead of returning null, so callers can use the result directly.
    /// </summary>
    private static Transform Part(Scene scene, string path)
    {
        var names = path.Split('/');
        var t = scene.Find(names[0])?.Transform ?? throw new InvalidOperationException($"No {names[0]} in the scene.");
        return t.Find(names[1]) ?? throw new InvalidOperationException($"No {path} in the scene.");
    }
}
