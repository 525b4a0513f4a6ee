using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Birds;
using Veldaro.Data;
using Veldaro.Dogs;
using Veldaro.Dogs.Ai;
using Veldaro.Dogs.Templates;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Scenes;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Dogs;

/// <summary>
/// The pointer and the spaniel on the real grounds, with the real birds of the ground's spawner, staged as the dogs'
/// development scenes stage them: the hunter short of the flock's loneliest resting bird, facing it, the dog beside
/// him; then he sends the dog to find.
/// </summary>
[Collection(DataCollection.Name)]
public class DogGroundBirdHuntTests
{
    private sealed class Stage : IDisposable
    {
        public readonly GroundHost Ground = new(level: 5);
        public readonly GameObject Dog;
        public readonly HerdContainer Record;
        public GameObject Bird => Record.prefab!;
        public BaseDogIntelligence Brain => Dog.GetComponent<BaseDogIntelligence>()!;
        public Animator Animator => Dog.GetComponent<Animator>()!;
        public int Flights => Bird.GetComponent<Animator>()!.FiredTriggers.Count(t => t == "fly");
        public float Apart => Vector3.Distance(Dog.Transform.Position, Bird.Transform.Position);

        public Stage(string dog, string ground, string species)
        {
            Ground.Host.World.Store.SetInt("buy_" + dog, 1);
            Ground.Host.World.Store.SetString(Global.DOG_NAME, dog);
            Ground.Visit(ground, settle: 30);
            Dog = Ground.Player.GetComponent<MainScript>()!.dog!;
            var flock = Ground.Site.Spawners[species].GetComponent<GroundBirdSpawnScript>()!.herdList!;
            Record = DogHuntDev.Loneliest(flock, species)!;
            DogHuntDev.StandShort(Ground.Site, Ground.Player, Dog, Bird);
            Ground.Host.RunSeconds(1);
        }

        public bool Targets(GameObject bird) => Brain.tempTarget is { } t && (t == bird || t.Transform.IsChildOf(bird.Transform));

        /// <summary>The find command, then frames until the dog has noticed the bird; the distance then.</summary>
        public float FindIt()
        {
            Dog.GetComponent<BaseDogMoving>()!.CommandFind();
            Ground.Host.RunUntil(() => Targets(Bird), Ground.Host.FrameRate * 9, "the dog noticing the bird");
            return Apart;
        }

        public void Dispose() => Ground.Dispose();
    }

    /// <summary>The bird's own 20 m fear sphere reaching the dog's sense sphere is not the bird: the dog notices it
    /// within its sense radius of the bird's body.</summary>
    [Fact]
    public void ThePointerFindsARealGrouseAndStandsPointingAtItWhileItStays()
    {
        using var s = new Stage(Pointer.name, "Sweden", "grouse");
        int flights = s.Flights;
        float noticed = s.FindIt();
        Assert.InRange(noticed, 10f, DogTemplates.SenseRadius + 0.6f);
        s.Ground.Host.RunSeconds(3.5);
        Assert.True(s.Animator.GetBool("ColisionSphereAliveAnimal"));
        Assert.False(s.Animator.GetBool("run"));
        var stand = s.Dog.Transform.Position;
        Assert.True(s.Apart < noticed - 2f, $"the pointer stands {s.Apart} m from the grouse it noticed {noticed} m away");
        s.Ground.Host.RunSeconds(5);
        Assert.Equal(stand with { Y = 0 }, s.Dog.Transform.Position with { Y = 0 });
        Assert.True(s.Animator.GetBool("ColisionSphereAliveAnimal"));
        Assert.True(s.Record.isAlive && s.Bird.ActiveSelf);
        Assert.Equal(flights, s.Flights);
    }

    [Fact]
    public void TheSpanielFlushesARealPheasantThatTakesOffTwoSecondsLater()
    {
        using var s = new Stage(Spaniel.name, "France", "pheasant");
        int flights = s.Flights;
        var rest = s.Bird.Transform.Position;
        Assert.InRange(s.FindIt(), 10f, DogTemplates.SenseRadius + 0.6f);
        Assert.Equal(flights, s.Flights);
        int frames = s.Ground.Host.RunUntil(() => s.Flights > flights, s.Ground.Host.FrameRate * 4, "the pheasant's flush");
        Assert.InRange(frames / (float)s.Ground.Host.FrameRate, 1.9f, 2.1f);
        s.Ground.Host.RunSeconds(1.5);
        var now = s.Bird.Transform.Position;
        Assert.True(now.Y > rest.Y + 0.5f, $"the pheasant at {now} has not risen from {rest}");
        Assert.True(s.Bird.GetComponent<Veldaro.Engine.Physics.RigidBody>()!.Velocity.Y > 0f);
        Assert.True(s.Record.isAlive && s.Bird.ActiveSelf);
    }
}
