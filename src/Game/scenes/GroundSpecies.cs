namespace Veldaro.Scenes;

/// <summary>
/// One species on one ground: its key ("deer", "gepard"), the herd size its spawner gets (null keeps the spawner's own
/// default, as for the flock birds whose numbers their classes fix), and the hit points that are scene data for the
/// species (<see cref="HPB"/>/<see cref="HPG"/> for the two builds of deer, moose, wolf, bear, the African game and the
/// ground birds; <see cref="HP"/> for boar and calf). Hit points stay null until the species' spawner takes them.
/// </summary>
public sealed record GroundSpecies(string Key, int? Herd = null)
{
    public int? HPB { get; init; }
    public int? HPG { get; init; }
    public int? HP { get; init; }
}
