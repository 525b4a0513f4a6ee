namespace Veldaro.Engine.Raylib.Rendering;

/// <summary>The lit shader's variants: what each one works out per vertex and what per fragment.</summary>
internal enum LitVariant
{
    /// <summary>Untextured items without point or spot lights: the whole colour (light, fog, heat) is worked out per
    /// vertex and the fragment only writes it. Most of a frame's pixels are of this kind.</summary>
    VertexColour,
    /// <summary>Textured items without point or spot lights: light and fog per vertex, the picture per fragment.</summary>
    Textured,
    /// <summary>Views with point or spot lights, which must light a small spot on large terrain cells: per fragment.</summary>
    PointLights,
}
