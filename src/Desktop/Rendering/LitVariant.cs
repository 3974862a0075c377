namespace DeadlockDrive.Desktop.Rendering;

/// <summary>
/// One compiled form of the lit shader. <see cref="VertexLights"/>: point lights summed per vertex (moving things);
/// otherwise <see cref="FragmentLights"/> lamps summed per fragment (static cells). Unlit variants ignore the rest.
/// </summary>
internal readonly record struct LitVariant(bool Instanced, bool Textured, bool Unlit, bool Shadows, bool VertexLights, int FragmentLights)
{
    /// <summary>The same look with the features an unlit surface never uses taken out, so they share one shader.</summary>
    public LitVariant Normalized() => Unlit ? this with { Shadows = false, VertexLights = false, FragmentLights = 0 } : this;
}
