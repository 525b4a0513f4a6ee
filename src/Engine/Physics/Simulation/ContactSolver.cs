using System.Numerics;
using Veldaro.Engine.Physics.Geometry;

namespace Veldaro.Engine.Physics.Simulation;

/// <summary>
/// Sequential impulses over the step's contact points: non-penetration with simple restitution and Coulomb friction
/// (two tangent directions) on velocities, then a split-impulse pass that pushes overlapping bodies apart without
/// adding speed. Contacts with a small gap are speculative: the bodies may close the gap in this step, never more.
/// Bodies linked by contacts form islands; each island iterates until its impulses stop changing (below half a
/// millimetre per second, a tenth of a millimetre of correction), so many bodies resting on the ground cost a few
/// passes each.
/// </summary>
internal sealed partial class ContactSolver
{
    private const int VelocityIterations = 8;
    private const int PositionIterations = 2;
    /// <summary>Share of the last step's impulses a persisting contact starts from.</summary>
    private const float WarmStart = 0.9f;
    private const float Slop = 0.005f;
    private const float Correction = 0.4f;
    private const float RestitutionSpeed = 1f;
    private const float VelocityConverged = 2e-3f;
    private const float PositionConverged = 5e-4f;

    /// <summary>The step's contacts, built in place (a constraint is a few hundred bytes).</summary>
    private ContactConstraint[] _contacts = new ContactConstraint[64];
    private int _contactCount;
    private int[] _order = new int[64];
    private readonly List<RigidBody> _bodies = new();
    private SolverBody[] _state = new SolverBody[64];
    private int[] _parent = new int[64];
    private int[] _islandOf = new int[64];
    private int[] _islandStart = new int[65];
    private int[] _fill = new int[64];
    private int _islandCount;
    private int _round = 1;

    public int Count => _contactCount;

    /// <summary>Empties the solver: every body's place in it lapses at once (a body's index counts only while it
    /// carries the solver's current round).</summary>
    public void Clear()
    {
        _contactCount = 0;
        _bodies.Clear();
        if (++_round == int.MaxValue) _round = 1;
    }

    /// <summary>Adds a point between a (solved) and b (null when the solver does not move it). A touching pair passes
    /// its record, so a contact that persists starts from the impulses it ended the last step with.</summary>
    public void Add(RigidBody a, RigidBody? b, in ContactPoint p, Vector3 bias, float friction, float restitution, float dt,
        ContactPair? pair, long step)
    {
        int ia = Enlist(a), ib = b != null ? Enlist(b) : -1;
        var n = p.Normal;
        var t1 = VectorMath.AnyPerpendicular(n);
        if (_contactCount == _contacts.Length) Array.Resize(ref _contacts, _contacts.Length * 2);
        // Filled where it is kept; a contact whose normal cannot move the bodies is dropped by not counting it.
        ref var c = ref _contacts[_contactCount];
        c.A = ia;
        c.B = ib;
        c.Island = 0;
        c.Bias = bias;
        c.Depth = p.Depth;
        c.Friction = friction;
        c.PositionImpulse = 0f;
        var ra = p.Point - a.ComWorld;
        var rb = b != null ? p.Point - b.ComWorld : Vector3.Zero;
        MakeRow(ref c.N, a, b, ra, rb, n);
        if (c.N.Mass <= 0f) return;
        MakeRow(ref c.T1, a, b, ra, rb, t1);
        MakeRow(ref c.T2, a, b, ra, rb, Vector3.Cross(n, t1));
        float vn = RowVelocity(_state, c, c.N);
        float target = p.Depth < 0f ? p.Depth / dt : 0f;
        if (p.Depth > -Slop && vn < -RestitutionSpeed && restitution > 0f) target = MathF.Max(target, -restitution * vn);
        c.TargetNormalVelocity = target;
        c.Pair = pair;
        c.Feature = p.Feature;
        if (pair != null && pair.WarmStep[p.Feature] == step - 1)
        {
            int w = p.Feature * 3;
            c.N.Impulse = pair.Warm[w] * WarmStart;
            c.T1.Impulse = pair.Warm[w + 1] * WarmStart;
            c.T2.Impulse = pair.Warm[w + 2] * WarmStart;
            Apply(_state, c, c.N, c.N.Impulse);
            Apply(_state, c, c.T1, c.T1.Impulse);
            Apply(_state, c, c.T2, c.T2.Impulse);
        }
        _contactCount++;
    }

    /// <summary>Keeps a contact's final impulses on its pair for the next step (done as each island is solved: a
    /// pair's contacts all lie in one island, met in the order they were added).</summary>
    private static void StoreWarm(ref ContactConstraint c, long step)
    {
        if (c.Pair is not { } pair) return;
        int w = c.Feature * 3;
        pair.Warm[w] = c.N.Impulse;
        pair.Warm[w + 1] = c.T1.Impulse;
        pair.Warm[w + 2] = c.T2.Impulse;
        pair.WarmStep[c.Feature] = step;
    }

    private int Enlist(RigidBody b)
    {
        if (b.SolverRound == _round) return b.SolverIndex;
        int i = _bodies.Count;
        b.SolverIndex = i;
        b.SolverRound = _round;
        _bodies.Add(b);
        if (_state.Length <= i) Array.Resize(ref _state, _state.Length * 2);
        _state[i] = new SolverBody { V = b.Velocity * b.LinearMask, W = b.AngularVelocity * b.AngularMask };
        return i;
    }

    /// <summary>Fills one direction of a contact in place (every field, the impulse at zero).</summary>
    private static void MakeRow(ref ContactConstraint.Row row, RigidBody a, RigidBody? b, Vector3 ra, Vector3 rb, Vector3 d)
    {
        row.Dir = d;
        row.ArmA = Vector3.Cross(ra, d);
        row.LinA = a.InvMass * d;
        row.SpinA = Vector3.TransformNormal(row.ArmA, a.InvInertiaWorld);
        row.Impulse = 0f;
        float k = Vector3.Dot(row.LinA, d) + Vector3.Dot(row.ArmA, row.SpinA);
        if (b != null)
        {
            row.ArmB = Vector3.Cross(rb, d);
            row.LinB = b.InvMass * d;
            row.SpinB = Vector3.TransformNormal(row.ArmB, b.InvInertiaWorld);
            k += Vector3.Dot(row.LinB, d) + Vector3.Dot(row.ArmB, row.SpinB);
        }
        else row.ArmB = row.LinB = row.SpinB = Vector3.Zero;
        row.Mass = k > 1e-12f ? 1f / k : 0f;
    }

    public void Solve(float dt, long step)
    {
        if (_contactCount > 0)
        {
            BuildIslands();
            var state = _state.AsSpan(0, _bodies.Count);
            var all = _contacts.AsSpan(0, _contactCount);
            for (int island = 0; island < _islandCount; island++)
            {
                var order = _order.AsSpan(_islandStart[island], _islandStart[island + 1] - _islandStart[island]);
                if (order.Length == 1 && all[order[0]].B < 0)
                {
                    ref var lone = ref all[order[0]];
                    SolveLone(ref state[lone.A], ref lone);
                    // One row: its first pass meets the correction.
                    SolvePosition(state, ref lone, dt);
                    StoreWarm(ref lone, step);
                    continue;
                }
                for (int it = 0; it < VelocityIterations; it++)
                {
                    float change = 0f;
                    foreach (int k in order) change = MathF.Max(change, SolveVelocity(state, ref all[k]));
                    if (change < VelocityConverged) break;
                }
                // A lone contact's correction is one row, met exactly by its first pass.
                int positionPasses = order.Length == 1 ? 1 : PositionIterations;
                for (int it = 0; it < positionPasses; it++)
                {
                    float change = 0f;
                    foreach (int k in order) change = MathF.Max(change, SolvePosition(state, ref all[k], dt));
                    if (change < PositionConverged) break;
                }
                foreach (int k in order) StoreWarm(ref all[k], step);
            }
            for (int i = 0; i < _bodies.Count; i++)
            {
                var b = _bodies[i];
                ref var s = ref state[i];
                b.VelocityRef = b.Velocity * (Vector3.One - b.LinearMask) + s.V;
                b.AngularVelocityRef = b.AngularVelocity * (Vector3.One - b.AngularMask) + s.W;
                b.PseudoVelocity = s.PseudoV;
                b.PseudoAngularVelocity = s.PseudoW;
            }
        }
        Clear();
    }

    /// <summary>Union-find over the bodies that share contacts, then the contacts' indices island by island.</summary>
    private void BuildIslands()
    {
        int nb = _bodies.Count, nc = _contactCount;
        if (_parent.Length < nb) { _parent = new int[nb * 2]; _islandOf = new int[nb * 2]; }
        if (_order.Length < nc) _order = new int[nc * 2];
        for (int i = 0; i < nb; i++) { _parent[i] = i; _islandOf[i] = -1; }
        var span = _contacts.AsSpan(0, nc);
        foreach (ref var c in span)
            if (c.B >= 0) Union(c.A, c.B);
        _islandCount = 0;
        foreach (ref var c in span)
        {
            int root = Find(c.A);
            if (_islandOf[root] < 0) _islandOf[root] = _islandCount++;
            c.Island = _islandOf[root];
        }
        if (_islandStart.Length < _islandCount + 1) _islandStart = new int[_islandCount * 2 + 1];
        if (_fill.Length < _islandCount) _fill = new int[_islandCount * 2];
        Array.Clear(_islandStart, 0, _islandCount + 1);
        foreach (ref var c in span) _islandStart[c.Island + 1]++;
        for (int i = 0; i < _islandCount; i++) _islandStart[i + 1] += _islandStart[i];
        Array.Copy(_islandStart, _fill, _islandCount);
        for (int k = 0; k < nc; k++) _order[_fill[span[k].Island]++] = k;
    }

    private int Find(int i)
    {
        while (_parent[i] != i)
        {
            _parent[i] = _parent[_parent[i]];
            i = _parent[i];
        }
        return i;
    }

    private void Union(int a, int b)
    {
        int ra = Find(a), rb = Find(b);
        if (ra != rb) _parent[Math.Max(ra, rb)] = Math.Min(ra, rb);
    }

    /// <summary>One pass over a contact; returns the largest velocity change it made.</summary>
    private static float SolveVelocity(Span<SolverBody> s, ref ContactConstraint c)
    {
        float lambda = c.N.Mass * (c.TargetNormalVelocity - RowVelocity(s, c, c.N));
        float acc = MathF.Max(c.N.Impulse + lambda, 0f);
        lambda = acc - c.N.Impulse;
        c.N.Impulse = acc;
        Apply(s, c, c.N, lambda);
        float change = MathF.Abs(lambda) / c.N.Mass;
        float max = c.Friction * acc;
        change = MathF.Max(change, Friction(s, ref c, ref c.T1, max));
        return MathF.Max(change, Friction(s, ref c, ref c.T2, max));
    }

    private static float Friction(Span<SolverBody> s, ref ContactConstraint c, ref ContactConstraint.Row row, float max)
    {
        if (row.Mass <= 0f) return 0f;
        float lambda = -row.Mass * RowVelocity(s, c, row);
        float acc = Math.Clamp(row.Impulse + lambda, -max, max);
        lambda = acc - row.Impulse;
        row.Impulse = acc;
        Apply(s, c, row, lambda);
        return MathF.Abs(lambda) / row.Mass;
    }

    private static float SolvePosition(Span<SolverBody> s, ref ContactConstraint c, float dt)
    {
        if (c.Depth <= Slop) return 0f;
        ref var row = ref c.N;
        ref var a = ref s[c.A];
        float vn = Vector3.Dot(a.PseudoV, row.Dir) + Vector3.Dot(a.PseudoW, row.ArmA);
        if (c.B >= 0)
        {
            ref var b0 = ref s[c.B];
            vn -= Vector3.Dot(b0.PseudoV, row.Dir) + Vector3.Dot(b0.PseudoW, row.ArmB);
        }
        float lambda = row.Mass * (Correction * (c.Depth - Slop) / dt - vn);
        float acc = MathF.Max(c.PositionImpulse + lambda, 0f);
        lambda = acc - c.PositionImpulse;
        c.PositionImpulse = acc;
        a.PseudoV += row.LinA * lambda;
        a.PseudoW += row.SpinA * lambda;
        if (c.B >= 0)
        {
            ref var b = ref s[c.B];
            b.PseudoV -= row.LinB * lambda;
            b.PseudoW -= row.SpinB * lambda;
        }
        return MathF.Abs(lambda) / row.Mass * dt;
    }

    private static float RowVelocity(Span<SolverBody> s, in ContactConstraint c, in ContactConstraint.Row row)
    {
        ref var a = ref s[c.A];
        float v = Vector3.Dot(c.Bias + a.V, row.Dir) + Vector3.Dot(a.W, row.ArmA);
        if (c.B >= 0)
        {
            ref var b = ref s[c.B];
            v -= Vector3.Dot(b.V, row.Dir) + Vector3.Dot(b.W, row.ArmB);
        }
        return v;
    }

    private static void Apply(Span<SolverBody> s, in ContactConstraint c, in ContactConstraint.Row row, float lambda)
    {
        ref var a = ref s[c.A];
        a.V += row.LinA * lambda;
        a.W += row.SpinA * lambda;
        if (c.B >= 0)
        {
            ref var b = ref s[c.B];
            b.V -= row.LinB * lambda;
            b.W -= row.SpinB * lambda;
        }
    }
}
