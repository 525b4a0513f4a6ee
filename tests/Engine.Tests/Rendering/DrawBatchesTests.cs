using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

namespace Veldaro.Engine.Tests.Rendering;

public class DrawBatchesTests
{
    private static readonly Mesh Leg = new("leg"), Body = new("body");
    private static readonly Material Coat = new("coat", Color.Gray), Other = new("other", Color.Red);

    private static DrawItem Item(Mesh mesh, Material material, float z, Vector3? scale = null) => new()
    {
        Mesh = mesh,
        Material = material,
        World = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateRotationY(z) * Matrix4x4.CreateTranslation(0, 0, z),
    };

    /// <summary>A herd in the view's order (nearest first): the legs of two animals are one group standing where the
    /// nearest leg stood, a mesh with another material or an unevenly stretched copy is drawn on its own.</summary>
    [Fact]
    public void ItemsOfOneMeshAndMaterialAreOneGroupInTheViewsOrder()
    {
        DrawItem[] items =
        [
            Item(Body, Coat, 5f), Item(Leg, Coat, 6f), Item(Leg, Other, 7f), Item(Body, Coat, 8f), Item(Leg, Coat, 9f),
            Item(Leg, Coat, 10f, new Vector3(1f, 2f, 1f)), Item(Leg, Coat, 11f, new Vector3(3f)),
        ];
        var batches = new DrawBatches();
        batches.Build(items, [0, 1, 2, 3, 4, 5, 6]);
        var groups = Enumerable.Range(0, batches.Count).Select(g => string.Join(",", batches.Members(g).ToArray())).ToArray();
        Assert.Equal(["0,3", "1,4,6", "2", "5"], groups);
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 0f, true)]
    [InlineData(2.5f, 2.5f, 2.5f, 40f, true)]    // an even scale, turned
    [InlineData(-1f, 1f, 1f, 0f, true)]          // mirrored: still at right angles and of one length
    [InlineData(1f, 1.2f, 1f, 0f, false)]
    [InlineData(0f, 0f, 0f, 0f, false)]
    public void OnlyEvenTurnsAndScalesAreDrawnTogether(float x, float y, float z, float degrees, bool together)
    {
        var m = Matrix4x4.CreateScale(x, y, z) * Matrix4x4.CreateRotationX(degrees * MathF.PI / 180f) * Matrix4x4.CreateTranslation(3, 4, 5);
        Assert.Equal(together, DrawBatches.Instanceable(m));
    }
}
