namespace Veldaro.Dogs.Ai.Events;

/// <summary>The retriever sits: blocks the queue for 9 s.</summary>
public sealed class DogEventSit : DogEvent
{
}
