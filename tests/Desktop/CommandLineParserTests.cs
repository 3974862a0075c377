/*
 * Checks how command-line arguments turn into launch options. Each test hands an argument array
 * straight to the static parser, so no process or window is started. A good line gives an options
 * object and a null error; a bad one gives null options and a message that is compared word for
 * word.
 */
using DeadlockDrive.Desktop.Cli;

namespace DeadlockDrive.Tests.Desktop;

public class CommandLineParserTests
{
    [Fact]
    public void EveryOption_IsReadIntoTheOptions()
    {
        var o = CommandLineParser.Parse(
            ["--scene", "Level_3", "--frames", "120", "--screenshot", "a b.png", "--prefs", "p.json", "--width", "1600", "--height", "900",
             "--fullscreen", "--touch", "--headless", "--script", "s.txt", "--dump-ui", "--fps-cap", "30", "--showcase-meshes", "1000", "--showcase-crowd", "200", "--bench-frames", "600"],
            out var error)!;
        Assert.Null(error);
        // SceneGiven is true only because --scene was passed; with no arguments Scene still has a
        // value but the flag stays false.
        Assert.Equal(("Level_3", true, 120, "a b.png", "p.json"), (o.Scene, o.SceneGiven, o.Frames, o.ScreenshotPath, o.PrefsPath));
        Assert.Equal((1600, 900, 30, 1000, 200, 600), (o.Width, o.Height, o.FpsCap, o.ShowcaseMeshes, o.ShowcaseCrowd, o.BenchFrames));
        Assert.True(o.Fullscreen && o.Touch && o.Headless && o.DumpUi);
        Assert.Equal("s.txt", o.ScriptPath);
    }

    [Theory]
    [InlineData("auto", 0)]
    [InlineData("70", 70)]
    [InlineData("100", 100)]
    public void TheRenderScale_IsAPercentOrAuto(string given, int expected)
    {
        Assert.Equal(expected, CommandLineParser.Parse(["--render-scale", given], out _)!.RenderScale);
        // Without the option the scale is null, which keeps "not asked for" apart from auto, which
        // reads as 0.
        Assert.Null(CommandLineParser.Parse([], out _)!.RenderScale);
    }

    [Fact]
    public void NoOptions_StartTheStartMenuInA1280x720Window()
    {
        var o = CommandLineParser.Parse([], out _)!;
        // Frames is 0 here, a value the option itself refuses, so 0 can only mean that no frame
        // count was given.
        Assert.Equal(("StartGame", false, 1280, 720, 0, false), (o.Scene, o.SceneGiven, o.Width, o.Height, o.Frames, o.Headless));
    }

    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown option '--bogus'")]
    [InlineData(new[] { "Showcase" }, "unknown option 'Showcase'")]
    [InlineData(new[] { "--scene" }, "--scene needs a value")]
    [InlineData(new[] { "--scene", "--headless" }, "--scene needs a value")]
    [InlineData(new[] { "--frames", "ten" }, "--frames needs a whole number from 1 to 100000000, not 'ten'")]
    [InlineData(new[] { "--frames", "0" }, "--frames needs a whole number from 1 to 100000000, not '0'")]
    [InlineData(new[] { "--frames", "-5" }, "--frames needs a whole number from 1 to 100000000, not '-5'")]
    [InlineData(new[] { "--width", "20" }, "--width needs a whole number from 160 to 7680, not '20'")]
    [InlineData(new[] { "--render-scale", "60" }, "--render-scale needs 100, 85, 70, 50 or auto, not '60'")]
    [InlineData(new[] { "--render-scale", "Auto" }, "--render-scale needs 100, 85, 70, 50 or auto, not 'Auto'")]
    public void BadCommandLines_AreRefused_WithTheReason(string[] args, string expected)
    {
        // "--headless" after --scene is not swallowed as its value, while "-5" after --frames is
        // read as a value and then fails the range.
        Assert.Null(CommandLineParser.Parse(args, out var error));
        Assert.Equal(expected, error);
    }
}
