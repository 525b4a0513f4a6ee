using Veldaro.Engine.Core;

namespace Veldaro.Engine.Physics;

/// <summary>
/// A set of layers as a bit mask (bit n = layer n). The layer names are the world's (<see cref="PhysicsWorld.LayerNames"/>):
/// 0 "Default", 1 "TransparentFX", 2 "Ignore Raycast" (the sensing spheres), 4 "Water", 5 "UI", 8 "Player".
/// </summary>
public struct LayerMask
{
    public const int IgnoreRaycastLayer = 2;
    public const int PlayerLayer = 8;

    public int Value;

    public LayerMask(int value) { Value = value; }

    public static implicit operator int(LayerMask m) => m.Value;
    public static implicit operator LayerMask(int v) => new(v);

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var name in layerNames)
        {
            int layer = NameToLayer(name);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>The layer of that name, or -1.</summary>
    public static int NameToLayer(string layerName)
    {
        var names = Names();
        for (int i = 0; i < names.Length; i++)
            if (names[i] == layerName && layerName.Length > 0) return i;
        return -1;
    }

    /// <summary>The name of a layer, or "" for an unnamed one.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names()[layer] : "";

    private static string[] Names() => World.CurrentOrNull is { } w ? PhysicsWorld.Of(w).LayerNames : PhysicsWorld.DefaultLayerNames();
}
