/*
 * Pins down how ScriptParser turns script text into a flat list of steps and how it reports a bad
 * line. Comments and blank lines give no step but still count towards line numbers. Commands such
 * as tap, hold, click and drag expand into several primitive steps that share the line they came
 * from. One test also runs parsed steps on a headless host to see their effect, and the last one
 * checks the exception for each kind of mistake.
 */
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Scripting;

namespace DeadlockDrive.Tests.Platform.Scripting;

public class ScriptParserTests
{
    [Fact]
    public void AScript_BecomesPrimitiveSteps_EachKeepingItsLine()
    {
        var steps = ScriptParser.Parse("""
            # start menu
            wait 2s
            tap Return        # a key
            press Accelerate
            hold W 0.5s
            click StartButton
            pointer 640 360
            screenshot out/menu.png
            expect-scene SelectGame
            wait-scene Level_1 20s
            wait 30f
            quit
            """);
        // Eleven commands become 17 steps. tap, hold and click each give a press, a wait and a
        // release, while press gives a single step and leaves the key down.
        var summary = steps.Select(s => (s.Line, s.Op)).ToArray();
        Assert.Equal(
            [
                (2, ScriptOp.Wait), (3, ScriptOp.Press), (3, ScriptOp.Wait), (3, ScriptOp.Release), (4, ScriptOp.Press),
                (5, ScriptOp.Press), (5, ScriptOp.Wait), (5, ScriptOp.Release), (6, ScriptOp.PressWidget), (6, ScriptOp.Wait),
                (6, ScriptOp.ReleaseWidget), (7, ScriptOp.Pointer), (8, ScriptOp.Screenshot), (9, ScriptOp.ExpectScene),
                (10, ScriptOp.WaitScene), (11, ScriptOp.Wait), (12, ScriptOp.Quit),
            ],
            summary);
        // InFrames tells the unit of Amount: "2s" gives (2, false) and "30f" gives (30, true).
        Assert.Equal((2f, false), (steps[0].Amount, steps[0].InFrames));
        Assert.Equal(Key.Return, steps[1].Key);
        Assert.Equal(Key.W, steps[4].Key); // an action presses its first key
        Assert.Equal((0.5f, false), (steps[6].Amount, steps[6].InFrames));
        Assert.Equal("StartButton", steps[8].Text);
        Assert.Equal((640f, 360f), (steps[11].X, steps[11].Y));
        Assert.Equal(("Level_1", 20f), (steps[14].Text, steps[14].Amount));
        Assert.Equal((30f, true), (steps[15].Amount, steps[15].InFrames));
    }

    [Fact]
    public void Place_PutsABodyWhereTheLineSays_FacingItsHeading()
    {
        var host = new DeadlockDrive.Platform.Hosting.HeadlessHost();
        host.CreateEmptyScene();
        var car = new DeadlockDrive.Platform.Scene.SceneObject("Car") { Tag = "Player" };
        // A kinematic body is not moved by gravity or contacts, so it stays where the step put it
        // and the 1 cm check below holds.
        car.AddComponent<DeadlockDrive.Platform.Physics.Rigidbody>().isKinematic = true;
        car.AddComponent<DeadlockDrive.Platform.Physics.BoxCollider>();
        host.Step();

        // The script says Player while the object is named Car, so the lookup has to match the
        // tag.
        var steps = ScriptParser.Parse("place Player -4 0.5 16 90");
        Assert.Equal((ScriptOp.Place, "Player", -4f, 0.5f, 16f, 90f), (steps[0].Op, steps[0].Text, steps[0].X, steps[0].Y, steps[0].Z, steps[0].Yaw));
        Assert.True(DeadlockDrive.Platform.Scripting.HeadlessScript.Run(host, steps).Passed);
        Assert.True(System.Numerics.Vector3.Distance(new(-4f, 0.5f, 16f), car.Transform.Position) < 0.01f);
        Assert.Equal(90f, car.Transform.EulerAngles.Y, 1f);
        // An unknown object fails the run instead of being passed over.
        Assert.False(DeadlockDrive.Platform.Scripting.HeadlessScript.Run(host, ScriptParser.Parse("place Nobody 0 0 0 0")).Passed);
    }

    [Fact]
    public void Drag_PressesTheWidget_MovesInSmallSteps_AndReleasesWhereItEnds()
    {
        var steps = ScriptParser.Parse("drag Piece3 100 -50");
        Assert.Equal(ScriptOp.PressWidget, steps[0].Op);
        var moves = steps.Where(s => s.Op == ScriptOp.PointerBy).ToList();
        Assert.Equal(ScriptParser.DragFrames, moves.Count);
        // Each move is relative to the one before, so the sum is the whole drag. Rounding to three
        // decimals absorbs the float error of adding many small steps.
        Assert.Equal(100f, moves.Sum(m => m.X), 3);
        Assert.Equal(-50f, moves.Sum(m => m.Y), 3);
        // The pointer goes up wherever the moves left it; a widget release would tie the end of
        // the drag to the widget again.
        Assert.Equal(ScriptOp.PointerUp, steps[^1].Op);
    }

    [Theory]
    [InlineData("jump 3", 1, "unknown step 'jump'")]
    [InlineData("wait", 1, "expected 'wait DURATION (2s or 30f)'")]
    [InlineData("wait 2", 1, "duration '2' needs a unit: s or f")]
    [InlineData("wait 1.5f", 1, "duration '1.5f' needs a whole number of frames")]
    [InlineData("wait -1s", 1, "duration '-1s' is not a number of seconds or frames")]
    [InlineData("press Banana", 1, "unknown key or action 'Banana'")]
    [InlineData("tap 7", 1, "unknown key or action '7'")]
    [InlineData("hold W", 1, "expected 'hold KEY DURATION'")]
    [InlineData("click", 1, "expected 'click NAME'")]
    [InlineData("pointer 10", 1, "expected 'pointer X Y'")]
    [InlineData("pointer ten 10", 1, "'ten' is not a number")]
    [InlineData("drag Piece x 1", 1, "'x' is not a number")]
    [InlineData("wait-scene Level_1", 1, "expected 'wait-scene NAME DURATION'")]
    [InlineData("expect-moved Player", 1, "expected 'expect-moved OBJECT METRES'")]
    [InlineData("expect-moved Player -2", 1, "distance '-2' must not be negative")]
    [InlineData("place Player 1 2 3", 1, "expected 'place OBJECT X Y Z YAW'")]
    [InlineData("place Player 1 2 north 90", 1, "'north' is not a number")]
    [InlineData("# fine\n\nquit now", 3, "expected 'quit'")]
    public void ABadLine_IsNamedWithItsProblem(string script, int line, string problem)
    {
        var e = Assert.Throws<ScriptParseException>(() => ScriptParser.Parse(script));
        Assert.Equal((line, problem), (e.Line, e.Problem));
        Assert.Equal($"line {line}: {problem}", e.Message);
    }
}
