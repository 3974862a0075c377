using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Explore;

/// <summary>
/// A lock spot: the trigger zone in front of a locked thing. It knows which items are still missing; when the
/// car arrives with nothing missing the lock starts at once, otherwise the hint shows the locked thing through
/// the animation camera.
/// </summary>
public sealed class UseKey : ScriptComponent, IFinishedChapterLock
{
    /// <summary>The spot whose lock waits for the eye step rather than an empty list.</summary>
    public const string CityGovSpotName = "2_CityGov";

    public UiLabel? tipsLab;
    public SceneObject? cameraTrs;

    /// <summary>The names of the items still missing; locks remove a name once its item is applied.</summary>
    public List<string> needKeyName = new();

    /// <summary>The spot's lock; enabling it starts the lock.</summary>
    public ScriptComponent? decryptBehaviour;

    public UIManager_Main? uiManager;
    public ItemToolController? itemToolControl;

    public bool IsDialLock => false;

    /// <summary>A chapter finished before: the lock shows itself opened.</summary>
    public void OpenForFinishedChapter()
    {
        if (decryptBehaviour is not null) decryptBehaviour.Enabled = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ZombieTags.IsPlayer(other) || GameController.instance is not { } controller) return;

        bool opensNow = SceneObject.Name == CityGovSpotName
            ? SceneObject.GetComponent<TriggerEyeBallSucess>() is { isEyeBallSuess: true }
            : needKeyName.Count == 0;

        controller.decryptGo = SceneObject;
        if (opensNow)
        {
            if (decryptBehaviour is not null) decryptBehaviour.Enabled = true;
        }
        else
        {
            uiManager?.ShowDecryptTips(cameraTrs, tipsLab);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!ZombieTags.IsPlayer(other) || GameController.instance is not { } controller) return;
        controller.decryptGo = null;
    }
}
