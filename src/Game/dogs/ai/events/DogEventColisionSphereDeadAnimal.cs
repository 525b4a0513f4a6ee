namespace Veldaro.Dogs.Ai.Events;

/// <summary>The retriever's sense sphere found a dead bird it fetches: the approach pose goes on.</summary>
public sealed class DogEventColisionSphereDeadAnimal : DogEvent
{
}
