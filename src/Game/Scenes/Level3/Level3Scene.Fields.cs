using System.Numerics;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Art.Meshes.FarmMeshes;
using static DeadlockDrive.Game.Scenes.Level3.Level3Layout;

namespace DeadlockDrive.Game.Scenes.Level3;

// The fields between the roads: wheat, corn taller than the car, ploughed earth and pasture.
public static partial class Level3Scene
{
    private static readonly (Vector2 Min, Vector2 Max, Crop Crop)[] fields =
    [
        // Between the County Road and the orchard track: wheat to the south, the cornfield with its scarecrow north.
        (new(-63, -86), new(26, -32), Crop.Wheat),
        (new(-63, -26), new(26, 34), Crop.Corn),
        // South of the south track, the whole width.
        (new(-63, -146), new(40, -95), Crop.Ploughed),
        (new(40, -146), new(146, -95), Crop.Pasture),
        // Hollow Farm's paddock north of its barnyard, round the windmill.
        (new(86, -22), new(146, 34), Crop.Pasture),
        // North of Mill Lane: the pasture round the pens, wheat up to the pond track, wheat north of Miller's Yard.
        (new(-63, 46), new(-4, 112), Crop.Pasture),
        (new(2, 46), new(56, 112), Crop.Wheat),
        (new(64, 96), new(146, 114), Crop.Wheat),
        // North of the north track, west of the pump house.
        (new(-63, 122), new(74, 146), Crop.Corn),
        // West of the County Road.
        (new(-146, -146), new(-77, -48), Crop.Pasture),
        (new(-146, 8), new(-77, 54), Crop.Wheat),
        (new(-146, 66), new(-77, 146), Crop.Pasture),
    ];

    private static void Fields(Transform land)
    {
        var crops = new SceneObject("Fields", land).Transform;
        foreach (var (min, max, crop) in fields) Farm.Field(crops, min, max, crop);
        Farm.Scarecrow(crops, new Vector3(-20, 0, 4), 30);
        Farm.Scarecrow(crops, new Vector3(20, 0, 130), -60);
    }
}
