using Veldaro.Data;
using Veldaro.Scenes;

namespace Veldaro.Animals;

/// <summary>
/// One species as the rest of the game knows it: its key ("gepard" is the cheetah), its family, the hunt driver's
/// field that holds its spawner ("spawnGirafe"), whether its hits pass the damage gate, and, once the species is
/// built, its profile, its spawner's type and the builder that puts the spawner on a ground (null: the ground is
/// built without it). Its value comes from the species value table.
/// </summary>
public sealed record SpeciesEntry(string Key, SpeciesFamily Family, string DriverField, bool DamageGate)
{
    public SpeciesProfile? Profile { get; init; }
    public Type? Spawner { get; init; }
    public SpawnerBuilder? Ground { get; init; }

    /// <summary>The species value (money for a take, experience for a kill), from <see cref="Expirience"/>.</summary>
    public int Value => Expirience.experience[Key];
}
