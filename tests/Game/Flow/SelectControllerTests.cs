/*
 * Checks the chapter select screen: which lock markers the LevelOpen record leaves up, which
 * chapter buttons respond, and where Back leads. Enter loads the scene over a chosen record, and
 * Click presses a widget through the pointer, so that a marker can block the press as it would for
 * a player. Results are read from the markers and from GameController's static fields, which Enter
 * resets for each test.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;
using DeadlockDrive.Tests.Game;

namespace DeadlockDrive.Tests.Game.Flow;

public class SelectControllerTests
{
    /// <summary>
    /// Passing null leaves the store without a record, which is the first-run case. The record has
    /// to be written after ResetStatics, which swaps in an empty store, and before the scene loads
    /// and reads it.
    /// </summary>
    private static (HeadlessHost Host, SelectController Select) Enter(string? levelOpen)
    {
        var host = new HeadlessHost();
        GameFixture.ResetStatics();
        if (levelOpen is not null) Prefs.SetString("LevelOpen", levelOpen);
        GameScenes.RegisterAll();
        host.Load(SceneFlow.SelectGame);
        host.Step();
        return (host, host.Scene!.FindAll<SelectController>()[0]);
    }

    /// <summary>
    /// Index 0 is skipped because chapter 1 has no marker and its entry is null. Element i of the
    /// result therefore belongs to chapter i + 2.
    /// </summary>
    private static bool[] Markers(SelectController s) => s.levelLock.Skip(1).Select(m => m!.ActiveSelf).ToArray();

    [Fact]
    public void FinishedChapters_HideTheMarkersOfTheChaptersAfterThem()
    {
        // Chapters 1 and 2 are finished, which opens 2 and 3, so the first two markers are hidden
        // and the other four stay.
        var (_, select) = Enter("1,1,0,0,0,0,0,");
        Assert.Equal([false, false, true, true, true, true], Markers(select));
        Assert.Null(select.levelLock[0]);
    }

    [Fact]
    public void NoRecord_StoresTheScenesArray_AndKeepsEveryMarker()
    {
        var (_, select) = Enter(null);
        Assert.Equal("0,0,0,0,0,0,0,", Prefs.GetString("LevelOpen"));
        Assert.All(Markers(select), Assert.True);
    }

    [Fact]
    public void AShownMarker_KeepsItsChapterFromBeingPressed()
    {
        // Only chapter 1 is finished: chapter 3 is still locked and its click leaves levelName
        // empty, while chapter 2 is open and moves on to the car choice.
        var (host, _) = Enter("1,0,0,0,0,0,0,");
        Click(host, "Btn_Chapter3");
        Assert.Equal("", GameController.levelName);
        Click(host, "Btn_Chapter2");
        Assert.Equal("Level_2", GameController.levelName);
        Assert.Equal(UIWindow.SelectCar, GameController.uiWindow);
    }

    [Fact]
    public void ChapterOne_IsAlwaysOpen()
    {
        var (host, _) = Enter(null);
        Click(host, "Btn_Chapter1");
        Assert.Equal("Level_1", GameController.levelName);
    }

    [Fact]
    public void BackStart_ReturnsToTheStartMenuThroughLoading()
    {
        var (host, _) = Enter(null);
        Click(host, "Btn_Back");
        Assert.Equal(("StartGame", UIWindow.StartGame), (GameController.levelName, GameController.uiWindow));
        Assert.Equal("Loading", host.Scene!.Name);
    }

    /// <summary>A real pointer click at the centre of the named widget.</summary>
    private static void Click(HeadlessHost host, string name)
    {
        // The click is spread over three frames, for moving, pressing and releasing, so that the
        // UI sees each change in turn. The widget must carry a UiTouchArea, whose centre is the
        // point clicked.
        var target = host.Scene!.Find(name)!.GetComponent<UiTouchArea>()!;
        host.Input.PointerPosition = target.PixelRect.Center;
        host.Step();
        host.Input.PointerButtons[0] = true;
        host.Step();
        host.Input.PointerButtons[0] = false;
        host.Step();
    }
}
