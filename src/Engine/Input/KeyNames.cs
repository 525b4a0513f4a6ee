namespace Veldaro.Engine.Input;

/// <summary>
/// Maps the key names game code uses to the names input sources report (see <see cref="InputState"/>):
/// letters and digits in either case, and named keys in any case with or without blanks ("escape", "left shift",
/// "LeftShift", "enter"). Unknown names pass through unchanged (they are never held).
/// </summary>
internal static class KeyNames
{
    private static readonly string[] Ascii = BuildAscii();
    private static readonly Dictionary<string, string> Named = BuildNamed();

    public static string Normalize(string name)
    {
        if (name.Length == 1 && name[0] < 128) return Ascii[name[0]];
        return Named.TryGetValue(name, out var canonical) ? canonical : name;
    }

    private static string[] BuildAscii()
    {
        var a = new string[128];
        for (int i = 0; i < 128; i++) a[i] = char.ToLowerInvariant((char)i).ToString();
        a[' '] = "Space";
        return a;
    }

    private static Dictionary<string, string> BuildNamed()
    {
        var d = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        void Add(string canonical, params string[] aliases)
        {
            d[canonical] = canonical;
            foreach (var a in aliases) d[a] = canonical;
        }
        Add("Escape", "esc");
        Add("Tab");
        Add("Space");
        Add("Return", "enter");
        Add("Backspace");
        Add("LeftShift", "left shift", "shift");
        Add("RightShift", "right shift");
        Add("LeftControl", "left ctrl", "left control", "ctrl", "control");
        Add("RightControl", "right ctrl", "right control");
        Add("LeftAlt", "left alt", "alt");
        Add("RightAlt", "right alt");
        Add("Up", "up arrow", "uparrow");
        Add("Down", "down arrow", "downarrow");
        Add("Left", "left arrow", "leftarrow");
        Add("Right", "right arrow", "rightarrow");
        for (int i = 1; i <= 12; i++) Add("F" + i);
        return d;
    }
}
