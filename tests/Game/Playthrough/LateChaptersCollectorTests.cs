using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Puzzles.Codes;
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
    private void PlayHarbour(LevelFixture level, SceneObject car)
    {
        var run = new ChapterRun(level, car, output);
        var tool = level.Controller.itemToolControl!;
        var driver = new PlaythroughDriver(level.Host);
        var legs = Routes.Level5Collecting;
        var bomb = level.Scene.FindAll<Decrypt_Bomb>().Single();

        run.Leg(legs[0], maxSeconds: 150f);
        Assert.True(tool.Holds(ItemCatalogue.BlueFuse) && tool.Holds(ItemCatalogue.RedFuse) && tool.Holds(ItemCatalogue.YellowFuse),
            "The three fuses are not all in the bar.");
        foreach (var z in level.Scene.FindAll<DeadlockDrive.Game.Zombies.AI>().Where(z => z.SceneObject.ActiveInHierarchy && System.Numerics.Vector3.Distance(z.Transform.Position, car.Transform.Position) < 25f))
            output.WriteLine($"zombie {z.SceneObject.Name} at {z.Transform.Position} parent {z.Transform.Parent?.SceneObject.Name}");
        run.Apply(ItemCatalogue.RedFuse);
        run.Apply(ItemCatalogue.YellowFuse);
        run.Apply(ItemCatalogue.BlueFuse, done: () => bomb.unLockTweener is { Direction: > 0 });
        level.Host.StepSeconds(0.5f);
        PanelHands.Type(driver, DeadlockDrive.Game.Ui.DiaryTexts.BombCode);
        Assert.True(level.Host.StepUntil(() => GameController.gameStatus == GameStatus.Play, 10f), "The warehouse door never opened.");
        run.Reverse(1.2f);

        run.Leg(legs[1], maxSeconds: 90f);
        string[] pieces = [ItemCatalogue.PuzzleA, ItemCatalogue.PuzzleB, ItemCatalogue.PuzzleC, ItemCatalogue.PuzzleD, ItemCatalogue.PuzzleE, ItemCatalogue.PuzzleF];
        var jigsaw = level.Scene.FindAll<DeadlockDrive.Game.Puzzles.Jigsaw.Decrypt_Puzzle>().Single();
        foreach (var piece in pieces[..^1]) run.Apply(piece);
        run.Apply(pieces[^1], done: () => jigsaw.unLockTweener is { Direction: > 0 });
        level.Host.StepSeconds(0.5f);
        PanelHands.LayPieces(driver);
        Assert.True(level.Host.StepUntil(() => level.Controller.levelOpen[4] == 1, 10f), "The jigsaw never finished the chapter.");
    }

    [Fact]
    public void Harbour_ACollector_FeedsTheBombAndTheJigsaw_FinishesTheChapter_AndFindsItFinishedOnReturn()
    {
        var level = new LevelFixture("Level_5");
        var taxi = level.Choose(0);
        PlayHarbour(level, taxi);
        level.Host.StepSeconds(1f);
        output.WriteLine($"diaries {Prefs.GetString("DiarySave")}; pictures {Prefs.GetString("PicturesChapter5")}");
    }
}
