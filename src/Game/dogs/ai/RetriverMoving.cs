using Veldaro.Animals;
using Veldaro.Data;
using Veldaro.Dogs.Ai.Events;
using Veldaro.Engine.Physics;
using static Veldaro.Dogs.Ai.DogBirdNames;

namespace Veldaro.Dogs.Ai;

/// <summary>
/// The retriever's mover: a dead bird of its list that it touches is eaten (the dog gains the bird's value in health),
/// torn up, or brought: the carcass pick-up by the name "retriver" pays the hunter and counts the take, and the dog
/// runs back. A "Cube" block turns it back like the other breeds.
/// </summary>
public sealed class RetriverMoving : BaseDogMoving
{
    public enum Outcome { Eat, Destroy, Retrieve }

    /// <summary>The carcass draw is from [0, 101).</summary>
    public const int DrawMax = 101;

    public readonly List<string> targets = [Snarbill, Pigeon, Duck, Goose, Pheasant, Partridge, Grouse, Teterev, Capercaillie];

    /// <summary>The carcass draw; tests replace it to pick an outcome.</summary>
    internal Func<int> drawCarcass = () => Random.Range(0, DrawMax);

    public override bool IsTarget(string name) => targets.Contains(name);

    /// <summary>0–14 eat (15 draws of 101), 15–29 tear up, 30–100 bring.</summary>
    public static Outcome OutcomeFor(int r) => r < 15 ? Outcome.Eat : r < 30 ? Outcome.Destroy : Outcome.Retrieve;

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        if (IsTarget(other.Name)) TakeBird(other, clearFind: true);
        else TurnBackAtBlock(other.Name);
    }

    /// <summary>A trigger volume of a listed dead bird touches the dog: the same, but the find refusal stays as it is.</summary>
    private void OnTriggerEnter(Collider other)
    {
        if (IsTarget(other.GameObject.Name)) TakeBird(other.GameObject, clearFind: false);
    }

    private void TakeBird(GameObject bird, bool clearFind)
    {
        var animal = bird.GetComponent<IAnimalMove>();
        if (animal == null || !animal.isDead() || dogIntelligence == null) return;
        dogIntelligence.block = false;
        if (clearFind) blockFind = false;
        StopAllDogScripts();
        var beast = bird.GetComponent<BaseBeastClass>();
        switch (OutcomeFor(drawCarcass()))
        {
            case Outcome.Eat:
                Hide(bird, beast);
                string species = beast?.name ?? animal.getName();
                if (Expirience.TryGetExpirience(species, out int value)) SettingsControllerScript.instance?.dogItem?.AddHP(value);
                events.Add(new DogEventEat());
                break;
            case Outcome.Destroy:
                Hide(bird, beast);
                events.Add(new DogEventDestroy());
                break;
            default:
                animal.CheckGetScoreCollision(Retriver.name);
                SetCollisionDeadAnimal(false);
                dogIntelligence.rotateToPlayer();
                dogIntelligence.StartMove(false);
                break;
        }
    }

    private static void Hide(GameObject bird, BaseBeastClass? beast)
    {
        if (beast != null) beast.DestroyAnimal();
        else bird.SetActive(false);
    }
}
