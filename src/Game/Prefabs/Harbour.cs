using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// The harbour's fixed pieces, placed on the ground: container stacks, gantry cranes, sheds, floodlight masts,
/// bollards along the quay, the ship, the lighthouse, the apron and the water. All static; each collides as a few
/// boxes the car and the follow camera meet.
/// </summary>
public static class Harbour
{
    /// <summary>
    /// A block of containers: <paramref name="columns"/> side by side across Z, stacked one to
    /// <paramref name="maxTiers"/> high (chosen by <paramref name="seed"/>), turned by <paramref name="yaw"/>. One box collides.
    /// </summary>
    public static SceneObject Containers(Transform parent, Vector3 ground, float yaw, int columns, int maxTiers, int seed)
    {
        var o = Pieces.Place(new SceneObject("Containers", parent), ground, yaw);
        var rng = new Random(seed);
        var size = HarbourMeshes.ContainerSize;
        float pitch = size.Z + 0.12f, first = -(columns - 1) * pitch / 2f;
        int tallest = 1;
        for (int c = 0; c < columns; c++)
        {
            int tiers = 1 + rng.Next(maxTiers);
            tallest = Math.Max(tallest, tiers);
            for (int t = 0; t < tiers; t++)
            {
                var box = Pieces.Visual("Container", o.Transform, HarbourMeshes.Container(rng.Next(16)), Materials.Painted, isStatic: true);
                // A hand's width out of line, as cranes leave them.
                box.Transform.LocalPosition = new Vector3((float)(rng.NextDouble() - 0.5) * 0.5f, t * size.Y, first + c * pitch);
            }
        }

        Pieces.Box(o, new Vector3(0, tallest * size.Y / 2, 0), new Vector3(size.X + 0.5f, tallest * size.Y, columns * pitch));
        return o;
    }

    /// <summary>A gantry crane straddling its rails across Z, boom out over +Z; the car drives between its legs.</summary>
    public static SceneObject Crane(Transform parent, Vector3 ground, float yaw = 0f)
    {
        var o = Pieces.Place(new SceneObject("Crane", parent), ground, yaw);
        Pieces.Draw(o, HarbourMeshes.Crane, Materials.Painted, isStatic: true);
        float g = HarbourMeshes.CraneGauge / 2, w = HarbourMeshes.CraneSpan / 2;
        foreach (float x in new[] { -w, w })
            foreach (float z in new[] { -g, g })
                Pieces.Solid(o.Transform, new Vector3(x, 0, z), new Vector3(2.4f, 24f, 1.6f));
        var lamp = Pieces.Visual("WarningLamp", o.Transform, HarbourMeshes.Bollard, Materials.Glow(HarbourPalette.Warning), isStatic: true, castShadows: false);
        lamp.Transform.LocalPosition = new Vector3(0, HarbourMeshes.CraneHeight + 1.2f, -g);
        lamp.Transform.LocalScale = new Vector3(1.2f, 0.6f, 1.2f);
        return o;
    }

    /// <summary>A floodlight mast: its light throws a wide amber pool over the yard.</summary>
    public static SceneObject FloodMast(Transform parent, Vector3 ground, float yaw = 0f, float range = 34f)
    {
        var o = Pieces.Place(new SceneObject("FloodMast", parent), ground, yaw);
        Pieces.Draw(o, HarbourMeshes.Mast, Materials.Painted, isStatic: true);
        Pieces.Box(o, new Vector3(0, HarbourMeshes.MastHeight / 2, 0), new Vector3(1.2f, HarbourMeshes.MastHeight, 1.2f));
        Pieces.Light("Flood", o.Transform, new Vector3(0, HarbourMeshes.MastHeight - 2f, 0), HarbourPalette.Flood, range, 1.7f);
        return o;
    }

    /// <summary>
    /// A shed <paramref name="width"/> by <paramref name="depth"/>, its door opening in the middle of its local -X end
    /// (<paramref name="yaw"/> turns it), lit inside. Its walls and lintel collide; the way in stays open.
    /// </summary>
    public static SceneObject Shed(Transform parent, string name, Vector3 ground, float yaw, int width, int depth, int height, int door)
    {
        var o = Pieces.Place(new SceneObject(name, parent), ground, yaw);
        Pieces.Draw(o, HarbourMeshes.Shed(width, depth, height, door), Materials.Painted, isStatic: true);
        float hx = width / 2f, hz = depth / 2f, t = 0.6f, side = (depth - door) / 2f;
        Pieces.Solid(o.Transform, new Vector3(0, 0, hz - t / 2), new Vector3(width, height, t));
        Pieces.Solid(o.Transform, new Vector3(0, 0, -hz + t / 2), new Vector3(width, height, t));
        Pieces.Solid(o.Transform, new Vector3(hx - t / 2, 0, 0), new Vector3(t, height, depth));
        foreach (float s in new[] { -1f, 1f })
            Pieces.Solid(o.Transform, new Vector3(-hx + t / 2, 0, s * (door / 2f + side / 2f)), new Vector3(t, height, side));
        Pieces.Solid(o.Transform, new Vector3(-hx + t / 2, HarbourMeshes.ShedDoorHeight, 0), new Vector3(t, height - HarbourMeshes.ShedDoorHeight, door));
        Pieces.Solid(o.Transform, new Vector3(0, height, 0), new Vector3(width, 1f, depth));
        for (float x = -hx + width / 4f; x < hx; x += width / 2f)
            Pieces.Light("Inside", o.Transform, new Vector3(x, height - 1.5f, 0), HarbourPalette.Flood, Math.Max(depth, width / 2f) * 0.9f, 1.2f);
        return o;
    }

    /// <summary>Bollards every <paramref name="spacing"/> metres along the quay edge from <paramref name="from"/> to <paramref name="to"/> (along X), with a low kerb that keeps the car out of the water.</summary>
    public static SceneObject QuayEdge(Transform parent, Vector3 from, Vector3 to, float drop, float spacing = 9f)
    {
        var o = new SceneObject("QuayEdge", parent);
        float length = to.X - from.X;
        var center = (from + to) / 2f;
        var edge = Pieces.Visual("Edge", o.Transform, HarbourMeshes.QuayEdge((int)MathF.Round(length), drop), Materials.Painted, isStatic: true, castShadows: false);
        edge.Transform.Position = center;
        for (float x = from.X + spacing / 2; x < to.X; x += spacing)
        {
            var b = Pieces.Visual("Bollard", o.Transform, HarbourMeshes.Bollard, Materials.Painted, isStatic: true);
            b.Transform.Position = new Vector3(x, from.Y, from.Z - 0.6f);
        }

        var kerb = new SceneObject("Kerb", o.Transform);
        kerb.Transform.Position = center + new Vector3(0, 0, -0.4f);
        Pieces.Box(kerb, new Vector3(0, 0.5f, 0), new Vector3(length, 1f, 0.8f));
        return o;
    }

    public static SceneObject Ship(Transform parent, Vector3 waterline, float yaw)
    {
        var o = Pieces.Place(new SceneObject("Ship", parent), waterline, yaw);
        Pieces.Draw(o, HarbourMeshes.Ship, Materials.Painted, isStatic: true);
        Pieces.Box(o, new Vector3(-2f, 4f, 0), new Vector3(66f, 10f, 12f));
        Pieces.Light("BridgeLight", o.Transform, new Vector3(-22f, 13f, 0), NightPalette.WindowWarm, 16f, 1f);
        return o;
    }

    public static SceneObject Lighthouse(Transform parent, Vector3 ground)
    {
        var o = Pieces.Place(new SceneObject("Lighthouse", parent), ground);
        Pieces.Draw(o, HarbourMeshes.Lighthouse, Materials.Painted, isStatic: true);
        Pieces.Box(o, new Vector3(0, HarbourMeshes.LighthouseHeight / 2, 0), new Vector3(5f, HarbourMeshes.LighthouseHeight, 5f));
        var glass = Pieces.Visual("Lamp", o.Transform, HarbourMeshes.Bollard, Materials.Glow(HarbourPalette.Beacon), isStatic: true, castShadows: false);
        glass.Transform.LocalPosition = new Vector3(0, HarbourMeshes.LighthouseHeight - 1.7f, 0);
        glass.Transform.LocalScale = new Vector3(3.2f, 2.4f, 3.2f);
        Pieces.Light("Beacon", o.Transform, new Vector3(0, HarbourMeshes.LighthouseHeight - 1f, 0), HarbourPalette.Beacon, 40f, 1.5f);
        return o;
    }

    /// <summary>The concrete apron in squares of <paramref name="tile"/> metres over a rectangle (x0, z0)–(x1, z1), just under the roads.</summary>
    public static void Apron(Transform parent, float x0, float z0, float x1, float z1, int tile = 24)
    {
        var o = new SceneObject("Apron", parent);
        for (float x = x0; x < x1 - 0.5f; x += tile)
        {
            for (float z = z0; z < z1 - 0.5f; z += tile)
            {
                int sx = (int)MathF.Min(tile, x1 - x), sz = (int)MathF.Min(tile, z1 - z);
                var piece = Pieces.Visual("ApronTile", o.Transform, HarbourMeshes.Apron(sx, sz), Materials.Painted, isStatic: true, castShadows: false);
                piece.Transform.Position = new Vector3(x + sx / 2f, -0.02f, z + sz / 2f);
            }
        }
    }

    /// <summary>Water lying <paramref name="depth"/> under the quay over <paramref name="size"/> (x, z), centred on <paramref name="center"/>.</summary>
    public static SceneObject Water(Transform parent, Vector3 center, Vector2 size, float depth, int seed = 1)
    {
        var o = Pieces.Visual("Water", parent, HarbourMeshes.Water(size, seed), Materials.Painted, isStatic: true, castShadows: false);
        o.Transform.Position = center - new Vector3(0, depth, 0);
        return o;
    }

    /// <summary>A row of pallet racking along X (local), solid.</summary>
    public static SceneObject Rack(Transform parent, Vector3 ground, float yaw = 0f)
    {
        var o = Pieces.Place(new SceneObject("Rack", parent), ground, yaw);
        Pieces.Draw(o, HarbourMeshes.Rack, Materials.Painted, isStatic: true);
        Pieces.Box(o, new Vector3(0, HarbourMeshes.RackSize.Y / 2, 0), HarbourMeshes.RackSize);
        return o;
    }

    /// <summary>The gate's booth, its window towards local +X.</summary>
    public static SceneObject Booth(Transform parent, Vector3 ground, float yaw)
    {
        var o = Pieces.Place(new SceneObject("Booth", parent), ground, yaw);
        Pieces.Draw(o, HarbourMeshes.Booth, Materials.Painted, isStatic: true);
        Pieces.Box(o, new Vector3(0, 1.5f, 0), new Vector3(3.2f, 3f, 3.2f));
        Pieces.Light("BoothLight", o.Transform, new Vector3(2.5f, 2.5f, 0), NightPalette.WindowWarm, 10f, 1f);
        return o;
    }

    /// <summary>A painted strip flat on the ground (crane rails, lane lines), drawn only: the car runs over it.</summary>
    public static SceneObject Strip(Transform parent, string name, Vector3 center, float sizeX, float sizeZ, Color color)
    {
        var b = new MeshBuilder();
        b.Face(new Vector3(0, 0.006f, 0), new Vector3(0, 0, sizeZ / 2), new Vector3(sizeX / 2, 0, 0), color);
        var o = Pieces.Visual(name, parent, b.Build($"{name}_{sizeX}x{sizeZ}"), Materials.Painted, isStatic: true, castShadows: false);
        o.Transform.Position = center;
        return o;
    }
}
