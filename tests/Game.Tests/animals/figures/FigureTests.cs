using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Figures;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Rendering;

namespace Veldaro.Game.Tests.Animals.Figures;

public class FigureTests
{
    public static TheoryData<string> Species => [.. SpeciesRegistry.Of(SpeciesFamily.Africa).Select(e => e.Key)];

    [Theory]
    [MemberData(nameof(Species))]
    public void EachFigureIsAFewPiecesWithAHeadNamedHead(string species)
    {
        using var host = new HeadlessHost();
        var go = new GameObject(species);
        FigureBuilder.Build(go, Figure(species, male: true));
        Assert.NotNull(go.Transform.Find("body/neck/head"));
        var renderers = go.GetComponentsInChildren<MeshRenderer>();
        Assert.InRange(renderers.Count(), 5, 8);
        Assert.All(FigureBuilder.LegNames, leg => Assert.NotNull(go.Transform.Find("body/" + leg)));
    }

    [Fact]
    public void TheElephantTheGiraffeAndTheZebraDifferInSizeShapeAndCoat()
    {
        var elephant = Figure("elephant", false);
        var giraffe = Figure("giraffe", false);
        var zebra = Figure("zebra", false);
        // Height: the giraffe towers, the elephant is the bulkiest, the zebra is small and striped.
        Assert.True(giraffe.Bounds.Y > elephant.Bounds.Y + 1f);
        Assert.True(elephant.Bounds.Y > zebra.Bounds.Y * 1.5f);
        Assert.True(elephant.Bounds.X > giraffe.Bounds.X * 1.8f);
        Assert.Same(FigurePatterns.Zebra, zebra.Pattern);
        Assert.Same(FigurePatterns.Giraffe, giraffe.Pattern);
        Assert.Null(elephant.Pattern);
    }

    [Fact]
    public void MaleAndFemaleFiguresAreSeparateDesigns()
    {
        Assert.Equal("lion_male", Figure("lion", true).Name);
        Assert.Equal("lion", Figure("lion", false).Name);
        Assert.True(Figure("lion", true).Head.Count > Figure("lion", false).Head.Count, "the mane");
    }

    private static FigureDesign Figure(string species, bool male) => SpeciesFigures.For(SpeciesRegistry.Profile(species), male);

    [Theory]
    [InlineData(0f, Pose.Idle)]
    [InlineData(1.7f, Pose.Walk)]
    [InlineData(14f, Pose.Run)]
    public void TheGaitFollowsTheGroundSpeed(float speed, Pose pose) => Assert.Equal(pose, FigurePoser.Gait(speed));

    [Fact]
    public void ADeadFigureLiesOnItsSideAndAGrazingOneLowersItsNeck()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("zebra");
        var animator = go.AddComponent<Animator>();
        var poser = FigureBuilder.Build(go, Figure("zebra", false));
        host.RunFrames(1);
        var body = go.Transform.Find("body")!;
        var neck = body.Find("neck")!;
        poser.Apply(Pose.Eat, 1f, 0.02f);
        Assert.True(neck.LocalRotation.Rotate(Vector3.UnitZ).Y < -0.5f, "the neck bends down to graze");
        poser.Apply(Pose.LieDead, 1f, 0.02f);
        Assert.True(MathF.Abs(body.LocalRotation.Rotate(Vector3.UnitY).Y) < 0.1f, "the body lies on its side");
        poser.Apply(Pose.Walk, 1f, 0.1f);
        Assert.NotEqual(Quaternion.Identity, body.Find("leg_fl")!.LocalRotation);
    }

    /// <summary>A walking zebra far from the camera is drawn standing, its legs left alone; on the frame it comes near
    /// its pieces show with the legs in the gait, the same as a zebra that walked near all along.</summary>
    [Fact]
    public void AFigureComingNearShowsItsLegsInTheGaitAtOnce()
    {
        using var host = new HeadlessHost();
        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        eye.AddComponent<Camera>();
        Transform Walker(float z)
        {
            var go = new GameObject("zebra");
            go.Transform.Position = new Vector3(0, 0, z);
            go.AddComponent<Animator>().Pose = Pose.Walk;
            FigureBuilder.Build(go, Figure("zebra", false));
            return go.Transform;
        }
        var far = Walker(200f);
        var near = Walker(30f);
        host.RunFrames(10);
        var farPoser = far.GetComponent<FigurePoser>()!;
        Assert.True(farPoser.IsFar);
        far.Position = new Vector3(2f, 0, 30f);
        host.RunFrames(1);
        Assert.False(farPoser.IsFar);
        Assert.True(far.Find("body/leg_fl")!.GetComponent<MeshRenderer>()!.Enabled);
        foreach (var leg in FigureBuilder.LegNames)
            Assert.Equal(near.Find("body/" + leg)!.LocalRotation, far.Find("body/" + leg)!.LocalRotation);
        Assert.NotEqual(Quaternion.Identity, far.Find("body/leg_fl")!.LocalRotation);
    }

    [Theory]
    [InlineData(FigureZoo.SceneName, 15)]
    [InlineData(FigureZoo.PosesSceneName, 24)]
    public void TheLookAroundScenesStandTheirFigures(string scene, int figures)
    {
        using var host = new HeadlessHost(registerScenes: Veldaro.Scenes.GameScenes.Register);
        host.LoadScene(scene);
        host.RunFrames(2);
        Assert.Equal(figures, EngineObject.FindObjectsOfType<FigurePoser>().Count());
    }
}

public class FigureStandInTests
{
    public static TheoryData<string, bool> Figures
    {
        get
        {
            var data = new TheoryData<string, bool>();
            foreach (var e in SpeciesRegistry.All.Where(e => e.Profile?.Figure != null))
            {
                data.Add(e.Key, true);
                data.Add(e.Key, false);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Figures))]
    public void AFarFigureIsAFewTrianglesInTheSameOutline(string species, bool male)
    {
        var design = SpeciesFigures.For(SpeciesRegistry.Profile(species), male);
        var whole = FigureBuilder.Whole(design, standIn: false);
        var standIn = FigureBuilder.Whole(design, standIn: true);
        // Round parts lose most of their corners; a figure of boxes only is already as few triangles as its boxes.
        bool round = new[] { design.Body, design.Neck, design.Head, design.FrontLeg, design.HindLeg }
            .Any(parts => parts.Any(p => p.Shape != PrimitiveType.Box));
        if (round) Assert.True(standIn.Indices.Length * 5 <= whole.Indices.Length * 3, $"{standIn.Indices.Length / 3} of {whole.Indices.Length / 3} triangles");
        else Assert.True(standIn.Indices.Length <= whole.Indices.Length);
        // The outline: every side of the stand-in's box within a few centimetres of the figure's.
        Assert.True(Vector3.Distance(standIn.BoundsMin, whole.BoundsMin) < 0.05f, $"{standIn.BoundsMin} against {whole.BoundsMin}");
        Assert.True(Vector3.Distance(standIn.BoundsMax, whole.BoundsMax) < 0.05f, $"{standIn.BoundsMax} against {whole.BoundsMax}");
    }

    /// <summary>
    /// The stand-in leaves out the triangles hidden inside its boxes, and the picture stays: rays from every side
    /// (backs culled, as the renderer does) meet the same nearest surface, of the same colour, with or without them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Figures))]
    public void AStandInShowsTheSameSurfaceWithoutItsHiddenTriangles(string species, bool male)
    {
        var design = SpeciesFigures.For(SpeciesRegistry.Profile(species), male);
        var all = FigureBuilder.Whole(design, standIn: true, dropHidden: false);
        var kept = FigureBuilder.Whole(design, standIn: true);
        // A leg's top stands in the body and its end on the hoof in every figure of the kit.
        Assert.True(kept.Indices.Length < all.Indices.Length, $"{kept.Indices.Length / 3} of {all.Indices.Length / 3} triangles");
        var center = (all.BoundsMin + all.BoundsMax) * 0.5f;
        var half = (all.BoundsMax - all.BoundsMin) * 0.5f;
        var rng = new System.Random(7);
        for (int ray = 0; ray < 600; ray++)
        {
            var dir = Vector3.Normalize(new Vector3(rng.NextSingle() - 0.5f, rng.NextSingle() - 0.5f, rng.NextSingle() - 0.5f));
            var aim = center + half * new Vector3(rng.NextSingle() * 2f - 1f, rng.NextSingle() * 2f - 1f, rng.NextSingle() * 2f - 1f);
            var eye = aim - dir * 50f;
            var (seen, colour) = Nearest(all, eye, dir);
            var (seenKept, colourKept) = Nearest(kept, eye, dir);
            Assert.Equal(seen, seenKept, 3);
            Assert.Equal(colour, colourKept);
        }
    }

    /// <summary>The distance to the nearest front-facing triangle along the ray, and its first corner's colour.</summary>
    private static (float Distance, Color Colour) Nearest(Mesh mesh, Vector3 eye, Vector3 dir)
    {
        float best = float.PositiveInfinity;
        Color colour = default;
        var v = mesh.Vertices;
        var idx = mesh.Indices;
        for (int t = 0; t + 2 < idx.Length; t += 3)
        {
            Vector3 a = v[idx[t]], b = v[idx[t + 1]], c = v[idx[t + 2]];
            var e1 = b - a;
            var e2 = c - a;
            // Clockwise fronts: (b-a)x(c-a) points out of the front, towards an eye that sees it.
            if (Vector3.Dot(Vector3.Cross(e1, e2), dir) >= 0f) continue;
            var p = Vector3.Cross(dir, e2);
            float det = Vector3.Dot(e1, p);
            if (MathF.Abs(det) < 1e-12f) continue;
            var s = eye - a;
            float u = Vector3.Dot(s, p) / det;
            if (u < 0f || u > 1f) continue;
            var q = Vector3.Cross(s, e1);
            float w = Vector3.Dot(dir, q) / det;
            if (w < 0f || u + w > 1f) continue;
            float d = Vector3.Dot(e2, q) / det;
            if (d > 0f && d < best) { best = d; colour = mesh.Colors![idx[t]]; }
        }
        return (float.IsPositiveInfinity(best) ? -1f : best, colour);
    }

    /// <summary>What the main camera draws of a standing zebra at a distance: its posed pieces near, its whole standing
    /// mesh past the poser's switch, the stand-in beyond a hundred metres; one of them, never two.</summary>
    [Theory]
    [InlineData(30f, "pieces")]
    [InlineData(85f, "zebra_whole")]
    [InlineData(160f, "zebra_stand_in")]
    [InlineData(550f, "zebra_stand_in")]
    public void TheCameraDrawsOneLevelOfDetailByDistance(float distance, string drawn)
    {
        using var host = new HeadlessHost();
        host.Register("Test", _ => { });
        host.LoadScene("Test");
        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        eye.AddComponent<Camera>().Far = 2000f;
        var zebra = new GameObject("zebra");
        zebra.Transform.Position = new Vector3(0, -1f, distance);
        FigureBuilder.Build(zebra, SpeciesFigures.For(SpeciesRegistry.Profile("zebra"), false));
        host.RunFrames(2);
        var frame = new RenderFrame();
        RenderExtractor.Extract(host.World, frame, 1280, 720);
        var names = frame.Items.Select(i => i.Mesh.Name).ToList();
        if (drawn == "pieces")
        {
            Assert.Equal(7, names.Count);
            Assert.DoesNotContain(names, n => n.EndsWith("_whole") || n.EndsWith("_stand_in"));
        }
        else Assert.Equal([drawn], names);
    }
}
