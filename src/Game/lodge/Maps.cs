/*
 * Holds one ground's data in plain auto-properties without logic; its strings and list start
 * empty, while a texture may be null.
 */
using Veldaro.Engine.Rendering;

namespace Veldaro.Lodge;

/// <summary>A hunting ground's description carried on an object; nothing reads or writes it.</summary>
public class Maps : Behaviour
{
    /// <summary>
    /// Hides the inherited Name, so a reference typed as the base class still reaches the inherited
    /// one.
    /// </summary>
    public new string Name { get; set; } = "";
    public int Type { get; set; }
    public bool Active { get; set; }
    public int CostLicense { get; set; }
    public int CostTrofyFrom { get; set; }
    public int CostTrofyTo { get; set; }
    public int LevelREquiremnt { get; set; }
    public float Latitude { get; set; }
    public float Longitude { get; set; }
    public List<Texture?> Animals { get; set; } = [];
    public Texture? Logo { get; set; }
    public string MessageInfo { get; set; } = "";
    public string MessageDescription { get; set; } = "";
    public string SceneName { get; set; } = "";
}
