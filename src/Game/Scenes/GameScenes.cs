namespace DeadlockDrive.Game.Scenes;

/// <summary>Registers every scene of the game with the scene manager, by the names the flow uses.</summary>
public static class GameScenes
{
    public static void RegisterAll()
    {
    }
}
