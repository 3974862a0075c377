using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>
/// The edge of town and the bridge out: the gas station, the water tower, billboards, utility poles, sandbags, army
/// trucks, and the bridge itself in lengths of deck with their girders and railings, its two towers and its cables.
/// The bridge runs along Z; a deck length is centred on its middle with the road surface at y = 0.
/// </summary>
public static class OutskirtsMeshes
{
    public const float DeckWidth = 18f, RailHeight = 1.2f;
    public const float TowerHeight = 46f, TowerLegX = 11.5f;
    public const float CanopyHeight = 5.5f;
    public const float WaterTowerHeight = 26f;

    private static readonly Dictionary<int, Mesh> decks = new();

    public static readonly Mesh Canopy = BuildCanopy();
    public static readonly Mesh Kiosk = BuildKiosk();
    public static readonly Mesh PriceSign = BuildPriceSign();
    public static readonly Mesh WaterTower = BuildWaterTower();
    public static readonly Mesh Billboard = BuildBillboard();
    public static readonly Mesh Pole = BuildPole();
    public static readonly Mesh Sandbags = BuildSandbags();
    public static readonly Mesh ArmyTruck = BuildArmyTruck();
    public static readonly Mesh BridgeTower = BuildTower();

    public static readonly Vector3 ArmyTruckSize = new(2.6f, 3.2f, 7.5f);

    /// <summary>
    /// A length of bridge deck along Z: walkways and kerbs either side of the 12 m road (the road tile lies on it), the
    /// box girders under the edges, the railing with its posts, and a lamp standard at each end.
    /// </summary>
    public static Mesh Deck(int length)
    {
        lock (decks)
        {
            if (!decks.TryGetValue(length, out var m)) decks[length] = m = BuildDeck(length);
            return m;
        }
    }

    private static Mesh BuildDeck(int length)
    {
        var b = new MeshBuilder();
        float hl = length / 2f, hw = DeckWidth / 2f, road = RoadMeshes.Width / 2f;
        foreach (float s in new[] { -1f, 1f })
        {
            // The walkway, its kerb, the girder under it, the railing on its outer edge.
            b.Box(new Vector3(s * (road + hw) / 2, 0.1f, 0), new Vector3(hw - road, 0.2f, length), DawnPalette.Kerb, DawnPalette.Lot);
            b.Box(new Vector3(s * (hw - 0.6f), -1.4f, 0), new Vector3(1.2f, 2.8f, length), DawnPalette.SteelDark);
            b.Box(new Vector3(s * (hw - 0.1f), 0.2f + RailHeight, 0), new Vector3(0.14f, 0.12f, length), DawnPalette.Steel);
            b.Box(new Vector3(s * (hw - 0.1f), 0.75f, 0), new Vector3(0.08f, 0.08f, length), DawnPalette.Steel);
            for (float z = -hl + 1f; z < hl; z += 2.5f)
                b.Box(new Vector3(s * (hw - 0.1f), 0.2f + RailHeight / 2, z), new Vector3(0.1f, RailHeight, 0.1f), DawnPalette.Steel);
        }

        // The underside between the girders, seen from the banks.
        b.Face(new Vector3(0, -0.5f, 0), new Vector3(hw - 1.2f, 0, 0), new Vector3(0, 0, hl), DawnPalette.SteelDark);
        return b.Build($"BridgeDeck_{length}");
    }

    // Two legs astride the deck, three cross-beams, the saddles on top.
    private static Mesh BuildTower()
    {
        var b = new MeshBuilder();
        float h = TowerHeight;
        foreach (float s in new[] { -1f, 1f })
        {
            b.Box(new Vector3(s * TowerLegX, h / 2 - 12f, 0), new Vector3(2.6f, h + 24f, 3.4f), DawnPalette.TowerRed);
            b.Box(new Vector3(s * TowerLegX, h + 0.6f, 0), new Vector3(3.2f, 1.2f, 4f), DawnPalette.SteelDark);
        }

        foreach (float y in new[] { 9f, 26f, h - 3f })
            b.Box(new Vector3(0, y, 0), new Vector3(TowerLegX * 2, 2f, 2.6f), DawnPalette.TowerRed);
        // A red lamp on each saddle for the aircraft that no longer come.
        foreach (float s in new[] { -1f, 1f })
            b.Box(new Vector3(s * TowerLegX, h + 1.5f, 0), new Vector3(0.6f, 0.6f, 0.6f), DawnPalette.Beacon);
        return b.Build("BridgeTower");
    }

    // The canopy on four columns over two pump islands; the station's red band round its edge.
    private static Mesh BuildCanopy()
    {
        var b = new MeshBuilder();
        float h = CanopyHeight;
        b.Box(new Vector3(0, h + 0.5f, 0), new Vector3(22f, 1f, 12f), DawnPalette.Canopy);
        b.Box(new Vector3(0, h + 0.5f, 6.02f), new Vector3(22f, 0.5f, 0.05f), DawnPalette.CanopyStripe);
        b.Box(new Vector3(0, h + 0.5f, -6.02f), new Vector3(22f, 0.5f, 0.05f), DawnPalette.CanopyStripe);
        foreach (float x in new[] { -8f, 8f })
            foreach (float z in new[] { -4f, 4f })
                b.Box(new Vector3(x, h / 2, z), new Vector3(0.5f, h, 0.5f), DawnPalette.Canopy);
        foreach (float x in new[] { -5f, 5f })
        {
            b.Box(new Vector3(x, 0.12f, 0), new Vector3(1.6f, 0.24f, 7f), DawnPalette.Kerb);
            foreach (float z in new[] { -2f, 2f })
            {
                b.Box(new Vector3(x, 1.0f, z), new Vector3(0.9f, 1.6f, 0.6f), DawnPalette.Pump);
                b.Box(new Vector3(x, 1.5f, z + 0.31f), new Vector3(0.6f, 0.4f, 0.02f), NightPalette.Glass);
            }
        }

        return b.Build("Canopy");
    }

    private static Mesh BuildKiosk()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 2f, 0), new Vector3(12f, 4f, 8f), DawnPalette.Canopy, DawnPalette.Lot);
        b.Box(new Vector3(0, 1.6f, 4.01f), new Vector3(9f, 1.8f, 0.02f), NightPalette.Glass);
        b.Box(new Vector3(0, 3.6f, 4.03f), new Vector3(12f, 0.6f, 0.05f), DawnPalette.CanopyStripe);
        return b.Build("Kiosk");
    }

    private static Mesh BuildPriceSign()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 6f, 0), new Vector3(0.5f, 12f, 0.5f), DawnPalette.SteelDark);
        b.Box(new Vector3(0, 12f, 0), new Vector3(4f, 4f, 0.6f), DawnPalette.CanopyStripe);
        for (int i = 0; i < 3; i++) b.Box(new Vector3(0, 11.4f - i * 1f, 0.31f), new Vector3(3f, 0.6f, 0.02f), DawnPalette.Canopy);
        return b.Build("PriceSign");
    }

    private static Mesh BuildWaterTower()
    {
        var b = new MeshBuilder();
        float h = WaterTowerHeight;
        for (int i = 0; i < 4; i++)
        {
            float a = MathF.Tau * (i + 0.5f) / 4;
            var foot = new Vector3(MathF.Sin(a) * 6f, 0, MathF.Cos(a) * 6f);
            var top = new Vector3(MathF.Sin(a) * 4f, h - 7f, MathF.Cos(a) * 4f);
            b.Beam(foot, top, 0.6f, DawnPalette.SteelDark);
            float b0 = MathF.Tau * (i + 1.5f) / 4;
            var next = new Vector3(MathF.Sin(b0) * 5f, (h - 7f) * 0.45f, MathF.Cos(b0) * 5f);
            b.Beam(new Vector3(MathF.Sin(a) * 5f, (h - 7f) * 0.45f, MathF.Cos(a) * 5f), next, 0.3f, DawnPalette.SteelDark);
        }

        b.Cylinder(new Vector3(0, h - 3.5f, 0), Vector3.UnitY, 6f, 7f, 12, DawnPalette.Tank);
        b.Cone(new Vector3(0, h, 0), 6.2f, 0f, 2.4f, 12, DawnPalette.SteelDark);
        b.Cylinder(new Vector3(0, h - 3.5f, 0), Vector3.UnitY, 6.05f, 1.4f, 12, DawnPalette.BoardAd, capped: false);
        return b.Build("WaterTower");
    }

    private static Mesh BuildBillboard()
    {
        var b = new MeshBuilder();
        foreach (float x in new[] { -4f, 4f }) b.Box(new Vector3(x, 4f, 0), new Vector3(0.5f, 8f, 0.5f), DawnPalette.SteelDark);
        b.Box(new Vector3(0, 8.5f, 0), new Vector3(13f, 5.5f, 0.4f), DawnPalette.Board);
        b.Box(new Vector3(-2f, 8.5f, 0.21f), new Vector3(7f, 4f, 0.02f), DawnPalette.BoardAd);
        b.Box(new Vector3(4.2f, 9.5f, 0.21f), new Vector3(3f, 1.2f, 0.02f), DawnPalette.CanopyStripe);
        return b.Build("Billboard");
    }

    private static Mesh BuildPole()
    {
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0, 4.5f, 0), Vector3.UnitY, 0.16f, 9f, 5, DawnPalette.Wood, capped: false);
        b.Box(new Vector3(0, 8.4f, 0), new Vector3(2.4f, 0.14f, 0.14f), DawnPalette.Wood);
        return b.Build("UtilityPole");
    }

    private static Mesh BuildSandbags()
    {
        var b = new MeshBuilder();
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 6; i++)
            {
                float x = -1.75f + i * 0.7f + (row % 2) * 0.35f;
                if (x > 2f) continue;
                b.Box(new Vector3(x, 0.18f + row * 0.34f, 0), new Vector3(0.66f, 0.34f, 0.5f), Color.Lerp(DawnPalette.Sandbag, Color.Black, (i + row) % 3 * 0.08f));
            }

        return b.Build("Sandbags");
    }

    // A canvas-backed army truck facing +Z.
    private static Mesh BuildArmyTruck()
    {
        var b = new MeshBuilder();
        var s = ArmyTruckSize;
        b.Box(new Vector3(0, 0.9f, 0), new Vector3(s.X, 0.6f, s.Z), NightPalette.MetalDark);
        b.Box(new Vector3(0, 1.9f, s.Z / 2 - 1.2f), new Vector3(s.X, 1.8f, 2.2f), DawnPalette.Army);
        b.Box(new Vector3(0, 2.3f, s.Z / 2 - 0.08f), new Vector3(s.X - 0.4f, 0.7f, 0.02f), NightPalette.Glass);
        b.Box(new Vector3(0, 2.1f, -0.9f), new Vector3(s.X, 2.2f, s.Z - 2.6f), Color.Lerp(DawnPalette.Army, DawnPalette.Sandbag, 0.3f));
        foreach (float x in new[] { -1.2f, 1.2f })
            foreach (float z in new[] { -2.4f, 0f, 2.6f })
                b.Cylinder(new Vector3(x, 0.55f, z), Vector3.UnitX, 0.55f, 0.4f, 8, NightPalette.Rubber);
        return b.Build("ArmyTruck");
    }
}
