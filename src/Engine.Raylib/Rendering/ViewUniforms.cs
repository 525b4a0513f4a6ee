using System.Numerics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Engine.Raylib.Rendering;

/// <summary>The lit shader's per-view values in GL space: sun, ambient, fog, eye, view mode and the first few lights
/// (position and range, colour times intensity, direction and cone).</summary>
internal readonly struct ViewUniforms
{
    public readonly Vector3 SunDirection, SunColor, Ambient, FogColor, ViewPosition;
    public readonly Vector2 FogRange;
    public readonly int ViewMode;

    public ViewUniforms(RenderFrame frame, in CameraView view)
    {
        SunDirection = SceneSpace.ToGl(frame.LightDirection);
        SunColor = SceneSpace.ToRgb(frame.LightColor) * frame.LightIntensity;
        Ambient = SceneSpace.ToRgb(frame.Ambient);
        FogColor = SceneSpace.ToRgb(frame.FogColor);
        FogRange = view.NoFog ? new Vector2(1e30f, 2e30f) : new Vector2(frame.FogStart, frame.FogEnd);
        ViewPosition = SceneSpace.ToGl(view.Position);
        ViewMode = (int)view.ViewMode;
    }

    /// <summary>Fills the three arrays (each at least <see cref="ShaderSources.MaxLights"/> long) with the frame's
    /// first lights; returns how many.</summary>
    public static int Lights(RenderFrame frame, Vector4[] positions, Vector4[] colors, Vector4[] directions)
    {
        int count = Math.Min(frame.Lights.Count, ShaderSources.MaxLights);
        for (int i = 0; i < count; i++)
        {
            var l = frame.Lights[i];
            // w of the direction: cosine of the half cone for spots, below -1.5 marks a point light.
            float cosHalf = l.Type == LightType.Spot ? MathF.Cos(l.SpotAngle * 0.5f * MathF.PI / 180f) : -2f;
            positions[i] = new Vector4(SceneSpace.ToGl(l.Position), Math.Max(0.01f, l.Range));
            colors[i] = new Vector4(SceneSpace.ToRgb(l.Color) * l.Intensity, 1f);
            directions[i] = new Vector4(SceneSpace.ToGl(l.Direction), cosHalf);
        }
        return count;
    }
}
