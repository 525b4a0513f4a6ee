using Veldaro.Animals;
using Veldaro.Dogs.Ai.Events;
using Veldaro.Engine.Physics;

namespace Veldaro.Dogs.Ai;

/// <summary>
/// The retriever's sense sphere: a dead bird of its kinds makes it walk to the bird, blocked (no idling, no near-sphere
/// reactions, no find command) until it touches the bird or the bird is gone. A dead bird of any kind ends a find run.
/// A dead bird already inside while the dog was busy is taken up as soon as the dog is free.
/// </summary>
public sealed class RetriverDogSphereCollision : BaseDogSphereColliderScript
{
    public readonly List<string> targets = ["snarbill", "pigeon", "duck", "goose", "pheasant", "partridge", "grouse", "teterev", "capercaillie"];

    public override bool IsTarget(string name) => targets.Contains(name);

    private void OnTriggerEnter(Collider other)
    {
        if (!isStart || AnimalOf(other.GameObject) is not { } animal) return;
        if (dogIntelligence!.isFind && animal.isDead()) dogIntelligence.StopCoroutineFind();
        GoFor(other.GameObject, animal);
    }

    private void OnTriggerStay(Collider other)
    {
        if (!isStart || dogIntelligence!.block || dogMoving!.block || AnimalOf(other.GameObject) is not { } animal) return;
        GoFor(other.GameObject, animal);
    }

    private void GoFor(GameObject part, IAnimalMove animal)
    {
        if (dogIntelligence!.block || dogMoving!.block || !IsTarget(animal.getName()) || !animal.isDead()) return;
        dogMoving.StopAllDogScripts();
        dogMoving.events.Add(new DogEventColisionSphereDeadAnimal());
        dogIntelligence.rotateToTarget(part, false);
        dogIntelligence.StartMove(true);
        dogIntelligence.block = true;
        dogMoving.blockFind = true;
    }
}
