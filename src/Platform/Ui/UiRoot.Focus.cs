using System.Numerics;
using DeadlockDrive.Platform.Input;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Platform.Ui;

public sealed partial class UiRoot
{
    private static readonly List<UiButton> focusScratch = new();
    private static Vector2 lastStick;

    /// <summary>The button keyboard and pad focus rests on (drawn with its hover look), or null.
    /// Cleared when the pointer moves or presses.</summary>
    public static UiButton? Focused { get; set; }

    /// <summary>Moves the focus one step in a direction (x right, y up); focuses the top-left button if none.
    /// Returns the newly focused button.</summary>
    public static UiButton? MoveFocus(Vector2 direction)
    {
        CollectFocusable(focusScratch);
        if (focusScratch.Count == 0)
        {
            Focused = null;
            return null;
        }

        if (Focused is null || !focusScratch.Contains(Focused))
        {
            Focused = TopLeftMost(focusScratch);
            return Focused;
        }

        var from = CentreOf(Focused);
        UiButton? best = null;
        float bestScore = float.MaxValue;
        foreach (var b in focusScratch)
        {
            if (b == Focused) continue;
            var d = CentreOf(b) - from;
            d.Y = -d.Y; // pixels are y down; directions are y up
            float along = Vector2.Dot(d, direction);
            if (along <= 0.5f) continue;
            float across = MathF.Abs(d.X * direction.Y - d.Y * direction.X);
            float score = along + across * 2f;
            if (score < bestScore)
            {
                bestScore = score;
                best = b;
            }
        }

        if (best is not null) Focused = best;
        return Focused;
    }

    /// <summary>Clicks the focused button as a press and release would.</summary>
    public static bool SubmitFocused()
    {
        var b = Focused;
        if (b is null || b.IsDestroyed || !b.IsActiveAndEnabled) return false;
        var area = b.GetComponent<UiTouchArea>();
        if (area is null) return false;
        UiEvents.Press(area, true);
        UiEvents.Press(area, false);
        UiEvents.Click(area);
        return true;
    }

    private static void RouteNavigation()
    {
        bool any = false;
        foreach (var r in all)
        {
            if (r.navigation && r.IsActiveAndEnabled) any = true;
        }

        var stick = InputFacade.State.LeftStick;
        var dir = NavigationDirection(stick);
        lastStick = stick;
        if (!any)
        {
            Focused = null;
            return;
        }

        if (Focused is not null && !IsFocusable(Focused)) Focused = null;
        if (dir != Vector2.Zero) MoveFocus(dir);
        if (InputFacade.GetActionDown(Controls.Submit)) SubmitFocused();
    }

    private static Vector2 NavigationDirection(Vector2 stick)
    {
        if (InputFacade.GetActionDown(Controls.NavigateUp)) return Vector2.UnitY;
        if (InputFacade.GetActionDown(Controls.NavigateDown)) return -Vector2.UnitY;
        if (InputFacade.GetActionDown(Controls.NavigateLeft)) return -Vector2.UnitX;
        if (InputFacade.GetActionDown(Controls.NavigateRight)) return Vector2.UnitX;
        const float push = 0.5f;
        if (stick.Y > push && lastStick.Y <= push) return Vector2.UnitY;
        if (stick.Y < -push && lastStick.Y >= -push) return -Vector2.UnitY;
        if (stick.X < -push && lastStick.X >= -push) return -Vector2.UnitX;
        if (stick.X > push && lastStick.X <= push) return Vector2.UnitX;
        return Vector2.Zero;
    }

    private static void CollectFocusable(List<UiButton> list)
    {
        list.Clear();
        foreach (var r in All)
        {
            if (!r.navigation || !r.IsActiveAndEnabled) continue;
            r.BuildNodes();
            foreach (var n in r.nodes)
            {
                if (n.Touch is null || !TakesTouches(n)) continue;
                var b = n.Transform.SceneObject.GetComponent<UiButton>();
                if (b is not null && b.Enabled && b.isEnabled) list.Add(b);
            }
        }

        // Only what can really be clicked: a button under an open window is not a focus target.
        list.RemoveAll(static b => Raycast(CentreOf(b)) != b.GetComponent<UiTouchArea>());
    }

    /// <summary>Whether keyboard and pad focus may rest on <paramref name="b"/> now: shown, enabled and not covered.</summary>
    public static bool CanFocus(UiButton b) => IsFocusable(b);

    private static bool IsFocusable(UiButton b)
    {
        if (b.IsDestroyed || !b.IsActiveAndEnabled || !b.isEnabled) return false;
        var area = b.GetComponent<UiTouchArea>();
        return area is not null && Raycast(CentreOf(b)) == area;
    }

    private static Vector2 CentreOf(UiButton b) => b.GetComponent<UiTouchArea>()?.PixelRect.Center ?? Vector2.Zero;

    private static UiButton TopLeftMost(List<UiButton> list)
    {
        var best = list[0];
        var bc = CentreOf(best);
        foreach (var b in list)
        {
            var c = CentreOf(b);
            if (c.Y < bc.Y - 1f || (MathF.Abs(c.Y - bc.Y) <= 1f && c.X < bc.X))
            {
                best = b;
                bc = c;
            }
        }

        return best;
    }
}
