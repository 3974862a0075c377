/*
 * Holds the bilingual lock hints and map names for the city hall, farm and laboratory chapters.
 * Texts merges the table with the other areas into one dictionary per language, so these keys
 * share a single namespace with the menu, shop and objective keys. The Lock and Map prefixes, with
 * the chapter number after Map, keep them apart.
 */
namespace DeadlockDrive.Game.Ui;

/// <summary>
/// The places of chapters 2 to 4: the hints of their doors and gates and the names on their maps. English above,
/// Chinese under it.
/// </summary>
public static class PlacesTexts
{
    /// <summary>
    /// The number in a Map key counts chapters from one, while ObjectiveTexts counts from zero:
    /// Map.L2CityHall belongs to the chapter whose objective is Objective.1. Map.L2Start,
    /// Map.L3Start and Map.L4Start carry the same words under separate keys, which is allowed
    /// because TextTable.Add rejects repeated keys, not repeated text. A hint names what opens its
    /// lock, so it has to change together with that lock's requirement.
    /// </summary>
    public static readonly TextTable Table = new()
    {
        // City hall.
        { "Lock.HydrantGardenHint", "The garden gate is worked from the red hydrant cabinet beside it. Its valve wants a wrench.",
            "花园大门由旁边的红色消防栓箱控制。阀门需要一把扳手。" },
        { "Lock.HydrantLaneHint", "The fire lane's gate answers to the hydrant cabinet by it. A wrench would turn the valve.",
            "消防通道的大门由旁边的消防栓箱控制。用扳手可以拧开阀门。" },
        { "Map.L2CityHall", "City Hall", "市政厅" },
        { "Map.L2Square", "Civic Square", "市民广场" },
        { "Map.L2Museum", "Museum", "博物馆" },
        { "Map.L2Courthouse", "Courthouse", "法院" },
        { "Map.L2Library", "Library", "图书馆" },
        { "Map.L2Garden", "Memorial Garden", "纪念花园" },
        { "Map.L2FireLane", "Fire lane", "消防通道" },
        { "Map.L2Start", "Start", "起点" },

        // The farms.
        { "Lock.BarnyardHint", "The barnyard gate is padlocked. The farmer kept his keys at the house.",
            "谷仓院子的大门挂着锁。农场主把钥匙放在屋里。" },
        { "Lock.MillYardHint", "Miller's Yard gate is chained and rusted shut. Something to prise it open would do.",
            "磨坊院子的大门被生锈的铁链锁死了。找样东西把它撬开就行。" },
        { "Map.L3HollowFarm", "Hollow Farm", "空谷农场" },
        { "Map.L3MillersYard", "Miller's Yard", "磨坊院子" },
        { "Map.L3Pens", "Cattle pens", "牛栏" },
        { "Map.L3FeedStore", "Feed store", "饲料店" },
        { "Map.L3WaterTower", "Water tower", "水塔" },
        { "Map.L3PumpHouse", "Pump house", "泵房" },
        { "Map.L3Start", "Start", "起点" },

        // The laboratory.
        { "Lock.AdminBayHint", "The administration's loading bay. Its roller door takes a service key.",
            "行政楼的装卸区。卷帘门需要一把维修钥匙。" },
        { "Lock.TowerBayHint", "The research tower's loading bay is shut. Its door opens from a gate remote.",
            "研究塔的装卸区关着。门要用大门遥控器打开。" },
        { "Map.L4Gate", "Gate", "大门" },
        { "Map.L4Admin", "Administration", "行政楼" },
        { "Map.L4Tower", "Research tower", "研究塔" },
        { "Map.L4Cafeteria", "Cafeteria", "餐厅" },
        { "Map.L4Power", "Power plant", "发电站" },
        { "Map.L4Lab", "Main laboratory", "主实验室" },
        { "Map.L4Tents", "Quarantine tents", "隔离帐篷" },
        { "Map.L4Mast", "Radio mast", "无线电塔" },
        { "Map.L4Dome", "Containment dome", "隔离穹顶" },
        { "Map.L4Start", "Start", "起点" },
    };
}
