namespace Veldaro.Animals.Birds;

/// <summary>The pigeon's flight: the snarbill's, with its own name, a speed factor in [0.5, 1.8] and no torque log line.</summary>
public class PigeonFlyingScript : BirdFlyingScript
{
    protected override string SpeciesName => "pigeon";
    protected override (float Min, float Max) SpeedRange => (0.5f, 1.8f);
    protected override string TorqueLogLine => "";
}
