using Veldaro.Animals;
using Veldaro.Animals.Figures;
using Veldaro.Animals.Forest.Bear;
using Veldaro.Animals.Forest.Boar;
using Veldaro.Animals.Forest.Calf;
using Veldaro.Animals.Forest.Deer;
using Veldaro.Animals.Forest.Fox;
using Veldaro.Animals.Forest.Hare;
using Veldaro.Animals.Forest.Moose;
using Veldaro.Animals.Forest.Wolf;
using Veldaro.Animals.Forest;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Forest;

[Collection(DataCollection.Name)]
public class ForestTemplateTests
{
    public static TheoryData<string, bool, string, Type> Templates() => new()
    {
        { "moose", true, "moose_male(Clone)", typeof(MooseBMoveScript) },
        { "moose", false, "moose(Clone)", typeof(MooseGMoveScript) },
        { "wolf", true, "wolf_male(Clone)", typeof(WolfGrayMoveScript) },
        { "wolf", false, "wolf(Clone)", typeof(WolfBlackMoveScript) },
        { "bear", true, "bear_male(Clone)", typeof(BearGrizliMoveScript) },
        { "bear", false, "bear(Clone)", typeof(BearGrayMoveScript) },
        { "boar", false, "boar(Clone)", typeof(BoarMoveScript) },
        { "calf", false, "calf(Clone)", typeof(CalfMoveScript) },
        { "fox", false, "fox(Clone)", typeof(FoxMoveScript) },
        { "hare", false, "hare(Clone)", typeof(BeastMoveScript) },
    };

    /// <summary>Each template is its species' figure with the mover it carries, a "head" box on the head, the
    /// standing box of its build, a body that only turns about y, a sound source with a clip and the attack call, and
    /// the species key as the mover's name once enabled.</summary>
    [Theory]
    [MemberData(nameof(Templates))]
    public void EachTemplateIsAFigureWithItsMoverHeadBoxBodyAndSounds(string species, bool male, string name, Type mover)
    {
        using var host = new HeadlessHost();
        var (b, g) = SpeciesHost.Templates[species];
        var go = EngineObject.Instantiate((male ? b! : g)());
        Assert.Equal(name, go.Name);
        var beast = go.GetComponent<BaseBeastClass>()!;
        Assert.IsType(mover, beast);
        Assert.Equal(species, beast.getName());
        Assert.NotNull(go.Transform.Find(HeadCollider.Path)!.GameObject.GetComponent<BoxCollider>());
        Assert.Equal(RigidBodyConstraints.FreezeRotationX | RigidBodyConstraints.FreezeRotationZ, go.GetComponent<RigidBody>()!.Constraints);
        Assert.NotNull(go.GetComponent<AudioSource>()!.Clip);
        Assert.NotNull(beast.attackSong);
        if (beast is WalkMoveScript walker)
        {
            Assert.NotNull(walker.runSong);
            var build = walker switch { MooseMoveScript m => m.Build, WolfMoveScript w => w.Build, BearMoveScript br => br.Build, _ => null };
            Assert.Equal(build!.Standing.Size, go.GetComponent<BoxCollider>()!.Size);
        }
        Assert.Equal(species is "moose" or "wolf" or "bear" or "boar", beast.isKillPlayer);
    }

    [Fact]
    public void TheDeerTemplatesCarryAHeadBoxToo()
    {
        using var host = new HeadlessHost();
        foreach (var t in new[] { DeerTemplates.Male(), DeerTemplates.Female() })
            Assert.NotNull(EngineObject.Instantiate(t).Transform.Find(HeadCollider.Path)!.GameObject.GetComponent<BoxCollider>());
    }

    private static FigureDesign Figure(SpeciesProfile p, bool male = true) => SpeciesFigures.For(p, male);
    private static float MaxReach(FigureDesign d) => d.Head.Max(p => MathF.Abs(p.Center.X) + p.Size.X * 0.5f);

    /// <summary>The figures differ where a hunter tells them apart: the moose stands taller than the stag on longer
    /// legs, with a hump and antlers spreading far wider; the wolf is half as long again as the fox; the bear is the
    /// broadest and stands low, its legs shorter than its body is deep; the hare is the smallest.</summary>
    [Fact]
    public void TheFiguresAreToldApartByBuild()
    {
        var moose = Figure(MooseSpecies.Profile);
        var stag = Figure(DeerSpecies.Profile);
        Assert.True(moose.Bounds.Y > stag.Bounds.Y * 1.2f);
        Assert.True(moose.Hips[0].Y > stag.Hips[0].Y * 1.3f);
        Assert.True(MaxReach(moose) > 2f * MaxReach(stag), $"moose antlers reach {MaxReach(moose)}, the stag's {MaxReach(stag)}");
        float back = moose.Body[0].Center.Y + moose.Body[0].Size.Y * 0.5f;
        Assert.Contains(moose.Body.Skip(1), p => p.Center.Z > 0f && p.Center.Y + p.Size.Y * 0.5f > back + 0.1f);
        var wolf = Figure(WolfSpecies.Profile);
        var fox = Figure(FoxSpecies.Profile, false);
        Assert.True(wolf.Bounds.Z > fox.Bounds.Z * 1.5f && wolf.Bounds.Y > fox.Bounds.Y * 1.5f);
        var bear = Figure(BearSpecies.Profile);
        Assert.True(bear.Bounds.X > new[] { moose, stag, wolf, Figure(BoarSpecies.Profile, false), Figure(CalfSpecies.Profile, false) }.Max(d => d.Bounds.X));
        Assert.True(bear.Hips[2].Y - bear.Body[0].Size.Y * 0.3f < bear.Body[0].Size.Y);
        var hare = Figure(HareSpecies.Profile, false);
        Assert.True(hare.Bounds.Z < fox.Bounds.Z);
    }
}
