using static Veldaro.Dogs.Ai.DogBirdNames;

namespace Veldaro.Dogs.Ai;

/// <summary>The spaniel's mover: the birds it leaves alone on contact; every other "Cube" block turns it back.</summary>
public sealed class SpanielMoving : BaseDogMoving
{
    public readonly List<string> targets = [Duck, Pheasant, Partridge, Grouse, Teterev];

    public override bool IsTarget(string name) => targets.Contains(name);
}
