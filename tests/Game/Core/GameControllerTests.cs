/*
 * Tests the level's controller through GameFixture, which builds a level with four cars, a health
 * bar, cameras and a headless host. The fixture's callback runs before the controller starts up,
 * so values set there are what startup sees, while changes made after construction affect later
 * calls alone. From there the tests follow a level's course: choosing a car, switching between
 * play, pause and game over, dying, and opening the locks of a finished chapter. Status, window
 * and level name are static on GameController, so they outlive a single level.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Signals;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Vehicle;

namespace DeadlockDrive.Tests.Game.Core;

public class GameControllerTests
{
    /// <summary>
    /// Turns the name in a test row into a call, as xUnit rows cannot hold delegates. An unknown
    /// name falls through to the truck.
    /// </summary>
    private static void Select(GameController controller, string operation)
    {
        switch (operation)
        {
            case "SelectTaxi": controller.SelectTaxi(); break;
            case "SelectPolice": controller.SelectPolice(); break;
            case "SelectSport": controller.SelectSport(); break;
            default: controller.SelectTruck(); break;
        }
    }

    [Fact]
    public void Creation_RegistersTheController_SetsTheWindow_AndStoresAMissingLevelRecord()
    {
        // The callback leaves a wrong window behind, so SelectCar below can only come from the
        // controller's startup.
        var level = new GameFixture(_ => GameController.uiWindow = UIWindow.Pause);

        Assert.Same(level.Controller, GameController.instance);
        Assert.Equal(UIWindow.SelectCar, GameController.uiWindow);
        // The record has one flag for each of seven chapters, with a comma after each, the last
        // included.
        Assert.Equal("0,0,0,0,0,0,0,", Prefs.GetString("LevelOpen"));
        // Entering a level does not reset the status.
        Assert.Equal(GameStatus.Start, GameController.gameStatus);
    }

    // Operation, car index, health before (as the scene gave it), health and full health after.
    [Theory]
    [InlineData("SelectTaxi", 0, 200f, 200f, 200f)]
    [InlineData("SelectTaxi", 0, 120f, 120f, 200f)]
    [InlineData("SelectPolice", 1, 80f, 150f, 150f)]
    [InlineData("SelectSport", 2, 80f, 200f, 200f)]
    [InlineData("SelectTruck", 3, 80f, 250f, 250f)]
    public void SelectingACar_PutsItOnTheRoad_WithItsHealthAndAFilledBar(string operation, int index, float before, float health, float max)
    {
        // The taxi keeps the health the scene gave it, so 120 of 200 fills the bar to 0.6. The
        // other cars are set to their full health, whatever they had: the police car goes from 80
        // to 150.
        var level = new GameFixture(f => f.Healths[index].health = before);

        Select(level.Controller, operation);

        var car = level.Cars[index];
        var controller = level.Controller;
        Assert.True(car.ActiveSelf);
        Assert.Equal(level.Start.Transform.Position, car.Transform.Position);
        Assert.Equal(90f, car.Transform.EulerAngles.Y, 3);
        Assert.Equal((health, max), (level.Healths[index].health, level.Healths[index].maxHealth));
        Assert.Equal(health / max, level.HealthBar.fillAmount, 5);

        Assert.Equal(GameStatus.Play, GameController.gameStatus);
        Assert.Equal(UIWindow.GameMain, GameController.uiWindow);
        Assert.Same(car, controller.player);
        Assert.Same(level.Healths[index], controller.carHealth);
        Assert.Equal(1, level.SelectCarTween.Direction);
        Assert.True(level.Follow.Enabled);
        Assert.Same(car, level.Follow.target);
        Assert.Same(car, level.MiniMap.player);

        var input = car.GetComponent<VehicleStandardInput>()!;
        Assert.Same(level.SteerBar, input.scrollBar);
        // The three on-screen controls and the steering bar must point at the chosen car's input,
        // or the player would steer a parked car.
        Assert.All(new[] { level.Steer, level.Accel, level.Back }, c => Assert.Same(input, c.carInput));
        // The other cars stay parked.
        Assert.All(level.Cars.Where((_, i) => i != index), c => Assert.False(c.ActiveSelf));
    }

    // The tutorial flag, the chapter, the taxi's health afterwards.
    [Theory]
    [InlineData(TutorialState.Running, 0, 50f)]
    [InlineData(TutorialState.Running, 1, 200f)]
    [InlineData(TutorialState.Done, 0, 200f)]
    public void Taxi_StartsAt50_OnlyInChapterOnesFirstRunTutorial(int isFirstLoad, int levelIndex, float expected)
    {
        var level = new GameFixture(f => f.Controller.levelIndex = levelIndex);
        // Set after the level is built, so the flag counts at the moment the taxi is chosen. The
        // first and last rows differ in nothing else, yet give 50 and 200.
        TutorialState.isFirstLoad = isFirstLoad;

        level.Controller.SelectTaxi();

        Assert.Equal((expected, 200f), (level.Healths[0].health, level.Healths[0].maxHealth));
        Assert.Equal(expected / 200f, level.HealthBar.fillAmount, 5);
    }

    [Fact]
    public void StatusSwitches_ChangeNothing_BeforeACarIsChosen()
    {
        // As after a death in the previous level.
        var level = new GameFixture(_ => GameController.gameStatus = GameStatus.GameOver);
        var taxiBody = level.Cars[0].GetComponent<Rigidbody>()!;
        // A drag of 1 is neither the 0.3 of play nor the 200 of a stopped car, so any write to it
        // would show.
        taxiBody.drag = 1f;

        level.Controller.GamePlay();
        level.Controller.GamePause();
        // The pause event does nothing on a desktop, so a phone is needed for this check to prove
        // anything.
        Engine.Device = new HeadlessDevice { Platform = PlatformKind.Android };
        Engine.ApplicationPause(true);

        Assert.Equal(GameStatus.GameOver, GameController.gameStatus);
        Assert.Equal(1f, taxiBody.drag);
    }

    [Fact]
    public void StatusSwitches_SetTheCarsDragAndTheStatus_FromAnyStatus()
    {
        var level = new GameFixture();
        level.Controller.SelectSport();
        var body = level.Cars[2].GetComponent<Rigidbody>()!;

        var seen = new List<(float, GameStatus)>();
        // The order takes in game over to play and game over to pause, which shows that the
        // switches do not look at the status they start from.
        foreach (var step in new Action[]
                 {
                     level.Controller.GamePause, level.Controller.GamePlay, level.Controller.GameOver,
                     level.Controller.GamePlay, level.Controller.GameOver, level.Controller.GamePause,
                 })
        {
            step();
            // Drag and status are recorded together after each step: 200 holds the car still in
            // pause and game over, 0.3 lets it drive.
            seen.Add((body.drag, GameController.gameStatus));
        }

        Assert.Equal(new[]
        {
            (200f, GameStatus.Pause), (0.3f, GameStatus.Play), (200f, GameStatus.GameOver),
            (0.3f, GameStatus.Play), (200f, GameStatus.GameOver), (200f, GameStatus.Pause),
        }, seen);
    }

    [Fact]
    public void DeathSequence_EndsTheGame_ThenGoesThroughLoadingToChapterSelectAfterFiveSeconds()
    {
        // The sequence ends by loading this scene, so a bare one must be registered under that
        // name first.
        SceneManager.Register("Loading", _ => new SceneObject("LoadingScreen"));
        var level = new GameFixture();
        level.Controller.SelectPolice();
        var body = level.Cars[1].GetComponent<Rigidbody>()!;
        level.Controller.deadAdoClip = new AudioClip("dead", 2f);
        // Counted beforehand because the level may already have sounds playing; the death clip
        // must add exactly one.
        var voices = AudioSystem.PlayingVoiceCount;

        level.Controller.PlayerDead();

        Assert.Equal(GameStatus.GameOver, GameController.gameStatus);
        Assert.Equal(200f, body.drag);
        Assert.Equal(voices + 1, AudioSystem.PlayingVoiceCount);
        Assert.Equal(1, level.DeadTween.Direction);

        // Stepping 4.9 s and then 0.2 s brackets the five-second delay: nothing has changed at
        // 4.9, and the load has happened by 5.1.
        level.Host.StepSeconds(4.9f);
        Assert.Equal(GameFixture.SceneName, level.Host.Scene!.Name);
        Assert.Equal("", GameController.levelName);

        level.Host.StepSeconds(0.2f);
        Assert.Equal("Loading", level.Host.Scene!.Name);
        // The loading scene is an intermediate stop; the static level name tells it where to go
        // next.
        Assert.Equal("SelectGame", GameController.levelName);
        Assert.Equal(UIWindow.SelectGame, GameController.uiWindow);
    }

    [Fact]
    public void DeathSignal_ReachesPlayerDead_WhenHealthRunsOut()
    {
        SceneManager.Register("Loading", _ => new SceneObject("LoadingScreen"));
        var level = new GameFixture(f =>
        {
            var health = f.Healths[0];
            // The receivers are given as strings, so the compiler does not notice if SetHealth or
            // PlayerDead is renamed on the controller. These links are wired in the callback,
            // before the level starts.
            health.carHealthSignal = new SignalSender(false, new ReceiverItem(f.Controller.SceneObject, "SetHealth"));
            health.deadSignal = new SignalSender(true, new ReceiverItem(f.Controller.SceneObject, "PlayerDead"));
        });
        level.Controller.SelectTaxi();

        // The taxi has 200, so 150 damage leaves 50 and a bar of 0.25. The next 50 brings it to
        // exactly 0, which already counts as dead.
        level.Healths[0].OnDamage(150f);
        level.Host.Step();
        Assert.Equal(0.25f, level.HealthBar.fillAmount, 5);

        level.Healths[0].OnDamage(50f);
        level.Host.Step();
        Assert.Equal(GameStatus.GameOver, GameController.gameStatus);
        Assert.Equal(0f, level.HealthBar.fillAmount);
        // The limit of 6 s leaves room for the five-second delay before the load.
        Assert.True(level.Host.StepUntil(() => level.Host.Scene!.Name == "Loading", 6f));
    }

    /// <summary>
    /// Records the name of its object instead of opening anything, so the test can check which
    /// locks were called and in what order.
    /// </summary>
    private sealed class FakeLock : ScriptComponent, IFinishedChapterLock
    {
        /// <summary>
        /// Shared by all instances, since the locks are created deep inside the fixture's callback.
        /// It must be cleared before each row or names from the previous one would remain.
        /// </summary>
        public static readonly List<string> Opened = new();
        public bool dial;

        public bool IsDialLock => dial;

        public void OpenForFinishedChapter() => Opened.Add(Name);
    }

    /// <summary>
    /// A chapter counts as finished by the flag at its own index: with the first flag set, chapter
    /// index 1 is still open while index 0 is done.
    /// </summary>
    [Theory]
    [InlineData("0,0,0,0,0,0,0,", 0, false)]
    [InlineData("1,0,0,0,0,0,0,", 1, false)]
    [InlineData("1,0,0,0,0,0,0,", 0, true)]
    [InlineData("0,0,1,0,0,0,0,", 2, true)]
    public void FinishedChapter_OpensItsLocks_AndHidesSpotsAndPickUps(string stored, int levelIndex, bool finished)
    {
        FakeLock.Opened.Clear();
        SceneObject useKeys = null!, pickKeys = null!;
        var level = new GameFixture(f =>
        {
            f.Controller.levelIndex = levelIndex;
            useKeys = new SceneObject("UseKeys");
            new SceneObject("Spot", useKeys.Transform).AddComponent<FakeLock>();
            var hidden = new SceneObject("HiddenSpot", useKeys.Transform);
            hidden.AddComponent<FakeLock>();
            // A lock on an inactive object must be left alone, so HiddenSpot is missing from the
            // expected names.
            hidden.SetActive(false);
            new SceneObject("Dial", useKeys.Transform).AddComponent<FakeLock>().dial = true;
            pickKeys = new SceneObject("PickKeys");
            f.Controller.useKeyParent = useKeys;
            f.Controller.pickKeyParent = pickKeys;
        }, ("LevelOpen", stored));

        Assert.Equal(stored, Prefs.GetString("LevelOpen"));
        // Dial comes first although Spot was created earlier: dial locks are opened before the
        // others.
        Assert.Equal(finished ? new[] { "Dial", "Spot" } : [], FakeLock.Opened);
        Assert.Equal(!finished, useKeys.ActiveSelf);
        Assert.Equal(!finished, pickKeys.ActiveSelf);
        // The trailing comma makes Split return an eighth, empty piece, which int.Parse would
        // reject; Take(7) drops it.
        Assert.Equal(stored.Split(',').Take(7).Select(int.Parse), level.Controller.levelOpen);
    }

    [Fact]
    public void WriteLevelData_StoresTheArrayWithATrailingComma()
    {
        var level = new GameFixture();
        // Changing the array does not touch the stored text; that happens when WriteLevelData is
        // called.
        level.Controller.levelOpen[0] = 1;

        level.Controller.WriteLevelData();

        Assert.Equal("1,0,0,0,0,0,0,", Prefs.GetString("LevelOpen"));
    }

    [Theory]
    [InlineData(PlatformKind.Desktop, GameStatus.Play)]
    [InlineData(PlatformKind.Android, GameStatus.Pause)]
    [InlineData(PlatformKind.IPhone, GameStatus.Pause)]
    [InlineData(PlatformKind.WindowsPhone, GameStatus.Pause)]
    public void ApplicationPause_PausesOnPhonesOnly_OnLeavingAndOnComingBack(PlatformKind platform, GameStatus expected)
    {
        var level = new GameFixture();
        level.Controller.SelectTruck();
        Engine.Device = new HeadlessDevice { Platform = platform };

        Engine.ApplicationPause(true);
        Assert.Equal(expected, GameController.gameStatus);
        // Coming back does not resume the game: on a phone the status stays at Pause until
        // something else switches it to play.
        Engine.ApplicationPause(false);
        Assert.Equal(expected, GameController.gameStatus);
    }

    [Fact]
    public void CarReset_LiftsTheControllersOwnObject_AndKeepsOnlyItsPitch()
    {
        var level = new GameFixture();
        var t = level.Controller.Transform;
        t.Position = new Vector3(1f, 2f, 3f);
        t.EulerAngles = new Vector3(10f, 50f, 30f);

        level.Controller.CarReset();

        // The lift is one unit up from the current height, 2 to 3, with X and Z unchanged.
        Assert.Equal(new Vector3(1f, 3f, 3f), t.Position);
        Assert.Equal(10f, t.EulerAngles.X, 3);
        // A zero angle can come back as just under 360, which would compare as far from 0. The
        // small offset carries 359.9995 past the wrap to 0.0005, which rounds to 0 at two
        // decimals.
        Assert.Equal(0f, EulerMath.Wrap360(t.EulerAngles.Y + 0.001f), 2);
        Assert.Equal(0f, EulerMath.Wrap360(t.EulerAngles.Z + 0.001f), 2);
    }
}
