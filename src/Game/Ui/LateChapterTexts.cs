namespace DeadlockDrive.Game.Ui;

/// <summary>The harbour, the park and the road out: their map names and what the cards say. English above, Chinese under it.</summary>
public static class LateChapterTexts
{
    public static readonly TextTable Table = new()
    {
        // The harbour on its map
        { "Map.L5Gate", "Gate",
                        "大门" },
        { "Map.L5Office", "Harbour office",
                          "港务办公室" },
        { "Map.L5Maze", "Container yard",
                        "集装箱堆场" },
        { "Map.L5Quay", "Quay and cranes",
                        "码头与吊车" },
        { "Map.L5Warehouse", "Warehouse 9",
                             "9 号仓库" },
        { "Map.L5Sheds", "Sheds",
                         "货棚" },
        { "Map.L5Lighthouse", "Lighthouse",
                              "灯塔" },

        // The park on its map
        { "Map.L6Gate", "Clock gate",
                        "钟楼大门" },
        { "Map.L6Fountain", "Fountain",
                            "喷泉" },
        { "Map.L6Wheel", "Ferris wheel",
                         "摩天轮" },
        { "Map.L6Pond", "Big pond",
                        "大池塘" },
        { "Map.L6Glasshouse", "Glasshouse",
                              "温室" },
        { "Map.L6Depot", "Depot",
                         "仓房" },
        { "Map.L6Stage", "Stage",
                         "舞台" },

        // The road out on its map
        { "Map.L7Start", "Route 9",
                         "9 号公路" },
        { "Map.L7Gas", "Gas station",
                       "加油站" },
        { "Map.L7Motel", "Motel",
                         "汽车旅馆" },
        { "Map.L7Tower", "Water tower",
                         "水塔" },
        { "Map.L7Checkpoint", "Checkpoint",
                              "检查站" },
        { "Map.L7Bridge", "Bridge out",
                          "出城大桥" },

        // Each card half carries its half of the gate's code, in the bar too.
        { "Late.CardATip", "Passport card A: 81 _ _",
                           "通行卡 A：81 _ _" },
        { "Late.CardBTip", "Passport card B: _ _ 37",
                           "通行卡 B：_ _ 37" },
    };
}
