using System.Numerics;
using Veldaro.Engine.Physics;
using Veldaro.Lodge;

namespace Veldaro.Game.Tests.Lodge;

/// <summary>
/// A way along the lodge's floor between two points, found on a grid of cells against the colliders the player's body
/// would meet there (its radius with a small margin, from just above the floor to the top of the walls; triggers are
/// passed through, as the body passes through them).
/// </summary>
public static class LodgeFloorPath
{
    public const float Cell = 0.25f, Clearance = 0.5f;
    private static readonly float[] Heights = [0.55f, 1.5f, 2.5f, 3.3f];

    public static bool Free(Vector3 feet) =>
        Heights.All(y => Physics.OverlapSphere(feet with { Y = y }, Clearance, queryTriggerInteraction: QueryTriggerInteraction.Ignore).Length == 0);

    /// <summary>Floor points (y 0) from <paramref name="from"/> to the first free cell that <paramref name="goal"/>
    /// accepts, or null when none is reachable.</summary>
    public static List<Vector3>? Find(Vector3 from, Func<Vector3, bool> goal)
    {
        float x0 = -LodgeRooms.HalfWidth, z0 = -LodgeRooms.HalfDepth;
        int nx = (int)(2f * LodgeRooms.HalfWidth / Cell), nz = (int)(2f * LodgeRooms.HalfDepth / Cell);
        Vector3 At(int i, int k) => new(x0 + (i + 0.5f) * Cell, 0f, z0 + (k + 0.5f) * Cell);
        var free = new bool?[nx, nz];
        bool IsFree(int i, int k) => free[i, k] ??= Free(At(i, k));
        var came = new Dictionary<(int, int), (int, int)>();
        var start = (Math.Clamp((int)((from.X - x0) / Cell), 0, nx - 1), Math.Clamp((int)((from.Z - z0) / Cell), 0, nz - 1));
        var queue = new Queue<(int I, int K)>([start]);
        came[start] = start;
        while (queue.Count > 0)
        {
            var c = queue.Dequeue();
            if (goal(At(c.I, c.K)))
            {
                var path = new List<Vector3>();
                for (var p = c; p != start; p = came[p]) path.Add(At(p.Item1, p.Item2));
                path.Reverse();
                return path;
            }
            foreach (var (di, dk) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            {
                var n = (c.I + di, c.K + dk);
                if (n.Item1 < 0 || n.Item2 < 0 || n.Item1 >= nx || n.Item2 >= nz || came.ContainsKey(n) || !IsFree(n.Item1, n.Item2)) continue;
                came[n] = c;
                queue.Enqueue(n);
            }
        }
        return null;
    }
}
