namespace Veldaro.Animals.Forest.Boar;

/// <summary>The boar's one template "boar" with <see cref="BoarMoveScript"/>, its standing box and the run sound on its
/// source (the mover plays it when the boar breaks into a run).</summary>
public static class BoarTemplates
{
    public static Prefab Make() => ForestTemplates.Make(BoarSpecies.Profile with { Standing = BoarSpecies.Shapes.Standing!.Value }, false,
        typeof(BoarMoveScript), go => go.GetComponent<Engine.Audio.AudioSource>()!.Clip = SpeciesSounds.Run(BoarSpecies.Profile));
}
