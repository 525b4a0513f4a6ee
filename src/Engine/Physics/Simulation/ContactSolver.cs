using System.Numerics;
using System.Runtime.InteropServices;
using Veldaro.Engine.Physics.Geometry;

namespace Veldaro.Engine.Physics.Simulation;

/// <summary>
/// Sequential impulses over the step's contact points: non-penetration with simple restitution and Coulomb friction
/// on velocities, then a split-impulse pass that pushes overlapping bodies apart without adding speed. Contacts with a
/// small gap are speculative: they let the bodies close the gap in this step, never more.
/// </summary>
internal sealed class ContactSolver
{
    private const int VelocityIterations = 10;
    private const int PositionIterations = 5;
    private const float Slop = 0.005f;
    private const float Correction = 0.4f;
    private const float RestitutionSpeed = 1f;

    private readonly List<ContactConstraint> _contacts = new();

    public int Count => _contacts.Count;

    public void Clear() => _contacts.Clear();

    /// <summary>Adds a point between a and b (null for a side the solver does not move).</summary>
    public void Add(RigidBody? a, RigidBody? b, in ContactPoint p, Vector3 extraVelocity, float friction, float restitution, float dt)
    {
        var c = new ContactConstraint
        {
            A = a,
            B = b,
            Normal = p.Normal,
            Depth = p.Depth,
            ExtraVelocity = extraVelocity,
            Friction = friction,
        };
        if (a != null) c.RA = p.Point - a.ComWorld;
        if (b != null) c.RB = p.Point - b.ComWorld;
        float k = EffectiveMass(a, c.RA, p.Normal) + EffectiveMass(b, c.RB, p.Normal);
        if (k < 1e-12f) return;
        c.NormalMass = 1f / k;
        float vn = Vector3.Dot(Relative(c), p.Normal);
        float target = p.Depth < 0f ? p.Depth / dt : 0f;
        if (p.Depth > -Slop && vn < -RestitutionSpeed && restitution > 0f) target = MathF.Max(target, -restitution * vn);
        c.TargetNormalVelocity = target;
        _contacts.Add(c);
    }

    public void Solve(float dt)
    {
        var span = CollectionsMarshal.AsSpan(_contacts);
        for (int it = 0; it < VelocityIterations; it++)
            for (int i = 0; i < span.Length; i++) SolveVelocity(ref span[i]);
        for (int it = 0; it < PositionIterations; it++)
            for (int i = 0; i < span.Length; i++) SolvePosition(ref span[i], dt);
        _contacts.Clear();
    }

    private static void SolveVelocity(ref ContactConstraint c)
    {
        var n = c.Normal;
        float vn = Vector3.Dot(Relative(c), n);
        float lambda = c.NormalMass * (c.TargetNormalVelocity - vn);
        float acc = MathF.Max(c.NormalImpulse + lambda, 0f);
        lambda = acc - c.NormalImpulse;
        c.NormalImpulse = acc;
        Apply(c, n * lambda);

        var rel = Relative(c);
        var vt = rel - n * Vector3.Dot(rel, n);
        float speed = vt.Length();
        if (speed < 1e-7f) return;
        var t = vt / speed;
        float kt = EffectiveMass(c.A, c.RA, t) + EffectiveMass(c.B, c.RB, t);
        if (kt < 1e-12f) return;
        var wanted = c.TangentImpulse - t * (speed / kt);
        float max = c.Friction * c.NormalImpulse;
        float len = wanted.Length();
        if (len > max) wanted *= max / len;
        var applied = wanted - c.TangentImpulse;
        c.TangentImpulse = wanted;
        Apply(c, applied);
    }

    private static void SolvePosition(ref ContactConstraint c, float dt)
    {
        if (c.Depth <= Slop) return;
        var n = c.Normal;
        float vn = Vector3.Dot(PseudoRelative(c), n);
        float target = Correction * (c.Depth - Slop) / dt;
        float lambda = c.NormalMass * (target - vn);
        float acc = MathF.Max(c.PositionImpulse + lambda, 0f);
        lambda = acc - c.PositionImpulse;
        c.PositionImpulse = acc;
        var j = n * lambda;
        if (c.A is { } a)
        {
            a.PseudoVelocity += a.InvMass * j;
            a.PseudoAngularVelocity += Vector3.TransformNormal(Vector3.Cross(c.RA, j), a.InvInertiaWorld);
        }
        if (c.B is { } b)
        {
            b.PseudoVelocity -= b.InvMass * j;
            b.PseudoAngularVelocity -= Vector3.TransformNormal(Vector3.Cross(c.RB, j), b.InvInertiaWorld);
        }
    }

    private static float EffectiveMass(RigidBody? b, Vector3 r, Vector3 dir)
    {
        if (b == null) return 0f;
        var rn = Vector3.Cross(r, dir);
        return Vector3.Dot(b.InvMass * dir, dir) + Vector3.Dot(rn, Vector3.TransformNormal(rn, b.InvInertiaWorld));
    }

    private static Vector3 Relative(in ContactConstraint c)
    {
        var v = c.ExtraVelocity;
        if (c.A is { } a) v += a.Velocity * a.LinearMask + Vector3.Cross(a.AngularVelocity * a.AngularMask, c.RA);
        if (c.B is { } b) v -= b.Velocity * b.LinearMask + Vector3.Cross(b.AngularVelocity * b.AngularMask, c.RB);
        return v;
    }

    private static Vector3 PseudoRelative(in ContactConstraint c)
    {
        var v = Vector3.Zero;
        if (c.A is { } a) v += a.PseudoVelocity + Vector3.Cross(a.PseudoAngularVelocity, c.RA);
        if (c.B is { } b) v -= b.PseudoVelocity + Vector3.Cross(b.PseudoAngularVelocity, c.RB);
        return v;
    }

    private static void Apply(in ContactConstraint c, Vector3 j)
    {
        if (c.A is { } a)
        {
            a.VelocityRef += a.InvMass * j;
            a.AngularVelocityRef += Vector3.TransformNormal(Vector3.Cross(c.RA, j), a.InvInertiaWorld);
        }
        if (c.B is { } b)
        {
            b.VelocityRef -= b.InvMass * j;
            b.AngularVelocityRef -= Vector3.TransformNormal(Vector3.Cross(c.RB, j), b.InvInertiaWorld);
        }
    }
}
