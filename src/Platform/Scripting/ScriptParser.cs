/*
 * Turns script text into a flat list of primitive steps that ScriptRunner plays in order. Parse
 * cuts the text into lines and words; ParseLine picks a case by verb, checks the argument count,
 * then converts the arguments through WaitFor, Number and KeyOf. A refused line throws
 * ScriptParseException with its number, so a script with a bad line yields no steps at all.
 * Widget, object and scene names pass through as plain text and are looked up only when their step
 * runs.
 */
using System.Globalization;
using DeadlockDrive.Platform.Input;

namespace DeadlockDrive.Platform.Scripting;

/// <summary>
/// Reads the scripted-input format: one step a line, '#' starts a comment.
/// wait 2s | wait 30f; press/release/tap KEY|ACTION; hold KEY 3s; click/pressw/releasew NAME;
/// drag NAME dx dy; pointer X Y; screenshot PATH; expect-scene NAME; wait-scene NAME 20s;
/// wait-object OBJECT 20s (until an active object with that name or tag exists);
/// mark OBJECT; expect-moved OBJECT METRES (since its mark; OBJECT is an object name or a tag);
/// place OBJECT X Y Z YAW (puts it there at once, a body too: screens of places far from a start); quit.
/// </summary>
public static class ScriptParser
{
    /// <summary>Frames a drag takes to travel, so drag reporters see several small deltas.</summary>
    public const int DragFrames = 10;

    public static List<ScriptStep> Parse(string text)
    {
        var steps = new List<ScriptStep>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            int n = i + 1;
            var line = lines[i];
            // The cut is made at the first '#' wherever it stands, so no name or path in a script
            // can contain one.
            int hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            // A null separator array splits on any whitespace, which also drops the '\r' of
            // Windows line endings. There is no quoting, so a name with a space counts as two
            // arguments.
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            steps.AddRange(ParseLine(n, words));
        }

        return steps;
    }

    private static IEnumerable<ScriptStep> ParseLine(int n, string[] w)
    {
        // Only the verb is lower-cased; arguments keep their case because names are matched later
        // as written.
        string verb = w[0].ToLowerInvariant();
        switch (verb)
        {
            case "wait":
                // Count runs before any argument is read, so the indexing of w after it stays in
                // range.
                Count(n, w, 1, "wait DURATION (2s or 30f)");
                return [WaitFor(n, w[1])];
            case "press":
            case "release":
                Count(n, w, 1, $"{verb} KEY|ACTION");
                return [new ScriptStep(n, verb == "press" ? ScriptOp.Press : ScriptOp.Release) { Key = KeyOf(n, w[1]) }];
            case "tap":
            {
                Count(n, w, 1, "tap KEY|ACTION");
                var key = KeyOf(n, w[1]);
                // The frame between press and release is what makes the tap visible: with both in
                // one tick, the key would leave the held set before Apply ever wrote it as down.
                return [new(n, ScriptOp.Press) { Key = key }, OneFrame(n), new(n, ScriptOp.Release) { Key = key }];
            }

            case "hold":
            {
                Count(n, w, 2, "hold KEY DURATION");
                var key = KeyOf(n, w[1]);
                return [new(n, ScriptOp.Press) { Key = key }, WaitFor(n, w[2]), new(n, ScriptOp.Release) { Key = key }];
            }

            case "click":
                Count(n, w, 1, "click NAME");
                // The release looks the widget up again a frame later, so it follows a widget that
                // has moved and fails the script if the widget is gone.
                return [new(n, ScriptOp.PressWidget) { Text = w[1] }, OneFrame(n), new(n, ScriptOp.ReleaseWidget) { Text = w[1] }];
            case "pressw":
                Count(n, w, 1, "pressw NAME");
                return [new(n, ScriptOp.PressWidget) { Text = w[1] }];
            case "releasew":
                Count(n, w, 1, "releasew NAME");
                return [new(n, ScriptOp.ReleaseWidget) { Text = w[1] }];
            case "drag":
            {
                Count(n, w, 3, "drag NAME DX DY");
                float dx = Number(n, w[2]);
                float dy = Number(n, w[3]);
                // The button goes down on the widget's centre and stays there for one frame before
                // the first move.
                var steps = new List<ScriptStep> { new(n, ScriptOp.PressWidget) { Text = w[1] }, OneFrame(n) };
                for (int i = 0; i < DragFrames; i++)
                {
                    // Equal shares, each given its own frame: a DX of 200 becomes ten moves of 20
                    // pixels.
                    steps.Add(new(n, ScriptOp.PointerBy) { X = dx / DragFrames, Y = dy / DragFrames });
                    steps.Add(OneFrame(n));
                }

                // PointerUp lets go where the drag ended; ReleaseWidget would first move the
                // pointer back to the widget's centre.
                steps.Add(new(n, ScriptOp.PointerUp));
                return steps;
            }

            case "pointer":
                Count(n, w, 2, "pointer X Y");
                return [new(n, ScriptOp.Pointer) { X = Number(n, w[1]), Y = Number(n, w[2]) }];
            case "screenshot":
                Count(n, w, 1, "screenshot PATH");
                return [new(n, ScriptOp.Screenshot) { Text = w[1] }];
            case "expect-scene":
                Count(n, w, 1, "expect-scene NAME");
                return [new(n, ScriptOp.ExpectScene) { Text = w[1] }];
            case "wait-scene":
            {
                Count(n, w, 2, "wait-scene NAME DURATION");
                // WaitFor is used here only to parse and check the duration; its amount and unit
                // become the time limit of the new step.
                var limit = WaitFor(n, w[2]);
                return [new(n, ScriptOp.WaitScene) { Text = w[1], Amount = limit.Amount, InFrames = limit.InFrames }];
            }

            case "wait-object":
            {
                Count(n, w, 2, "wait-object OBJECT DURATION");
                var limit = WaitFor(n, w[2]);
                return [new(n, ScriptOp.WaitObject) { Text = w[1], Amount = limit.Amount, InFrames = limit.InFrames }];
            }

            case "mark":
                Count(n, w, 1, "mark OBJECT");
                return [new(n, ScriptOp.Mark) { Text = w[1] }];
            case "expect-moved":
            {
                Count(n, w, 2, "expect-moved OBJECT METRES");
                float metres = Number(n, w[2]);
                // A negative distance would make the expectation pass even for an object that
                // never moved.
                if (metres < 0) throw new ScriptParseException(n, $"distance '{w[2]}' must not be negative");
                return [new(n, ScriptOp.ExpectMoved) { Text = w[1], Amount = metres }];
            }

            case "place":
                Count(n, w, 5, "place OBJECT X Y Z YAW");
                return [new(n, ScriptOp.Place) { Text = w[1], X = Number(n, w[2]), Y = Number(n, w[3]), Z = Number(n, w[4]), Yaw = Number(n, w[5]) }];
            case "quit":
                Count(n, w, 0, "quit");
                return [new(n, ScriptOp.Quit)];
            default:
                throw new ScriptParseException(n, $"unknown step '{w[0]}'");
        }
    }

    /// <summary>
    /// Lasts from one tick to the next, so input set before it is applied for one engine frame.
    /// </summary>
    private static ScriptStep OneFrame(int n) => new(n, ScriptOp.Wait) { Amount = 1, InFrames = true };

    private static void Count(int n, string[] w, int args, string form)
    {
        // The verb itself is w[0], hence the minus one. Extra words are refused as well as missing
        // ones.
        if (w.Length - 1 != args) throw new ScriptParseException(n, $"expected '{form}'");
    }

    /// <summary>
    /// Reads a number with its unit as the last letter: "2.5s" gives 2.5 seconds, "30f" gives 30
    /// frames. The unit is case-sensitive, and a bare "s" fails because no number is left.
    /// </summary>
    private static ScriptStep WaitFor(int n, string word)
    {
        bool frames = word.EndsWith('f');
        bool seconds = word.EndsWith('s');
        if (!frames && !seconds) throw new ScriptParseException(n, $"duration '{word}' needs a unit: s or f");
        // NaN needs its own test because v < 0 is false for it. The invariant culture keeps '.' as
        // the decimal point on every machine.
        if (!float.TryParse(word[..^1], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || v < 0 || float.IsNaN(v))
            throw new ScriptParseException(n, $"duration '{word}' is not a number of seconds or frames");
        // "1.5f" is refused here, while "1.5s" is fine.
        if (frames && v != MathF.Floor(v)) throw new ScriptParseException(n, $"duration '{word}' needs a whole number of frames");
        return new ScriptStep(n, ScriptOp.Wait) { Amount = v, InFrames = frames };
    }

    private static float Number(int n, string word)
    {
        if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v))
            throw new ScriptParseException(n, $"'{word}' is not a number");
        return v;
    }

    /// <summary>A key by its name (A, Space, PadStart) or the first key of a named action (Back, Submit).</summary>
    internal static Key KeyOf(int n, string word)
    {
        // Actions are tried before key names, so an action wins over a key of the same name. An
        // action with no keys bound falls through to the later lookups.
        if (Controls.Actions.TryGetValue(word, out var keys) && keys.Length > 0) return keys[0];
        // Second try, ignoring case; an exact match above takes precedence over this one.
        foreach (var (name, bound) in Controls.Actions)
        {
            if (string.Equals(name, word, StringComparison.OrdinalIgnoreCase) && bound.Length > 0) return bound[0];
        }

        // Enum.TryParse also accepts numbers, so without the digit test "5" would silently become
        // whichever key has that value.
        if (!word.All(char.IsDigit) && Enum.TryParse<Key>(word, ignoreCase: true, out var key) && key != Key.None) return key;
        throw new ScriptParseException(n, $"unknown key or action '{word}'");
    }
}
