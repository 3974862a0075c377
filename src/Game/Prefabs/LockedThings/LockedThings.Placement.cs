using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Puzzles.Panels;
using DeadlockDrive.Game.Puzzles.Placement;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

// The item-placement locks: the pump house, the laboratory door, the city-hall box.
public static partial class LockedThings
{
    public const float DoorSeconds = 2f, BoxSeconds = 2.5f, EyeSeconds = 1.5f;

    /// <summary>
    /// Chapter 3's pump house: a brick house with a door and, beside it, a pipe rack where the short, the long
    /// and the curved pipe are fitted; the star over the door lights when the last is in. Ends the chapter.
    /// </summary>
    public static PlacedLock<Decrypt_Farm> PumpHouse(LevelRig rig, Vector3 position, float heading)
    {
        var house = Thing("PumpHouse", position, heading);
        var t = house.Transform;
        Part(t, "Walls", new Vector3(0f, 2f, -2.5f), new Vector3(6f, 4f, 5f), Brick);
        Part(t, "Roof", new Vector3(0f, 4.2f, -2.5f), new Vector3(6.6f, 0.4f, 5.6f), SteelDark);
        Hinged(t, "Door", new Vector3(-1f, 0f, 0.05f), new Vector3(2f, 2.8f, 0.12f), Wood);
        var star = Glow(t, "Star", new Vector3(0f, 3.4f, 0.2f), new Vector3(0.6f, 0.6f, 0.1f), Lamp, active: false);
        // The rack: a frame with three empty brackets that the pipes fill.
        Part(t, "Rack", new Vector3(3.6f, 1.2f, -0.3f), new Vector3(0.2f, 2.4f, 0.6f), Steel);
        var shortPipe = Part(t, "ShortPipe", new Vector3(4.2f, 0.6f, -0.3f), new Vector3(1f, 0.25f, 0.25f), Concrete);
        var longPipe = Part(t, "LongPipe", new Vector3(4.9f, 1.3f, -0.3f), new Vector3(2.4f, 0.3f, 0.3f), Steel);
        var curvePipe = new SceneObject("CurvePipe", t);
        Part(curvePipe.Transform, "Run", new Vector3(4.5f, 2f, -0.3f), new Vector3(1.6f, 0.28f, 0.28f), Color.Hex(0xA0704A));
        Part(curvePipe.Transform, "Bend", new Vector3(5.3f, 2.5f, -0.3f), new Vector3(0.28f, 1.1f, 0.28f), Color.Hex(0xA0704A));
        foreach (var p in new[] { shortPipe, longPipe, curvePipe }) p.SetActive(false);
        Clips(house, Turn("OpenTheDoor", "Door", Vector3.UnitY, -100f, DoorSeconds), Turn("Open", "Door", Vector3.UnitY, -100f, 0.1f));

        var farm = house.AddComponent<Decrypt_Farm>();
        farm.shortPipe = shortPipe;
        farm.longPipe = longPipe;
        farm.curvePipe = curvePipe;
        farm.star = star;
        (farm.keySpr, farm.keyLab) = Reward(house, "Pump Key", "Lock.RewardPumpKey");
        farm.keyName = "Pump Key";
        farm.uiManager = rig.Hud;
        farm.itemToolControl = rig.Controller.itemToolControl;
        farm.triggerNextLevel = ExitFor(rig, house);
        var (spot, camera) = SpotFor(rig, house, "3_PumpHouse", "Lock.PumpHouseHint", ["Short Pipe", "Long Pipe", "Curve Pipe"], farm,
            eyeDistance: 8f);
        farm.cameraTrs = camera;
        return new PlacedLock<Decrypt_Farm>(spot, farm, house, camera);
    }

    /// <summary>
    /// Chapter 4's laboratory door: a steel door in a white wall with a card reader and a finger scanner
    /// beside it; the card and the finger show in their places when applied. Ends the chapter.
    /// </summary>
    public static PlacedLock<Decrypt_Lab> LabDoor(LevelRig rig, Vector3 position, float heading)
    {
        var lab = Thing("LabDoor", position, heading);
        var t = lab.Transform;
        Part(t, "Wall", new Vector3(0f, 2.5f, -0.4f), new Vector3(8f, 5f, 0.8f), Color.Hex(0xD8DEE6));
        Part(t, "Door", new Vector3(0f, 1.5f, 0.05f), new Vector3(2.4f, 3f, 0.15f), Steel);
        Part(t, "Reader", new Vector3(2f, 1.3f, 0.1f), new Vector3(0.4f, 0.6f, 0.15f), SteelDark);
        Part(t, "Scanner", new Vector3(2.7f, 1.3f, 0.1f), new Vector3(0.4f, 0.4f, 0.15f), SteelDark);
        Glow(t, "ScannerLens", new Vector3(2.7f, 1.3f, 0.19f), new Vector3(0.26f, 0.26f, 0.02f), Color.Hex(0x3EA0E0));
        var card = Part(t, "Card", new Vector3(2f, 1.45f, 0.2f), new Vector3(0.3f, 0.2f, 0.03f), Color.Hex(0xE8E8EA), solid: false);
        var finger = Part(t, "Finger", new Vector3(2.7f, 1.3f, 0.24f), new Vector3(0.08f, 0.08f, 0.25f), Color.Hex(0xC89A7A), solid: false);
        card.SetActive(false);
        finger.SetActive(false);

        var lockLab = lab.AddComponent<Decrypt_Lab>();
        lockLab.icCard = card;
        lockLab.finger = finger;
        (lockLab.keySpr, lockLab.keyLab) = Reward(lab, "Serum Sample", "Lock.RewardSerumSample");
        lockLab.keyName = "Serum Sample";
        lockLab.uiManager = rig.Hud;
        lockLab.itemToolControl = rig.Controller.itemToolControl;
        lockLab.triggerNextLevel = ExitFor(rig, lab);
        var (spot, _) = SpotFor(rig, lab, "4_LabDoor", "Lock.LabHint", ["Laboratory Card", "Finger"], lockLab);
        // The lock looks closely at the reader and the scanner.
        var close = LocalCamera(lab, "LabCloseCamera", new Vector3(3.2f, 1.9f, 2.6f), new Vector3(2.35f, 1.3f, 0f));
        lockLab.cameraTrs = close;
        return new PlacedLock<Decrypt_Lab>(spot, lockLab, lab, close);
    }

    /// <summary>
    /// Chapter 2's city-hall box, at the spot "2_CityGov": a stone plinth with a box whose eye socket takes the
    /// "Eye Ball"; the eye opens the gem panel, five gems open the lid. The note on the lid gives the order.
    /// Ends the chapter.
    /// </summary>
    public static PlacedLock<Decrypt_CityGov> CityHallBox(LevelRig rig, Vector3 position, float heading)
    {
        var box = Thing("CityHallBox", position, heading);
        var t = box.Transform;
        Part(t, "Plinth", new Vector3(0f, 0.6f, 0f), new Vector3(2.4f, 1.2f, 1.6f), Concrete);
        Part(t, "Box", new Vector3(0f, 1.55f, 0f), new Vector3(1.8f, 0.7f, 1.2f), Color.Hex(0x6E5A2E));
        Hinged(t, "Lid", new Vector3(0f, 1.9f, -0.6f), new Vector3(1.8f, 0.12f, 1.2f), Color.Hex(0x8A7238), new Vector3(0f, 0.06f, 0.6f));
        Part(t, "EyeSocket", new Vector3(0f, 1.55f, 0.62f), new Vector3(0.4f, 0.4f, 0.05f), SteelDark, solid: false);
        var eye = Glow(t, "Eye", new Vector3(0f, 1.55f, 1.2f), new Vector3(0.3f, 0.3f, 0.3f), Color.Hex(0xE8F0FF));
        eye.SetActive(true);
        var paper = Part(t, "PaperA", new Vector3(0.3f, 1.97f, 0.1f), new Vector3(0.6f, 0.01f, 0.4f), Color.Hex(0xE9E2D0), solid: false);
        var gems = new SceneObject?[GemPanel.Arrangement.Length];
        for (int i = 0; i < gems.Length; i++)
        {
            gems[i] = Glow(t, "Gem" + i, new Vector3(-0.6f + i * 0.3f, 1.75f, 0f), new Vector3(0.18f, 0.18f, 0.18f), LockArt.GemColors[i], active: false);
        }

        Clips(box,
            Slide("OpenEye", "Eye", new Vector3(0f, 1.55f, 1.2f), new Vector3(0f, 0f, -0.55f), EyeSeconds),
            Turn("OpenTheBox", "Lid", Vector3.UnitX, -110f, BoxSeconds),
            Turn("Open", "Lid", Vector3.UnitX, -110f, 0.1f));

        var lockGov = box.AddComponent<Decrypt_CityGov>();
        lockGov.gem = gems;
        lockGov.paperA = paper;
        (lockGov.keySpr[0], lockGov.keyLab[0]) = Reward(box, "City Seal", "Lock.RewardCitySeal");
        (lockGov.keySpr[1], lockGov.keyLab[1]) = Reward(box, "Harbour Pass", "Lock.RewardHarbourPass");
        lockGov.keyName = ["City Seal", "Harbour Pass"];
        lockGov.sucessTips = Locks.Caption(t, "SuccessTip", "Lock.GemSuccess");
        lockGov.uiManager = rig.Hud;
        lockGov.itemToolControl = rig.Controller.itemToolControl;
        lockGov.triggerNextLevel = ExitFor(rig, box);
        var (spot, camera) = SpotFor(rig, box, UseKey.CityGovSpotName, "Lock.CityGovHint", [Decrypt_CityGov.EyeBall], lockGov,
            eyeHeight: 2.2f, eyeDistance: 4f, lookHeight: 1.5f);
        spot.SceneObject.AddComponent<TriggerEyeBallSucess>();
        lockGov.cameraTrs = camera;
        lockGov.upCameraTrs = LocalCamera(box, "BoxTopCamera", new Vector3(0f, 4.2f, 1.8f), new Vector3(0f, 1.7f, 0f));
        GemPanel.Build(LockScreens.Root(), lockGov);
        return new PlacedLock<Decrypt_CityGov>(spot, lockGov, box, camera);
    }
}
