using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// The fixed pieces of the civic quarter, placed on the ground with their colliders: halls with porticoes,
/// colonnades the car can weave through, monuments, fountains, lamps and planting. All static.
/// </summary>
public static class Civic
{
    /// <summary>A hall standing on <paramref name="center"/> (its body's middle), front along <paramref name="yaw"/>.</summary>
    public static SceneObject Hall(Transform parent, Vector3 center, CivicMeshes.HallDesign design, float yaw)
    {
        var shape = CivicMeshes.Hall(design);
        var o = Pieces.Place(new SceneObject("Hall_" + design.Name, parent), center, yaw);
        Pieces.Draw(o, shape.Body, Materials.Painted, isStatic: true);
        Pieces.Visual("Windows", o.Transform, shape.Windows, Materials.Windows, isStatic: true, castShadows: false).Transform.LocalPosition = Vector3.Zero;
        Pieces.Box(o, new Vector3(0, design.Height / 2, 0), new Vector3(design.Width, design.Height, design.Depth));
        // The portico and its steps: a wall to the car.
        float front = CivicMeshes.PorticoDepth + CivicMeshes.StepsDepth;
        var portico = new SceneObject("Portico", o.Transform);
        portico.Transform.LocalPosition = new Vector3(0, 0, design.Depth / 2 + front / 2);
        Pieces.Box(portico, new Vector3(0, design.Height / 2, 0), new Vector3(design.PorticoWidth + 2, design.Height, front));
        return o;
    }

    /// <summary>A colonnade centred on <paramref name="center"/>, running across <paramref name="yaw"/>; each column is solid.</summary>
    public static SceneObject Colonnade(Transform parent, Vector3 center, int columns, float yaw)
    {
        var o = Pieces.Place(new SceneObject("Colonnade", parent), center, yaw);
        Pieces.Draw(o, CivicMeshes.Colonnade(columns), Materials.Painted, isStatic: true);
        float length = (columns - 1) * CivicMeshes.ColumnSpacing;
        for (int i = 0; i < columns; i++)
        {
            var column = new SceneObject("Column_" + i, o.Transform);
            column.Transform.LocalPosition = new Vector3(-length / 2 + i * CivicMeshes.ColumnSpacing, 0, 0);
            Pieces.Box(column, new Vector3(0, CivicMeshes.ColonnadeHeight / 2, 0), new Vector3(1.4f, CivicMeshes.ColonnadeHeight, 1.4f));
        }

        return o;
    }

    public static SceneObject Obelisk(Transform parent, Vector3 ground)
    {
        var o = City.Solid(parent, "Obelisk", ground, 0, CivicMeshes.Obelisk, new Vector3(7, 3.6f, 7));
        Pieces.Box(o, new Vector3(0, 13, 0), new Vector3(2.4f, 20, 2.4f));
        return o;
    }

    public static SceneObject Statue(Transform parent, Vector3 ground, float yaw) =>
        City.Solid(parent, "Statue", ground, yaw, CivicMeshes.Statue, new Vector3(6, 4, 8.5f));

    /// <summary>A fountain: the basin is solid (a box inside the round wall), the water glows faintly.</summary>
    public static SceneObject Fountain(Transform parent, Vector3 ground, bool small = false)
    {
        float r = small ? CivicMeshes.FountainRadius * 0.55f : CivicMeshes.FountainRadius;
        var o = City.Solid(parent, small ? "FountainSmall" : "Fountain", ground, 0, small ? CivicMeshes.FountainSmall : CivicMeshes.Fountain,
            new Vector3(r * 1.6f, 1.4f, r * 1.6f));
        var water = Pieces.Visual("Water", o.Transform, small ? CivicMeshes.FountainWaterSmall : CivicMeshes.FountainWater,
            Materials.Glow(DuskPalette.WaterGlow * 0.35f), isStatic: true, castShadows: false);
        water.Transform.LocalPosition = Vector3.Zero;
        return o;
    }

    public static SceneObject Flagpole(Transform parent, Vector3 ground, float yaw) =>
        City.Solid(parent, "Flagpole", ground, yaw, CivicMeshes.Flagpole, new Vector3(0.6f, 14f, 0.6f));

    /// <summary>An iron lamp with three globes; <paramref name="lit"/> adds its warm light.</summary>
    public static SceneObject GlobeLamp(Transform parent, Vector3 ground, bool lit = true)
    {
        var o = City.Solid(parent, "GlobeLamp", ground, 0, CivicMeshes.GlobeLamp, new Vector3(0.4f, CivicMeshes.GlobeLampHeight, 0.4f));
        if (lit) Pieces.Light("Light", o.Transform, new Vector3(0, CivicMeshes.GlobeLampHeight - 0.6f, 0), DuskPalette.LampLight, 14f, 1.1f);
        return o;
    }

    public static SceneObject Hedge(Transform parent, Vector3 ground, Vector3 size, float yaw = 0f) =>
        City.Solid(parent, "Hedge", ground, yaw, HedgeMesh(size), size);

    public static SceneObject Planter(Transform parent, Vector3 ground, float yaw) =>
        City.Solid(parent, "Planter", ground, yaw, CivicMeshes.Planter, new Vector3(4f, 0.9f, 2f));

    public static SceneObject HydrantCabinet(Transform parent, Vector3 ground, float yaw) =>
        City.Solid(parent, "HydrantCabinet", ground, yaw, CivicMeshes.HydrantCabinet, new Vector3(1f, 2.1f, 0.5f));

    /// <summary>The square's raised paving; the car climbs its kerb with a bump.</summary>
    public static SceneObject Paving(Transform parent, Vector3 center, int sizeX, int sizeZ)
    {
        var o = Pieces.Place(Pieces.Visual("Paving", parent, CivicMeshes.Paving(sizeX, sizeZ), Materials.Painted, isStatic: true, castShadows: false), center);
        Pieces.Box(o, new Vector3(0, RoadMeshes.KerbHeight / 2, 0), new Vector3(sizeX, RoadMeshes.KerbHeight, sizeZ));
        return o;
    }

    private static readonly Dictionary<Vector3, Mesh> hedges = new();

    private static Mesh HedgeMesh(Vector3 size)
    {
        lock (hedges)
        {
            if (!hedges.TryGetValue(size, out var m)) hedges[size] = m = CivicMeshes.Hedge(size);
            return m;
        }
    }
}
