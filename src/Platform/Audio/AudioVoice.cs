using System.Numerics;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Platform.Audio;

/// <summary>One sounding clip, timed by the platform in real (unscaled) seconds.</summary>
internal sealed class AudioVoice
{
    public AudioClip Clip = null!;

    /// <summary>The source it follows, or null for a sound fixed at <see cref="Position"/>.</summary>
    public AudioSource? Source;

    public Vector3 Position;
    public float VolumeScale = 1f;
    public float Pitch = 1f;
    public bool Loop;
    public bool OneShot;

    /// <summary>The music track: heard the same everywhere, at the music volume.</summary>
    public bool Music;
    public float StartTime;
    public int BackendId;
    public bool Stopped;

    /// <summary>In the system's voice list (kept across Clear so a restarted voice is listed once).</summary>
    public bool Listed;
    public float LastVolume = -1f;
    public float LastPan;

    /// <summary>Seconds this voice sounds for (the clip's length over its pitch).</summary>
    public float Duration => Clip.Length / Pitch;

    public float EndTime => StartTime + Duration;

    public bool IsPlaying => !Stopped && (Loop || Time.UnscaledTime < EndTime);

    public void Clear()
    {
        Clip = null!;
        Source = null;
        Position = default;
        VolumeScale = 1f;
        Pitch = 1f;
        Loop = false;
        OneShot = false;
        Music = false;
        StartTime = 0f;
        BackendId = 0;
        Stopped = false;
        LastVolume = -1f;
        LastPan = 0f;
    }
}
