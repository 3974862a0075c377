/*
 * Checks the loading screen: its percent label, the picture and title chosen for the target, the
 * hand-over to the loaded scene, and the spinner's timing. LoadTowards registers a target whose
 * build reports one fixed progress for a set number of steps, which holds the screen still long
 * enough to be read. The screen takes its target from GameController.levelName, so that has to be
 * set before the Loading scene is loaded.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Tests.Game;

namespace DeadlockDrive.Tests.Game.Flow;

public class LoadingTests
{
    /// <summary>The loading screen over a target scene whose build stands at <paramref name="progress"/> for a while.</summary>
    private static (HeadlessHost Host, Loading Loading) LoadTowards(string target, float progress = 0.456f, int steps = 30)
    {
        var host = new HeadlessHost();
        GameFixture.ResetStatics();
        GameScenes.RegisterAll();
        // Registered after RegisterAll so that a real chapter name such as Level_3 gets this slow
        // build.
        SceneManager.Register(target, Slow(progress, steps));
        GameController.levelName = target;
        host.Load(SceneFlow.Loading);
        return (host, host.Scene!.FindAll<Loading>()[0]);
    }

    private static Func<Scene, IEnumerable<float>> Slow(float progress, int steps) => _ => Steps(progress, steps);

    /// <summary>
    /// Each yield is one step of the build; the build is complete once the steps run out, and the
    /// target can take over.
    /// </summary>
    private static IEnumerable<float> Steps(float progress, int steps)
    {
        for (int i = 0; i < steps; i++) yield return progress;
    }

    [Theory]
    [InlineData(0, "0%")]
    [InlineData(45, "45%")]
    [InlineData(100, "100%")]
    public void ProgressLabel_IsTheWholePercent_WithTheSignAndNoSpace(int percent, string text) =>
        Assert.Equal(text, Loading.FormatProgress(percent));

    [Fact]
    public void ProgressOf0Point456_Shows45Percent()
    {
        var (host, loading) = LoadTowards("Level_3");
        host.Step(3);
        // 0.456 is 45.6 percent, cut down to 45; rounding would give 46.
        Assert.Equal(45, loading.progress);
        Assert.Equal("45%", loading.progress_Lab!.text);
    }

    [Fact]
    public void AChapter_ShowsItsTitleAndItsPicture_ThenTakesOver()
    {
        var (host, loading) = LoadTowards("Level_3", steps: 5);
        host.Step();
        Assert.True(loading.chapterLab!.Enabled);
        Assert.Equal("Chapter.Title3", loading.chapterLab.localizeKey);
        // Seven pictures, one per chapter: Level_3 turns on index 2 and no other.
        Assert.Equal([false, false, true, false, false, false, false], loading.bgList.Select(b => b!.ActiveSelf));
        Assert.True(host.StepUntil(() => host.Scene?.Name == "Level_3", 5f));
    }

    [Fact]
    public void AMenu_ShowsTheLastChaptersPicture_AndNoTitle()
    {
        var (host, loading) = LoadTowards("StartGame-Fake");
        GameController.levelName = "StartGame";
        host.Load(SceneFlow.Loading);
        // The second load builds a new screen, so the one returned by LoadTowards is out of date
        // and must be fetched again.
        loading = host.Scene!.FindAll<Loading>()[0];
        host.Step();
        Assert.False(loading.chapterLab!.Enabled);
        Assert.True(loading.bgList[6]!.ActiveSelf);
        Assert.Equal(1, loading.bgList.Count(b => b!.ActiveSelf));
    }

    [Fact]
    public void AnEmptyLevelName_LoadsNothing_AndTheScreenStays()
    {
        var (host, _) = LoadTowards("Level_4");
        GameController.levelName = "";
        host.Load(SceneFlow.Loading);
        var loading = host.Scene!.FindAll<Loading>()[0];
        host.StepSeconds(1f);
        Assert.Equal("Loading", host.Scene!.Name);
        Assert.Null(loading.async);
        Assert.Equal("0%", loading.progress_Lab!.text);
        // Like the menus, it shows the last chapter's picture.
        Assert.Equal([false, false, false, false, false, false, true], loading.bgList.Select(b => b!.ActiveSelf));
    }

    [Fact]
    public void Spinner_TakesItsFirstStepAfter0Point3Seconds_ThenOneEvery0Point1()
    {
        // A thousand steps keep the loading screen up for the whole test.
        var (host, _) = LoadTowards("Level_5", steps: 1000);
        var spinner = host.Scene!.FindAll<WaitLoading>()[0];
        // 0.25 s is short of the first step at 0.3 s, and 0.35 s is past it but before the second
        // at 0.4 s. The turn is negative, so 30 degrees reads back as 330.
        host.StepSeconds(0.25f);
        Assert.Equal(0, spinner.rotateAngle);
        host.StepSeconds(0.1f);
        Assert.Equal(30, spinner.rotateAngle);
        Assert.Equal(330f, spinner.Transform.LocalEulerAngles.Z, 1);
        // Five turns later the spinner has kept time: twelve steps a turn, give or take the step due this frame.
        host.StepSeconds(6f);
        // At 6.35 s in all, about (6.35 - 0.3) / 0.1 = 60 steps have followed the first, which
        // makes 61. The angle must keep growing past 360 for this division to count steps.
        Assert.InRange(spinner.rotateAngle / 30, 60, 62);
    }
}
