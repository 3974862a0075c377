/*
 * Starts the built program as a separate process, lets it draw the showcase and save a screenshot,
 * then loads that picture and looks for a second colour. Both the screenshot and the preferences
 * go to a fresh temporary folder, so the user's own save is not touched. DisplayFact decides
 * beforehand whether the test can run at all.
 */
using System.Diagnostics;
using Raylib_cs;

namespace DeadlockDrive.Tests.Desktop;

/// <summary>Runs only where a display is present (CI starts Xvfb); skipped elsewhere.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        // A non-empty Skip makes xUnit report the test as skipped with this reason instead of
        // running it.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Skip = "needs a display (DISPLAY is not set)";
    }
}

public class SmokeTests
{
    [DisplayFact]
    public void TheShowcase_OpensAWindow_AndSavesAFrameWithMoreThanOneColour()
    {
        var dir = Directory.CreateTempSubdirectory("dd-smoke-");
        var png = Path.Combine(dir.FullName, "showcase.png");
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "DeadlockDrive.dll"), "--scene", "Showcase", "--frames", "120", "--screenshot", png, "--prefs", Path.Combine(dir.FullName, "prefs.json") })
            psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        // The error text is kept so that a nonzero exit code fails with the program's own message.
        string err = p.StandardError.ReadToEndAsync().Result;
        Assert.True(p.WaitForExit(120_000), "the showcase did not finish");
        Assert.True(p.ExitCode == 0, err);
        Assert.True(File.Exists(png), "no screenshot");

        var image = Raylib.LoadImage(png);
        try
        {
            var first = Raylib.GetImageColor(image, 0, 0);
            bool varied = false;
            // Looks at every seventh pixel in both directions and stops at the first whose red,
            // green or blue differs from the top left corner. Alpha is not compared.
            for (int y = 0; y < image.Height && !varied; y += 7)
            {
                for (int x = 0; x < image.Width && !varied; x += 7)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    varied = c.R != first.R || c.G != first.G || c.B != first.B;
                }
            }

            Assert.True(varied, "the frame is a single colour");
        }
        finally
        {
            // The image lives in native memory that the garbage collector does not free, so it is
            // released even when the assertion above throws.
            Raylib.UnloadImage(image);
        }
    }
}
