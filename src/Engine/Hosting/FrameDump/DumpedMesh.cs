namespace Veldaro.Engine.Hosting.FrameDump;

/// <summary>One GPU mesh part as uploaded: GL space, 16-bit indices, colours as RGBA bytes.</summary>
public sealed class DumpedMesh
{
    /// <summary>x, y, z a vertex.</summary>
    public float[] Positions { get; set; } = [];
    /// <summary>x, y, z a vertex.</summary>
    public float[] Normals { get; set; } = [];
    /// <summary>r, g, b, a a vertex.</summary>
    public byte[] Colors { get; set; } = [];
    /// <summary>u, v a vertex.</summary>
    public float[] TexCoords { get; set; } = [];
    /// <summary>Three a triangle.</summary>
    public ushort[] Indices { get; set; } = [];

    public int VertexCount => Positions.Length / 3;
}
