using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles;

/// <summary>The lock screens' texts, by key, each English line beside its Chinese one.</summary>
public static class PuzzleTexts
{
    public static readonly (string Key, string English, string Chinese)[] Lines =
    [
        ("Lock.SceneTitle", "Lock screens", "锁屏一览"),
        ("Lock.ResetTitle", "Not quite", "不太对"),
        ("Lock.Reset", "Start over", "重新开始"),
        ("Lock.KitTitle", "Panel kit", "面板组件"),
        ("Lock.KitControls", "Mouse: click  ·  Keys: arrows, Enter  ·  Pad: d-pad, A", "鼠标：点击 · 键盘：方向键、回车 · 手柄：方向键、A"),
        ("Lock.KitWrong", "The mechanism slips back to where it started.", "机关滑回了原位。"),
    ];

    public static void Register(string english, string chinese)
    {
        var en = new Dictionary<string, string>(StringComparer.Ordinal);
        var zh = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, e, z) in Lines)
        {
            en[key] = e;
            zh[key] = z;
        }

        Localization.AddTable(english, en);
        Localization.AddTable(chinese, zh);
    }
}
