namespace Veldaro.Dogs.Ai.Events;

/// <summary>The retriever lifts its leg: blocks the queue for 3.3 s.</summary>
public sealed class DogEventPiss : DogEvent
{
}
