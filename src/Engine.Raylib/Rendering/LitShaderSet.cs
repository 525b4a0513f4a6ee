namespace Veldaro.Engine.Raylib.Rendering;

/// <summary>
/// The lit shader in each of its variants, one drawing an item at a time and one drawing many instances at once;
/// an instanced shader is compiled when it is first asked for (a scene without repeated meshes never needs it).
/// </summary>
internal sealed class LitShaderSet : IDisposable
{
    private readonly LitShader[] _single;
    private readonly LitShader?[] _instanced;

    public LitShaderSet()
    {
        var variants = Enum.GetValues<LitVariant>();
        _single = new LitShader[variants.Length];
        _instanced = new LitShader?[variants.Length];
        foreach (var v in variants) _single[(int)v] = new LitShader(v);
    }

    /// <summary>False when the GPU refused a shader (the frame would draw nothing useful).</summary>
    public bool IsValid => Array.TrueForAll(_single, s => s.IsValid);

    public LitShader Get(LitVariant variant) => _single[(int)variant];

    public LitShader Instanced(LitVariant variant) => _instanced[(int)variant] ??= new LitShader(variant, instanced: true);

    public void Dispose()
    {
        foreach (var s in _single) s.Dispose();
        foreach (var s in _instanced) s?.Dispose();
    }
}
