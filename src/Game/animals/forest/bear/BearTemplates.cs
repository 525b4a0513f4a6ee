namespace Veldaro.Animals.Forest.Bear;

/// <summary>The bear's templates: "B" the grizzly ("bear_male", <see cref="BearGrizliMoveScript"/>) and "G" the gray
/// bear ("bear", <see cref="BearGrayMoveScript"/>).</summary>
public static class BearTemplates
{
    public static Prefab Male() => ForestTemplates.Make(BearSpecies.Grizli, true, typeof(BearGrizliMoveScript));
    public static Prefab Female() => ForestTemplates.Make(BearSpecies.Gray, false, typeof(BearGrayMoveScript));
}
