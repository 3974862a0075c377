using System.Numerics;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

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

    /// <summary>Played at the controller when the car dies.</summary>
    public AudioClip? deadAdoClip;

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

    public const float PlayDrag = 0.3f;

    /// <summary>A drag this high holds the car still.</summary>
    public const float HoldDrag = 200f;

    private const float DeathWaitSeconds = 5f;

    /// <summary>The taxi's health while chapter 1's first-run tutorial runs, so the life lesson has damage to repair.</summary>
    private const float TutorialTaxiHealth = 50f;

    /// <summary>A car has been chosen; before that the status switches change nothing.</summary>
    public bool HasCar => SceneObject.Exists(player);

    protected override void Awake()
    {
        instance = this;
        uiWindow = UIWindow.SelectCar;
        ReadLevelData();
    }

    /// <summary>A level left behind takes its controller with it: nothing in the next scene may act on its car.</summary>
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void SelectTaxi()
    {
        PutOnRoad(0, health: null);
        if (TutorialState.isFirstLoad == TutorialState.Running && levelIndex == 0 && carHealth is not null)
        {
            carHealth.health = TutorialTaxiHealth;
            SetHealth();
        }
    }

    public void SelectPolice() => PutOnRoad(1, ChosenHealth[1]);

    public void SelectSport() => PutOnRoad(2, ChosenHealth[2]);

    public void SelectTruck() => PutOnRoad(3, ChosenHealth[3]);

    /// <summary>
    /// The full health each car gets when chosen: taxi, police car, sports car, truck. The taxi keeps the
    /// health its own component starts with.
    /// </summary>
    public static readonly float?[] ChosenHealth = [null, 150f, 200f, 250f];

    /// <summary>The health a car's card shows: what it is given when chosen, or the taxi's own default.</summary>
    public static float CardHealth(int index) => ChosenHealth[index] ?? CarHealth.DefaultHealth;

    /// <summary>The health bar's fill: health over full health.</summary>
    public void SetHealth()
    {
        if (carHealth is null || uiManager?.healthSpr is not { } bar) return;
        bar.fillAmount = carHealth.health / carHealth.maxHealth;
    }

    public void GamePlay() => SwitchStatus(PlayDrag, GameStatus.Play);

    public void GamePause() => SwitchStatus(HoldDrag, GameStatus.Pause);

    public void GameOver() => SwitchStatus(HoldDrag, GameStatus.GameOver);

    /// <summary>Reached by the car's death signal: game over, death screen, then back to chapter select.</summary>
    public void PlayerDead() => StartSequence(DeathSequence());

    /// <summary>Lifts the controller's own object by 1 and levels it to its pitch alone.</summary>
    public void CarReset()
    {
        Transform.Position += Vector3.UnitY;
        Transform.EulerAngles = new Vector3(Transform.EulerAngles.X, 0f, 0f);
    }

    public void ReadLevelData()
    {
        // A missing record stores the scene's own array and changes nothing else.
        if (!Records.LevelOpen.Read(levelOpen)) return;
        if ((uint)levelIndex >= (uint)levelOpen.Length || levelOpen[levelIndex] == 0) return;
        OpenFinishedChapter();
    }

    public void WriteLevelData() => Records.LevelOpen.Write(levelOpen);

    // Phones only: the hook fires on leaving and on coming back, and both times just pause.
    protected override void OnApplicationPause(bool paused)
    {
        if (Engine.Device.Platform is not (PlatformKind.Android or PlatformKind.IPhone or PlatformKind.WindowsPhone)) return;
        if (!HasCar) return;
        GamePause();
        uiManager?.ShowPauseWindow();
    }

    private void PutOnRoad(int index, float? health)
    {
        if (car[index] is not { } chosen || origonTrs is null) return;

        chosen.SetActive(true);
        chosen.Transform.Position = origonTrs.Transform.Position;
        chosen.Transform.EulerAngles = origonTrs.Transform.EulerAngles;
        uiManager?.selectCarTweener?.PlayForward();
        gameStatus = GameStatus.Play;
        // Once a car is on the road the back key pauses; leaving the chapter then asks first.
        uiWindow = UIWindow.GameMain;

        player = chosen;
        carHealth = chosen.GetComponent<CarHealth>();

        if (cameraMain?.GetComponent<SmoothCamera>() is { } follow)
        {
            follow.Enabled = true;
            follow.target = chosen;
        }

        var input = chosen.GetComponent<VehicleStandardInput>();
        if (input is not null) input.scrollBar = steerInput?.GetComponent<UiScrollBar>();
        if (steerInput is not null) steerInput.carInput = input;
        if (accelInput is not null) accelInput.carInput = input;
        if (backInput is not null) backInput.carInput = input;

        if (miniMap is not null) miniMap.player = chosen;

        if (health is { } full && carHealth is not null)
        {
            carHealth.maxHealth = full;
            carHealth.health = full;
        }

        SetHealth();
    }

    private void SwitchStatus(float drag, GameStatus status)
    {
        if (!HasCar) return;
        var body = player!.GetComponent<Rigidbody>();
        if (body is not null) body.drag = drag;
        gameStatus = status;
    }

    private IEnumerator<Wait?> DeathSequence()
    {
        GameOver();
        if (deadAdoClip is not null) AudioSystem.PlayClipAtPoint(deadAdoClip, Transform.Position);
        uiManager?.deadTweener?.PlayForward();
        yield return Wait.Seconds(DeathWaitSeconds);

        SceneFlow.GoThroughLoading(SceneFlow.SelectGame, UIWindow.SelectGame);
    }

    // A chapter finished before needs none of its keys: open its locks, then hide every spot and pick-up.
    private void OpenFinishedChapter()
    {
        if (SceneObject.Exists(useKeyParent))
        {
            var locks = useKeyParent!.GetComponentsInChildren<IFinishedChapterLock>();
            foreach (var l in locks)
                if (l.IsDialLock) l.OpenForFinishedChapter();
            foreach (var l in locks)
                if (!l.IsDialLock) l.OpenForFinishedChapter();
            useKeyParent.SetActive(false);
        }

        if (SceneObject.Exists(pickKeyParent)) pickKeyParent!.SetActive(false);
    }
}
