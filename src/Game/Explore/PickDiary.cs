using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Explore;

/// <summary>A diary's pick-up zone: its index is the number its object's name starts with ("3_Diary" is diary 3).</summary>
public sealed class PickDiary : ScriptComponent
{
    public UiLabel? diaryTips;
    public AudioClip? pickClip;

    /// <summary>Taken from the object's name before the first frame.</summary>
    public int index;

    public DiaryManager? diaryManager;
    public UIManager_Main? uiManager;

    protected override void Start() => index = GameTool.GetIndex(SceneObject.Name);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ZombieTags.IsPlayer(other) || !SceneObject.ActiveSelf) return;
        if (pickClip is not null) AudioSystem.PlayClipAtPoint(pickClip, Transform.Position);
        GameController.instance?.GamePause();
        uiManager?.ShowTips(diaryTips);
        diaryManager?.Found(index);
        SceneObject.SetActive(false);
        GetComponent<MiniMapItem>()?.SetMap();
    }
}
