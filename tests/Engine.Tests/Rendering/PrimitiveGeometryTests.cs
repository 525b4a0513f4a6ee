/*
 * Checks the generated primitive meshes, full and coarse, and the merging of a primitive through a
 * mirroring matrix. The tests share AssertFacesAgreeWithNormals, which compares the winding of
 * each triangle with its vertex normals. Bounds are checked separately, as a mesh can face the
 * right way and still have the wrong size.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

namespace Veldaro.Engine.Tests.Rendering;

public class PrimitiveGeometryTests
{
    /// <summary>
    /// Built from the enum, so a new primitive type is tested without being listed here.
    /// </summary>
    public static TheoryData<PrimitiveType> All => new(Enum.GetValues<PrimitiveType>());

    [Theory]
    [MemberData(nameof(All))]
    public void EveryPrimitiveFacesOutwardClockwiseAndFitsItsBounds(PrimitiveType p)
    {
        var mesh = PrimitiveGeometry.Get(p);
        var unit = Mesh.Get(p);
        Assert.NotEmpty(mesh.Indices);
        foreach (var v in mesh.Vertices)
        {
            // The minimum equals the lower limit only if no component of v lies below it, so one
            // comparison tests all three axes. The next line does the same for the upper limit,
            // and 1e-4 absorbs rounding.
            Assert.True(Vector3.Min(v, unit.BoundsMin - new Vector3(1e-4f)) == unit.BoundsMin - new Vector3(1e-4f), $"{v} below the bounds");
            Assert.True(Vector3.Max(v, unit.BoundsMax + new Vector3(1e-4f)) == unit.BoundsMax + new Vector3(1e-4f), $"{v} above the bounds");
        }
        AssertFacesAgreeWithNormals(mesh);
    }

    /// <summary>The coarse primitive of a far stand-in: a fraction of the triangles of a round one, facing out, and
    /// within a few percent of its bounds (its corners stand a little outside, so it is no thinner on average).</summary>
    [Theory]
    [MemberData(nameof(All))]
    public void ACoarsePrimitiveIsFewerTrianglesInNearlyTheSameBounds(PrimitiveType p)
    {
        var full = PrimitiveGeometry.Get(p);
        var coarse = PrimitiveGeometry.GetCoarse(p);
        AssertFacesAgreeWithNormals(coarse);
        // Round shapes must save at least half their indices. The others have nothing to save and
        // must return the very same mesh, not a copy.
        if (p is PrimitiveType.Sphere or PrimitiveType.Capsule or PrimitiveType.Cylinder)
            Assert.True(coarse.Indices.Length * 2 <= full.Indices.Length, $"{coarse.Indices.Length / 3} of {full.Indices.Length / 3} triangles");
        else Assert.Same(full, coarse);
        var size = full.BoundsMax - full.BoundsMin;
        // The tolerance is 5% of the diagonal of the full bounds; for a unit box that is 1.732 ×
        // 0.05, about 0.087.
        Assert.True(Vector3.Distance(coarse.BoundsMin, full.BoundsMin) <= size.Length() * 0.05f, $"{coarse.BoundsMin}");
        Assert.True(Vector3.Distance(coarse.BoundsMax, full.BoundsMax) <= size.Length() * 0.05f, $"{coarse.BoundsMax}");
    }

    [Fact]
    public void MergingThroughAMirrorKeepsTheFrontsOutside()
    {
        var b = new MeshBuilder();
        // A negative scale on one axis reverses the winding, so the builder has to turn the
        // triangles back or they would face inward. The lower corner is 5 - 0.5 = 4.5 in x, -0.5 ×
        // 2 = -1 in y and -0.5 in z.
        b.AddPrimitive(PrimitiveType.Box, Matrix4x4.CreateScale(-1f, 2f, 1f) * Matrix4x4.CreateTranslation(5, 0, 0), Color.Red);
        var merged = b.ToMesh("mirrored");
        Assert.Equal(new Vector3(4.5f, -1f, -0.5f), merged.BoundsMin);
        Assert.All(merged.Colors!, c => Assert.Equal(Color.Red, c));
        AssertFacesAgreeWithNormals(merged);
    }

    /// <summary>For every non-degenerate triangle, (b−a)×(c−a) (the front of a clockwise triangle) points along its vertex normals.</summary>
    private static void AssertFacesAgreeWithNormals(Mesh mesh)
    {
        var idx = mesh.Indices;
        for (int i = 0; i < idx.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[idx[i]], mesh.Vertices[idx[i + 1]], mesh.Vertices[idx[i + 2]]);
            var face = Vector3.Cross(b - a, c - a);
            // The length is twice the triangle's area. A collapsed triangle has no direction to
            // compare, so it is skipped.
            if (face.Length() < 1e-6f) continue;
            // The sum is not normalised because only the sign of the dot product matters.
            var normals = mesh.Normals[idx[i]] + mesh.Normals[idx[i + 1]] + mesh.Normals[idx[i + 2]];
            Assert.True(Vector3.Dot(face, normals) > 0f, $"{mesh.Name}: triangle {i / 3} faces inward");
        }
    }
}
