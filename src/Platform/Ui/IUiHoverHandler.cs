namespace DeadlockDrive.Platform.Ui;

/// <summary>The pointer came over (true) or left (false) this object's touch area.</summary>
public interface IUiHoverHandler
{
    void OnUiHover(bool over);
}
