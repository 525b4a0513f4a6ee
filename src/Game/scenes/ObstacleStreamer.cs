using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Scenes;

/// <summary>
/// Keeps the colliders of trunks and boulders in the physics world only near the hunter: the obstacles are grouped in
/// square blocks, and a block's object is active while the hunter (or the vehicle carrying the hunter) is within
/// <see cref="Reach"/> metres of it. A physics step then meets a few hundred static shapes instead of thousands.
/// Checked every frame in LateUpdate, after the hunter moved; switching a block happens only at block edges.
/// </summary>
public sealed class ObstacleStreamer : Behaviour
{
    public float Reach = 90f;
    /// <summary>The hunter's object; found by the name "Capsule" at the first frame when not set.</summary>
    public Transform? Target;

    private readonly List<(GameObject Block, Vector2 Min, Vector2 Max)> _blocks = new();

    public void Add(GameObject block, Vector2 min, Vector2 max) => _blocks.Add((block, min, max));

    public int Count => _blocks.Count;

    private void Start()
    {
        Target ??= GameObject.Find("Capsule")?.Transform;
        Refresh();
    }

    private void LateUpdate() => Refresh();

    /// <summary>Shows the blocks within reach of the target and hides the others (all stay as they are without a target).</summary>
    public void Refresh()
    {
        if (Target == null || !Target.IsAlive) return;
        var p = Target.Position;
        var at = new Vector2(p.X, p.Z);
        foreach (var (block, min, max) in _blocks)
        {
            var nearest = Vector2.Clamp(at, min, max);
            block.SetActive(Vector2.DistanceSquared(nearest, at) <= Reach * Reach);
        }
    }
}
