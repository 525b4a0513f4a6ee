namespace Veldaro.Engine.Hosting.FrameDump;

/// <summary>
/// One drawn frame as the renderer handed it to the GPU, for a bare program to draw again without the engine: the
/// shader texts, the pictures and mesh parts it used (already in GL space, as uploaded), its views in the order they
/// were drawn (offscreen targets first, the main view last) with their draws in the order issued, and the UI
/// commands in list order. Written and read by <see cref="FrameDumpWriter"/> and <see cref="FrameDumpReader"/>.
/// </summary>
public sealed class DumpedFrame
{
    public int Width { get; set; }
    public int Height { get; set; }
    /// <summary>The game's unscaled time at this frame, in seconds (the night and thermal passes' grain).</summary>
    public float Time { get; set; }
    /// <summary>0: the main view went straight to the screen; 1 night vision, 2 thermal: through that pass.</summary>
    public int PostMode { get; set; }
    public DumpedShaders Shaders { get; set; } = new();
    public List<DumpedTexture> Textures { get; } = new();
    public List<DumpedMesh> Meshes { get; } = new();
    public List<DumpedView> Views { get; } = new();
    public List<DumpedUiCommand> Ui { get; } = new();
}
