/*
 * Checks the audio layer without a sound device: how long sources count as playing, how loud and
 * how far to the side they are heard, and how the music track behaves. The constructor installs a
 * HeadlessAudioBackend and a tagged main camera, which acts as the listener. Tests start sounds,
 * step the host so that volumes and pans are worked out again, and read the backend's Voices.
 * AudioSystem is static, so the backend and volumes belong to the whole program, not to one test
 * object.
 */
using System.Numerics;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Platform;

public class AudioTests
{
    private readonly HeadlessHost host = new();
    private readonly HeadlessAudioBackend backend = new();
    private readonly SceneObject camera;
    private readonly AudioClip groan = new("groan", 1f);

    public AudioTests()
    {
        // Installed before any sound starts, so every voice of the test lands in this backend.
        AudioSystem.Backend = backend;
        host.CreateEmptyScene();
        camera = new SceneObject("Camera") { Tag = Tags.MainCamera };
        camera.AddComponent<Camera>();
    }

    /// <summary>
    /// With a minimum of 1 and a maximum of 50, the gain is (1/d - 1/50) / (1 - 1/50): at 10 m that
    /// is 0.08 / 0.98, or 0.0816.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.4898f)]   // (1/2 - 1/50) / (1 - 1/50)
    [InlineData(10f, 0.0816f)]
    [InlineData(50f, 0f)]
    [InlineData(80f, 0f)]
    public void Attenuation_IsFullWithinTheMinimum_AndSilentFromTheMaximumDistance(float distance, float expected)
    {
        Assert.Equal(expected, AudioSystem.Attenuation(distance, 1f, 50f), 3);
    }

    [Fact]
    public void Attenuation_FallsSteadilyWithDistance()
    {
        float last = 1f;
        // Runs past the maximum of 50 to cover the silent stretch as well. The range check lets
        // the gain stay level but never rise.
        for (float d = 0f; d <= 60f; d += 0.25f)
        {
            float g = AudioSystem.Attenuation(d, 2f, 50f);
            Assert.InRange(g, 0f, last);
            last = g;
        }
    }

    [Fact]
    public void IsPlaying_LastsTheClipsLengthOverItsPitch_OrUntilStopped_AndForeverWhenLooping()
    {
        var source = new SceneObject("Zombie").AddComponent<AudioSource>();
        source.clip = groan;
        // At double pitch the 1 s clip lasts 0.5 s, so it still plays at 0.4 s and has ended at
        // 0.6 s.
        source.pitch = 2f;
        source.Play();
        host.StepSeconds(0.4f);
        Assert.True(source.isPlaying);
        host.StepSeconds(0.2f);
        Assert.False(source.isPlaying);

        source.pitch = 1f;
        source.loop = true;
        source.Play();
        host.StepSeconds(5f);
        Assert.True(source.isPlaying);
        source.Stop();
        Assert.False(source.isPlaying);

        source.loop = false;
        source.PlayOneShot(groan);
        Assert.True(source.isPlaying);
        host.StepSeconds(1.1f);
        Assert.False(source.isPlaying);
        // Ended and stopped sounds also leave the backend, so voices do not pile up.
        Assert.Empty(backend.Voices);
    }

    [Fact]
    public void PlayOnAwake_PlaysWhenTheSourceWakes_AndDisablingOrDestroyingStopsIt()
    {
        var prefab = new Prefab("Groaner", () =>
        {
            var o = new SceneObject("Groaner");
            var s = o.AddComponent<AudioSource>();
            // Clip and loop are set while the prefab is being built, before the source wakes, so
            // there is something to play at that moment.
            s.clip = groan;
            s.loop = true;
            return o;
        });
        var obj = prefab.Instantiate();
        var source = obj.GetComponent<AudioSource>()!;
        Assert.True(source.isPlaying);
        Assert.Single(backend.Voices);

        source.Enabled = false;
        Assert.False(source.isPlaying);
        source.Play();
        Assert.False(source.isPlaying); // a disabled source does not play
        // Enabling works like waking: the sound starts without a call to Play.
        source.Enabled = true;
        Assert.True(source.isPlaying);

        SceneObject.Destroy(obj);
        host.Step();
        Assert.Empty(backend.Voices);
    }

    [Fact]
    public void Loudness_FollowsTheDistanceToTheCamera_AndTheVolumes_AndPanFollowsItsRight()
    {
        AudioSystem.MasterVolume = 0.5f;
        AudioSystem.PlayClipAtPoint(groan, new Vector3(0, 0, 1), 0.8f);
        host.Step();
        var voice = Assert.Single(backend.Voices).Value;
        // Master 0.5 times clip volume 0.8 gives 0.4. The sound is 1 m away, still at full gain,
        // and straight ahead, so the pan is 0.
        Assert.Equal(0.4f, voice.Volume, 3);
        Assert.Equal(0f, voice.Pan, 3);

        // The camera walks away to 10 m and turns so that the sound is on its right.
        camera.Transform.Position = new Vector3(-10, 0, 1);
        camera.Transform.EulerAngles = new Vector3(0, 0, 0);
        host.Step();
        // The same voice is followed after the move: its loudness is worked out again while it
        // plays, not fixed at the start.
        Assert.Equal(0.5f * 0.8f * AudioSystem.Attenuation(10f, 1f, AudioSource.DefaultMaxDistance), voice.Volume, 3);
        Assert.True(voice.Pan > 0.5f);
        Assert.True(AudioSystem.PlayingVoiceCount == 1);
    }

    [Fact]
    public void SourceBeyondItsHearingDistance_IsSilent_ButStillTimesItsClip()
    {
        var obj = new SceneObject("Far");
        obj.Transform.Position = new Vector3(0, 0, 80);
        var source = obj.AddComponent<AudioSource>();
        source.maxDistance = 50f;
        source.clip = groan;
        source.Play();
        host.Step();

        // Out of earshot the voice stays in the backend at volume 0 instead of being dropped, so
        // it can be heard again once the source comes near.
        Assert.Equal(0f, Assert.Single(backend.Voices).Value.Volume);
        Assert.True(source.isPlaying);
        obj.Transform.Position = new Vector3(0, 0, 0.5f);
        host.Step();
        Assert.Equal(1f, Assert.Single(backend.Voices).Value.Volume, 3);
    }

    [Fact]
    public void Clips_AreFoundByName_AndUploadedOncePerBackend()
    {
        AudioSystem.Clips.Register(new AudioClip("chime", new float[4410], 44100));
        var chime = AudioSystem.Clips.Get("chime")!;
        // 4410 samples at 44100 per second make 0.1 s.
        Assert.Equal(0.1f, chime.Length, 4);
        Assert.Null(AudioSystem.Clips.Get("missing"));

        AudioSystem.PlayClipAtPoint(chime, Vector3.Zero);
        AudioSystem.PlayClipAtPoint(chime, Vector3.Zero);
        AudioSystem.PlayClipAtPoint(null, Vector3.Zero);
        // Two plays share one upload, and the null clip adds neither an upload nor a voice.
        Assert.Single(backend.Uploaded);
        Assert.Equal(2, backend.Voices.Count);
    }
    [Fact]
    public void TheMusicTrack_GoesOnWhenAskedAgain_IsReplacedByAnother_AndStopsOnNull()
    {
        var night = new AudioClip("night", 16f);
        var dawn = new AudioClip("dawn", 16f);
        AudioSystem.PlayMusic(night);
        // Longer than the 16 s track, so the music must loop to be still playing afterwards.
        host.StepSeconds(20f);
        // Asking for the current track again adds no second voice.
        AudioSystem.PlayMusic(night);
        host.Step();
        Assert.Same(night, AudioSystem.Music);
        Assert.Single(backend.Voices);

        AudioSystem.PlayMusic(dawn);
        host.Step();
        Assert.Same(dawn, AudioSystem.Music);
        Assert.Single(backend.Voices);

        AudioSystem.PlayMusic(null);
        host.Step();
        Assert.Null(AudioSystem.Music);
        Assert.Empty(backend.Voices);
    }

    [Fact]
    public void TheMusicTrack_FollowsTheMusicVolumeOnly_AndIsHeardTheSameWhereverTheListenerIs()
    {
        AudioSystem.MasterVolume = 0.8f;
        AudioSystem.EffectsVolume = 0.1f;
        AudioSystem.MusicVolume = 0.5f;
        camera.Transform.Position = new Vector3(900f, 0f, 0f);
        AudioSystem.PlayMusic(new AudioClip("night", 16f));
        var zombie = new SceneObject("Zombie").AddComponent<AudioSource>();
        // Takes distance out of the effect, since the camera stands 900 m away and would otherwise
        // hear nothing.
        zombie.spatial = false;
        zombie.clip = groan;
        zombie.Play();
        host.Step();
        // Sorted because the order of the voices is not part of the test. The effect gives 0.8 *
        // 0.1 = 0.08 and the music 0.8 * 0.5 = 0.4, so the master volume scales both.
        var volumes = backend.Voices.Values.Select(v => v.Volume).OrderBy(v => v).ToArray();
        Assert.Equal([0.08f, 0.4f], volumes, (a, b) => MathF.Abs(a - b) < 1e-3f);
        // Stops the track, because the music is static and would outlive this test.
        AudioSystem.PlayMusic(null);
    }
}
