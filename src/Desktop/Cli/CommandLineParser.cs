/*
 * Reads the arguments once from left to right and fills a LaunchOptions. Plain flags just set a
 * property; options with a value go through Text, or through Number, which calls Text and then
 * checks the range. Both move the caller's index onto the value, so the loop does not read it
 * again as an option. The first error ends the pass with null, and a repeated option keeps its
 * last value. Files are not touched here: paths are only stored.
 */
using System.Globalization;

namespace DeadlockDrive.Desktop.Cli;

/// <summary>Parses the command line into <see cref="LaunchOptions"/>; an error names the option at fault.</summary>
public static class CommandLineParser
{
    /// <summary>
    /// The limits and defaults are typed into this text, not taken from the constants, so a range
    /// changed in the code must be changed here too.
    /// </summary>
    public const string Usage = """
        Usage: DeadlockDrive [options]
          --scene NAME            first scene (default StartGame)
          --frames N              quit after N frames (1 to 100000000)
          --screenshot PATH       save the last frame as PNG
          --prefs PATH            preference file to use
          --width N, --height N   window size (default 1280x720; 160x120 to 7680x4320)
          --fullscreen            start in fullscreen
          --fps-cap N             cap the frame rate, 1 to 1000 (vsync stays on)
          --touch                 phone controls: on-screen pedals, tilt from Left/Right or the stick
          --headless              no window: run the loop only
          --script FILE           run scripted input steps (a file of at most 1 MB)
          --dump-ui               print every clickable widget after the first frame
          --showcase-meshes N     meshes in the Showcase scene (default 300, at most 20000)
          --showcase-crowd N      N zombies chasing a circling car in the Showcase (at most 2000)
          --no-shadows            skip the sun's shadow pass
          --render-scale S        the 3D scene at 100, 85, 70 or 50 percent of the window, or auto (default: the setting)
          --bench-frames N        measure N frames (at most 1000000), print median and p99 frame time and phases
          --bench-nosync          phases without waiting for the GL at each mark
          --bench-ui-plain        the reference: still backdrops drawn as one plain full-screen picture
          --bench-3d-plain        the reference: the same visible draws through one plain sun-lit shader
          --help                  this text
        Keys: F2 frame rate, F3 colliders, F11 or Alt+Enter fullscreen, F12 screenshot.
        """;

    // Ranges: a window a display can have (8K), about nineteen days of frames at 60 a second, and
    // counts that fit in memory; past them the run would fail later with no clear reason.
    public const int MaxWidth = 7680;
    /// <summary>
    /// Only the upper limits are constants; the lower ones, 160 wide and 120 high, are literals in
    /// Parse.
    /// </summary>
    public const int MaxHeight = 4320;
    public const int MaxFrames = 100_000_000;
    /// <summary>
    /// At 60 frames a second this is a little over four and a half hours of measuring.
    /// </summary>
    public const int MaxBenchFrames = 1_000_000;

    /// <summary>Returns the options, or null with <paramref name="error"/> set.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new LaunchOptions();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            switch (a)
            {
                // Help is only noted and the pass goes on, so a bad option after it still gives an
                // error instead of the help text.
                case "--help" or "-h":
                    o.Help = true;
                    break;
                case "--fullscreen":
                    o.Fullscreen = true;
                    break;
                case "--touch":
                    o.Touch = true;
                    break;
                case "--headless":
                    o.Headless = true;
                    break;
                case "--no-shadows":
                    o.NoShadows = true;
                    break;
                case "--bench-nosync":
                    o.BenchNoSync = true;
                    break;
                case "--bench-ui-plain":
                    o.BenchUiPlain = true;
                    break;
                case "--bench-3d-plain":
                    o.Bench3dPlain = true;
                    break;
                case "--dump-ui":
                    o.DumpUi = true;
                    break;
                case "--scene":
                    if (!Text(args, ref i, a, out var scene, out error)) return null;
                    o.Scene = scene;
                    // Records that a scene was asked for, which the name alone cannot show when it
                    // equals the default.
                    o.SceneGiven = true;
                    break;
                case "--screenshot":
                    if (!Text(args, ref i, a, out var shot, out error)) return null;
                    o.ScreenshotPath = shot;
                    break;
                case "--prefs":
                    if (!Text(args, ref i, a, out var prefs, out error)) return null;
                    o.PrefsPath = prefs;
                    break;
                case "--script":
                    if (!Text(args, ref i, a, out var script, out error)) return null;
                    o.ScriptPath = script;
                    break;
                case "--frames":
                    if (!Number(args, ref i, a, 1, MaxFrames, out var frames, out error)) return null;
                    o.Frames = frames;
                    break;
                case "--width":
                    // Width and height are independent: giving one leaves the other at its initial
                    // value.
                    if (!Number(args, ref i, a, 160, MaxWidth, out var w, out error)) return null;
                    o.Width = w;
                    break;
                case "--height":
                    if (!Number(args, ref i, a, 120, MaxHeight, out var h, out error)) return null;
                    o.Height = h;
                    break;
                case "--fps-cap":
                    if (!Number(args, ref i, a, 1, 1000, out var cap, out error)) return null;
                    o.FpsCap = cap;
                    break;
                case "--showcase-meshes":
                    // Zero is accepted for the two showcase counts, while frame counts and the
                    // frame rate cap start at 1.
                    if (!Number(args, ref i, a, 0, 20_000, out var meshes, out error)) return null;
                    o.ShowcaseMeshes = meshes;
                    break;
                case "--showcase-crowd":
                    if (!Number(args, ref i, a, 0, 2_000, out var crowd, out error)) return null;
                    o.ShowcaseCrowd = crowd;
                    break;
                case "--render-scale":
                    if (!Text(args, ref i, a, out var scale, out error)) return null;
                    // Auto is stored as 0, which cannot be mistaken for a percentage because only
                    // 100, 85, 70 and 50 get past the test below. The word must be in lower case.
                    if (scale == "auto")
                    {
                        o.RenderScale = 0;
                        break;
                    }

                    // NumberStyles.None takes digits only, so "70%" and "+70" are refused, and so
                    // is a well-formed number outside the four steps, such as 60.
                    if (!int.TryParse(scale, NumberStyles.None, CultureInfo.InvariantCulture, out var percent) || percent is not (100 or 85 or 70 or 50))
                    {
                        error = $"--render-scale needs 100, 85, 70, 50 or auto, not '{scale}'";
                        return null;
                    }

                    o.RenderScale = percent;
                    break;
                case "--bench-frames":
                    if (!Number(args, ref i, a, 1, MaxBenchFrames, out var bench, out error)) return null;
                    o.BenchFrames = bench;
                    break;
                // Stray values end up here too: in "--touch yes" the flag takes no value, so "yes"
                // is reported. Names must match exactly, so "--Touch" and "--width=800" are
                // unknown as well.
                default:
                    error = $"unknown option '{a}'";
                    return null;
            }
        }

        return o;
    }

    /// <summary>
    /// Expects the index to be on the option. Success leaves it on the value, and the loop's own
    /// increment then reaches the next option: with "--scene Level_1 --touch" it goes from 0 to 1
    /// here, then to 2. Failure leaves it where it was.
    /// </summary>
    private static bool Text(IReadOnlyList<string> args, ref int i, string option, out string value, out string? error)
    {
        value = "";
        error = null;
        // A following option counts as a missing value, so "--screenshot --headless" is an error
        // and not a picture named "--headless". A path that really starts with two dashes can be
        // given as "./--name". A single dash passes, so "-5" gets as far as Number and is refused
        // there with the range in the message.
        if (i + 1 >= args.Count || args[i + 1].Length == 0 || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            error = $"{option} needs a value";
            return false;
        }

        value = args[++i];
        return true;
    }

    /// <summary>
    /// Both bounds are included. When the value is missing, the error from Text is passed on
    /// unchanged.
    /// </summary>
    private static bool Number(IReadOnlyList<string> args, ref int i, string option, int min, int max, out int value, out string? error)
    {
        value = 0;
        if (!Text(args, ref i, option, out var text, out error)) return false;
        // Signs, spaces and separators fail to parse, and so does a number too big for an int,
        // such as 3000000000; all get the same message as a value out of range. A value out of
        // range is still in the out parameter when this returns false, so callers must test the
        // result before storing it.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) || value < min || value > max)
        {
            error = $"{option} needs a whole number from {min} to {max}, not '{text}'";
            return false;
        }

        return true;
    }
}
