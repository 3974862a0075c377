using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level7.Level7Layout;

namespace DeadlockDrive.Game.Scenes.Level7;

// The way out: the bridge over the river, the wrecks on it, and the evacuation point on the far bank.
public static partial class Level7Scene
{
    private static void Bridge(Transform parent)
    {
        Outskirts.Bridge(parent, NearBankZ, FarBankZ, TowersZ);
        foreach (var (x, z, yaw) in BridgeWrecks) City.Wreck(parent, new Vector3(x, 0.2f, z), yaw, van: (int)z % 3 == 0);
        // A lamp standard every 100 m, the first ones still lit.
        for (float z = NearBankZ + 40; z < FarBankZ; z += 100)
            City.Lamp(parent, new Vector3(z % 200 < 100 ? 8.2f : -8.2f, 0.2f, z), z % 200 < 100 ? -90 : 90, lit: z < 600);
    }

    /// <summary>
    /// The far bank: the road on from the bridge east along the river, north, back west behind the riverside houses
    /// and north to the evacuation point. Walls keep the run to its road; the houses fill the block it goes round.
    /// </summary>
    private static void FarBank(Transform parent)
    {
        var bank = new SceneObject("FarBank", parent).Transform;
        Park.Lawns(bank, FarWestX - 24, FarBankZ, FarEastX + 24, FarNorthZ + 24, DawnPalette.Verge, DawnPalette.VergeDry);
        Pieces.GroundSolid(bank, "FarGroundSolid", FarWestX - 40, FarBankZ, FarEastX + 40, FarNorthZ + 40);
        RoadAlong(bank, [new Vector2(RouteX, FarBankZ), .. RunRoad[1..]]);

        var wall = NightPalette.Concrete;
        void Wall(string name, float x0, float z0, float x1, float z1, float height = 3f) =>
            City.Wall(bank, name, new Vector3((x0 + x1) / 2, 0, (z0 + z1) / 2), new Vector3(MathF.Max(x1 - x0, 1f), height, MathF.Max(z1 - z0, 1f)), wall);
        Wall("BankWall_W", FarWestX, FarBankZ + 1, -9, FarBankZ + 2, 1.1f);
        Wall("BankWall_E", 9, FarBankZ + 1, FarEastX, FarBankZ + 2, 1.1f);
        Wall("Boundary_W", FarWestX - 1, FarBankZ, FarWestX, FarNorthZ);
        Wall("Boundary_E", FarEastX, FarBankZ, FarEastX + 1, FarNorthZ);
        Wall("Boundary_N", FarWestX, FarNorthZ, FarEastX, FarNorthZ + 1);
        // No way on but along the road: walls a few metres off its edges, houses in the blocks it goes round.
        Wall("Block_S", FarWestX, 1004, 176, 1005);
        Wall("Block_E", 175, 1004, 176, 1106);
        Wall("Block_N", 49, 1105, 176, 1106);
        Wall("Block_W", 49, 1004, 50, 1106);
        Wall("Yard_W", 44, 1124, 45, 1177);
        Wall("Yard_E", 63, 1124, 64, 1196);
        Wall("North_E", 64, 1124, FarEastX, 1125);
        Wall("Lane_S", FarWestX, 1176, 45, 1177);
        Wall("Lane_N", -52, 1195, 64, 1196);
        Wall("Last_W", -70, 1176, -69, 1262);
        Wall("Last_E", -51, 1195, -50, 1262);

        var skyline = new Skyline();
        for (float x = 20; x < 170; x += 26) skyline.Add(bank, new Vector3(x, 0, 1018), (int)x % 3 == 0 ? Depot : Walkup, 180f);
        for (float z = 1044; z < 1090; z += 26) skyline.Add(bank, new Vector3(162, 0, z), Shopfront, 90f);
        for (float x = 74; x < 150; x += 26) skyline.Add(bank, new Vector3(x, 0, 1092), (int)x % 2 == 0 ? Walkup : Depot, 0f);
        for (float x = -40; x < 36; x += 26) skyline.Add(bank, new Vector3(x, 0, 1162), (int)x % 2 == 0 ? Depot : Walkup, 0f);
        for (float z = 1214; z < 1256; z += 26) skyline.Add(bank, new Vector3(-36, 0, z), Walkup, 270f);
        skyline.Build(new Vector2(FarWestX, FarBankZ), new Vector2(FarEastX, FarNorthZ));

        Evacuation(bank);
    }

    /// <summary>The army's evacuation point on the finish line: its gantry, trucks, sandbags, floodlights and tents.</summary>
    private static void Evacuation(Transform bank)
    {
        var x = Finish.X;
        foreach (float s in new[] { -1f, 1f })
        {
            City.Wall(bank, "GantryPost", new Vector3(x + s * 8f, 0, Finish.Z), new Vector3(1.2f, 7f, 1.2f), DawnPalette.SteelDark);
            Outskirts.ArmyTruck(bank, new Vector3(x + s * 20f, 0, Finish.Z + 18), s * 80f);
            Outskirts.ArmyTruck(bank, new Vector3(x + s * 26f, 0, Finish.Z + 2), 0f);
            Harbour.FloodMast(bank, new Vector3(x + s * 13f, 0, Finish.Z + 4), 0f, range: 34f);
            for (int k = 0; k < 2; k++) Outskirts.Sandbags(bank, new Vector3(x + s * (12f + k * 4f), 0, Finish.Z - 6), 0f);
        }

        City.Wall(bank, "Gantry", new Vector3(x, 7f, Finish.Z), new Vector3(18f, 1.2f, 1.2f), DawnPalette.SteelDark);
        City.Neon(bank, new Vector3(x, 9.2f, Finish.Z - 0.7f), 180f, "EVAC", NightPalette.NeonGreen, glow: true);
        foreach (var (dx, dz) in new[] { (-30f, 36f), (0f, 46f), (30f, 36f) })
            City.Wall(bank, "Tent", new Vector3(x + dx, 0, Finish.Z + dz), new Vector3(10f, 3.2f, 7f), DawnPalette.Army);
    }

    /// <summary>Road tiles along a line of points with a crossing at each corner.</summary>
    private static void RoadAlong(Transform parent, Vector2[] points)
    {
        float half = RoadWidth / 2f;
        for (int i = 1; i < points.Length; i++)
        {
            var a = points[i - 1];
            var b = points[i];
            bool cornerA = i > 1, cornerB = i < points.Length - 1;
            if (cornerB) City.Crossing(parent, new Vector3(b.X, 0, b.Y));
            var d = Vector2.Normalize(b - a);
            var from = a + d * (cornerA ? half : 0);
            var to = b - d * (cornerB ? half : 0);
            int length = (int)MathF.Round(Vector2.Distance(from, to));
            var mid = (from + to) / 2;
            City.Road(parent, new Vector3(mid.X, 0, mid.Y), length, alongX: MathF.Abs(d.X) > 0.5f);
        }
    }
}
