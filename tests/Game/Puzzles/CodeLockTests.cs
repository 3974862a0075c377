/*
 * Drives the fuse and keypad lock on a LockFixture built for chapter index 4. BombAt places the
 * device and brings the car to its spot, KeypadOpen goes on to fit the fuses until the keypad
 * shows, and Press turns a string into panel clicks. Time passes only when the host is stepped, so
 * the waits have to span the delays of the lock. One test builds the chapter as finished instead,
 * with a dial gate beside the bomb, and checks the look both locks restore.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Puzzles.Codes;
using DeadlockDrive.Platform.Animation;
using DeadlockDrive.Platform.Input;

namespace DeadlockDrive.Tests.Game.Puzzles;

public class CodeLockTests
{
    private static readonly Vector3 At = new(0f, 0f, 20f), DoorAt = new(20f, 0f, 30f);

    /// <summary>
    /// Three of the six possible orders, picked so that each fuse comes first, second and third
    /// once.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1)]
    [InlineData(0, 1, 2)]
    [InlineData(1, 2, 0)]
    public void Fuses_FitInAnyOrder_EachLightingItsOwnLamp_AndTheKeypadOpensOnlyAfterTheThird(int a, int b, int c)
    {
        var f = BombAt(out var bomb);
        foreach (int i in new[] { a, b, c }) f.Give(Decrypt_Bomb.FuseNames[i]);
        int fitted = 0;
        foreach (int i in new[] { a, b, c })
        {
            // Checked ahead of each fuse, so the keypad must still be hidden after one fuse and
            // after two.
            Assert.False(LockFixture.Shown(bomb.Lock.unLockTweener));
            f.Apply(Decrypt_Bomb.FuseNames[i]);
            // Fuse and lamp are checked 1.1 s after the click and the status 3.1 s after it. By
            // then play has resumed for the first two fuses, while the third keeps the game paused
            // under the keypad.
            f.Host.StepSeconds(1.1f);
            Assert.True(bomb.Lock.fuse[i]!.ActiveSelf);
            Assert.True(bomb.Lock.fuseLightOn[i]!.ActiveSelf);
            Assert.False(bomb.Lock.fuseLightOff[i]!.ActiveSelf);
            f.Host.StepSeconds(2f);
            fitted++;
            Assert.Equal(fitted < 3 ? GameStatus.Play : GameStatus.Pause, f.Status);
        }

        Assert.True(LockFixture.Shown(bomb.Lock.unLockTweener));
        Assert.False(bomb.Lock.Enabled);
    }

    /// <summary>
    /// Of the fourteen keys in the second row the first twelve stay, giving 389472613958, and the
    /// last two are dropped. The 0 shown after a reset is not a typed digit: 4R56 ends as 56, not
    /// 056.
    /// </summary>
    public static TheoryData<string, string> Typing => new()
    {
        // keys pressed, display after them
        { "38947261395", "38947261395" },
        { "38947261395899", "389472613958" },
        { "R7", "7" },
        { "12R", "0" },
        { "4R56", "56" },
    };

    [Theory]
    [MemberData(nameof(Typing))]
    public void TheKeypad_KeepsTwelveDigitsAtMost_AndResetShowsZeroUntilTheNextDigit(string keys, string display)
    {
        var f = KeypadOpen(out var bomb);
        Press(f, keys);
        Assert.Equal(display, bomb.Lock.passwordLab!.text);
    }

    /// <summary>
    /// One entry is a digit short and two have the full twelve but do not match. Enter must leave
    /// the typed digits in place in each case, so a wrong try can be corrected without starting
    /// over.
    /// </summary>
    [Theory]
    [InlineData("38947261395")]
    [InlineData("111111111111")]
    [InlineData("389472613959")]
    public void Enter_WithElevenOrWrongDigits_DoesNothing(string keys)
    {
        var f = KeypadOpen(out var bomb);
        Press(f, keys + "E");
        f.Host.StepSeconds(1f);
        Assert.True(LockFixture.Shown(bomb.Lock.unLockTweener));
        Assert.Equal(keys, bomb.Lock.inputPassword);
        Assert.True(bomb.Spot.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheRightCode_ClosesTheKeypad_OpensTheDoorForItsClipAndASecond_ThenThePlayGoesOn()
    {
        var f = KeypadOpen(out var bomb);
        Press(f, Decrypt_Bomb.DefaultPassword + "E");
        // Taken once the first opening is under way, so a second one would show as a higher count.
        int running = f.Host.Scene!.Sequences.Count;
        // A second Enter reaching the key while the door opens starts no second opening.
        f.Host.Scene.FindAll<UIEventInput>().Single(k => k.Name == UIEventInput.Enter).OnClick();
        Assert.Equal(running, f.Host.Scene.Sequences.Count);
        var door = bomb.Lock.door!.GetComponent<Animation>()!;
        Assert.True(door.IsPlaying("OpenTheDoor"));
        Assert.False(LockFixture.Shown(bomb.Lock.unLockTweener));
        // The pause outlasts the door's clip by one second: at 0.9 s past it the game is still
        // held, and at 1.1 s play is back and the spot is gone.
        f.Host.StepSeconds(LockedThings.DoorSeconds + 0.9f);
        Assert.Equal(GameStatus.Pause, f.Status);
        Assert.True(bomb.Spot.SceneObject.ActiveSelf);
        f.Host.StepSeconds(0.2f);
        Assert.Equal(GameStatus.Play, f.Status);
        Assert.False(bomb.Spot.SceneObject.ActiveSelf);
        Assert.Null(f.Controller.decryptGo);
    }

    [Fact]
    public void TheKeypad_ReopensOnArrival_WithTheDigitsTypedBefore()
    {
        var f = KeypadOpen(out var bomb);
        Press(f, "3894");
        f.Click("Btn_Close");
        Assert.Equal(GameStatus.Play, f.Status);
        f.Host.StepSeconds(0.5f);
        f.Leave();
        // The fuses are already in, so arriving brings the keypad straight up without asking for
        // an item.
        f.Arrive(bomb.Spot.SceneObject);
        Assert.True(LockFixture.Shown(bomb.Lock.unLockTweener));
        Assert.Equal("3894", bomb.Lock.passwordLab!.text);
    }

    [Fact]
    public void TheKeyboard_TypesDigits_EnterChecks_BackspaceResets()
    {
        var f = KeypadOpen(out var bomb);
        foreach (char c in "3894")
        {
            // Relies on the digit keys being consecutive in Key: '3' - '0' is 3, which lands on
            // the key for 3.
            f.Host.Tap(Key.Digit0 + (c - '0'));
        }

        Assert.Equal("3894", bomb.Lock.inputPassword);
        f.Host.Tap(Key.Backspace);
        Assert.Equal("0", bomb.Lock.passwordLab!.text);
        foreach (char c in Decrypt_Bomb.DefaultPassword) f.Host.Tap(Key.Digit0 + (c - '0'));
        f.Host.Tap(Key.Return);
        Assert.True(bomb.Lock.IsOpening);
    }

    [Fact]
    public void CompletedChapter_ShowsTheFusesAndLitLamps_AndTheCodeHalves()
    {
        PlacedLock<Decrypt_Bomb> bomb = null!;
        DialGateParts gate = null!;
        var f = new LockFixture(4, r =>
        {
            bomb = LockedThings.BombDevice(r.Rig, At, 180f, DoorAt, 180f);
            gate = LockedThings.DialGate(r.Rig, At + new Vector3(-30f, 0f, 0f), 180f, At + new Vector3(-30f, 0f, 30f), 180f);
        }, completed: true);
        // The fixture chooses no car for a finished chapter and the test visits no spot, so both
        // locks are switched on by hand to make them restore their look.
        bomb.Lock.Enabled = true;
        gate.Reader.Lock.Enabled = true;
        f.Host.Step();
        for (int i = 0; i < 3; i++)
        {
            Assert.True(bomb.Lock.fuse[i]!.ActiveSelf);
            Assert.True(bomb.Lock.fuseLightOn[i]!.ActiveSelf);
            Assert.False(bomb.Lock.fuseLightOff[i]!.ActiveSelf);
        }

        // Restoring must not replay the opening or bring the keypad up.
        Assert.False(bomb.Lock.door!.GetComponent<Animation>()!.isPlaying);
        Assert.True(gate.Reader.Lock.password_A!.ActiveSelf && gate.Reader.Lock.password_B!.ActiveSelf);
        Assert.False(LockFixture.Shown(bomb.Lock.unLockTweener));
    }

    private static LockFixture BombAt(out PlacedLock<Decrypt_Bomb> bomb)
    {
        // A lambda cannot assign an out parameter, so a local carries the lock out of the
        // callback; the fixture runs that callback while loading its scene, before the local is
        // read.
        PlacedLock<Decrypt_Bomb> placed = null!;
        var f = new LockFixture(4, r => placed = LockedThings.BombDevice(r.Rig, At, 180f, DoorAt, 180f));
        bomb = placed;
        f.Arrive(bomb.Spot.SceneObject);
        f.Rig.Hud.HideDecryptTips();
        return f;
    }

    private static LockFixture KeypadOpen(out PlacedLock<Decrypt_Bomb> bomb)
    {
        var f = BombAt(out bomb);
        f.Give(Decrypt_Bomb.FuseNames);
        foreach (var fuse in Decrypt_Bomb.FuseNames)
        {
            f.Apply(fuse);
            // Long enough for the pause after a fuse to end before the next one is applied.
            f.Host.StepSeconds(3.1f);
        }

        f.Host.StepSeconds(0.5f);
        // Stops a test here if the keypad never came up, rather than at some later key press.
        Assert.True(LockFixture.Shown(bomb.Lock.unLockTweener));
        return f;
    }

    // Digits press "Input_n", R presses "Reset", E presses "Enter".
    private static void Press(LockFixture f, string keys)
    {
        // Anything but R and E is taken for a digit, so a stray character would look for a button
        // that does not exist.
        foreach (char c in keys)
            f.Click(c switch { 'R' => UIEventInput.Reset, 'E' => UIEventInput.Enter, _ => "Input_" + c });
    }
}
