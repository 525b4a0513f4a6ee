namespace Veldaro.Animals.Forest.Calf;

/// <summary>The calf's one template "calf" with <see cref="CalfMoveScript"/> and its standing box.</summary>
public static class CalfTemplates
{
    public static Prefab Make() => ForestTemplates.Make(CalfSpecies.Profile with { Standing = CalfSpecies.Build.Standing }, false, typeof(CalfMoveScript));
}
