using DeadlockDrive.Platform.Audio;

namespace DeadlockDrive.Game.Art.Sounds;

/// <summary>
/// The ambient music: one seamless loop per mood, a slow pad of chord tones with soft bell notes and weather,
/// synthesized in the background the first time music is asked for. Without a sound device a mood's clip is only
/// a length.
/// </summary>
public static class MusicLoops
{
    public const string Menu = "music.menu";
    public const string Night = "music.night";
    public const string Dusk = "music.dusk";
    public const string Fog = "music.fog";
    public const string Cold = "music.cold";
    public const string Dawn = "music.dawn";

    /// <summary>Seconds in one pass of every loop.</summary>
    public const float Length = 16f;

    // Rain over neon, the square at dusk, fog on the fields, the laboratory's cold light, the harbour at night,
    // the park at dusk, the bridge out at dawn.
    private static readonly string[] ChapterMoods = [Night, Dusk, Fog, Cold, Night, Dusk, Dawn];

    // Touched on the main thread only; the background tasks just return their samples.
    private static readonly Dictionary<string, AudioClip> made = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Task<float[]>> pending = new(StringComparer.Ordinal);

    /// <summary>What each mood is made of: the pad's root and chord, its brightness, the weather, the bells.</summary>
    private sealed record Recipe(float Root, float[] Chord, float Brightness, float Weather, float WeatherHz, float[] Bells, float BellGap, uint Seed);

    private static readonly Dictionary<string, Recipe> recipes = new(StringComparer.Ordinal)
    {
        [Menu] = new(110f, [1f, 1.5f, 2f, 2.378f], 900f, 0f, 0f, [2f, 2.378f, 3f, 3.564f, 4f], 2f, 31),
        [Night] = new(73.42f, [1f, 1.189f, 1.5f, 2f], 600f, 0.35f, 5000f, [4f, 4.757f, 6f], 4f, 37),
        [Dusk] = new(98f, [1f, 1.335f, 1.5f, 2f], 1100f, 0.12f, 700f, [2f, 2.67f, 3f, 4f], 2.67f, 41),
        [Fog] = new(65.41f, [1f, 1.5f, 2f, 2.25f], 420f, 0.4f, 450f, [3f, 4.5f], 5.33f, 43),
        [Cold] = new(87.31f, [1f, 1.414f, 2f, 2.828f], 1600f, 0.05f, 8000f, [4f, 5.657f, 8f], 2f, 47),
        [Dawn] = new(82.41f, [1f, 1.26f, 1.5f, 2f], 1300f, 0.1f, 900f, [3f, 3.78f, 4.5f, 6f], 1.6f, 53),
    };

    public static IReadOnlyCollection<string> Moods => recipes.Keys;

    /// <summary>The mood of the chapter of <paramref name="index"/> (0 = "Level_1"); the menus' for any other.</summary>
    public static string ForChapter(int index) => index >= 0 && index < ChapterMoods.Length ? ChapterMoods[index] : Menu;

    /// <summary>
    /// The mood's loop, once it is ready. While a device listens the loops are synthesized in the background (all of
    /// them, the first time any is asked for: a chapter's is then ready when the chapter starts), and a mood's is
    /// false until its own is done; without a device a mood is only a silent length, at once.
    /// </summary>
    public static bool TryClip(string mood, out AudioClip clip)
    {
        if (!recipes.ContainsKey(mood)) mood = Menu;
        if (made.TryGetValue(mood, out clip!) && (clip.Samples is not null || !AudioSystem.HasDevice)) return true;
        if (!AudioSystem.HasDevice)
        {
            clip = made[mood] = new AudioClip(mood, Length);
            return true;
        }

        if (!pending.ContainsKey(mood))
        {
            foreach (var m in recipes.Keys)
            {
                if (!pending.ContainsKey(m) && !(made.TryGetValue(m, out var done) && done.Samples is not null))
                    pending[m] = Task.Run(() => Synthesize(m));
            }
        }

        var task = pending[mood];
        if (!task.IsCompleted) return false;
        pending.Remove(mood);
        // A failed synthesis leaves the mood silent rather than the game stopped.
        clip = made[mood] = task.IsCompletedSuccessfully ? new AudioClip(mood, task.Result, Synth.SampleRate) : new AudioClip(mood, Length);
        return true;
    }

    /// <summary>
    /// One pass of the mood's loop. A little more than a pass is made and its tail faded into its head, so the
    /// last sample runs on into the first.
    /// </summary>
    public static float[] Synthesize(string mood)
    {
        var r = recipes[mood];
        int n = Synth.Frames(Length);
        int overlap = Synth.Frames(2f);
        var s = new float[n + overlap];
        var synth = new Synth(r.Seed);
        var bells = Bells(r, synth);
        float pad = 0f, weather = 0f, weatherLow = 0f;
        float k = Synth.LowPassK(r.Brightness);
        for (int i = 0; i < s.Length; i++)
        {
            float t = Synth.Time(i);
            float v = 0f;
            for (int c = 0; c < r.Chord.Length; c++)
            {
                float hz = r.Root * r.Chord[c];
                // Each tone breathes on its own slow cycle; a slightly detuned twin makes it shimmer.
                float swell = 0.55f + 0.45f * Synth.Sine(t / (Length / (c + 1)) + c * 0.21f);
                v += (Tone(t * hz) + Tone(t * hz * 1.003f)) * swell;
            }

            pad += (v - pad) * k;
            float wet = synth.Noise();
            weather += (wet - weather) * Synth.LowPassK(r.WeatherHz);
            weatherLow += (weather - weatherLow) * Synth.LowPassK(60f);
            float gust = 0.6f + 0.4f * Synth.Sine(t / 8f);
            s[i] = pad * 0.35f + (weather - weatherLow) * r.Weather * gust + BellsAt(bells, t) * 0.25f;
        }

        for (int i = 0; i < overlap; i++)
        {
            float a = i / (float)overlap;
            s[i] = s[i] * a + s[n + i] * (1f - a);
        }

        Array.Resize(ref s, n);
        return Synth.Normalize(s, 0.6f);
    }

    private static float Tone(float phase) => Synth.Sine(phase) + Synth.Sine(phase * 2f) * 0.3f + Synth.Sine(phase * 3f) * 0.12f;

    /// <summary>Bell notes every <c>BellGap</c> seconds (a few left out at random), pitched from the mood's scale.</summary>
    private static List<(float At, float Hz)> Bells(Recipe r, Synth synth)
    {
        var notes = new List<(float, float)>();
        if (r.Bells.Length == 0) return notes;
        for (float at = 0.5f; at < Length + 2f; at += r.BellGap)
        {
            float pick = (synth.Noise() + 1f) / 2f;
            if (pick < 0.25f) continue;
            notes.Add((at, r.Root * r.Bells[(int)(pick * 997f) % r.Bells.Length]));
        }

        return notes;
    }

    private static float BellsAt(List<(float At, float Hz)> bells, float t)
    {
        float v = 0f;
        foreach (var (at, hz) in bells)
        {
            float u = t - at;
            if (u < 0f || u > 4f) continue;
            v += (Synth.Sine(u * hz) + Synth.Sine(u * hz * 2.76f) * 0.2f) * Synth.Envelope(u, 0.01f, 1.1f);
        }

        return v;
    }
}
