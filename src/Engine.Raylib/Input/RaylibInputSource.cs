using System.Text;
using Raylib_cs;
using Veldaro.Engine.Input;
using static Raylib_cs.Raylib;

namespace Veldaro.Engine.Raylib.Input;

/// <summary>
/// Fills the engine's input from the window before each frame (after the host's <see cref="InputState.BeginFrame"/>) (keys, mouse, wheel, typed text), and applies what the
/// game asked of the cursor (<see cref="InputState.LockState"/>, <see cref="InputState.CursorVisible"/>) after it.
/// </summary>
public sealed class RaylibInputSource : IInputSource, IDisposable
{
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];
    private RawButtonPresses? _presses;
    private bool _pressesOpened;
    private readonly StringBuilder _typed = new();
    private bool _cursorDisabled;
    // The first polls and the poll after the cursor was locked or freed report no movement: the window reports the
    // pointer's first position as a move from the corner, and locking recentres the pointer.
    private int _skipDelta = 3;
    private readonly Dictionary<KeyboardKey, string> _nameOf = new();
    private bool _cursorHidden;
    // Two keys (Enter and keypad Enter) may share a name: a name is held when any of its keys is.
    private readonly Dictionary<string, bool> _heldByName = new(StringComparer.Ordinal);

    public void Poll(InputState state)
    {
        foreach (var (_, name) in KeyMap.Keys) _heldByName[name] = false;
        foreach (var (key, name) in KeyMap.Keys)
        {
            if (IsKeyDown(key)) _heldByName[name] = true;
        }
        // A key pressed and released between two polls still counts: held for this one frame.
        if (_nameOf.Count == 0) foreach (var (key, name) in KeyMap.Keys) _nameOf[key] = name;
        for (var k = (KeyboardKey)GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)GetKeyPressed())
        {
            if (_nameOf.TryGetValue(k, out var tapped)) _heldByName[tapped] = true;
        }
        foreach (var (name, held) in _heldByName) state.SetKey(name, held);

        // A click pressed and released between two polls still counts, as a key does: held for this one frame. Only
        // presses meant for the window count: it has the focus and the pointer is over it (or captured by it).
        if (!_pressesOpened)
        {
            _pressesOpened = true;
            _presses = RawButtonPresses.Open();
        }
        bool ours = IsWindowFocused() && (_cursorDisabled || IsCursorOnScreen());
        for (int b = 0; b < Buttons.Length; b++)
        {
            bool clicked = _presses?.Take(b) == true && ours;
            state.SetMouseButton(b, IsMouseButtonDown(Buttons[b]) || clicked);
        }
        state.SetMouse(GetMousePosition(), _skipDelta > 0 ? System.Numerics.Vector2.Zero : GetMouseDelta());
        if (_skipDelta > 0) _skipDelta--;
        var wheel = GetMouseWheelMove();
        if (wheel != 0f) state.AddWheel(wheel);

        _typed.Clear();
        for (int c = GetCharPressed(); c != 0; c = GetCharPressed())
        {
            if (c is > 0 and < 0x110000 and not (>= 0xD800 and <= 0xDFFF)) _typed.Append(char.ConvertFromUtf32(c));
        }
        if (_typed.Length > 0) state.AddText(_typed.ToString());
    }

    public void Dispose() => _presses?.Dispose();

    /// <summary>Makes the window's cursor follow the game's lock and visibility wishes.</summary>
    public void ApplyCursor(InputState state)
    {
        bool wantDisabled = state.LockState == CursorLockMode.Locked;
        if (wantDisabled != _cursorDisabled)
        {
            if (wantDisabled) DisableCursor(); else EnableCursor();
            _cursorDisabled = wantDisabled;
            _skipDelta = 1;
            _cursorHidden = wantDisabled;
        }
        if (_cursorDisabled) return;
        bool wantHidden = !state.CursorVisible;
        if (wantHidden == _cursorHidden) return;
        if (wantHidden) HideCursor(); else ShowCursor();
        _cursorHidden = wantHidden;
    }
}
