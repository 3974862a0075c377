using System.Numerics;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// Drags that began on this object's touch area: start once the pointer has moved a few pixels while held,
/// then every frame it moves the delta in window pixels <b>with y up</b> (so it adds straight onto a
/// widget's local position after multiplying by <see cref="UiRoot.PixelSizeAdjustment"/>), then the end on
/// release.
/// </summary>
public interface IUiDragHandler
{
    void OnUiDragStart();

    void OnUiDrag(Vector2 pixelDelta);

    void OnUiDragEnd();
}
