/*
 * Checks how lights and the scene's RenderSettings end up in the extracted frame. Lamps go into
 * the frame's list of lights, while the sun, or a directional light in its place, sets the frame's
 * single light direction and intensity. Each test changes components and then calls Extract again,
 * since the frame does not follow changes by itself.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

namespace Veldaro.Engine.Tests.Rendering;

public class LightAndSettingsTests
{
    [Fact]
    public void AHeadLightLightsTheSceneOnlyWhileShownAndFollowsItsObject()
    {
        var s = new RenderScene();
        var head = new GameObject("HeadLight");
        // The lamp gets no offset of its own, so its position in the frame must equal the camera's
        // after the camera has moved.
        head.Transform.SetParent(s.Camera.Transform);
        var lamp = head.AddComponent<Light>();
        lamp.Type = LightType.Spot;
        lamp.Range = 30f;
        head.SetActive(false);
        s.Extract();
        Assert.Empty(s.Frame.Lights);

        head.SetActive(true);
        s.Camera.Transform.Position = new Vector3(5, 1, 0);
        s.Extract();
        var item = Assert.Single(s.Frame.Lights);
        Assert.Equal(new Vector3(5, 1, 0), item.Position);
        Assert.Equal(LightType.Spot, item.Type);
        Assert.Equal(30f, item.Range);

        // Disabling the component must hide the light even though its object stays active.
        lamp.Enabled = false;
        s.Extract();
        Assert.Empty(s.Frame.Lights);
    }

    [Fact]
    public void TheScenesSettingsGiveSkyFogAndSunAndADirectionalLightReplacesTheSun()
    {
        var s = new RenderScene();
        var air = new GameObject("air").AddComponent<RenderSettings>();
        air.SkyColor = new Color(0.1f, 0.1f, 0.2f);
        air.FogColor = new Color(0.05f, 0.05f, 0.1f);
        air.FogStart = 20f;
        air.FogEnd = 200f;
        air.AmbientColor = new Color(0.1f, 0.1f, 0.1f);
        // Given with length 2 on purpose: the frame must carry it normalised, as (0, -1, 0).
        air.SunDirection = new Vector3(0, -2, 0);
        s.Extract();
        Assert.Same(air, RenderSettings.Current);
        Assert.Equal(air.SkyColor, s.Frame.Camera.Background);
        Assert.Equal((20f, 200f), (s.Frame.FogStart, s.Frame.FogEnd));
        Assert.Equal(air.AmbientColor, s.Frame.Ambient);
        Assert.Equal(-Vector3.UnitY, s.Frame.LightDirection);

        var moon = new GameObject("moon");
        // A directional light shines along its object's forward axis, which this quarter turn
        // about X points straight down. The rotation brings rounding, hence the tolerance below.
        moon.Transform.Rotation = Quaternion.Euler(90f, 0f, 0f);
        var light = moon.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Intensity = 0.2f;
        s.Extract();
        Assert.Equal(0.2f, s.Frame.LightIntensity);
        Assert.True(Vector3.Distance(-Vector3.UnitY, s.Frame.LightDirection) < 1e-5f);
        // The directional light has replaced the sun and must not be counted as a lamp as well.
        Assert.Empty(s.Frame.Lights);
    }

    [Fact]
    public void WithoutSettingsOrFogTheDefaultsDrawFarThings()
    {
        var s = new RenderScene();
        Assert.Null(RenderSettings.Current);
        var air = new GameObject("air").AddComponent<RenderSettings>();
        // With fog off, its end distance no longer limits drawing, so a box at 950 is still drawn.
        air.Fog = false;
        var box = s.Box("far", new Vector3(0, 0, 950));
        s.Extract();
        Assert.True(s.DrawnInMainView(box));
    }
}
