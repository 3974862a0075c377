using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Animation;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Puzzles;

/// <summary>
/// The steps every lock is made of. Locks share no base type: each is its own component and composes these
/// in the order its rules give (show the locked thing, wait, hide, consume the item, finish).
/// </summary>
public static class LockSteps
{
    /// <summary>The current chapter was finished before: locks show their finished look and do nothing else.</summary>
    public static bool LevelCompleted(GameController? controller) =>
        controller is not null && (uint)controller.levelIndex < (uint)controller.levelOpen.Length
        && controller.levelOpen[controller.levelIndex] != 0;

    /// <summary>Pauses, looks at the locked thing through the animation camera and puts up the unlock overlay.</summary>
    public static void Show(GameController? controller, UIManager_Main? hud, SceneObject? cameraTrs)
    {
        controller?.GamePause();
        if (cameraTrs is not null) GameTool.AnimationCameraView(cameraTrs);
        hud?.ShowUnLockAnimation();
    }

    /// <summary>Takes the overlay down and gives the view back to the driving camera.</summary>
    public static void Hide(UIManager_Main? hud)
    {
        hud?.HideUnLockAnimation();
        GameTool.MainCameraView();
    }

    /// <summary>Plays <paramref name="clip"/> on <paramref name="target"/>'s animation and waits its length plus <paramref name="margin"/>.</summary>
    public static Wait PlayAndWait(SceneObject target, string clip, float margin = 0f)
    {
        var anim = target.GetComponent<Animation>();
        anim?.Play(clip);
        return Wait.Seconds((anim?.GetClipLength(clip) ?? 0f) + margin);
    }

    /// <summary>The wait tied to a clip: its length read now, plus <paramref name="margin"/>.</summary>
    public static Wait ClipWait(SceneObject target, string clip, float margin = 0f) =>
        Wait.Seconds((target.GetComponent<Animation>()?.GetClipLength(clip) ?? 0f) + margin);

    /// <summary>Plays the finished look at once.</summary>
    public static void PlayOpen(SceneObject target, string clip = "Open") => target.GetComponent<Animation>()?.Play(clip);

    /// <summary>
    /// Consumes the applied item: removes the first entry equal to it from the spot's list (when the spot has
    /// one) and clears the applied name.
    /// </summary>
    public static void Consume(ItemToolController? tool, SceneObject? spot)
    {
        if (tool is null) return;
        if (SceneObject.Exists(spot) && spot!.GetComponent<UseKey>() is { } useKey) useKey.needKeyName.Remove(tool.itemUseKeyName);
        tool.itemUseKeyName = "";
    }

    /// <summary>Nothing more is missing at the spot the car stands in.</summary>
    public static bool NothingMissing(SceneObject? spot) =>
        !SceneObject.Exists(spot) || spot!.GetComponent<UseKey>() is not { } useKey || useKey.needKeyName.Count == 0;

    /// <summary>The lock is open for good: its spot is gone for the rest of the visit.</summary>
    public static void RemoveSpot(GameController? controller)
    {
        if (controller is null) return;
        if (SceneObject.Exists(controller.decryptGo)) controller.decryptGo!.SetActive(false);
        controller.decryptGo = null;
    }
}
