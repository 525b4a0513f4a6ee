using System.Text;

namespace Veldaro.Scenes;

/// <summary>
/// A fixed hash of a name (32-bit FNV-1a over its UTF-8 bytes): the same on every run and every machine, unlike
/// <c>string.GetHashCode</c>. Grounds seed their terrain and scenery with it, so each looks the same every time.
/// </summary>
public static class NameSeed
{
    public static int Of(string name)
    {
        uint hash = 2166136261u;
        foreach (var b in Encoding.UTF8.GetBytes(name))
        {
            hash ^= b;
            hash *= 16777619u;
        }
        return unchecked((int)hash);
    }
}
