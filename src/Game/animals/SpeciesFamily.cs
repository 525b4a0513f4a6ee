namespace Veldaro.Animals;

/// <summary>The family a species belongs to: its folder under the animals and the shared pattern it follows.</summary>
public enum SpeciesFamily
{
    Forest,
    Africa,
    Birds,
}
