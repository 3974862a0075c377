/*
 * Supplies the English and Chinese lines for the start menu, the quit question, the settings
 * window and the gallery. The table holds data alone: Texts lists it among its Areas, splits each
 * pair into one dictionary per language and hands both to Localization in Register. Screens look a
 * line up by its key, so renaming a key here means renaming it wherever a label or a
 * Localization.Get call uses it.
 */
namespace DeadlockDrive.Game.Ui;

/// <summary>The start menu and the windows behind it: the quit question, settings and the gallery. English above, Chinese under it.</summary>
public static class MenuTexts
{
    /// <summary>
    /// Each entry compiles to TextTable.Add(key, english, chinese), so a line missing one language
    /// does not compile. Keys are compared by exact case; a repeat inside this table throws while
    /// the class initialises, and a repeat of another area's key throws when Texts merges the
    /// areas. Equal wording under different keys is fine: Start.Quit and Quit.Yes both read "Quit".
    /// The keys named in Start.Hints and Settings.KeysHint are plain words, not "{Action}" marks,
    /// so Prompts.Fill would leave them unchanged.
    /// </summary>
    public static readonly TextTable Table = new()
    {
        // Start menu
        { "Start.Tagline", "The city fell in one night. Drive it out.",
                           "城市一夜沦陷。开车冲出去。" },
        { "Start.Play", "Start Game",
                        "开始游戏" },
        { "Start.Shop", "Garage",
                        "车库" },
        { "Start.Gallery", "Gallery",
                           "相册" },
        { "Start.Settings", "Settings",
                            "设置" },
        { "Start.Quit", "Quit",
                        "退出" },
        { "Start.Website", "Our Website",
                           "官方网站" },
        { "Start.Store", "Store Page",
                         "商店页面" },
        { "Start.Rate", "Rate the Game",
                        "为游戏评分" },
        { "Start.Hints", "Arrows / stick to move   Enter / A to choose   Esc / B to go back",
                         "方向键 / 摇杆移动   回车 / A 选择   Esc / B 返回" },

        // Quit confirmation
        { "Quit.Title", "Leave the City?",
                        "离开这座城市？" },
        { "Quit.Body", "Your progress is saved. Quit the game now?",
                       "进度已保存。现在退出游戏吗？" },
        { "Quit.Yes", "Quit",
                      "退出" },
        { "Quit.No", "Stay",
                     "留下" },

        // Settings
        { "Settings.Title", "Settings",
                            "设置" },
        { "Settings.Steering", "Steering (touch mode)",
                               "转向（触屏模式）" },
        { "Settings.Tilt", "Tilt",
                           "重力感应" },
        { "Settings.TouchBar", "Steering Bar",
                               "转向条" },
        { "Settings.Master", "Master Volume",
                             "总音量" },
        { "Settings.Effects", "Effects Volume",
                              "音效音量" },
        { "Settings.Fullscreen", "Fullscreen",
                                 "全屏" },
        { "Settings.RenderScale", "Render Scale",
                                  "渲染比例" },
        { "Settings.ScaleAuto", "Auto",
                                "自动" },
        { "Settings.KeysHint", "Keyboard: W/S drive, A/D steer, Space handbrake, R reset the car, P pause, M map, Tab tools, L use a life",
                               "键盘：W/S 行驶，A/D 转向，空格 手刹，R 扶正车辆，P 暂停，M 地图，Tab 道具，L 使用生命" },

        // Gallery
        { "Gallery.Title", "Gallery",
                           "相册" },
        { "Gallery.Body", "Snapshots of the city before the night it fell.",
                          "城市沦陷之前的照片。" },
        { "Gallery.SetA", "Downtown",
                          "市中心" },
        { "Gallery.SetB", "City Hall",
                          "市政厅" },
        { "Gallery.SetC", "The Farms",
                          "农场" },
        { "Gallery.SetD", "The Laboratory",
                          "实验室" },
        { "Gallery.SetE", "The Harbour",
                          "港口" },
        { "Gallery.SetF", "The Park",
                          "公园" },
        { "Gallery.NotFound", "Not found yet",
                              "尚未找到" },
    };
}
