using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Game.Explore;

/// <summary>
/// The fixture level with its real HUD, tool bar, diary reader and map, things placed through the prefabs by
/// <paramref name="place"/> inside the build, and the taxi chosen. Zones are entered and left as the car's body
/// reaching them would.
/// </summary>
public sealed class ExploreFixture
{
    public readonly GameFixture Game;

    public ExploreFixture(Action<LevelRig>? place = null, bool chooseCar = true, params (string Key, string Text)[] stored)
    {
        Texts.Register();
        Game = new GameFixture(f => place?.Invoke(f.Rig), stored);
        Host.Step();
        if (chooseCar)
        {
            Controller.SelectTaxi();
            Host.Step();
        }
    }

    public HeadlessHost Host => Game.Host;
    public LevelRig Rig => Game.Rig;
    public GameController Controller => Game.Controller;
    public UIManager_Main Hud => Game.Hud;
    public ItemToolController Tool => Rig.Tool;
    public ItemSlot Slot(int i) => Tool.itemSlotList[i];

    public Collider CarShape => Controller.player!.GetComponentsInChildren<Collider>().First(c => !c.isTrigger);

    public void Enter(Component zone) => zone.InvokeOnTriggerEnter(CarShape);

    public void Leave(Component zone) => zone.InvokeOnTriggerExit(CarShape);

    /// <summary>Puts items of the catalogue into the bar as pick-ups would.</summary>
    public void Give(params string[] names)
    {
        foreach (var name in names) Assert.True(Tool.PickKeyUp(Icon(name), Caption(name), name), $"No slot for {name}.");
    }

    public static UiSprite Icon(string name) => Pickups.Icon(new SceneObject("Carrier").Transform, ItemCatalogue.Get(name).Icon);

    public static UiLabel Caption(string name) => Locks.Caption(new SceneObject("Carrier").Transform, "Caption", ItemCatalogue.Get(name).CaptionKey);

    /// <summary>The names held, slot by slot; an empty slot reads "".</summary>
    public string[] Bar() => Tool.itemSlotList.Select(s => s.IsFilled ? s.keyName : "").ToArray();

    public bool Shown(UiTween? tween) => tween is { Direction: > 0 };

    public string TipText => Hud.tipsLab!.text;

    public static readonly Vector3 Far = new(60f, 0f, 60f);
}
