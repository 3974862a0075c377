namespace DeadlockDrive.Game.Shop;

/// <summary>
/// A mini-map marker that the chapter hint reveals. The shop finds these on the active objects under the
/// level's pick-up and lock-spot parents and calls <see cref="SetMap"/> on each; the mini-map's item
/// marker implements it.
/// </summary>
public interface IHintMarker
{
    /// <summary>Shows the marker while its pick-up or spot is still there.</summary>
    void SetMap();
}
