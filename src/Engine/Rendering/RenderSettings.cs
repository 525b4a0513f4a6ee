using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Rendering;

/// <summary>
/// A scene's light and air: ambient colour, sky colour, distance fog and the sun. It is a component: a scene builder
/// adds one to any object of the scene, and the first enabled one of the loaded scenes is used. A scene without one
/// draws with the defaults below (daylight). <see cref="Current"/> reads the one in use, for game code that wants to
/// darken the night or change the fog at run time.
/// </summary>
public sealed class RenderSettings : Behaviour
{
    public Color AmbientColor { get; set; } = new(0.35f, 0.38f, 0.42f);
    public Color SkyColor { get; set; } = new(0.58f, 0.73f, 0.9f);
    public bool Fog { get; set; } = true;
    public Color FogColor { get; set; } = new(0.7f, 0.78f, 0.85f);
    /// <summary>Metres where the fog begins and where it hides everything; the renderer draws nothing beyond the end.</summary>
    public float FogStart { get; set; } = 150f;
    public float FogEnd { get; set; } = 900f;
    /// <summary>Direction the sunlight travels (normalised when used).</summary>
    public Vector3 SunDirection { get; set; } = new(0.3f, -1f, 0.4f);
    public Color SunColor { get; set; } = new(1f, 0.96f, 0.88f);
    public float SunIntensity { get; set; } = 1f;

    /// <summary>The settings in use in the running world, or null when no scene has any.</summary>
    public static RenderSettings? Current
    {
        get
        {
            var world = World.CurrentOrNull;
            if (world == null) return null;
            var list = RenderRegistry.Of(world).Settings;
            for (int i = 0; i < list.Count; i++)
                if (!list[i].DestroyPending) return list[i];
            return null;
        }
    }

    protected internal override void OnEngineEnable() => RenderRegistry.Add(RenderRegistry.Of(World.Current).Settings, this);
    protected internal override void OnEngineDisable() => RenderRegistry.Of(World.Current).Settings.Remove(this);
}
