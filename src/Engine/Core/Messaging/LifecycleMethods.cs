/*
 * Resolves a behaviour type's lifecycle methods through MethodResolver and shares one instance per
 * type, so Lifecycle only tests a field for null before invoking it.
 */
using System.Collections.Concurrent;

namespace Veldaro.Engine.Core;

/// <summary>The lifecycle methods a behaviour type declares (found by name once per type).</summary>
internal sealed class LifecycleMethods
{
    private static readonly ConcurrentDictionary<Type, LifecycleMethods> Cache = new();

    public readonly MethodResolver.Entry? Awake, OnEnable, Start, FixedUpdate, Update, LateUpdate, OnDisable, OnDestroy,
        OnApplicationQuit, OnApplicationPause;

    private LifecycleMethods(Type t)
    {
        Awake = Find(t, "Awake");
        OnEnable = Find(t, "OnEnable");
        Start = Find(t, "Start");
        FixedUpdate = Find(t, "FixedUpdate");
        Update = Find(t, "Update");
        LateUpdate = Find(t, "LateUpdate");
        OnDisable = Find(t, "OnDisable");
        OnDestroy = Find(t, "OnDestroy");
        OnApplicationQuit = Find(t, "OnApplicationQuit");
        // Resolved with a bool argument, so a parameterless OnApplicationPause leaves the field
        // null.
        var pause = MethodResolver.Resolve(t, "OnApplicationPause", true, typeof(bool));
        OnApplicationPause = pause.Call != null ? pause : null;
    }

    private static MethodResolver.Entry? Find(Type t, string name)
    {
        var e = MethodResolver.Resolve(t, name, false, null);
        // Resolve returns an entry without Call when nothing fits, as for a type whose only Update
        // takes a float; null here keeps such methods out of the per-frame lists.
        return e.Call != null ? e : null;
    }

    public static LifecycleMethods For(Type t) => Cache.GetOrAdd(t, static t => new LifecycleMethods(t));
}
