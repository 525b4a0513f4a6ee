namespace Veldaro.Animals.Birds;

/// <summary>
/// Hits on the geese and the ducks. The shot books every hit on a flying bird as a kill (the bird answers energy 0),
/// so a goose or duck that would keep hit points is brought down all the same: booked and falling agree.
/// </summary>
public static class FlockHits
{
    /// <summary>The hit points left after a hit: 0 or below.</summary>
    public static int AfterHit(int hitPoints, int energy) => Math.Min(hitPoints - energy, 0);
}
