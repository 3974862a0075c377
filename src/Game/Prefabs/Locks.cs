using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// Placing a lock in a level: the spot in front of the locked thing, the camera point the hint and the lock
/// look through, and the lock component on the locked thing, wired to the level's HUD and tool bar.
/// </summary>
public static class Locks
{
    /// <summary>Height of a spot's volume: a car fits under it with room to spare.</summary>
    public const float SpotHeight = 4f;

    /// <summary>
    /// A lock spot named <paramref name="name"/> under <paramref name="parent"/> (the level's lock spots). The
    /// lock stays disabled until the spot or a tool-bar click enables it.
    /// </summary>
    public static UseKey Spot(Transform parent, GameController controller, string name, Vector3 position, Vector2 size, string hintKey,
        IEnumerable<string> needs, ScriptComponent lockComponent, SceneObject cameraPoint)
    {
        var go = new SceneObject(name, parent);
        go.Transform.Position = position + new Vector3(0f, SpotHeight / 2f, 0f);
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(size.X, SpotHeight, size.Y);

        var spot = go.AddComponent<UseKey>();
        spot.needKeyName.AddRange(needs);
        spot.decryptBehaviour = lockComponent;
        spot.cameraTrs = cameraPoint;
        spot.uiManager = controller.uiManager;
        spot.itemToolControl = controller.itemToolControl;
        spot.tipsLab = Caption(go.Transform, "Hint", hintKey);
        lockComponent.Enabled = false;

        // Every spot has its marker on the map, hidden until the chapter's hint.
        if (controller.miniMap is { } map)
        {
            var marker = go.AddComponent<MiniMapItem>();
            marker.mapItem = MapItem.Point;
            marker.miniMap = map;
        }

        return spot;
    }

    /// <summary>Where a camera stands to look at <paramref name="target"/> from <paramref name="eye"/>.</summary>
    public static SceneObject CameraPoint(Transform parent, string name, Vector3 eye, Vector3 target)
    {
        var go = new SceneObject(name, parent);
        go.Transform.Position = eye;
        var d = Vector3.Normalize(target - eye);
        float yaw = MathF.Atan2(d.X, d.Z) * EulerMath.Rad2Deg;
        float pitch = -MathF.Asin(Math.Clamp(d.Y, -1f, 1f)) * EulerMath.Rad2Deg;
        go.Transform.EulerAngles = new Vector3(pitch, yaw, 0f);
        return go;
    }

    /// <summary>
    /// A label that only carries a text (a hint, an item's caption) for the HUD to copy; it is never drawn
    /// where it stands.
    /// </summary>
    public static UiLabel Caption(Transform parent, string name, string key)
    {
        var go = new SceneObject(name, parent);
        var label = go.AddComponent<UiLabel>();
        label.text = Localization.Get(key);
        label.localizeKey = key;
        return label;
    }
}
