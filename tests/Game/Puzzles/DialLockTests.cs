/*
 * Exercises a gate guarded by a two-card reader and four dials, built by LockedThings.DialGate for
 * chapter index 6. The dials' password field joins the two halves: the reader fills it once both
 * cards are in, and until then arriving at the dials brings up only the hint. Gate builds the gate
 * unarmed, while DialsOpen sets the password by hand to skip the cards. A right code hands over to
 * the dials' follow-up behaviour, which plays the gate's clip and then switches the dial object
 * off.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Puzzles;
using DeadlockDrive.Game.Puzzles.Codes;
using DeadlockDrive.Platform.Animation;
using DeadlockDrive.Platform.Input;

namespace DeadlockDrive.Tests.Game.Puzzles;

public class DialLockTests
{
    private static readonly Vector3 ReaderAt = new(0f, 0f, 20f), GateAt = new(40f, 0f, 30f);

    [Fact]
    public void CardBFirst_WaitsThreeSeconds_LeavesTheDialsUnarmed_AndPlayGoesOn_ThenCardAArmsThemAfterTwo()
    {
        var f = Gate(out var gate);
        // Both cards are in the bar from the start, so the order in which they are applied is the
        // only thing under test.
        f.Give(Decrypt_Password.CardB, Decrypt_Password.CardA);
        f.Arrive(gate.Reader.Spot.SceneObject);
        f.Rig.Hud.HideDecryptTips();

        f.Apply(Decrypt_Password.CardB);
        Assert.True(gate.Reader.Lock.password_B!.ActiveSelf);
        // Brackets the three-second wait: still paused at 2.9 s, playing again by 3.1 s.
        f.Host.StepSeconds(2.9f);
        Assert.Equal(GameStatus.Pause, f.Status);
        f.Host.StepSeconds(0.2f);
        Assert.Equal("", gate.Dials.password);
        // The spot has to outlive the first card, because the second one is applied there.
        Assert.True(gate.Reader.Spot.SceneObject.ActiveSelf);
        // Mended: the first card no longer leaves the car held with nothing on screen.
        Assert.Equal(GameStatus.Play, f.Status);

        f.Apply(Decrypt_Password.CardA);
        // The wait after the completing card is shorter: unarmed at 1.9 s, armed by 2.1 s, and
        // only then does the reader's spot go.
        f.Host.StepSeconds(1.9f);
        Assert.Equal("", gate.Dials.password);
        f.Host.StepSeconds(0.2f);
        Assert.Equal(Decrypt_Password.Code, gate.Dials.password);
        Assert.False(gate.Reader.Spot.SceneObject.ActiveSelf);
        Assert.Equal(GameStatus.Play, f.Status);
    }

    [Fact]
    public void TheDialVolume_BeforeTheCards_ShowsTheHintAndNeverTheDials()
    {
        var f = Gate(out var gate);
        f.Arrive(gate.Dials.SceneObject);
        Assert.True(LockFixture.Shown(f.Rig.Hud.decryptTipsTweener));
        Assert.False(LockFixture.Shown(gate.Dials.passportTweener));
        // Even unarmed, the dials register as the object being worked on.
        Assert.Same(gate.Dials.SceneObject, f.Controller.decryptGo);
    }

    /// <summary>
    /// The dials start at 1 and run from 1 to 9 with no 0. One step down on A therefore gives 9111,
    /// and nine steps up on D pass through 2 to 9 and end on 1 again.
    /// </summary>
    public static TheoryData<string[], string> Turns => new()
    {
        { ["Btn_Arrow_A_Down"], "9111" },
        { ["Btn_Arrow_B_Up", "Btn_Arrow_B_Down"], "1111" },
        { ["Btn_Arrow_C_Down", "Btn_Arrow_C_Up"], "1111" },
        { ["Btn_Arrow_D_Up", "Btn_Arrow_D_Up", "Btn_Arrow_D_Up", "Btn_Arrow_D_Up", "Btn_Arrow_D_Up", "Btn_Arrow_D_Up", "Btn_Arrow_D_Up", "Btn_Arrow_D_Up", "Btn_Arrow_D_Up"], "1111" },
        { ["Btn_Arrow_A_Down", "Btn_Arrow_A_Up"], "1111" },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void Dials_WrapFromNineToOne_AndBack(string[] buttons, string code)
    {
        var f = DialsOpen(out var gate);
        foreach (var b in buttons) f.Click(b);
        Assert.Equal(code, gate.Dials.DialCode());
    }

    [Fact]
    public void AWrongCode_TurnsTheLight_TurningADialKeepsIt_AndComingBackResetsEverything()
    {
        var f = DialsOpen(out var gate);
        var dials = gate.Dials;
        // The dials open on 1111, which is not the code, so pressing Enter straight away is
        // already a wrong try.
        f.Click("Btn_Enter");
        // lightColor is indexed by outcome: 0 on arrival, 1 after the right code, 2 after a wrong
        // one.
        Assert.Equal(dials.lightColor[2], dials.lightSpr!.color);
        f.Click("Btn_Arrow_B_Up");
        Assert.Equal(dials.lightColor[2], dials.lightSpr.color);
        Assert.True(LockFixture.Shown(dials.passportTweener));

        f.Click("Btn_Close");
        f.Leave();
        f.Arrive(dials.SceneObject);
        // B had been turned to 2, so 1111 shows that arriving sets the dials back, whereas the
        // bomb's keypad keeps its digits between visits.
        Assert.Equal("1111", dials.DialCode());
        Assert.Equal(dials.lightColor[0], dials.lightSpr.color);
        Assert.True(LockFixture.Shown(dials.passportTweener));
    }

    [Fact]
    public void TheRightCode_ByKeyboard_OpensTheGateThroughItsFollowUp_AndTheDialsAreGone()
    {
        var f = DialsOpen(out var gate);
        // Dial A down twice (8), B stays (1), C up twice (3), D down three times (7).
        Tap(f, Key.Down);
        Tap(f, Key.Down);
        Tap(f, Key.Right);
        Tap(f, Key.Right);
        Tap(f, Key.Up);
        Tap(f, Key.Up);
        Tap(f, Key.Right);
        for (int i = 0; i < 3; i++) Tap(f, Key.Down);
        Assert.Equal(Decrypt_Password.Code, gate.Dials.DialCode());
        // This extra Right is pressed on D, the last dial, and must leave the code as it is for
        // Return to accept it.
        Tap(f, Key.Right);
        Tap(f, Key.Return);

        Assert.Equal(gate.Dials.lightColor[1], gate.Dials.lightSpr!.color);
        Assert.False(LockFixture.Shown(gate.Dials.passportTweener));
        Assert.True(gate.Gate.GetComponent<Animation>()!.IsPlaying("OpenTheDoor"));
        // Outlasts the gate's clip; only when that has ended does the follow-up switch off the
        // dial object and let play resume.
        f.Host.StepSeconds(3f);
        Assert.False(gate.Dials.SceneObject.ActiveSelf);
        Assert.Null(f.Controller.decryptGo);
        Assert.Equal(GameStatus.Play, f.Status);
    }

    [Fact]
    public void ACompletedChapter_OpensTheGateThroughTheDialLock()
    {
        DialGateParts gate = null!;
        var f = new LockFixture(6, r => gate = LockedThings.DialGate(r.Rig, ReaderAt, 180f, GateAt, 180f), completed: true);
        f.Host.Step();
        // Either sign will do: the follow-up is still switched on, or the gate's Open state has
        // already moved past its start.
        Assert.True(gate.Dials.behaviour!.Enabled || gate.Gate.GetComponent<Animation>()!["Open"]!.time > 0f);
        Assert.True(gate.Reader.Lock.password_A!.ActiveSelf);
        Assert.IsType<Decrypt_PlayAnimation>(gate.Dials.behaviour);
    }

    // One frame down, one up: two taps of the same key in a row are two presses.
    private static void Tap(LockFixture f, Key key)
    {
        f.Host.Tap(key);
        f.Host.Step();
    }

    private static LockFixture Gate(out DialGateParts gate)
    {
        // The local takes the gate from the callback, since a lambda cannot assign the out
        // parameter.
        DialGateParts placed = null!;
        var f = new LockFixture(6, r => placed = LockedThings.DialGate(r.Rig, ReaderAt, 180f, GateAt, 180f));
        gate = placed;
        return f;
    }

    private static LockFixture DialsOpen(out DialGateParts gate)
    {
        var f = Gate(out gate);
        // Has to come before Arrive, because arriving is when the choice between dials and hint is
        // made.
        gate.Dials.password = Decrypt_Password.Code;
        f.Arrive(gate.Dials.SceneObject);
        f.Host.StepSeconds(0.4f);
        Assert.True(LockFixture.Shown(gate.Dials.passportTweener));
        Assert.Equal(GameStatus.Pause, f.Status);
        return f;
    }
}
