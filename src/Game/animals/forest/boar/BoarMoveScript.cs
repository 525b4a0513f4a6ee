namespace Veldaro.Animals.Forest.Boar;

/// <summary>The mover of the boar, as its record and spawner reach it: its game time, flags and speeds, the run start and
/// the reset at a revival. Its walk is still to come; until then the animal stands where it was placed.</summary>
public class BoarMoveScript : ForestBeastMover
{
    protected override string SpeciesName => "boar";
}
