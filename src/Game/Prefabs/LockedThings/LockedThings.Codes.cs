using System.Numerics;
using DeadlockDrive.Game.Puzzles;
using DeadlockDrive.Game.Puzzles.Codes;
using DeadlockDrive.Game.Puzzles.Panels;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>The card reader and the dial gate of chapter 7, placed together.</summary>
public sealed record DialGateParts(PlacedLock<Decrypt_Password> Reader, Decrypt_UnLockPassWord Dials, SceneObject Gate);

// The code-entry locks: the bomb device with the warehouse door, the card reader with the dial gate.
public static partial class LockedThings
{
    /// <summary>
    /// Chapter 5's bomb device by the warehouse: a case with three fuse sockets (red, yellow, blue, each with a
    /// lamp that lights when its fuse is in) and, at <paramref name="doorPosition"/>, the warehouse's roller
    /// door that the twelve-digit code opens. The spot is in front of the device.
    /// </summary>
    public static PlacedLock<Decrypt_Bomb> BombDevice(LevelRig rig, Vector3 position, float heading, Vector3 doorPosition, float doorHeading)
    {
        var device = Thing("BombDevice", position, heading);
        var t = device.Transform;
        Part(t, "Case", new Vector3(0f, 0.9f, 0f), new Vector3(1.6f, 1.8f, 0.7f), Color.Hex(0x3E4A3A));
        Part(t, "Keypad", new Vector3(0.45f, 1.2f, 0.37f), new Vector3(0.4f, 0.5f, 0.05f), SteelDark, solid: false);
        var bomb = device.AddComponent<Decrypt_Bomb>();
        for (int i = 0; i < 3; i++)
        {
            float x = -0.5f + i * 0.35f;
            Part(t, "Socket" + i, new Vector3(x - 0.1f, 0.9f, 0.36f), new Vector3(0.22f, 0.5f, 0.05f), SteelDark, solid: false);
            // Each fuse differs in shape too: a bar, a double bar, a bar with a cap.
            var f = new SceneObject("Fuse" + i, t);
            Part(f.Transform, "Body", new Vector3(x - 0.1f, 0.9f, 0.42f), new Vector3(0.1f, 0.4f, 0.1f), LockArt.FuseColors[i], solid: false);
            if (i == 1) Part(f.Transform, "Twin", new Vector3(x - 0.03f, 0.9f, 0.42f), new Vector3(0.05f, 0.4f, 0.08f), LockArt.FuseColors[i], solid: false);
            if (i == 2) Part(f.Transform, "Cap", new Vector3(x - 0.1f, 1.14f, 0.42f), new Vector3(0.16f, 0.08f, 0.14f), Steel, solid: false);
            f.SetActive(false);
            bomb.fuse[i] = f;
            bomb.fuseLightOn[i] = Glow(t, "LampOn" + i, new Vector3(x - 0.1f, 1.4f, 0.37f), new Vector3(0.12f, 0.12f, 0.04f), LockArt.FuseColors[i], active: false);
            bomb.fuseLightOff[i] = Part(t, "LampOff" + i, new Vector3(x - 0.1f, 1.4f, 0.37f), new Vector3(0.12f, 0.12f, 0.04f), SteelDark, solid: false);
        }

        var door = Thing("WarehouseDoor", doorPosition, doorHeading);
        Part(door.Transform, "Frame", new Vector3(0f, 3.2f, -0.3f), new Vector3(7f, 0.6f, 0.6f), Steel);
        var shutter = new SceneObject("Shutter", door.Transform);
        Part(shutter.Transform, "Slats", new Vector3(0f, 1.5f, 0f), new Vector3(6f, 3f, 0.2f), Color.Hex(0x7A6A4A));
        Clips(door, Slide("OpenTheDoor", "Shutter", Vector3.Zero, new Vector3(0f, 2.9f, 0f), DoorSeconds),
            Slide("Open", "Shutter", Vector3.Zero, new Vector3(0f, 2.9f, 0f), 0.1f));
        bomb.door = door;
        bomb.uiManager = rig.Hud;
        bomb.itemToolControl = rig.Controller.itemToolControl;
        var (spot, camera) = SpotFor(rig, device, "5_Bomb", "Lock.BombHint", Decrypt_Bomb.FuseNames, bomb, eyeHeight: 1.8f, eyeDistance: 3.5f,
            lookHeight: 1f);
        bomb.cameraTrs = camera;
        var dt = door.Transform;
        bomb.doorCameraTrs = Locks.CameraPoint(dt, "DoorCamera", dt.Position + dt.Forward * 12f + Vector3.UnitY * 4f, dt.Position + Vector3.UnitY * 1.5f);
        BombPanel.Build(LockScreens.Root(), bomb);
        return new PlacedLock<Decrypt_Bomb>(spot, bomb, device, camera);
    }

    /// <summary>
    /// Chapter 7's card reader and dial gate: the reader at <paramref name="readerPosition"/> takes the two
    /// passport cards (their halves "81" and "37" show on its screen), which arms the dial lock standing as its
    /// own spot in front of the gate at <paramref name="gatePosition"/>. The right code enables the gate's
    /// animation lock (<see cref="Decrypt_UnLockPassWord.behaviour"/>), which swings the gate open.
    /// </summary>
    public static DialGateParts DialGate(LevelRig rig, Vector3 readerPosition, float readerHeading, Vector3 gatePosition, float gateHeading)
    {
        var reader = Thing("CardReader", readerPosition, readerHeading);
        var r = reader.Transform;
        Part(r, "Post", new Vector3(0f, 0.6f, 0f), new Vector3(0.3f, 1.2f, 0.3f), Steel);
        Part(r, "Head", new Vector3(0f, 1.4f, 0f), new Vector3(1.2f, 0.6f, 0.25f), SteelDark);
        var halfA = Glow(r, "HalfA", new Vector3(-0.28f, 1.4f, 0.14f), new Vector3(0.5f, 0.4f, 0.02f), Color.Hex(0x7CFFA8), active: false);
        var halfB = Glow(r, "HalfB", new Vector3(0.28f, 1.4f, 0.14f), new Vector3(0.5f, 0.4f, 0.02f), Color.Hex(0x7CE8FF), active: false);
        var cards = reader.AddComponent<Decrypt_Password>();
        cards.password_A = halfA;
        cards.password_B = halfB;
        cards.uiManager = rig.Hud;
        cards.itemToolControl = rig.Controller.itemToolControl;
        var (spot, camera) = SpotFor(rig, reader, "7_CardReader", "Lock.CardHint", [Decrypt_Password.CardA, Decrypt_Password.CardB], cards,
            eyeHeight: 1.6f, eyeDistance: 3f, lookHeight: 1.4f);
        cards.cameraTrs = camera;

        var gate = Thing("DialGate", gatePosition, gateHeading);
        var g = gate.Transform;
        Part(g, "PostLeft", new Vector3(-4.2f, 2f, 0f), new Vector3(0.6f, 4f, 0.6f), Concrete);
        Part(g, "PostRight", new Vector3(4.2f, 2f, 0f), new Vector3(0.6f, 4f, 0.6f), Concrete);
        Hinged(g, "WingLeft", new Vector3(-3.9f, 0f, 0f), new Vector3(3.9f, 3f, 0.15f), Steel);
        Hinged(g, "WingRight", new Vector3(3.9f, 0f, 0f), new Vector3(3.9f, 3f, 0.15f), Steel, new Vector3(-1.95f, 1.5f, 0f));
        Part(g, "DialBox", new Vector3(5f, 1.2f, 0.4f), new Vector3(0.6f, 0.8f, 0.3f), SteelDark);
        Clips(gate, Swing("OpenTheDoor", DoorSeconds), Swing("Open", 0.1f));

        var dialsGo = new SceneObject("7_DialGate", rig.LockSpots);
        dialsGo.Transform.Position = g.Position + g.Forward * SpotDistance + Vector3.UnitY * (Locks.SpotHeight / 2f);
        var volume = dialsGo.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(SpotSize.X, Locks.SpotHeight, SpotSize.Y);
        var dials = dialsGo.AddComponent<Decrypt_UnLockPassWord>();
        dials.Enabled = false;
        dials.uiManager = rig.Hud;
        dials.gameControl = rig.Controller;
        dials.tipsLab = Locks.Caption(dialsGo.Transform, "Hint", "Lock.DialHint");
        dials.cameraTrs = LocalCamera(gate, "GateCamera", new Vector3(3f, 3f, 9f), new Vector3(0f, 1.5f, 0f));
        cards.unLockPassword = dials;

        // The right code hands over to the gate's own animation lock, which opens it and removes the dials.
        var open = gate.AddComponent<Decrypt_PlayAnimation>();
        open.Enabled = false;
        open.uiManager = rig.Hud;
        open.itemToolControl = rig.Controller.itemToolControl;
        open.cameraTrs = dials.cameraTrs;
        dials.behaviour = open;
        DialPanel.Build(LockScreens.Root(), dials);
        return new DialGateParts(new PlacedLock<Decrypt_Password>(spot, cards, reader, camera), dials, gate);
    }

    // Both wings of the gate swing outwards together.
    private static DeadlockDrive.Platform.Animation.AnimationClip Swing(string clip, float length) =>
        new(clip, length, (root, time) =>
        {
            float k = Math.Clamp(time / length, 0f, 1f);
            k = k * k * (3f - 2f * k);
            if (root.Find("WingLeft") is { } l) l.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -95f * k * EulerMath.Deg2Rad);
            if (root.Find("WingRight") is { } r) r.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 95f * k * EulerMath.Deg2Rad);
        }, loop: false);
}
