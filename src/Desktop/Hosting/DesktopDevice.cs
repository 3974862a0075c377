using System.Diagnostics;
using System.Globalization;
using DeadlockDrive.Platform.Diagnostics;
using DeadlockDrive.Platform.Hosting;

namespace DeadlockDrive.Desktop.Hosting;

/// <summary>The desktop: its kind, the user's language, and the default browser for web addresses.</summary>
public sealed class DesktopDevice : IDevice
{
    public PlatformKind Platform => PlatformKind.Desktop;

    public string SystemLanguage { get; } = DeviceLanguage.FromCulture(CultureInfo.CurrentUICulture);

    /// <summary>Only absolute http and https addresses are handed to the browser.</summary>
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host)
        && !url!.Any(char.IsControl);

    public bool OpenUrl(string url)
    {
        if (!IsWebAddress(url)) return false;
        // No shell: the address is one argument to the opener, never parsed as a command line.
        var psi = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        psi.ArgumentList.Add(url);
        try
        {
            using var p = Process.Start(psi);
            return p is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warn($"Cannot open {url} in the browser: {e.Message}");
            return false;
        }
    }

    private static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
