using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Physics;

/// <summary>
/// Queries and settings over the active scene's physics world. Casts ignore triggers unless
/// <see cref="queriesHitTriggers"/> is set; so do sphere overlaps. Settings here live for the process.
/// </summary>
public static class Physics
{
    private static readonly uint[] ignoredLayers = new uint[32];
    private static readonly List<Collider> overlapScratch = new();

    public static Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Whether casts and overlaps report trigger volumes (off by default).</summary>
    public static bool queriesHitTriggers { get; set; }

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        CheckLayer(layer1);
        CheckLayer(layer2);
        if (ignore)
        {
            ignoredLayers[layer1] |= 1u << layer2;
            ignoredLayers[layer2] |= 1u << layer1;
        }
        else
        {
            ignoredLayers[layer1] &= ~(1u << layer2);
            ignoredLayers[layer2] &= ~(1u << layer1);
        }
    }

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => IsLayerCollisionIgnored(layer1, layer2);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = Layers.All)
    {
        hit = default;
        var w = ActiveWorld;
        return w is not null && w.Raycast(origin, direction, out hit, maxDistance, layerMask, queriesHitTriggers);
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.All) => Raycast(origin, direction, out _, maxDistance, layerMask);

    /// <summary>The nearest collider on the mask between two points.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit, int layerMask = Layers.All)
    {
        hit = default;
        var d = end - start;
        float length = d.Length();
        if (length < 1e-6f) return false;
        return Raycast(start, d, out hit, length, layerMask);
    }

    public static bool Linecast(Vector3 start, Vector3 end, int layerMask = Layers.All) =>
        Linecast(start, end, out _, layerMask);

    /// <summary>Every collider on the mask touching the sphere (allocates the array).</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = Layers.All)
    {
        overlapScratch.Clear();
        OverlapSphereNonAlloc(position, radius, overlapScratch, layerMask);
        var result = overlapScratch.ToArray();
        overlapScratch.Clear();
        return result;
    }

    /// <summary>Clears <paramref name="results"/>, fills it with the colliders touching the sphere, returns the count.</summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, List<Collider> results, int layerMask = Layers.All)
    {
        results.Clear();
        return ActiveWorld?.OverlapSphere(position, radius, results, layerMask, queriesHitTriggers) ?? 0;
    }

    /// <summary>Back to the defaults of a fresh process (tests).</summary>
    public static void ResetSettings()
    {
        Array.Clear(ignoredLayers);
        Gravity = new Vector3(0f, -9.81f, 0f);
        queriesHitTriggers = false;
    }

    internal static bool IsLayerCollisionIgnored(int a, int b) => (ignoredLayers[a] & (1u << b)) != 0;

    private static PhysicsWorld? ActiveWorld => SceneManager.ActiveScene?.Physics;

    private static void CheckLayer(int layer)
    {
        if (layer is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layer), "Layers are 0..31.");
    }
}
