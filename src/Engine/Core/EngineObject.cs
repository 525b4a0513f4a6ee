using System.Numerics;

namespace Veldaro.Engine.Core;

/// <summary>The base of everything that lives in a scene: game objects and their components.</summary>
public abstract class EngineObject
{
    private static long _nextId;

    /// <summary>False once the object has been destroyed (at the end of the frame that destroyed it).</summary>
    public bool IsAlive { get; internal set; } = true;

    /// <summary>True from the moment <see cref="Destroy"/> took effect: the object gets no more calls.</summary>
    internal bool DestroyPending { get; set; }

    /// <summary>A process-unique id (stable ordering, hashing).</summary>
    public long InstanceId { get; } = Interlocked.Increment(ref _nextId);

    public abstract string Name { get; set; }

    /// <summary>True when the reference is null or the object has been destroyed.</summary>
    public static bool IsMissing(EngineObject? o) => o is null || !o.IsAlive;

    /// <summary>
    /// Destroys an object or a component. At once the object is detached and gets no calls; its OnDisable and
    /// OnDestroy run and it reads as missing at the end of the frame (or of the frame where the delay has passed).
    /// </summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || !obj.IsAlive) return;
        World.Current.Lifecycle.Destroy(obj, delay);
    }

    /// <summary>Builds a copy of a template: its root is named "&lt;template&gt;(Clone)".</summary>
    public static GameObject Instantiate(Prefab prefab, Vector3? position = null, Quaternion? rotation = null, Transform? parent = null)
        => prefab.Instantiate(position, rotation, parent);

    public static GameObject Instantiate(Prefab prefab, Transform parent) => prefab.Instantiate(null, null, parent, worldPositionStays: false);

    /// <summary>Keeps a root object (and its children) alive across scene switches.</summary>
    public static void DontDestroyOnLoad(GameObject go) => World.Current.Scenes.MakePersistent(go);

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var go in World.Current.Scenes.AllObjects(includeInactive))
            foreach (var c in go.Components)
                if (c is T t && (includeInactive || c is not Behaviour b || b.Enabled)) return t;
        return null;
    }

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var go in World.Current.Scenes.AllObjects(includeInactive))
            foreach (var c in go.Components)
                if (c is T t && (includeInactive || c is not Behaviour b || b.Enabled)) list.Add(t);
        return list.ToArray();
    }

    public override string ToString() => $"{GetType().Name}({Name})";
}
