using System.Numerics;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>
/// Keyboard and pad play of a lock screen: a lit frame marks the chosen part; Tab steps through the parts in
/// order, the arrows (d-pad) move to the nearest part that way, Enter (A) presses it. A panel may take keys
/// first (digits on the keypad, turning a dial, moving a ring): <see cref="keys"/> returns true when it did.
/// The lock screens' root has no toolkit navigation, so nothing else moves this choice.
/// </summary>
public sealed class PanelKeys : ScriptComponent
{
    /// <summary>The panel's tween: keys count only while it is shown.</summary>
    public UiTween? panel;

    /// <summary>The parts in Tab order.</summary>
    public List<UiButton> order = new();

    /// <summary>The lit frame over the chosen part.</summary>
    public UiSprite? marker;

    /// <summary>Panel keys first; true when the frame's keys should not act this frame.</summary>
    public Func<PanelKeys, bool>? keys;

    public int selected;

    // The frame shows once a key or the pad has been used, and goes when the pointer moves.
    private bool keyed;
    private Vector2 lastPointer;

    public bool IsShown => panel is { Direction: > 0 } && panel.SceneObject.ActiveInHierarchy;

    public UiButton? Selected => (uint)selected < (uint)order.Count ? order[selected] : null;

    protected override void Awake() => LockControls.Bind();

    protected override void Update()
    {
        if (!IsShown)
        {
            if (marker is not null) marker.Enabled = false;
            return;
        }

        var pointer = InputFacade.PointerPosition;
        if (pointer != lastPointer) keyed = false;
        lastPointer = pointer;
        if (AnyKey()) keyed = true;

        if (keys?.Invoke(this) != true)
        {
            if (InputFacade.GetActionDown(LockControls.Next)) Step(1);
            else if (InputFacade.GetActionDown(Controls.NavigateRight)) Move(Vector2.UnitX);
            else if (InputFacade.GetActionDown(Controls.NavigateLeft)) Move(-Vector2.UnitX);
            else if (InputFacade.GetActionDown(Controls.NavigateUp)) Move(Vector2.UnitY);
            else if (InputFacade.GetActionDown(Controls.NavigateDown)) Move(-Vector2.UnitY);
            else if (InputFacade.GetActionDown(Controls.Submit)) Press(Selected);
        }

        Mark();
    }

    /// <summary>Chooses the next usable part in Tab order.</summary>
    public void Step(int direction)
    {
        for (int n = 0; n < order.Count; n++)
        {
            selected = (selected + direction + order.Count) % order.Count;
            if (Usable(order[selected])) return;
        }
    }

    /// <summary>Chooses the nearest usable part in a direction (x right, y up).</summary>
    public void Move(Vector2 direction)
    {
        var from = Selected;
        if (from is null)
        {
            Step(1);
            return;
        }

        var at = Centre(from);
        int best = -1;
        float bestScore = float.MaxValue;
        for (int i = 0; i < order.Count; i++)
        {
            if (i == selected || !Usable(order[i])) continue;
            var d = Centre(order[i]) - at;
            float along = Vector2.Dot(d, direction);
            if (along <= 1f) continue;
            float score = along + 2f * MathF.Abs(d.X * direction.Y - d.Y * direction.X);
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }

        if (best >= 0) selected = best;
    }

    /// <summary>Presses a part as a click would.</summary>
    public static void Press(UiButton? button)
    {
        if (button is null || !Usable(button)) return;
        button.OnUiPress(true);
        button.OnUiPress(false);
        button.OnUiClick();
    }

    private static bool AnyKey() =>
        InputFacade.GetActionDown(LockControls.Next) || InputFacade.GetActionDown(Controls.NavigateRight)
        || InputFacade.GetActionDown(Controls.NavigateLeft) || InputFacade.GetActionDown(Controls.NavigateUp)
        || InputFacade.GetActionDown(Controls.NavigateDown) || InputFacade.GetActionDown(Controls.Submit);

    private static bool Usable(UiButton b) => b.IsActiveAndEnabled && b.isEnabled;

    private static Vector2 Centre(UiButton b)
    {
        var p = b.Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    private void Mark()
    {
        if (marker is null) return;
        var b = Selected;
        marker.Enabled = keyed && b is not null && Usable(b);
        if (b is null) return;
        var p = b.Transform.Position;
        marker.Transform.Position = new Vector3(p.X, p.Y, marker.Transform.Position.Z);
        if (b.GetComponent<UiSprite>() is { } plate)
        {
            marker.width = plate.width + 18f;
            marker.height = plate.height + 18f;
        }
    }

    /// <summary>The lit frame, under <paramref name="parent"/>, drawn over the parts.</summary>
    public static UiSprite Marker(Transform parent)
    {
        var m = UiKit.Sprite(parent, "KeyMarker", Theme.Glow, Theme.Amber.WithAlpha(0.55f), 100f, 100f, depth: 40);
        m.Enabled = false;
        return m;
    }
}
