using static Veldaro.Dogs.Ai.DogBirdNames;

namespace Veldaro.Dogs.Ai;

/// <summary>The pointer's mover: the birds it leaves alone on contact; every other "Cube" block turns it back.</summary>
public sealed class PointerMoving : BaseDogMoving
{
    public readonly List<string> targets = [Duck, Goose, Pheasant, Partridge, Grouse, Teterev, Capercaillie];

    public override bool IsTarget(string name) => targets.Contains(name);
}
