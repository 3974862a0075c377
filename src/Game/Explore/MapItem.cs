namespace DeadlockDrive.Game.Explore;

/// <summary>The kind of a mini-map marker; the number picks the marker's template.</summary>
public enum MapItem
{
    Player = 0,
    Point = 1,
    Diary = 2,
    Picture = 3,
}
