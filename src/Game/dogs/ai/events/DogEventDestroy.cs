namespace Veldaro.Dogs.Ai.Events;

/// <summary>The retriever tears up the bird it reached: blocks the queue for 2.5 s, then it runs back.</summary>
public sealed class DogEventDestroy : DogEvent
{
}
