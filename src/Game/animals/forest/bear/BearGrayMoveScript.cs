namespace Veldaro.Animals.Forest.Bear;

/// <summary>The gray bear: 9 m/s in sharp turns, 2 s waking after a sleep.</summary>
public class BearGrayMoveScript : BearMoveScript
{
    public BearGrayMoveScript() : base(BearSpecies.Gray) { }
}
