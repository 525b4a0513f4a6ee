namespace Veldaro.Animals.Forest.Wolf;

/// <summary>The white wolf: 1.7 m/s walking, 10 running, 5 in sharp turns; wakes in 3.4 s; a larger box.</summary>
public class WolfWhiteMoveScript : WolfLoudMoveScript
{
    public WolfWhiteMoveScript() : base(WolfSpecies.White) { }
}
