/*
 * Builds the bilingual table for items, tool bar, diary, map, locks and gallery pictures out of
 * two private arrays. Lines carries its keys written out, while Pictures has none: Build makes a
 * name key and a tip key from each picture's position. PictureKey and PictureTipKey compute the
 * same position from a chapter and an index, so callers get the matching key without knowing the
 * layout. The arrays, the key methods and Build therefore have to change together.
 */
using System.Globalization;

namespace DeadlockDrive.Game.Ui;

/// <summary>Items, the tool bar, the map, chapter 1's locks and the pictures of the city. English above, Chinese under it.</summary>
public static class ExploreTexts
{
    /// <summary>Picture <paramref name="index"/> (0..2) of chapter <paramref name="chapter"/> (0..5): its name.</summary>
    public static string PictureKey(int chapter, int index) => "Picture.Name" + Number(chapter * 3 + index);

    /// <summary>The tip shown when that picture is found.</summary>
    public static string PictureTipKey(int chapter, int index) => "Picture.Tip" + Number(chapter * 3 + index);

    /// <summary>
    /// Copied into the table as they stand, key first, then English, then Chinese. "Map.Picture" is
    /// only the map's label for a picture; the names and tips of the pictures themselves use the
    /// "Picture." prefix and are made in Build, so they have no rows here.
    /// </summary>
    private static readonly (string Key, string English, string Chinese)[] Lines =
    [
        ("Item.RedFuse", "Red Fuse", "红色保险丝"),
        ("Item.YellowFuse", "Yellow Fuse", "黄色保险丝"),
        ("Item.BlueFuse", "Blue Fuse", "蓝色保险丝"),
        ("Item.PassportCardA", "Passport Card A", "通行卡 A"),
        ("Item.PassportCardB", "Passport Card B", "通行卡 B"),
        ("Item.EyeBall", "Eye Ball", "眼球"),
        ("Item.ShortPipe", "Short Pipe", "短管"),
        ("Item.LongPipe", "Long Pipe", "长管"),
        ("Item.CurvePipe", "Curve Pipe", "弯管"),
        ("Item.LaboratoryCard", "Laboratory Card", "实验室门卡"),
        ("Item.Finger", "Finger", "手指"),
        ("Item.Controller", "Controller", "控制器"),
        ("Item.RedWire", "Red Wire", "红色电线"),
        ("Item.GreenWire", "Green Wire", "绿色电线"),
        ("Item.Ring", "Ring", "圆环"),
        ("Item.PuzzleA", "Puzzle Piece A", "拼图碎片 A"),
        ("Item.PuzzleB", "Puzzle Piece B", "拼图碎片 B"),
        ("Item.PuzzleC", "Puzzle Piece C", "拼图碎片 C"),
        ("Item.PuzzleD", "Puzzle Piece D", "拼图碎片 D"),
        ("Item.PuzzleE", "Puzzle Piece E", "拼图碎片 E"),
        ("Item.PuzzleF", "Puzzle Piece F", "拼图碎片 F"),
        ("Item.GarageKey", "Garage Key", "车库钥匙"),
        ("Item.GateRemote", "Gate Remote", "大门遥控器"),
        ("Item.BoltCutter", "Bolt Cutter", "断线钳"),
        ("Item.Wrench", "Wrench", "扳手"),
        ("Item.BarnKey", "Barn Key", "谷仓钥匙"),
        ("Item.ServiceKey", "Service Key", "检修钥匙"),
        ("Item.Crowbar", "Crowbar", "撬棍"),
        ("Tool.ScaleHint", "Click an item to look at it. Standing at a lock, click the item it needs to use it.", "点击物品可以查看。站在锁前时，点击它需要的物品即可使用。"),
        ("Tool.Keys", "Mouse: click a slot  ·  Keys: 1-8  ·  Pad: d-pad, A", "鼠标：点击格子 · 键盘：1-8 · 手柄：方向键、A"),
        ("Tool.BarFull", "Your tool bar is full: this stays where it lies until a slot is free.", "工具栏已满：空出一格之前，它会留在原地。"),
        ("Diary.None", "No diary pages yet. They lie hidden around the city.", "还没有找到日记。它们藏在城市各处。"),
        ("Diary.Keys", "Leaf: arrow buttons  ·  Keys: Left / Right  ·  Pad: d-pad, A", "翻页：箭头按钮 · 键盘：左 / 右 · 手柄：方向键、A"),
        ("Map.Hint", "Buy this chapter's hint in the shop to mark what is still out there.", "在商店购买本章提示，即可标出尚未找到的东西。"),
        ("Map.Keys", "Zoom: + and - buttons, mouse wheel, P / O", "缩放：+ 和 - 按钮、鼠标滚轮、P / O"),
        ("Map.ZoomIn", "+", "+"),
        ("Map.ZoomOut", "-", "-"),
        ("Map.You", "You", "你"),
        ("Map.Point", "Key or lock", "钥匙或锁"),
        ("Map.Diary", "Diary", "日记"),
        ("Map.Picture", "Picture", "照片"),
        ("Gallery.Locked", "Find these pictures in their chapter: drive over them to bring them home.", "到对应的章节里寻找这些照片：开车经过就能带回来。"),
        ("Map.L1Garage", "Garage", "车库"),
        ("Map.L1Plaza", "Plaza", "广场"),
        ("Map.L1Tunnel", "Tunnel out", "出城隧道"),
        ("Map.L1Barricade", "Barricade", "路障"),
        ("Map.L1Start", "Start", "起点"),
        ("Lock.GarageHint", "A rolling garage door, locked. Its key must be somewhere on these streets.", "一扇锁着的卷帘车库门。钥匙应该就在这几条街上。"),
        ("Lock.GateHint", "The tunnel gate is chained shut. A gate remote would open it, or something to cut the chain.", "隧道大门被铁链锁住了。用大门遥控器可以打开，或者找样东西剪断铁链。"),
        ("Lock.LockerHint", "A mechanic's locker.", "一个修理工的储物柜。"),
        ("Lock.LockerEmpty", "The locker hangs open and empty.", "储物柜敞着，里面空空的。"),
    ];

    /// <summary>
    /// Position is the only identity a picture has: three in a row per chapter, chapters from 0.
    /// "The Orlov farm" stands at 6, which is chapter 2, index 0 (2 * 3 + 0), and the last one, at
    /// 17, is chapter 5, index 2. Inserting or removing a row shifts every later picture to another
    /// key and perhaps another chapter, so replace rows in place.
    /// </summary>
    private static readonly (string English, string Chinese)[] Pictures =
    [
        ("Grand Avenue at dusk", "黄昏时的大道"),
        ("The neon motel", "霓虹汽车旅馆"),
        ("Night market", "夜市"),
        ("City hall square", "市政厅广场"),
        ("The old fountain", "老喷泉"),
        ("Council steps", "议会台阶"),
        ("The Orlov farm", "奥尔洛夫农场"),
        ("Wheat fields", "麦田"),
        ("The pump house", "泵房"),
        ("Northgate campus", "北门园区"),
        ("The greenhouse", "温室"),
        ("Open day", "开放日"),
        ("Harbour cranes", "港口吊车"),
        ("Fish market", "鱼市"),
        ("The lighthouse", "灯塔"),
        ("The bandstand", "音乐台"),
        ("Boating pond", "划船池"),
        ("Autumn trees", "秋天的树"),
    ];

    // After the lines it is built from: statics start in the order they are written.
    public static readonly TextTable Table = Build();

    /// <summary>
    /// Runs once, from the initialiser of Table, and reads both arrays, so an exception in here
    /// would surface as a failed type initialisation at the first use of the class.
    /// </summary>
    private static TextTable Build()
    {
        var table = new TextTable();
        foreach (var (key, english, chinese) in Lines) table.Add(key, english, chinese);
        // Each picture adds two entries, so the 18 rows give 36 keys, numbered 0 to 17.
        for (int i = 0; i < Pictures.Length; i++)
        {
            var (english, chinese) = Pictures[i];
            // The prefix must stay the same as in PictureKey, and the next one the same as in
            // PictureTipKey. For i = 7 this adds "Picture.Name7" as "Wheat fields", the key
            // PictureKey(2, 1) returns.
            table.Add("Picture.Name" + Number(i), english, chinese);
            // The tip wraps the name in a fixed sentence, so a renamed picture changes both texts:
            // 7 reads "A picture: Wheat fields. It hangs in the gallery now." The full stop is
            // added here, so names go without one.
            table.Add("Picture.Tip" + Number(i), "A picture: " + english + ". It hangs in the gallery now.", "找到一张照片：" + chinese + "。它已挂进画廊。");
        }

        return table;
    }

    /// <summary>
    /// Shared by Build and the key methods so that both spell a position alike under any device
    /// culture. There is no zero padding: 3 gives "3".
    /// </summary>
    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
