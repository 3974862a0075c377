using DeadlockDrive.Game.Puzzles.Codes;
using DeadlockDrive.Game.Puzzles.Drag;
using DeadlockDrive.Game.Puzzles.Jigsaw;
using DeadlockDrive.Game.Puzzles.Panels;
using DeadlockDrive.Game.Puzzles.Placement;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles;

/// <summary>
/// The lock screens as the developer scene opens them: each lock on a bench object with its items already
/// given (fuses in, cards laid, eye fitted, pieces and parts applied), outside any level. A solved panel
/// stays up showing its solved look (the lock's own "panel closes" goes to a stand-in) until its close button.
/// </summary>
public static class StandaloneLocks
{
    public static readonly LockScreenEntry[] Entries =
    [
        new("Bomb", "Lock.BombTitle", Bomb),
        new("Dials", "Lock.DialTitle", Dials),
        new("Gems", "Lock.GemTitle", Gems),
        new("Jigsaw", "Lock.JigsawTitle", Jigsaw),
        new("Rings", "Lock.RingTitle", Rings),
    ];

    private static UiTween Bomb(Transform parent)
    {
        var bomb = Bench<Decrypt_Bomb>("BombBench");
        var parts = BombPanel.Build(parent, bomb);
        return Standalone(parts, t => bomb.unLockTweener = t);
    }

    private static UiTween Dials(Transform parent)
    {
        var dials = Bench<Decrypt_UnLockPassWord>("DialBench");
        dials.password = Decrypt_Password.Code;
        var parts = DialPanel.Build(parent, dials);
        return Standalone(parts, t => dials.passportTweener = t);
    }

    private static UiTween Gems(Transform parent)
    {
        var box = Bench<Decrypt_CityGov>("GemBench");
        var parts = GemPanel.Build(parent, box);
        return Standalone(parts, t => box.unLockTweener = t);
    }

    private static UiTween Jigsaw(Transform parent)
    {
        var jigsaw = Bench<Decrypt_Puzzle>("JigsawBench");
        var parts = JigsawPanel.Build(parent, jigsaw);
        return Standalone(parts, t => jigsaw.unLockTweener = t);
    }

    private static UiTween Rings(Transform parent)
    {
        var park = Bench<Decrypt_Park>("RingBenchLock");
        var parts = RingPanel.Build(parent, park);
        park.ResetGame();
        return Standalone(parts, t => park.unLockTweener = t);
    }

    private static T Bench<T>(string name) where T : ScriptComponent, new()
    {
        var lockComponent = new SceneObject(name).AddComponent<T>();
        lockComponent.Enabled = false;
        return lockComponent;
    }

    // The lock closes a stand-in; the close button also takes the real panel away.
    private static UiTween Standalone(LockPanelParts parts, Action<UiTween> giveStandIn)
    {
        var standIn = new SceneObject(parts.Window.Root.Name + "StandIn").AddComponent<UiTween>();
        giveStandIn(standIn);
        parts.Close.onClick.Add(parts.Tween.PlayReverse);
        return parts.Tween;
    }
}
