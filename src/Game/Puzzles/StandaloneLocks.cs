using DeadlockDrive.Game.Puzzles.Codes;
using DeadlockDrive.Game.Puzzles.Drag;
using DeadlockDrive.Game.Puzzles.Jigsaw;
using DeadlockDrive.Game.Puzzles.Panels;
using DeadlockDrive.Game.Puzzles.Placement;
using System.Numerics;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Animation;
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
        bomb.door = bomb.SceneObject;
        return Standalone(parts, bomb, t => bomb.unLockTweener = t);
    }

    private static UiTween Dials(Transform parent)
    {
        var dials = Bench<Decrypt_UnLockPassWord>("DialBench");
        dials.password = Decrypt_Password.Code;
        var parts = DialPanel.Build(parent, dials);
        return Standalone(parts, dials, t => dials.passportTweener = t);
    }

    private static UiTween Gems(Transform parent)
    {
        var box = Bench<Decrypt_CityGov>("GemBench");
        var parts = GemPanel.Build(parent, box);
        return Standalone(parts, box, t => box.unLockTweener = t);
    }

    private static UiTween Jigsaw(Transform parent)
    {
        var jigsaw = Bench<Decrypt_Puzzle>("JigsawBench");
        var parts = JigsawPanel.Build(parent, jigsaw);
        return Standalone(parts, jigsaw, t => jigsaw.unLockTweener = t);
    }

    private static UiTween Rings(Transform parent)
    {
        var park = Bench<Decrypt_Park>("RingBenchLock");
        var parts = RingPanel.Build(parent, park);
        park.ResetGame();
        return Standalone(parts, park, t => park.unLockTweener = t);
    }

    private static T Bench<T>(string name) where T : ScriptComponent, new()
    {
        var lockComponent = new SceneObject(name).AddComponent<T>();
        lockComponent.Enabled = false;
        return lockComponent;
    }

    // The lock closes a stand-in; the close button also takes the real panel away. The lock's object moves
    // onto the panel, where its opening clips bring up an "Open" stamp: the solved look outside a level.
    private static UiTween Standalone(LockPanelParts parts, ScriptComponent lockComponent, Action<UiTween> giveStandIn)
    {
        var standIn = new SceneObject(parts.Window.Root.Name + "StandIn").AddComponent<UiTween>();
        giveStandIn(standIn);
        parts.Close.onClick.Add(parts.Tween.PlayReverse);

        var bench = lockComponent.SceneObject;
        bench.Transform.SetParent(parts.Body, keepWorld: false);
        bench.Transform.LocalPosition = new Vector3(0f, 250f, 0f);
        var frame = bench.AddComponent<UiPanel>();
        frame.width = 400f;
        frame.height = 80f;
        var stamp = UiKit.Text(bench.Transform, "Stamp", "Lock.LightOpen", 44f, Theme.Good);
        stamp.outline = true;
        stamp.Transform.LocalScale = Vector3.Zero;
        var anim = bench.AddComponent<Animation>();
        anim.playAutomatically = false;
        foreach (var clip in new[] { "OpenTheDoor", "OpenTheBox" })
            anim.AddClip(new AnimationClip(clip, 0.4f, (root, t) =>
            {
                if (root.Find("Stamp") is { } s) s.LocalScale = Vector3.One * Math.Clamp(t / 0.4f, 0f, 1f);
            }, loop: false));
        return parts.Tween;
    }
}
