/*
 * Answers rays, sphere sweeps and sphere overlaps by narrowing candidates in stages: layer and
 * trigger filter, bounds, then the exact shape test. Shapes and grid can lag behind the poses the
 * last step wrote, so ReadyToRead runs before either is read. Terrains are tested one by one, and
 * other colliders come from the grid. Nearest-hit queries pass a shrinking best distance from test
 * to test, while the collecting ones gather first and copy out afterwards. The world's scratch
 * lists are reused by these calls, so two queries must not run on one world at the same time.
 */
using System.Numerics;
using Veldaro.Engine.Physics.Geometry;
using Veldaro.Engine.Physics.Simulation;

namespace Veldaro.Engine.Physics;

/// <summary>
/// Ray casts, sphere casts and overlaps against the registered colliders as they stood at the last step (or as
/// registered or moved by a controller since). A ray never hits a collider that contains its origin (terrain: an
/// origin below the surface); a sphere cast skips colliders that overlap its start.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Holds the result of the latest CollectRayHits only; callers copy from it before another ray
    /// overwrites it.
    /// </summary>
    private readonly List<RaycastHit> _hits = new();
    /// <summary>
    /// Overlap reads MaxDepth from this straight after Touch, before the next collider reuses it.
    /// </summary>
    private readonly ContactSet _castScratch = new();

    /// <summary>
    /// The direction may have any length, since it is normalised and distances stay in world units:
    /// (0, 0, 5) with maxDistance 10 reaches 10 units, not 50.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        var d = direction.SafeNormal();
        // Written as a negated comparison so that a NaN distance is refused too; maxDistance <= 0f
        // would let it through.
        if (d == Vector3.Zero || !(maxDistance > 0f)) return false;
        if (!RayCore(origin, d, maxDistance, layerMask, HitsTriggers(queryTriggers), null, out var proxy, out float t, out var n)) return false;
        hit = new RaycastHit { Point = origin + d * t, Normal = n, Distance = t, Collider = proxy!.Collider };
        return true;
    }

    /// <summary>Every collider the ray meets, nearest first.</summary>
    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal)
    {
        CollectRayHits(origin, direction, maxDistance, layerMask, queryTriggers);
        return _hits.ToArray();
    }

    /// <summary>As <see cref="RaycastAll"/> into a caller's buffer; returns how many were written (nearest first).</summary>
    public int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal)
    {
        CollectRayHits(origin, direction, maxDistance, layerMask, queryTriggers);
        // The hits are already sorted, so a short buffer loses the farthest ones: five hits into
        // three slots keep the nearest three. Slots past the returned count keep their old
        // contents.
        int n = Math.Min(results.Length, _hits.Count);
        for (int i = 0; i < n; i++) results[i] = _hits[i];
        return n;
    }

    /// <summary>
    /// Casts along the segment with its length as the limit, so nothing beyond the end is reported
    /// and Distance counts from the start.
    /// </summary>
    public bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal)
    {
        var delta = end - start;
        float len = delta.Length();
        hit = default;
        // Points this close give no usable direction, and dividing by a zero length would produce
        // NaN.
        if (len < 1e-6f) return false;
        return Raycast(start, delta / len, out hit, len, layerMask, queryTriggers);
    }

    /// <summary>Sweeps a sphere; <see cref="RaycastHit.Point"/> is where it touches, <see cref="RaycastHit.Distance"/> how far its centre went.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        var d = direction.SafeNormal();
        if (d == Vector3.Zero || !(maxDistance > 0f) || radius <= 0f) return false;
        bool triggers = HitsTriggers(queryTriggers);
        ReadyToRead();
        float best = maxDistance;
        ColliderProxy? found = null;
        Vector3 point = default, normal = default;
        // Terrains go first and over the full distance, so a terrain hit already lowers best and
        // can end the piecewise sweep below early.
        foreach (var t in _terrains) SphereCastOne(t, origin, radius, d, layerMask, triggers, ref best, ref found, ref point, ref normal);
        // The sweep is cut into short pieces, each gathering the grid cells around it.
        float total = float.IsFinite(maxDistance) ? maxDistance : 2000f;
        // With an infinite maxDistance the grid is searched to 2000 units, which is at most 125
        // pieces.
        const float piece = 16f;
        // A piece starting at or beyond best cannot improve it. With a hit at 20, the pieces from
        // 0 and 16 are searched and the one from 32 is not.
        for (float from = 0f; from < total && from < best; from += piece)
        {
            float to = MathF.Min(total, from + piece);
            var a = origin + d * from;
            var b = origin + d * to;
            var box = new Aabb(Vector3.Min(a, b) - new Vector3(radius), Vector3.Max(a, b) + new Vector3(radius));
            _candidates.Clear();
            _grid.Query(box, _candidates);
            foreach (int id in _candidates)
            {
                var p = _byId[id];
                // The piece only selects candidates; the cast itself starts from the original
                // origin, so t needs no offset. A collider reaching into several pieces may be
                // cast again, which cannot worsen best.
                if (p != null && p.Bounds.Overlaps(box)) SphereCastOne(p, origin, radius, d, layerMask, triggers, ref best, ref found, ref point, ref normal);
            }
        }
        if (found == null) return false;
        hit = new RaycastHit { Point = point, Normal = normal, Distance = best, Collider = found.Collider };
        return true;
    }

    /// <summary>
    /// Keeps the nearest hit in the ref values, which change together or not at all. At equal
    /// distance the later collider replaces the earlier one.
    /// </summary>
    private void SphereCastOne(ColliderProxy p, Vector3 o, float r, Vector3 d, int mask, bool triggers,
        ref float best, ref ColliderProxy? found, ref Vector3 point, ref Vector3 normal)
    {
        if (!Accepts(p, mask, triggers, null)) return;
        if (!SphereCasts.Cast(p.Shape, o, r, d, best, _castScratch, out float t, out var pt, out var n) || t > best) return;
        best = t;
        found = p;
        point = pt;
        normal = n;
    }

    /// <summary>Every collider touching the sphere.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal)
    {
        var list = new List<Collider>();
        Overlap(center, radius, layerMask, queryTriggers, list);
        return list.ToArray();
    }

    /// <summary>As <see cref="OverlapSphere"/> into a caller's buffer; returns how many were written.</summary>
    public int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal)
    {
        _overlapBuffer.Clear();
        Overlap(center, radius, layerMask, queryTriggers, _overlapBuffer);
        // Results are unsorted, terrains first, so a full buffer drops whichever colliders were
        // found last, not the farthest.
        int n = Math.Min(results.Length, _overlapBuffer.Count);
        for (int i = 0; i < n; i++) results[i] = _overlapBuffer[i];
        // Emptied again so that the list does not keep colliders alive between calls.
        _overlapBuffer.Clear();
        return n;
    }

    private readonly List<Collider> _overlapBuffer = new();

    /// <summary>
    /// Appends to the given list without clearing it; the caller must pass an empty one.
    /// </summary>
    private void Overlap(Vector3 center, float radius, int mask, QueryTriggerInteraction q, List<Collider> into)
    {
        ReadyToRead();
        bool triggers = HitsTriggers(q);
        var sphere = WorldShape.Sphere(center, radius);
        var box = sphere.Bounds();
        foreach (var t in _terrains)
            if (Accepts(t, mask, triggers, null) && Collide.Touch(sphere, t.Shape, 0f, _castScratch) && _castScratch.MaxDepth >= 0f) into.Add(t.Collider);
        _candidates.Clear();
        _grid.Query(box, _candidates);
        foreach (int id in _candidates)
        {
            var p = _byId[id];
            if (p == null || !p.Bounds.Overlaps(box) || !Accepts(p, mask, triggers, null)) continue;
            // A MaxDepth of exactly 0 counts as touching, while -0.01 does not.
            if (Collide.Touch(sphere, p.Shape, 0f, _castScratch) && _castScratch.MaxDepth >= 0f) into.Add(p.Collider);
        }
    }

    /// <summary>
    /// An explicit Collide overrides the world's setting, which matters only for UseGlobal; any
    /// other value leaves triggers out.
    /// </summary>
    private bool HitsTriggers(QueryTriggerInteraction q) => q == QueryTriggerInteraction.Collide || (q == QueryTriggerInteraction.UseGlobal && QueriesHitTriggers);

    private static bool Accepts(ColliderProxy p, int mask, bool triggers, object? excludeGroup)
    {
        if (!triggers && p.IsTrigger) return false;
        // Each layer is one bit of the mask: layer 8 passes only if bit 256 is set.
        if ((mask & (1 << p.Collider.GameObject.Layer)) == 0) return false;
        // The group is compared by reference. The wheel suspension passes its body here, so its
        // ray ignores colliders grouped under that body.
        return excludeGroup == null || !ReferenceEquals(p.Group, excludeGroup);
    }

    /// <summary>The nearest hit of a unit ray: terrains, the large list, then the grid cells along the ray until a
    /// hit nearer than the next cell is known.</summary>
    internal bool RayCore(Vector3 o, Vector3 d, float maxDistance, int mask, bool triggers, object? excludeGroup,
        out ColliderProxy? found, out float best, out Vector3 normal)
    {
        // The direction must be unit length, because best, the hit distances and the walk's
        // EnterDistance are compared directly. After a miss, best is still maxDistance and means
        // nothing as a hit.
        ReadyToRead();
        found = null;
        best = maxDistance;
        normal = default;
        foreach (var t in _terrains) RayOne(t, o, d, mask, triggers, excludeGroup, ref best, ref found, ref normal);
        // The walk's stamp marks colliders already tested, so one that spans several cells is cast
        // once per ray. The large list shares the same stamp.
        var walk = _grid.WalkRay(o, d, maxDistance);
        foreach (int id in _grid.Large)
            if (_grid.FirstVisit(id, walk.Stamp) && _byId[id] is { } p) RayOne(p, o, d, mask, triggers, excludeGroup, ref best, ref found, ref normal);
        while (walk.MoveNext())
        {
            // A nearer hit would lie in a cell already walked. With best at 12, a cell entered at
            // 10 is still searched, but one entered at 15 ends the walk.
            if (walk.EnterDistance > best) break;
            if (walk.Items is not { } items) continue;
            for (int i = 0; i < items.Count; i++)
            {
                int id = items[i];
                if (_grid.FirstVisit(id, walk.Stamp) && _byId[id] is { } p) RayOne(p, o, d, mask, triggers, excludeGroup, ref best, ref found, ref normal);
            }
        }
        return found != null;
    }

    private static void RayOne(ColliderProxy p, Vector3 o, Vector3 d, int mask, bool triggers, object? excludeGroup,
        ref float best, ref ColliderProxy? found, ref Vector3 normal)
    {
        if (!Accepts(p, mask, triggers, excludeGroup)) return;
        // Bounds are tested only up to best, so a box that begins behind the nearest hit costs no
        // shape cast. Terrain skips this test.
        if (!p.IsTerrain && !p.Bounds.IntersectRay(o, d, best, out _)) return;
        if (!RayCasts.Cast(p.Shape, o, d, best, out float t, out var n) || t > best) return;
        best = t;
        found = p;
        normal = n;
    }

    private void CollectRayHits(Vector3 origin, Vector3 direction, float maxDistance, int mask, QueryTriggerInteraction q)
    {
        // Cleared before the argument checks, so a refused ray yields an empty result rather than
        // the previous one.
        _hits.Clear();
        var d = direction.SafeNormal();
        if (d == Vector3.Zero || !(maxDistance > 0f)) return;
        ReadyToRead();
        bool triggers = HitsTriggers(q);
        foreach (var t in _terrains) AddHit(t, origin, d, maxDistance, mask, triggers);
        var walk = _grid.WalkRay(origin, d, maxDistance);
        foreach (int id in _grid.Large)
            if (_grid.FirstVisit(id, walk.Stamp) && _byId[id] is { } p) AddHit(p, origin, d, maxDistance, mask, triggers);
        // Unlike RayCore, this walks to the end of the ray, since a near hit does not rule out
        // farther ones.
        while (walk.MoveNext())
        {
            if (walk.Items is not { } items) continue;
            foreach (int id in items)
                if (_grid.FirstVisit(id, walk.Stamp) && _byId[id] is { } p) AddHit(p, origin, d, maxDistance, mask, triggers);
        }
        // Needed because hits arrive in terrain, large list and cell order. The sort is not
        // stable, so hits at equal distance come in no fixed order.
        _hits.Sort(static (x, y) => x.Distance.CompareTo(y.Distance));
    }

    /// <summary>
    /// Adds at most one hit per collider, always against the full distance, so the order of calls
    /// does not affect which colliders are found.
    /// </summary>
    private void AddHit(ColliderProxy p, Vector3 o, Vector3 d, float max, int mask, bool triggers)
    {
        if (!Accepts(p, mask, triggers, null)) return;
        if (!p.IsTerrain && !p.Bounds.IntersectRay(o, d, max, out _)) return;
        if (RayCasts.Cast(p.Shape, o, d, max, out float t, out var n))
            _hits.Add(new RaycastHit { Point = o + d * t, Normal = n, Distance = t, Collider = p.Collider });
    }
}
