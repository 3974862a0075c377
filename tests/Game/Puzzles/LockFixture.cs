using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;
using DeadlockDrive.Tests.Game.Playthrough;

namespace DeadlockDrive.Tests.Game.Puzzles;

/// <summary>
/// A chapter's rig on flat ground with an eight-slot tool bar and one locked thing placed by its prefab call;
/// the taxi is chosen. The player's moves: <see cref="Give"/> items, <see cref="Arrive"/> at a spot (the car
/// is put inside its volume), <see cref="Apply"/> an item by its slot's click, <see cref="Click"/> a panel
/// button. <see cref="Completed"/> builds the chapter as finished before.
/// </summary>
public sealed class LockFixture
{
    public const string SceneName = "LockLevel";

    public readonly HeadlessHost Host;
    public readonly PlaythroughDriver Driver;
    public LevelRig Rig = null!;
    public ItemToolController Tool = null!;

    public LockFixture(int chapterIndex, Action<LockFixture> place, bool completed = false)
    {
        Host = new HeadlessHost();
        GameFixture.ResetStatics();
        GameScenes.RegisterAll();
        if (completed)
        {
            var open = new int[7];
            open[chapterIndex] = 1;
            Records.LevelOpen.Write(open);
        }

        SceneManager.Register(SceneName, _ =>
        {
            GameFixture.Ground(400f);
            Rig = LevelRig.Build(new LevelPlan(chapterIndex, new Vector3(0f, 0.6f, -60f)));
            Tool = ToolBar(Rig);
            place(this);
        });
        Host.Load(SceneName);
        Host.Step();
        Driver = new PlaythroughDriver(Host);
        if (!completed)
        {
            Controller.SelectTaxi();
            Host.Step();
        }
    }

    public GameController Controller => Rig.Controller;

    public GameStatus Status => GameController.gameStatus;

    public void Give(params string[] items)
    {
        foreach (var item in items)
        {
            var caption = new SceneObject("Caption_" + item).AddComponent<UiLabel>();
            caption.text = item;
            Tool.PickKeyUp(null, caption, item);
        }
    }

    /// <summary>Puts the car in the middle of the volume and lets the physics see it.</summary>
    public void Arrive(SceneObject spot)
    {
        var car = Controller.player!;
        var body = car.GetComponent<Rigidbody>()!;
        body.position = new Vector3(spot.Transform.Position.X, 0.6f, spot.Transform.Position.Z);
        body.velocity = Vector3.Zero;
        Host.Step(3);
    }

    /// <summary>Takes the car far from every spot.</summary>
    public void Leave()
    {
        var body = Controller.player!.GetComponent<Rigidbody>()!;
        body.position = new Vector3(0f, 0.6f, -150f);
        Host.Step(3);
    }

    /// <summary>Clicks the tool-bar slot that holds <paramref name="item"/>, as the tool window's slot button does.</summary>
    public void Apply(string item)
    {
        var slot = Tool.itemSlotList.First(s => s.IsFilled && s.keyName == item);
        slot.OnClick();
    }

    public void Click(string button) => Driver.Click(button);

    public bool CanClick(string button) => Driver.CanClick(button);

    public bool Holds(string item) => Tool.Holds(item);

    public int FilledSlots => Tool.itemSlotList.Count(s => s.IsFilled);

    public static bool Shown(UiTween? tween) => tween is { Direction: > 0 };

    private static ItemToolController ToolBar(LevelRig rig)
    {
        var bar = new SceneObject("ToolBar");
        var tool = bar.AddComponent<ItemToolController>();
        for (int i = 0; i < 8; i++)
        {
            var slotGo = new SceneObject("Slot" + i, bar.Transform);
            var slot = slotGo.AddComponent<ItemSlot>();
            slot.keySpr = new SceneObject("Icon", slotGo.Transform).AddComponent<UiSprite>();
            slot.keySpr.Enabled = false;
            slot.keyLab = new SceneObject("Caption", slotGo.Transform).AddComponent<UiLabel>();
            slot.itemToolControl = tool;
            tool.itemSlotList.Add(slot);
        }

        tool.uiManager = rig.Hud;
        rig.Controller.itemToolControl = tool;
        return tool;
    }
}
