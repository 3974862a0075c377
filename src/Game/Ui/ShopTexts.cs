/*
 * Provides the garage's bilingual wording, which Texts merges with the other areas' tables and
 * registers with Localization for lookup by key.
 */
namespace DeadlockDrive.Game.Ui;

/// <summary>The garage: its cars and life packs, and the chapter hint. English above, Chinese under it.</summary>
public static class ShopTexts
{
    /// <summary>
    /// Shop.Missing must keep its {0} in both languages, because PriceTag.MissingText replaces that
    /// mark with the shortfall: a price of 500 against 320 gold reads "You need 180 more gold." The
    /// digits in the life pack names are fixed text.
    /// </summary>
    public static readonly TextTable Table = new()
    {
        { "Shop.Title", "Garage",
                        "车库" },
        { "Shop.Cars", "Cars",
                       "车辆" },
        { "Shop.LifePacks", "Lives",
                            "生命" },
        { "Shop.Missing", "You need {0} more gold.",
                          "还差 {0} 金币。" },
        { "Shop.Taxi", "Taxi",
                       "出租车" },
        { "Shop.Police", "Police Car",
                         "警车" },
        { "Shop.Sport", "Sports Car",
                        "跑车" },
        { "Shop.Truck", "Truck",
                        "卡车" },
        { "Shop.Life2", "2 Lives",
                        "2 条生命" },
        { "Shop.Life5", "5 Lives",
                        "5 条生命" },
        { "Shop.Life10", "10 Lives",
                         "10 条生命" },
        { "Shop.Hint", "Chapter Hint",
                       "章节提示" },
        { "Shop.HintNote", "The hint marks every pick-up, diary, picture and lock still left in this chapter on the map. Bought once, it stays.",
                           "提示会在地图上标出本章剩余的道具、日记、照片和锁。买一次，永久有效。" },
    };
}
