namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// Components on an object with a <see cref="UiTouchArea"/> that implement this hear a click: a press and a
/// release on the same touch area without wandering off it. Called whatever the component's enabled flag.
/// </summary>
public interface IUiClickHandler
{
    void OnUiClick();
}
