/*
 * Forwards each static call to the physics world that belongs to the engine's current world, so
 * game code can query without holding a reference to it. Nothing is stored here: gravity, the
 * trigger setting and ignored pairs are read from and written to that world, and the geometry work
 * happens there too. The queries differ from the world's own methods mainly in their defaults,
 * which are unlimited distance where a distance applies, the default layer mask and the global
 * trigger setting.
 */
using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Physics;

/// <summary>
/// Static access to the current world's <see cref="PhysicsWorld"/>. Queries hit triggers by default; the default mask
/// leaves out the "Ignore Raycast" layer (2, the sensing spheres) and the "Player" layer (8).
/// </summary>
public static class Physics
{
    /// <summary>
    /// A mask, not an index: layer 2 becomes 1 &lt;&lt; 2 = 4. The LayerMask constant of the same
    /// name holds the index 2, which as a mask would select layer 1 instead.
    /// </summary>
    public const int IgnoreRaycastLayer = 1 << LayerMask.IgnoreRaycastLayer;
    /// <summary>
    /// Clears bits 2 and 8: 4 | 256 = 260, and ~260 = 0xFFFFFEFB, so the other 30 layers stay
    /// selected. A query meant to find the player must pass its own mask.
    /// </summary>
    public const int DefaultRaycastLayers = ~(IgnoreRaycastLayer | (1 << LayerMask.PlayerLayer));
    public const int AllLayers = ~0;

    /// <summary>
    /// Looked up on each access, so a change of current world takes effect at the next call. The
    /// Core qualifier is needed because this property hides the type name World.
    /// </summary>
    private static PhysicsWorld World => PhysicsWorld.Of(Core.World.Current);

    /// <summary>
    /// Setting this changes the current world only; the value does not follow to another world.
    /// </summary>
    public static Vector3 Gravity { get => World.Gravity; set => World.Gravity = value; }
    public static bool QueriesHitTriggers { get => World.QueriesHitTriggers; set => World.QueriesHitTriggers = value; }

    /// <summary>
    /// Pass a mask by name or after a distance: an int given third converts silently to float, so 1
    /// &lt;&lt; 8 would become a maxDistance of 256.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Raycast(origin, direction, out hit, maxDistance, layerMask, queryTriggerInteraction);

    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.RaycastAll(origin, direction, maxDistance, layerMask, queryTriggerInteraction);

    public static int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.RaycastNonAlloc(origin, direction, results, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>
    /// Unlike Raycast, the third argument here is the mask, since the two end points already fix
    /// the length.
    /// </summary>
    public static bool Linecast(Vector3 start, Vector3 end, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Linecast(start, end, out _, layerMask, queryTriggerInteraction);

    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Linecast(start, end, out hit, layerMask, queryTriggerInteraction);

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.SphereCast(origin, radius, direction, out hit, maxDistance, layerMask, queryTriggerInteraction);

    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.OverlapSphere(position, radius, layerMask, queryTriggerInteraction);

    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.OverlapSphereNonAlloc(position, radius, results, layerMask, queryTriggerInteraction);

    /// <summary>Silences (or restores) contacts and triggers between two colliders from the next physics step.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) => World.IgnoreCollision(a, b, ignore);

    public static bool GetIgnoreCollision(Collider a, Collider b) => World.GetIgnoreCollision(a, b);
}
