using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Game.Scenes.Dev;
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
        Chapters.RegisterAll();

        // For developers: every lock screen on its own.
        SceneManager.Register(LocksScene.Name, LocksScene.Build);
    }
}
