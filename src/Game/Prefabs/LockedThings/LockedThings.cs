using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Puzzles.Panels;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Animation;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>A locked thing placed in a level: its spot, its lock, the thing itself and where its hint looks from.</summary>
public sealed record PlacedLock<T>(UseKey Spot, T Lock, SceneObject Thing, SceneObject CameraPoint) where T : ScriptComponent;

/// <summary>
/// The locked things of the chapters, each placed by one call: the thing with its parts and clips, its
/// spot in front of it (<paramref name="heading"/> is the way its front faces, degrees about up, 0 = +z),
/// its camera point, its lock wired to the level's HUD and tool bar, its panel on the lock-screen layer and,
/// for a lock that ends the chapter, the exit to the chapter's next scene.
/// </summary>
public static partial class LockedThings
{
    /// <summary>How far in front of a thing its spot's centre lies, and the spot's size.</summary>
    public const float SpotDistance = 6f;
    public static readonly Vector2 SpotSize = new(7f, 7f);

    private static readonly Color Steel = Color.Hex(0x5A6270), SteelDark = Color.Hex(0x30353E), Brick = Color.Hex(0x6B3A2E),
        Wood = Color.Hex(0x5C4330), Concrete = Color.Hex(0x8A8D93), Lamp = Color.Hex(0xFFD080);

    private static SceneObject Thing(string name, Vector3 position, float heading) =>
        Pieces.Place(new SceneObject(name), position, heading);

    /// <summary>A solid box part of a thing, in the thing's own frame.</summary>
    private static SceneObject Part(Transform parent, string name, Vector3 at, Vector3 size, Color color, bool solid = true)
    {
        var b = new MeshBuilder();
        b.Box(Vector3.Zero, size, color);
        var o = Pieces.Visual(name, parent, b.Build(name), Materials.Painted);
        o.Transform.LocalPosition = at;
        if (solid) Pieces.Box(o, Vector3.Zero, size);
        return o;
    }

    /// <summary>A glowing part (lamps, lenses, the star).</summary>
    private static SceneObject Glow(Transform parent, string name, Vector3 at, Vector3 size, Color color, bool active = true)
    {
        var b = new MeshBuilder();
        b.Box(Vector3.Zero, size, color);
        var o = Pieces.Visual(name, parent, b.Build(name), Materials.Glow(color), castShadows: false);
        o.Transform.LocalPosition = at;
        o.SetActive(active);
        return o;
    }

    /// <summary>A door leaf hung on a hinge child, so a clip swings it by turning the hinge.</summary>
    private static Transform Hinged(Transform parent, string hingeName, Vector3 hingeAt, Vector3 leafSize, Color color, Vector3? leafAt = null)
    {
        var hinge = new SceneObject(hingeName, parent).Transform;
        hinge.LocalPosition = hingeAt;
        Part(hinge, "Leaf", leafAt ?? new Vector3(leafSize.X / 2f, leafSize.Y / 2f, 0f), leafSize, color);
        return hinge;
    }

    /// <summary>A one-shot clip that turns a child about an axis from 0 to <paramref name="degrees"/> and stays.</summary>
    private static AnimationClip Turn(string clip, string child, Vector3 axis, float degrees, float length) =>
        new(clip, length, (root, t) =>
        {
            if (root.Find(child) is not { } c) return;
            float k = Math.Clamp(t / length, 0f, 1f);
            k = k * k * (3f - 2f * k);
            c.LocalRotation = Quaternion.CreateFromAxisAngle(axis, degrees * k * EulerMath.Deg2Rad);
        }, loop: false);

    /// <summary>A one-shot clip that slides a child by <paramref name="by"/> from where it was built.</summary>
    private static AnimationClip Slide(string clip, string child, Vector3 from, Vector3 by, float length) =>
        new(clip, length, (root, t) =>
        {
            if (root.Find(child) is not { } c) return;
            float k = Math.Clamp(t / length, 0f, 1f);
            c.LocalPosition = from + by * (k * k * (3f - 2f * k));
        }, loop: false);

    private static Animation Clips(SceneObject thing, params AnimationClip[] clips)
    {
        var anim = thing.AddComponent<Animation>();
        anim.playAutomatically = false;
        foreach (var c in clips) anim.AddClip(c);
        return anim;
    }

    /// <summary>The spot in front of the thing and the camera point that shows it.</summary>
    private static (UseKey Spot, SceneObject Camera) SpotFor(LevelRig rig, SceneObject thing, string spotName, string hintKey,
        IEnumerable<string> needs, ScriptComponent lockComponent, float eyeHeight = 3f, float eyeDistance = 7f, float lookHeight = 1.5f)
    {
        var t = thing.Transform;
        var front = t.Forward;
        var eye = t.Position + front * eyeDistance + Vector3.UnitY * eyeHeight + t.Right * 1.5f;
        var camera = Locks.CameraPoint(t, spotName + "Camera", eye, t.Position + Vector3.UnitY * lookHeight);
        var spot = Locks.Spot(rig.LockSpots, rig.Controller, spotName, t.Position + front * SpotDistance, SpotSize, hintKey, needs,
            lockComponent, camera);
        return (spot, camera);
    }

    /// <summary>A camera point in the thing's frame, looking at a point in the thing's frame.</summary>
    private static SceneObject LocalCamera(SceneObject thing, string name, Vector3 eye, Vector3 target)
    {
        var t = thing.Transform;
        return Locks.CameraPoint(t, name, t.TransformPoint(eye), t.TransformPoint(target));
    }

    /// <summary>The way out that a lock opens: no volume, only the exit sequence the lock starts.</summary>
    private static TriggerNextLevel ExitFor(LevelRig rig, SceneObject thing)
    {
        var go = new SceneObject("LockExit", thing.Transform);
        var exit = go.AddComponent<TriggerNextLevel>();
        exit.nextLevelName = rig.Chapter.NextScene;
        return exit;
    }

    /// <summary>An item a lock hands over: its icon (never drawn where it stands) and its caption.</summary>
    private static (UiSprite Icon, UiLabel Caption) Reward(SceneObject thing, string itemName, string captionKey)
    {
        var go = new SceneObject("Reward_" + itemName, thing.Transform);
        var icon = go.AddComponent<UiSprite>();
        icon.atlas = ItemIcons.Atlas;
        icon.spriteName = ItemIcons.Of(itemName);
        icon.Enabled = false;
        return (icon, Locks.Caption(go.Transform, "Caption", captionKey));
    }
}
