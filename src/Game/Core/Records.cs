namespace DeadlockDrive.Game.Core;

/// <summary>
/// Every progress record the game keeps in the preference store: key, grammar and default. Owners read a
/// record when their scene starts and write it back in full right after each change.
/// </summary>
public static class Records
{
    /// <summary>Found-state value of a diary or picture not found yet; the game writes 0 for found.</summary>
    public const int NotFound = 100;

    /// <summary>The value a found diary or picture is stored as.</summary>
    public const int Found = 0;

    /// <summary>
    /// Finished chapters, one entry per chapter (1 = finished). Read by the level controller when it is
    /// created and by chapter select before its first frame; a missing one stores the scene's array as it is.
    /// Written after the exit or the closing run marks the chapter finished.
    /// </summary>
    public static readonly ListRecord LevelOpen = new("LevelOpen", emptyFill: null);

    /// <summary>
    /// Gold and lives ("500,0" in a fresh game). Read by the shop before the first frame of the start menu
    /// and of every level; written after every purchase, every life used and every zombie killed.
    /// </summary>
    public static readonly ShopRecord ShopData = new("ShopData");

    /// <summary>Owned cars: police car, sports car, truck (1 = owned). A missing one stores the shop's list unchanged.</summary>
    public static readonly ListRecord CarData = new("CarData", emptyFill: null);

    /// <summary>Bought chapter hints (1 = bought). Read by a level's shop only; a missing one stores all zeros.</summary>
    public static readonly ListRecord TipsOpen = new("TipsOpen", emptyFill: 0);

    /// <summary>Diaries found (0) or not (100), by the diary's index. A missing one stores all 100.</summary>
    public static readonly ListRecord DiarySave = new("DiarySave", emptyFill: NotFound);

    /// <summary>Control mode: 1 = touch steering with the on-screen bar, 0 or missing = tilt.</summary>
    public static readonly IntRecord CarControl = new("CarControl");

    /// <summary>1 = the start-menu tutorial has been completed.</summary>
    public static readonly IntRecord FirstLoad = new("FirstLoad");

    /// <summary>1 = the level tutorial has reached its map step.</summary>
    public static readonly IntRecord FirstLoadMain = new("FirstLoadMain");

    /// <summary>1 = the closing run has started and not yet ended in the ending animation.</summary>
    public static readonly IntRecord GameEndData = new("GameEndData");

    /// <summary>
    /// A picture set's found-state list (0 found, 100 not), under the key its manager names. The gallery and
    /// the level that collects the same pictures share a key. A missing one stores all 100.
    /// </summary>
    public static ListRecord Pictures(string key) => new(key, emptyFill: NotFound);
}
