namespace Veldaro.Dogs.Ai.Events;

/// <summary>The retriever eats the bird it reached: blocks the queue for 3.7 s, then it runs back.</summary>
public sealed class DogEventEat : DogEvent
{
}
