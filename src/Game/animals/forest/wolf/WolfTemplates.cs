namespace Veldaro.Animals.Forest.Wolf;

/// <summary>The wolf's templates: "B" a gray wolf ("wolf_male", <see cref="WolfGrayMoveScript"/>) and "G" a black one
/// ("wolf", <see cref="WolfBlackMoveScript"/>); the source holds the howl, the mover the run clip.</summary>
public static class WolfTemplates
{
    public static Prefab Male() => ForestTemplates.Make(WolfSpecies.Gray, true, typeof(WolfGrayMoveScript));
    public static Prefab Female() => ForestTemplates.Make(WolfSpecies.Black, false, typeof(WolfBlackMoveScript));
}
