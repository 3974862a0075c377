using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Platform.Audio;

/// <summary>
/// A sound emitter on an object: plays its clip (optionally looping) and one-shots from where the object
/// is, louder the nearer the listener. <see cref="isPlaying"/> stays true for the clip's length (over its
/// pitch) whether or not a sound device exists. Disabling or destroying it stops its sounds.
/// </summary>
public sealed class AudioSource : Component
{
    public const float DefaultMaxDistance = 500f;

    public AudioClip? clip;

    /// <summary>0..1.</summary>
    public float volume = 1f;

    public bool loop;

    /// <summary>Beyond this distance from the listener the source is silent.</summary>
    public float maxDistance = DefaultMaxDistance;

    /// <summary>Within this distance the source plays at full volume.</summary>
    public float minDistance = 1f;

    /// <summary>Positional (attenuated and panned); false for sounds heard the same everywhere.</summary>
    public bool spatial = true;

    /// <summary>Play <see cref="clip"/> when the source becomes live.</summary>
    public bool playOnAwake = true;

    /// <summary>Rate factor: 2 plays an octave up in half the time.</summary>
    public float pitch = 1f;

    private readonly AudioVoice main = new() { Stopped = true };
    private float oneShotsEnd = float.NegativeInfinity;

    /// <summary>The clip or a one-shot of this source is sounding.</summary>
    public bool isPlaying => IsMainPlaying || Time.UnscaledTime < oneShotsEnd;

    private bool IsMainPlaying => main.Clip is not null && main.IsPlaying;

    /// <summary>(Re)starts <see cref="clip"/> from its beginning. Ignored while the source is not live.</summary>
    public void Play()
    {
        if (clip is null || !IsActiveAndEnabled) return;
        AudioSystem.Stop(main);
        main.Clear();
        main.Clip = clip;
        main.Source = this;
        main.Pitch = pitch;
        main.Loop = loop;
        AudioSystem.Begin(main);
    }

    /// <summary>Plays a clip once from this source without touching the main clip.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || !IsActiveAndEnabled) return;
        var v = AudioSystem.Rent();
        v.Clip = oneShot;
        v.Source = this;
        v.VolumeScale = Math.Max(0f, volumeScale);
        v.Pitch = pitch;
        v.OneShot = true;
        AudioSystem.Begin(v);
        oneShotsEnd = Math.Max(oneShotsEnd, v.EndTime);
    }

    /// <summary>Stops the clip and every one-shot of this source.</summary>
    public void Stop()
    {
        AudioSystem.Stop(main);
        AudioSystem.StopOneShotsOf(this);
        oneShotsEnd = float.NegativeInfinity;
    }

    protected override void OnEnable()
    {
        if (playOnAwake && clip is not null) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();
}
