using System.Numerics;
using Veldaro.Animals;
using Veldaro.Data;
using Veldaro.Dogs;
using Veldaro.Dogs.Ai;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Hunt;

namespace Veldaro.Game.Tests.Dogs;

/// <summary>
/// The hunt host's flat "France" with the given dog bought, equipped and placed by the driver from its real template.
/// <see cref="OnGround"/> runs on the ground after the player is built (birds and spawners go there). At 50 frames a
/// second every frame runs exactly one physics step.
/// </summary>
public sealed class DogHost : IDisposable
{
    public HuntHost Game { get; }
    public Action<GameObject>? OnGround { set => Game.OnGround = value; }

    public DogHost(string dog, int health = -1, int frameRate = 50)
    {
        Game = new HuntHost(frameRate: frameRate).With(2, "France");
        Game.Store.SetInt("buy_" + dog, 1);
        Game.Store.SetString(Global.DOG_NAME, dog);
        if (health >= 0) Game.Store.SetInt("count_hp_" + dog, health);
    }

    public DogHost Boot(int settle = 5)
    {
        Game.BootInto("France", settle);
        return this;
    }

    public GameObject Dog => Game.Driver.dog ?? throw new InvalidOperationException("no dog placed");
    public BaseDogMoving Moving => Dog.GetComponent<BaseDogMoving>()!;
    public BaseDogIntelligence Brain => Dog.GetComponent<BaseDogIntelligence>()!;
    public Animator Animator => Dog.GetComponent<Animator>()!;
    public Dog Health => Dog.GetComponent<Dog>()!;
    public DogCharacteristics Record => Game.Settings.dogItem!;
    public Vector3 Position => Dog.Transform.Position;
    public Vector3 Player => Game.Player.Transform.Position;

    /// <summary>A bird stand-in named as its template's copies are, with the species key, alive or dead, standing
    /// on the ground at <paramref name="at"/>: a trigger box on a kinematic body, as a live bird's shape is.</summary>
    public static BaseBeastClass Bird(string objectName, string species, Vector3 at, bool dead = false, ISpawnScript? spawner = null)
    {
        var go = new GameObject(objectName);
        go.Transform.Position = at;
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.4f, 0.4f, 0.5f);
        box.Center = new Vector3(0f, 0.2f, 0f);
        box.IsTrigger = !dead;
        var body = go.AddComponent<RigidBody>();
        body.IsKinematic = !dead;
        var bird = go.AddComponent<BaseBeastClass>();
        bird.name = species;
        bird.dead = dead;
        bird.spawnScript = spawner;
        return bird;
    }

    /// <summary>The point <paramref name="metres"/> ahead of the dog, on the ground.</summary>
    public Vector3 Ahead(float metres) => Position with { Y = 0f } + Dog.Transform.Forward with { Y = 0f } * metres;

    public void Dispose() => Game.Dispose();
}
