using System.Numerics;
using Veldaro.Animals.Birds;
using Veldaro.Animals.Birds.Geese;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Dogs;

[Collection(DataCollection.Name)]
public class DogSenseTests
{
    [Theory]
    [InlineData("pointer", "GoosePrefab(Clone)", "goose", false, false, true, false)]
    [InlineData("spaniel", "GoosePrefab(Clone)", "goose", false, false, false, false)]
    [InlineData("pointer", "GoosePrefab(Clone)", "goose", true, false, false, false)]
    [InlineData("pointer", "pigeon(Clone)", "pigeon", false, false, false, false)]
    [InlineData("spaniel", "pheasant(Clone)", "pheasant", false, false, true, false)]
    [InlineData("retriver", "snarbill 1(Clone)", "snarbill", true, false, true, false)]
    [InlineData("retriver", "snarbill 1(Clone)", "snarbill", false, false, false, false)]
    [InlineData("retriver", "GoosePrefab(Clone)", "goose", true, false, true, false)]
    [InlineData("retriver", "deer(Clone)", "deer", true, false, false, false)]
    [InlineData("pointer", "GoosePrefab(Clone)", "goose", false, true, true, false)]
    [InlineData("spaniel", "GoosePrefab(Clone)", "goose", false, true, false, true)]
    [InlineData("retriver", "deer(Clone)", "deer", true, true, false, false)]
    public void EachBreedGoesOnlyForItsOwnBirdsAliveOrDead(string breed, string objectName, string species, bool dead,
        bool finding, bool goesForIt, bool stillFinding)
    {
        using var d = new DogHost(breed).Boot(settle: 30);
        if (finding) d.Brain.rotateToForward();
        var bird = DogHost.Bird(objectName, species, d.Ahead(9f), dead);
        d.Game.Host.RunFrames(2);
        Assert.Equal(goesForIt, ReferenceEquals(d.Brain.tempTarget, bird.GameObject));
        Assert.Equal(stillFinding, d.Brain.isFind);
        // The retriever walks to a dead bird unbothered; the others run.
        if (goesForIt) Assert.Equal(breed != "retriver", d.Animator.GetBool("run"));
        if (goesForIt && breed == "retriver") Assert.True(d.Brain.block && d.Moving.blockFind);
    }

    /// <summary>A goose from its real template, named by its spawner's key as the spawner names it, 9 m ahead: the
    /// pointer runs at it alive (at its body or its head, whichever shape came first), the spaniel leaves it be, the
    /// retriever walks to it dead.</summary>
    [Theory]
    [InlineData("pointer", false, true)]
    [InlineData("spaniel", false, false)]
    [InlineData("retriver", false, false)]
    [InlineData("retriver", true, true)]
    public void ARealGooseIsPointedAtAliveIgnoredByTheSpanielAndFetchedDead(string breed, bool dead, bool goesForIt)
    {
        using var d = new DogHost(breed).Boot(settle: 30);
        var goose = EngineObject.Instantiate(GooseTemplate.Create(), d.Ahead(9f) + new Vector3(0f, 0.3f, 0f), Quaternion.Identity);
        var bird = goose.GetComponent<BirdFlyingScript>()!;
        bird.name = GooseSpawnScript.SpeciesKey;
        bird.dead = dead;
        d.Game.Host.RunFrames(2);
        Assert.Equal("GoosePrefab(Clone)", goose.Name);
        Assert.Equal(goesForIt, d.Brain.tempTarget is { } target && (target == goose || target.Transform.Parent?.GameObject == goose));
        if (goesForIt) Assert.Equal(breed != "retriver", d.Animator.GetBool("run"));
        // The goose's body and head enter together: one bird, one event.
        Assert.Empty(d.Moving.events);
    }
}
