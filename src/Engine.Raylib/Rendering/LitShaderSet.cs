namespace Veldaro.Engine.Raylib.Rendering;

/// <summary>
/// The lit shader in each of its variants, one drawing an item at a time and one drawing many instances at once;
/// an instanced shader is compiled when it is first asked for (a scene without repeated meshes never needs it).
/// Where the GPU refuses an instanced shader, there is none and items are drawn one at a time.
/// </summary>
internal sealed class LitShaderSet : IDisposable
{
    private readonly LitShader[] _single;
    private readonly LitShader?[] _instanced;
    private readonly bool[] _instancedTried;

    public LitShaderSet()
    {
        var variants = Enum.GetValues<LitVariant>();
        _single = new LitShader[variants.Length];
        _instanced = new LitShader?[variants.Length];
        _instancedTried = new bool[variants.Length];
        foreach (var v in variants) _single[(int)v] = new LitShader(v);
    }

    /// <summary>False when the GPU refused a shader (the frame would draw nothing useful).</summary>
    public bool IsValid => Array.TrueForAll(_single, s => s.IsValid);

    public LitShader Get(LitVariant variant) => _single[(int)variant];

    /// <summary>Whether instanced draws may be used at all (not while the driver's GL thread runs, see
    /// <see cref="Instanced"/>); without them a view need not group its items.</summary>
    public bool CanInstance => !Hosting.GlThread.Active;

    /// <summary>The variant's instanced shader, or null where the GPU refused it or the driver's GL thread runs: an
    /// instanced draw makes a buffer for its matrices, whose name the game's thread must wait for, so each one would
    /// stall the game until the driver caught up (the GL thread saves far more than the instanced draws).</summary>
    public LitShader? Instanced(LitVariant variant)
    {
        if (!CanInstance) return null;
        int i = (int)variant;
        if (_instancedTried[i]) return _instanced[i];
        _instancedTried[i] = true;
        var shader = new LitShader(variant, instanced: true);
        if (shader.IsValid && shader.HasInstanceMatrix) return _instanced[i] = shader;
        shader.Dispose();
        return null;
    }

    public void Dispose()
    {
        foreach (var s in _single) s.Dispose();
        foreach (var s in _instanced) s?.Dispose();
    }
}
