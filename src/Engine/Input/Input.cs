using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Input;

/// <summary>
/// The current world's keyboard and mouse as game code reads them during a frame. Edges ("Down", "Up") are true
/// for the one frame in which the key changed. Screen positions have their origin at the bottom left with y up,
/// the same space as the UI's pointer events.
/// </summary>
public static class Input
{
    /// <summary>Mouse axes are the pixel movement of the frame times this factor.</summary>
    public const float MouseAxisScale = 0.1f;

    private static InputState State => World.Current.Input;

    public static bool GetKey(string name) => State.GetKey(KeyNames.Normalize(name));
    public static bool GetKeyDown(string name) => State.GetKeyDown(KeyNames.Normalize(name));
    public static bool GetKeyUp(string name) => State.GetKeyUp(KeyNames.Normalize(name));

    /// <summary>0 left, 1 right, 2 middle.</summary>
    public static bool GetMouseButton(int button) => State.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);

    /// <summary>"Fire1" (left mouse or LeftControl), "Fire2" (right mouse or LeftAlt), "Fire3" (middle mouse or
    /// LeftShift), "Jump" (Space), "Submit" (Return), "Cancel" (Escape). Throws for any other name.</summary>
    public static bool GetButton(string name)
    {
        var (mouse, key) = Button(name);
        return (mouse >= 0 && State.GetMouseButton(mouse)) || State.GetKey(key);
    }

    public static bool GetButtonDown(string name)
    {
        var (mouse, key) = Button(name);
        return (mouse >= 0 && State.GetMouseButtonDown(mouse)) || State.GetKeyDown(key);
    }

    public static bool GetButtonUp(string name)
    {
        var (mouse, key) = Button(name);
        return (mouse >= 0 && State.GetMouseButtonUp(mouse)) || State.GetKeyUp(key);
    }

    /// <summary>
    /// "Mouse X"/"Mouse Y": the frame's pointer movement × 0.1 (y up); "Mouse ScrollWheel": the wheel × 0.1;
    /// "Horizontal" (a/d, Left/Right) and "Vertical" (s/w, Down/Up): −1, 0 or 1. Throws for any other name.
    /// </summary>
    public static float GetAxis(string name)
    {
        var s = State;
        return name switch
        {
            "Mouse X" => s.MouseDelta.X * MouseAxisScale,
            "Mouse Y" => -s.MouseDelta.Y * MouseAxisScale,
            "Mouse ScrollWheel" => s.WheelDelta * MouseAxisScale,
            "Horizontal" => Pair(s, "d", "Right") - Pair(s, "a", "Left"),
            "Vertical" => Pair(s, "w", "Up") - Pair(s, "s", "Down"),
            _ => throw new ArgumentException($"Unknown input axis \"{name}\".", nameof(name)),
        };
    }

    /// <summary>The same as <see cref="GetAxis"/>: axes are not smoothed.</summary>
    public static float GetAxisRaw(string name) => GetAxis(name);

    /// <summary>Pointer position in window pixels, origin bottom left, y up (z is 0).</summary>
    public static Vector3 MousePosition
    {
        get
        {
            var w = World.Current;
            return new Vector3(w.Input.MousePosition.X, w.ScreenHeight - w.Input.MousePosition.Y, 0f);
        }
    }

    /// <summary>The wheel's movement this frame (y; positive away from the user).</summary>
    public static Vector2 MouseScrollDelta => new(0f, State.WheelDelta);

    /// <summary>True while any key or mouse button is held.</summary>
    public static bool AnyKey
    {
        get
        {
            var s = State;
            return s.HeldKeys.Count > 0 || s.GetMouseButton(0) || s.GetMouseButton(1) || s.GetMouseButton(2);
        }
    }

    /// <summary>True in the frame a key or mouse button went down.</summary>
    public static bool AnyKeyDown
    {
        get
        {
            var s = State;
            if (s.GetMouseButtonDown(0) || s.GetMouseButtonDown(1) || s.GetMouseButtonDown(2)) return true;
            foreach (var k in s.HeldKeys) if (s.GetKeyDown(k)) return true;
            return false;
        }
    }

    private static float Pair(InputState s, string key, string arrow) => s.GetKey(key) || s.GetKey(arrow) ? 1f : 0f;

    private static (int Mouse, string Key) Button(string name) => name switch
    {
        "Fire1" => (0, "LeftControl"),
        "Fire2" => (1, "LeftAlt"),
        "Fire3" => (2, "LeftShift"),
        "Jump" => (-1, "Space"),
        "Submit" => (-1, "Return"),
        "Cancel" => (-1, "Escape"),
        _ => throw new ArgumentException($"Unknown input button \"{name}\".", nameof(name)),
    };
}
