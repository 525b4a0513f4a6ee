namespace Veldaro.Dogs.Ai.Events;

/// <summary>A kind of the family that nothing posts; the queue ignores it.</summary>
public sealed class DogEventColisionDeadAnimal : DogEvent
{
}
