namespace DeadlockDrive.Platform.Ui;

/// <summary>Press (true) and release (false) of the pointer on this object's touch area. The release goes to
/// the object that was pressed, wherever the pointer is by then.</summary>
public interface IUiPressHandler
{
    void OnUiPress(bool pressed);
}
