/*
 * Holds the one table that ties window keys to the engine's key names, built once when the class
 * is initialised. RaylibInputSource walks it at each poll to find the held names, and makes its
 * key-to-name lookup from it. A key stands in it once, but a name may stand for several keys, so
 * readers must combine the states of equal names.
 */
using Raylib_cs;

namespace Veldaro.Engine.Raylib.Input;

/// <summary>
/// The window keys the engine knows, under the engine's key names: lower-case letters and digits, and named keys
/// ("Escape", "Return", "LeftShift", "F1", ...), as <see cref="Veldaro.Engine.Input.InputState"/> documents.
/// </summary>
internal static class KeyMap
{
    public static readonly (KeyboardKey Key, string Name)[] Keys = Build();

    private static (KeyboardKey, string)[] Build()
    {
        var keys = new List<(KeyboardKey, string)>();
        // Counts on the enum values of letters, digits and function keys being consecutive: i = 2
        // gives KeyboardKey.C and "c".
        for (int i = 0; i < 26; i++) keys.Add((KeyboardKey.A + i, ((char)('a' + i)).ToString()));
        for (int i = 0; i < 10; i++) keys.Add((KeyboardKey.Zero + i, ((char)('0' + i)).ToString()));
        // The name is one ahead of the index: i = 11 gives F12.
        for (int i = 0; i < 12; i++) keys.Add((KeyboardKey.F1 + i, "F" + (i + 1)));
        keys.AddRange([
            (KeyboardKey.Escape, "Escape"), (KeyboardKey.Tab, "Tab"), (KeyboardKey.Space, "Space"),
            (KeyboardKey.LeftShift, "LeftShift"), (KeyboardKey.RightShift, "RightShift"),
            (KeyboardKey.LeftControl, "LeftControl"), (KeyboardKey.RightControl, "RightControl"),
            (KeyboardKey.LeftAlt, "LeftAlt"), (KeyboardKey.RightAlt, "RightAlt"),
            (KeyboardKey.Enter, "Return"), (KeyboardKey.KpEnter, "Return"), (KeyboardKey.Backspace, "Backspace"),
            (KeyboardKey.Delete, "Delete"), (KeyboardKey.Up, "Up"), (KeyboardKey.Down, "Down"),
            (KeyboardKey.Left, "Left"), (KeyboardKey.Right, "Right"), (KeyboardKey.PageUp, "PageUp"),
            (KeyboardKey.PageDown, "PageDown"), (KeyboardKey.Home, "Home"), (KeyboardKey.End, "End"),
            (KeyboardKey.Minus, "Minus"), (KeyboardKey.Equal, "Equals"), (KeyboardKey.Comma, "Comma"),
            (KeyboardKey.Period, "Period"),
        ]);
        return keys.ToArray();
    }
}
