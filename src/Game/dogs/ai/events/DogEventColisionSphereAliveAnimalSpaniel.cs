namespace Veldaro.Dogs.Ai.Events;

/// <summary>The spaniel's sense sphere found a live bird: the queue rests 2 s, then the dog runs back.</summary>
public sealed class DogEventColisionSphereAliveAnimalSpaniel : DogEvent
{
}
