namespace DeadlockDrive.Desktop.Hosting;

/// <summary>Exit codes of the program.</summary>
public static class ExitCodes
{
    public const int Ok = 0;
    public const int Failure = 1;
    public const int BadCommandLine = 2;
    public const int ScriptExpectation = 3;

    /// <summary>Another copy of the game is running with the same save file.</summary>
    public const int AlreadyRunning = 4;

    /// <summary>The --screenshot file could not be written.</summary>
    public const int ScreenshotFailed = 5;
}
