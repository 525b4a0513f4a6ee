namespace Veldaro.Engine.Hosting.FrameDump;

/// <summary>The GLSL texts the frame was drawn with: the lit shader's three variants (by <see cref="DumpedDraw.Variant"/>)
/// and their instanced forms, the UI's flat rectangles and the two view passes.</summary>
public sealed class DumpedShaders
{
    /// <summary>Vertex and fragment text of each lit variant, indexed by <see cref="DumpedDraw.Variant"/>.</summary>
    public (string Vertex, string Fragment)[] Lit { get; set; } = [];
    /// <summary>The same variants drawing many instances at once (an instanced <see cref="DumpedDraw"/>), each taking
    /// its model matrix from the per-instance attribute <c>instanceTransform</c>.</summary>
    public (string Vertex, string Fragment)[] LitInstanced { get; set; } = [];
    public string FlatFragment { get; set; } = "";
    public string NightVisionFragment { get; set; } = "";
    public string ThermalFragment { get; set; } = "";
}
