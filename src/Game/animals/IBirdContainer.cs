namespace Veldaro.Animals;

/// <summary>Marks the records of the birds.</summary>
public interface IBirdContainer : IAnimalContainer
{
}
