using System.Collections.Concurrent;

namespace Veldaro.Engine.Animation;

/// <summary>
/// Parameter ids from names: 32-bit FNV-1a of the UTF-8 name, the same on every run and machine. Names seen are
/// remembered so a trigger set by id can still be reported by name.
/// </summary>
internal static class AnimatorNames
{
    private static readonly ConcurrentDictionary<int, string> Known = new();

    /// <summary>The id of a name; allocates nothing once the name has been seen (animators hash names every frame).</summary>
    public static int Hash(string name)
    {
        name ??= "";
        unchecked
        {
            var h = 2166136261u;
            Span<byte> utf8 = stackalloc byte[4];
            foreach (var rune in name.EnumerateRunes())
            {
                int n = rune.EncodeToUtf8(utf8);
                for (int i = 0; i < n; i++)
                {
                    h ^= utf8[i];
                    h *= 16777619u;
                }
            }
            var id = (int)h;
            if (!Known.ContainsKey(id)) Known.TryAdd(id, name);
            return id;
        }
    }

    /// <summary>The name an id was made from, or "#id" when it never went through <see cref="Hash"/>.</summary>
    public static string NameOf(int id) => Known.TryGetValue(id, out var name) ? name : $"#{id}";

    /// <summary>Forgets the remembered names (tests).</summary>
    public static void Reset() => Known.Clear();
}
