namespace Veldaro.Dogs.Ai.Events;

/// <summary>The near sphere left the dog's sense sphere, or pointing or flushing ended: it turns to the hunter and runs.</summary>
public sealed class DogEventMoveToPlayerast : DogEvent
{
}
