using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scripting;
using DeadlockDrive.Tests.Game.Ui.Tutorial;

namespace DeadlockDrive.Tests.Game.Flow;

/// <summary>The windowed smoke runs' scripts, played on the headless host: the same steps must pass without a window.</summary>
public class SmokeScriptTests
{
    [Theory]
    [InlineData("Game/Scenes/Level1Smoke.script", "Level_1", false, true)]
    [InlineData("Game/Ui/MenuChain.script", GameScenes.First, true, true)] // ends by the quit question's Quit
    [InlineData("Game/Ui/Tutorials.script", GameScenes.First, false, false)] // both first-run tutorials, from a fresh store
    [InlineData("Game/Explore/ExploreSmoke.script", "Level_1", false, true)]
    [InlineData("Game/Ui/DrivingFeedback.script", "Level_1", false, true)]
    [InlineData("Game/Ui/ChapterCleared.script", "Level_1", false, true)]
    public void SmokeScript_PassesHeadless(string script, string startScene, bool quits, bool tutorialsDone)
    {
        var host = new HeadlessHost();
        GameFixture.ResetStatics();
        if (tutorialsDone) TutorialSmoke.MarkTutorialsDone();
        GameScenes.RegisterAll();
        host.Load(startScene);

        var run = HeadlessScript.Run(host, ScriptParser.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, script))));

        Assert.True(run.Passed, run.Failure ?? $"exit code {run.ExitCode}");
        Assert.Equal(quits, Engine.QuitRequested);
    }
}
