using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Wildebeest;

/// <summary>The wildebeest's walk on the shared mover, with the constants of <see cref="WildebeestSpecies"/>.</summary>
public class WildebeestMoveScript : AfricanMoveScript
{
    public WildebeestMoveScript() : base(WildebeestSpecies.Profile) { }

    /// <summary>The run sound.</summary>
    public AudioClip? runWildebeest { get => runSong; set => runSong = value; }
}
