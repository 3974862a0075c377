namespace DeadlockDrive.Platform.Ui;

/// <summary>Back to a fresh process for the toolkit's process-wide state (called by the engine's reset).
/// Text tables and atlas names stay, like scene registrations; the language goes back to English.</summary>
internal static class UiStatics
{
    public static void Reset()
    {
        Localization.ResetLanguage();
        UiRoot.ScreenSize = new System.Numerics.Vector2(1280f, 720f);
        UiRoot.ResetPointer();
    }
}
