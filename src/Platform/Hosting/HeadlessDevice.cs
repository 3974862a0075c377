using System.Globalization;

namespace DeadlockDrive.Platform.Hosting;

/// <summary>A device with no window and no browser: records the addresses it was asked to open.</summary>
public sealed class HeadlessDevice : IDevice
{
    public PlatformKind Platform { get; set; } = PlatformKind.Desktop;

    public string SystemLanguage { get; set; } = DeviceLanguage.FromCulture(CultureInfo.CurrentUICulture);

    public List<string> OpenedUrls { get; } = new();

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }
}
