using System.Numerics;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level5.Level5Layout;

namespace DeadlockDrive.Game.Scenes.Level5;

// The waterfront: the black water, the quay edge and its bollards, the cranes astride the apron, the ship moored at
// the west end and the lighthouse on the east pier.
public static partial class Level5Scene
{
    private static void Quay(Transform harbour)
    {
        var quay = new SceneObject("Quay", harbour).Transform;
        Harbour.Water(quay, new Vector3(0, 0, QuayZ + 140), new Vector2(EastEdge - WestEdge + 400, 280), WaterDrop, seed: 5);
        Harbour.QuayEdge(quay, new Vector3(WestEdge, 0, QuayZ), new Vector3(EastEdge, 0, QuayZ), WaterDrop);

        foreach (var x in CranesX) Harbour.Crane(quay, new Vector3(x, 0, CraneZ));
        Harbour.Ship(quay, new Vector3(-88, -WaterDrop, QuayZ + 11), 0f);
        Harbour.Lighthouse(quay, new Vector3(140, 0, QuayZ - 8));

        // Crane rails along the apron, the cranes' wheels on them.
        foreach (float z in new[] { CraneZ - 9, CraneZ + 9 })
            Harbour.Strip(quay, "Rail", new Vector3(0, 0, z), EastEdge - WestEdge, 0.3f, Art.Palette.HarbourPalette.RailSteel);
    }
}
