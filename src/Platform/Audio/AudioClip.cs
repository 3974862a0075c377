namespace DeadlockDrive.Platform.Audio;

/// <summary>
/// A sound: a name, a length in seconds and, when it was synthesized, its mono samples. A clip without
/// samples still has a length, so timing (is-playing) is the same with or without sound.
/// </summary>
public sealed class AudioClip
{
    /// <summary>A clip known only by its length (headless runs, tests).</summary>
    public AudioClip(string name, float length)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!(length > 0f)) throw new ArgumentOutOfRangeException(nameof(length), "A clip lasts more than 0 seconds.");
        Name = name;
        Length = length;
    }

    /// <summary>A clip from mono samples in -1..1 at <paramref name="sampleRate"/> per second.</summary>
    public AudioClip(string name, float[] samples, int sampleRate)
        : this(name, LengthOf(samples, sampleRate))
    {
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Mono samples in -1..1, or null for a clip that only has a length.</summary>
    public float[]? Samples { get; }

    /// <summary>Samples per second (0 without samples).</summary>
    public int SampleRate { get; }

    // The backend handle, valid for the backend it was made by.
    internal IAudioBackend? UploadedTo { get; set; }
    internal int Handle { get; set; }

    public override string ToString() => Name;

    private static float LengthOf(float[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (samples.Length == 0) throw new ArgumentException("A clip has at least one sample.", nameof(samples));
        return samples.Length / (float)sampleRate;
    }
}
