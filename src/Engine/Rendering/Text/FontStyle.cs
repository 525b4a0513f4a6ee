namespace Veldaro.Engine.Rendering.Text;

/// <summary>The faces of the shipped font (DejaVu Sans).</summary>
public enum FontStyle { Normal, Bold }
