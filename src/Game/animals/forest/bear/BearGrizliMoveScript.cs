namespace Veldaro.Animals.Forest.Bear;

/// <summary>The grizzly: 7 m/s in sharp turns, 3.4 s waking after a sleep, the taller box.</summary>
public class BearGrizliMoveScript : BearMoveScript
{
    public BearGrizliMoveScript() : base(BearSpecies.Grizli) { }
}
