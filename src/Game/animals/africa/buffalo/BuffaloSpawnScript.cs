using System.Numerics;

namespace Veldaro.Animals.Africa.Buffalo;

/// <summary>The buffalo herd on the shared herd spawner, with its constants from <see cref="BuffaloSpecies"/>: five
/// animals, one back every 180 s, ten route points, alarmed within 50 m of a firearm hit.</summary>
public class BuffaloSpawnScript : HerdSpawnScript
{
    public static readonly HerdSpecies Profile = BuffaloSpecies.Profile.ToHerd();

    public BuffaloSpawnScript() : base(Profile) { }

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new BuffaloContainer(alive, 0, 0, points, hp);
}
