namespace DeadlockDrive.Platform.Audio;

/// <summary>
/// What makes sound. The platform decides what is heard and how loud: it computes each voice's final
/// volume (source volume × effects × master × distance attenuation) and pan before calling, and keeps the
/// timing (is-playing) itself, so every backend — or none — behaves the same. A backend only mixes.
/// All calls come from the main thread. A backend never throws for a device problem: it stays silent.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Prepares a clip once (called the first time it plays on this backend); returns a handle
    /// &gt; 0, or 0 when the clip cannot be played (no samples, no device).</summary>
    int Upload(AudioClip clip);

    /// <summary>Starts a voice of an uploaded clip. <paramref name="volume"/> 0..1 (already final),
    /// <paramref name="pan"/> -1 (left) .. 0 (centre) .. 1 (right), <paramref name="pitch"/> a rate factor
    /// (1 = as made, 2 = an octave up and twice as fast). Returns a voice id &gt; 0, or 0 if none.</summary>
    int PlayVoice(int clipHandle, float volume, float pan, float pitch, bool loop);

    /// <summary>Updates a playing voice (called each frame while the listener or the source moves).</summary>
    void SetVoice(int voiceId, float volume, float pan);

    /// <summary>Stops a voice at once; unknown or finished ids are ignored.</summary>
    void StopVoice(int voiceId);

    /// <summary>Whether the voice still sounds (informational: the platform keeps its own timing).</summary>
    bool IsVoicePlaying(int voiceId);

    /// <summary>Once per frame after the game's updates (stream buffers, reap finished voices).</summary>
    void Update();
}
