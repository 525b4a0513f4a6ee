namespace Veldaro.Animals.Africa;

/// <summary>
/// Puts a species' mover on a template's object, with its run sound and attack call: the male template carries the
/// profile's first mover and the female its last (the crocodile's male the first crocodile mover, its female the
/// second).
/// </summary>
public static class AfricanMovers
{
    public static void Add(GameObject go, string species, bool male)
    {
        var profile = SpeciesRegistry.Profile(species);
        var mover = (WalkMoveScript)go.AddComponent(male ? profile.Movers[0] : profile.Movers[^1]);
        mover.runSong = SpeciesSounds.Run(profile);
        mover.attackSong = SpeciesSounds.Attack(profile);
    }

    /// <summary>The species' spawner on its object.</summary>
    public static HerdSpawnScript AddSpawner(GameObject go, string species) =>
        (HerdSpawnScript)go.AddComponent(SpeciesRegistry.Get(species).Spawner
            ?? throw new ArgumentException($"the species \"{species}\" has no spawner", nameof(species)));
}
