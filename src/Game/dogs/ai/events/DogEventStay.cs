namespace Veldaro.Dogs.Ai.Events;

/// <summary>The pointer or the retriever stands still: blocks the queue for 7 s.</summary>
public sealed class DogEventStay : DogEvent
{
}
