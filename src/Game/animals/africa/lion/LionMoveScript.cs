using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Lion;

/// <summary>The lion's walk on the shared mover, with the constants of <see cref="LionSpecies"/>.</summary>
public class LionMoveScript : AfricanMoveScript
{
    public LionMoveScript() : base(LionSpecies.Profile) { }

    /// <summary>The run sound.</summary>
    public AudioClip? runLion { get => runSong; set => runSong = value; }
}
