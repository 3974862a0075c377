/*
 * Checks the synthesized music: each mood's samples for length, range, loudness and a clean loop,
 * the shortcut taken when there is no audio device, and which mood a chapter gets. The moods
 * listed by MusicLoops feed the first test, so a mood added there is covered without a change
 * here.
 */
using DeadlockDrive.Game.Art.Sounds;
using DeadlockDrive.Platform.Audio;

namespace DeadlockDrive.Tests.Game.Art.Sounds;

public class MusicLoopsTests
{
    public static TheoryData<string> Moods => new(MusicLoops.Moods);

    [Theory]
    [MemberData(nameof(Moods))]
    public void EveryMood_IsAFullPass_Audible_WithinFullScale_AndJoinsItsEndToItsStart(string mood)
    {
        var s = MusicLoops.Synthesize(mood);
        // Samples divided by the sample rate gives seconds, compared to two decimals.
        Assert.Equal(MusicLoops.Length, s.Length / (float)Synth.SampleRate, 2);
        Assert.All(s, v => Assert.True(float.IsFinite(v) && MathF.Abs(v) <= 1f, $"{mood} sample {v}"));
        float rms = MathF.Sqrt(s.Average(v => v * v));
        Assert.True(rms > 0.03f, $"{mood} is nearly silent (rms {rms})");
        float typicalStep = Enumerable.Range(1, s.Length - 1).Average(i => MathF.Abs(s[i] - s[i - 1]));
        Assert.True(MathF.Abs(s[0] - s[^1]) < typicalStep * 6f, $"{mood}: seam {MathF.Abs(s[0] - s[^1])} vs step {typicalStep}");
    }

    [Fact]
    public void WithoutADevice_AMoodIsOnlyALength_NothingIsSynthesized()
    {
        // The backend is static and decides what TryClip does: with this one the call still
        // succeeds, but the clip carries its length and no samples, which saves the cost of
        // synthesis.
        AudioSystem.Backend = new HeadlessAudioBackend();
        Assert.True(MusicLoops.TryClip(MusicLoops.Dawn, out var clip));
        Assert.Null(clip.Samples);
        Assert.Equal(MusicLoops.Length, clip.Length);
    }

    [Fact]
    public void EveryChapter_HasAMoodOfItsPlace_AndTheMenusOneOfTheirOwn()
    {
        // Indexes 0 to 6 stand for the seven chapters; -1 gives the menu's mood, which no chapter
        // may share.
        var chapters = Enumerable.Range(0, 7).Select(MusicLoops.ForChapter).ToList();
        Assert.All(chapters, m => Assert.Contains(m, MusicLoops.Moods));
        Assert.DoesNotContain(MusicLoops.Menu, chapters);
        Assert.Equal(MusicLoops.Menu, MusicLoops.ForChapter(-1));
    }
}
