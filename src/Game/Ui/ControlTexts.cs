/*
 * Holds the wording of the key bindings window, from action names to the messages shown while
 * rebinding, as one static table with an English and a Chinese text for each key.
 */
namespace DeadlockDrive.Game.Ui;

/// <summary>The key bindings window and the prompts drawn from the binding table. English above, Chinese under it.</summary>
public static class ControlTexts
{
    /// <summary>
    /// Controls.Swapped carries two numbered slots, {0} for the action and {1} for its new key, and
    /// both languages must keep both. The cancel keys in Controls.PressKey and Controls.PressPad,
    /// Esc and B, are written out as plain words, so they do not follow a change of binding and
    /// have to be edited by hand in each language.
    /// </summary>
    public static readonly TextTable Table = new()
    {
        { "Controls.Title", "Controls",
                            "按键设置" },
        { "Controls.Keyboard", "Keyboard",
                               "键盘" },
        { "Controls.Pad", "Gamepad",
                          "手柄" },
        { "Controls.Accelerate", "Accelerate",
                                 "加速" },
        { "Controls.Reverse", "Brake / reverse",
                              "刹车 / 倒车" },
        { "Controls.SteerLeft", "Steer left",
                                "左转" },
        { "Controls.SteerRight", "Steer right",
                                 "右转" },
        { "Controls.Handbrake", "Handbrake",
                                "手刹" },
        { "Controls.ResetCar", "Reset the car",
                               "扶正车辆" },
        { "Controls.Pause", "Pause",
                            "暂停" },
        { "Controls.Map", "Map",
                          "地图" },
        { "Controls.Tools", "Tools",
                            "道具" },
        { "Controls.UseLife", "Use a life",
                              "使用生命" },
        { "Controls.PressKey", "Press the new key (Esc cancels).",
                               "请按下新按键（Esc 取消）。" },
        { "Controls.PressPad", "Press the new pad button (B cancels).",
                               "请按下新的手柄按键（B 取消）。" },
        { "Controls.Reserved", "That key belongs to the menus; choose another.",
                               "该按键用于菜单，请另选一个。" },
        { "Controls.Swapped", "{0} now uses {1}: the two were swapped.",
                              "{0} 已改用 {1}（两者互换）。" },
        { "Controls.WereReset", "Every key is back on its default.",
                                "所有按键已恢复默认。" },
        { "Controls.Reset", "Reset to Defaults",
                            "恢复默认" },
    };
}
