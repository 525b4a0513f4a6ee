using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Elephant;

/// <summary>The elephant's walk on the shared mover, with the constants of <see cref="ElephantSpecies"/>.</summary>
public class ElephantMoveScript : AfricanMoveScript
{
    public ElephantMoveScript() : base(ElephantSpecies.Profile) { }

    /// <summary>The run sound.</summary>
    public AudioClip? runElephant { get => runSong; set => runSong = value; }
}
