namespace Veldaro.Animals.Forest.Fox;

/// <summary>The fox's one template "fox" with <see cref="FoxMoveScript"/> and its standing box.</summary>
public static class FoxTemplates
{
    public static Prefab Make() => ForestTemplates.Make(FoxSpecies.Profile with { Standing = FoxSpecies.Build.Standing }, false, typeof(FoxMoveScript));
}
