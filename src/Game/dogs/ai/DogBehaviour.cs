namespace Veldaro.Dogs.Ai;

/// <summary>The animation-state hook of the dog's animator: entering a state does nothing.</summary>
public sealed class DogBehaviour
{
    public void OnStateEnter() { }
}
