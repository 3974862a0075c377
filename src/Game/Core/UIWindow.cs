namespace DeadlockDrive.Game.Core;

/// <summary>
/// The screen or window the player is on; the back key acts on it. The numbers are fixed and 8 is
/// deliberately unused.
/// </summary>
public enum UIWindow
{
    Exit = 0,
    StartGame = 1,
    Setting = 2,
    /// <summary>Reserved: nothing sets it and the back key ignores it.</summary>
    Loading = 3,
    SelectGame = 4,
    SelectCar = 5,
    ShopMain = 6,
    ShopStart = 7,
    Picture = 9,
    PictureItem = 10,
    Pause = 11,
    GameMain = 12,
    /// <summary>In a level, the question whether to leave the chapter, opened from the pause window.</summary>
    LeaveAsk = 13,
    /// <summary>Start menu, the key bindings window open over the settings.</summary>
    Controls = 14,
}
