namespace Veldaro.Engine.Input;

/// <summary>Fills the frame's input before the frame runs (the window's keyboard and mouse, or a test's script).</summary>
public interface IInputSource
{
    void Poll(InputState state);
}
