namespace Veldaro.Animals;

/// <summary>
/// A species' spawner constants, as its own spawner class names them: the species key, herd size, seconds per
/// revival, route points, near-shot radius and charge threshold, the three herd-state stems, the first-kill flag and
/// the near-shot log line.
/// </summary>
public sealed record HerdSpecies(
    string Name,
    int Count,
    int TimeSpawn,
    int CountSpawnPoint,
    int DistanceNearHit,
    int NearShotChargeThreshold,
    string CountStem,
    string TimeStem,
    string SecondStem,
    string FirstKillFlag,
    string NearShotLogLine)
{
    /// <summary>Whether the saved respawn counter is read back at the start of a hunt (the African game does).</summary>
    public bool ReadsCounterBack { get; init; } = true;
}
