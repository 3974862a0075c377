using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Ui;

/// <summary>Hands a pointer report to every component of the receiving object that listens for it,
/// whatever their enabled flags (each listener decides).</summary>
internal static class UiEvents
{
    public static void Press(UiTouchArea? area, bool pressed) =>
        Send<IUiPressHandler, bool>(area, pressed, static (h, p) => h.OnUiPress(p));

    public static void Click(UiTouchArea? area) =>
        Send<IUiClickHandler, int>(area, 0, static (h, _) => h.OnUiClick());

    public static void Hover(UiTouchArea? area, bool over) =>
        Send<IUiHoverHandler, bool>(area, over, static (h, o) => h.OnUiHover(o));

    public static void DragStart(UiTouchArea? area) =>
        Send<IUiDragHandler, int>(area, 0, static (h, _) => h.OnUiDragStart());

    public static void Drag(UiTouchArea? area, Vector2 delta) =>
        Send<IUiDragHandler, Vector2>(area, delta, static (h, d) => h.OnUiDrag(d));

    public static void DragEnd(UiTouchArea? area) =>
        Send<IUiDragHandler, int>(area, 0, static (h, _) => h.OnUiDragEnd());

    private static void Send<THandler, TArg>(UiTouchArea? area, TArg arg, Action<THandler, TArg> call)
        where THandler : class
    {
        if (area is null || area.IsDestroyed || area.SceneObject.IsDestroyed) return;
        SceneObject obj = area.Receiver;
        // By index: a handler may add components to its own object.
        for (int i = 0; i < obj.Components.Count; i++)
        {
            var c = obj.Components[i];
            if (c is THandler h && !c.IsDestroyed) call(h, arg);
        }
    }
}
