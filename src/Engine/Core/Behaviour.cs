using System.Collections;

namespace Veldaro.Engine.Core;

/// <summary>
/// A scripted component. The engine finds its lifecycle and contact methods by name (any accessibility, also on base
/// types): Awake, OnEnable, Start, FixedUpdate, Update, LateUpdate, OnDisable, OnDestroy, OnApplicationPause(bool),
/// OnApplicationQuit, OnCollisionEnter/Stay/Exit(Collision), OnTriggerEnter/Stay/Exit(Collider).
/// </summary>
public class Behaviour : Component
{
    private bool _enabled = true;

    internal LifecycleMethods Methods { get; }

    public Behaviour() { Methods = LifecycleMethods.For(GetType()); }

    /// <summary>A disabled behaviour gets no Update calls; OnDisable/OnEnable run when this flips on an active object.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (IsAttached) World.Current.Lifecycle.RefreshComponent(this);
        }
    }

    internal bool IsAttached => HasObject;

    internal override bool SelfEnabled => _enabled;

    public bool IsActiveAndEnabled => _enabled && IsAlive && !DestroyPending && GameObject.ActiveInHierarchy;

    /// <summary>Runs the routine's first step at once, up to its first yield; later steps run in the routine phase.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => World.Current.Routines.Start(this, routine, null);

    /// <summary>Starts the method of that name (returning IEnumerator) and registers the routine under the name.</summary>
    public Coroutine StartCoroutine(string methodName, object? arg = null)
    {
        var entry = MethodResolver.Resolve(GetType(), methodName, arg != null, arg?.GetType());
        if (entry.Call == null || !entry.ReturnsRoutine)
        {
            Log.Warning($"{GameObject.Name}/{GetType().Name}: no routine named {methodName}");
            return Coroutine.Completed;
        }
        if (!IsActiveAndEnabled && !GameObject.ActiveInHierarchy)
        {
            Log.Debug($"{GameObject.Name}/{GetType().Name}: routine {methodName} not started on an inactive object");
            return Coroutine.Completed;
        }
        var e = (IEnumerator?)entry.Call(this, arg);
        return e == null ? Coroutine.Completed : World.Current.Routines.Start(this, e, methodName);
    }

    public void StopCoroutine(Coroutine? routine) { if (routine != null) World.Current.Routines.Stop(routine); }
    public void StopCoroutine(string methodName) => World.Current.Routines.StopByName(this, methodName);
    public void StopCoroutine(IEnumerator routine) => World.Current.Routines.StopByEnumerator(this, routine);
    public void StopAllCoroutines() => World.Current.Routines.StopAll(this);

    /// <summary>Calls a parameterless method of this behaviour after a delay in scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => World.Current.Routines.StartInvoke(this, methodName, delay, -1f);

    /// <summary>Calls a method after a delay and then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float repeatRate)
        => World.Current.Routines.StartInvoke(this, methodName, delay, Math.Max(repeatRate, 0.0001f));

    public void CancelInvoke() => World.Current.Routines.CancelInvoke(this, null);
    public void CancelInvoke(string methodName) => World.Current.Routines.CancelInvoke(this, methodName);
    public bool IsInvoking(string methodName) => World.Current.Routines.IsInvoking(this, methodName);
}
