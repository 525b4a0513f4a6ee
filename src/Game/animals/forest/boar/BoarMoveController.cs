namespace Veldaro.Animals.Forest.Boar;

/// <summary>A component of the boar's folder with no fields and nothing to do at creation or per frame.</summary>
public class BoarMoveController : Behaviour
{
}
