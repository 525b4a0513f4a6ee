namespace Veldaro.Engine.Core;

/// <summary>The size of the window (or of the headless host's virtual screen, 1280×720) in pixels.</summary>
public static class Screen
{
    public static int Width => World.Current.ScreenWidth;
    public static int Height => World.Current.ScreenHeight;
}
