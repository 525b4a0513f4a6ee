using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics.Geometry;
using Veldaro.Engine.Physics.Simulation;

namespace Veldaro.Engine.Physics;

/// <summary>
/// The physics of one world: every registered collider, body and wheel, the broad-phase grid, the contact pairs and the
/// queries. <see cref="Of"/> creates it on first use and adds it to the world's systems; the frame loop calls
/// <see cref="PhysicsStep"/> after every FixedUpdate of a step. Everything is deterministic: the same scene and inputs
/// give the same poses and the same calls in the same order.
/// </summary>
public sealed partial class PhysicsWorld : IWorldSystem
{
    private readonly World _world;
    private readonly SpatialGrid _grid = new(8f);
    private readonly List<ColliderProxy?> _byId = new();
    private readonly Stack<int> _freeIds = new();
    private readonly List<ColliderProxy> _proxies = new();
    private readonly List<ColliderProxy> _terrains = new();
    private readonly List<RigidBody> _bodies = new();
    private readonly List<WheelCollider> _wheels = new();
    private readonly HashSet<PairKey> _ignored = new();
    private readonly ContactSet _set = new();
    private bool _ownershipDirty;

    private PhysicsWorld(World world)
    {
        _world = world;
        LayerNames = DefaultLayerNames();
    }

    /// <summary>The physics of a world, created and added to its systems on first use.</summary>
    public static PhysicsWorld Of(World world) => world.Systems.GetOrAdd(SystemPhase.Physics, static w => new PhysicsWorld(w));

    /// <summary>Acceleration of bodies that use gravity, in m/s².</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Whether queries with <see cref="QueryTriggerInteraction.UseGlobal"/> report triggers.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>The names of the 32 layers ("" for an unnamed one); the game may name more.</summary>
    public string[] LayerNames { get; }

    /// <summary>How many physics steps have run.</summary>
    public long StepCount { get; private set; }

    internal static string[] DefaultLayerNames()
    {
        var names = new string[32];
        Array.Fill(names, "");
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[LayerMask.IgnoreRaycastLayer] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        names[LayerMask.PlayerLayer] = "Player";
        return names;
    }

    /// <summary>Silences contacts and triggers between two colliders from the next step on (or lets them meet again).
    /// The pair is forgotten when either collider's object is deactivated or destroyed.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (a == null || b == null || ReferenceEquals(a, b)) return;
        var key = PairKey.Of(a.InstanceId, b.InstanceId);
        if (ignore)
        {
            if (_ignored.Add(key)) { a.IgnoreCount++; b.IgnoreCount++; }
        }
        else if (_ignored.Remove(key))
        {
            a.IgnoreCount--;
            b.IgnoreCount--;
        }
    }

    public bool GetIgnoreCollision(Collider a, Collider b)
        => a.IgnoreCount > 0 && b.IgnoreCount > 0 && _ignored.Contains(PairKey.Of(a.InstanceId, b.InstanceId));

    private bool Ignored(ColliderProxy a, ColliderProxy b)
        => _ignored.Count > 0 && a.Collider.IgnoreCount > 0 && b.Collider.IgnoreCount > 0 && _ignored.Contains(PairKey.Of(a.Key, b.Key));

    private void ForgetIgnores(Collider c)
    {
        if (c.IgnoreCount == 0) return;
        long id = c.InstanceId;
        _ignored.RemoveWhere(k => k.Lo == id || k.Hi == id);
        c.IgnoreCount = 0;
        // The partners' counts only speed up lookups; recount them from what is left.
        RecountIgnores();
    }

    private void RecountIgnores()
    {
        foreach (var p in _proxies) p.Collider.IgnoreCount = 0;
        var counts = new Dictionary<long, int>();
        foreach (var k in _ignored)
        {
            counts[k.Lo] = counts.GetValueOrDefault(k.Lo) + 1;
            counts[k.Hi] = counts.GetValueOrDefault(k.Hi) + 1;
        }
        foreach (var p in _proxies) p.Collider.IgnoreCount = counts.GetValueOrDefault(p.Key);
    }

    internal void AddCollider(Collider c)
    {
        if (c.Proxy != null) return;
        int id = _freeIds.Count > 0 ? _freeIds.Pop() : _byId.Count;
        if (id == _byId.Count) _byId.Add(null);
        var proxy = new ColliderProxy(c, id);
        _byId[id] = proxy;
        c.Proxy = proxy;
        _proxies.Add(proxy);
        proxy.Shape = c.ComputeShape();
        proxy.PoseStamp = c.Transform.PoseChanges;
        proxy.Bounds = proxy.Shape.Bounds();
        proxy.IsTrigger = c.IsTrigger;
        if (proxy.IsTerrain) _terrains.Add(proxy);
        else
        {
            _grid.Insert(id, proxy.Bounds);
            proxy.InGrid = true;
        }
        if (c is CharacterController) _ownershipDirty = true;
        else if (!_ownershipDirty) AssignOwner(proxy);
    }

    internal void RefreshShape(ColliderProxy proxy)
    {
        var shape = proxy.Collider.ComputeShape();
        if (shape.Kind != proxy.Shape.Kind) return;
        proxy.Shape = shape;
        proxy.InBodyValid = false;
        proxy.Bounds = shape.Bounds();
        if (proxy.InGrid) _grid.Update(proxy.Id, proxy.Bounds);
    }

    internal void RemoveCollider(Collider c, bool objectGone)
    {
        var proxy = c.Proxy;
        if (objectGone) ForgetIgnores(c);
        if (proxy == null) return;
        if (proxy.InGrid) _grid.Remove(proxy.Id);
        proxy.InGrid = false;
        if (proxy.IsTerrain) _terrains.Remove(proxy);
        _proxies.Remove(proxy);
        proxy.Body?.Colliders.Remove(proxy);
        _byId[proxy.Id] = null;
        _freeIds.Push(proxy.Id);
        c.Proxy = null;
        DropPairsOf(proxy);
        if (c is CharacterController) _ownershipDirty = true;
    }

    internal void AddBody(RigidBody b)
    {
        if (b.IsRegistered) return;
        b.IsRegistered = true;
        _bodies.Add(b);
        _ownershipDirty = true;
    }

    internal void RemoveBody(RigidBody b)
    {
        if (!b.IsRegistered) return;
        b.IsRegistered = false;
        _bodies.Remove(b);
        b.Colliders.Clear();
        _ownershipDirty = true;
    }

    internal void AddWheel(WheelCollider w)
    {
        if (!_wheels.Contains(w)) _wheels.Add(w);
    }

    internal void RemoveWheel(WheelCollider w)
    {
        _wheels.Remove(w);
        w.Body = null;
        w.IsGrounded = false;
    }

    /// <summary>Recomputes which body or controller every collider belongs to, after bodies came or went.</summary>
    /// <summary>Before the world is read between steps: owners assigned and the written bodies' colliders placed.</summary>
    private void ReadyToRead()
    {
        EnsureOwnership();
        PlaceWritten();
    }

    private void EnsureOwnership()
    {
        if (!_ownershipDirty) return;
        _ownershipDirty = false;
        foreach (var b in _bodies) b.Colliders.Clear();
        foreach (var p in _proxies) AssignOwner(p);
    }

    private void AssignOwner(ColliderProxy p)
    {
        var owner = BodyLookup.Find(p.Collider.Transform);
        p.Body = owner.Body;
        p.Controller = owner.Controller;
        // A collider that changed owner reads its shape again at the next step.
        p.InBodyValid = false;
        p.PoseStamp--;
        p.Parent = p.Collider.Transform.Parent;
        if (p.IsTerrain) p.Body = null;
        p.Body?.Colliders.Add(p);
    }
}
