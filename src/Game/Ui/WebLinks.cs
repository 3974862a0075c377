using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Prefs;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// The three outside pages of the start menu. The addresses are settings: the defaults below, replaced by
/// a preference of the same name when one is stored (so a build or a player can point them elsewhere).
/// </summary>
public static class WebLinks
{
    public const string MakerKey = "Links.Maker";
    public const string StoreKey = "Links.Store";

    public const string DefaultMaker = "https://deadlockdrive.example.com/";
    public const string DefaultStore = "https://deadlockdrive.example.com/store";

    public static string Maker => Prefs.GetString(MakerKey, DefaultMaker);

    public static string Store => Prefs.GetString(StoreKey, DefaultStore);

    /// <summary>Opens <paramref name="url"/> in the browser only if it is an absolute http or https address.</summary>
    public static bool Open(string url)
    {
        if (!IsWebAddress(url)) return false;
        return Engine.Device.OpenUrl(url);
    }

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0;
}
