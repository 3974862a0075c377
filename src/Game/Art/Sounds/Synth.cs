namespace DeadlockDrive.Game.Art.Sounds;

/// <summary>Small building blocks for the sound recipes: oscillators, noise, envelopes and one-pole filters.</summary>
public sealed class Synth
{
    public const int SampleRate = 22050;

    private uint noiseState;

    public Synth(uint seed = 0x2545F491u) => noiseState = seed == 0 ? 1u : seed;

    public static int Frames(float seconds) => (int)(seconds * SampleRate);

    public static float Time(int frame) => frame / (float)SampleRate;

    /// <summary>White noise in -1..1 (xorshift: the same sound every start).</summary>
    public float Noise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return noiseState / (float)uint.MaxValue * 2f - 1f;
    }

    public static float Sine(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>Band-limited enough for low notes: a sawtooth softened by its first harmonics only.</summary>
    public static float Saw(float phase, int harmonics = 8)
    {
        float v = 0f;
        for (int k = 1; k <= harmonics; k++) v += MathF.Sin(phase * MathF.Tau * k) / k;
        return v * 0.55f;
    }

    public static float Square(float phase) => Sine(phase) + Sine(phase * 3) / 3f + Sine(phase * 5) / 5f;

    /// <summary>Attack then exponential decay; t and times in seconds.</summary>
    public static float Envelope(float t, float attack, float decay) =>
        t < attack ? t / Math.Max(attack, 1e-4f) : MathF.Exp(-(t - attack) / Math.Max(decay, 1e-4f));

    /// <summary>A one-pole low-pass filter coefficient for a cut-off in Hz.</summary>
    public static float LowPassK(float hz) => 1f - MathF.Exp(-MathF.Tau * hz / SampleRate);

    /// <summary>Scales the samples so the loudest one reaches <paramref name="peak"/>.</summary>
    public static float[] Normalize(float[] s, float peak = 0.9f)
    {
        float max = 0f;
        foreach (var v in s) max = MathF.Max(max, MathF.Abs(v));
        if (max <= 0f) return s;
        float k = peak / max;
        for (int i = 0; i < s.Length; i++) s[i] *= k;
        return s;
    }

    /// <summary>Short fades at both ends so a clip never starts or stops with a click.</summary>
    public static float[] Fade(float[] s, float seconds = 0.004f)
    {
        int n = Math.Min(Frames(seconds), s.Length / 2);
        for (int i = 0; i < n; i++)
        {
            float k = i / (float)n;
            s[i] *= k;
            s[^(i + 1)] *= k;
        }

        return s;
    }
}
