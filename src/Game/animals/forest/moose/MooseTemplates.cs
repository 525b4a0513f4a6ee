namespace Veldaro.Animals.Forest.Moose;

/// <summary>The moose's templates: "B" the bull ("moose_male", antlered, <see cref="MooseBMoveScript"/>) and "G" the
/// cow ("moose", <see cref="MooseGMoveScript"/>), each with its build's standing box.</summary>
public static class MooseTemplates
{
    public static Prefab Male() => ForestTemplates.Make(MooseSpecies.B, true, typeof(MooseBMoveScript));
    public static Prefab Female() => ForestTemplates.Make(MooseSpecies.G, false, typeof(MooseGMoveScript));
}
