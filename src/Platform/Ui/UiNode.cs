using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Ui;

/// <summary>One object of a UI tree as laid out this frame, in draw order.</summary>
internal struct UiNode
{
    public Transform Transform;
    public UiFrame Frame;
    public UiWidget? Widget;
    public UiTouchArea? Touch;
    public UiStaticLayer? Layer;
}
