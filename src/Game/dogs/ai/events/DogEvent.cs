namespace Veldaro.Dogs.Ai.Events;

/// <summary>
/// One thing for the dog to do, waiting in its mover's queue. The kind is the whole content: the queue tells kinds
/// apart by their exact class, and every posted event is a fresh object.
/// </summary>
public abstract class DogEvent
{
}
