using Veldaro.Animals;
using Veldaro.Data;
using Veldaro.Engine.Core;

namespace Veldaro.Game.Tests.Hunt.Aids;

/// <summary>An animal of a test: it keeps its hit points and counts the hits that reach it by the hit message.</summary>
public sealed class StandInAnimal : Behaviour, IAnimalMove
{
    public int hp = 100;
    public bool dead;
    public List<int> Hits { get; } = new();

    public void KillBirdWithForce(object[] payload) => Hits.Add((int)payload[1]);

    public bool isDead() => dead;
    public string getName() => "deer";
    public int getEnergy() => hp;
    public void CheckGetScoreCollision(string name) { }
    public void ActivateAutoloot() { }
    public void SetResultHutingManager(ResultHuntingManager manager) { }
    private bool _booked;
    public bool IsGetResult() => _booked;
    public void SetGetResult(bool value) => _booked = value;
}
