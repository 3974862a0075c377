using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Drag;

/// <summary>
/// One-finger drag of a widget (a ring of the drag lock). A press starts the drag at the next physics step
/// even before the finger moves; the widget follows the finger's movement and stays where it is let go,
/// there is no drop target. A ring that is done or failed is not <see cref="interactable"/> until the reset.
/// </summary>
public class DragDropItem : ScriptComponent, IUiPressHandler, IUiDragHandler
{
    public bool interactable = true;

    /// <summary>The ring's number for the lock and its sensor; the scene sets 0, 1 or 2.</summary>
    public int index = 5;

    public Transform? mTrans;
    public Transform? mParent;
    public UiRoot? mRoot;
    public float mDragStartTime;
    public bool mPressed;
    public bool mDragging;
    public UiTouch? mTouch;

    protected override void Awake() => UiTouchArea.Ensure(SceneObject);

    protected override void Start() => mTrans = Transform;

    public void OnUiPress(bool pressed) => OnPress(pressed);

    public void OnUiDragStart() => OnDragStart();

    public void OnUiDrag(Vector2 pixelDelta) => OnDrag(pixelDelta);

    public void OnUiDragEnd() => OnDragEnd();

    protected virtual void OnPress(bool pressed)
    {
        if (!interactable) return;
        if (pressed)
        {
            mTouch = UiRoot.CurrentTouch;
            mDragStartTime = Time.UnscaledTime;
            mPressed = true;
        }
        else
        {
            mPressed = false;
            mTouch = null;
        }
    }

    protected override void FixedUpdate()
    {
        if (mPressed && !mDragging && mDragStartTime < Time.UnscaledTime) StartDragging();
    }

    protected virtual void OnDragStart()
    {
        if (interactable && Enabled && IsCurrentTouch) StartDragging();
    }

    protected virtual void StartDragging()
    {
        if (!interactable || mDragging) return;
        mDragging = true;
        OnDragDropStart();
    }

    protected virtual void OnDrag(Vector2 pixelDelta)
    {
        if (!interactable || !mDragging || !Enabled || !IsCurrentTouch) return;
        OnDragDropMove(pixelDelta * (mRoot?.PixelSizeAdjustment ?? 1f));
    }

    protected virtual void OnDragEnd()
    {
        if (!interactable || !Enabled || !IsCurrentTouch || !mDragging) return;
        mDragging = false;
        OnDragDropRelease();
    }

    public void StopDragging()
    {
        if (!mDragging) return;
        mDragging = false;
        OnDragDropRelease();
    }

    protected virtual void OnDragDropStart()
    {
        mParent = Transform.Parent;
        mRoot = UiRoot.Of(SceneObject);
        if (UiDragLayer.Current is { } layer) MoveUnder(layer.Transform);
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, p.Y, 0f);
        if (GetComponent<UiTween>() is { } tween) tween.Enabled = false;
    }

    /// <summary>Moves the widget by a delta in its parent's units (y up); the keyboard and pad drag with it too.</summary>
    public virtual void OnDragDropMove(Vector2 delta)
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X + delta.X, p.Y + delta.Y, p.Z);
    }

    protected virtual void OnDragDropRelease()
    {
        if (mParent is not null && Transform.Parent != mParent) MoveUnder(mParent);
        mParent = Transform.Parent;
        OnDragDropEnd();
    }

    protected virtual void OnDragDropEnd()
    {
    }

    // A touch is "current" while it is the press going on now; without a record (keyboard) any touch counts.
    private bool IsCurrentTouch => mTouch is null || mTouch == UiRoot.CurrentTouch;

    // NOTE: keeps the transform's world placement, which is the place on screen for centre-anchored widgets.
    private void MoveUnder(Transform parent) => Transform.SetParent(parent, keepWorld: true);
}
