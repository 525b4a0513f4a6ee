using System.Numerics;
using System.Runtime.InteropServices;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics.Geometry;
using Veldaro.Engine.Physics.Simulation;

namespace Veldaro.Engine.Physics;

/// <summary>
/// Finding the step's touching pairs and contact points (the calls are raised in PhysicsWorld.Dispatch). Only proxies
/// that belong to a body look for partners. A trigger pair needs a body on one side; a solid pair needs a dynamic
/// body or a character controller on one side (a controller meets no terrain this way).
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Solid colliders closer than this count as touching.</summary>
    private const float TouchTolerance = 0.01f;

    private readonly Dictionary<PairKey, ContactPair> _pairs = new();
    private readonly List<ContactPair> _pairList = new();
    private readonly Stack<ContactPair> _pairPool = new();

    private void FindContacts(float dt)
    {
        _solver.Clear();
        RigidBody? queried = null;
        List<int> candidates = _candidates;
        foreach (var a in CollectionsMarshal.AsSpan(_proxies))
        {
            if (!a.IsActive) continue;
            float reach = a.IsControllerCapsule ? a.Controller!.SkinWidth : TouchTolerance;
            if (a.Body is { Solving: true } ab) reach = MathF.Max(reach, Sweep(ab, dt));
            var query = a.Bounds.Inflated(reach + 0.01f);
            // A body's colliders share one query around all of them; a body that stays within the same cells while
            // nothing else enters or leaves them keeps last step's answer.
            if (a.Body is { } owner && owner.Colliders.Count > 1)
            {
                if (!ReferenceEquals(queried, owner))
                {
                    queried = owner;
                    var first = owner.Colliders[0];
                    var all = first.Bounds;
                    foreach (var p in owner.Colliders) all = Aabb.Union(all, p.Bounds);
                    candidates = _grid.Query(all.Inflated(reach + 0.01f), first.Nearby ??= new GridQueryCache());
                }
            }
            else
            {
                queried = null;
                candidates = _grid.Query(query, a.Nearby ??= new GridQueryCache());
            }
            foreach (int id in candidates)
            {
                var b = _byId[id];
                if (b == null || ReferenceEquals(a, b)) continue;
                if (b.IsActive && b.Id < a.Id) continue;
                if (!query.Overlaps(b.Bounds)) continue;
                TestPair(a, b, dt);
            }
            foreach (var t in _terrains)
                if (query.Overlaps(t.Bounds)) TestPair(a, t, dt);
        }
    }

    private void TestPair(ColliderProxy a, ColliderProxy b, float dt)
    {
        var group = a.Group;
        if (group != null && ReferenceEquals(group, b.Group)) return;
        if (Ignored(a, b)) return;
        if (a.IsTrigger || b.IsTrigger)
        {
            _set.Clear();
            Collide.Shapes(a.Shape, b.Shape, 0f, _set);
            if (_set.Count > 0 && _set.MaxDepth >= 0f) Touch(a, b, true, Deepest(), dt);
            return;
        }
        bool aController = a.IsControllerCapsule, bController = b.IsControllerCapsule;
        bool controller = aController || bController;
        bool events = a.IsDynamic || b.IsDynamic || controller;
        if (controller && (a.IsTerrain || b.IsTerrain)) events = false;
        bool aSolves = a.Body is { Solving: true }, bSolves = b.Body is { Solving: true };
        if (!events && !aSolves && !bSolves) return;
        float tolerance = controller ? MathF.Max(TouchTolerance, (aController ? a.Controller! : b.Controller!).SkinWidth) : TouchTolerance;
        float speculative = 0f;
        if (aSolves) speculative += Sweep(a.Body!, dt);
        if (bSolves) speculative += Sweep(b.Body!, dt);
        _set.Clear();
        float margin = MathF.Max(tolerance, speculative);
        if (b.IsTerrain) Collide.OnTerrain(a.Shape, b.Shape, margin, _set, ref a.Ground);
        else Collide.Shapes(a.Shape, b.Shape, margin, _set);
        bool blocked = (aController && a.Controller!.Blocked.Contains(b.Collider)) || (bController && b.Controller!.Blocked.Contains(a.Collider));
        if (_set.Count == 0)
        {
            if (blocked && events) Touch(a, b, false, new ContactPoint(ShapeQueries.ClosestPoint(b.Shape, a.Shape.Center), Vector3.UnitY, 0f), dt);
            return;
        }
        var deepest = Deepest();
        ContactPair? pair = null;
        if (events && (deepest.Depth >= -tolerance || blocked)) pair = Touch(a, b, false, deepest, dt);
        if (!aSolves && !bSolves) return;
        WakePartner(a, b, deepest);
        float friction = 0.5f * (a.Friction + b.Friction);
        float restitution = MathF.Max(a.Bounciness, b.Bounciness);
        // A body that cannot tip (both horizontal rotations frozen, as animals are) needs only the deepest point.
        bool single = (!aSolves || CannotTip(a.Body!)) && (!bSolves || CannotTip(b.Body!));
        int count = single ? 1 : _set.Count;
        for (int k = 0; k < count; k++)
        {
            // The solver's first side is always a solved body.
            var p = single ? deepest : _set.Points[k];
            if (aSolves)
            {
                var extra = bSolves ? Vector3.Zero : -b.VelocityAt(p.Point);
                _solver.Add(a.Body!, bSolves ? b.Body : null, p, extra, friction, restitution, dt, Warm(pair, a), StepCount);
            }
            else
            {
                p.Normal = -p.Normal;
                _solver.Add(b.Body!, null, p, -a.VelocityAt(p.Point), friction, restitution, dt, Warm(pair, b), StepCount);
            }
        }
    }

    /// <summary>How far a solved body may close a gap this step (with a 2 cm allowance), worked out once a step: its
    /// velocity stays as it is until the solver runs.</summary>
    private float Sweep(RigidBody b, float dt)
    {
        if (b.SweepStep != StepCount)
        {
            b.Sweep = 0.02f + b.Velocity.Length() * dt;
            b.SweepStep = StepCount;
        }
        return b.Sweep;
    }

    private static bool CannotTip(RigidBody b)
        => (b.Constraints & (RigidBodyConstraints.FreezeRotationX | RigidBodyConstraints.FreezeRotationZ))
            == (RigidBodyConstraints.FreezeRotationX | RigidBodyConstraints.FreezeRotationZ);

    /// <summary>The pair record to warm-start from, when the solver's first body is the same side as last step.</summary>
    private static ContactPair? Warm(ContactPair? pair, ColliderProxy solvedSide)
    {
        if (pair == null) return null;
        bool flipped = !ReferenceEquals(pair.A, solvedSide);
        if (pair.WarmFlipped != flipped)
        {
            pair.WarmFlipped = flipped;
            ((Span<long>)pair.WarmStep).Clear();
        }
        return pair;
    }

    /// <summary>A sleeping body hit by a moving one wakes for the next step.</summary>
    private static void WakePartner(ColliderProxy a, ColliderProxy b, in ContactPoint p)
    {
        if (a.Body is { Sleeping: true } sa && !a.Body.IsKinematic && (b.VelocityAt(p.Point) - a.VelocityAt(p.Point)).LengthSquared() > 0.01f) sa.WakeUp();
        if (b.Body is { Sleeping: true } sb && !b.Body.IsKinematic && (a.VelocityAt(p.Point) - b.VelocityAt(p.Point)).LengthSquared() > 0.01f) sb.WakeUp();
    }

    private ContactPoint Deepest()
    {
        int best = 0;
        for (int k = 1; k < _set.Count; k++) if (_set.Points[k].Depth > _set.Points[best].Depth) best = k;
        return _set.Points[best];
    }

    private ContactPair Touch(ColliderProxy a, ColliderProxy b, bool trigger, in ContactPoint p, float dt)
    {
        // A body resting on one partner (an animal on the ground) meets it again every step: its last pair answers
        // without the lookup while it still joins the same two colliders.
        var pair = a.LastPair;
        if (pair == null || pair.Removed || !Joins(pair, a, b)) pair = FindPair(a, b);
        a.LastPair = pair;
        bool swapped = !ReferenceEquals(pair.A, a);
        pair.Trigger = trigger;
        pair.LastSeen = StepCount;
        pair.Point = p.Point;
        pair.Normal = swapped ? -p.Normal : p.Normal;
        pair.VelocityA = pair.A.VelocityAt(p.Point);
        pair.VelocityB = pair.B.VelocityAt(p.Point);
        return pair;
    }

    private static bool Joins(ContactPair pair, ColliderProxy a, ColliderProxy b)
        => (ReferenceEquals(pair.A, a) && ReferenceEquals(pair.B, b)) || (ReferenceEquals(pair.A, b) && ReferenceEquals(pair.B, a));

    /// <summary>The pair record of two colliders, made (from the pool) when they had none.</summary>
    private ContactPair FindPair(ColliderProxy a, ColliderProxy b)
    {
        var key = PairKey.Of(a.Key, b.Key);
        if (_pairs.TryGetValue(key, out var pair)) return pair;
        pair = _pairPool.Count > 0 ? _pairPool.Pop() : new ContactPair();
        pair.A = a;
        pair.B = b;
        pair.Key = key;
        pair.IsNew = true;
        pair.Removed = false;
        ((Span<long>)pair.WarmStep).Clear();
        _pairs.Add(key, pair);
        _pairList.Add(pair);
        return pair;
    }

    /// <summary>A collider left the world: its pairs end without any call.</summary>
    private void DropPairsOf(ColliderProxy proxy)
    {
        for (int i = 0; i < _pairList.Count; i++)
        {
            var pair = _pairList[i];
            if (pair.Removed || (!ReferenceEquals(pair.A, proxy) && !ReferenceEquals(pair.B, proxy))) continue;
            pair.Removed = true;
            _pairs.Remove(pair.Key);
        }
    }
}
