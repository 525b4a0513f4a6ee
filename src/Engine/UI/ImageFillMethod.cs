namespace Veldaro.Engine.UI;

/// <summary>Which way a partly filled image grows from its <see cref="Image.FillOrigin"/>.</summary>
public enum ImageFillMethod { Horizontal, Vertical }
