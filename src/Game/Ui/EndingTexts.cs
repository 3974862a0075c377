/*
 * Holds the on-screen words of the timed run, its win and fail outcomes, and the credits as key,
 * English and Chinese triples in one static table. There is no logic here: the table is filled
 * entry by entry when the class is first initialised, and the field cannot be pointed at another
 * table afterwards. The prefix of a key tells the two groups apart, "Run." for the run and
 * "Credits." for the roll.
 */
namespace DeadlockDrive.Game.Ui;

/// <summary>The closing run, the last lines of the story and the credits. English above, Chinese under it.</summary>
public static class EndingTexts
{
    /// <summary>
    /// Each braced entry compiles to one Add call with key, English and Chinese in that order, so
    /// swapping the last two strings still compiles and shows the wrong language. The texts are
    /// plain literals with no placeholders: "Ninety seconds" in Run.TipBody is spelled out in both
    /// languages and follows no timer value, so a different time limit means editing both strings.
    /// Keys are plain strings too, so the compiler does not catch a renamed one.
    /// </summary>
    public static readonly TextTable Table = new()
    {
        // The closing run
        { "Run.Clock", "TIME LEFT",
                       "剩余时间" },
        { "Run.TipTitle", "The bridge is open!",
                          "大桥打开了！" },
        { "Run.TipBody", "Get across before the dead close the road. Ninety seconds, and do not stop.",
                         "在尸群封死道路之前冲过大桥。只有九十秒，千万别停。" },
        { "Run.FailTitle", "TIME'S UP",
                           "时间到" },
        { "Run.FailBody", "The dead closed the road. Next time you start again at the gate.",
                          "尸群封死了道路。下次你将从大门处重新出发。" },
        { "Run.WinTitle", "YOU MADE IT OUT",
                          "你逃出来了" },
        { "Run.WinStory", "The bridge falls behind you and the city burns small in the mirror. On the seat beside you lie the researcher's pages: how it began, and who let it happen. Out there, someone will read them.",
                          "大桥被甩在身后，后视镜里的城市在燃烧中越来越小。副驾驶座上放着研究员的日记：它是怎样开始的，又是谁任由它发生。在外面的世界，总会有人读到它们。" },

        // The credits the start menu rolls after the ending
        { "Credits.Title", "Thank you for playing",
                           "感谢游玩" },
        { "Credits.MadeWith", "Made with",
                              "制作所用" },
        { "Credits.DotNet", ".NET 10 and C#  ·  MIT licence",
                            ".NET 10 与 C#  ·  MIT 许可证" },
        { "Credits.Raylib", "raylib 5.5 by Ramon Santamaria and contributors  ·  zlib licence",
                            "raylib 5.5，作者 Ramon Santamaria 及贡献者  ·  zlib 许可证" },
        { "Credits.RaylibCs", "Raylib-cs 7.0.2, the C# bindings of raylib  ·  zlib licence",
                              "Raylib-cs 7.0.2，raylib 的 C# 绑定  ·  zlib 许可证" },
        { "Credits.Jitter", "Jitter2 2.13.0 physics by Thorben Linneweber  ·  MIT licence",
                            "Jitter2 2.13.0 物理引擎，作者 Thorben Linneweber  ·  MIT 许可证" },
        { "Credits.Fonts", "Fonts",
                           "字体" },
        { "Credits.DejaVu", "DejaVu Sans  ·  Bitstream Vera licence, the DejaVu changes in the public domain",
                            "DejaVu Sans  ·  Bitstream Vera 许可证，DejaVu 的修改属于公有领域" },
        { "Credits.Noto", "Noto Sans CJK SC by Google and Adobe  ·  SIL Open Font License 1.1",
                          "思源黑体 Noto Sans CJK SC，Google 与 Adobe 出品  ·  SIL 开放字体许可证 1.1" },
        { "Credits.Licences", "The licence texts ship beside the fonts in assets/fonts.",
                              "许可证全文与字体一同放在 assets/fonts 中。" },
        { "Credits.InCode", "The streets, the cars, the dead, the pictures and the sounds are all made in code.",
                            "街道、汽车、丧尸、图片和声音，全部由代码生成。" },
        { "Credits.Skip", "Continue",
                          "继续" },
    };
}
