using System.Numerics;

namespace Veldaro.Engine.Input;

public enum CursorLockMode { None, Locked, Confined }

/// <summary>
/// The input of the current frame. A host's input source fills it before the frame runs:
/// <see cref="BeginFrame"/>, then <see cref="SetKey"/> for every key whose state it knows, the mouse, the wheel.
/// Key names are lower-case letters and digits ("w", "1") and named keys ("Escape", "Tab", "Space", "LeftShift",
/// "LeftControl", "Return", "Backspace", "Up", "Down", "Left", "Right", "F1".."F12").
/// </summary>
public sealed class InputState
{
    private readonly HashSet<string> _held = new(StringComparer.Ordinal);
    private readonly HashSet<string> _down = new(StringComparer.Ordinal);
    private readonly HashSet<string> _up = new(StringComparer.Ordinal);
    private readonly bool[] _mouseHeld = new bool[3];
    private readonly bool[] _mouseDown = new bool[3];
    private readonly bool[] _mouseUp = new bool[3];

    /// <summary>Pointer position in window pixels, origin top left, y down.</summary>
    public Vector2 MousePosition { get; private set; }
    private Vector2 _mouseDelta;
    private float _wheelDelta;

    /// <summary>Pointer movement this frame in pixels (x right, y down); zero while the pointer is captured.</summary>
    public Vector2 MouseDelta => PointerCaptured ? Vector2.Zero : _mouseDelta;
    /// <summary>Wheel movement this frame; zero while the pointer is captured.</summary>
    public float WheelDelta => PointerCaptured ? 0f : _wheelDelta;

    /// <summary>
    /// Set by an overlay drawn over everything (the interstitial ad card) while it owns the pointer: mouse buttons,
    /// movement and wheel then read as idle to everyone else, so nothing below reacts. The overlay reads the real
    /// state with <see cref="RawMouseButton"/> and <see cref="RawMouseButtonDown"/>. The position stays readable.
    /// </summary>
    public bool PointerCaptured { get; set; }
    public CursorLockMode LockState { get; set; } = CursorLockMode.None;
    public bool CursorVisible { get; set; } = true;
    /// <summary>The frame's typed text (for input fields).</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Clears the per-frame edges; held keys stay held.</summary>
    public void BeginFrame()
    {
        _down.Clear();
        _up.Clear();
        Array.Clear(_mouseDown);
        Array.Clear(_mouseUp);
        _mouseDelta = Vector2.Zero;
        _wheelDelta = 0f;
        TypedText = "";
    }

    /// <summary>Reports a key as held or released; edges are derived from the previous state.</summary>
    public void SetKey(string key, bool held)
    {
        if (held)
        {
            if (_held.Add(key)) _down.Add(key);
        }
        else if (_held.Remove(key))
        {
            _up.Add(key);
        }
    }

    public void SetMouseButton(int button, bool held)
    {
        if (button < 0 || button > 2) return;
        if (held && !_mouseHeld[button]) _mouseDown[button] = true;
        if (!held && _mouseHeld[button]) _mouseUp[button] = true;
        _mouseHeld[button] = held;
    }

    public void SetMouse(Vector2 position, Vector2 delta)
    {
        MousePosition = position;
        _mouseDelta += delta;
    }

    public void AddWheel(float delta) => _wheelDelta += delta;
    public void AddText(string text) => TypedText += text;

    /// <summary>Releases everything (focus lost, scene switch in tests).</summary>
    public void ReleaseAll()
    {
        foreach (var k in _held.ToArray()) SetKey(k, false);
        for (int i = 0; i < 3; i++) SetMouseButton(i, false);
    }

    public bool GetKey(string key) => _held.Contains(key);
    public bool GetKeyDown(string key) => _down.Contains(key);
    public bool GetKeyUp(string key) => _up.Contains(key);
    public bool GetMouseButton(int b) => !PointerCaptured && RawMouseButton(b);
    public bool GetMouseButtonDown(int b) => !PointerCaptured && RawMouseButtonDown(b);
    public bool GetMouseButtonUp(int b) => !PointerCaptured && b is >= 0 and <= 2 && _mouseUp[b];
    /// <summary>The button's real state, also while the pointer is captured.</summary>
    public bool RawMouseButton(int b) => b is >= 0 and <= 2 && _mouseHeld[b];
    public bool RawMouseButtonDown(int b) => b is >= 0 and <= 2 && _mouseDown[b];
    public IReadOnlyCollection<string> HeldKeys => _held;
}
