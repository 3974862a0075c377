using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Scenes.Level1;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Scenes;

/// <summary>Registers every scene of the game with the scene manager, by the names the flow uses.</summary>
public static class GameScenes
{
    /// <summary>The scene the game opens with.</summary>
    public const string First = SceneFlow.StartGame;

    public static void RegisterAll()
    {
        Texts.Register();
        SceneManager.Register(SceneFlow.StartGame, StartGameScene.Build);
        SceneManager.Register(SceneFlow.SelectGame, SelectGameScene.Build);
        SceneManager.Register(SceneFlow.Loading, LoadingScene.Build);
        SceneManager.Register(Level1Scene.Name, Level1Scene.Build);

        // Chapters still to come: a page that says so and leads back.
        for (int k = 1; k < 7; k++)
        {
            int chapter = k;
            SceneManager.Register(SceneFlow.LevelName(k), scene => ComingSoonScene.Build(scene, chapter));
        }
    }
}
