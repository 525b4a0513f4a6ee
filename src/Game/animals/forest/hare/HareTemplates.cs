namespace Veldaro.Animals.Forest.Hare;

/// <summary>The hare's one template "hare" with <see cref="BeastMoveScript"/> and its living box.</summary>
public static class HareTemplates
{
    public static Prefab Make() => ForestTemplates.Make(HareSpecies.Profile, false, typeof(BeastMoveScript));
}
