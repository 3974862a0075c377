using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Game.Zombies;

namespace DeadlockDrive.Game.Core;

/// <summary>The game's process-wide statics, in one place, so a new run (or a test) starts from a known state.</summary>
public static class GameState
{
    /// <summary>Puts every static of the game back to what a fresh process starts with. The store is the caller's.</summary>
    public static void Reset()
    {
        GameController.instance = null;
        GameController.gameStatus = GameStatus.Start;
        GameController.uiWindow = UIWindow.SelectCar;
        GameController.isCarControlTouch = false;
        GameController.levelName = "";
        TutorialState.isFirstLoad = TutorialState.Done;
        Ui.Tutorial.TutorialMain.Reset();
        Ui.Tutorial.ActiveInput.Reset();
        ShopManager.gold = 500;
        ShopManager.lifeCount = 0;
        Spawner.spawner = null;
        GameEnd.rollCredits = false;
        GameControls.Bind();
        Ui.RebindListener.ResetStatic();
    }
}
