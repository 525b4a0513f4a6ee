using System.Numerics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Animals;

/// <summary>Plain coloured blocks for simple figures: a child with a unit primitive scaled to size.</summary>
public static class FigureBlocks
{
    public static GameObject Add(GameObject parent, string name, Vector3 localPosition, Vector3 size, Color color,
        PrimitiveType shape = PrimitiveType.Box)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(parent.Transform, false);
        part.Transform.LocalPosition = localPosition;
        part.Transform.LocalScale = size;
        var r = part.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Get(shape);
        r.SharedMaterial = new Material(name, color);
        return part;
    }
}
