using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Flow;

/// <summary>Every scene change goes through the loading screen: name the target, then load "Loading" at once.</summary>
public static class SceneFlow
{
    public const string StartGame = "StartGame";
    public const string SelectGame = "SelectGame";
    public const string Loading = "Loading";

    /// <summary>The scene name of chapter <paramref name="index"/> (0 = "Level_1").</summary>
    public static string LevelName(int index) => "Level_" + (index + 1);

    /// <summary>The chapter index 0..6 of a level scene name, or -1 for any other scene.</summary>
    public static int ChapterIndexOf(string sceneName)
    {
        if (sceneName.Length != 7 || !sceneName.StartsWith("Level_", StringComparison.Ordinal)) return -1;
        int k = sceneName[6] - '1';
        return k is >= 0 and <= 6 ? k : -1;
    }

    /// <summary>Asks the loading screen for <paramref name="levelName"/>; <paramref name="window"/> is the state the
    /// next scene starts with (null leaves it, as the level exit does).</summary>
    public static void GoThroughLoading(string levelName, UIWindow? window)
    {
        GameController.levelName = levelName;
        SceneManager.LoadScene(Loading);
        if (window is { } w) GameController.uiWindow = w;
    }
}
