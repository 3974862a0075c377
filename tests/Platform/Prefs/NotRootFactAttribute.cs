namespace DeadlockDrive.Tests.Platform;

/// <summary>Runs only without root rights: root reads and writes past file permissions (CI runs as root).</summary>
public sealed class NotRootFactAttribute : FactAttribute
{
    public NotRootFactAttribute()
    {
        if (OperatingSystem.IsWindows()) Skip = "Unix permissions";
        else if (Environment.IsPrivilegedProcess) Skip = "root ignores file permissions";
    }
}
