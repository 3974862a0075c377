/*
 * Lays out a root's tree and answers what to draw and what lies under a window point. BuildNodes
 * walks the transforms into the shared node list, parents before children, and each query rebuilds
 * it first, so results follow the transforms as they stand at the call. Drawing reads that list
 * forwards, bottom first; hit tests and drop lookups read it backwards, so the first match is the
 * topmost. The static methods repeat this over the roots in the same two directions.
 */
using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Ui;

public sealed partial class UiRoot
{
    /// <summary>
    /// Appends this root's visible widgets in draw order: parents before children, siblings by depth then
    /// hierarchy order. Allocation-free once the lists have grown.
    /// </summary>
    public void CollectDrawList(List<UiDrawItem> items)
    {
        if (!IsActiveAndEnabled) return;
        BuildNodes();
        float rootScale = Scale;
        // The span reads nodes in place without copying the large struct. Nothing in this loop may
        // rebuild or grow the list, or the span would go stale.
        foreach (ref readonly var n in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(nodes))
        {
            var w = n.Widget;
            if (w is null || w.DrawKind == UiDrawKind.None || !w.Enabled || n.Frame.Hidden) continue;
            // Frame.Alpha leaves out the widget's own alpha, so it is multiplied in here: a 0.5
            // widget in a 0.5 panel draws at 0.25.
            float a = n.Frame.Alpha * w.alpha;
            if (a <= UiLayout.MinVisibleAlpha) continue;
            var item = MakeItem(n, w, a, rootScale);
            if (n.Layer is not null) item = item with { Layer = n.Layer };
            if (item.HasClip && !item.Bounds.Overlaps(item.Clip)) continue; // wholly clipped away
            items.Add(item);
        }
    }

    /// <summary>Every root's draw list, bottom root first.</summary>
    public static void CollectAllDrawLists(List<UiDrawItem> items)
    {
        var roots = All;
        for (int i = 0; i < roots.Count; i++) roots[i].CollectDrawList(items); // by index: no boxed enumerator
    }

    private UiDrawItem MakeItem(in UiNode n, UiWidget w, float finalAlpha, float rootScale)
    {
        var m = n.Frame.DrawMatrix;
        // Scale and angle are read back from the matrix rows: scale 2 turned by 90 degrees gives a
        // first row of (0, 2), hence sx = 2 and angle = 90 degrees.
        float sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        float sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        float angle = MathF.Atan2(m.M12, m.M11);
        var size = new Vector2(w.width * sx * rootScale, w.height * sy * rootScale);
        // The pivot fraction counts y upwards but pixels run down, so a bottom pivot (fy = 0) puts
        // Origin.Y at the full height. Rotation changes sign for the same reason.
        var (fx, fy) = UiAnchors.Fraction(w.pivot);
        return new UiDrawItem
        {
            Kind = w.DrawKind,
            Widget = w,
            Position = VirtualToScreen(m.Translation),
            Size = size,
            Origin = new Vector2(fx * size.X, (1f - fy) * size.Y),
            Rotation = -angle * (180f / MathF.PI),
            Bounds = n.Frame.DrawBounds(n.Frame.Rect, this),
            Color = w.color with { A = finalAlpha },
            Scale = rootScale * sy,
            HasClip = n.Frame.HasClip,
            Clip = n.Frame.Clip,
        };
    }

    /// <summary>Lays out the whole tree into <see cref="nodes"/>.</summary>
    private void BuildNodes()
    {
        // Overwrites the list in place, so a caller still looping over nodes must not trigger a
        // hit test on the same root.
        nodes.Clear();
        childScratch.Clear();
        var rootFrame = UiLayout.RootFrame(this);
        WalkChildren(Transform, rootFrame, null);
    }

    /// <summary>
    /// Uses childScratch as a stack: each level appends its children from start, deeper levels
    /// append after them, and each removes its own part before returning. Access is by index
    /// because the list grows during the recursion.
    /// </summary>
    private void WalkChildren(Transform parent, in UiFrame parentFrame, UiStaticLayer? layer)
    {
        int start = childScratch.Count;
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var c = parent.GetChild(i);
            if (c.SceneObject.ActiveInHierarchy) childScratch.Add(c);
        }

        SortByDepth(start);
        int end = childScratch.Count;
        for (int i = start; i < end; i++)
        {
            var t = childScratch[i];
            if (t.SceneObject.GetComponent<UiRoot>() is not null) continue; // a nested root draws itself
            var widget = t.SceneObject.GetComponent<UiWidget>();
            var frame = UiLayout.Child(parentFrame, t, this, widget);
            // Hidden passes down to children, so skipping here drops the whole branch from
            // drawing, touches and drops.
            if (frame.Hidden) continue;
            var own = t.SceneObject.GetComponent<UiStaticLayer>();
            // A layer inside a layer joins the outer one: a branch is one picture.
            var inLayer = layer ?? (own is { Enabled: true } ? own : null);
            // Objects without a widget get a node too, since they may carry a touch area or a drop
            // target.
            nodes.Add(new UiNode { Transform = t, Frame = frame, Widget = widget, Touch = t.SceneObject.GetComponent<UiTouchArea>(), Layer = inLayer });
            WalkChildren(t, frame, inLayer);
        }

        childScratch.RemoveRange(start, childScratch.Count - start);
    }

    /// <summary>
    /// Insertion sort of the tail from start only, leaving the outer levels' entries alone. The
    /// strict comparison keeps equal depths in hierarchy order: 2, 0, 2, 1 becomes 0, 1, 2, 2 with
    /// the two 2s unswapped.
    /// </summary>
    private void SortByDepth(int start)
    {
        for (int i = start + 1; i < childScratch.Count; i++)
        {
            var t = childScratch[i];
            int d = DepthOf(t);
            int j = i - 1;
            while (j >= start && DepthOf(childScratch[j]) > d)
            {
                childScratch[j + 1] = childScratch[j];
                j--;
            }

            childScratch[j + 1] = t;
        }
    }

    private static int DepthOf(Transform t) => t.SceneObject.GetComponent<UiWidget>()?.depth ?? 0;

    /// <summary>Whether a node's touch area takes touches: enabled, on a visible widget (or on a plain object
    /// inside visible groups).</summary>
    private static bool TakesTouches(in UiNode n)
    {
        var touch = n.Touch;
        // A window on its way out takes no clicks: a click there would act on a window the player left.
        if (touch is null || !touch.Enabled || touch.IsDestroyed || n.Frame.Hidden || n.Frame.Leaving) return false;
        float a = n.Frame.Alpha * (n.Widget?.alpha ?? 1f);
        // Blocks this widget's own area only; children of a disabled widget that is not a panel
        // can still take touches.
        if (n.Widget is { } w && !w.Enabled) return false;
        return a > UiLayout.MinVisibleAlpha;
    }

    /// <summary>The topmost touch area of this root under a window point, or null.</summary>
    public UiTouchArea? HitTest(Vector2 pixel) => HitTest(pixel, null);

    internal UiTouchArea? HitTest(Vector2 pixel, Transform? ignoreBranch)
    {
        if (!IsActiveAndEnabled) return null;
        BuildNodes();
        for (int i = nodes.Count - 1; i >= 0; i--)
        {
            var n = nodes[i];
            if (!TakesTouches(n)) continue;
            if (ignoreBranch is not null && IsInBranch(n.Transform, ignoreBranch)) continue;
            if (n.Frame.HasClip && !n.Frame.Clip.Contains(pixel)) continue;
            // PixelBounds uses the layout matrix, so a pressed button's punch does not shift its
            // target. A rotated area is tested by its upright bounding box.
            var r = n.Frame.PixelBounds(n.Touch!.LocalRect(n.Frame.Rect), this);
            if (r.Contains(pixel)) return n.Touch;
        }

        return null;
    }

    /// <summary>The topmost touch area of any root under a window point.</summary>
    public static UiTouchArea? Raycast(Vector2 pixel) => Raycast(pixel, null);

    internal static UiTouchArea? Raycast(Vector2 pixel, Transform? ignoreBranch)
    {
        var roots = All;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            var hit = roots[i].HitTest(pixel, ignoreBranch);
            if (hit is not null) return hit;
        }

        return null;
    }

    /// <summary>The topmost enabled drop target under a window point, skipping the dragged branch.</summary>
    internal static UiDropTarget? DropTargetAt(Vector2 pixel, Transform ignoreBranch)
    {
        // Touch areas lying above do not block a target; only its enabled flag, clip and rectangle
        // count. UiDropTarget.Accepts is not asked here.
        var roots = All;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            var root = roots[i];
            if (!root.IsActiveAndEnabled) continue;
            root.BuildNodes();
            for (int k = root.nodes.Count - 1; k >= 0; k--)
            {
                var n = root.nodes[k];
                if (IsInBranch(n.Transform, ignoreBranch)) continue;
                var target = n.Transform.SceneObject.GetComponent<UiDropTarget>();
                if (target is null || !target.Enabled) continue;
                if (n.Frame.HasClip && !n.Frame.Clip.Contains(pixel)) continue;
                var rect = n.Touch is not null ? n.Touch.LocalRect(n.Frame.Rect) : n.Frame.Rect;
                if (n.Frame.PixelBounds(rect, root).Contains(pixel)) return target;
            }
        }

        return null;
    }

    /// <summary>
    /// The branch's own transform counts as inside it.
    /// </summary>
    internal static bool IsInBranch(Transform t, Transform branch)
    {
        for (var p = t; p is not null; p = p.Parent)
        {
            if (p == branch) return true;
        }

        return false;
    }

    internal void CollectTouchNodes(List<(UiTouchArea Area, UiRect Pixels, bool Takes)> list)
    {
        if (!IsActiveAndEnabled) return;
        BuildNodes();
        foreach (var n in nodes)
        {
            if (n.Touch is null) continue;
            var r = n.Frame.PixelBounds(n.Touch.LocalRect(n.Frame.Rect), this);
            // Areas that take no touches are listed as well, with the flag false.
            list.Add((n.Touch, r, TakesTouches(n)));
        }
    }
}
