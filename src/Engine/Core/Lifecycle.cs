namespace Veldaro.Engine.Core;

/// <summary>
/// Creation, enabling, the per-frame calls, destruction and teardown of components. Objects made while a tree is being
/// built (a scene builder, a template) get their Awake and OnEnable only when the whole tree exists, depth-first in
/// build order.
/// </summary>
internal sealed class Lifecycle
{
    private readonly World _world;
    private int _buildDepth;
    private List<GameObject> _batch = new();
    private HashSet<GameObject> _batchSet = new();
    private readonly UpdateList _fixed = new(), _update = new(), _late = new();
    private readonly List<Behaviour> _pendingStart = new();
    private readonly List<EngineObject> _destroyQueue = new();
    private readonly List<(EngineObject Obj, long DueTicks)> _delayed = new();

    internal Lifecycle(World world) { _world = world; }

    internal bool IsBuilding => _buildDepth > 0;

    internal void BeginBuild() => _buildDepth++;

    internal void EndBuild()
    {
        if (--_buildDepth > 0) return;
        var batch = _batch;
        var set = _batchSet;
        _batch = new List<GameObject>();
        _batchSet = new HashSet<GameObject>();
        foreach (var go in batch)
        {
            // Only batch roots start a walk; their descendants are reached through it, depth-first in sibling order.
            if (HasAncestorIn(go, set)) continue;
            RefreshActivation(go);
        }
    }

    private static bool HasAncestorIn(GameObject go, HashSet<GameObject> set)
    {
        for (var p = go.Transform.Parent; p != null; p = p.Parent)
            if (set.Contains(p.GameObject)) return true;
        return false;
    }

    internal void ObjectCreated(GameObject go)
    {
        if (_buildDepth > 0 && _batchSet.Add(go)) _batch.Add(go);
    }

    internal void ComponentAdded(Component c)
    {
        if (_buildDepth > 0)
        {
            if (_batchSet.Add(c.GameObject)) _batch.Add(c.GameObject);
            return;
        }
        RefreshComponent(c);
    }

    /// <summary>Recomputes the active-in-hierarchy flags below an object and runs the enable and disable calls due.</summary>
    internal void RefreshActivation(GameObject go)
    {
        if (go.DestroyPending) return;
        var parent = go.Transform.Parent;
        bool active = go.ActiveSelf && (parent == null || parent.GameObject.ActiveInHierarchy);
        bool was = go.ActiveInHierarchy;
        go.ActiveInHierarchy = active;
        if (_buildDepth > 0) { RefreshFlagsOnly(go); return; }
        if (was && !active) _world.Routines.StopAllOf(go);
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (go.DestroyPending) return;
            RefreshComponent(comps[i]);
        }
        for (int i = 0; i < go.Transform.ChildCount; i++) RefreshActivation(go.Transform.GetChild(i).GameObject);
    }

    private static void RefreshFlagsOnly(GameObject go)
    {
        for (int i = 0; i < go.Transform.ChildCount; i++)
        {
            var child = go.Transform.GetChild(i).GameObject;
            child.ActiveInHierarchy = child.ActiveSelf && go.ActiveInHierarchy;
            RefreshFlagsOnly(child);
        }
    }

    /// <summary>Runs Awake (once, when first active), then OnEnable or OnDisable as the component's state requires.</summary>
    internal void RefreshComponent(Component c)
    {
        if (_buildDepth > 0 || c.DestroyPending) return;
        var go = c.GameObject;
        bool active = go.ActiveInHierarchy;
        if (active && c.Stage == LifeStage.Created)
        {
            c.Awaken();
            Hook(c, static x => x.OnEngineAwake(), "OnEngineAwake");
            if (c is Behaviour ab && ab.Methods.Awake is { } awake) Messages.Invoke(ab, awake, null);
            if (c.DestroyPending || go.DestroyPending) return;
        }
        bool on = active && c.SelfEnabled && go.ActiveInHierarchy;
        if (on && !c.IsLive)
        {
            bool startDue = c.Enable();
            Hook(c, static x => x.OnEngineEnable(), "OnEngineEnable");
            if (c is Behaviour b)
            {
                Register(b, startDue);
                if (b.Methods.OnEnable is { } en) Messages.Invoke(b, en, null);
            }
        }
        else if (!on && c.IsLive)
        {
            c.Disable();
            Hook(c, static x => x.OnEngineDisable(), "OnEngineDisable");
            if (c is Behaviour b)
            {
                Unregister(b);
                if (b.Methods.OnDisable is { } dis) Messages.Invoke(b, dis, null);
            }
        }
    }

    private static void Hook(Component c, Action<Component> hook, string name)
    {
        try { hook(c); }
        catch (Exception e) { Log.Exception(e, $"{c.GameObject.Name}/{c.GetType().Name}.{name}"); }
    }

    /// <summary>
    /// Joins the per-frame lists; a behaviour enabled before its Start joins the start queue too. One disabled and
    /// enabled again before the queue runs may stand in it twice: only an entry whose behaviour is still in the
    /// Enabled stage starts it, so Start runs once, at the earlier place.
    /// </summary>
    private void Register(Behaviour b, bool startDue)
    {
        var m = b.Methods;
        if (m.FixedUpdate != null) _fixed.Add(b);
        if (m.Update != null) _update.Add(b);
        if (m.LateUpdate != null) _late.Add(b);
        if (startDue) _pendingStart.Add(b);
    }

    private void Unregister(Behaviour b)
    {
        var m = b.Methods;
        if (m.FixedUpdate != null) _fixed.Remove(b);
        if (m.Update != null) _update.Remove(b);
        if (m.LateUpdate != null) _late.Remove(b);
    }

    /// <summary>Runs Start for every enabled behaviour that has not started, in the order they were enabled.</summary>
    internal void RunPendingStarts()
    {
        while (_pendingStart.Count > 0)
        {
            var batch = _pendingStart.ToArray();
            _pendingStart.Clear();
            foreach (var b in batch)
            {
                // Disabled before its turn (starts when it is next enabled), started already, or destroyed.
                if (b.Stage != LifeStage.Enabled) continue;
                b.MarkStarted();
                if (b.Methods.Start is { } st) Messages.Invoke(b, st, null);
            }
        }
    }

    internal void RunFixedUpdate() => _fixed.Run(static b => b.Methods.FixedUpdate!);
    internal void RunUpdate() => _update.Run(static b => b.Methods.Update!);
    internal void RunLateUpdate() => _late.Run(static b => b.Methods.LateUpdate!);

    internal int UpdateCount => _update.Count;

    internal void Destroy(EngineObject obj, float delay)
    {
        if (delay > 0f)
        {
            _delayed.Add((obj, _world.Time.Ticks + EngineTime.ToTicks(delay)));
            return;
        }
        if (obj.DestroyPending) return;
        switch (obj)
        {
            case GameObject go:
                MarkPending(go);
                go.Transform.DetachForDestroy();
                break;
            case Transform:
                throw new InvalidOperationException("Destroy the object, not its transform");
            case Component c:
                c.BeginDestroy();
                if (c is Behaviour b) Unregister(b);
                break;
        }
        _destroyQueue.Add(obj);
    }

    private void MarkPending(GameObject go)
    {
        if (!go.DestroyPending) go.BeginDestroy();
        foreach (var c in go.Components)
        {
            if (c.DestroyPending) continue; // destroyed on its own earlier: already out of the lists
            c.BeginDestroy();
            if (c is Behaviour b) Unregister(b);
        }
        _world.Routines.StopAllOf(go);
        for (int i = 0; i < go.Transform.ChildCount; i++) MarkPending(go.Transform.GetChild(i).GameObject);
    }

    /// <summary>End of frame: destroys due now run their OnDisable and OnDestroy and turn missing.</summary>
    internal void ProcessDestroys()
    {
        if (_delayed.Count > 0)
        {
            long now = _world.Time.Ticks;
            for (int i = _delayed.Count - 1; i >= 0; i--)
            {
                if (_delayed[i].DueTicks > now) continue;
                var obj = _delayed[i].Obj;
                _delayed.RemoveAt(i);
                if (obj.IsAlive) Destroy(obj, 0f);
            }
        }
        while (_destroyQueue.Count > 0)
        {
            var items = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var obj in items)
            {
                if (!obj.IsAlive) continue;
                if (obj is GameObject go) Finish(go);
                else if (obj is Component c) { FinishComponent(c); c.GameObject.RemoveComponent(c); }
            }
        }
    }

    /// <summary>Runs OnDisable and OnDestroy below an object and marks it missing.</summary>
    private void Finish(GameObject go)
    {
        if (!go.DestroyPending) go.BeginDestroy();
        foreach (var c in go.Components.ToArray()) FinishComponent(c);
        go.FinishDestroy();
        for (int i = 0; i < go.Transform.ChildCount; i++) Finish(go.Transform.GetChild(i).GameObject);
    }

    private void FinishComponent(Component c)
    {
        if (!c.IsAlive) return;
        if (!c.DestroyPending) c.BeginDestroy();
        var was = c.StageBeforeDestroy;
        if (was is LifeStage.Enabled or LifeStage.Started)
        {
            Hook(c, static x => x.OnEngineDisable(), "OnEngineDisable");
            if (c is Behaviour b)
            {
                Unregister(b);
                if (b.Methods.OnDisable is { } dis) Messages.Invoke(b, dis, null);
            }
        }
        if (was != LifeStage.Created)
        {
            Hook(c, static x => x.OnEngineDestroy(), "OnEngineDestroy");
            if (c is Behaviour b && b.Methods.OnDestroy is { } d) Messages.Invoke(b, d, null);
        }
        c.FinishDestroy();
    }

    /// <summary>A scene switch or quit: every routine stops, then OnDisable and OnDestroy run on every object of the scene.</summary>
    internal void TearDown(Scene scene)
    {
        var roots = scene.RootObjects.ToArray();
        foreach (var root in roots) MarkStopped(root);
        foreach (var root in roots)
        {
            if (!root.IsAlive) continue;
            Finish(root);
            scene.RemoveRoot(root);
        }
    }

    private void MarkStopped(GameObject go)
    {
        _world.Routines.StopAllOf(go);
        for (int i = 0; i < go.Transform.ChildCount; i++) MarkStopped(go.Transform.GetChild(i).GameObject);
    }

    /// <summary>Calls a method on every enabled behaviour of every active object (pause and quit notices).</summary>
    internal void Broadcast(Func<LifecycleMethods, MethodResolver.Entry?> pick, object? arg)
    {
        foreach (var go in _world.Scenes.AllObjects(false).ToArray())
            foreach (var c in go.Components.ToArray())
                if (c is Behaviour b && b.IsLive && pick(b.Methods) is { } e)
                    Messages.Invoke(b, e, arg);
    }
}
