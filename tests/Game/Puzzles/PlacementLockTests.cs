/*
 * Follows three placement locks, the pump house, the lab door and the city hall box, from arrival
 * to reward, and checks how they look in a finished chapter. Each test builds its lock through a
 * LockFixture, gives and applies the items, and steps time to just before and just after a change
 * to pin its moment. The city hall box adds a gem panel behind its eye, and OpenGemPanel carries a
 * test past that first stage. A lock that has paid out is recognised by its spot being switched
 * off and its chapter's levelOpen entry being 1.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Puzzles.Panels;
using DeadlockDrive.Game.Puzzles.Placement;
using DeadlockDrive.Platform.Animation;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Game.Puzzles;

public class PlacementLockTests
{
    private static readonly Vector3 At = new(0f, 0f, 20f);

    /// <summary>
    /// Across the three rows each pipe comes first once, second once and last once, so no single
    /// pipe can be the one that opens the door.
    /// </summary>
    [Theory]
    [InlineData("Curve Pipe", "Short Pipe", "Long Pipe")]
    [InlineData("Long Pipe", "Curve Pipe", "Short Pipe")]
    [InlineData("Short Pipe", "Long Pipe", "Curve Pipe")]
    public void PumpHouse_TakesThePipesInAnyOrder_EachAfterItsWaits_AndTheLastOpensTheDoorAndEndsTheChapter(string first, string second, string third)
    {
        PlacedLock<Decrypt_Farm> house = null!;
        var f = new LockFixture(2, r => house = LockedThings.PumpHouse(r.Rig, At, 180f));
        var farm = house.Lock;
        f.Give(first, second, third);
        f.Arrive(house.Spot.SceneObject);
        // Arriving with the items in hand still raises the hint first; it is hidden before any
        // item is applied.
        Assert.True(LockFixture.Shown(f.Rig.Hud.decryptTipsTweener));
        f.Rig.Hud.HideDecryptTips();

        foreach (var pipe in new[] { first, second })
        {
            f.Apply(pipe);
            var part = PipeOf(farm, pipe);
            Assert.Equal(GameStatus.Pause, f.Status);
            // Counted from applying the pipe, it is hidden at 0.9 s and visible at 1.1 s, and play
            // resumes by 3.1 s. The pause is checked again in between because it has to outlast
            // the pipe's appearance.
            f.Host.StepSeconds(0.9f);
            Assert.False(part.ActiveSelf);
            f.Host.StepSeconds(0.2f);
            Assert.True(part.ActiveSelf);
            Assert.Equal(GameStatus.Pause, f.Status);
            f.Host.StepSeconds(2f);
            Assert.Equal(GameStatus.Play, f.Status);
            // Between pipes the lock is switched off and the used pipe is no longer needed, while
            // the door and the star stay untouched.
            Assert.False(farm.Enabled);
            Assert.DoesNotContain(pipe, house.Spot.needKeyName);
            Assert.Equal("", f.Tool.itemUseKeyName);
            Assert.False(house.Thing.GetComponent<Animation>()!.IsPlaying("OpenTheDoor"));
            Assert.False(farm.star!.ActiveSelf);
        }

        f.Apply(third);
        f.Host.StepSeconds(3.1f);
        Assert.True(house.Thing.GetComponent<Animation>()!.IsPlaying("OpenTheDoor"));
        Assert.True(farm.star!.ActiveSelf);
        // The door has started to open, but the reward is not announced until its clip is over,
        // which the next step waits for.
        Assert.False(LockFixture.Shown(f.Rig.Hud.tipsTweener));
        f.Host.StepSeconds(LockedThings.DoorSeconds + 1f);
        Assert.True(LockFixture.Shown(f.Rig.Hud.tipsTweener));
        Assert.True(f.Holds("Pump Key"));
        Assert.False(house.Spot.SceneObject.ActiveSelf);
        // The controller must let go of the lock, or it would keep pointing at a spot that has
        // just been switched off.
        Assert.Null(f.Controller.decryptGo);
        Assert.Equal(1, f.Controller.levelOpen[2]);
    }

    [Fact]
    public void LabDoor_TakesTheFingerAlone_ThenTheCardGivesTheRewardAndEndsTheChapter_WithoutADoor()
    {
        PlacedLock<Decrypt_Lab> door = null!;
        var f = new LockFixture(3, r => door = LockedThings.LabDoor(r.Rig, At, 180f));
        f.Give("Finger", "Laboratory Card");
        f.Arrive(door.Spot.SceneObject);
        f.Rig.Hud.HideDecryptTips();

        f.Apply("Finger");
        f.Host.StepSeconds(3.1f);
        Assert.True(door.Lock.finger!.ActiveSelf);
        Assert.False(door.Lock.icCard!.ActiveSelf);
        Assert.Equal(GameStatus.Play, f.Status);
        // After the finger alone, the spot stays on and the chapter stays at 0, so the card can
        // still be applied.
        Assert.True(door.Spot.SceneObject.ActiveSelf);
        Assert.Equal(0, f.Controller.levelOpen[3]);

        f.Apply("Laboratory Card");
        f.Host.StepSeconds(3.1f);
        Assert.True(door.Lock.icCard!.ActiveSelf);
        // The reward is there within the card's own three seconds. The lab door has no clip to
        // wait for, which is why no door time is added here as it is for the pump house.
        Assert.True(f.Holds("Serum Sample"));
        Assert.True(LockFixture.Shown(f.Rig.Hud.tipsTweener));
        Assert.False(door.Spot.SceneObject.ActiveSelf);
        Assert.Equal(1, f.Controller.levelOpen[3]);
        Assert.Null(door.Thing.GetComponent<Animation>());
    }

    [Fact]
    public void CityHall_ShowsItsHintUntilTheEye_ThenTheEyeOpensThePanelAfterItsClipAndASecond()
    {
        PlacedLock<Decrypt_CityGov> box = null!;
        var f = new LockFixture(1, r => box = LockedThings.CityHallBox(r.Rig, At, 180f));
        // Emptying the list shows that the missing eye, and not an unmet item, keeps the panel
        // shut: arrival still brings the hint. The eye is put back on the list before it is
        // applied.
        box.Spot.needKeyName.Clear();
        f.Arrive(box.Spot.SceneObject);
        Assert.True(LockFixture.Shown(f.Rig.Hud.decryptTipsTweener));
        Assert.False(LockFixture.Shown(box.Lock.unLockTweener));
        f.Rig.Hud.HideDecryptTips();

        box.Spot.needKeyName.Add(Decrypt_CityGov.EyeBall);
        f.Give(Decrypt_CityGov.EyeBall);
        f.Apply(Decrypt_CityGov.EyeBall);
        // At 0.9 s past the eye clip the panel is hidden and at 1.1 s it shows, so it opens one
        // second after the clip.
        f.Host.StepSeconds(LockedThings.EyeSeconds + 0.9f);
        Assert.False(LockFixture.Shown(box.Lock.unLockTweener));
        f.Host.StepSeconds(0.2f);
        Assert.True(LockFixture.Shown(box.Lock.unLockTweener));
        Assert.Equal(GameStatus.Pause, f.Status);
        // This flag sits on the spot and records that the eye is in place; the later arrival then
        // goes straight to the panel with no item used.
        Assert.True(box.Spot.GetComponent<TriggerEyeBallSucess>()!.isEyeBallSuess);

        // Closed and come back: the panel opens at once on arrival.
        f.Click("Btn_Close");
        f.Host.StepSeconds(0.5f);
        Assert.Equal(GameStatus.Play, f.Status);
        f.Leave();
        f.Arrive(box.Spot.SceneObject);
        Assert.True(LockFixture.Shown(box.Lock.unLockTweener));
    }

    /// <summary>
    /// Each value is the first of two neighbouring sockets whose gems are swapped: 0 with 1, 2 with
    /// 3, and 4 with 0, because (4 + 1) % 5 wraps round.
    /// </summary>
    public static TheoryData<int> WrongSockets => new() { 0, 2, 4 };

    [Theory]
    [MemberData(nameof(WrongSockets))]
    public void Gems_WithOneWrong_ShowTheResetPromptOnlyAfterTheFifth_AndTheResetMakesAllAvailable(int swapAt)
    {
        var f = OpenGemPanel(out var box);
        // The swap works on a copy, so the shared arrangement stays correct for the other tests.
        var order = GemPanel.Arrangement.ToArray();
        int other = (swapAt + 1) % order.Length;
        (order[swapAt], order[other]) = (order[other], order[swapAt]);
        for (int socket = 0; socket < order.Length; socket++)
        {
            // Checked ahead of each gem, so a prompt that came as soon as the wrong gem was set
            // would fail.
            Assert.False(LockFixture.Shown(box.Lock.resetTweener));
            f.Click("Gem" + order[socket]);
            f.Click("Socket" + socket);
        }

        Assert.True(LockFixture.Shown(box.Lock.resetTweener));
        Assert.True(box.Spot.SceneObject.ActiveSelf);
        f.Host.StepSeconds(0.5f);
        f.Click("Btn_Reset");
        Assert.All(box.Lock.cityItemSlot, (s, i) => Assert.Equal(i, s!.index));
        Assert.All(box.Lock.cityStorgeSlot, s => Assert.Equal(Decrypt_CityGov.None, s!.index));
        // The count of set gems must return to zero with the board, or the next attempt would be
        // judged before all five are in.
        Assert.Equal(0, box.Lock.unLockIndex);
    }

    [Fact]
    public void Gems_PickedAndThePanelClosed_ClearTheCursorAndComeBack_AndClicksOutOfTurnDoNothing()
    {
        var f = OpenGemPanel(out var box);
        f.Click("Socket0");
        Assert.Equal(0, box.Lock.unLockIndex);
        f.Click("Gem1");
        // Gem 1 is already in hand, so this click is refused: slotIndex keeps 1 and slot 2 keeps
        // its own gem.
        f.Click("Gem2");
        Assert.Equal(1, box.Lock.slotIndex);
        Assert.Equal(2, box.Lock.cityItemSlot[2]!.index);
        Assert.True(UiCursor.Current?.IsShown);

        f.Click("Btn_Close");
        // Having no cursor at all counts as hidden, hence the fallback to false.
        Assert.False(UiCursor.Current?.IsShown ?? false);
        Assert.Equal(1, box.Lock.cityItemSlot[1]!.index);
        // The waiting state has to end with the panel, or the next opening would still expect a
        // socket for a gem that is back in its slot.
        Assert.False(box.Lock.isWaitClick);
    }

    [Fact]
    public void Gems_InTheirOrder_OpenTheBox_EmptyTheFirstFiveSlots_GiveTwoRewards_AndEndTheChapter()
    {
        var f = OpenGemPanel(out var box);
        // Six spares fill one slot more than the opening empties. Spare F surviving, with the
        // third slot empty, shows that exactly the first five are cleared before the two rewards
        // take the first two places.
        f.Give("Spare A", "Spare B", "Spare C", "Spare D", "Spare E", "Spare F");
        for (int socket = 0; socket < GemPanel.Arrangement.Length; socket++)
        {
            f.Click("Gem" + GemPanel.Arrangement[socket]);
            f.Click("Socket" + socket);
        }

        f.Host.Step();
        Assert.False(LockFixture.Shown(box.Lock.unLockTweener));
        Assert.True(box.Thing.GetComponent<Animation>()!.IsPlaying("OpenTheBox"));
        Assert.All(box.Lock.gem, g => Assert.True(g!.ActiveSelf));
        // The tip is hidden at 1.9 s past the box clip and shown at 2.1 s, so the rewards come two
        // seconds after it.
        f.Host.StepSeconds(LockedThings.BoxSeconds + 1.9f);
        Assert.False(LockFixture.Shown(f.Rig.Hud.tipsTweener));
        f.Host.StepSeconds(0.2f);
        Assert.True(LockFixture.Shown(f.Rig.Hud.tipsTweener));
        Assert.Equal("City Seal", f.Tool.itemSlotList[0].keyName);
        Assert.Equal("Harbour Pass", f.Tool.itemSlotList[1].keyName);
        Assert.False(f.Tool.itemSlotList[2].IsFilled);
        Assert.True(f.Holds("Spare F"));
        Assert.Equal(GameStatus.Play, f.Status);
        Assert.False(box.Spot.SceneObject.ActiveSelf);
        Assert.Equal(1, f.Controller.levelOpen[1]);
    }

    [Fact]
    public void CompletedChapters_ShowTheFinishedLooks_WithoutPauseOrCamera()
    {
        PlacedLock<Decrypt_Farm> house = null!;
        PlacedLock<Decrypt_Lab> lab = null!;
        PlacedLock<Decrypt_CityGov> box = null!;
        var f = new LockFixture(1, r =>
        {
            house = LockedThings.PumpHouse(r.Rig, At, 0f);
            lab = LockedThings.LabDoor(r.Rig, At + new Vector3(30f, 0f, 0f), 0f);
            box = LockedThings.CityHallBox(r.Rig, At + new Vector3(-30f, 0f, 0f), 0f);
        }, completed: true);
        // Recorded before the locks are switched on and a frame is run, so a pause caused by a
        // finished lock would show up as a change.
        var status = f.Status;
        house.Lock.Enabled = lab.Lock.Enabled = box.Lock.Enabled = true;
        f.Host.Step();

        Assert.True(house.Lock.shortPipe!.ActiveSelf && house.Lock.longPipe!.ActiveSelf && house.Lock.curvePipe!.ActiveSelf);
        Assert.False(house.Lock.star!.ActiveSelf);
        Assert.True(lab.Lock.icCard!.ActiveSelf && lab.Lock.finger!.ActiveSelf);
        Assert.All(box.Lock.gem, g => Assert.True(g!.ActiveSelf));
        Assert.False(box.Lock.paperA!.ActiveSelf);
        // Either sign will do: the clip is still running, or its time has already moved past the
        // start.
        Assert.True(box.Thing.GetComponent<Animation>()!.IsPlaying("Open") || box.Thing.GetComponent<Animation>()!["Open"]!.time > 0f);
        Assert.Equal(status, f.Status);
        Assert.False(LockFixture.Shown(f.Rig.Hud.unLockAnimTweener));
    }

    private static LockFixture OpenGemPanel(out PlacedLock<Decrypt_CityGov> box)
    {
        // The callback fills a local because a lambda cannot capture the out parameter.
        PlacedLock<Decrypt_CityGov> placed = null!;
        var f = new LockFixture(1, r => placed = LockedThings.CityHallBox(r.Rig, At, 180f));
        box = placed;
        f.Give(Decrypt_CityGov.EyeBall);
        f.Arrive(box.Spot.SceneObject);
        f.Rig.Hud.HideDecryptTips();
        f.Apply(Decrypt_CityGov.EyeBall);
        // The panel opens about one second after the eye clip; the extra 0.6 s leaves it settled
        // before the tests click on it.
        f.Host.StepSeconds(LockedThings.EyeSeconds + 1.6f);
        Assert.True(LockFixture.Shown(box.Lock.unLockTweener));
        return f;
    }

    /// <summary>
    /// Any name other than the first two falls through to the curve pipe, so a new pipe needs an
    /// arm of its own here.
    /// </summary>
    private static DeadlockDrive.Platform.Scene.SceneObject PipeOf(Decrypt_Farm farm, string pipe) => pipe switch
    {
        "Short Pipe" => farm.shortPipe!,
        "Long Pipe" => farm.longPipe!,
        _ => farm.curvePipe!,
    };
}
