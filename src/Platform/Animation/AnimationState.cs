namespace DeadlockDrive.Platform.Animation;

/// <summary>One clip on one player: its playback speed and time, and its weight while cross-fading.</summary>
public sealed class AnimationState
{
    internal AnimationState(AnimationClip clip) => Clip = clip;

    /// <summary>Playback speed of this clip on this player (1 = as made, 2 = twice as fast).</summary>
    public float speed = 1f;

    /// <summary>Seconds into the clip; grows past the length on a looping clip.</summary>
    public float time;

    public AnimationClip Clip { get; }

    public string Name => Clip.Name;

    /// <summary>The clip's own length in seconds, whatever the speed.</summary>
    public float Length => Clip.Length;

    /// <summary>How much of the pose this clip gives, 0..1 (moves during a cross-fade).</summary>
    public float Weight { get; internal set; }

    /// <summary>Playing or fading out; false once a non-looping clip has reached its end, or after a stop.</summary>
    public bool IsPlaying { get; internal set; }

    internal float TargetWeight { get; set; }

    /// <summary>Weight change per second while fading.</summary>
    internal float FadeRate { get; set; }

    /// <summary>The time inside the clip at which it is posed.</summary>
    internal float SampleTime
    {
        get
        {
            if (!Clip.Loop) return Math.Clamp(time, 0f, Clip.Length);
            float t = time % Clip.Length;
            return t < 0 ? t + Clip.Length : t;
        }
    }
}
