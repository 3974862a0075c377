using System.Numerics;
using DeadlockDrive.Desktop.Rendering;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Tests.Desktop;

public class DetailLevelsTests
{
    // 1280x720 at a 55° field of view: 360 / tan(27.5°) pixels per metre one metre away.
    private const float ScreenScale = 691.6f;

    // The 1024 shadow map over 60 m.
    private const float ShadowTexels = 1024f / 60f;

    [Theory]
    [InlineData(0.16f, 3f, 4, 0)] // a head close up: the full sphere
    [InlineData(0.16f, 10f, 4, 1)]
    [InlineData(0.16f, 30f, 4, 2)]
    [InlineData(0.16f, 60f, 4, 3)]
    [InlineData(0.035f, 60f, 4, -1)] // an eye far off is under half a pixel: left out
    [InlineData(0.3f, 60f, 1, 0)] // a box has one level however small
    [InlineData(0.02f, 60f, 1, -1)]
    public void OnScreen_TheLevelFollowsTheSizeInPixels(float radius, float distance, int levels, int expected) =>
        Assert.Equal(expected, DetailLevels.ForScreen(radius, distance * distance, ScreenScale, levels));

    [Theory]
    [InlineData(0.16f, 10f, 4, 3)] // a head is under three texels: the coarsest level
    [InlineData(0.035f, 5f, 4, -1)] // an eye is narrower than a texel: no shadow
    [InlineData(0.35f, 40f, 1, -1)] // a limb past the small casters' range: no shadow
    [InlineData(0.35f, 20f, 1, 0)]
    [InlineData(2.5f, 40f, 1, 0)] // a car casts at any distance the map covers
    public void InTheShadowPass_TinyAndFarSmallCasters_AreLeftOut(float radius, float distance, int levels, int expected) =>
        Assert.Equal(expected, DetailLevels.ForShadow(radius, distance * distance, ShadowTexels, levels));

    [Theory]
    [InlineData(16)]
    [InlineData(8)]
    [InlineData(6)]
    [InlineData(4)]
    public void CoarseSpheres_HaveOnlyOutwardFacingTrianglesWithArea(int segments)
    {
        var g = Geometry.From(Mesh.Sphere, segments);
        int stacks = Math.Max(segments / 2, 2);
        Assert.Equal(segments * (2 * stacks - 2), g.Indices.Count / 3);
        for (int i = 0; i < g.Indices.Count; i += 3)
        {
            var (a, b, c) = (g.Positions[g.Indices[i]], g.Positions[g.Indices[i + 1]], g.Positions[g.Indices[i + 2]]);
            var face = Vector3.Cross(b - a, c - a);
            Assert.True(face.Length() > 1e-6f, $"triangle {i / 3} has no area");
            Assert.True(Vector3.Dot(face, (a + b + c) / 3f) > 0f, $"triangle {i / 3} faces inward");
        }
    }
}
