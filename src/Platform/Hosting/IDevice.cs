namespace DeadlockDrive.Platform.Hosting;

/// <summary>The device the game runs on: its kind, its language, and what it can do outside the game.</summary>
public interface IDevice
{
    PlatformKind Platform { get; }

    /// <summary>The system language as an English name ("English", "ChineseSimplified", "Chinese", ...).</summary>
    string SystemLanguage { get; }

    /// <summary>Opens a web address in the user's browser. Returns false when refused or impossible.</summary>
    bool OpenUrl(string url);
}

public enum PlatformKind
{
    Desktop,
    Android,
    IPhone,
    WindowsPhone,
}
