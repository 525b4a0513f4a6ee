namespace Veldaro.Dogs.Ai.Events;

/// <summary>The hunter's find command: 0.8 s later the dog runs out towards the hunter's mark ahead.</summary>
public sealed class DogEventCommandFind : DogEvent
{
}
