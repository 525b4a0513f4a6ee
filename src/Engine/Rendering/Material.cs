using Veldaro.Engine.Core;

namespace Veldaro.Engine.Rendering;

/// <summary>How a surface looks: a colour, an optional texture, and whether light affects it.</summary>
public sealed class Material
{
    public string Name { get; set; }
    public Color Color { get; set; }
    public Texture? Texture { get; set; }
    /// <summary>Unlit surfaces ignore the sun and fog (sky dome, muzzle flash, markers).</summary>
    public bool Unlit { get; set; }
    /// <summary>Emissive surfaces stay bright in the night and thermal views (warm bodies, lights).</summary>
    public float Emission { get; set; }

    public Material(string name, Color color) { Name = name; Color = color; }

    public Material Clone() => new(Name, Color) { Texture = Texture, Unlit = Unlit, Emission = Emission };
}
