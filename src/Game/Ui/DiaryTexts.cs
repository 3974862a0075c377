/*
 * Holds the diary's pages in both languages and turns them into a text table. Pages is the source;
 * Build runs once, when the class is initialised, and adds a title, a text and a tip for each
 * page. The three key methods name those entries, and Build uses them too, so storing and looking
 * up share one spelling. A page's index is its place in the array, counted from 0.
 */
using System.Globalization;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// The ten diary pages: the notes Dr. Lin kept at the Northgate laboratory while the outbreak began. Every
/// level holds all ten; page 8 carries the code of the harbour charges. English above, Chinese under it.
/// </summary>
public static class DiaryTexts
{
    /// <summary>The code the harbour bomb's panel takes, as page 8 gives it.</summary>
    public const string BombCode = "389472613958";

    /// <summary>
    /// Gives Diary.Title0 for the first page and Diary.Title9 for the last. The index is not
    /// checked, so one outside the array still yields a key, but one that Build never added. The
    /// invariant culture keeps keys independent of the machine's settings.
    /// </summary>
    public static string TitleKey(int index) => "Diary.Title" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Same numbering as TitleKey, so one index fetches the matching title and text.
    /// </summary>
    public static string TextKey(int index) => "Diary.Text" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>The tip shown when page <paramref name="index"/> is found.</summary>
    public static string TipKey(int index) => "Diary.Tip" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Order matters: moving or inserting a page shifts the index, and so the keys, of those after
    /// it. The page dated 30 September has index 8 and repeats BombCode in both its texts; they are
    /// typed out, not built from the constant, so a new code must be changed in all three places.
    /// </summary>
    private static readonly (string TitleEn, string TitleZh, string TextEn, string TextZh)[] Pages =
    [
        ("3 September", "9月3日",
         "They moved the K-7 cultures from the river lab to Northgate today. Director Hale wants results before the funding review. I told him the strain is not stable. He smiled and said that is what I am paid to fix. I have started keeping these notes at home, on paper.",
         "今天他们把K-7培养物从河边的实验室搬到了北门。黑尔所长想在经费评审前看到结果。我告诉他这个毒株并不稳定。他笑着说，解决这个问题正是我拿薪水的原因。我开始在家里用纸笔记下这些。"),
        ("9 September", "9月9日",
         "One of the test mice bit through its cage in the night. By morning the others in the rack had stopped eating and would not sleep. They only circle and claw at the glass, and they go for anything warm. Hale had the room sealed and the log rewritten as an equipment fault.",
         "一只实验鼠夜里咬穿了笼子。到了早上，同一架上的其他老鼠都不吃不睡，只是绕圈、抓玻璃，见到温热的东西就扑上去。黑尔下令封了房间，把记录改成了设备故障。"),
        ("14 September", "9月14日",
         "I took my notes to city hall. The deputy mayor listened for ten minutes, then asked me whether a panic would be good for the elections. My file went into a drawer. I left a copy sealed in the council's box, under the eye of the city crest, in case somebody honest ever opens it.",
         "我把笔记带去了市政厅。副市长听了十分钟，然后问我，一场恐慌对选举有没有好处。我的文件被塞进了抽屉。我把一份副本封进了议会的盒子里，就在城徽之眼的下面，盼着哪天有个正直的人会打开它。"),
        ("17 September", "9月17日",
         "Ruiz, our night technician, cut his hand on a broken flask. He says he feels fine. His eyes are red and he is hungry all the time. I asked him to stay at home and call me. He laughed and went down to the night market instead.",
         "我们的夜班技术员鲁伊斯被碎烧瓶割伤了手。他说自己没事，可他的眼睛通红，总是饿。我让他待在家里，有事给我打电话。他笑了笑，转身去了夜市。"),
        ("21 September", "9月21日",
         "The wastewater from Northgate runs to the pump house by the farms. The cattle on the Orlov farm are attacking each other, and old Orlov calls it rabies. It is not rabies. It is K-7, and it is in the water now. I shut the pump house valves myself, too late.",
         "北门的废水流向农场边的泵房。奥尔洛夫农场的牛开始互相攻击，老奥尔洛夫说是狂犬病。不是狂犬病，是K-7，它已经进了水里。我亲手关上了泵房的阀门，可惜太晚了。"),
        ("24 September", "9月24日",
         "Ruiz is gone. Security found his badge in the east wing. The cameras show him walking the corridors at four in the morning with his face against the glass, never blinking. Hale has locked the campus gates and taken our phones. Only a card and a fingerprint open the inner doors.",
         "鲁伊斯不见了。保安在东翼找到了他的工牌。监控里，他凌晨四点在走廊里游荡，脸贴着玻璃，一眼都不眨。黑尔锁了园区大门，收走了我们的手机。内门只认门卡和指纹。"),
        ("26 September", "9月26日",
         "I got into Hale's office with my old card. There is no cure programme. Second Dawn was always meant to be sold abroad as a weapon. The antidote they promised the staff is water with dye in it. I copied everything I could carry.",
         "我用旧门卡进了黑尔的办公室。根本没有什么治疗计划。“第二黎明”从一开始就是要当作武器卖到国外去的。他们答应给员工的解药，不过是加了色素的水。我把能带走的资料都复制了下来。"),
        ("28 September", "9月28日",
         "Night shift. The east wing broke open. I heard the guards shooting, then only doors banging, over and over. I hid in the cold room with the last true culture and these pages. Hale's men loaded the rest into crates for the harbour. If anyone reads this, burn the culture.",
         "夜班。东翼失守了。我先是听见保安开枪，接着只剩下一扇又一扇门不停地撞响。我带着最后一份真正的培养物和这些日记躲进了冷藏室。黑尔的人把其余的装进箱子运往港口。如果有人读到这里，请烧掉培养物。"),
        ("30 September", "9月30日",
         "The army wired the harbour warehouse where Hale's crates wait for the ship, then pulled out. Nobody is left to set the charges. Fit the three fuses, then enter the panel code: 389472613958. Destroy the warehouse and the crates with it. They must not leave this city.",
         "军队在黑尔的货箱等船的港口仓库里布好了炸药，然后就撤走了。没有人留下来引爆。先装好三根保险丝，再输入面板密码：389472613958。把仓库连同那些箱子一起炸掉，绝不能让它们离开这座城市。"),
        ("2 October", "10月2日",
         "The city is theirs now. I am writing from the bandstand in the park. They say the bridge to the east is still open at dawn, behind a gate with a dial lock. I leave these pages for whoever comes after me. Drive fast, and do not stop for anyone who does not answer.",
         "城市已经是它们的了。我在公园的音乐台上写下这些。听说东边的大桥在黎明时还通着，就在一道密码锁大门后面。我把这些日记留给后来的人。开快点，别为任何不回应你的人停车。"),
    ];

    // After the lines it is built from: statics start in the order they are written.
    public static readonly TextTable Table = Build();

    /// <summary>
    /// Reads Pages, so it must not run before that field is set; called earlier, it would find null
    /// and fail while the class initialises.
    /// </summary>
    private static TextTable Build()
    {
        var table = new TextTable();
        for (int i = 0; i < Pages.Length; i++)
        {
            var (titleEn, titleZh, textEn, textZh) = Pages[i];
            // Pages stores only the date, and the writer's name is put in front here: index 0
            // becomes "Dr. Lin, 3 September". The tip below adds the name again itself, so a
            // change to it belongs in both calls.
            table.Add(TitleKey(i), "Dr. Lin, " + titleEn, "林博士，" + titleZh);
            table.Add(TextKey(i), textEn, textZh);
            table.Add(TipKey(i), "A diary page: Dr. Lin, " + titleEn + ". Read it on the Diaries page of the tool window.",
                "找到一页日记：林博士，" + titleZh + "。在工具窗口的日记页阅读。");
        }

        return table;
    }
}
