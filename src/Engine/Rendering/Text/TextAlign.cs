namespace Veldaro.Engine.Rendering.Text;

/// <summary>Where the lines of a block sit across its width.</summary>
public enum TextAlign { Left, Center, Right }
