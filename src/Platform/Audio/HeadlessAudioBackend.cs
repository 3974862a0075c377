namespace DeadlockDrive.Platform.Audio;

/// <summary>
/// The backend with no device: makes no sound, remembers the voices it was asked for (tests read their
/// volume and pan). Timing is the platform's, so is-playing reads the same as with sound.
/// </summary>
public sealed class HeadlessAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, HeadlessVoice> voices = new();
    private int nextHandle;
    private int nextVoice;

    /// <summary>Voices not yet stopped, by id.</summary>
    public IReadOnlyDictionary<int, HeadlessVoice> Voices => voices;

    /// <summary>Every clip uploaded, in order.</summary>
    public List<AudioClip> Uploaded { get; } = new();

    public int Upload(AudioClip clip)
    {
        Uploaded.Add(clip);
        return ++nextHandle;
    }

    public int PlayVoice(int clipHandle, float volume, float pan, float pitch, bool loop)
    {
        int id = ++nextVoice;
        voices[id] = new HeadlessVoice(clipHandle, pitch, loop) { Volume = volume, Pan = pan };
        return id;
    }

    public void SetVoice(int voiceId, float volume, float pan)
    {
        if (!voices.TryGetValue(voiceId, out var v)) return;
        v.Volume = volume;
        v.Pan = pan;
    }

    public void StopVoice(int voiceId) => voices.Remove(voiceId);

    public bool IsVoicePlaying(int voiceId) => voices.ContainsKey(voiceId);

    public void Update()
    {
    }
}

/// <summary>What the headless backend remembers about one voice.</summary>
public sealed class HeadlessVoice(int clipHandle, float pitch, bool loop)
{
    public int ClipHandle { get; } = clipHandle;
    public float Pitch { get; } = pitch;
    public bool Loop { get; } = loop;
    public float Volume { get; set; }
    public float Pan { get; set; }
}
