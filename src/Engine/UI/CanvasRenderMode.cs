namespace Veldaro.Engine.UI;

/// <summary>How a canvas is placed: the game's canvases all lie over the screen.</summary>
public enum CanvasRenderMode { ScreenSpaceOverlay }
