/*
 * Holds the wording of the chapter screens as one static table of keys, each with an English and a
 * Chinese text. Labels reach a line by its key, so a renamed key has to be renamed wherever it is
 * asked for. Chapter keys count from 1 to 7, while the pictures and accent colours in ChapterArt
 * count from 0, so picture 0 belongs with Chapter.1, Chapter.Name1 and Chapter.Title1.
 */
namespace DeadlockDrive.Game.Ui;

/// <summary>The chapters: chapter select, their numbers, names and titles, the loading screen, the coming-soon card. English above, Chinese under it.</summary>
public static class ChapterTexts
{
    /// <summary>
    /// Each entry passes key, English, Chinese in that order; swapping the two texts would still
    /// compile, as all three are strings. A chapter's number and name are stored alone and again
    /// joined in its Title line, so renaming chapter 3 means editing both Chapter.Name3 and
    /// Chapter.Title3, in both languages.
    /// </summary>
    public static readonly TextTable Table = new()
    {
        // Chapter select
        { "Select.Title", "Choose a Chapter",
                          "选择章节" },
        { "Select.Locked", "Locked",
                           "未解锁" },
        { "Select.LockedHint", "Finish the chapter before it",
                               "先完成前一章" },

        // Chapters
        { "Chapter.1", "Chapter 1",
                       "第一章" },
        { "Chapter.2", "Chapter 2",
                       "第二章" },
        { "Chapter.3", "Chapter 3",
                       "第三章" },
        { "Chapter.4", "Chapter 4",
                       "第四章" },
        { "Chapter.5", "Chapter 5",
                       "第五章" },
        { "Chapter.6", "Chapter 6",
                       "第六章" },
        { "Chapter.7", "Chapter 7",
                       "第七章" },
        { "Chapter.Name1", "Neon Night",
                           "霓虹之夜" },
        { "Chapter.Name2", "Dusk at City Hall",
                           "黄昏市政厅" },
        { "Chapter.Name3", "Fields of Fog",
                           "雾中田野" },
        { "Chapter.Name4", "The Cold Lab",
                           "冰冷实验室" },
        { "Chapter.Name5", "Rust Harbour",
                           "锈色港口" },
        { "Chapter.Name6", "The Silent Park",
                           "寂静公园" },
        { "Chapter.Name7", "Bridge at Dawn",
                           "黎明之桥" },
        { "Chapter.Title1", "Chapter 1 · Neon Night",
                            "第一章 · 霓虹之夜" },
        { "Chapter.Title2", "Chapter 2 · Dusk at City Hall",
                            "第二章 · 黄昏市政厅" },
        { "Chapter.Title3", "Chapter 3 · Fields of Fog",
                            "第三章 · 雾中田野" },
        { "Chapter.Title4", "Chapter 4 · The Cold Lab",
                            "第四章 · 冰冷实验室" },
        { "Chapter.Title5", "Chapter 5 · Rust Harbour",
                            "第五章 · 锈色港口" },
        { "Chapter.Title6", "Chapter 6 · The Silent Park",
                            "第六章 · 寂静公园" },
        { "Chapter.Title7", "Chapter 7 · Bridge at Dawn",
                            "第七章 · 黎明之桥" },

        // Loading
        { "Loading.Text", "Loading",
                          "加载中" },
        { "Loading.Tip", "Tip: ram zombies at speed. A slow nudge only pushes them away.",
                         "提示：高速撞击僵尸。慢速只会把它们推开。" },

        // Chapter not built yet
        { "Coming.Title", "This road is still blocked",
                          "这条路还被封锁着" },
        { "Coming.Body", "This chapter is on its way. Your progress is kept until then.",
                         "本章即将到来。你的进度会一直保留。" },
    };
}
