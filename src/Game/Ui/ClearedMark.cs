using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>The badge on a chapter-select card: shown when that chapter has been finished.</summary>
public sealed class ClearedMark : ScriptComponent
{
    public int chapter;
    public UiWidget? badge;

    protected override void Start()
    {
        var open = new int[7];
        Records.LevelOpen.Read(open);
        if (badge is not null) badge.SceneObject.SetActive((uint)chapter < (uint)open.Length && open[chapter] != 0);
    }
}
