namespace Veldaro.Engine.Rendering;

/// <summary>What a camera shows behind everything: the scene's sky colour, or its own background colour.</summary>
public enum CameraClearMode { Sky, SolidColor }
