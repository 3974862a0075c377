/*
 * Runs the game headless with a short script that clicks the website button, and checks that the
 * address ends up in the headless device's list.
 */
using DeadlockDrive.Desktop.Cli;
using DeadlockDrive.Desktop.Hosting;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scripting;
using DeadlockDrive.Tests.Game;

namespace DeadlockDrive.Tests.Desktop;

public class HeadlessRunnerTests
{
    [Fact]
    public void AHeadlessClickOnTheWebsiteButton_OpensNothingOutsideTheProcess()
    {
        Engine.Reset();
        GameFixture.ResetStatics();
        GameScenes.RegisterAll();
        var steps = ScriptParser.Parse("wait 20f\nclick Btn_Website\nwait 5f\n");
        try
        {
            int code = new HeadlessRunner(new LaunchOptions { Headless = true, Frames = 60 }, steps).Run();

            Assert.Equal(ExitCodes.Ok, code);
            var device = Assert.IsType<HeadlessDevice>(Engine.Device);
            Assert.Single(device.OpenedUrls);
        }
        finally
        {
            // The device is process-wide, so a fresh one is put back even when an assertion fails.
            Engine.Device = new HeadlessDevice();
        }
    }
}
