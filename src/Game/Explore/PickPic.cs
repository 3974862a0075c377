using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Explore;

/// <summary>A picture's pick-up zone: its index is the number its object's name starts with.</summary>
public sealed class PickPic : ScriptComponent
{
    public UiLabel? picLabTips;
    public PicturePickManager? picturesManager;
    public AudioClip? pickClip;

    /// <summary>100 until the first frame, then the index from the name.</summary>
    public int thisIndex = Records.NotFound;

    public UIManager_Main? uiManager;

    protected override void Start() => thisIndex = GameTool.GetIndex(SceneObject.Name);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ZombieTags.IsPlayer(other) || !SceneObject.ActiveSelf) return;
        if (pickClip is not null) AudioSystem.PlayClipAtPoint(pickClip, Transform.Position);
        uiManager?.ShowTips(picLabTips);
        if (picturesManager is { } m && (uint)thisIndex < (uint)m.picturesSaveArray.Count) m.picturesSaveArray[thisIndex] = Records.Found;
        SceneObject.SetActive(false);
        GetComponent<MiniMapItem>()?.SetMap();
        picturesManager?.WritePicturesData();
    }
}
