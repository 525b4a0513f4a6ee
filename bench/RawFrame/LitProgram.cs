/*
 * Wraps a lit shader together with the material that draws through it. The constructor looks up
 * the uniform locations once, BeginView uploads what holds for a whole view, and Draw uploads what
 * differs between draws before issuing the mesh. Uniform values stay in a shader program until
 * they are overwritten, so BeginView must run before the first draw of each view, while the cached
 * per-draw values stay valid across views and frames.
 */
using System.Numerics;
using Raylib_cs;
using Veldaro.Engine.Hosting.FrameDump;
using static Raylib_cs.Raylib;

namespace Veldaro.Bench.RawFrame;

/// <summary>One lit variant as a plain Raylib program would hold it: the shader, its uniform locations, one material
/// whose colour and texture each draw rewrites, and the per-draw values last set (set again only when they change).
/// An instanced program takes each instance's model matrix from its <c>instanceTransform</c> attribute.</summary>
internal sealed unsafe class LitProgram : IDisposable
{
    private readonly Shader _shader;
    private readonly int _sunDir, _sunColor, _ambient, _fogColor, _fogRange, _viewPos, _unlit, _emission, _viewMode, _textured;
    private readonly int _lightCount, _lightPos, _lightColor, _lightDir;
    /// <summary>
    /// The starting values of -1 stand for "nothing uploaded yet": a first draw with unlit 0 still
    /// differs from -1 and is sent. These caches hold only while Prepare is the sole writer of the
    /// three uniforms.
    /// </summary>
    private float _unlitSet = -1f, _emissionSet = -1f;
    private int _texturedSet = -1;
    private Material _material;
    public readonly Texture2D White;

    public LitProgram(string vertex, string fragment, bool instanced = false)
    {
        _shader = LoadShaderFromMemory(vertex, fragment);
        if (instanced)
        {
            // Raylib feeds the instances' matrices to the attribute at the model matrix's slot.
            _shader.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocationAttrib(_shader, "instanceTransform");
            // A location of -1 makes Raylib skip the normal matrix, since one matrix could not
            // serve all the instances of a call.
            _shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = -1;
        }
        else
        {
            // DrawMesh uploads each draw's model and normal matrices through these two slots.
            _shader.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocation(_shader, "matModel");
            _shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = GetShaderLocation(_shader, "matNormal");
        }
        _sunDir = GetShaderLocation(_shader, "sunDir");
        _sunColor = GetShaderLocation(_shader, "sunColor");
        _ambient = GetShaderLocation(_shader, "ambient");
        _fogColor = GetShaderLocation(_shader, "fogColor");
        _fogRange = GetShaderLocation(_shader, "fogRange");
        _viewPos = GetShaderLocation(_shader, "viewPos");
        _unlit = GetShaderLocation(_shader, "unlit");
        _emission = GetShaderLocation(_shader, "emission");
        _viewMode = GetShaderLocation(_shader, "viewMode");
        _textured = GetShaderLocation(_shader, "textured");
        _lightCount = GetShaderLocation(_shader, "lightCount");
        _lightPos = GetShaderLocation(_shader, "lightPos");
        _lightColor = GetShaderLocation(_shader, "lightColor");
        _lightDir = GetShaderLocation(_shader, "lightDir");
        _material = LoadMaterialDefault();
        _material.Shader = _shader;
        // Read before any draw replaces the map's texture, while the slot still holds the default
        // material's own one.
        White = _material.Maps[(int)MaterialMapIndex.Albedo].Texture;
    }

    public void BeginView(DumpedView v)
    {
        SetShaderValue(_shader, _sunDir, v.SunDirection, ShaderUniformDataType.Vec3);
        SetShaderValue(_shader, _sunColor, v.SunColor, ShaderUniformDataType.Vec3);
        SetShaderValue(_shader, _ambient, v.Ambient, ShaderUniformDataType.Vec3);
        SetShaderValue(_shader, _fogColor, v.FogColor, ShaderUniformDataType.Vec3);
        SetShaderValue(_shader, _fogRange, v.FogRange, ShaderUniformDataType.Vec2);
        SetShaderValue(_shader, _viewPos, v.ViewPosition, ShaderUniformDataType.Vec3);
        SetShaderValue(_shader, _viewMode, v.ViewMode, ShaderUniformDataType.Int);
        // Views without point lights stop here and leave the light uniforms as they were.
        if (!v.PointLights) return;
        int count = v.LightPositions.Length;
        SetShaderValue(_shader, _lightCount, count, ShaderUniformDataType.Int);
        // The count has already been sent, so a view with no lights overwrites the count of the
        // view before it; there are no array elements left to upload.
        if (count == 0) return;
        // The count comes from the positions alone, so the colour and direction arrays must be at
        // least as long, because Raylib reads that many elements through each raw pointer.
        fixed (Vector4* pos = v.LightPositions, col = v.LightColors, dir = v.LightDirections)
        {
            SetShaderValueV(_shader, _lightPos, pos, ShaderUniformDataType.Vec4, count);
            SetShaderValueV(_shader, _lightColor, col, ShaderUniformDataType.Vec4, count);
            SetShaderValueV(_shader, _lightDir, dir, ShaderUniformDataType.Vec4, count);
        }
    }

    /// <summary>
    /// With instances, the matrices come from that array and d.Model is ignored; otherwise the mesh
    /// is drawn once with d.Model. The array is pinned only for the duration of the call.
    /// </summary>
    public void Draw(Mesh mesh, in DumpedDraw d, Texture2D? texture)
    {
        Prepare(d, texture);
        if (d.Instances is { } instances)
        {
            fixed (Matrix4x4* models = instances) DrawMeshInstanced(mesh, _material, models, instances.Length);
        }
        else DrawMesh(mesh, _material, d.Model);
    }

    /// <summary>
    /// Uploads a uniform only when its value changed: three draws with emission 0, 0 and 0.5 cost
    /// two uploads. Colour and texture are plain writes into the material's memory, so they are not
    /// compared first.
    /// </summary>
    private void Prepare(in DumpedDraw d, Texture2D? texture)
    {
        if (d.Unlit != _unlitSet) { SetShaderValue(_shader, _unlit, d.Unlit, ShaderUniformDataType.Float); _unlitSet = d.Unlit; }
        if (d.Emission != _emissionSet) { SetShaderValue(_shader, _emission, d.Emission, ShaderUniformDataType.Float); _emissionSet = d.Emission; }
        int textured = texture.HasValue ? 1 : 0;
        if (textured != _texturedSet) { SetShaderValue(_shader, _textured, textured, ShaderUniformDataType.Int); _texturedSet = textured; }
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = RawDrawer.ToColor(d.Color);
        // Falling back to White keeps an untextured draw from sampling the texture left by the
        // draw before it.
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture ?? White;
    }

    public void Dispose()
    {
        // Drops the reference to the last draw's texture, which was passed in by the caller and is
        // not unloaded here.
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = White;
        UnloadShader(_shader);
    }
}
