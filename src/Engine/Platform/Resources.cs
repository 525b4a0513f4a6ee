using Veldaro.Engine.Core;

namespace Veldaro.Engine.Platform;

/// <summary>The running world's <see cref="ResourceRegistry"/>.</summary>
public static class Resources
{
    /// <summary>The asset at the path as a T, or null when missing or of another type.</summary>
    public static T? Load<T>(string path) where T : class => World.Current.Resources.Load<T>(path);

    /// <summary>Every asset of type T in the folder and its subfolders, ordered by path.</summary>
    public static T[] LoadAll<T>(string folder) where T : class => World.Current.Resources.LoadAll<T>(folder);
}
