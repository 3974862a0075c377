namespace DeadlockDrive.Game.Core;

/// <summary>
/// A lock spot or dial lock under the level's lock parent. When the chapter was finished before, the level
/// controller opens them at once before the spots and pick-ups vanish: dial locks first (they enable the
/// component they name), then every active lock spot (it enables its lock).
/// </summary>
public interface IFinishedChapterLock
{
    bool IsDialLock { get; }

    void OpenForFinishedChapter();
}
