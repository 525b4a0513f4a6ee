namespace Veldaro.Animals.Forest.Wolf;

/// <summary>The gray wolf: 1.3 m/s walking, 15 running, 12 in sharp turns; wakes in 1 s.</summary>
public class WolfGrayMoveScript : WolfLoudMoveScript
{
    public WolfGrayMoveScript() : base(WolfSpecies.Gray) { }
}
