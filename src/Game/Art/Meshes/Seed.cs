namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>Stable seeds from names, so a design looks the same in every run (string hashes are randomised per process).</summary>
public static class Seed
{
    public static int Of(string name)
    {
        uint h = 2166136261;
        foreach (char c in name) h = (h ^ c) * 16777619;
        return (int)(h & 0x7fffffff);
    }
}
