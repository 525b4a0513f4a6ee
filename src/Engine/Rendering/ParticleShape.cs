namespace Veldaro.Engine.Rendering;

/// <summary>How one particle is drawn: a small cube, or a square that always faces the camera.</summary>
public enum ParticleShape { Cube, Billboard }
