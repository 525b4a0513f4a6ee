using System.Numerics;
using Veldaro.Engine.Input;

namespace Veldaro.Engine.Hosting;

/// <summary>
/// Input for tests: keys and buttons pressed and released by the test, mouse moves queued for the next frame.
/// A tap holds a key for exactly one frame.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly HashSet<string> _held = new(StringComparer.Ordinal);
    private readonly HashSet<string> _tapped = new(StringComparer.Ordinal);
    private readonly bool[] _mouse = new bool[3];
    private readonly bool[] _mouseTap = new bool[3];
    private Vector2 _position = new(640, 360);
    private Vector2 _delta;
    private float _wheel;
    private string _text = "";

    public void Press(string key) => _held.Add(key);
    public void Release(string key) => _held.Remove(key);
    /// <summary>Holds the key for the next frame only.</summary>
    public void Tap(string key) => _tapped.Add(key);
    public void PressMouse(int button = 0) => _mouse[button] = true;
    public void ReleaseMouse(int button = 0) => _mouse[button] = false;
    /// <summary>Holds a mouse button for the next frame only (a click).</summary>
    public void Click(int button = 0) => _mouseTap[button] = true;

    /// <summary>Moves the pointer to a window position (pixels, y down); the move counts as this frame's delta.</summary>
    public void MoveMouseTo(Vector2 position)
    {
        _delta += position - _position;
        _position = position;
    }

    public void MoveMouseBy(Vector2 delta) => MoveMouseTo(_position + delta);
    public void Scroll(float wheel) => _wheel += wheel;
    public void Type(string text) => _text += text;

    public void ReleaseAll()
    {
        _held.Clear();
        Array.Clear(_mouse);
    }

    public void Poll(InputState state)
    {
        foreach (var k in state.HeldKeys.ToArray())
            if (!_held.Contains(k) && !_tapped.Contains(k)) state.SetKey(k, false);
        foreach (var k in _held) state.SetKey(k, true);
        foreach (var k in _tapped) state.SetKey(k, true);
        _tapped.Clear();
        for (int i = 0; i < 3; i++)
        {
            state.SetMouseButton(i, _mouse[i] || _mouseTap[i]);
            _mouseTap[i] = false;
        }
        state.SetMouse(_position, _delta);
        _delta = Vector2.Zero;
        if (_wheel != 0) state.AddWheel(_wheel);
        _wheel = 0;
        if (_text.Length > 0) state.AddText(_text);
        _text = "";
    }
}
