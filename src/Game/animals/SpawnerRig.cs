using System.Numerics;
using Veldaro.Hunt;

namespace Veldaro.Animals;

/// <summary>
/// The child layout a spawner reads by index, built in one place for the grounds, the range and the test hosts: a
/// herd's or flock's object holds "Digits" (0), "Spare" (1) and "Route" (2, whose children are the route points), and
/// a flock's a fourth, "Perches" (3); the range's spawners read their markers straight from their own children. The
/// player's links (the body, its camera and its movement pad) are set here too.
/// </summary>
public static class SpawnerRig
{
    public const int DigitsChild = 0, SpareChild = 1, RouteChild = 2, PerchChild = 3;

    /// <summary>The spawner's object with its first three children (and "Perches" for a flock), at the origin.</summary>
    public static GameObject Build(string name, bool perches = false)
    {
        var go = new GameObject(name);
        foreach (var child in perches ? new[] { "Digits", "Spare", "Route", "Perches" } : ["Digits", "Spare", "Route"])
            new GameObject(child).Transform.SetParent(go.Transform, false);
        return go;
    }

    /// <summary>Route points at these world positions under the spawner's "Route".</summary>
    public static void AddRoute(GameObject spawner, IEnumerable<Vector3> points) => Place(spawner, RouteChild, "Point", points);

    /// <summary>Perches at these world positions under the flock's "Perches".</summary>
    public static void AddPerches(GameObject spawner, IEnumerable<Vector3> points) => Place(spawner, PerchChild, "Perch", points);

    /// <summary>A marker child at a position in the spawner's own frame (the range's places and tracks).</summary>
    public static void AddMarker(GameObject spawner, string name, Vector3 local)
    {
        var m = new GameObject(name);
        m.Transform.SetParent(spawner.Transform, false);
        m.Transform.LocalPosition = local;
    }

    /// <summary>The herd's links to the player's body, its camera and its movement pad (none without a player).</summary>
    public static void LinkPlayer(HerdSpawnScript spawner, GameObject? player)
    {
        if (player == null) return;
        spawner.player = player;
        spawner.fpCamera = player.GetComponentInChildren<FPCamera>();
        spawner.moveController = player.GetComponent<MoveScript>()?.moveController;
    }

    private static void Place(GameObject spawner, int child, string marker, IEnumerable<Vector3> points)
    {
        var holder = spawner.Transform.GetChild(child);
        foreach (var p in points)
        {
            var m = new GameObject(marker);
            m.Transform.SetParent(holder, false);
            m.Transform.Position = p;
        }
    }
}
