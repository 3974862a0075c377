namespace DeadlockDrive.Game.Core;

/// <summary>What the level is doing. Only <see cref="Play"/> lets the car be hurt and zombies act.</summary>
public enum GameStatus
{
    /// <summary>A fresh process; nothing sets it again.</summary>
    Start = 0,
    /// <summary>The car is held still and the action stands still.</summary>
    Pause = 1,
    Play = 2,
    /// <summary>The level is lost or finished.</summary>
    GameOver = 3,
}
