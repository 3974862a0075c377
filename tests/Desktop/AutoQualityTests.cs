using DeadlockDrive.Desktop.Hosting;
using Xunit;

namespace DeadlockDrive.Tests.Desktop;

public class AutoQualityTests
{
    [Theory]
    [InlineData(12.0, false)]
    [InlineData(16.7, false)] // vsync at 60 Hz is not a miss
    [InlineData(25.0, true)]
    public void ShadowsDrop_OnlyWhenTheMedianFrameMissesTheBudget(double frameMs, bool drops)
    {
        var q = new AutoQuality(warmUpFrames: 5, sampleFrames: 20);
        bool dropped = false;
        for (int i = 0; i < 100; i++) dropped |= q.ShouldDropShadows(frameMs);
        Assert.Equal(drops, dropped);
        Assert.True(q.Decided);
    }

    [Fact]
    public void SlowWarmUpFrames_AndSpikes_DoNotDropShadows()
    {
        var q = new AutoQuality(warmUpFrames: 5, sampleFrames: 20);
        for (int i = 0; i < 5; i++) Assert.False(q.ShouldDropShadows(200));
        for (int i = 0; i < 20; i++) Assert.False(q.ShouldDropShadows(i % 4 == 0 ? 90 : 10));
        Assert.True(q.Decided);
    }

    [Fact]
    public void TheVerdict_IsGivenOnce()
    {
        var q = new AutoQuality(warmUpFrames: 0, sampleFrames: 3);
        int drops = 0;
        for (int i = 0; i < 50; i++) drops += q.ShouldDropShadows(40) ? 1 : 0;
        Assert.Equal(1, drops);
        Assert.Equal(40, q.MedianMs);
    }
}
