namespace DeadlockDrive.Platform.Audio;

/// <summary>The game's clips by name, registered once at start-up (scenes look them up: "groan").</summary>
public sealed class AudioClipRegistry
{
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => clips.Keys.Order(StringComparer.Ordinal);

    public int Count => clips.Count;

    /// <summary>Adds a clip under its name, replacing one of the same name.</summary>
    public AudioClip Register(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        clips[clip.Name] = clip;
        return clip;
    }

    public AudioClip? Get(string name) => clips.GetValueOrDefault(name);

    public bool Contains(string name) => clips.ContainsKey(name);

    public void Clear() => clips.Clear();
}
