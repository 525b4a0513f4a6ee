namespace Veldaro.Dogs.Ai.Events;

/// <summary>The retriever digs: blocks the queue for 4 s.</summary>
public sealed class DogEventDiging : DogEvent
{
}
