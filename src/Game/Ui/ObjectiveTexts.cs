using System.Globalization;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// Each chapter's one-line objective, keyed by chapter index (0 for Level_1): shown on arrival and in the pause
/// window. A chapter needs no code of its own for it. English above, Chinese under it.
/// </summary>
public static class ObjectiveTexts
{
    public static string KeyFor(int chapterIndex) => "Objective." + chapterIndex.ToString(CultureInfo.InvariantCulture);

    public static readonly TextTable Table = new()
    {
        { "Objective.Title", "Objective",
                             "目标" },
        { "Objective.0", "Find the garage key, open the way and drive out of downtown.",
                         "找到车库钥匙，打开道路，驶出市中心。" },
        { "Objective.1", "Open the gem box at City Hall: the Eye Ball first, then the five gems.",
                         "打开市政厅的宝石箱：先放眼球，再放五颗宝石。" },
        { "Objective.2", "Find the short, long and curved pipes and get the pump house running.",
                         "找到短管、长管和弯管，让泵房运转起来。" },
        { "Objective.3", "Find the laboratory card and the finger, and get into the lab.",
                         "找到实验室门卡和手指，进入实验室。" },
        { "Objective.4", "Find the three fuses and the bomb's code, then piece the picture together.",
                         "找到三根保险丝和炸弹密码，然后拼好图片。" },
        { "Objective.5", "Fix the park's control box: the controller, two wires and the ring.",
                         "修好公园的控制箱：控制器、两根电线和圆环。" },
        { "Objective.6", "Join the two passport cards, dial the code and make it over the bridge in time.",
                         "合上两半通行卡，拨出密码，及时冲过大桥。" },
        { "Select.Cleared", "Cleared",
                            "已完成" },
    };
}
