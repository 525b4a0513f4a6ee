namespace Veldaro.Animals;

/// <summary>Marks the records of the ground animals (the African species, the forest species and the turkey).</summary>
public interface IBeastContainer : IAnimalContainer
{
}
