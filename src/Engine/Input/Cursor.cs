using Veldaro.Engine.Core;

namespace Veldaro.Engine.Input;

/// <summary>
/// The pointer's lock and visibility, read by the host after every frame. Locked means held in the window's centre
/// and hidden, and the UI gets no pointer events; Confined and None leave it visible.
/// </summary>
public static class Cursor
{
    public static CursorLockMode LockState
    {
        get => World.Current.Input.LockState;
        set
        {
            var s = World.Current.Input;
            s.LockState = value;
            s.CursorVisible = value != CursorLockMode.Locked;
        }
    }

    /// <summary>Whether the pointer is drawn; a locked pointer is never drawn.</summary>
    public static bool Visible
    {
        get => World.Current.Input.CursorVisible && World.Current.Input.LockState != CursorLockMode.Locked;
        set => World.Current.Input.CursorVisible = value;
    }
}
