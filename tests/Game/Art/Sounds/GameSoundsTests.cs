/*
 * Registers the game's synthesized sounds and checks their samples directly, without playing them,
 * for length, range, loudness and a smooth loop.
 */
using DeadlockDrive.Game.Art.Sounds;
using DeadlockDrive.Platform.Audio;

namespace DeadlockDrive.Tests.Game.Art.Sounds;

public class GameSoundsTests
{
    [Fact]
    public void EveryRecipe_IsRegistered_Audible_AndWithinFullScale()
    {
        // The clip table is static, so clearing it keeps a clip left by another test from hiding a
        // missing registration.
        AudioSystem.Clips.Clear();
        GameSounds.RegisterAll();
        foreach (var name in GameSounds.Names)
        {
            var clip = AudioSystem.Clips.Get(name);
            Assert.NotNull(clip);
            var s = clip.Samples!;
            Assert.True(clip.Length is > 0.02f and < 3f, $"{name}: {clip.Length} s");
            Assert.All(s, v => Assert.True(float.IsFinite(v) && MathF.Abs(v) <= 1f, $"{name} sample {v}"));
            // The root mean square measures loudness over the whole clip, so a single loud click
            // in a silent clip does not pass.
            float rms = MathF.Sqrt(s.Average(v => v * v));
            Assert.True(rms > 0.02f, $"{name} is nearly silent (rms {rms})");
        }
    }

    [Fact]
    public void TheEngineLoop_JoinsItsEndToItsStart_WithoutAJump()
    {
        var s = GameSounds.Engine();
        // The seam is judged against the sound's own average step between neighbouring samples:
        // with an average of 0.01, a jump of 0.06 or more fails, as it would be heard as a click
        // on each pass.
        float typicalStep = Enumerable.Range(1, s.Length - 1).Average(i => MathF.Abs(s[i] - s[i - 1]));
        Assert.True(MathF.Abs(s[0] - s[^1]) < typicalStep * 6f, $"seam {MathF.Abs(s[0] - s[^1])} vs step {typicalStep}");
    }
}
