using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Flow;

/// <summary>Shows which chapters are open: finishing chapter N hides the lock marker of chapter N+1.</summary>
public sealed class SelectController : ScriptComponent
{
    /// <summary>Copy of the finished-chapter record; a missing record stores this array as it stands.</summary>
    public int[] levelOpen = new int[7];

    /// <summary>Entry i marks chapter i+1 as locked; entry 0 is never touched (chapter 1 is always open).</summary>
    public SceneObject?[] levelLock = new SceneObject?[7];

    protected override void Start() => ReadLevelData();

    public void ReadLevelData() => Records.LevelOpen.Read(levelOpen, OpenNextChapter);

    public void WriteLevelData() => Records.LevelOpen.Write(levelOpen);

    private void OpenNextChapter(int i)
    {
        if (i < levelLock.Length - 1 && levelOpen[i] != 0) levelLock[i + 1]?.SetActive(false);
    }
}
