using Veldaro.Engine.Rendering;

namespace Veldaro.Engine.UI;

/// <summary>Shows a texture as it is, stretched over the rectangle: a camera's render target (the minimap) or a picture.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    internal override void Emit(UiEmitter emitter, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        if (color.A <= 0f) return;
        var r = RectTransform.ScreenRectSynced();
        emitter.Add(Texture == null ? UiCommandKind.Rect : UiCommandKind.Texture, r, color, Texture);
    }
}
