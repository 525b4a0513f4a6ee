namespace Veldaro.Dogs.Ai.Events;

/// <summary>The near sphere stopped touching the dog: it turns to the hunter and walks.</summary>
public sealed class DogEventMoveToPlayer : DogEvent
{
}
