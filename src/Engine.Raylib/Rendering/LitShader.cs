using System.Numerics;
using Raylib_cs;
using Veldaro.Engine.Rendering;
using static Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;

namespace Veldaro.Engine.Raylib.Rendering;

/// <summary>
/// The lit, fogged shader 3D items draw with (in one of its <see cref="LitVariant"/>s), and the one
/// Raylib material that carries it (its colour and texture are rewritten per item). Per-view values are set by <see cref="BeginView"/>, per-item ones only when they change.
/// An instanced shader draws many items of one mesh and material at once (<see cref="DrawInstanced"/>), each with
/// its own model matrix.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    private readonly Shader _shader;
    private readonly int _sunDir, _sunColor, _ambient, _fogColor, _fogRange, _viewPos, _unlit, _emission, _viewMode, _textured;
    private readonly int _lightCount, _lightPos, _lightColor, _lightDir;
    private readonly Vector4[] _lightPosValues = new Vector4[ShaderSources.MaxLights];
    private readonly Vector4[] _lightColorValues = new Vector4[ShaderSources.MaxLights];
    private readonly Vector4[] _lightDirValues = new Vector4[ShaderSources.MaxLights];
    private float _currentUnlit = -1f, _currentEmission = -1f;
    private int _currentTextured = -1;
    private RlMaterial _material;
    private readonly Texture2D _white;
    private readonly bool _instanced;

    public LitShader(LitVariant variant, bool instanced = false)
    {
        Variant = variant;
        PointLights = variant == LitVariant.PointLights;
        _instanced = instanced;
        _shader = LoadShaderFromMemory(ShaderSources.Vertex(variant, instanced), ShaderSources.Fragment(variant));
        if (instanced)
        {
            // Raylib feeds the instances' matrices to the attribute at the model matrix's slot.
            _shader.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocationAttrib(_shader, "instanceTransform");
            _shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = -1;
        }
        else
        {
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
        _white = _material.Maps[(int)MaterialMapIndex.Albedo].Texture;
    }

    public bool IsValid => IsShaderValid(_shader);
    public LitVariant Variant { get; }
    /// <summary>Whether the shader reads a per-instance model matrix (an instanced shader the GPU compiled).</summary>
    public bool HasInstanceMatrix => _instanced && _shader.Locs[(int)ShaderLocationIndex.MatrixModel] >= 0;
    /// <summary>Whether this variant lights with the frame's point and spot lights.</summary>
    public bool PointLights { get; }

    /// <summary>Sets what is the same for every item of one view: sun, ambient, fog, eye, lights, view mode.</summary>
    public void BeginView(RenderFrame frame, in CameraView view)
    {
        var u = new ViewUniforms(frame, view);
        SetShaderValue(_shader, _sunDir, u.SunDirection, ShaderUniformDataType.Vec3);
        SetShaderValue(_shader, _sunColor, u.SunColor, ShaderUniformDataType.Vec3);
        SetShaderValue(_shader, _ambient, u.Ambient, ShaderUniformDataType.Vec3);
        SetShaderValue(_shader, _fogColor, u.FogColor, ShaderUniformDataType.Vec3);
        SetShaderValue(_shader, _fogRange, u.FogRange, ShaderUniformDataType.Vec2);
        SetShaderValue(_shader, _viewPos, u.ViewPosition, ShaderUniformDataType.Vec3);
        SetShaderValue(_shader, _viewMode, u.ViewMode, ShaderUniformDataType.Int);
        SetLights(frame);
    }

    private void SetLights(RenderFrame frame)
    {
        if (!PointLights) return;
        int count = ViewUniforms.Lights(frame, _lightPosValues, _lightColorValues, _lightDirValues);
        SetShaderValue(_shader, _lightCount, count, ShaderUniformDataType.Int);
        if (count == 0) return;
        fixed (Vector4* pos = _lightPosValues, col = _lightColorValues, dir = _lightDirValues)
        {
            SetShaderValueV(_shader, _lightPos, pos, ShaderUniformDataType.Vec4, count);
            SetShaderValueV(_shader, _lightColor, col, ShaderUniformDataType.Vec4, count);
            SetShaderValueV(_shader, _lightDir, dir, ShaderUniformDataType.Vec4, count);
        }
    }

    /// <summary>Draws one GPU mesh with an engine material's look.</summary>
    public void Draw(Raylib_cs.Mesh mesh, Veldaro.Engine.Rendering.Material material, Texture2D? texture, in Matrix4x4 glModel)
    {
        Prepare(material, texture);
        DrawMesh(mesh, _material, glModel);
    }

    /// <summary>Draws one GPU mesh once for each of <paramref name="count"/> GL model matrices (an instanced shader).</summary>
    public void DrawInstanced(Raylib_cs.Mesh mesh, Veldaro.Engine.Rendering.Material material, Texture2D? texture, Matrix4x4* glModels, int count)
    {
        Prepare(material, texture);
        DrawMeshInstanced(mesh, _material, glModels, count);
    }

    private void Prepare(Veldaro.Engine.Rendering.Material material, Texture2D? texture)
    {
        float unlit = material.Unlit ? 1f : 0f;
        if (unlit != _currentUnlit) { SetShaderValue(_shader, _unlit, unlit, ShaderUniformDataType.Float); _currentUnlit = unlit; }
        if (material.Emission != _currentEmission)
        {
            SetShaderValue(_shader, _emission, material.Emission, ShaderUniformDataType.Float);
            _currentEmission = material.Emission;
        }
        int textured = texture.HasValue ? 1 : 0;
        if (textured != _currentTextured) { SetShaderValue(_shader, _textured, textured, ShaderUniformDataType.Int); _currentTextured = textured; }
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = SceneSpace.ToRl(material.Color);
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture ?? _white;
    }

    public void Dispose()
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = _white;
        UnloadShader(_shader);
    }
}
