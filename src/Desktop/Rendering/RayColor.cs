/*
 * Turns float colours into Raylib bytes, or into a plain vector for shader uniforms that leaves
 * out alpha and does no clamping.
 */
using RlColor = Raylib_cs.Color;
using GameColor = DeadlockDrive.Platform.Rendering.Color;

namespace DeadlockDrive.Desktop.Rendering;

/// <summary>Conversions between the engine's float colours and Raylib's bytes.</summary>
public static class RayColor
{
    public static RlColor From(GameColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static RlColor From(GameColor c, float alpha) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A * alpha));

    public static System.Numerics.Vector3 Rgb(GameColor c) => new(c.R, c.G, c.B);

    /// <summary>
    /// Clamped after scaling: 0.5 becomes 128, while 1.2 gives 306 and is cut to 255.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
