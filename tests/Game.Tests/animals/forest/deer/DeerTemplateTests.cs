/*
 * Checks the two deer templates as built objects, before any herd or hunt is involved.
 * DeerTemplates makes a stag or a hind, Instantiate copies it, and the copy must carry the mover,
 * box, body and sounds of its build. The figures from SpeciesFigures are compared directly, and
 * the pose test sets animation bools on a copied stag.
 */
using Veldaro.Animals.Figures;
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Deer;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Forest.Deer;

[Collection(DataCollection.Name)]
public class DeerTemplateTests
{
    [Theory]
    [InlineData(true, "deer_male(Clone)", typeof(DeerBMoveScript))]
    [InlineData(false, "deer(Clone)", typeof(DeerGMoveScript))]
    public void EachDeerTemplateIsAFigureWithItsBuildsMoverBoxBodyAndSounds(bool stag, string name, Type mover)
    {
        using var host = new HeadlessHost();
        var go = EngineObject.Instantiate(DeerTemplates.Make(stag));
        Assert.Equal(name, go.Name);
        // The lookup goes by the shared base class, while IsType demands the exact build's class,
        // so a stag with the hind's mover fails.
        Assert.IsType(mover, go.GetComponent<DeerMoveScript>());
        Assert.NotNull(go.Transform.Find("body/neck/head"));
        var build = stag ? DeerSpecies.B : DeerSpecies.G;
        Assert.Equal(build.Standing.Size, go.GetComponent<BoxCollider>()!.Size);
        // Freezing X and Z keeps the body from tipping over but leaves it free to turn about the
        // vertical axis.
        Assert.Equal(RigidBodyConstraints.FreezeRotationX | RigidBodyConstraints.FreezeRotationZ, go.GetComponent<RigidBody>()!.Constraints);
        Assert.NotNull(go.GetComponent<AudioSource>()!.Clip);
        var deer = go.GetComponent<DeerMoveScript>()!;
        Assert.NotNull(deer.runSong);
        Assert.NotNull(deer.attackSong);
        Assert.Equal("deer", deer.getName());
    }

    [Fact]
    public void OnlyTheStagCarriesAntlersAndItIsTheBiggerOfTheTwo()
    {
        var stag = SpeciesFigures.For(DeerSpecies.Profile, true);
        var hind = SpeciesFigures.For(DeerSpecies.Profile, false);
        Assert.True(stag.Head.Count >= hind.Head.Count + 6);
        Assert.True(stag.Bounds.Y > hind.Bounds.Y && stag.Bounds.Z > hind.Bounds.Z);
    }

    [Theory]
    [InlineData("dead", Pose.LieDead)]
    [InlineData("eat", Pose.Eat)]
    [InlineData("sleep", Pose.Sit)]
    public void TheDeersPoseFollowsItsAnimationBools(string parameter, Pose pose)
    {
        using var host = new HeadlessHost();
        var go = EngineObject.Instantiate(DeerTemplates.Male());
        var anim = go.GetComponent<Animator>()!;
        // The pose is read with no frame run in between, so the Animator has to answer to the bool
        // at once.
        anim.SetBool(parameter, true);
        Assert.Equal(pose, anim.Pose);
    }
}
