using System.Numerics;

namespace Veldaro.Engine.Hosting.FrameDump;

/// <summary>One draw call of a view: a mesh part with the lit shader's variant, the material's look and the GL model
/// matrix (in Raylib's memory layout) exactly as the renderer passed them; or, for an instanced draw, the part drawn
/// once for each of its instances' GL model matrices with the variant's instanced shader.</summary>
public struct DumpedDraw
{
    /// <summary>0 vertex colour, 1 textured, 2 point lights (the lit shader's variants, in that order).</summary>
    public byte Variant;
    /// <summary>Index into <see cref="DumpedFrame.Meshes"/>.</summary>
    public int Mesh;
    /// <summary>Index into <see cref="DumpedFrame.Textures"/>, or -1 for none.</summary>
    public int Texture;
    /// <summary>The material's colour as RGBA bytes, red in the lowest byte.</summary>
    public uint Color;
    public float Unlit;
    public float Emission;
    /// <summary>The single draw's model matrix (unused by an instanced draw).</summary>
    public Matrix4x4 Model;
    /// <summary>An instanced draw's model matrices, in the order drawn; null for a single draw.</summary>
    public Matrix4x4[]? Instances;
}
