using DeadlockDrive.Platform.Audio;

namespace DeadlockDrive.Game.Art.Sounds;

/// <summary>
/// Every sound of the game, synthesized at start-up and registered in <see cref="AudioSystem.Clips"/> by name:
/// engine (a seamless loop), thud, crash, splat, groan, blast, spit, chime (pick-up), click, creak (door), beep (alarm).
/// </summary>
public static class GameSounds
{
    public static readonly string[] Names = ["engine", "thud", "crash", "splat", "groan", "blast", "spit", "chime", "click", "creak", "beep"];

    public static void RegisterAll()
    {
        Register("engine", Engine());
        Register("thud", Thud());
        Register("crash", Crash());
        Register("splat", Splat());
        Register("groan", Groan());
        Register("blast", Blast());
        Register("spit", Spit());
        Register("chime", Chime());
        Register("click", Click());
        Register("creak", Creak());
        Register("beep", Beep());
    }

    private static void Register(string name, float[] samples) => AudioSystem.Clips.Register(new AudioClip(name, samples, Synth.SampleRate));

    /// <summary>Idle engine: a 1 s loop of whole cycles only (55 Hz, 25 Hz firing pulses), so it repeats without a seam.</summary>
    public static float[] Engine()
    {
        var s = new float[Synth.SampleRate];
        var synth = new Synth(3);
        float rumble = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = Synth.Time(i);
            float firing = 0.6f + 0.4f * MathF.Pow(0.5f + 0.5f * Synth.Sine(t * 25f), 3f);
            rumble += (synth.Noise() - rumble) * Synth.LowPassK(180f);
            s[i] = (Synth.Saw(t * 55f, 6) * 0.7f + Synth.Sine(t * 110f) * 0.25f + rumble * 0.5f) * firing;
        }

        return Synth.Normalize(s, 0.7f);
    }

    /// <summary>A body against metal: a falling low tone and a burst of dull noise.</summary>
    public static float[] Thud() => Hit(0.35f, 130f, 45f, 0.09f, 900f, seed: 5);

    /// <summary>The car wrecked: a longer, brighter hit with rattling debris.</summary>
    public static float[] Crash()
    {
        var s = Hit(1.1f, 90f, 35f, 0.25f, 3500f, seed: 9);
        var synth = new Synth(10);
        for (int i = 0; i < s.Length; i++)
        {
            float t = Synth.Time(i);
            float rattle = synth.Noise() * MathF.Max(0f, Synth.Sine(t * 23f)) * Synth.Envelope(t, 0.05f, 0.3f);
            s[i] += rattle * 0.4f;
        }

        return Synth.Fade(Synth.Normalize(s));
    }

    public static float[] Splat()
    {
        var s = new float[Synth.Frames(0.4f)];
        var synth = new Synth(7);
        float lp = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = Synth.Time(i);
            // Wet: noise through a low-pass that closes fast, plus a few bubbly pops.
            lp += (synth.Noise() - lp) * Synth.LowPassK(2500f * MathF.Exp(-t * 12f) + 200f);
            float pops = Synth.Sine(t * (300f - t * 500f)) * Synth.Envelope(t % 0.11f, 0.002f, 0.02f) * 0.4f;
            s[i] = (lp * 1.6f + pops) * Synth.Envelope(t, 0.003f, 0.12f);
        }

        return Synth.Fade(Synth.Normalize(s));
    }

    /// <summary>A zombie's groan: a rough low voice with a slow wobble, through two vowel resonances.</summary>
    public static float[] Groan()
    {
        var s = new float[Synth.Frames(1.4f)];
        var synth = new Synth(11);
        float phase = 0f;
        var f1 = new Resonator(500f, 80f);
        var f2 = new Resonator(1100f, 120f);
        for (int i = 0; i < s.Length; i++)
        {
            float t = Synth.Time(i);
            float pitch = 85f + 12f * Synth.Sine(t * 3.1f) - 20f * t;
            phase += pitch / Synth.SampleRate;
            float voice = Synth.Saw(phase, 14) + synth.Noise() * 0.25f;
            float swell = MathF.Sin(MathF.PI * Math.Clamp(t / 1.4f, 0f, 1f));
            s[i] = (f1.Step(voice) + f2.Step(voice) * 0.6f) * swell;
        }

        return Synth.Fade(Synth.Normalize(s, 0.8f));
    }

    /// <summary>An exploding zombie: a deep thump and a roar that darkens as it dies away.</summary>
    public static float[] Blast()
    {
        var s = new float[Synth.Frames(1.6f)];
        var synth = new Synth(13);
        float lp = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = Synth.Time(i);
            lp += (synth.Noise() - lp) * Synth.LowPassK(4000f * MathF.Exp(-t * 3f) + 120f);
            float thump = Synth.Sine(t * (70f - 30f * t)) * Synth.Envelope(t, 0.002f, 0.18f);
            s[i] = lp * 2.2f * Synth.Envelope(t, 0.004f, 0.45f) + thump;
        }

        return Synth.Fade(Synth.Normalize(s));
    }

    /// <summary>Spitting: a short hiss that rises.</summary>
    public static float[] Spit()
    {
        var s = new float[Synth.Frames(0.3f)];
        var synth = new Synth(17);
        float lp = 0f, prev = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = Synth.Time(i);
            float n = synth.Noise();
            lp += (n - lp) * Synth.LowPassK(3000f + 6000f * t);
            float hp = lp - prev;
            prev = lp;
            s[i] = (hp * 4f + lp * 0.4f) * Synth.Envelope(t, 0.01f, 0.07f);
        }

        return Synth.Fade(Synth.Normalize(s, 0.8f));
    }

    /// <summary>Picking something up: two bright bell notes, a fifth apart.</summary>
    public static float[] Chime()
    {
        var s = new float[Synth.Frames(0.7f)];
        for (int i = 0; i < s.Length; i++)
        {
            float t = Synth.Time(i);
            s[i] = Bell(t, 1318.5f) + (t > 0.09f ? Bell(t - 0.09f, 1975.5f) : 0f);
        }

        return Synth.Fade(Synth.Normalize(s, 0.75f));
    }

    public static float[] Click()
    {
        var s = new float[Synth.Frames(0.05f)];
        var synth = new Synth(19);
        for (int i = 0; i < s.Length; i++)
        {
            float t = Synth.Time(i);
            s[i] = (Synth.Sine(t * 2200f) * 0.6f + synth.Noise() * 0.4f) * Synth.Envelope(t, 0.0005f, 0.006f);
        }

        return Synth.Fade(Synth.Normalize(s, 0.7f), 0.001f);
    }

    /// <summary>A door on old hinges: stick-slip pulses whose rate wanders, rung through a wooden resonance.</summary>
    public static float[] Creak()
    {
        var s = new float[Synth.Frames(1.2f)];
        var synth = new Synth(23);
        var body = new Resonator(720f, 60f);
        float phase = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = Synth.Time(i);
            float rate = 38f + 22f * Synth.Sine(t * 0.9f) + 8f * Synth.Sine(t * 4.3f);
            phase += rate / Synth.SampleRate;
            float pulse = phase % 1f < 0.08f ? 1f : 0f;
            float swell = MathF.Sin(MathF.PI * Math.Clamp(t / 1.2f, 0f, 1f));
            s[i] = body.Step(pulse + synth.Noise() * 0.05f) * swell;
        }

        return Synth.Fade(Synth.Normalize(s, 0.7f));
    }

    /// <summary>An alarm: two sharp beeps.</summary>
    public static float[] Beep()
    {
        var s = new float[Synth.Frames(0.5f)];
        for (int i = 0; i < s.Length; i++)
        {
            float t = Synth.Time(i);
            bool on = t % 0.25f < 0.16f;
            s[i] = on ? Synth.Square(t * 880f) * 0.6f : 0f;
        }

        return Synth.Fade(Synth.Normalize(SmoothGates(s), 0.6f));
    }

    private static float[] Hit(float seconds, float fromHz, float toHz, float decay, float noiseHz, uint seed)
    {
        var s = new float[Synth.Frames(seconds)];
        var synth = new Synth(seed);
        float lp = 0f, phase = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = Synth.Time(i);
            phase += (toHz + (fromHz - toHz) * MathF.Exp(-t * 18f)) / Synth.SampleRate;
            lp += (synth.Noise() - lp) * Synth.LowPassK(noiseHz);
            s[i] = Synth.Sine(phase) * Synth.Envelope(t, 0.002f, decay) + lp * 1.5f * Synth.Envelope(t, 0.001f, decay * 0.4f);
        }

        return Synth.Fade(Synth.Normalize(s));
    }

    private static float Bell(float t, float hz) =>
        (Synth.Sine(t * hz) + Synth.Sine(t * hz * 2.76f) * 0.3f + Synth.Sine(t * hz * 5.4f) * 0.12f) * Synth.Envelope(t, 0.002f, 0.18f);

    /// <summary>Softens on/off edges of a gated tone (no clicks between beeps).</summary>
    private static float[] SmoothGates(float[] s)
    {
        float g = 0f;
        var k = Synth.LowPassK(400f);
        for (int i = 0; i < s.Length; i++)
        {
            float target = s[i] == 0f ? 0f : 1f;
            g += (target - g) * k;
            if (target == 0f) s[i] = 0f;
            s[i] *= g;
        }

        return s;
    }
}
