using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Scenes.Level1;
using DeadlockDrive.Game.Scenes.Level2;
using DeadlockDrive.Game.Scenes.Level3;
using DeadlockDrive.Game.Scenes.Level4;
using DeadlockDrive.Game.Scenes.Level5;
using DeadlockDrive.Game.Scenes.Level6;
using DeadlockDrive.Game.Scenes.Level7;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Scenes.Common;

/// <summary>
/// The seven chapters in play order. Registration, the loading titles, the picture records and every
/// level's way out are read from here, so a chapter is added in one line.
/// </summary>
public static class Chapters
{
    public static IReadOnlyList<Chapter> All { get; } =
    [
        Built(0, Level1Scene.Build, SceneFlow.LevelName(1)),
        Built(1, Level2Scene.Build, SceneFlow.LevelName(2)),
        Built(2, Level3Scene.Build, SceneFlow.LevelName(3)),
        Built(3, Level4Scene.Build, SceneFlow.LevelName(4)),
        Built(4, Level5Scene.Build, SceneFlow.LevelName(5)),
        Built(5, Level6Scene.Build, SceneFlow.LevelName(6)),
        Built(6, Level7Scene.Build, SceneFlow.StartGame, pictures: false),
    ];

    /// <summary>The chapter of <paramref name="index"/> (0 = "Level_1").</summary>
    public static Chapter Get(int index) => All[index];

    /// <summary>The chapter whose scene is <paramref name="sceneName"/>, or null.</summary>
    public static Chapter? Find(string sceneName)
    {
        foreach (var c in All)
            if (c.SceneName == sceneName) return c;
        return null;
    }

    public static void RegisterAll()
    {
        foreach (var c in All) SceneManager.Register(c.SceneName, c.Build);
    }

    private static Chapter Built(int index, Func<Scene, IEnumerable<float>> build, string next, bool pictures = true) =>
        new(index, SceneFlow.LevelName(index), build, TitleKey(index), pictures ? PictureRecord(index) : "", next);

    // A chapter still to come: a page that says so and leads back.
    private static Chapter Coming(int index, string next, bool pictures = true) =>
        Built(index, scene => ComingSoon(scene, index), next, pictures) with { IsBuilt = false };

    private static IEnumerable<float> ComingSoon(Scene scene, int index)
    {
        ComingSoonScene.Build(scene, index);
        yield return 1f;
    }

    public static string TitleKey(int index) => "Chapter.Title" + (index + 1);

    public static string PictureRecord(int index) => "PicturesChapter" + (index + 1);
}
