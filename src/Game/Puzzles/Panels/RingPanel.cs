/*
 * Builds the drag lock's panel in code and wires it to its Decrypt_Park. For each ring, Build
 * makes a widget on the board and a sensor on the bench, joined by a RingFollower that turns the
 * widget's board position into metres at each physics step. Pointer and key play both act on the
 * widget's DragDropItem, while the sensor's TriggerChild holds the same item and the park. Build
 * also hands the park its rings, starts, lamps and tweens, and PanelKeys calls MoveRing before its
 * own keys while the panel is shown.
 */
using System.Numerics;
using DeadlockDrive.Game.Puzzles.Drag;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>
/// The park box's panel: three rings at the left of a board, each to be brought along its lane to the
/// goal at the right without touching a wall. The board's walls and goals are also bodies on a bench far
/// below the level, where each ring's body follows the ring, so the ring sensors meet them as bodies.
/// </summary>
public static class RingPanel
{
    /// <summary>
    /// Box, the sensors and RingFollower must share this scale, or bodies and pictures drift apart:
    /// the 1000-unit board is 10 m on the bench.
    /// </summary>
    public const float MetresPerUnit = 0.01f, RingSize = 64f;

    /// <summary>Keyboard and pad drag speed, board units a second.</summary>
    public const float KeySpeed = 260f;

    /// <summary>Where the bench stands: out of sight under any level.</summary>
    public static readonly Vector3 BenchOrigin = new(0f, -2000f, 0f);

    /// <summary>
    /// Lane centres from the top down. Start, goal, ring and sensor i all read Lanes[i], so
    /// Decrypt_Park.Rings may not exceed its length.
    /// </summary>
    private static readonly float[] Lanes = [140f, 0f, -140f];

    /// <summary>Walls: centre and size in board units (x right, y up).</summary>
    public static readonly (Vector2 At, Vector2 Size)[] Walls =
    [
        (new(0f, 212f), new(1000f, 16f)), (new(0f, -212f), new(1000f, 16f)), (new(70f, 70f), new(740f, 14f)), (new(70f, -70f), new(740f, 14f)),
        (new(-120f, 175f), new(16f, 60f)), (new(80f, 105f), new(16f, 60f)), (new(-60f, -35f), new(16f, 60f)), (new(140f, 35f), new(16f, 60f)),
        (new(-120f, -105f), new(16f, 60f)), (new(80f, -175f), new(16f, 60f)),
    ];

    /// <summary>
    /// The park's arrays must already have room for Decrypt_Park.Rings entries, and lightColor at
    /// least one colour, because the loop reaches them by index.
    /// </summary>
    public static LockPanelParts Build(Transform parent, Decrypt_Park park)
    {
        var parts = LockScreens.Panel(parent, "RingPanel", "Lock.RingTitle", "Lock.RingControls", park.CloseUnLock);
        var body = parts.Body;
        var boardGroup = UiKit.Group(body, "Board", new Vector2(0f, 22f));
        boardGroup.width = 1000f;
        boardGroup.height = 440f;
        var board = boardGroup.Transform;
        UiKit.Sprite(board, "Ground", Theme.Solid, Color.Hex(0x0E1C14), 1000f, 440f);
        var bench = Bench();

        foreach (var (at, size) in Walls)
        {
            UiKit.Sprite(board, "Wall", Theme.Solid, Color.Hex(0xC0392B), size.X, size.Y, at);
            Box(bench, TriggerChild.LostBody, at, size);
        }

        var buttons = new List<UiButton>();
        for (int i = 0; i < Decrypt_Park.Rings; i++)
        {
            var goalAt = new Vector2(440f, Lanes[i]);
            UiKit.Sprite(board, "Goal" + i, Theme.Solid, Color.Hex(0x2E7D4F), 70f, 100f, goalAt);
            UiKit.Text(board, "GoalWord" + i, "Lock.RingGoal", Theme.SmallSize, Theme.Text, goalAt);
            // The body is smaller than its 70 by 100 picture, so a ring is visibly over the goal
            // before it counts: along the lane the bodies meet at about x = 391, where the ring's
            // picture already reaches 423.
            Box(bench, TriggerChild.SuccessBody, goalAt, new Vector2(40f, 80f));

            var startAt = new Vector2(-430f, Lanes[i]);
            var start = new SceneObject("Start" + i, board);
            start.Transform.LocalPosition = new Vector3(startAt, 0f);
            UiKit.Sprite(board, "StartMark" + i, "ring", Color.White.WithAlpha(0.25f), RingSize, RingSize, startAt).atlas = LockArt.Atlas;
            park.startPosition[i] = start;

            var ring = UiKit.Sprite(board, "Ring" + i, "ring", Color.Hex(0xFFB23E), RingSize, RingSize, startAt, depth: 5);
            ring.atlas = LockArt.Atlas;
            UiKit.Literal(ring.Transform, "Number", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 26f, Theme.Text);
            var button = ring.SceneObject.AddComponent<UiButton>();
            button.pressedScale = 1.08f;
            var drag = ring.SceneObject.AddComponent<DragDropItem>();
            drag.index = i;
            park.ringGoArray[i] = ring.SceneObject;
            park.dragItem[i] = drag;
            buttons.Add(button);

            var sensor = new SceneObject("RingSensor" + i, bench);
            // Same formula as RingFollower, so the sensor starts where the first physics step will
            // put it: ring 0 at x -4.3, y -1998.6.
            sensor.Transform.Position = BenchOrigin + new Vector3(startAt, 0f) * MetresPerUnit;
            var rb = sensor.AddComponent<Rigidbody>();
            rb.isKinematic = true;
            rb.useGravity = false;
            // The sphere is 57.6 units across against a 64-unit picture; the gaps beside the short
            // walls are 68 to 69 units, leaving roughly 10 to spare.
            sensor.AddComponent<SphereCollider>().radius = RingSize * 0.45f * MetresPerUnit;
            var child = sensor.AddComponent<TriggerChild>();
            child.parkController = park;
            child.dragDropItem = drag;
            var follow = sensor.AddComponent<RingFollower>();
            follow.ring = ring.Transform;
            follow.origin = BenchOrigin;

            // The panel's lamp of this ring, with its word.
            var lampAt = new Vector2(-380f + i * 170f, -228f);
            var lamp = UiKit.Sprite(body, "Lamp" + i, Theme.Circle, park.lightColor[0], 30f, 30f, lampAt);
            park.lightUI[i] = lamp;
            var mark = lamp.SceneObject.AddComponent<StateMark>();
            mark.lamp = lamp;
            mark.colors = park.lightColor;
            // Order must match lightColor, since StateMark pairs colour and text by index and
            // takes the first colour that equals the lamp's.
            mark.keys = ["Lock.RingInPlay", "Lock.RingDone", "Lock.RingLost"];
            mark.label = UiKit.Text(body, "LampWord" + i, "Lock.RingInPlay", Theme.SmallSize, Theme.Text, lampAt + new Vector2(85f, 0f));
        }

        park.unLockTweener = parts.Tween;
        park.resetTweener = ResetPrompt.Build(parts.Window.Root.Transform, "Lock.RingWrong", park.ResetGame);
        // Rings go in first, in index order, so the selected number doubles as the ring number;
        // Keys appends the close button after them.
        LockScreens.Keys(parts, buttons, k => MoveRing(k, park));
        return parts;
    }

    // Held arrows (d-pad) move the chosen ring as a drag would.
    private static bool MoveRing(PanelKeys k, Decrypt_Park park)
    {
        // On the close button the arrows and Enter stay with PanelKeys.
        if (k.selected >= Decrypt_Park.Rings) return false;
        var dir = Vector2.Zero;
        if (InputFacade.GetAction(Controls.NavigateRight)) dir.X += 1f;
        if (InputFacade.GetAction(Controls.NavigateLeft)) dir.X -= 1f;
        if (InputFacade.GetAction(Controls.NavigateUp)) dir.Y += 1f;
        if (InputFacade.GetAction(Controls.NavigateDown)) dir.Y -= 1f;
        // With no net direction PanelKeys keeps the frame, so Tab still changes the ring.
        if (dir == Vector2.Zero) return false;
        // Scaled by frame time: at 60 frames a second one arrow gives about 4.3 units a frame. A
        // ring that is not interactable stays put, yet the arrows still count as taken.
        if (park.dragItem[k.selected] is { interactable: true } drag) drag.OnDragDropMove(dir * (KeySpeed * Time.DeltaTime));
        return true;
    }

    private static Transform Bench()
    {
        var bench = new SceneObject("RingBench");
        bench.Transform.Position = BenchOrigin;
        return bench.Transform;
    }

    private static void Box(Transform bench, string name, Vector2 at, Vector2 size)
    {
        var go = new SceneObject(name, bench);
        go.Transform.Position = BenchOrigin + new Vector3(at, 0f) * MetresPerUnit;
        var box = go.AddComponent<BoxCollider>();
        // A trigger reports overlap without pushing the ring's body back.
        box.isTrigger = true;
        box.size = new Vector3(size.X * MetresPerUnit, size.Y * MetresPerUnit, 0.5f);
    }
}
