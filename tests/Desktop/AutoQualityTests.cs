using DeadlockDrive.Desktop.Hosting;
using Xunit;

namespace DeadlockDrive.Tests.Desktop;

public class AutoQualityTests
{
    private const double Budget = 1000.0 / 60.0;

    /// <summary>Feeds <paramref name="frames"/> frames of one time (busy the same) and returns the changes seen.</summary>
    private static List<(bool Shadows, int Scale)> Feed(AutoQuality q, int frames, double frameMs, double? busyMs = null)
    {
        var changes = new List<(bool, int)>();
        for (int i = 0; i < frames; i++)
        {
            if (q.Observe(frameMs, busyMs ?? frameMs)) changes.Add((q.Shadows, q.ScalePercent));
        }

        return changes;
    }

    [Theory]
    [InlineData(12.0, false)]
    [InlineData(16.7, false)] // vsync at 60 Hz is not a miss
    [InlineData(25.0, true)]
    public void ShadowsDrop_OnlyWhenTheMedianFrameMissesTheBudget(double frameMs, bool drops)
    {
        var q = new AutoQuality(Budget, shadows: true, automaticScale: false, warmUpFrames: 5, sampleFrames: 20);
        var changes = Feed(q, 100, frameMs);
        Assert.Equal(drops ? [(false, 100)] : new List<(bool, int)>(), changes);
    }

    [Fact]
    public void SlowWarmUpFrames_AndSpikes_ChangeNothing()
    {
        var q = new AutoQuality(Budget, shadows: true, automaticScale: true, warmUpFrames: 5, sampleFrames: 20);
        Assert.Empty(Feed(q, 5, 200));
        for (int i = 0; i < 200; i++) Assert.False(q.Observe(i % 4 == 0 ? 90 : 14, 14));
        Assert.Equal((true, 100), (q.Shadows, q.ScalePercent));
    }

    [Fact]
    public void AutomaticScale_StepsDownOneWindowAtATime_ShadowsFirst_AndStopsAtHalf()
    {
        var q = new AutoQuality(Budget, shadows: true, automaticScale: true, warmUpFrames: 0, sampleFrames: 10);
        var changes = Feed(q, 100, 40);
        Assert.Equal([(false, 100), (false, 85), (false, 70), (false, 50)], changes);
        Assert.Equal(40, q.MedianMs);
    }

    [Fact]
    public void AFixedScale_OnlyEverDropsTheShadows()
    {
        var q = new AutoQuality(Budget, shadows: true, automaticScale: false, warmUpFrames: 0, sampleFrames: 10);
        Assert.Equal([(false, 100)], Feed(q, 200, 40));
        var none = new AutoQuality(Budget, shadows: false, automaticScale: false, warmUpFrames: 0, sampleFrames: 10);
        Assert.Empty(Feed(none, 200, 40));
    }

    [Fact]
    public void Room_RaisesTheQualityBackStepByStep_AndAStepUpUndoneMakesTheNextWaitLonger()
    {
        var q = new AutoQuality(Budget, shadows: true, automaticScale: true, warmUpFrames: 0, sampleFrames: 10);
        Feed(q, 20, 40); // down to 85 %
        Assert.Equal(85, q.ScalePercent);

        // A vsync'd frame that is mostly waiting: busy time shows the room. Two windows of room per step.
        Assert.Equal([(false, 100)], Feed(q, 20, 16.7, busyMs: 5));
        Assert.Equal([(true, 100)], Feed(q, 20, 16.7, busyMs: 5));

        // The step up to shadows was too much: back down, and the next try waits four windows, not two.
        Assert.Equal([(false, 100)], Feed(q, 10, 30));
        Assert.Empty(Feed(q, 30, 16.7, busyMs: 5));
        Assert.Equal([(true, 100)], Feed(q, 10, 16.7, busyMs: 5));
        Assert.Empty(Feed(q, 100, 16.7, busyMs: 5)); // the best there is
    }
}
