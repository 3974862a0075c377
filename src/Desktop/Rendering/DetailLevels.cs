namespace DeadlockDrive.Desktop.Rendering;

/// <summary>
/// Which level of detail a moving copy is drawn with, or none: from its size on screen in the lit pass, and from its
/// size in shadow texels and its distance to the eye in the shadow pass. Level 0 is the mesh itself.
/// </summary>
internal static class DetailLevels
{
    /// <summary>Radius in pixels from which each level is drawn (the last level takes the rest).</summary>
    private static readonly float[] LevelPixels = [24f, 8f, 3f];

    /// <summary>Copies smaller than this on screen would cover a pixel now and then: flicker, not detail.</summary>
    public const float MinPixels = 0.5f;

    /// <summary>Casters narrower than this many shadow texels leave no shadow worth drawing (eyes, small trim).</summary>
    public const float MinShadowTexels = 0.75f;

    /// <summary>Small casters (limbs, heads, crates) throw shadows only this near the eye; farther, they are a few pixels.</summary>
    public const float SmallCasterRadius = 0.6f, SmallCasterRange = 30f;

    /// <summary>The level for the lit pass, or -1 to leave the copy out.</summary>
    /// <param name="pixelsPerMetre">Screen pixels a metre spans one metre from the eye.</param>
    public static int ForScreen(float radius, float distanceSquared, float pixelsPerMetre, int levels) =>
        Pick(radius * pixelsPerMetre / MathF.Sqrt(MathF.Max(distanceSquared, 1e-4f)), MinPixels, levels);

    /// <summary>The level for the shadow pass, or -1 to cast no shadow.</summary>
    /// <param name="distanceSquared">From the eye (not the sun): far small casters shade only a few screen pixels.</param>
    public static int ForShadow(float radius, float distanceSquared, float texelsPerMetre, int levels)
    {
        if (radius < SmallCasterRadius && distanceSquared > SmallCasterRange * SmallCasterRange) return -1;
        return Pick(radius * texelsPerMetre, MinShadowTexels, levels);
    }

    private static int Pick(float pixels, float least, int levels)
    {
        if (pixels < least) return -1;
        int level = 0;
        while (level < levels - 1 && level < LevelPixels.Length && pixels < LevelPixels[level]) level++;
        return level;
    }
}
