/*
 * Turns uploaded clips into Raylib sounds and plays each voice on its own alias of one. Upload
 * returns an index into the clip list, PlayVoice takes that index and returns a voice id, and the
 * other voice calls look that id up; an unknown id is ignored. Update has to be called regularly,
 * since it alone restarts loops and frees voices that ended by themselves. The audio device must
 * stay open until Dispose is done.
 */
using DeadlockDrive.Platform.Audio;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Audio;

/// <summary>
/// Mixes the engine's voices through Raylib: one sound per clip, one alias per playing voice (so a clip can
/// sound many times at once). Loops restart when they run out. The platform decides volume and pan.
/// </summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>
    /// Slot 0 is a filler, so real clips start at 1 and handle 0 can mean that there is no sound.
    /// </summary>
    private readonly List<Sound> clips = [default];
    private readonly Dictionary<int, Voice> voices = new();
    private readonly List<int> finished = new();
    /// <summary>
    /// Raised before use, so the first voice is 1 and 0 is left to mean that nothing was started.
    /// </summary>
    private int nextVoice;

    public int Upload(AudioClip clip)
    {
        if (clip.Samples is not { Length: > 0 } samples) return 0;
        var wave = new Wave
        {
            SampleCount = (uint)samples.Length,
            SampleRate = (uint)clip.SampleRate,
            SampleSize = 32,
            Channels = 1,
        };
        // The wave points straight into the managed array, so the array is pinned while Raylib
        // makes its own copy of the samples.
        fixed (float* p = samples)
        {
            wave.Data = p;
            var sound = Raylib.LoadSoundFromWave(wave);
            if (sound.FrameCount == 0) return 0;
            clips.Add(sound);
        }

        return clips.Count - 1;
    }

    public int PlayVoice(int clipHandle, float volume, float pan, float pitch, bool loop)
    {
        // After Dispose the list is empty, so this test then refuses every handle.
        if (clipHandle <= 0 || clipHandle >= clips.Count) return 0;
        var alias = Raylib.LoadSoundAlias(clips[clipHandle]);
        Apply(alias, volume, pan);
        Raylib.SetSoundPitch(alias, pitch);
        Raylib.PlaySound(alias);
        voices[++nextVoice] = new Voice(alias, loop);
        return nextVoice;
    }

    public void SetVoice(int voiceId, float volume, float pan)
    {
        if (voices.TryGetValue(voiceId, out var v)) Apply(v.Sound, volume, pan);
    }

    public void StopVoice(int voiceId)
    {
        if (!voices.Remove(voiceId, out var v)) return;
        Raylib.StopSound(v.Sound);
        Raylib.UnloadSoundAlias(v.Sound);
    }

    /// <summary>
    /// A loop that has just run out reads as not playing until the next Update restarts it.
    /// </summary>
    public bool IsVoicePlaying(int voiceId) => voices.TryGetValue(voiceId, out var v) && Raylib.IsSoundPlaying(v.Sound);

    public void Update()
    {
        finished.Clear();
        foreach (var (id, v) in voices)
        {
            if (Raylib.IsSoundPlaying(v.Sound)) continue;
            if (v.Loop) Raylib.PlaySound(v.Sound);
            else finished.Add(id);
        }

        foreach (var id in finished) StopVoice(id);
    }

    public void Dispose()
    {
        // StopVoice removes entries, so the walk goes over a copy of the keys. Aliases share their
        // clip's sample data and must go before the clips are unloaded.
        foreach (var id in voices.Keys.ToArray()) StopVoice(id);
        for (int i = 1; i < clips.Count; i++) Raylib.UnloadSound(clips[i]);
        clips.Clear();
    }

    // NOTE: Raylib's pan runs 1 (left) .. 0.5 (centre) .. 0 (right); the engine's runs -1 .. 1.
    private static void Apply(Sound s, float volume, float pan)
    {
        Raylib.SetSoundVolume(s, Math.Clamp(volume, 0f, 1f));
        Raylib.SetSoundPan(s, 0.5f - Math.Clamp(pan, -1f, 1f) * 0.5f);
    }

    private readonly record struct Voice(Sound Sound, bool Loop);
}
