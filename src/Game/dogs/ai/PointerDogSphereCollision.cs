using Veldaro.Dogs.Ai.Events;
using Veldaro.Engine.Physics;

namespace Veldaro.Dogs.Ai;

/// <summary>The pointer's sense sphere: a live bird of its kinds makes it run at the bird for 3 s and stand pointing.</summary>
public sealed class PointerDogSphereCollision : BaseDogSphereColliderScript
{
    public readonly List<string> targets = ["duck", "goose", "pheasant", "partridge", "grouse", "teterev", "capercaillie"];

    public override bool IsTarget(string name) => targets.Contains(name);

    private void OnTriggerEnter(Collider other)
    {
        if (!LiveBirdEnters(other, out var part)) return;
        RunAt(part);
        dogMoving!.events.Add(new DogEventColisionSphereAliveAnimal());
    }
}
