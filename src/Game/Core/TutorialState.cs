namespace DeadlockDrive.Game.Core;

/// <summary>
/// What the level tutorial tells the rest of the game. The tutorial writes <see cref="isFirstLoad"/> when
/// it starts (0 while chapter 1's first-run tutorial is running); until then it reads as done (1), so a taxi
/// chosen in a level without the tutorial gets a full bar.
/// </summary>
public static class TutorialState
{
    public const int Running = 0;
    public const int Done = 1;

    public static int isFirstLoad = Done;
}
