using System.Numerics;

namespace Veldaro.Engine.Core;

/// <summary>The base of everything that lives in a scene: game objects and their components.</summary>
public abstract class EngineObject
{
    private static long _nextId;

    private LifeStage _stage;

    internal LifeStage Stage => _stage;

    /// <summary>The stage the object was in when its destroy took effect (what the end of the frame still owes it).</summary>
    internal LifeStage StageBeforeDestroy { get; private set; }

    /// <summary>False once the object has been destroyed (at the end of the frame that destroyed it).</summary>
    public bool IsAlive => _stage != LifeStage.Destroyed;

    /// <summary>True from the moment <see cref="Destroy"/> took effect: the object gets no more calls.</summary>
    internal bool DestroyPending => _stage >= LifeStage.DestroyPending;

    /// <summary>The destroy took effect: from any stage before it.</summary>
    internal void BeginDestroy()
    {
        if (_stage >= LifeStage.DestroyPending) throw WrongStage(LifeStage.DestroyPending);
        StageBeforeDestroy = _stage;
        _stage = LifeStage.DestroyPending;
    }

    /// <summary>The end-of-frame calls ran: the object reads as missing.</summary>
    internal void FinishDestroy() => Move(LifeStage.DestroyPending, LifeStage.Destroyed);

    /// <summary>Moves from <paramref name="from"/> to <paramref name="to"/>; any other starting stage is an engine fault.</summary>
    private protected void Move(LifeStage from, LifeStage to)
    {
        if (_stage != from) throw WrongStage(to);
        _stage = to;
    }

    private protected InvalidOperationException WrongStage(LifeStage to)
        => new($"{GetType().Name} #{InstanceId}: no move to {to} from {_stage}");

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
