/*
 * Checks a notice's display time with made-up clock values instead of waiting, and its log line
 * through LogCapture.
 */
using DeadlockDrive.Platform.Diagnostics;

namespace DeadlockDrive.Tests.Platform;

public class NoticesTests
{
    [Fact]
    public void ANotice_IsLoggedOnce_AndShownForItsTimeFromTheFirstFrameThatShowsIt()
    {
        // Notices are static, so earlier posts must be cleared.
        Notices.Reset();
        using var log = new LogCapture();
        Notices.Post("Progress will not be saved.");
        var later = DateTime.UtcNow.AddMinutes(5); // a slow start: nothing was drawn yet

        Assert.Equal(["Progress will not be saved."], Notices.Current(later));
        // The limit is inclusive: exactly ShowFor after the first showing, the notice is still
        // returned.
        Assert.Equal(["Progress will not be saved."], Notices.Current(later + Notices.ShowFor));
        Assert.Empty(Notices.Current(later + Notices.ShowFor + TimeSpan.FromSeconds(1)));
        Assert.Equal(["Progress will not be saved."], log.Warnings);
    }
}
