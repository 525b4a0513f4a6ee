using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

namespace Veldaro.Scenes;

/// <summary>
/// A ground's sky, haze and sun by biome; at night a dark blue sky, close haze and a pale moon in the sun's place. The
/// night is dark but playable: moonlight and the ambient glow of the sky show the land and the game at 30 m with the
/// hunter's lights off (the haze starts beyond that), and lights show more.
/// </summary>
public static class GroundAir
{
    /// <summary>Metres the haze leaves clear at night.</summary>
    public const float NightClearView = 35f;

    public static RenderSettings AddTo(GameObject holder, Biome biome, bool night)
    {
        var air = holder.AddComponent<RenderSettings>();
        if (night) Night(air, biome);
        else Day(air, biome);
        return air;
    }

    private static void Day(RenderSettings air, Biome biome)
    {
        switch (biome)
        {
            case Biome.Winter:
                air.SkyColor = new Color(0.66f, 0.76f, 0.88f);
                air.FogColor = new Color(0.8f, 0.84f, 0.9f);
                air.FogStart = 110f;
                air.FogEnd = 620f;
                air.AmbientColor = new Color(0.42f, 0.45f, 0.52f);
                air.SunDirection = new Vector3(-0.55f, -0.45f, 0.62f);
                air.SunColor = new Color(0.96f, 0.96f, 1f);
                air.SunIntensity = 0.85f;
                break;
            case Biome.Sand:
                air.SkyColor = new Color(0.6f, 0.73f, 0.9f);
                air.FogColor = new Color(0.84f, 0.8f, 0.7f);
                air.FogStart = 160f;
                air.FogEnd = 760f;
                air.AmbientColor = new Color(0.42f, 0.4f, 0.36f);
                air.SunDirection = new Vector3(-0.3f, -0.85f, 0.42f);
                air.SunColor = new Color(1f, 0.94f, 0.82f);
                air.SunIntensity = 1.05f;
                break;
            default:
                air.SkyColor = new Color(0.55f, 0.71f, 0.9f);
                air.FogColor = new Color(0.63f, 0.74f, 0.87f);
                air.FogStart = 130f;
                air.FogEnd = 700f;
                air.AmbientColor = new Color(0.36f, 0.4f, 0.46f);
                air.SunDirection = new Vector3(-0.45f, -0.7f, 0.55f);
                air.SunColor = new Color(1f, 0.95f, 0.85f);
                air.SunIntensity = 1f;
                break;
        }
    }

    private static void Night(RenderSettings air, Biome biome)
    {
        // Snow gives back more of the moonlight than grass does.
        bool snow = biome == Biome.Winter;
        air.SkyColor = new Color(0.035f, 0.05f, 0.1f);
        air.FogColor = new Color(0.04f, 0.055f, 0.1f);
        air.FogStart = NightClearView;
        air.FogEnd = 230f;
        air.AmbientColor = snow ? new Color(0.14f, 0.16f, 0.23f) : new Color(0.15f, 0.17f, 0.25f);
        air.SunDirection = new Vector3(0.35f, -0.62f, -0.5f);
        air.SunColor = new Color(0.55f, 0.63f, 0.85f);
        air.SunIntensity = snow ? 0.45f : 0.62f;
    }
}
