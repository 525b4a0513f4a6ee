using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Engine.UI;

/// <summary>What a rasterised text depends on. Colour is not part of it: text textures are white and tinted.</summary>
internal readonly record struct TextKey(string Text, float PixelSize, FontStyle Style, int WrapPixels, TextAlign Align, int MaxLines);
