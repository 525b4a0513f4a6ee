/*
 * Copies a recorded frame onto the GPU so that its draws can be issued again without the game. The
 * constructor uploads everything in one go and keeps the dump's order, so a mesh or texture index
 * stored in a draw or view also fits the arrays here. Raylib's window must be open from
 * construction until Dispose, which releases what the constructor loaded.
 */
using Raylib_cs;
using Veldaro.Engine.Hosting.FrameDump;
using static Raylib_cs.Raylib;

namespace Veldaro.Bench.RawFrame;

/// <summary>The dump on the GPU: its mesh parts, pictures and render targets, the lit variants (single and instanced) with their material,
/// the flat UI shader and the view passes' shaders with a window-sized target.</summary>
internal sealed unsafe class UploadedFrame : IDisposable
{
    public readonly Mesh[] Meshes;
    public readonly Texture2D[] Textures;
    /// <summary>
    /// Runs parallel to Textures: null marks a plain picture, otherwise Textures[i] is this
    /// target's own colour texture.
    /// </summary>
    public readonly RenderTexture2D?[] Targets;
    public readonly LitProgram[] Lit;
    public readonly LitProgram[] LitInstanced;
    public readonly Shader Flat;
    public readonly Shader Night, Thermal;
    public readonly RenderTexture2D Post;

    public UploadedFrame(DumpedFrame dump)
    {
        Meshes = dump.Meshes.Select(Upload).ToArray();
        Targets = new RenderTexture2D?[dump.Textures.Count];
        Textures = new Texture2D[dump.Textures.Count];
        for (int i = 0; i < Textures.Length; i++)
        {
            var t = dump.Textures[i];
            if (t.IsRenderTarget)
            {
                var target = LoadRenderTexture(t.Width, t.Height);
                // What the game's target held: a view that did not draw in the dumped frame still shows it.
                if (t.Pixels.Length == t.Width * t.Height * 4)
                {
                    // UpdateTexture reads width * height * 4 bytes from a bare pointer, so a 256 x
                    // 256 target needs exactly 262,144; the recorder leaves the array empty when
                    // read-back fails.
                    fixed (byte* pixels = t.Pixels) UpdateTexture(target.Texture, pixels);
                }
                Targets[i] = target;
                Textures[i] = target.Texture;
            }
            else Textures[i] = Upload(t);
        }
        Lit = dump.Shaders.Lit.Select(s => new LitProgram(s.Vertex, s.Fragment)).ToArray();
        LitInstanced = dump.Shaders.LitInstanced.Select(s => new LitProgram(s.Vertex, s.Fragment, instanced: true)).ToArray();
        Flat = LoadShaderFromMemory(null, dump.Shaders.FlatFragment);
        Night = LoadShaderFromMemory(null, dump.Shaders.NightVisionFragment);
        Thermal = LoadShaderFromMemory(null, dump.Shaders.ThermalFragment);
        // Without a post mode this stays default with Id 0, which Dispose tests.
        if (dump.PostMode != 0) Post = LoadRenderTexture(Math.Max(1, dump.Width), Math.Max(1, dump.Height));
    }

    private static Mesh Upload(DumpedMesh m)
    {
        var mesh = new Mesh(m.VertexCount, m.Indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        // Each span takes its length from the source, so the arrays must match the vertex count:
        // 24 vertices mean 72 position floats, 72 normal floats, 96 colour bytes and 48 texture
        // coordinates.
        m.Positions.CopyTo(new Span<float>(mesh.Vertices, m.Positions.Length));
        m.Normals.CopyTo(new Span<float>(mesh.Normals, m.Normals.Length));
        m.Colors.CopyTo(new Span<byte>(mesh.Colors, m.Colors.Length));
        m.TexCoords.CopyTo(new Span<float>(mesh.TexCoords, m.TexCoords.Length));
        m.Indices.CopyTo(new Span<ushort>(mesh.Indices, m.Indices.Length));
        // Passed by ref because the upload writes the GPU ids into the struct; false asks for
        // static buffers.
        UploadMesh(ref mesh, false);
        return mesh;
    }

    private static Texture2D Upload(DumpedTexture t)
    {
        fixed (byte* pixels = t.Pixels)
        {
            // The image only borrows the pinned array, so it must not go to UnloadImage.
            var image = new Image { Data = pixels, Width = t.Width, Height = t.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var gpu = LoadTextureFromImage(image);
            SetTextureFilter(gpu, TextureFilter.Bilinear);
            return gpu;
        }
    }

    public void Dispose()
    {
        foreach (var m in Meshes) UnloadMesh(m);
        for (int i = 0; i < Textures.Length; i++)
        {
            // Unloading a target also frees its colour texture, so unloading Textures[i] too would
            // free it twice.
            if (Targets[i] is { } target) UnloadRenderTexture(target);
            else UnloadTexture(Textures[i]);
        }
        foreach (var l in Lit.Concat(LitInstanced)) l.Dispose();
        UnloadShader(Flat);
        UnloadShader(Night);
        UnloadShader(Thermal);
        if (Post.Id != 0) UnloadRenderTexture(Post);
    }
}
