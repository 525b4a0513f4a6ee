namespace Veldaro.Dogs.Ai.Events;

/// <summary>The idle routine's turn to the right; it does not block the queue, and 3 s later it posts an idle.</summary>
public sealed class DogEventMoveRight : DogEvent
{
}
