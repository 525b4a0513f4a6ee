namespace Veldaro.Hunt.Vehicles;

/// <summary>Placeholder until the shooting controller's kill is available.</summary>
public class SetDamage : Behaviour
{
    public CarController? car;
}
