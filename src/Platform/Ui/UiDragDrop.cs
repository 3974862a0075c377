using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// Lets the player drag its widget with the pointer and drop it on a <see cref="UiDropTarget"/>. While
/// dragged the object moves under <see cref="dragLayer"/> (if set) so it draws over everything, then goes
/// back under its old parent, keeping its place on screen. Without an accepting target it returns to where
/// it started when <see cref="returnWhenMissed"/>.
/// </summary>
public sealed class UiDragDrop : Component, IUiDragHandler, IUiPressHandler
{
    public bool interactable = true;

    /// <summary>Where the item lives while dragged; null uses the scene's <see cref="UiDragLayer"/> if there is
    /// one, else keeps its parent.</summary>
    public Transform? dragLayer;

    public bool returnWhenMissed = true;

    public Action? onDragStart;

    /// <summary>After the drop: the target that took it, or null.</summary>
    public Action<UiDropTarget?>? onDropped;

    private Transform? startParent;
    private Vector3 startPosition;

    public bool IsDragging { get; private set; }

    protected override void Awake() => UiTouchArea.Ensure(SceneObject);

    public void OnUiPress(bool pressed)
    {
    }

    public void OnUiDragStart()
    {
        if (!interactable || !Enabled) return;
        IsDragging = true;
        startParent = Transform.Parent;
        startPosition = Transform.LocalPosition;
        var layer = dragLayer ?? UiDragLayer.Current?.Transform;
        if (layer is not null) MoveUnder(layer);
        onDragStart?.Invoke();
    }

    public void OnUiDrag(Vector2 pixelDelta)
    {
        if (!IsDragging) return;
        var root = UiRoot.Of(SceneObject);
        if (root is null) return;
        var screen = OriginOnScreen(root) + new Vector2(pixelDelta.X, -pixelDelta.Y);
        UiRoot.PlaceAtScreen(Transform, screen);
    }

    public void OnUiDragEnd()
    {
        if (!IsDragging) return;
        IsDragging = false;
        var at = UiRoot.CurrentTouch?.Position ?? Vector2.Zero;
        var target = UiRoot.DropTargetAt(at, Transform);
        if (target is not null && !target.Accepts(this)) target = null;
        if (startParent is not null && Transform.Parent != startParent) MoveUnder(startParent);
        if (target is null && returnWhenMissed) Transform.LocalPosition = startPosition;
        target?.onDrop?.Invoke(this);
        onDropped?.Invoke(target);
    }

    /// <summary>Re-parents keeping the place on screen.</summary>
    private void MoveUnder(Transform parent)
    {
        var root = UiRoot.Of(SceneObject);
        var screen = root is null ? Vector2.Zero : OriginOnScreen(root);
        Transform.SetParent(parent, keepWorld: false);
        if (root is not null) UiRoot.PlaceAtScreen(Transform, screen);
    }

    private Vector2 OriginOnScreen(UiRoot root) =>
        root.VirtualToScreen(UiLayout.FrameOf(Transform, out _).Matrix.Translation);
}
