using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// The top of a UI tree: a virtual resolution (1280 x 720) scaled to the window. Virtual space has its
/// origin at the window's centre and y up; the root's <see cref="Rect"/> always covers the whole window, so
/// widgets anchored to its corners sit in the window's corners at any aspect ratio.
/// The first root to update in a frame routes the pointer and the focus keys for every root
/// (see UiRoot.Pointer.cs). Roots draw in <see cref="sortOrder"/> order; a higher one is on top.
/// </summary>
public sealed partial class UiRoot : Component
{
    private static readonly List<UiRoot> all = new();

    /// <summary>Higher draws later and takes touches first.</summary>
    public int sortOrder;

    public float virtualWidth = 1280f;

    public float virtualHeight = 720f;

    public UiScaling scaling = UiScaling.Fit;

    /// <summary>Arrow keys, the d-pad and the stick move a focus between this root's buttons and Submit clicks
    /// the focused one. Off by default: in a level the arrows drive the car.</summary>
    public bool navigation;

    private readonly List<UiNode> nodes = new();
    private readonly List<Transform> childScratch = new();

    /// <summary>Window size in pixels, set by the backend every frame (1280 x 720 headless).</summary>
    public static Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    /// <summary>Every live root, in draw order (sortOrder, then the order they came alive).</summary>
    public static IReadOnlyList<UiRoot> All
    {
        get
        {
            SortRoots();
            return all;
        }
    }

    /// <summary>Window pixels per virtual unit.</summary>
    public float Scale
    {
        get
        {
            // A minimised window reports 0 x 0; keep the maths finite.
            var s = Vector2.Max(ScreenSize, Vector2.One);
            float byHeight = s.Y / MathF.Max(1f, virtualHeight);
            if (scaling == UiScaling.FitHeight) return byHeight;
            return MathF.Min(byHeight, s.X / MathF.Max(1f, virtualWidth));
        }
    }

    /// <summary>Virtual units per window pixel: multiply a pixel delta by this to move a widget with the pointer.</summary>
    public float PixelSizeAdjustment => 1f / Scale;

    /// <summary>The window in virtual units: centred on the origin, at least the virtual resolution in one direction.</summary>
    public UiRect Rect
    {
        get
        {
            float inv = PixelSizeAdjustment;
            var size = Vector2.Max(ScreenSize, Vector2.One);
            float w = size.X * inv, h = size.Y * inv;
            return new UiRect(-w * 0.5f, -h * 0.5f, w, h);
        }
    }

    /// <summary>Window pixels (origin top left, y down) to virtual units (origin centre, y up).</summary>
    public Vector2 ScreenToVirtual(Vector2 pixel)
    {
        float inv = PixelSizeAdjustment;
        return new Vector2((pixel.X - ScreenSize.X * 0.5f) * inv, (ScreenSize.Y * 0.5f - pixel.Y) * inv);
    }

    public Vector2 VirtualToScreen(Vector2 v)
    {
        float s = Scale;
        return new Vector2(ScreenSize.X * 0.5f + v.X * s, ScreenSize.Y * 0.5f - v.Y * s);
    }

    /// <summary>Converts a window point into the local units of <paramref name="t"/> (a widget's parent, say).</summary>
    public Vector2 ScreenToLocal(Vector2 pixel, Transform t)
    {
        var f = UiLayout.FrameOf(t, out _);
        Matrix3x2.Invert(f.Matrix, out var inv);
        return Vector2.Transform(ScreenToVirtual(pixel), inv);
    }

    /// <summary>Moves <paramref name="t"/> so that its origin (a widget's pivot) lands on a window point; z stays.</summary>
    public static void PlaceAtScreen(Transform t, Vector2 pixel)
    {
        if (t.Parent is null) return;
        var pf = UiLayout.FrameOf(t.Parent, out var root);
        if (root is null) return;
        Matrix3x2.Invert(pf.Matrix, out var inv);
        var local = Vector2.Transform(root.ScreenToVirtual(pixel), inv);
        var w = t.SceneObject.GetComponent<UiWidget>();
        var p = local - (w is null ? pf.Rect.Center : pf.Rect.PointYUp(w.anchor));
        t.LocalPosition = new Vector3(p.X, p.Y, t.LocalPosition.Z);
    }

    /// <summary>Window-pixel centre of the clickable widget whose object has this name (see <see cref="UiDump"/>).</summary>
    public static Vector2? FindClickable(string objectName) => UiDump.FindClickable(objectName);

    /// <summary>The root above <paramref name="obj"/>, if any.</summary>
    public static UiRoot? Of(SceneObject obj) => obj.GetComponentInParent<UiRoot>(includeInactive: true);

    protected override void OnEnable()
    {
        if (!all.Contains(this)) all.Add(this);
    }

    protected override void OnDisable()
    {
        all.Remove(this);
        if (all.Count == 0) ResetPointer();
    }

    protected override void Update() => RouteInput();

    private static void SortRoots()
    {
        // Insertion sort: stable and allocation-free for the handful of roots there are.
        for (int i = 1; i < all.Count; i++)
        {
            var r = all[i];
            int j = i - 1;
            while (j >= 0 && all[j].sortOrder > r.sortOrder)
            {
                all[j + 1] = all[j];
                j--;
            }

            // Writing an element in place would still count as a change to anyone walking the list.
            if (j + 1 != i) all[j + 1] = r;
        }
    }
}
