using Veldaro.Engine.Core;

namespace Veldaro.Engine.Input;

/// <summary>The window's size in pixels (1280×720 in the headless host), as the host's input source reports it.</summary>
public static class Screen
{
    public static int Width => World.Current.Input.ScreenWidth;
    public static int Height => World.Current.Input.ScreenHeight;
}
