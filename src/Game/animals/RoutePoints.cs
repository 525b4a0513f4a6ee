using System.Numerics;

namespace Veldaro.Animals;

/// <summary>
/// The draw of a walk's start and finish among a spawner's route points. The finish must differ from the start; a
/// route without two distinct points keeps the finish at the start (and says so once) instead of drawing forever.
/// </summary>
public static class RoutePoints
{
    private const float Distinct = 1e-10f;

    public static Vector3 Start(IReadOnlyList<Vector3> points) => points.Count == 0 ? Vector3.Zero : points[Random.Range(0, points.Count)];

    public static Vector3 Finish(IReadOnlyList<Vector3> points, Vector3 start)
    {
        // Index loops: a foreach over the interface would allocate its enumerator on every pick.
        int others = 0;
        for (int i = 0; i < points.Count; i++) if (Vector3.DistanceSquared(points[i], start) >= Distinct) others++;
        if (others == 0)
        {
            WarnOnce();
            return start;
        }
        int pick = Random.Range(0, others);
        for (int i = 0; i < points.Count; i++)
        {
            if (Vector3.DistanceSquared(points[i], start) < Distinct) continue;
            if (pick-- == 0) return points[i];
        }
        return start;
    }

    private static bool _warned;

    /// <summary>Forgets that the warning was logged (tests start afresh).</summary>
    public static void Reset() => _warned = false;

    private static void WarnOnce()
    {
        if (_warned) return;
        _warned = true;
        Log.Warning("Route with fewer than two distinct points: the animal stays at its start");
    }
}
