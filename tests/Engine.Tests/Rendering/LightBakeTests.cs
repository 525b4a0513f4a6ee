using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

namespace Veldaro.Engine.Tests.Rendering;

public class LightBakeTests
{
    private static RenderSettings Air(float sun) => new()
    {
        AmbientColor = new Color(0.1f, 0.1f, 0.1f),
        SunDirection = new Vector3(0f, -2f, 0f),
        SunColor = Color.White,
        SunIntensity = sun,
    };

    /// <summary>The shader's terms: ambient, the sun by the cosine of its angle, each lamp by the cosine and the square of
    /// its fade (1 at the lamp, 0 at its range).</summary>
    [Theory]
    [InlineData(0f, 2f, 0f, 0.1f + 0.64f)]      // a lamp 2 m above a floor, range 10: fade 0.8
    [InlineData(0f, -2f, 0f, 0.1f)]             // below the floor: it lights the other side
    [InlineData(0f, 12f, 0f, 0.1f)]             // beyond its range
    [InlineData(2f, 2f, 0f, 0.1f + 0.5f * 0.5f * 0.7071f * (1f - 0.28284f) * (1f - 0.28284f) * 2f)] // 45° off: cosine 0.707
    [InlineData(0f, 2f, 0f, 0.6f + 0.64f, 0.5f)] // with the sun straight down at half strength
    public void ALitPointAddsAmbientSunAndLamps(float lx, float ly, float lz, float expected, float sun = 0f)
    {
        var lamp = new BakedLamp(new Vector3(lx, ly, lz), Color.White, lx == 2f ? 0.5f : 1f, 10f);
        var light = LightBake.Light(Vector3.Zero, Vector3.UnitY, Air(sun), [lamp]);
        Assert.Equal(expected, light.R, 3);
        Assert.Equal(light.R, light.B, 5);
    }

    [Fact]
    public void OnlyTheFacesALampReachesAreCutAndTheirColoursCarryItsLight()
    {
        var air = Air(0f);
        var builder = new MeshBuilder();
        // A 4 m wide slab with a lamp 1 m above its top face only.
        BakedLamp[] lamps = [new(new Vector3(0f, 1.5f, 0f), Color.White, 1f, 3f)];
        LightBake.AddBox(builder, Vector3.Zero, new Vector3(4f, 1f, 4f), new Color(0.5f, 0.5f, 0.5f), 1f, air, lamps);
        var mesh = builder.ToMesh("slab");
        // Top face 4×4 cells (25 corners); the sides face away from the lamp and stay whole like the bottom.
        Assert.Equal(25 + 5 * 4, mesh.Vertices.Length);
        int middle = Array.FindIndex(mesh.Vertices, v => v == new Vector3(0f, 0.5f, 0f));
        Assert.True(middle >= 0);
        float lit = (0.1f + (1f - 1f / 3f) * (1f - 1f / 3f)) * 0.5f;
        Assert.Equal(lit, mesh.Colors![middle].R, 3);
        int under = Array.FindIndex(mesh.Vertices, v => v.Y == -0.5f);
        Assert.Equal(0.05f, mesh.Colors[under].G, 3);
    }
}
