namespace Veldaro.Dogs.Ai.Events;

/// <summary>Walk straight on and start the breed's idle routine (at creation, after a timed action, and when the hunter's near sphere reaches the dog).</summary>
public sealed class DogEventIdle : DogEvent
{
}
