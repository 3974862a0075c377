using System.Numerics;
using DeadlockDrive.Game.Puzzles.Drag;
using DeadlockDrive.Game.Puzzles.Jigsaw;
using DeadlockDrive.Game.Puzzles.Panels;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

// The panel locks: the jigsaw frame, the park's control box.
public static partial class LockedThings
{
    public const float PowerSeconds = 2f;

    /// <summary>
    /// Chapter 5's jigsaw frame inside the warehouse: a wall frame with six empty places the pieces are set
    /// into, a yellow gem and a diary page behind it, and the finished picture that shows once solved. Its
    /// success gives the gem, diary 7 (into the level's reader) and ends the chapter.
    /// </summary>
    public static PlacedLock<Decrypt_Puzzle> JigsawFrame(LevelRig rig, Vector3 position, float heading)
    {
        var frame = Thing("JigsawFrame", position, heading);
        var t = frame.Transform;
        Part(t, "Wall", new Vector3(0f, 2f, -0.3f), new Vector3(4f, 4f, 0.4f), Color.Hex(0x4A4038));
        Hinged(t, "Cover", new Vector3(-1.5f, 0.8f, 0.02f), new Vector3(3f, 2.4f, 0.08f), Color.Hex(0x3A2F22), new Vector3(1.5f, 1.2f, 0.1f));
        var gem = Glow(t, "YellowGem", new Vector3(0f, 2f, -0.05f), new Vector3(0.3f, 0.3f, 0.2f), Color.Hex(0xFFD23E));
        var diary = Part(t, "Diary", new Vector3(0.6f, 1.5f, -0.05f), new Vector3(0.4f, 0.5f, 0.05f), Color.Hex(0xE9E2D0), solid: false);
        var picture = Part(t, "Picture", new Vector3(0f, 2f, 0.16f), new Vector3(2.9f, 1.9f, 0.02f), Color.Hex(0x8FB4D8), solid: false);
        picture.SetActive(false);
        var jigsaw = frame.AddComponent<Decrypt_Puzzle>();
        for (int i = 0; i < Decrypt_Puzzle.Pieces; i++)
        {
            var at = new Vector3(-0.95f + i % 3 * 0.95f, i < 3 ? 2.45f : 1.55f, 0.15f);
            var piece = Part(t, "Piece" + i, at, new Vector3(0.9f, 0.85f, 0.03f), LockArt.PieceColors[i], solid: false);
            piece.SetActive(false);
            jigsaw.puzzleClip[i] = piece;
        }

        Clips(frame, Turn("OpenTheDoor", "Cover", Vector3.UnitY, -105f, DoorSeconds), Turn("Open", "Cover", Vector3.UnitY, -105f, 0.1f));
        jigsaw.puzzleSucess = picture;
        jigsaw.yellowGemGo = gem;
        jigsaw.xdiaryGo = diary;
        (jigsaw.keySpr, jigsaw.keyLab) = Reward(frame, "Yellow Gem", "Lock.RewardYellowGem");
        jigsaw.keyName = "Yellow Gem";
        jigsaw.sucessTips = Locks.Caption(t, "SuccessTip", "Lock.JigsawSuccess");
        jigsaw.diaryManager = rig.DiaryBook;
        jigsaw.uiManager = rig.Hud;
        jigsaw.itemToolControl = rig.Controller.itemToolControl;
        jigsaw.triggerNextLevel = ExitFor(rig, frame);
        var (spot, camera) = SpotFor(rig, frame, "5_Jigsaw", "Lock.JigsawHint", Decrypt_Puzzle.PieceNames, jigsaw, eyeHeight: 2.2f, eyeDistance: 5f,
            lookHeight: 2f);
        jigsaw.cameraTrs = camera;
        jigsaw.gemCameraTrs = LocalCamera(frame, "GemCamera", new Vector3(-1.5f, 2.4f, 3f), new Vector3(0f, 2f, 0f));
        JigsawPanel.Build(LockScreens.Root(), jigsaw);
        return new PlacedLock<Decrypt_Puzzle>(spot, jigsaw, frame, camera);
    }

    /// <summary>
    /// Chapter 6's control box in the park: a cabinet whose door opens on a red gem, with the controller, the
    /// red and the green wire and the ring fitted inside, and three lamp pairs (red, green) on its top. The
    /// "Controller" clip powers it up; three rings home open it. Ends the chapter.
    /// </summary>
    public static PlacedLock<Decrypt_Park> ParkBox(LevelRig rig, Vector3 position, float heading)
    {
        var box = Thing("ParkBox", position, heading);
        var t = box.Transform;
        Part(t, "Cabinet", new Vector3(0f, 1.1f, -0.3f), new Vector3(1.8f, 2.2f, 0.6f), Color.Hex(0x2E5A3A));
        Hinged(t, "Door", new Vector3(-0.85f, 0.2f, 0.02f), new Vector3(1.7f, 1.8f, 0.06f), Color.Hex(0x3A6E48), new Vector3(0.85f, 0.9f, 0.04f));
        var park = box.AddComponent<Decrypt_Park>();
        park.controller = Part(t, "Controller", new Vector3(-0.4f, 1.2f, 0.01f), new Vector3(0.5f, 0.4f, 0.08f), SteelDark, solid: false);
        park.wireRed = Part(t, "WireRed", new Vector3(0.1f, 1.2f, 0.01f), new Vector3(0.06f, 0.9f, 0.04f), Color.Hex(0xE0483E), solid: false);
        // The green wire is a zig-zag of two runs, so the two wires also differ in shape.
        park.wireGreen = new SceneObject("WireGreen", t);
        Part(park.wireGreen.Transform, "Run", new Vector3(0.3f, 1.4f, 0.01f), new Vector3(0.06f, 0.5f, 0.04f), Color.Hex(0x5BD68A), solid: false);
        Part(park.wireGreen.Transform, "Cross", new Vector3(0.42f, 1.15f, 0.01f), new Vector3(0.3f, 0.06f, 0.04f), Color.Hex(0x5BD68A), solid: false);
        park.ring = Part(t, "RingPart", new Vector3(0.5f, 0.7f, 0.01f), new Vector3(0.3f, 0.3f, 0.05f), Color.Hex(0xFFB23E), solid: false);
        foreach (var p in new[] { park.controller, park.wireRed, park.wireGreen, park.ring }) p.SetActive(false);
        park.redGemGo = Glow(t, "RedGem", new Vector3(0f, 0.6f, -0.1f), new Vector3(0.25f, 0.25f, 0.2f), Color.Hex(0xE0483E));
        for (int i = 0; i < Decrypt_Park.Rings; i++)
        {
            var at = new Vector3(-0.5f + i * 0.5f, 2.3f, -0.3f);
            park.lightRed[i] = Glow(t, "LampRed" + i, at + new Vector3(-0.1f, 0f, 0f), new Vector3(0.14f, 0.14f, 0.14f), Color.Hex(0xE0483E));
            // The green lamp is taller than the red one, so the two read apart without colour.
            park.lightGreen[i] = Glow(t, "LampGreen" + i, at + new Vector3(0.1f, 0.05f, 0f), new Vector3(0.1f, 0.24f, 0.1f), Color.Hex(0x5BD68A), active: false);
        }

        Clips(box,
            Turn("OpenTheDoor", "Door", Vector3.UnitY, -110f, DoorSeconds),
            Turn("Open", "Door", Vector3.UnitY, -110f, 0.1f),
            new DeadlockDrive.Platform.Animation.AnimationClip("Controller", PowerSeconds, (root, time) =>
            {
                // The controller's lever-light blinks while the box powers up.
                if (root.Find("Controller") is { } c) c.LocalScale = new Vector3(1f, 1f + 0.3f * MathF.Abs(MathF.Sin(time * 9f)), 1f);
            }, loop: false));
        (park.keySpr, park.keyLab) = Reward(box, "Red Gem", "Lock.RewardRedGem");
        park.keyName = "Red Gem";
        park.redGem = Locks.Caption(t, "SuccessTip", "Lock.RingSuccess");
        park.uiManager = rig.Hud;
        park.itemToolControl = rig.Controller.itemToolControl;
        park.triggerNextLevel = ExitFor(rig, box);
        var (spot, camera) = SpotFor(rig, box, "6_ParkBox", "Lock.ParkHint", Decrypt_Park.PartNames, park, eyeHeight: 2f, eyeDistance: 3.5f,
            lookHeight: 1.3f);
        park.controllerAnimTrs = camera;
        park.gemAnimTrs = LocalCamera(box, "GemCamera", new Vector3(1.2f, 1.6f, 2.2f), new Vector3(0f, 0.8f, 0f));
        RingPanel.Build(LockScreens.Root(), park);
        return new PlacedLock<Decrypt_Park>(spot, park, box, camera);
    }
}
