namespace Veldaro.Scenes;

/// <summary>
/// One hunting ground as the ground builder reads it. <see cref="Clothing"/> and <see cref="Vehicle"/> are the settings
/// controller's types for the ground (clothing 0 lights, 1 winter, 2 summer, 3 sand; vehicle 1 the ATV, 2 the
/// snowmobile, 0 and 3 none); <see cref="Level"/> is the player level the ground needs and <see cref="Permit"/> the
/// seven-day permit's price in coins. Everything else follows from these and the name.
/// </summary>
public sealed record GroundRow(string Name, int Clothing, int Vehicle, int Level, int Permit, IReadOnlyList<GroundSpecies> Species)
{
    /// <summary>The teaching ground runs the timed bird waves besides its species.</summary>
    public bool HasBirdWaves { get; init; }

    /// <summary>Side of the square ground in metres (at least a kilometre).</summary>
    public float Size { get; init; } = 1000f;

    /// <summary>Night grounds (clothing type 0) need lights; their landscape is summer or winter by name.</summary>
    public bool IsNight => Clothing == 0;

    public Biome Biome => Clothing switch
    {
        1 => Biome.Winter,
        3 => Biome.Sand,
        0 => Name.Contains("Russia", StringComparison.Ordinal) ? Biome.Winter : Biome.Summer,
        _ => Biome.Summer,
    };

    /// <summary>A ground with ducks has a lake: the water "WaterBasicDaytime" and its ten routes.</summary>
    public bool HasWater => Holds("duck");

    /// <summary>A ground with geese has the decoy field "GooseSpawn".</summary>
    public bool HasGooseField => Holds("goose");

    /// <summary>The terrain and scenery seed: a fixed hash of the name, the same on every run.</summary>
    public int Seed => NameSeed.Of(Name);

    public bool Holds(string species)
    {
        foreach (var s in Species)
            if (s.Key == species) return true;
        return false;
    }

    public GroundSpecies? Find(string species)
    {
        foreach (var s in Species)
            if (s.Key == species) return s;
        return null;
    }
}
