using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// Marks a branch of an interface that holds still (a painted backdrop of many shapes). A window backend may paint
/// the branch once into a picture and draw that picture as one quad, painting it again only when something in the
/// branch moves, changes colour or the window is resized. Widgets in the branch draw exactly as without it.
/// </summary>
public sealed class UiStaticLayer : Component
{
}
