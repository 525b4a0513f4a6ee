namespace Veldaro.Dogs.Ai.Events;

/// <summary>The pointer's sense sphere found a live bird: it runs on for 3 s, then points until 10 s after.</summary>
public sealed class DogEventColisionSphereAliveAnimal : DogEvent
{
}
