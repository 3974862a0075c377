namespace DeadlockDrive.Game.Ui;

/// <summary>Words every window uses. English above, Chinese under it.</summary>
public static class CommonTexts
{
    public static readonly TextTable Table = new()
    {
        { "Common.Back", "Back",
                         "返回" },
        { "Common.Close", "Close",
                          "关闭" },
        { "Common.Ok", "OK",
                       "确定" },
        { "Common.Owned", "Owned",
                          "已拥有" },
    };
}
