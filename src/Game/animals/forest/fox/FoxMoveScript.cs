namespace Veldaro.Animals.Forest.Fox;

/// <summary>The mover of the fox, as its record and spawner reach it: its game time, flags and speeds, the run start and
/// the reset at a revival. Its walk is still to come; until then the animal stands where it was placed.</summary>
public class FoxMoveScript : ForestBeastMover
{
    protected override string SpeciesName => "fox";
}
