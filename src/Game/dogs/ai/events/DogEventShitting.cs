namespace Veldaro.Dogs.Ai.Events;

/// <summary>The retriever relieves itself: blocks the queue for 6 s.</summary>
public sealed class DogEventShitting : DogEvent
{
}
