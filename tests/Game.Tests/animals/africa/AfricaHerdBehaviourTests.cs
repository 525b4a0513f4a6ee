/*
 * Runs live herds on the "Africa" ground and checks how their animals walk, pause, run and fall to
 * a shot. Each test visits the ground at level 8, lets two or three seconds pass, then takes
 * movers from a spawner's herd list and either watches them or calls them directly.
 */
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Africa;
using Veldaro.Engine.Animation;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Scenes;

namespace Veldaro.Game.Tests.animals.africa;

[Collection(DataCollection.Name)]
public class AfricaHerdBehaviourTests
{
    /// <summary>
    /// The null-forgiving marks check nothing, so this must run after the ground has been visited
    /// and its herds exist.
    /// </summary>
    private static List<HerdContainer> Herd(GroundHost ground, string species) =>
        ground.Site.Spawners[species].GetComponent<HerdSpawnScript>()!.herdList!;

    [Fact]
    public void OnAfricaTheHerdsShowAndTheCalmCheetahWalksItsRoute()
    {
        using var ground = new GroundHost(level: 8).Visit("Africa");
        ground.Host.RunSeconds(3);
        var cheetahs = Herd(ground, "gepard");
        Assert.All(cheetahs, c => Assert.True(c.prefab!.ActiveSelf));
        // ToList reads the positions now. A lazy query would be evaluated after the walk and every
        // distance would come out as 0.
        var start = cheetahs.Select(c => c.prefab!.Transform.Position).ToList();
        ground.Host.RunSeconds(5);
        // Height is left out so that a slope or a drop does not count as walking. Five seconds at
        // 1.7 m/s allow about 8.5 m, and one cheetah past 3 m is enough.
        var moved = cheetahs.Select((c, i) => Vector2.Distance(new(c.prefab!.Transform.Position.X, c.prefab.Transform.Position.Z), new(start[i].X, start[i].Z))).ToList();
        Assert.Contains(moved, d => d > 3f);
        Assert.All(cheetahs, c => Assert.True(((WalkMoveScript)c.moveScript!).speed <= 1.7f + 1e-4f));
    }

    [Fact]
    public void AnElephantsIdleHoldsFiveSecondsAndAHalfThenItWalksOn()
    {
        using var ground = new GroundHost(level: 8).Visit("Africa");
        ground.Host.RunSeconds(2);
        var mover = (ElephantMoveScript)Herd(ground, "elephant")[0].moveScript!;
        // The assertions follow without a frame in between, so the coroutine must stop the animal
        // and set the flag before its first yield.
        mover.StartCoroutine(mover.Idle());
        Assert.Equal(0f, mover.speed);
        Assert.True(mover.anim!.GetBool("idle"));
        // The two waits bracket the end of the pause: still idle after 5.7 s, walking again after
        // 5.9 s.
        ground.Host.RunSeconds(5.7f);
        Assert.True(mover.anim.GetBool("idle"));
        ground.Host.RunSeconds(0.2f);
        Assert.False(mover.anim.GetBool("idle"));
        Assert.Equal(1.7f, mover.speed);
    }

    [Fact]
    public void ACheetahsRunStartGivesItsBoxTheRunningShape()
    {
        using var ground = new GroundHost(level: 8).Visit("Africa");
        ground.Host.RunSeconds(2);
        var mover = (GepardMoveScript)Herd(ground, "gepard")[0].moveScript!;
        mover.Run();
        Assert.Equal(new Vector3(0f, 0.5f, 0f), mover.beastCollider!.Center);
        Assert.Equal(new Vector3(0.5f, 1f, 1.2f), mover.beastCollider.Size);
        Assert.Equal(25f, mover.speed);
        Assert.Equal(Pose.Run, mover.anim!.Pose);
    }

    [Theory]
    [InlineData("crocodile", 200f, 400f)]
    [InlineData("zebra", 600f, 1200f)]
    public void AnAnimalKilledRunningIsPushedForwardByItsSpeciesForce(string species, float min, float max)
    {
        using var ground = new GroundHost(level: 8).Visit("Africa");
        ground.Host.RunSeconds(2);
        var c = Herd(ground, species)[0];
        var mover = (WalkMoveScript)c.moveScript!;
        mover.Run();
        var body = c.prefab!.GetComponent<Veldaro.Engine.Physics.RigidBody>()!;
        // Taken after Run, so that speed the body already has cancels out of the difference below.
        var before = body.Velocity;
        c.prefab.SendMessage("KillBirdWithForce", new object[] { Vector3.UnitZ, 1_000_000 });
        ground.Host.RunFrames(1);
        // One physics step of the push: Δv = F·dt/m, along the animal's forward.
        float dv = Vector3.Dot(body.Velocity - before, c.prefab.Transform.Forward);
        // Leaving out the mass, the crocodile's bounds are 3.2 to 8.8 and the zebra's 9.6 to 26.4.
        // They do not overlap, so a species given the other's force fails.
        float step = 0.02f / AfricanTemplates.Mass;
        Assert.InRange(dv, min * step * 0.8f, max * step * 1.1f);
    }
}
