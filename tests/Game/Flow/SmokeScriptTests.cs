using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scripting;

namespace DeadlockDrive.Tests.Game.Flow;

/// <summary>The windowed smoke runs' scripts, played on the headless host: the same steps must pass without a window.</summary>
public class SmokeScriptTests
{
    [Theory]
    [InlineData("Game/Scenes/Level1Smoke.script", "Level_1", false)]
    [InlineData("Game/Ui/MenuChain.script", GameScenes.First, true)] // ends by the quit question's Quit
    [InlineData("Game/Explore/ExploreSmoke.script", "Level_1", false)]
    public void SmokeScript_PassesHeadless(string script, string startScene, bool quits)
    {
        var host = new HeadlessHost();
        GameFixture.ResetStatics();
        GameScenes.RegisterAll();
        host.Load(startScene);

        var run = HeadlessScript.Run(host, ScriptParser.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, script))));

        Assert.True(run.Passed, run.Failure ?? $"exit code {run.ExitCode}");
        Assert.Equal(quits, Engine.QuitRequested);
    }
}
