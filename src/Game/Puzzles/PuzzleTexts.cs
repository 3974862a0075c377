/*
 * Holds the lock screens' wording in one static table, filled once by its initializer and looked
 * up by text key.
 */
using DeadlockDrive.Game.Ui;

namespace DeadlockDrive.Game.Puzzles;

/// <summary>The lock screens' texts. English above, Chinese under it.</summary>
public static class PuzzleTexts
{
    /// <summary>
    /// Each entry is a key, then English, then Chinese; the order decides which language a text
    /// belongs to, so keep it when adding one.
    /// </summary>
    public static readonly TextTable Table = new()
    {
        { "Lock.SceneTitle", "Lock screens",
                             "锁屏一览" },
        { "Lock.ResetTitle", "Not quite",
                             "不太对" },
        { "Lock.Reset", "Start over",
                        "重新开始" },
        { "Lock.KitTitle", "Panel kit",
                           "面板组件" },
        { "Lock.KitControls", "Mouse: click  ·  Keys: arrows, Enter  ·  Pad: d-pad, A",
                              "鼠标：点击 · 键盘：方向键、回车 · 手柄：方向键、A" },
        { "Lock.KitWrong", "The mechanism slips back to where it started.",
                           "机关滑回了原位。" },
    };
}
