using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Forest.Bear;
using Veldaro.Animals.Forest.Boar;
using Veldaro.Animals.Forest.Calf;
using Veldaro.Animals.Forest.Fox;
using Veldaro.Animals.Forest.Moose;
using Veldaro.Animals.Forest.Wolf;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Forest;

[Collection(DataCollection.Name)]
public class ForestPauseTests
{
    /// <summary>A mover of that type on a bare object, its record alive or dead.</summary>
    private static (BaseBeastClass Mover, HerdContainer Record) Animal(Type mover, bool alive = true)
    {
        var go = new GameObject("animal");
        go.AddComponent<Animator>();
        go.AddComponent<BoxCollider>();
        go.AddComponent<RigidBody>();
        go.AddComponent<AudioSource>();
        var m = (BaseBeastClass)go.AddComponent(mover);
        var c = new HerdContainer(alive, 0, 0, [Vector3.Zero, Vector3.UnitZ * 20f], 100);
        m.container = c;
        return (m, c);
    }

    /// <summary>
    /// Mover, the draw's range (1 to k − 1) and draw, the seconds the pause adds before the next one, the bool it holds
    /// ("" for a trigger), the speed while it lasts (above 0: the walk goes on), how long the speed holds, and the
    /// walking speed it ends with.
    /// </summary>
    [Theory]
    [InlineData(typeof(MooseBMoveScript), 4, 1, 17, "eat", 0f, 17f, 2f)]
    [InlineData(typeof(MooseBMoveScript), 4, 2, 17, "sleep", 0f, 20.4f, 2f)]
    [InlineData(typeof(MooseBMoveScript), 4, 3, 20, "faster", 5f, 20f, 2f)]
    [InlineData(typeof(MooseGMoveScript), 3, 1, 17, "eat", 0f, 17f, 1.7f)]
    [InlineData(typeof(MooseGMoveScript), 3, 2, 17, "sleep", 0f, 20.4f, 1.7f)]
    [InlineData(typeof(WolfBlackMoveScript), 4, 1, 17, "howl", 0f, 17f, 1.7f)]
    [InlineData(typeof(WolfBlackMoveScript), 4, 2, 17, "sleep", 0f, 20.4f, 1.7f)]
    [InlineData(typeof(WolfBlackMoveScript), 4, 3, 17, "search", 0f, 17f, 1.7f)]
    [InlineData(typeof(WolfGrayMoveScript), 5, 1, 10, "howl", 0f, 7f, 1.3f)]
    [InlineData(typeof(WolfGrayMoveScript), 5, 2, 20, "sleep", 0f, 18f, 1.3f)]
    [InlineData(typeof(WolfGrayMoveScript), 5, 3, 20, "search", 2f, 17f, 1.3f)]
    [InlineData(typeof(WolfGrayMoveScript), 5, 4, 20, "sleep", 0f, 18f, 1.3f)]
    [InlineData(typeof(WolfWhiteMoveScript), 5, 1, 10, "howl", 0f, 7f, 1.7f)]
    [InlineData(typeof(WolfWhiteMoveScript), 5, 2, 20, "sleep", 0f, 20.4f, 1.7f)]
    [InlineData(typeof(BearGrizliMoveScript), 5, 1, 20, "eat", 0f, 17f, 1.7f)]
    [InlineData(typeof(BearGrizliMoveScript), 5, 2, 20, "sleep", 0f, 20.4f, 1.7f)]
    [InlineData(typeof(BearGrizliMoveScript), 5, 3, 20, "idle", 0f, 17f, 1.7f)]
    [InlineData(typeof(BearGrizliMoveScript), 5, 4, 20, "search", 4f, 17f, 1.7f)]
    [InlineData(typeof(BearGrayMoveScript), 5, 2, 20, "sleep", 0f, 19f, 1.7f)]
    [InlineData(typeof(BoarMoveScript), 5, 1, 24, "sleep", 0f, 23.55f, 1.5f)]
    [InlineData(typeof(BoarMoveScript), 5, 2, 3, "", 0f, 2.3f, 1.5f)]
    [InlineData(typeof(BoarMoveScript), 5, 3, 4, "", 0f, 3f, 1.5f)]
    [InlineData(typeof(BoarMoveScript), 5, 4, 3, "", 0f, 1.9f, 1.5f)]
    [InlineData(typeof(CalfMoveScript), 3, 1, 12, "sleep", 0f, 9.25f, 1.5f)]
    [InlineData(typeof(CalfMoveScript), 3, 2, 17, "", 0f, 16.5f, 1.5f)]
    [InlineData(typeof(FoxMoveScript), 3, 1, 12, "sleep", 0f, 11.25f, 2.5f)]
    [InlineData(typeof(FoxMoveScript), 3, 2, 10, "", 0f, 10.4f, 2.5f)]
    public void EachSpeciesPausesByItsDrawForItsOwnTime(Type type, int k, int draw, int adds, string pose, float during, float holds, float after)
    {
        using var host = new HeadlessHost();
        var (mover, _) = Animal(type);
        World.Current.Random.Reseed(SpeciesHost.SeedDrawing(draw, 1, k));
        Assert.Equal(adds, ((IWalker)mover).ManageMove());
        if (pose.Length > 0) Assert.True(mover.anim!.GetBool(pose), $"{pose} is off");
        host.RunSeconds(holds - 0.05);
        Assert.Equal(during, mover.speed);
        // The boar's eat lasts 3 or 4 s: the one check after every pause's end leaves a second for it.
        host.RunSeconds(1.1);
        Assert.Equal(after, mover.speed);
        if (pose.Length > 0) Assert.False(mover.anim!.GetBool(pose), $"{pose} is still on");
    }

    /// <summary>A fox's search walks on with its pose for 2.3 s before it stands.</summary>
    [Fact]
    public void AFoxSearchesWalkingBeforeItStands()
    {
        using var host = new HeadlessHost();
        var (mover, _) = Animal(typeof(FoxMoveScript));
        mover.speed = 2.5f;
        World.Current.Random.Reseed(SpeciesHost.SeedDrawing(2, 1, 3));
        ((IWalker)mover).ManageMove();
        host.RunSeconds(2.2);
        Assert.Equal(2.5f, mover.speed);
        host.RunSeconds(0.2);
        Assert.Equal(0f, mover.speed);
    }

    /// <summary>For a dead record every species starts nothing and adds its own seconds.</summary>
    [Theory]
    [InlineData(typeof(MooseBMoveScript), 20)]
    [InlineData(typeof(MooseGMoveScript), 20)]
    [InlineData(typeof(WolfBlackMoveScript), 20)]
    [InlineData(typeof(WolfGrayMoveScript), 25)]
    [InlineData(typeof(WolfWhiteMoveScript), 25)]
    [InlineData(typeof(BearGrizliMoveScript), 25)]
    [InlineData(typeof(BoarMoveScript), 3)]
    [InlineData(typeof(CalfMoveScript), 3)]
    [InlineData(typeof(FoxMoveScript), 15)]
    public void ADeadRecordStartsNoPause(Type type, int adds)
    {
        using var host = new HeadlessHost();
        var (mover, _) = Animal(type, alive: false);
        float speed = mover.speed;
        Assert.Equal(adds, ((IWalker)mover).ManageMove());
        host.RunFrames(2);
        Assert.Equal(speed, mover.speed);
    }
}
