namespace Veldaro.Engine.Hosting.FrameDump;

/// <summary>One UI command in window pixels, as the UI painter draws it.</summary>
public struct DumpedUiCommand
{
    public DumpedUiKind Kind;
    /// <summary>The scissor in whole pixels; a width of 0 means none.</summary>
    public int ClipX, ClipY, ClipWidth, ClipHeight;
    /// <summary>Fill or tint as RGBA bytes, red in the lowest byte.</summary>
    public uint Color;
    /// <summary>The target rectangle (rectangles and pictures); a label's top-left corner in X and Y.</summary>
    public float X, Y, Width, Height;
    /// <summary>The picture (index into <see cref="DumpedFrame.Textures"/>), or -1.</summary>
    public int Texture;
    /// <summary>A label's text and its size in pixels.</summary>
    public string? Text;
    public int FontSize;
}
