using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// Every text the player reads, by key, in both languages. Labels carry the key; the toolkit's localisation
/// picks the line for the current language. A content test checks both tables hold the same keys.
/// </summary>
public static class Texts
{
    public const string English = "English";
    public const string Chinese = "Chinese";

    /// <summary>Hands both tables to the toolkit's localisation (again is harmless).</summary>
    public static void Register()
    {
        Localization.AddTable(English, EnglishTable);
        Localization.AddTable(Chinese, ChineseTable);
    }

    public static readonly IReadOnlyDictionary<string, string> EnglishTable = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        // Start menu
        ["Start.Tagline"] = "The city fell in one night. Drive it out.",
        ["Start.Play"] = "Start Game",
        ["Start.Shop"] = "Garage",
        ["Start.Gallery"] = "Gallery",
        ["Start.Settings"] = "Settings",
        ["Start.Quit"] = "Quit",
        ["Start.Website"] = "Our Website",
        ["Start.Store"] = "Store Page",
        ["Start.Rate"] = "Rate the Game",
        ["Start.Hints"] = "Arrows / stick to move   Enter / A to choose   Esc / B to go back",

        // Common
        ["Common.Back"] = "Back",
        ["Common.Close"] = "Close",
        ["Common.Ok"] = "OK",
        ["Common.Owned"] = "Owned",

        // Quit confirmation
        ["Quit.Title"] = "Leave the City?",
        ["Quit.Body"] = "Your progress is saved. Quit the game now?",
        ["Quit.Yes"] = "Quit",
        ["Quit.No"] = "Stay",

        // Settings
        ["Settings.Title"] = "Settings",
        ["Settings.Steering"] = "Steering (touch mode)",
        ["Settings.Tilt"] = "Tilt",
        ["Settings.TouchBar"] = "Steering Bar",
        ["Settings.Master"] = "Master Volume",
        ["Settings.Effects"] = "Effects Volume",
        ["Settings.Fullscreen"] = "Fullscreen",
        ["Settings.KeysHint"] = "Keyboard: W/S drive, A/D steer, Space handbrake, P pause, M map, Tab tools, L use a life",

        // Shop
        ["Shop.Title"] = "Garage",
        ["Shop.Cars"] = "Cars",
        ["Shop.LifePacks"] = "Lives",
        ["Shop.Taxi"] = "Taxi",
        ["Shop.Police"] = "Police Car",
        ["Shop.Sport"] = "Sports Car",
        ["Shop.Truck"] = "Truck",
        ["Shop.Life2"] = "2 Lives",
        ["Shop.Life5"] = "5 Lives",
        ["Shop.Life10"] = "10 Lives",
        ["Shop.Hint"] = "Chapter Hint",
        ["Shop.HintNote"] = "The hint marks every pick-up, diary, picture and lock still left in this chapter on the map. Bought once, it stays.",

        // Gallery
        ["Gallery.Title"] = "Gallery",
        ["Gallery.Body"] = "Snapshots of the city before the night it fell.",
        ["Gallery.SetA"] = "Downtown",
        ["Gallery.SetB"] = "City Hall",
        ["Gallery.SetC"] = "The Farms",
        ["Gallery.SetD"] = "The Laboratory",
        ["Gallery.SetE"] = "The Harbour",
        ["Gallery.SetF"] = "The Park",
        ["Gallery.NotFound"] = "Not found yet",

        // Chapter select
        ["Select.Title"] = "Choose a Chapter",
        ["Select.Locked"] = "Locked",
        ["Select.LockedHint"] = "Finish the chapter before it",

        // Chapters
        ["Chapter.1"] = "Chapter 1",
        ["Chapter.2"] = "Chapter 2",
        ["Chapter.3"] = "Chapter 3",
        ["Chapter.4"] = "Chapter 4",
        ["Chapter.5"] = "Chapter 5",
        ["Chapter.6"] = "Chapter 6",
        ["Chapter.7"] = "Chapter 7",
        ["Chapter.Name1"] = "Neon Night",
        ["Chapter.Name2"] = "Dusk at City Hall",
        ["Chapter.Name3"] = "Fields of Fog",
        ["Chapter.Name4"] = "The Cold Lab",
        ["Chapter.Name5"] = "Rust Harbour",
        ["Chapter.Name6"] = "The Silent Park",
        ["Chapter.Name7"] = "Bridge at Dawn",
        ["Chapter.Title1"] = "Chapter 1 · Neon Night",
        ["Chapter.Title2"] = "Chapter 2 · Dusk at City Hall",
        ["Chapter.Title3"] = "Chapter 3 · Fields of Fog",
        ["Chapter.Title4"] = "Chapter 4 · The Cold Lab",
        ["Chapter.Title5"] = "Chapter 5 · Rust Harbour",
        ["Chapter.Title6"] = "Chapter 6 · The Silent Park",
        ["Chapter.Title7"] = "Chapter 7 · Bridge at Dawn",

        // Loading
        ["Loading.Text"] = "Loading",
        ["Loading.Tip"] = "Tip: ram zombies at speed. A slow nudge only pushes them away.",

        // Chapter not built yet
        ["Coming.Title"] = "This road is still blocked",
        ["Coming.Body"] = "This chapter is on its way. Your progress is kept until then.",

        // Level HUD
        ["Hud.Health"] = "Health",
        ["Hud.UseLife"] = "Use Life",
        ["Hud.Accel"] = "GO",
        ["Hud.Reverse"] = "BRAKE",
        ["Hud.Steer"] = "Steer",
        ["Hud.SelectCar"] = "Choose Your Car",
        ["Hud.SelectCarHint"] = "Buy more cars in the garage",
        ["Hud.Paused"] = "Paused",
        ["Hud.Resume"] = "Resume",
        ["Hud.Shop"] = "Shop",
        ["Hud.ToSelect"] = "Chapter Select",
        ["Hud.MapTitle"] = "Map",
        ["Hud.ToolTitle"] = "Tools & Diaries",
        ["Hud.ToolItems"] = "Items",
        ["Hud.ToolDiaries"] = "Diaries",
        ["Hud.TipTitle"] = "Found",
        ["Hud.LockTitle"] = "Locked",
        ["Hud.Unlocking"] = "Unlocking",
        ["Hud.DeadTitle"] = "Wrecked",
        ["Hud.DeadBody"] = "Your car is gone. Back to chapter select...",
        ["Hud.LifeOfferTitle"] = "Out of Lives",
        ["Hud.LifeOfferBody"] = "A life refills your car's health. Buy a pack:",
        ["Hud.Cleared"] = "Chapter Cleared",
        ["Hud.ClearedBody"] = "The road ahead is open.",
    };

    public static readonly IReadOnlyDictionary<string, string> ChineseTable = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Start.Tagline"] = "城市一夜沦陷。开车冲出去。",
        ["Start.Play"] = "开始游戏",
        ["Start.Shop"] = "车库",
        ["Start.Gallery"] = "相册",
        ["Start.Settings"] = "设置",
        ["Start.Quit"] = "退出",
        ["Start.Website"] = "官方网站",
        ["Start.Store"] = "商店页面",
        ["Start.Rate"] = "为游戏评分",
        ["Start.Hints"] = "方向键 / 摇杆移动   回车 / A 选择   Esc / B 返回",

        ["Common.Back"] = "返回",
        ["Common.Close"] = "关闭",
        ["Common.Ok"] = "确定",
        ["Common.Owned"] = "已拥有",

        ["Quit.Title"] = "离开这座城市？",
        ["Quit.Body"] = "进度已保存。现在退出游戏吗？",
        ["Quit.Yes"] = "退出",
        ["Quit.No"] = "留下",

        ["Settings.Title"] = "设置",
        ["Settings.Steering"] = "转向（触屏模式）",
        ["Settings.Tilt"] = "重力感应",
        ["Settings.TouchBar"] = "转向条",
        ["Settings.Master"] = "总音量",
        ["Settings.Effects"] = "音效音量",
        ["Settings.Fullscreen"] = "全屏",
        ["Settings.KeysHint"] = "键盘：W/S 行驶，A/D 转向，空格 手刹，P 暂停，M 地图，Tab 道具，L 使用生命",

        ["Shop.Title"] = "车库",
        ["Shop.Cars"] = "车辆",
        ["Shop.LifePacks"] = "生命",
        ["Shop.Taxi"] = "出租车",
        ["Shop.Police"] = "警车",
        ["Shop.Sport"] = "跑车",
        ["Shop.Truck"] = "卡车",
        ["Shop.Life2"] = "2 条生命",
        ["Shop.Life5"] = "5 条生命",
        ["Shop.Life10"] = "10 条生命",
        ["Shop.Hint"] = "章节提示",
        ["Shop.HintNote"] = "提示会在地图上标出本章剩余的道具、日记、照片和锁。买一次，永久有效。",

        ["Gallery.Title"] = "相册",
        ["Gallery.Body"] = "城市沦陷之前的照片。",
        ["Gallery.SetA"] = "市中心",
        ["Gallery.SetB"] = "市政厅",
        ["Gallery.SetC"] = "农场",
        ["Gallery.SetD"] = "实验室",
        ["Gallery.SetE"] = "港口",
        ["Gallery.SetF"] = "公园",
        ["Gallery.NotFound"] = "尚未找到",

        ["Select.Title"] = "选择章节",
        ["Select.Locked"] = "未解锁",
        ["Select.LockedHint"] = "先完成前一章",

        ["Chapter.1"] = "第一章",
        ["Chapter.2"] = "第二章",
        ["Chapter.3"] = "第三章",
        ["Chapter.4"] = "第四章",
        ["Chapter.5"] = "第五章",
        ["Chapter.6"] = "第六章",
        ["Chapter.7"] = "第七章",
        ["Chapter.Name1"] = "霓虹之夜",
        ["Chapter.Name2"] = "黄昏市政厅",
        ["Chapter.Name3"] = "雾中田野",
        ["Chapter.Name4"] = "冰冷实验室",
        ["Chapter.Name5"] = "锈色港口",
        ["Chapter.Name6"] = "寂静公园",
        ["Chapter.Name7"] = "黎明之桥",
        ["Chapter.Title1"] = "第一章 · 霓虹之夜",
        ["Chapter.Title2"] = "第二章 · 黄昏市政厅",
        ["Chapter.Title3"] = "第三章 · 雾中田野",
        ["Chapter.Title4"] = "第四章 · 冰冷实验室",
        ["Chapter.Title5"] = "第五章 · 锈色港口",
        ["Chapter.Title6"] = "第六章 · 寂静公园",
        ["Chapter.Title7"] = "第七章 · 黎明之桥",

        ["Loading.Text"] = "加载中",
        ["Loading.Tip"] = "提示：高速撞击僵尸。慢速只会把它们推开。",

        ["Coming.Title"] = "这条路还被封锁着",
        ["Coming.Body"] = "本章即将到来。你的进度会一直保留。",

        ["Hud.Health"] = "耐久",
        ["Hud.UseLife"] = "使用生命",
        ["Hud.Accel"] = "加速",
        ["Hud.Reverse"] = "刹车",
        ["Hud.Steer"] = "转向",
        ["Hud.SelectCar"] = "选择你的车",
        ["Hud.SelectCarHint"] = "在车库购买更多车辆",
        ["Hud.Paused"] = "已暂停",
        ["Hud.Resume"] = "继续",
        ["Hud.Shop"] = "商店",
        ["Hud.ToSelect"] = "选择章节",
        ["Hud.MapTitle"] = "地图",
        ["Hud.ToolTitle"] = "道具与日记",
        ["Hud.ToolItems"] = "道具",
        ["Hud.ToolDiaries"] = "日记",
        ["Hud.TipTitle"] = "发现",
        ["Hud.LockTitle"] = "上锁了",
        ["Hud.Unlocking"] = "正在解锁",
        ["Hud.DeadTitle"] = "车毁了",
        ["Hud.DeadBody"] = "你的车报废了。返回章节选择……",
        ["Hud.LifeOfferTitle"] = "没有生命了",
        ["Hud.LifeOfferBody"] = "一条生命可以修满车辆耐久。购买一个礼包：",
        ["Hud.Cleared"] = "章节完成",
        ["Hud.ClearedBody"] = "前方的路已经打开。",
    };
}
