using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Core;

/// <summary>
/// The hub of a level: offers the cars, puts the chosen one on the road, owns play/pause/game over, runs the
/// death sequence and keeps the open-chapter record. Its statics are the whole game's shared state.
/// </summary>
public sealed class GameController : ScriptComponent
{
    /// <summary>The controller of the level entered last.</summary>
    public static GameController? instance;
    public static GameStatus gameStatus = GameStatus.Start;
    public static UIWindow uiWindow = UIWindow.SelectCar;

    /// <summary>true = touch steering with the on-screen bar, false = tilt steering.</summary>
    public static bool isCarControlTouch;

    /// <summary>The scene the loading screen loads next.</summary>
    public static string levelName = "";

    /// <summary>One entry per chapter: 1 = that chapter's hint was bought.</summary>
    public int[] tipsOpen = new int[7];

    /// <summary>This level's chapter: 0 for Level_1 up to 6 for Level_7.</summary>
    public int levelIndex;

    /// <summary>Taxi, police car, sports car, truck; inactive until chosen.</summary>
    public SceneObject?[] car = new SceneObject?[4];

    /// <summary>Slots of the car-selection window; entries 1..3 take the owned cars' buttons in order.</summary>
    public SceneObject?[] carTrs = new SceneObject?[4];

    /// <summary>Buttons of the police car, sports car and truck, hidden until owned.</summary>
    public SceneObject?[] carBtn = new SceneObject?[3];

    /// <summary>Start point: the chosen car takes its position and rotation.</summary>
    public SceneObject? origonTrs;

    public SceneObject? player;

    /// <summary>The lock spot the car stands in, if any.</summary>
    public SceneObject? decryptGo;

    public Camera? cameraMain;
    public Camera? animationCamera;

    /// <summary>The car was just hurt; the HUD flashes and clears it.</summary>
    public bool isAttack;

    public UIManager_Main? uiManager;
    public ItemToolController? itemToolControl;
    public ShopManager? shopManager;

    /// <summary>Parent of every lock spot of the level (and of the dial lock where there is one).</summary>
    public SceneObject? useKeyParent;

    /// <summary>Parent of every item pick-up of the level.</summary>
    public SceneObject? pickKeyParent;

    public CarHealth? carHealth;

    /// <summary>One entry per chapter: 1 = finished.</summary>
    public int[] levelOpen = new int[7];

    public CarInput? steerInput;
    public CarInput? accelInput;
    public CarInput? backInput;
    public MiniMap? miniMap;
}
