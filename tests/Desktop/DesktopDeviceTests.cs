/*
 * Checks that only absolute http and https addresses, in any letter case and without a line break,
 * count as web addresses, and that the device names its platform as desktop.
 */
using DeadlockDrive.Desktop.Hosting;

namespace DeadlockDrive.Tests.Desktop;

public class DesktopDeviceTests
{
    [Theory]
    [InlineData("https://example.com/game", true)]
    [InlineData("http://example.com", true)]
    [InlineData("HTTPS://EXAMPLE.COM", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com", false)]
    [InlineData("example.com", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("https://example.com/a\nb", false)]
    [InlineData("--help", false)]
    public void OnlyWebAddresses_AreHandedToTheBrowser(string? url, bool opens)
    {
        Assert.Equal(opens, DesktopDevice.IsWebAddress(url));
        // OpenUrl is called only for refused addresses, so running the tests launches no browser.
        if (!opens) Assert.False(new DesktopDevice().OpenUrl(url!));
    }

    [Fact]
    public void TheDesktop_ReportsTheDesktopKind() =>
        Assert.Equal(DeadlockDrive.Platform.Hosting.PlatformKind.Desktop, new DesktopDevice().Platform);
}
