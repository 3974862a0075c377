using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Puzzles.Codes;
using DeadlockDrive.Game.Puzzles.Drag;
using DeadlockDrive.Game.Puzzles.Jigsaw;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Tests.Game.Scenes;
using Xunit.Abstractions;

namespace DeadlockDrive.Tests.Game.Playthrough;

/// <summary>
/// Chapters 5, 6 and 7 played the way a player collects them: every item, diary page and picture driven over, every
/// lock fed through the tool bar's slots and solved on its screen with its own widgets, the chapter finished; then
/// entered again over the saved progress, where everything stands finished.
/// </summary>
public class LateChaptersCollectorTests(ITestOutputHelper output)
{
    /// <summary>Plays the harbour from its gate to the jigsaw's success.</summary>
    internal static void PlayHarbour(LevelFixture level, SceneObject car, ITestOutputHelper output)
    {
        var run = new ChapterRun(level, car, output);
        var tool = level.Controller.itemToolControl!;
        var driver = new PlaythroughDriver(level.Host);
        var legs = Routes.Level5Collecting;
        var bomb = level.Scene.FindAll<Decrypt_Bomb>().Single();

        run.Leg(legs[0], maxSeconds: 150f);
        Assert.True(tool.Holds(ItemCatalogue.BlueFuse) && tool.Holds(ItemCatalogue.RedFuse) && tool.Holds(ItemCatalogue.YellowFuse),
            "The three fuses are not all in the bar.");
        run.Apply(ItemCatalogue.RedFuse);
        run.Apply(ItemCatalogue.YellowFuse);
        run.Apply(ItemCatalogue.BlueFuse, done: () => bomb.unLockTweener is { Direction: > 0 });
        level.Host.StepSeconds(0.5f);
        PanelHands.Type(driver, DeadlockDrive.Game.Ui.DiaryTexts.BombCode);
        Assert.True(level.Host.StepUntil(() => GameController.gameStatus == GameStatus.Play, 10f), "The warehouse door never opened.");
        run.Reverse(1.2f);

        run.Leg(legs[1], maxSeconds: 90f);
        string[] pieces = [ItemCatalogue.PuzzleA, ItemCatalogue.PuzzleB, ItemCatalogue.PuzzleC, ItemCatalogue.PuzzleD, ItemCatalogue.PuzzleE, ItemCatalogue.PuzzleF];
        var jigsaw = level.Scene.FindAll<Decrypt_Puzzle>().Single();
        foreach (var piece in pieces[..^1]) run.Apply(piece);
        run.Apply(pieces[^1], done: () => jigsaw.unLockTweener is { Direction: > 0 });
        level.Host.StepSeconds(0.5f);
        PanelHands.LayPieces(driver);
        Assert.True(level.Host.StepUntil(() => level.Controller.levelOpen[4] == 1, 10f), "The jigsaw never finished the chapter.");
    }

    /// <summary>Plays the park from its gate to the control box's success.</summary>
    internal static void PlayPark(LevelFixture level, SceneObject car, ITestOutputHelper output)
    {
        var run = new ChapterRun(level, car, output);
        var legs = Routes.Level6Collecting;
        var box = level.Scene.FindAll<Decrypt_Park>().Single();

        // The whole round of the park in one leg: the careful driver backs off a bench or a tree now and then.
        run.Leg(legs[0], maxSeconds: 300f);
        run.Apply(ItemCatalogue.RedWire);
        run.Apply(ItemCatalogue.GreenWire);
        run.Apply(ItemCatalogue.Ring);
        run.Apply(ItemCatalogue.Controller, done: () => box.unLockTweener is { Direction: > 0 });
        level.Host.StepSeconds(0.5f);
        PanelHands.Rings(level.Host, () => box.IsSucceeding);
        Assert.True(level.Host.StepUntil(() => level.Controller.levelOpen[5] == 1, 10f), "The rings never finished the chapter.");
    }

    [Fact]
    public void Park_ACollector_FeedsTheControlBox_DragsItsRingsHome_AndFindsItFinishedOnReturn()
    {
        var level = new LevelFixture("Level_6");
        PlayPark(level, Taxi(level), output);
        level.Host.StepSeconds(1f);

        Assert.Equal("100,100,100,100,100,100,100,100,100,0,", Prefs.GetString("DiarySave"));
        Assert.True(level.Controller.itemToolControl!.Holds("Red Gem"), "The control box's gem is not in the bar.");

        var again = Revisit("Level_6", "PicturesChapter6");
        var park = again.Scene.FindAll<Decrypt_Park>().Single();
        Assert.True(park.controller!.ActiveSelf && park.wireRed!.ActiveSelf && park.wireGreen!.ActiveSelf && park.ring!.ActiveSelf);
        Assert.All(park.lightGreen, g => Assert.True(g!.ActiveSelf));
        Assert.All(again.Scene.FindAll<PickPic>(), p => Assert.False(p.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// Plays the outskirts up to the opened gate: both card halves picked up and laid in the reader, the code their halves
    /// show turned on the dials. The car is left before the gate, which stands open.
    /// </summary>
    internal static void OpenTheGate(LevelFixture level, SceneObject car, ITestOutputHelper output)
    {
        var run = new ChapterRun(level, car, output);
        var legs = Routes.Level7Collecting;
        var dials = level.Scene.FindAll<Decrypt_UnLockPassWord>().Single();

        run.Leg(legs[0], maxSeconds: 120f);
        // The halves of the code are there to be read on the cards in the bar.
        var captions = level.Controller.itemToolControl!.itemSlotList.Where(s => s.IsFilled).Select(s => s.keyLab!.text).ToList();
        Assert.Contains("Passport card A: 81 _ _", captions);
        Assert.Contains("Passport card B: _ _ 37", captions);
        run.Apply(ItemCatalogue.PassportCardA);
        run.Apply(ItemCatalogue.PassportCardB);

        run.Leg(legs[1], until: () => dials.passportTweener is { Direction: > 0 });
        Assert.True(dials.passportTweener is { Direction: > 0 }, $"The dials never opened; the car is at {car.Transform.Position}.");
        level.Host.StepSeconds(0.5f);
        PanelHands.Dial(new PlaythroughDriver(level.Host), "8137");
        Assert.True(level.Host.StepUntil(() => GameController.gameStatus == GameStatus.Play, 10f), "The gate never opened.");
    }

    [Fact]
    public void RoadOut_ACollector_OpensTheGateWithTheCards_WinsTheRun_EndsInTheStartMenu_AndFindsTheGateOpenOnReturn()
    {
        var level = new LevelFixture("Level_7");
        var taxi = Taxi(level);
        OpenTheGate(level, taxi, output);
        ClosingRunPlaythroughTests.WinTheRun(level.Host, taxi, output, "first run");
        Assert.True(level.Host.StepUntil(() => level.Host.Scene?.Name == "StartGame", 20f), "The start menu should follow the ending.");
        Assert.Equal("0,0,0,0,0,0,1,", Prefs.GetString("LevelOpen"));
        Assert.Equal(0, Prefs.GetInt("GameEndData"));

        var again = Revisit("Level_7", "");
        var gate = again.Scene.Find("DialGate")!.Transform;
        Assert.NotEqual(System.Numerics.Quaternion.Identity, gate.Find("WingLeft")!.LocalRotation);
        var reader = again.Scene.FindAll<Decrypt_Password>().Single();
        Assert.True(reader.password_A!.ActiveSelf && reader.password_B!.ActiveSelf);
    }

    [Fact]
    public void Harbour_ACollector_FeedsTheBombAndTheJigsaw_FinishesTheChapter_AndFindsItFinishedOnReturn()
    {
        var level = new LevelFixture("Level_5");
        PlayHarbour(level, Taxi(level), output);
        level.Host.StepSeconds(1f);

        Assert.Equal("100,100,100,100,100,100,100,0,0,100,", Prefs.GetString("DiarySave"));
        Assert.Equal("0,0,0,", Prefs.GetString("PicturesChapter5"));
        Assert.True(level.Controller.itemToolControl!.Holds("Yellow Gem"), "The jigsaw's gem is not in the bar.");
        Assert.DoesNotContain(level.Scene.FindAll<PickKey>(), p => p.SceneObject.ActiveInHierarchy);

        var again = Revisit("Level_5", "PicturesChapter5");
        var scene = again.Scene;
        Assert.True(scene.Find("WarehouseDoor")!.Transform.Find("Shutter")!.LocalPosition.Y > 2.5f, "The warehouse door is shut again.");
        Assert.All(scene.FindAll<Decrypt_Bomb>().Single().fuse, f => Assert.True(f!.ActiveSelf));
        Assert.True(scene.FindAll<Decrypt_Puzzle>().Single().puzzleSucess!.ActiveSelf, "The picture is not whole on return.");
        Assert.All(scene.FindAll<PickDiary>().Where(d => d.Name == "8_Diary"), d => Assert.False(d.SceneObject.ActiveSelf));
        Assert.All(scene.FindAll<PickPic>(), p => Assert.False(p.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// The harbour, the park and the road out in a row on one store, each chapter leading into the next by itself and
    /// each car chosen by its button; at the end every record holds what the three chapters gave.
    /// </summary>
    [Fact]
    public void TheLastThreeChapters_PlayedInARow_LeaveEveryRecordFilled()
    {
        var harbour = new LevelFixture("Level_5");
        PlayHarbour(harbour, Taxi(harbour), output);
        var park = LevelFixture.WhenLoaded(harbour.Host, "Level_6");
        PlayPark(park, Taxi(park), output);
        var roadOut = LevelFixture.WhenLoaded(park.Host, "Level_7");
        var taxi = Taxi(roadOut);
        OpenTheGate(roadOut, taxi, output);
        ClosingRunPlaythroughTests.WinTheRun(roadOut.Host, taxi, output, "the run");
        Assert.True(roadOut.Host.StepUntil(() => roadOut.Host.Scene?.Name == "StartGame", 20f), "The start menu should follow the ending.");

        Assert.Equal("0,0,0,0,1,1,1,", Prefs.GetString("LevelOpen"));
        Assert.Equal("100,100,100,100,100,100,100,0,0,0,", Prefs.GetString("DiarySave"));
        Assert.Equal("0,0,0,", Prefs.GetString("PicturesChapter5"));
        Assert.Equal("0,0,0,", Prefs.GetString("PicturesChapter6"));
        Assert.Equal(0, Prefs.GetInt("GameEndData"));
    }

    /// <summary>Clicks the taxi's button and waits for it to stand on its wheels.</summary>
    internal static SceneObject Taxi(LevelFixture level)
    {
        var driver = new PlaythroughDriver(level.Host);
        Assert.True(level.Host.StepUntil(() => driver.CanClick("Btn_Taxi"), 5f), "The car choice never came up.");
        driver.Click("Btn_Taxi");
        level.Host.StepSeconds(0.5f);
        return level.Controller.player ?? throw new InvalidOperationException("No car was chosen.");
    }

    private static readonly string[] SavedKeys = ["LevelOpen", "DiarySave", "PicturesChapter5", "PicturesChapter6", "ShopData", "CarData", "TipsOpen"];

    /// <summary>The chapter entered again over what the first visit saved: nothing to take, every lock standing open.</summary>
    private static LevelFixture Revisit(string scene, string pictures)
    {
        var saved = SavedKeys.Select(k => (k, Prefs.GetString(k))).Where(p => p.Item2.Length > 0).ToArray();
        var again = new LevelFixture(scene, saved);
        again.Host.Step(10);
        Assert.False(again.Controller.useKeyParent!.ActiveSelf);
        Assert.False(again.Controller.pickKeyParent!.ActiveSelf);
        if (pictures.Length > 0) Assert.Equal("0,0,0,", Prefs.GetString(pictures));
        return again;
    }
}
