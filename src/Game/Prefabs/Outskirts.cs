/*
 * Builds static scenery out of a drawn mesh plus separately added collision boxes, so a change to
 * a mesh's shape usually needs a matching change to the boxes here. The roadside props share one
 * path: place a root object on the given ground point, draw the mesh on it, add boxes in the
 * root's own frame, and return the root. The bridge instead sets its pieces in world coordinates
 * along X = 0 with the road at height 0, and finishes by stringing the cables over the same tower
 * positions. Nothing is kept between calls.
 */
using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// The edge of town and the bridge out, placed on the ground: the gas station, the water tower, billboards, utility
/// poles, sandbag walls, army trucks, and the bridge in lengths of deck between its towers. All static.
/// </summary>
public static class Outskirts
{
    /// <summary>The gas station facing <paramref name="yaw"/>: the canopy over its pumps, the kiosk behind, the tall price sign.</summary>
    public static SceneObject GasStation(Transform parent, Vector3 ground, float yaw)
    {
        var o = Pieces.Place(new SceneObject("GasStation", parent), ground, yaw);
        Pieces.Draw(o, OutskirtsMeshes.Canopy, Materials.Painted, isStatic: true);
        // Four canopy posts at the corners (±8, ±4), each as high as the canopy, leaving the space
        // between them open to drive through.
        foreach (float x in new[] { -8f, 8f })
            foreach (float z in new[] { -4f, 4f })
                Pieces.Solid(o.Transform, new Vector3(x, 0, z), new Vector3(0.6f, OutskirtsMeshes.CanopyHeight, 0.6f));
        foreach (float x in new[] { -5f, 5f }) Pieces.Solid(o.Transform, new Vector3(x, 0, 0), new Vector3(1.6f, 1.8f, 6.4f));
        var kiosk = Pieces.Visual("Kiosk", o.Transform, OutskirtsMeshes.Kiosk, Materials.Painted, isStatic: true);
        // The kiosk's mesh and its solid below are both children of the station and repeat the
        // same offset, so move them together. The price sign is paired in the same way.
        kiosk.Transform.LocalPosition = new Vector3(0, 0, -14f);
        Pieces.Solid(o.Transform, new Vector3(0, 0, -14f), new Vector3(12f, 4f, 8f));
        var sign = Pieces.Visual("PriceSign", o.Transform, OutskirtsMeshes.PriceSign, Materials.Painted, isStatic: true);
        sign.Transform.LocalPosition = new Vector3(-14f, 0, 8f);
        Pieces.Solid(o.Transform, new Vector3(-14f, 0, 8f), new Vector3(0.6f, 12f, 0.6f));
        Pieces.Light("CanopyLight", o.Transform, new Vector3(0, OutskirtsMeshes.CanopyHeight - 0.6f, 0), NightPalette.Headlight, 18f, 1.2f);
        return o;
    }

    /// <summary>
    /// Takes no heading. The four legs are solid one by one, so the ground between them stays
    /// passable.
    /// </summary>
    public static SceneObject WaterTower(Transform parent, Vector3 ground)
    {
        var o = Pieces.Place(new SceneObject("WaterTower", parent), ground);
        Pieces.Draw(o, OutskirtsMeshes.WaterTower, Materials.Painted, isStatic: true);
        for (int i = 0; i < 4; i++)
        {
            // The half step turns the legs onto the diagonals: 45, 135, 225 and 315 degrees. At
            // radius 5.6 that puts each about 3.96 m out along both X and Z.
            float a = MathF.Tau * (i + 0.5f) / 4;
            Pieces.Solid(o.Transform, new Vector3(MathF.Sin(a) * 5.6f, 0, MathF.Cos(a) * 5.6f), new Vector3(1f, 8f, 1f));
        }

        return o;
    }

    /// <summary>A billboard on two posts, its face towards <paramref name="yaw"/>.</summary>
    public static SceneObject Billboard(Transform parent, Vector3 ground, float yaw)
    {
        var o = Pieces.Place(new SceneObject("Billboard", parent), ground, yaw);
        Pieces.Draw(o, OutskirtsMeshes.Billboard, Materials.Painted, isStatic: true);
        foreach (float x in new[] { -4f, 4f }) Pieces.Solid(o.Transform, new Vector3(x, 0, 0), new Vector3(0.6f, 8f, 0.6f));
        return o;
    }

    /// <summary>
    /// Only a 0.4 m square column blocks the way; its box is centred 4.5 m up and 9 m high, so it
    /// stands on the ground.
    /// </summary>
    public static SceneObject Pole(Transform parent, Vector3 ground, float yaw)
    {
        var o = Pieces.Place(new SceneObject("UtilityPole", parent), ground, yaw);
        Pieces.Draw(o, OutskirtsMeshes.Pole, Materials.Painted, isStatic: true);
        Pieces.Box(o, new Vector3(0, 4.5f, 0), new Vector3(0.4f, 9f, 0.4f));
        return o;
    }

    /// <summary>A 4 m wall of sandbags across local X.</summary>
    public static SceneObject Sandbags(Transform parent, Vector3 ground, float yaw)
    {
        var o = Pieces.Place(new SceneObject("Sandbags", parent), ground, yaw);
        Pieces.Draw(o, OutskirtsMeshes.Sandbags, Materials.Painted, isStatic: true);
        Pieces.Box(o, new Vector3(0, 0.5f, 0), new Vector3(4f, 1f, 0.6f));
        return o;
    }

    /// <summary>
    /// One box covers the whole truck. It takes its size from the mesh's own measurements and is
    /// raised by half its height to rest on the ground.
    /// </summary>
    public static SceneObject ArmyTruck(Transform parent, Vector3 ground, float yaw)
    {
        var o = Pieces.Place(new SceneObject("ArmyTruck", parent), ground, yaw);
        Pieces.Draw(o, OutskirtsMeshes.ArmyTruck, Materials.Painted, isStatic: true);
        var s = OutskirtsMeshes.ArmyTruckSize;
        Pieces.Box(o, new Vector3(0, s.Y / 2, 0), s);
        return o;
    }

    /// <summary>
    /// The bridge from <paramref name="fromZ"/> to <paramref name="toZ"/> along X = 0: lengths of deck with the road on them,
    /// the solid deck and its railings, towers at <paramref name="towersZ"/> and the cables swung between them.
    /// </summary>
    public static SceneObject Bridge(Transform parent, float fromZ, float toZ, float[] towersZ, int length = 50)
    {
        var o = new SceneObject("Bridge", parent);
        var t = o.Transform;
        // Half a metre or less left at the end starts no further length.
        for (float z = fromZ; z < toZ - 0.5f; z += length)
        {
            // The last length is cut to the whole metres that remain: 0 to 120 with the default
            // length gives 50, 50 and 20.
            int l = (int)MathF.Min(length, toZ - z);
            var deck = Pieces.Visual("Deck", t, OutskirtsMeshes.Deck(l), Materials.Painted, isStatic: true, castShadows: false);
            deck.Transform.Position = new Vector3(0, 0, z + l / 2f);
            City.Road(t, new Vector3(0, 0, z + l / 2f), l, alongX: false);
        }

        float mid = (fromZ + toZ) / 2, span = toZ - fromZ, hw = OutskirtsMeshes.DeckWidth / 2;
        var solid = new SceneObject("DeckSolid", t);
        solid.Transform.Position = new Vector3(0, -1f, mid);
        // A single box carries the full span, whatever the deck lengths drawn above. It is 2 m
        // thick and centred at -1, so its top lies at road height 0.
        Pieces.Box(solid, Vector3.Zero, new Vector3(OutskirtsMeshes.DeckWidth, 2f, span));
        foreach (float s in new[] { -1f, 1f })
        {
            var rail = new SceneObject("Railing", t);
            rail.Transform.Position = new Vector3(s * (hw - 0.1f), 0, mid);
            Pieces.Box(rail, new Vector3(0, 1.2f, 0), new Vector3(0.4f, 2.4f, span));
        }

        foreach (var z in towersZ)
        {
            var tower = Pieces.Visual("BridgeTower", t, OutskirtsMeshes.BridgeTower, Materials.Painted, isStatic: true);
            tower.Transform.Position = new Vector3(0, 0, z);
            foreach (float s in new[] { -1f, 1f })
            {
                var leg = new SceneObject("TowerLeg", t);
                leg.Transform.Position = new Vector3(s * OutskirtsMeshes.TowerLegX, 0, z);
                // The legs hang under the bridge rather than the tower, so each needs the tower's
                // Z itself; the box reaches from 0 to 24 m.
                Pieces.Box(leg, new Vector3(0, 12f, 0), new Vector3(2.6f, 24f, 3.4f));
            }

            var beacon = Pieces.Light("Beacon", tower.Transform, new Vector3(0, 10f, 0), DawnPalette.Beacon, 16f, 0.8f);
            beacon.SceneObject.Name = "TowerLamp";
        }

        Cables(t, fromZ, toZ, towersZ);
        return o;
    }

    // The two main cables sag from tower to tower and down to the anchorages at the ends; hangers drop to the deck.
    private static void Cables(Transform parent, float fromZ, float toZ, float[] towersZ)
    {
        var b = new MeshBuilder();
        float top = OutskirtsMeshes.TowerHeight, x = OutskirtsMeshes.TowerLegX;
        // Neighbouring stops become cable spans, so the towers must be listed in rising Z between
        // the two ends, or the cables double back.
        var stops = new List<float> { fromZ };
        stops.AddRange(towersZ);
        stops.Add(toZ);
        foreach (float s in new[] { -1f, 1f })
        {
            for (int i = 1; i < stops.Count; i++)
            {
                float z0 = stops[i - 1], z1 = stops[i];
                // With towers at 100 and 200 on a bridge from 0 to 300, only 100 to 200 is a main
                // span. The outer two run straight between the tower top and 2 m above the deck.
                bool main = i > 1 && i < stops.Count - 1;
                float y0 = i == 1 ? 2f : top, y1 = i == stops.Count - 1 ? 2f : top;
                const int pieces = 10;
                Vector3 Point(float f)
                {
                    // The parabola is zero at both towers and greatest at f = 0.5, where 4 * 0.5 *
                    // 0.5 = 1 leaves the cable exactly 6 m above the deck.
                    float sag = main ? 4f * (top - 6f) * f * (1 - f) : 0f;
                    return new Vector3(s * x, y0 + (y1 - y0) * f - sag, z0 + (z1 - z0) * f);
                }

                for (int k = 0; k < pieces; k++)
                {
                    var p0 = Point(k / (float)pieces);
                    var p1 = Point((k + 1) / (float)pieces);
                    b.Beam(p0, p1, 0.5f, DawnPalette.Steel);
                    // The first point of a span is a tower top or an anchorage, so it gets no
                    // hanger; nor does a point 3 m up or lower.
                    if (k > 0 && p0.Y > 3f) b.Beam(p0, new Vector3(p0.X, 0.3f, p0.Z), 0.12f, DawnPalette.SteelDark);
                }
            }
        }

        var cables = Pieces.Visual("Cables", parent, b.Build("BridgeCables"), Materials.Painted, isStatic: true, castShadows: false);
        // The cable points are already world coordinates, so the object must sit at the world
        // origin even when its parent does not.
        cables.Transform.Position = Vector3.Zero;
    }
}
