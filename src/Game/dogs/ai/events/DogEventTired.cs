namespace Veldaro.Dogs.Ai.Events;

/// <summary>The dog has no health left: it stops and lies down for the rest of the hunt.</summary>
public sealed class DogEventTired : DogEvent
{
}
