using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Scenes.Common;

/// <summary>
/// One chapter of the game as the rest of it sees it: the scene and its builder, the title shown while it
/// loads, the record its pictures are kept in (empty for a chapter without pictures) and the scene its way
/// out leads to.
/// </summary>
public sealed record Chapter(
    int Index,
    string SceneName,
    Func<Scene, IEnumerable<float>> Build,
    string TitleKey,
    string PictureRecord,
    string NextScene)
{
    /// <summary>False while the chapter is still the page that says it is coming.</summary>
    public bool IsBuilt { get; init; } = true;
}
