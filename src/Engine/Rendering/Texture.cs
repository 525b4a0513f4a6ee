namespace Veldaro.Engine.Rendering;

/// <summary>
/// An RGBA8 picture made by the game's generators (icons, loading pictures, reticles, text), or a render target that a
/// camera draws into (the minimap). Bump <see cref="Version"/> after changing the pixels.
/// </summary>
public sealed class Texture
{
    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>Row-major RGBA bytes, top row first; empty for a render target.</summary>
    public byte[] Pixels { get; }
    public bool IsRenderTarget { get; }
    public int Version { get; private set; }

    public Texture(string name, int width, int height, byte[]? pixels = null, bool renderTarget = false)
    {
        Name = name;
        Width = width;
        Height = height;
        IsRenderTarget = renderTarget;
        Pixels = renderTarget ? [] : pixels ?? new byte[width * height * 4];
    }

    public void MarkChanged() => Version++;
}
