using System.Collections.Concurrent;
using System.Text;

namespace Veldaro.Engine.Animation;

/// <summary>
/// Parameter ids from names: 32-bit FNV-1a of the UTF-8 name, the same on every run and machine. Names seen are
/// remembered so a trigger set by id can still be reported by name.
/// </summary>
internal static class AnimatorNames
{
    private static readonly ConcurrentDictionary<int, string> Known = new();

    public static int Hash(string name)
    {
        unchecked
        {
            var h = 2166136261u;
            foreach (var b in Encoding.UTF8.GetBytes(name ?? ""))
            {
                h ^= b;
                h *= 16777619u;
            }
            var id = (int)h;
            Known.TryAdd(id, name ?? "");
            return id;
        }
    }

    /// <summary>The name an id was made from, or "#id" when it never went through <see cref="Hash"/>.</summary>
    public static string NameOf(int id) => Known.TryGetValue(id, out var name) ? name : $"#{id}";

    /// <summary>Forgets the remembered names (tests).</summary>
    public static void Reset() => Known.Clear();
}
