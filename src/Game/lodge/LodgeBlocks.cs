using System.Numerics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Lodge;

/// <summary>
/// What the lodge's rooms are made of while they are built: the lit blocks, which end up baked into one mesh with the
/// lamps' light, and the lamps themselves. A block also gets its own object when it has a collider or glows by itself.
/// </summary>
internal sealed class LodgeBlocks(GameObject lodge, IEnumerable<BakedLamp> lamps)
{
    public List<(Vector3 Center, Vector3 Size, Color Color, float Cell)> Lit { get; } = new();
    public List<BakedLamp> Lamps { get; } = new(lamps);

    /// <summary>Metres between the lit vertices of the blocks added from now on, on the faces a lamp reaches.</summary>
    public float Cell { get; set; } = 0.5f;

    public void Block(string name, Vector3 center, Vector3 size, Color color, bool unlit = false, bool collider = true)
    {
        if (!unlit) Lit.Add((center, size, color, Cell));
        if (collider || unlit) LodgeRooms.Placed(lodge, name, center, size, collider, unlit ? color : null);
    }

    /// <summary>A lamp whose light the rooms carry (no light of its own in the frame).</summary>
    public void Lamp(Vector3 at, Color color, float intensity, float range) => Lamps.Add(new(at, color, intensity, range));
}
