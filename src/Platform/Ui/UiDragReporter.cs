using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Ui;

/// <summary>Reports drags on its object as pixel deltas (y up); adds a touch area if the object has none.</summary>
public sealed class UiDragReporter : Component, IUiDragHandler, IUiPressHandler
{
    public Action<Vector2>? onDrag;

    public Action? onDragStart;

    public Action? onDragEnd;

    public Action<bool>? onPress;

    protected override void Awake() => UiTouchArea.Ensure(SceneObject);

    public void OnUiDragStart() => onDragStart?.Invoke();

    public void OnUiDrag(Vector2 pixelDelta) => onDrag?.Invoke(pixelDelta);

    public void OnUiDragEnd() => onDragEnd?.Invoke();

    public void OnUiPress(bool pressed) => onPress?.Invoke(pressed);
}
