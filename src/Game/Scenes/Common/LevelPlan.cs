using System.Numerics;

namespace DeadlockDrive.Game.Scenes.Common;

/// <summary>
/// What a chapter tells the level rig about itself: which chapter it is, where the chosen car starts and
/// which way it faces, and how far the driving camera draws (where the chapter's fog closes).
/// </summary>
public sealed record LevelPlan(int ChapterIndex, Vector3 Start, float StartHeading = 0f, float FarClip = 230f)
{
    /// <summary>Where the lock screens' camera waits until a lock or hint needs it.</summary>
    public Vector3 AnimationCameraPark { get; init; } = new(30, 40, -40);

    /// <summary>The side of the square of world, centred on the origin, that the map picture covers.</summary>
    public float MapExtent { get; init; } = MapSketch.DefaultExtent;
}
