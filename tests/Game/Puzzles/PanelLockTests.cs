/*
 * Plays two panel puzzles, the jigsaw frame and the park box, from the first item used to the
 * reward. A LockFixture builds a headless chapter with the placed lock in it; the tests hand over
 * items, apply them, click or drag, and step the host's clock, because pauses, clips and panels
 * move on only as time is stepped. The private helpers bring a lock to a known point: Jigsaw and
 * Park stop at a fresh arrival, while JigsawPanelOpen and RingsOpen build on them and return with
 * the panel showing. The order is arrive, apply, then wait, and the margins around each wait pin
 * down when a change happens.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Puzzles.Drag;
using DeadlockDrive.Game.Puzzles.Jigsaw;
using DeadlockDrive.Game.Puzzles.Panels;
using DeadlockDrive.Platform.Animation;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;
using DeadlockDrive.Tests.Game.Playthrough;

namespace DeadlockDrive.Tests.Game.Puzzles;

public class PanelLockTests
{
    private static readonly Vector3 At = new(0f, 0f, 20f);

    /// <summary>
    /// The steps add up from the moment the piece is applied: at 0.9 s it is hidden, at 1.1 s it
    /// shows, at 2.9 s the game is still paused and at 3.1 s it plays again. That brackets the
    /// waits at one second and then two more.
    /// </summary>
    [Fact]
    public void APiece_ShowsOnTheFrameAfterASecond_ReturnsToPlayAfterTwoMore_AndTheSixthOpensThePanelPaused()
    {
        var f = Jigsaw(out var frame);
        f.Give(Decrypt_Puzzle.PieceNames);
        f.Apply("Puzzle_C");
        f.Host.StepSeconds(0.9f);
        Assert.False(frame.Lock.puzzleClip[2]!.ActiveSelf);
        f.Host.StepSeconds(0.2f);
        Assert.True(frame.Lock.puzzleClip[2]!.ActiveSelf);
        f.Host.StepSeconds(1.8f);
        Assert.Equal(GameStatus.Pause, f.Status);
        f.Host.StepSeconds(0.2f);
        Assert.Equal(GameStatus.Play, f.Status);
        // A placed piece leaves the spot's list of needed items, so the list shrinks as the frame
        // fills.
        Assert.DoesNotContain("Puzzle_C", frame.Spot.needKeyName);

        // With C already placed, these four make five, in an order that is not alphabetical. The
        // panel has to stay shut after each of them, so the count decides and not the order.
        foreach (var piece in new[] { "Puzzle_A", "Puzzle_F", "Puzzle_B", "Puzzle_E" })
        {
            f.Apply(piece);
            f.Host.StepSeconds(3.1f);
            Assert.False(LockFixture.Shown(frame.Lock.unLockTweener));
        }

        f.Apply("Puzzle_D");
        f.Host.StepSeconds(3.1f);
        Assert.True(LockFixture.Shown(frame.Lock.unLockTweener));
        // The sixth piece differs from the others in that the pause is not lifted after its three
        // seconds: the open panel keeps the game paused, although the lock component itself is
        // switched off.
        Assert.Equal(GameStatus.Pause, f.Status);
        Assert.False(frame.Lock.Enabled);
    }

    [Fact]
    public void TheBoard_IgnoresACellWithNothingHeld_AndASecondPieceWhileOneIsHeld()
    {
        var f = JigsawPanelOpen(out var frame);
        f.Click("Cell0");
        // An index of None marks an empty cell, so a click with no piece in hand must leave it at
        // None.
        Assert.Equal(Decrypt_Puzzle.None, frame.Lock.puzzleStorgeSlot[0]!.index);
        // Piece 4 is taken first, so the click on piece 1 must be refused: slotIndex stays 4 and
        // tray slot 1 still holds its own piece.
        f.Click("Piece4");
        f.Click("Piece1");
        Assert.Equal(4, frame.Lock.slotIndex);
        Assert.Equal(1, frame.Lock.puzzleItemSlot[1]!.index);
        f.Click("Cell3");
        Assert.Equal(4, frame.Lock.puzzleStorgeSlot[3]!.index);
        // A laid piece stays: clicking its cell with another piece in hand does nothing.
        f.Click("Piece1");
        f.Click("Cell3");
        Assert.Equal(4, frame.Lock.puzzleStorgeSlot[3]!.index);
        // unLockIndex counts the pieces laid. It stays at 1 because the second click on the filled
        // cell laid nothing.
        Assert.Equal(1, frame.Lock.unLockIndex);
    }

    [Fact]
    public void TwoPiecesSwapped_ShowTheResetPromptAfterTheSixth_AndTheResetEmptiesTheBoard()
    {
        var f = JigsawPanelOpen(out var frame);
        // The position is the piece and the value is its cell, so piece 0 goes to cell 1, piece 1
        // to cell 0, and the other four to their own cells. The board fills up with exactly two
        // pieces wrong.
        int[] cellOf = [1, 0, 2, 3, 4, 5];
        for (int piece = 0; piece < 6; piece++)
        {
            // Checked before each piece is laid, so a prompt raised by the first wrong piece, or
            // by a board of five, would fail here.
            Assert.False(LockFixture.Shown(frame.Lock.resetTweener));
            f.Click("Piece" + piece);
            f.Click("Cell" + cellOf[piece]);
        }

        Assert.True(LockFixture.Shown(frame.Lock.resetTweener));
        f.Host.StepSeconds(0.5f);
        f.Click("Btn_Reset");
        Assert.All(frame.Lock.puzzleStorgeSlot, c => Assert.Equal(Decrypt_Puzzle.None, c!.index));
        // After the reset, tray slot i holds piece i again, which is also how the tray looked
        // before the first pick.
        Assert.All(frame.Lock.puzzleItemSlot, (p, i) => Assert.Equal(i, p!.index));
    }

    [Fact]
    public void TheRightPicture_OpensTheFrame_GivesTheGemAndDiarySeven_AndEndsTheChapter()
    {
        var f = JigsawPanelOpen(out var frame);
        // Piece n belongs in cell n, so the same number is used for both clicks.
        for (int piece = 0; piece < 6; piece++)
        {
            f.Click("Piece" + piece);
            f.Click("Cell" + piece);
        }

        // The finished picture and the door clip are read after one frame, not straight after the
        // last click.
        f.Host.Step();
        Assert.True(frame.Lock.puzzleSucess!.ActiveSelf);
        // The separate pieces are hidden once the whole picture takes their place.
        Assert.All(frame.Lock.puzzleClip, c => Assert.False(c!.ActiveSelf));
        Assert.True(frame.Thing.GetComponent<Animation>()!.IsPlaying("OpenTheDoor"));
        // The reward waits for the door clip, so the step covers the clip's length and a 0.2 s
        // margin.
        f.Host.StepSeconds(LockedThings.DoorSeconds + 0.2f);
        Assert.True(LockFixture.Shown(f.Rig.Hud.tipsTweener));
        Assert.True(f.Holds("Yellow Gem"));
        var book = f.Rig.DiaryBook;
        // Picking up the diary must both turn the book to entry 7 and store a record for it;
        // NotFound is the value of an entry still missing.
        Assert.Equal(7, book.currentIndex);
        Assert.NotEqual(Records.NotFound, book.diarySaveArray[7]);
        Assert.False(frame.Spot.SceneObject.ActiveSelf);
        // The index matches the chapter number the fixture was built with, 4 here, and 1 marks
        // that chapter as finished.
        Assert.Equal(1, f.Controller.levelOpen[4]);
    }

    /// <summary>
    /// The two rows end on different parts, Red Wire and then Controller, so powering up cannot be
    /// tied to one particular part.
    /// </summary>
    [Theory]
    [InlineData("Ring", "Controller", "Green Wire", "Red Wire")]
    [InlineData("Red Wire", "Green Wire", "Ring", "Controller")]
    public void TheParkBox_TakesItsPartsInAnyOrder_AndPowersUpOnlyAfterTheLast(params string[] parts)
    {
        var f = Park(out var box);
        f.Give(parts);
        var anim = box.Thing.GetComponent<Animation>()!;
        for (int i = 0; i < parts.Length; i++)
        {
            f.Apply(parts[i]);
            f.Host.StepSeconds(3.1f);
            // With four parts this is true at i = 3 only. Until then the game returns to play
            // after each part; after the last it stays paused while the power clip runs.
            bool last = i == parts.Length - 1;
            Assert.Equal(last, anim.IsPlaying("Controller"));
            Assert.Equal(last ? GameStatus.Pause : GameStatus.Play, f.Status);
        }

        // The ring panel must not cover the power clip: it is still hidden here and shows once
        // PowerSeconds more have passed.
        Assert.False(LockFixture.Shown(box.Lock.unLockTweener));
        f.Host.StepSeconds(LockedThings.PowerSeconds);
        Assert.True(LockFixture.Shown(box.Lock.unLockTweener));
        Assert.Equal(GameStatus.Pause, f.Status);
    }

    [Fact]
    public void ARingOnAWall_TurnsItsLampLostAndFreezesIt_TheOthersStillMove_AndTheResetPutsAllBack()
    {
        var f = RingsOpen(out var box);
        var park = box.Lock;
        // Moving ring 1 to this offset runs it into a wall. The lamp colours used in these tests
        // are index 0 at the start, 1 for home and 2 for lost.
        PanelHands.DragTo(f.Host, 1, new Vector2(0f, 70f));
        Assert.True(LockFixture.Shown(park.resetTweener));
        Assert.Equal(park.lightColor[2], park.lightUI[1]!.color);
        Assert.False(park.dragItem[1]!.interactable);
        var frozen = park.ringGoArray[1]!.Transform.LocalPosition;
        park.dragItem[1]!.OnDragDropMove(new Vector2(30f, 0f));
        // Only the ring that touched the wall is locked; ring 0 can still be dragged while the
        // reset prompt is showing.
        Assert.True(park.dragItem[0]!.interactable);

        f.Host.StepSeconds(0.5f);
        f.Click("Btn_Reset");
        // The reset covers all three rings, not just the lost one: position, lamp colour and the
        // ability to be dragged all return to their starting values.
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(park.startPosition[i]!.Transform.Position, park.ringGoArray[i]!.Transform.Position);
            Assert.Equal(park.lightColor[0], park.lightUI[i]!.color);
            Assert.True(park.dragItem[i]!.interactable);
        }

        Assert.NotEqual(Vector3.Zero, frozen);
    }

    [Fact]
    public void ThreeRingsHome_OpenTheBoxOnce_TheTipAfterTheDoorAndASecond_AndTheChapterEnds()
    {
        var f = RingsOpen(out var box);
        var park = box.Lock;
        for (int i = 0; i < 3; i++)
        {
            // The last ring stops the moment the success starts, so its waits are timed from there.
            PanelHands.Lane(f.Host, i, () => park.IsSucceeding);
            Assert.True(park.ringTriggerOpen[i]);
            Assert.Equal(park.lightColor[1], park.lightUI[i]!.color);
        }

        Assert.True(park.IsSucceeding);
        Assert.True(box.Thing.GetComponent<Animation>()!.IsPlaying("OpenTheDoor"));
        Assert.All(park.lightGreen, g => Assert.True(g!.ActiveSelf));

        // Mended: another sensor entering a goal now starts no second success (a second reward, a second exit).
        var sensor = f.Host.Scene!.FindAll<TriggerChild>()[0];
        // A success runs as a sequence on the scene, so an unchanged count shows that the late
        // sensor hit started nothing new.
        int running = f.Host.Scene.Sequences.Count;
        Send(sensor, TriggerChild.SuccessBody);
        Assert.Equal(running, f.Host.Scene.Sequences.Count);

        // Together the two steps bracket the tip: at 0.8 s past the door clip it is hidden and at
        // 1.2 s it shows, which places it one second after the door.
        f.Host.StepSeconds(LockedThings.DoorSeconds + 0.8f);
        Assert.False(LockFixture.Shown(f.Rig.Hud.tipsTweener));
        f.Host.StepSeconds(0.4f);
        Assert.True(LockFixture.Shown(f.Rig.Hud.tipsTweener));
        // Counting filled slots instead of asking whether the gem is held makes a duplicate reward
        // fail.
        Assert.Equal(1, f.Tool.itemSlotList.Count(s => s.IsFilled && s.keyName == "Red Gem"));
        Assert.False(box.Spot.SceneObject.ActiveSelf);
        Assert.Equal(1, f.Controller.levelOpen[5]);
    }

    public static TheoryData<string, bool, bool> Bodies => new()
    {
        // body entered, ring counted, prompt shown
        { TriggerChild.SuccessBody, true, false },
        { TriggerChild.LostBody, false, true },
        { "Collider_Other", false, false },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void TheRingSensor_CountsTheGoal_FailsOnAWall_AndIgnoresOtherBodies(string body, bool counted, bool prompt)
    {
        var f = RingsOpen(out var box);
        // The sensor is chosen by the ring it belongs to, since the order of FindAll says nothing
        // about ring numbers. Single also fails if two sensors claim ring 2.
        var sensor = f.Host.Scene!.FindAll<TriggerChild>().Single(s => s.dragDropItem!.index == 2);
        Send(sensor, body);
        // The same body enters twice on purpose: one ring reported twice must not add up to a
        // success.
        Send(sensor, body);
        Assert.Equal(counted, box.Lock.ringTriggerOpen[2]);
        Assert.Equal(prompt, LockFixture.Shown(box.Lock.resetTweener));
        Assert.False(box.Lock.IsSucceeding);
    }

    [Fact]
    public void CompletedChapter_ShowsTheFinishedPicture_AndTheBoxWithEveryPartAndGreenLamps()
    {
        PlacedLock<Decrypt_Puzzle> frame = null!;
        PlacedLock<Decrypt_Park> box = null!;
        var f = new LockFixture(4, r =>
        {
            frame = LockedThings.JigsawFrame(r.Rig, At, 180f);
            // Both locks share one scene, with the box set 30 units aside. The completed flag
            // makes them build in their finished state, without a puzzle being played.
            box = LockedThings.ParkBox(r.Rig, At + new Vector3(30f, 0f, 0f), 180f);
        }, completed: true);
        f.Host.Step();
        var jigsaw = frame.Lock;
        Assert.True(jigsaw.puzzleSucess!.ActiveSelf);
        // Both rewards have to be hidden, or a finished chapter would offer them a second time.
        Assert.False(jigsaw.yellowGemGo!.ActiveSelf || jigsaw.xdiaryGo!.ActiveSelf);
        Assert.All(jigsaw.puzzleClip, c => Assert.False(c!.ActiveSelf));
        var park = box.Lock;
        Assert.True(park.controller!.ActiveSelf && park.wireRed!.ActiveSelf && park.wireGreen!.ActiveSelf && park.ring!.ActiveSelf);
        Assert.False(park.redGemGo!.ActiveSelf);
        Assert.All(park.lightGreen, g => Assert.True(g!.ActiveSelf));
        Assert.All(park.lightRed, r => Assert.False(r!.ActiveSelf));
        Assert.False(box.Spot.SceneObject.ActiveInHierarchy);
    }

    private static LockFixture Jigsaw(out PlacedLock<Decrypt_Puzzle> frame)
    {
        // A lambda cannot capture an out parameter, so the build callback fills this local, which
        // is copied to the out parameter once the fixture's constructor has run it.
        PlacedLock<Decrypt_Puzzle> placed = null!;
        var f = new LockFixture(4, r => placed = LockedThings.JigsawFrame(r.Rig, At, 180f));
        frame = placed;
        f.Arrive(frame.Spot.SceneObject);
        f.Rig.Hud.HideDecryptTips();
        return f;
    }

    private static LockFixture JigsawPanelOpen(out PlacedLock<Decrypt_Puzzle> frame)
    {
        var f = Jigsaw(out frame);
        // A shortcut past placing six pieces: with nothing left to need, the next arrival opens
        // the panel. The lock was already arrived at inside Jigsaw, so it has to be left first for
        // the arrival to count again.
        frame.Spot.needKeyName.Clear();
        f.Leave();
        f.Arrive(frame.Spot.SceneObject);
        f.Host.StepSeconds(0.4f);
        Assert.True(LockFixture.Shown(frame.Lock.unLockTweener));
        return f;
    }

    private static LockFixture Park(out PlacedLock<Decrypt_Park> box)
    {
        PlacedLock<Decrypt_Park> placed = null!;
        var f = new LockFixture(5, r => placed = LockedThings.ParkBox(r.Rig, At, 180f));
        box = placed;
        f.Arrive(box.Spot.SceneObject);
        f.Rig.Hud.HideDecryptTips();
        return f;
    }

    /// <summary>
    /// Takes the full route, unlike JigsawPanelOpen: every part is applied with its three-second
    /// wait, then the power clip runs out before the panel is expected.
    /// </summary>
    private static LockFixture RingsOpen(out PlacedLock<Decrypt_Park> box)
    {
        var f = Park(out box);
        f.Give(Decrypt_Park.PartNames);
        foreach (var part in Decrypt_Park.PartNames)
        {
            f.Apply(part);
            f.Host.StepSeconds(3.1f);
        }

        f.Host.StepSeconds(LockedThings.PowerSeconds + 0.5f);
        Assert.True(LockFixture.Shown(box.Lock.unLockTweener));
        return f;
    }

    /// <summary>
    /// Calls the sensor's trigger handler directly with a collider whose object carries the given
    /// name, so the response to a body can be tested without moving anything through physics.
    /// </summary>
    private static void Send(TriggerChild sensor, string bodyName)
    {
        var body = new SceneObject(bodyName).AddComponent<BoxCollider>();
        sensor.InvokeOnTriggerEnter(body);
    }
}
