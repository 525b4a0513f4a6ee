using System.Numerics;

namespace Veldaro.Engine.Physics.Simulation;

/// <summary>
/// The island of one body with one contact against what the solver does not move (an animal standing on the ground,
/// most of a hunting ground's islands): the same passes as the general loop, in the same order and with the same
/// arithmetic, with the body's velocities held in locals instead of being read and written through the state table
/// for every row.
/// </summary>
internal sealed partial class ContactSolver
{
    /// <summary>The velocity passes; the correction's single pass is the general one.</summary>
    private static void SolveLone(ref SolverBody s, ref ContactConstraint c)
    {
        var v = s.V;
        var w = s.W;
        for (int it = 0; it < VelocityIterations; it++)
        {
            float lambda = c.N.Mass * (c.TargetNormalVelocity - (Vector3.Dot(c.Bias + v, c.N.Dir) + Vector3.Dot(w, c.N.ArmA)));
            float acc = MathF.Max(c.N.Impulse + lambda, 0f);
            lambda = acc - c.N.Impulse;
            c.N.Impulse = acc;
            v += c.N.LinA * lambda;
            w += c.N.SpinA * lambda;
            float change = MathF.Max(0f, MathF.Abs(lambda) / c.N.Mass);
            float max = c.Friction * acc;
            change = MathF.Max(change, LoneFriction(ref c.T1, c.Bias, ref v, ref w, max));
            change = MathF.Max(change, LoneFriction(ref c.T2, c.Bias, ref v, ref w, max));
            if (change < VelocityConverged) break;
        }
        s.V = v;
        s.W = w;
    }

    private static float LoneFriction(ref ContactConstraint.Row row, Vector3 bias, ref Vector3 v, ref Vector3 w, float max)
    {
        if (row.Mass <= 0f) return 0f;
        float lambda = -row.Mass * (Vector3.Dot(bias + v, row.Dir) + Vector3.Dot(w, row.ArmA));
        float acc = Math.Clamp(row.Impulse + lambda, -max, max);
        lambda = acc - row.Impulse;
        row.Impulse = acc;
        v += row.LinA * lambda;
        w += row.SpinA * lambda;
        return MathF.Abs(lambda) / row.Mass;
    }
}
