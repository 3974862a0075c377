/*
 * Checks that chapters state their objective: in the text tables of both languages, in a banner
 * after the car is chosen, and in the pause window. The banner tests run the first chapter and
 * read the panel's alpha, where 0 is hidden and 1 fully shown. The last test checks the badges
 * that the chapter select puts on cleared chapters.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Ui;
using DeadlockDrive.Tests.Game.Scenes;

namespace DeadlockDrive.Tests.Game.Ui;

public class ObjectiveTests
{
    [Fact]
    public void EveryChapter_HasAnObjective_InBothLanguages()
    {
        for (int i = 0; i < Chapters.All.Count; i++)
        {
            // The keys are built from a zero-based index, while the messages count chapters from
            // 1.
            Assert.True(Texts.EnglishTable.ContainsKey(ObjectiveTexts.KeyFor(i)), $"chapter {i + 1} has no objective");
            Assert.True(Texts.ChineseTable.ContainsKey(ObjectiveTexts.KeyFor(i)), $"chapter {i + 1} has no Chinese objective");
        }
    }

    [Fact]
    public void TheObjective_ShowsOnArrival_ThenGoes_AndStaysInThePauseWindow()
    {
        var level = new LevelFixture("Level_1");
        var banner = level.Scene.Find("ObjectiveBanner")!.GetComponent<UiPanel>()!;
        level.Host.StepSeconds(1f);
        // Still hidden after a second, because the line waits for the car to be chosen rather than
        // for the level to load.
        Assert.Equal(0f, banner.alpha);

        level.Choose(0);
        level.Host.StepSeconds(1f);
        Assert.Equal(1f, banner.alpha);
        string line = Localization.Get(ObjectiveTexts.KeyFor(0));
        Assert.Equal(line, level.Scene.Find("ObjectiveBanner")!.Transform.Find("Line")!.SceneObject.GetComponent<UiLabel>()!.text);
        // One second of the arrival has already run, so this ends well after the banner's time is
        // up.
        level.Host.StepSeconds(ObjectiveLine.ArrivalSeconds + 1f);
        Assert.Equal(0f, banner.alpha);

        level.Controller.uiManager!.ShowPauseWindow();
        level.Host.StepSeconds(0.5f);
        // This label belongs to the pause window and is separate from the banner, which has faded
        // by now; both must show the same text.
        Assert.Equal(line, level.Scene.Find("Objective")!.GetComponent<UiLabel>()!.text);
    }

    /// <summary>A window taking the screen during the arrival (here Pause) sends the line away rather than under it.</summary>
    [Fact]
    public void TheArrivalLine_MakesWayForAWindow_AndDoesNotComeBack()
    {
        var level = new LevelFixture("Level_1");
        var banner = level.Scene.Find("ObjectiveBanner")!.GetComponent<UiPanel>()!;
        level.Choose(0);
        level.Host.StepSeconds(1f);
        Assert.Equal(1f, banner.alpha);

        level.Controller.uiManager!.ShowPauseWindow();
        level.Host.StepSeconds(1f);
        Assert.Equal(0f, banner.alpha);
        // Resuming returns to the road, but the arrival was ended by the pause and must not pick
        // up again.
        level.Controller.uiManager.ResumeGame();
        level.Host.StepSeconds(1f);
        Assert.Equal(0f, banner.alpha);
    }

    [Fact]
    public void ChapterSelect_MarksTheClearedChapters()
    {
        var host = new HeadlessHost();
        GameFixture.ResetStatics();
        // Stored before the scene loads, since the chapter select reads it while setting up its
        // buttons. Only the first two entries are 1, so chapters 1 and 2 carry the badge and 3 and
        // 4 do not.
        DeadlockDrive.Platform.Prefs.Prefs.SetString("LevelOpen", "1,1,0,0,0,0,0,");
        GameScenes.RegisterAll();
        host.Load("SelectGame");
        host.StepSeconds(0.5f);
        bool Marked(int n) => host.Scene!.Find("Btn_Chapter" + n)!.Transform.Find("ClearedBadge")!.SceneObject.ActiveSelf;
        Assert.Equal([true, true, false, false], new[] { Marked(1), Marked(2), Marked(3), Marked(4) });
    }
}
