using System.Numerics;
using Raylib_cs;
using Veldaro.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Veldaro.Engine.Raylib.Rendering;

/// <summary>
/// Night vision and thermal vision: the 3D pass draws into a window-sized render texture, which is then drawn to the
/// screen through the mode's shader. The normal view skips this and draws straight to the screen.
/// </summary>
internal sealed class PostProcess : IDisposable
{
    private readonly Shader _night;
    private readonly Shader _thermal;
    private readonly int _nightTime, _nightResolution, _thermalTime, _thermalResolution;
    private RenderTexture2D _target;
    private int _width, _height;

    public PostProcess()
    {
        _night = LoadShaderFromMemory(null, ShaderSources.NightVisionFragment);
        _thermal = LoadShaderFromMemory(null, ShaderSources.ThermalFragment);
        _nightTime = GetShaderLocation(_night, "time");
        _nightResolution = GetShaderLocation(_night, "resolution");
        _thermalTime = GetShaderLocation(_thermal, "time");
        _thermalResolution = GetShaderLocation(_thermal, "resolution");
    }

    /// <summary>The texture the 3D pass of a post-processed view draws into, resized with the window.</summary>
    public RenderTexture2D Target(int width, int height)
    {
        if (width != _width || height != _height || _target.Id == 0)
        {
            if (_target.Id != 0) UnloadRenderTexture(_target);
            _target = LoadRenderTexture(width, height);
            _width = width;
            _height = height;
        }
        return _target;
    }

    /// <summary>Draws the captured view to the current target (the screen) through the mode's shader.</summary>
    public void Present(ViewMode mode, float time)
    {
        var shader = mode == ViewMode.Thermal ? _thermal : _night;
        int timeLoc = mode == ViewMode.Thermal ? _thermalTime : _nightTime;
        int resLoc = mode == ViewMode.Thermal ? _thermalResolution : _nightResolution;
        SetShaderValue(shader, timeLoc, time, ShaderUniformDataType.Float);
        SetShaderValue(shader, resLoc, new Vector2(_width, _height), ShaderUniformDataType.Vec2);
        BeginShaderMode(shader);
        // Render textures are stored bottom-up: a negative source height turns them the right way round.
        DrawTextureRec(_target.Texture, new Rectangle(0, 0, _width, -_height), Vector2.Zero, Color.White);
        EndShaderMode();
    }

    public void Dispose()
    {
        if (_target.Id != 0) UnloadRenderTexture(_target);
        UnloadShader(_night);
        UnloadShader(_thermal);
    }
}
