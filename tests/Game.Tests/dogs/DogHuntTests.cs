using System.Numerics;
using Veldaro.Data;
using Veldaro.Dogs.Ai;
using Veldaro.Engine.Audio;
using Veldaro.Game.Tests.Animals.Birds;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Hunt;

namespace Veldaro.Game.Tests.Dogs;

/// <summary>One hunt per breed on a headless ground, each with the dog placed by the hunt's driver from its template.</summary>
[Collection(DataCollection.Name)]
public class DogHuntTests
{
    /// <summary>
    /// The teaching ground's snarbills perch 4 m up, 40 m ahead. One is shot and falls; the retriever, put 6 m from the
    /// carcass, walks to it and, by its draw, brings it (the hunter is paid the bird's value and the dog runs back), eats
    /// it (the dog gains the value in health, nobody is paid) or tears it up.
    /// </summary>
    [Theory]
    [InlineData(50, true, 0, "")]
    [InlineData(5, false, 10, "eat")]
    [InlineData(20, false, 0, "destroy")]
    public void TheRetrieverFetchesAShotBirdAndBringsEatsOrTearsItUp(int draw, bool paid, int healthGain, string trigger)
    {
        using var f = new FlockHost();
        f.Game.Store.SetInt("buy_retriver", 1);
        f.Game.Store.SetInt("count_hp_retriver", 100);
        f.Boot();
        var dog = f.Game.Driver.dog!;
        dog.GetComponent<RetriverMoving>()!.drawCarcass = () => draw;
        var bird = f.Flock[4];
        f.Hit(bird, 3);
        f.Game.Host.RunSeconds(2);
        var carcass = bird.prefab!;
        Assert.True(carcass.Transform.Position.Y < 0.5f);
        int before = ScoreManagerValue();
        int health = f.Game.Settings.dogItem!.GetHP();
        dog.Transform.Position = carcass.Transform.Position with { Y = 0f } - new Vector3(0f, 0f, 6f);

        f.Game.Host.RunUntil(() => !carcass.ActiveSelf, 60 * 8, "the retriever reaching the carcass");

        Assert.Equal(paid ? before + Expirience.experience["snarbill"] : before, ScoreManagerValue());
        Assert.Equal(health + healthGain, f.Game.Settings.dogItem.GetHP());
        var brain = dog.GetComponent<BaseDogIntelligence>()!;
        Assert.False(brain.block);
        Assert.False(dog.GetComponent<BaseDogMoving>()!.blockFind);
        if (trigger.Length > 0)
        {
            f.Game.Host.RunFrames(3);
            Assert.Contains(trigger, dog.GetComponent<Engine.Animation.Animator>()!.FiredTriggers);
            Assert.True(dog.GetComponent<BaseDogMoving>()!.block);
            f.Game.Host.RunSeconds(4);
        }
        Assert.Same(brain.dogCenterSphere, brain.tempTarget);
        Assert.True(dog.GetComponent<Engine.Animation.Animator>()!.GetBool("run"));
    }

    /// <summary>A dead bird close beside or behind the retriever lies inside its plain turning circle; it still gets
    /// there (and tears it up, by its draw) instead of circling it.</summary>
    [Theory]
    [InlineData(90f, 2f)]
    [InlineData(-120f, 2.5f)]
    [InlineData(180f, 1.5f)]
    public void TheRetrieverReachesADeadBirdCloseBesideOrBehindIt(float bearing, float metres)
    {
        using var d = new DogHost(Retriver.name).Boot(settle: 30);
        d.Dog.GetComponent<RetriverMoving>()!.drawCarcass = () => 20;
        var side = Vector3.Transform(d.Dog.Transform.Forward with { Y = 0f }, System.Numerics.Quaternion.CreateFromAxisAngle(Vector3.UnitY, bearing * MathF.PI / 180f));
        var bird = DogHost.Bird(DogBirdNames.Snarbill, "snarbill", d.Position with { Y = 0f } + Vector3.Normalize(side) * metres, dead: true);
        d.Game.Host.RunUntil(() => !bird.GameObject.ActiveSelf, 50 * 10, "the retriever reaching the bird");
        Assert.False(d.Brain.block);
    }

    private static int ScoreManagerValue() => ScoreManager.instance!.GetScore();

    [Fact]
    public void ThePointerRunsAtAGrouseThenStandsPointingAndRunsBackTenSecondsLater()
    {
        using var d = new DogHost(Pointer.name).Boot(settle: 30);
        var grouse = DogHost.Bird("Grouse(Clone)", "grouse", d.Ahead(11f));
        d.Game.Host.RunFrames(2);
        Assert.Same(grouse.GameObject, d.Brain.tempTarget);
        d.Game.Host.RunSeconds(2.5);
        Assert.True(d.Animator.GetBool("run"));
        Assert.False(d.Animator.GetBool("ColisionSphereAliveAnimal"));
        d.Game.Host.RunSeconds(1);
        Assert.True(d.Animator.GetBool("ColisionSphereAliveAnimal"));
        Assert.False(d.Animator.GetBool("run"));
        var stand = d.Position;
        d.Game.Host.RunSeconds(6);
        Assert.Equal(stand with { Y = 0 }, d.Position with { Y = 0 });
        Assert.True(d.Moving.block);
        d.Game.Host.RunSeconds(0.6);
        Assert.False(d.Animator.GetBool("ColisionSphereAliveAnimal"));
        Assert.Same(d.Brain.dogCenterSphere, d.Brain.tempTarget);
        Assert.True(d.Animator.GetBool("run"));
        Assert.True(Vector3.Distance(stand, d.Position) > 0.5f);
    }

    [Fact]
    public void TheSpanielBarksAtAPheasantAndItsSpawnerHearsTheFlushTwoSecondsLaterAtTheSphere()
    {
        using var d = new DogHost("spaniel").Boot(settle: 30);
        var spawner = new Engine.Core.GameObject("PheasantSpawn").AddComponent<RecordingSpawner>();
        DogHost.Bird("pheasant(Clone)", "pheasant", d.Ahead(9f), spawner: spawner);
        d.Game.Host.RunFrames(2);
        Assert.Equal("pheasant(Clone)", d.Brain.tempTarget?.Name);
        Assert.True(d.Dog.GetComponent<AudioSource>()!.IsPlaying);
        int frames = d.Game.Host.RunUntil(() => spawner.Frights.Count > 0, 200);
        Assert.InRange(frames, 99, 101);
        var sphere = d.Dog.Transform.GetChild(0).Position;
        var fright = Assert.Single(spawner.Frights);
        Assert.True(Vector3.Distance(sphere, fright) < 0.3f, $"{fright} far from the sphere at {sphere}");
    }
}
