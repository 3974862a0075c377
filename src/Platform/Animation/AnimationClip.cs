using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Animation;

/// <summary>
/// A named procedural clip: <see cref="Pose"/> sets the local pose of the player's child transforms for a
/// time in 0..<see cref="Length"/> seconds. Clips are shared between players; they hold no state.
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, Action<Transform, float> pose, bool loop = true)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(pose);
        if (!(length > 0f)) throw new ArgumentOutOfRangeException(nameof(length), "A clip lasts more than 0 seconds.");
        Name = name;
        Length = length;
        Pose = pose;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; }

    /// <summary>Poses the children of the root transform (the player's object) at time t.</summary>
    public Action<Transform, float> Pose { get; }

    /// <summary>A looping clip wraps; a non-looping one stops at its end and holds its last pose.</summary>
    public bool Loop { get; }

    public override string ToString() => Name;
}
