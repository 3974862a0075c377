using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Platform.Audio;

/// <summary>
/// Everything heard: the backend, the volumes, the listener (the active camera by default) and the
/// voices playing. Loudness and pan are computed here, the same for every backend; voices are timed here
/// in real seconds, so is-playing means the same with or without a sound device.
/// </summary>
public static class AudioSystem
{
    /// <summary>Most voices handed to the backend at once; further ones are timed but not heard.</summary>
    public const int MaxVoices = 32;

    /// <summary>How far a sound directly beside the listener moves towards that ear (1 = fully).</summary>
    public const float PanWidth = 0.8f;

    private static readonly List<AudioVoice> voices = new();
    private static readonly Stack<AudioVoice> pool = new();
    private static readonly List<Camera> cameraScratch = new();
    private static IAudioBackend backend = new HeadlessAudioBackend();
    private static float masterVolume = 1f;
    private static float effectsVolume = 1f;
    private static float musicVolume = 1f;
    private static readonly AudioVoice music = new() { Stopped = true, Music = true };

    /// <summary>What makes the sound. Setting it stops every voice of the previous one.</summary>
    public static IAudioBackend Backend
    {
        get => backend;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (ReferenceEquals(value, backend)) return;
            foreach (var v in voices)
            {
                if (v.BackendId != 0) backend.StopVoice(v.BackendId);
                v.BackendId = 0;
            }

            backend = value;
        }
    }

    /// <summary>0..1, multiplies everything.</summary>
    public static float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>0..1, multiplies every sound that is not music.</summary>
    public static float EffectsVolume
    {
        get => effectsVolume;
        set => effectsVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>0..1, multiplies the music track.</summary>
    public static float MusicVolume
    {
        get => musicVolume;
        set => musicVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>A sound device is listening (false on the silent backend, where nothing need be synthesized).</summary>
    public static bool HasDevice => backend is not HeadlessAudioBackend;

    /// <summary>Where the player hears from; each frame the active camera's position when <see cref="ListenerFollowsCamera"/>.</summary>
    public static Vector3 ListenerPosition { get; set; }

    public static Quaternion ListenerRotation { get; set; } = Quaternion.Identity;

    /// <summary>Take the listener from the camera that is drawn (on by default).</summary>
    public static bool ListenerFollowsCamera { get; set; } = true;

    public static AudioClipRegistry Clips { get; } = new();

    /// <summary>Voices timed as playing now (heard or not).</summary>
    public static int PlayingVoiceCount
    {
        get
        {
            int n = 0;
            foreach (var v in voices)
            {
                if (v.IsPlaying) n++;
            }

            return n;
        }
    }

    /// <summary>The music track now looping, or null.</summary>
    public static AudioClip? Music => music.IsPlaying ? music.Clip : null;

    /// <summary>
    /// Loops <paramref name="clip"/> as the music track, heard the same everywhere and across scene changes. The
    /// track already playing goes on undisturbed; another one replaces it; null stops it.
    /// </summary>
    public static void PlayMusic(AudioClip? clip)
    {
        if (clip is not null && music.IsPlaying && ReferenceEquals(music.Clip, clip)) return;
        Stop(music);
        if (clip is null) return;
        music.Clear();
        music.Clip = clip;
        music.Loop = true;
        music.Music = true;
        Begin(music);
    }

    /// <summary>Plays a clip once at a fixed point in the world (spatial, heard up to 500 m).</summary>
    public static void PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1f)
    {
        if (clip is null) return;
        var v = Rent();
        v.Clip = clip;
        v.Position = position;
        v.VolumeScale = Math.Max(0f, volume);
        v.OneShot = true;
        Begin(v);
    }

    /// <summary>
    /// How loud a sound is at <paramref name="distance"/>: full up to <paramref name="minDistance"/>, then
    /// falling as min/distance, shaped to reach silence exactly at <paramref name="maxDistance"/>.
    /// </summary>
    public static float Attenuation(float distance, float minDistance, float maxDistance)
    {
        float min = Math.Max(minDistance, 0.01f);
        if (distance <= min) return 1f;
        if (maxDistance <= min || distance >= maxDistance) return 0f;
        float floor = min / maxDistance;
        return (min / distance - floor) / (1f - floor);
    }

    /// <summary>Stereo position of a sound for a listener: -1 left .. 1 right, by the listener's right (+X).</summary>
    public static float Pan(Vector3 listenerPosition, Quaternion listenerRotation, Vector3 source)
    {
        var d = source - listenerPosition;
        float len = d.Length();
        if (len < 1e-3f) return 0f;
        var right = Vector3.Transform(Vector3.UnitX, listenerRotation);
        return Math.Clamp(Vector3.Dot(d / len, right), -1f, 1f) * PanWidth;
    }

    internal static AudioVoice Rent()
    {
        var v = pool.Count > 0 ? pool.Pop() : new AudioVoice();
        v.Clear();
        return v;
    }

    /// <summary>Starts a prepared voice: times it and hands it to the backend.</summary>
    internal static void Begin(AudioVoice v)
    {
        v.Pitch = Math.Max(v.Pitch, 0.01f);
        v.StartTime = Time.UnscaledTime;
        if (!v.Listed)
        {
            v.Listed = true;
            voices.Add(v);
        }

        if (CountHeard() >= MaxVoices) return;
        int handle = HandleOf(v.Clip);
        if (handle == 0) return;
        Loudness(v, out float volume, out float pan);
        v.BackendId = backend.PlayVoice(handle, volume, pan, v.Pitch, v.Loop);
        v.LastVolume = volume;
        v.LastPan = pan;
    }

    internal static void Stop(AudioVoice v)
    {
        if (v.Stopped) return;
        v.Stopped = true;
        if (v.BackendId != 0) backend.StopVoice(v.BackendId);
        v.BackendId = 0;
    }

    /// <summary>Stops the one-shots a source started.</summary>
    internal static void StopOneShotsOf(AudioSource source)
    {
        foreach (var v in voices)
        {
            if (v.OneShot && ReferenceEquals(v.Source, source)) Stop(v);
        }
    }

    /// <summary>Once per frame, after the game's updates: listener, loudness and pan of every voice, reaping.</summary>
    internal static void EndFrame()
    {
        if (ListenerFollowsCamera && SceneManager.ActiveScene is { } scene && Camera.Current(scene, cameraScratch) is { } cam)
        {
            ListenerPosition = cam.Transform.Position;
            ListenerRotation = cam.Transform.Rotation;
        }

        cameraScratch.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (!v.IsPlaying)
            {
                Stop(v);
                voices.RemoveAt(i);
                v.Listed = false;
                // A source keeps its own main voice; pooled ones are the rest.
                if (v.OneShot)
                {
                    v.Clear();
                    pool.Push(v);
                }

                continue;
            }

            if (v.BackendId == 0) continue;
            Loudness(v, out float volume, out float pan);
            if (MathF.Abs(volume - v.LastVolume) > 1e-4f || MathF.Abs(pan - v.LastPan) > 1e-4f)
            {
                backend.SetVoice(v.BackendId, volume, pan);
                v.LastVolume = volume;
                v.LastPan = pan;
            }
        }

        backend.Update();
    }

    /// <summary>Back to a fresh process: no voices, full volumes, listener at the origin. Clips and backend stay.</summary>
    internal static void Reset()
    {
        foreach (var v in voices)
        {
            Stop(v);
            v.Listed = false;
        }

        voices.Clear();
        masterVolume = 1f;
        effectsVolume = 1f;
        musicVolume = 1f;
        ListenerPosition = Vector3.Zero;
        ListenerRotation = Quaternion.Identity;
        ListenerFollowsCamera = true;
    }

    private static void Loudness(AudioVoice v, out float volume, out float pan)
    {
        var src = v.Source;
        bool spatial = !v.Music && (src?.spatial ?? true);
        float min = src?.minDistance ?? 1f;
        float max = src?.maxDistance ?? AudioSource.DefaultMaxDistance;
        var pos = src is not null && !src.IsDestroyed ? src.Transform.Position : v.Position;
        float baseVolume = (src?.volume ?? 1f) * v.VolumeScale;
        float category = v.Music ? musicVolume : effectsVolume;
        volume = Math.Clamp(baseVolume * category * masterVolume, 0f, 1f);
        pan = 0f;
        if (!spatial) return;
        volume *= Attenuation(Vector3.Distance(pos, ListenerPosition), min, max);
        pan = Pan(ListenerPosition, ListenerRotation, pos);
    }

    private static int CountHeard()
    {
        int n = 0;
        foreach (var v in voices)
        {
            if (v.BackendId != 0) n++;
        }

        return n;
    }

    private static int HandleOf(AudioClip clip)
    {
        if (!ReferenceEquals(clip.UploadedTo, backend))
        {
            clip.Handle = backend.Upload(clip);
            clip.UploadedTo = backend;
        }

        return clip.Handle;
    }
}
