using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;

namespace Veldaro.Scenes;

/// <summary>
/// Static colliders for the trunks and boulders of a ground's scenery: one upright box each, gathered into blocks of
/// <see cref="BlockSize"/> metres (one object per block holding its boxes), which an <see cref="ObstacleStreamer"/>
/// switches on near the hunter.
/// </summary>
public static class GroundObstacles
{
    public const float BlockSize = 125f;
    private const float MinWidth = 0.3f;

    /// <param name="min">The ground's lowest x and z corner.</param>
    public static ObstacleStreamer Build(IReadOnlyList<SceneryObstacle> obstacles, Vector2 min, float groundSize)
    {
        var root = new GameObject("Obstacles");
        var streamer = root.AddComponent<ObstacleStreamer>();
        int blocks = (int)MathF.Ceiling(groundSize / BlockSize);
        var byBlock = new GameObject?[blocks * blocks];
        foreach (var o in obstacles)
        {
            int bx = Math.Clamp((int)((o.Foot.X - min.X) / BlockSize), 0, blocks - 1);
            int bz = Math.Clamp((int)((o.Foot.Z - min.Y) / BlockSize), 0, blocks - 1);
            ref var block = ref byBlock[bz * blocks + bx];
            if (block == null)
            {
                block = new GameObject($"Obstacles {bx},{bz}");
                block.Transform.SetParent(root.Transform, false);
                var corner = min + new Vector2(bx, bz) * BlockSize;
                streamer.Add(block, corner, corner + new Vector2(BlockSize));
            }
            var box = block.AddComponent<BoxCollider>();
            float width = MathF.Max(MinWidth, o.Radius * 2f);
            box.Size = new Vector3(width, o.Height, width);
            box.Center = o.Foot + new Vector3(0f, o.Height * 0.5f, 0f);
        }
        return streamer;
    }
}
