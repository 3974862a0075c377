using System.Numerics;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Prefabs.ZombieAreas;
using static DeadlockDrive.Game.Scenes.Level3.Level3Layout;

namespace DeadlockDrive.Game.Scenes.Level3;

// The zombies' places: eaters hunched over carcasses in the pens, the barnyards and by the pond; runners in the fog.
public static partial class Level3Scene
{
    private static void EnemyAreas(Transform parent)
    {
        // Halfway up the County Road: shamblers walking the lanes out of the fog.
        var road = new Vector3(CountyRoad, 0, -56);
        Place(parent, "Area_CountyRoad", road, new Vector2(16, 44), 6,
            [(N, road + new Vector3(-2, 0, -14)), (N, road + new Vector3(3, 0, 4)), (N, road + new Vector3(2, 0, 11)), (F, road + new Vector3(-1, 0, -6)),
             (N, road + new Vector3(-3, 0, -20))],
            [road + new Vector3(-2.5f, 0, -20), road + new Vector3(2.5f, 0, 20)], pingPong: true);

        // The feed store's lot.
        var store = new Vector3(-86, 0, -20);
        Place(parent, "Area_FeedStore", store, new Vector2(24, 44), 6,
            [(N, store + new Vector3(-2, 0, -14)), (N, store + new Vector3(4, 0, 6)), (N, store + new Vector3(-4, 0, 14)), (F, store + new Vector3(6, 0, -4)),
             (F, store + new Vector3(0, 0, 18)), (X, store + new Vector3(-5, 0, 0))],
            [store + new Vector3(0, 0, -16), store + new Vector3(0, 0, 16)], pingPong: true);

        // The cattle pens: eaters at the carcass, cattlemen turned round the troughs.
        var pens = new Vector3((PensMin.X + PensMax.X) / 2, 0, (PensMin.Y + PensMax.Y) / 2);
        Place(parent, "Area_Pens", pens, PensMax - PensMin, 8,
            [(E, PensCarcass + new Vector3(-1.6f, 0, 0.5f)), (E, PensCarcass + new Vector3(1.4f, 0, -0.8f)), (E, PensCarcass + new Vector3(0, 0, 2)),
             (N, pens + new Vector3(-12, 0, -10)), (N, pens + new Vector3(10, 0, 10)), (N, pens + new Vector3(-6, 0, 12)), (F, pens + new Vector3(14, 0, -12))],
            [pens + new Vector3(-14, 0, 0), pens + new Vector3(0, 0, 12), pens + new Vector3(14, 0, 0)], pingPong: true, eatAt: PensCarcass);

        // Hollow Farm's yard between the farmhouse and the barnyard.
        var yard = new Vector3(64, 0, -44);
        Place(parent, "Area_Farmyard", yard, new Vector2(40, 56), 6,
            [(N, yard + new Vector3(-8, 0, -14)), (N, yard + new Vector3(8, 0, 6)), (N, yard + new Vector3(-4, 0, 18)), (N, yard + new Vector3(12, 0, -20)),
             (X, yard + new Vector3(2, 0, -2)), (F, yard + new Vector3(-12, 0, 4))],
            [yard + new Vector3(-10, 0, -20), yard + new Vector3(10, 0, -20), yard + new Vector3(10, 0, 20), yard + new Vector3(-10, 0, 20)], pingPong: false);

        // Inside the barnyard, behind its gate: eaters at a dead calf by the barn doors.
        var barnyard = new Vector3((BarnyardMin.X + BarnyardMax.X) / 2, 0, (BarnyardMin.Y + BarnyardMax.Y) / 2);
        var calf = new Vector3(98, 0, -40);
        Place(parent, "Area_Barnyard", barnyard, BarnyardMax - BarnyardMin, 2,
            [(E, calf + new Vector3(-1.5f, 0, 0)), (E, calf + new Vector3(1.5f, 0, 0.5f)), (N, barnyard + new Vector3(-14, 0, -16)), (N, barnyard + new Vector3(-10, 0, 14)),
             (N, barnyard + new Vector3(-16, 0, 0)), (X, barnyard + new Vector3(-12, 0, -8))],
            [barnyard + new Vector3(-16, 0, -18), barnyard + new Vector3(-16, 0, 18)], pingPong: true, eatAt: calf);

        // Mill Lane between the junctions.
        var lane = new Vector3(14, 0, MillLane);
        Place(parent, "Area_MillLane", lane, new Vector2(60, 14), 6,
            [(N, lane + new Vector3(-20, 0, 2)), (N, lane + new Vector3(6, 0, -2)), (N, lane + new Vector3(22, 0, 2)), (F, lane + new Vector3(-8, 0, -2)), (F, lane + new Vector3(14, 0, 2))],
            [lane + new Vector3(-26, 0, 0), lane + new Vector3(26, 0, 0)], pingPong: true);

        // Miller's Yard: behind its gate, eaters at a carcass by the grain barn.
        var mill = new Vector3((MillYardMin.X + MillYardMax.X) / 2, 0, (MillYardMin.Y + MillYardMax.Y) / 2);
        var dead = new Vector3(132, 0, 64);
        Place(parent, "Area_MillYard", mill, MillYardMax - MillYardMin, 2,
            [(N, mill + new Vector3(-14, 0, -10)), (N, mill + new Vector3(-16, 0, 10)), (N, mill + new Vector3(8, 0, -12)), (X, mill + new Vector3(-6, 0, -14)),
             (X, mill + new Vector3(16, 0, 4)), (E, dead + new Vector3(-1.5f, 0, 0))],
            [mill + new Vector3(-18, 0, -14), mill + new Vector3(18, 0, -14)], pingPong: true, eatAt: dead);

        // The pond and the pump house: the densest crowd of the chapter, where it ends.
        var pond = new Vector3(92, 0, 128);
        var carcass = new Vector3(100, 0, 138);
        Place(parent, "Area_Pond", pond, new Vector2(44, 28), 8,
            [(N, pond + new Vector3(-16, 0, -8)), (N, pond + new Vector3(-8, 0, 4)), (N, pond + new Vector3(6, 0, -6)), (N, pond + new Vector3(-18, 0, 8)),
             (F, pond + new Vector3(12, 0, -10)), (F, pond + new Vector3(-12, 0, -11)), (X, pond + new Vector3(0, 0, -3)), (X, pond + new Vector3(-4, 0, 10)),
             (E, carcass + new Vector3(-1.5f, 0, -0.5f)), (E, carcass + new Vector3(1.5f, 0, 0.6f))],
            [pond + new Vector3(-16, 0, -10), pond + new Vector3(8, 0, -10), pond + new Vector3(8, 0, 2), pond + new Vector3(-16, 0, 2)], pingPong: false, eatAt: carcass);

        // Runners on the north track, coming out of the corn.
        var north = new Vector3(-10, 0, NorthTrack);
        Place(parent, "Area_NorthTrack", north, new Vector2(60, 14), 6,
            [(F, north + new Vector3(-20, 0, 4)), (F, north + new Vector3(4, 0, -4)), (F, north + new Vector3(22, 0, 5)), (N, north + new Vector3(-8, 0, 2)), (N, north + new Vector3(14, 0, -2))],
            [north + new Vector3(-26, 0, 0), north + new Vector3(26, 0, 0)], pingPong: true);

        // Under the water tower.
        var tower = WaterTower + new Vector3(6, 0, -4);
        Place(parent, "Area_WaterTower", tower, new Vector2(30, 30), 6,
            [(N, tower + new Vector3(-8, 0, -8)), (N, tower + new Vector3(8, 0, 8)), (N, tower + new Vector3(10, 0, -10)), (F, tower + new Vector3(-10, 0, 10))],
            [tower + new Vector3(-10, 0, -12), tower + new Vector3(12, 0, -12), tower + new Vector3(12, 0, 12)], pingPong: true);
    }
}
