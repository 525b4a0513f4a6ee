using Veldaro.Engine.Core;

namespace Veldaro.Engine.Rendering;

/// <summary>
/// A light at its object's transform, shining along its forward axis. It lights the scene while it is enabled and its
/// object active (the head and gun lights are shown and hidden that way). An enabled directional light replaces the
/// scene's sun; the renderer uses the first four point and spot lights.
/// </summary>
public sealed class Light : Behaviour
{
    public LightType Type { get; set; } = LightType.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    /// <summary>Metres at which a point or spot light has faded out.</summary>
    public float Range { get; set; } = 10f;
    /// <summary>Full cone angle of a spot light in degrees.</summary>
    public float SpotAngle { get; set; } = 30f;

    internal LightItem ToItem() => new()
    {
        Type = Type,
        Position = Transform.Position,
        Direction = Transform.Forward,
        Color = Color,
        Intensity = Intensity,
        Range = Range,
        SpotAngle = SpotAngle,
    };

    protected internal override void OnEngineEnable() => RenderRegistry.Add(RenderRegistry.Of(World.Current).Lights, this);
    protected internal override void OnEngineDisable() => RenderRegistry.Of(World.Current).Lights.Remove(this);
}
