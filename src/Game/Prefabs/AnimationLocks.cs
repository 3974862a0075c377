using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Puzzles;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// The simplest locks in one call each: a locked thing (a door or gate of <see cref="LockedThings"/>, or any
/// object with the clips), the spot in front of it listing what it needs, the camera point the hint and the
/// opening look through, and the lock component on the thing, all wired to the level's HUD and tool bar.
/// </summary>
public static class AnimationLocks
{
    /// <summary>Where a lock's spot stands and what it shows: its name, the middle of its floor, its size, its hint and what it needs.</summary>
    public sealed record SpotPlan(string Name, Vector3 Position, Vector2 Size, string HintKey, IReadOnlyList<string> Needs)
    {
        /// <summary>The animation camera's eye and the point it looks at while the hint or the opening is shown.</summary>
        public Vector3 CameraEye { get; init; }

        public Vector3 CameraTarget { get; init; }
    }

    /// <summary>A door opened by the first item applied (or at once, with nothing listed); it stands open when the chapter is entered again.</summary>
    public static Decrypt_PlayAnimation Door(LevelRig rig, SceneObject thing, SpotPlan spot)
    {
        var lockComponent = thing.AddComponent<Decrypt_PlayAnimation>();
        lockComponent.uiManager = rig.Hud;
        lockComponent.itemToolControl = rig.Tool;
        lockComponent.cameraTrs = Spot(rig, spot, lockComponent).cameraTrs;
        return lockComponent;
    }

    /// <summary>A door opened by an item, with no finished look: a chapter entered again shows it as built.</summary>
    public static Decrypt_PlayAnimationKey KeyDoor(LevelRig rig, SceneObject thing, SpotPlan spot)
    {
        var lockComponent = thing.AddComponent<Decrypt_PlayAnimationKey>();
        lockComponent.uiManager = rig.Hud;
        lockComponent.itemToolControl = rig.Tool;
        lockComponent.cameraTrs = Spot(rig, spot, lockComponent).cameraTrs;
        return lockComponent;
    }

    /// <summary>A door that hands back <paramref name="giveName"/> (usually the item it takes) once it has opened.</summary>
    public static Decrypt_PlayAnimationDontDiscard ReturningDoor(LevelRig rig, SceneObject thing, SpotPlan spot, string giveName)
    {
        var info = ItemCatalogue.Get(giveName);
        var lockComponent = thing.AddComponent<Decrypt_PlayAnimationDontDiscard>();
        lockComponent.keySpr = Pickups.Icon(thing.Transform, info.Icon);
        lockComponent.keyLab = Locks.Caption(thing.Transform, "Caption", info.CaptionKey);
        lockComponent.keyName = giveName;
        lockComponent.gameControl = rig.Controller;
        lockComponent.uiManager = rig.Hud;
        lockComponent.itemToolControl = rig.Tool;
        lockComponent.cameraTrs = Spot(rig, spot, lockComponent).cameraTrs;
        return lockComponent;
    }

    /// <summary>A reward locker: applying what its spot lists (or arriving, with nothing listed) gives <paramref name="rewardName"/>.</summary>
    public static Decrypt_PickKey RewardLocker(LevelRig rig, SceneObject thing, SpotPlan spot, string rewardName)
    {
        var info = ItemCatalogue.Get(rewardName);
        var lockComponent = thing.AddComponent<Decrypt_PickKey>();
        lockComponent.keySpr = Pickups.Icon(thing.Transform, info.Icon);
        lockComponent.keyLab = Locks.Caption(thing.Transform, "Caption", info.CaptionKey);
        lockComponent.keyName = rewardName;
        lockComponent.uiManager = rig.Hud;
        lockComponent.itemToolControl = rig.Tool;
        lockComponent.fullTipsLab = Locks.Caption(thing.Transform, "FullTip", Pickups.BarFullKey);
        Spot(rig, spot, lockComponent);
        return lockComponent;
    }

    private static UseKey Spot(LevelRig rig, SpotPlan spot, ScriptComponent lockComponent)
    {
        var eye = spot.CameraEye == default ? spot.Position + new Vector3(0f, 6f, -8f) : spot.CameraEye;
        var target = spot.CameraTarget == default ? lockComponent.Transform.Position + new Vector3(0f, 1.5f, 0f) : spot.CameraTarget;
        var camera = Locks.CameraPoint(rig.LockCameras, "Camera_" + spot.Name, eye, target);
        return Locks.Spot(rig.LockSpots, rig.Controller, spot.Name, spot.Position, spot.Size, spot.HintKey, spot.Needs, lockComponent, camera);
    }
}
