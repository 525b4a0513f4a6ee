namespace Veldaro.Engine.Hosting.FrameDump;

/// <summary>A picture (RGBA8, top row first, drawn with bilinear filtering) or a render target an offscreen view drew into.</summary>
public sealed class DumpedTexture
{
    public int Width { get; set; }
    public int Height { get; set; }
    public bool IsRenderTarget { get; set; }
    /// <summary>Width × height × 4 bytes; for a render target what it held when the frame was dumped, bottom row
    /// first as GL holds it (empty when it could not be read).</summary>
    public byte[] Pixels { get; set; } = [];
}
