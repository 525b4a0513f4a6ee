using System.Reflection;

namespace Veldaro.Hunt;

/// <summary>
/// The weapon's one write to the binoculars: their <c>BlockedBinoc</c> flag, set while a reload runs. The binoculars'
/// script is held as a plain behaviour and its flag reached by name, so the weapon works with or without binoculars
/// on the player and before their script is part of the build. The setter is looked up once per script type.
/// </summary>
internal static class BinocularsLink
{
    private static readonly Dictionary<Type, PropertyInfo?> Setters = new();

    public static void SetBlocked(Behaviour? binoculars, bool blocked)
    {
        if (binoculars == null || !binoculars.IsAlive) return;
        var type = binoculars.GetType();
        if (!Setters.TryGetValue(type, out var property))
        {
            property = type.GetProperty("BlockedBinoc", BindingFlags.Instance | BindingFlags.Public);
            if (property is { CanWrite: true } && property.PropertyType != typeof(bool)) property = null;
            Setters[type] = property;
        }
        property?.SetValue(binoculars, blocked);
    }
}
